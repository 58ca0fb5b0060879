namespace Engine.Audio;

/// <summary>
/// The loudness shape of one synthesised part, in seconds: it rises over <see cref="Attack"/>,
/// falls to <see cref="Sustain"/> (0..1) over <see cref="Decay"/> on an easing curve, holds, and
/// fades to silence over the last <see cref="Release"/> seconds of the part. The default
/// (all zero) envelope plays at full volume with hard edges.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Full volume throughout, with edges just long enough not to click.</summary>
    public static Envelope Flat => new(0.004f, 0f, 1f, 0.004f);

    /// <summary>A struck sound: instant onset, dying away over <paramref name="decaySeconds"/>.</summary>
    public static Envelope Pluck(float decaySeconds) => new(0.002f, decaySeconds, 0f, 0.004f);

    /// <summary>Swells in over <paramref name="attackSeconds"/> and fades out over <paramref name="releaseSeconds"/>.</summary>
    public static Envelope Swell(float attackSeconds, float releaseSeconds) => new(attackSeconds, 0f, 1f, releaseSeconds);

    /// <summary>The gain at <paramref name="t"/> seconds into a part lasting <paramref name="duration"/> seconds.</summary>
    public float Gain(float t, float duration)
    {
        if (t < 0f || t > duration) return 0f;
        float gain;
        if (Attack > 0f && t < Attack) gain = t / Attack;
        else if (Decay > 0f && t < Attack + Decay)
        {
            float fall = 1f - (t - Attack) / Decay;
            gain = Sustain + (1f - Sustain) * fall * fall;
        }
        else gain = this == default ? 1f : Sustain;
        float toEnd = duration - t;
        if (Release > 0f && toEnd < Release) gain *= toEnd / Release;
        return gain;
    }
}
