using Engine.Audio;

namespace Game.Assets;

/// <summary>The villain's own voice: the scream on sight and the growl at the catch. Built on first use and shared.</summary>
public static class VillainSounds
{
    private static readonly Lazy<AudioClip> s_detection = new(SoundEffects.Scream);
    private static readonly Lazy<AudioClip> s_gotcha = new(BuildGotcha);
    private static readonly Lazy<AudioClip> s_detectionSting = new(SoundEffects.Sting);
    private static readonly Lazy<AudioClip> s_chaseSting = new(BuildChaseSting);
    private static readonly Lazy<AudioClip[]> s_mutters = new(() => [Mutter(0, 170f, 1.1f), Mutter(1, 140f, 0.8f), Mutter(2, 200f, 1.3f)]);

    /// <summary>What the detection-sound object plays while it is shown.</summary>
    public static AudioClip Detection => s_detection.Value;

    /// <summary>A low, rough "gotcha" growl falling away.</summary>
    public static AudioClip Gotcha => s_gotcha.Value;

    /// <summary>The sting when the found player first comes near.</summary>
    public static AudioClip DetectionSting => s_detectionSting.Value;

    /// <summary>The sting when the chase first closes in: a low stab and a rising shriek.</summary>
    public static AudioClip ChaseSting => s_chaseSting.Value;

    /// <summary>Three grumbles he mutters while he patrols.</summary>
    public static AudioClip[] Mutters => s_mutters.Value;

    private static AudioClip BuildChaseSting() => new SoundBuilder(1.2f)
        .Sweep(0f, 0.5f, 90f, 60f, 0.7f, Envelope.Pluck(0.5f), Waveform.Sawtooth)
        .Sweep(0.05f, 1f, 600f, 1400f, 0.35f, Envelope.Swell(0.3f, 0.4f), Waveform.Square, vibratoHz: 7f, vibratoDepth: 0.05f)
        .Normalize(0.8f)
        .Build("ChaseSting");

    // A voice-like murmur: a few falling syllables on a rough tone.
    private static AudioClip Mutter(int variant, float hz, float seconds)
    {
        var builder = new SoundBuilder(seconds);
        int syllables = 3 + variant;
        float step = seconds / syllables;
        for (int i = 0; i < syllables; i++)
        {
            float pitch = hz * (1f + 0.12f * ((i + variant) % 3 - 1));
            builder.Sweep(i * step, step * 0.85f, pitch, pitch * 0.85f, 0.5f, Envelope.Swell(0.03f, step * 0.4f), Waveform.Sawtooth, vibratoHz: 11f, vibratoDepth: 0.08f);
        }
        return builder.Normalize(0.5f).Build("Mutter" + variant);
    }

    private static AudioClip BuildGotcha() => new SoundBuilder(1.1f)
        .Sweep(0f, 0.45f, 150f, 110f, 0.6f, Envelope.Swell(0.04f, 0.2f), Waveform.Sawtooth, vibratoHz: 23f, vibratoDepth: 0.12f)
        .Sweep(0.4f, 0.65f, 130f, 70f, 0.55f, Envelope.Swell(0.05f, 0.4f), Waveform.Sawtooth, vibratoHz: 19f, vibratoDepth: 0.15f)
        .Noise(0f, 1f, 0.15f, Envelope.Swell(0.05f, 0.5f), darkness: 0.85f, seed: 131)
        .Normalize(0.8f)
        .Build("Gotcha");
}
