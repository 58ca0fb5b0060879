namespace Engine.Audio;

/// <summary>
/// A small synthesiser: a buffer of mono samples that tones, sweeps and noise bursts are added
/// into, each with its own start time, volume and <see cref="Envelope"/>, then mixed clips,
/// normalised and built into an <see cref="AudioClip"/>. Noise comes from a seeded generator of
/// its own, so a sound is the same on every run.
/// </summary>
public sealed class SoundBuilder
{
    public const int DefaultSampleRate = 22050;

    private readonly float[] _samples;
    private int _length;

    public SoundBuilder(float seconds, int sampleRate = DefaultSampleRate)
    {
        if (!(seconds > 0f)) throw new ArgumentOutOfRangeException(nameof(seconds));
        SampleRate = sampleRate;
        _length = Math.Max(1, (int)MathF.Round(seconds * sampleRate));
        _samples = new float[_length];
    }

    public int SampleRate { get; }

    public float Seconds => _length / (float)SampleRate;

    /// <summary>Adds a steady tone of <paramref name="hz"/> from <paramref name="startSeconds"/> for <paramref name="seconds"/>.</summary>
    public SoundBuilder Tone(float startSeconds, float seconds, float hz, float volume, Envelope envelope, Waveform wave = Waveform.Sine) =>
        Sweep(startSeconds, seconds, hz, hz, volume, envelope, wave);

    /// <summary>
    /// Adds a tone gliding from <paramref name="fromHz"/> to <paramref name="toHz"/> (evenly in
    /// pitch), with an optional vibrato of <paramref name="vibratoHz"/> wobbling the frequency by
    /// the fraction <paramref name="vibratoDepth"/>.
    /// </summary>
    public SoundBuilder Sweep(float startSeconds, float seconds, float fromHz, float toHz, float volume, Envelope envelope,
        Waveform wave = Waveform.Sine, float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        (int first, int count) = Span(startSeconds, seconds);
        double phase = 0.0;
        double ratio = toHz / (double)fromHz;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            double hz = fromHz * Math.Pow(ratio, t / seconds);
            if (vibratoHz > 0f) hz *= 1.0 + vibratoDepth * Math.Sin(2.0 * Math.PI * vibratoHz * t);
            phase += hz / SampleRate;
            phase -= Math.Floor(phase);
            _samples[first + i] += Shape(wave, phase) * volume * envelope.Gain(t, seconds);
        }
        return this;
    }

    /// <summary>
    /// Adds a noise burst. <paramref name="darkness"/> 0 is white hiss; towards 1 it is filtered
    /// into a low rumble (0.9 a thud, 0.99 distant thunder), at about the same loudness.
    /// </summary>
    public SoundBuilder Noise(float startSeconds, float seconds, float volume, Envelope envelope, float darkness = 0f, uint seed = 1)
    {
        (int first, int count) = Span(startSeconds, seconds);
        float a = Math.Clamp(darkness, 0f, 0.999f);
        // A one-pole low-pass keeps (1 - a) / (1 + a) of white noise's power; give it back.
        float makeUp = MathF.Sqrt((1f + a) / (1f - a));
        uint state = seed * 747796405u + 2891336453u;
        float filtered = 0f;
        for (int i = 0; i < count; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            float white = state / (float)uint.MaxValue * 2f - 1f;
            filtered = a * filtered + (1f - a) * white;
            float t = i / (float)SampleRate;
            _samples[first + i] += filtered * makeUp * volume * envelope.Gain(t, seconds);
        }
        return this;
    }

    /// <summary>Adds the samples of <paramref name="clip"/> from <paramref name="startSeconds"/>, resampled to this rate if needed.</summary>
    public SoundBuilder Mix(AudioClip clip, float startSeconds, float volume = 1f)
    {
        ReadOnlySpan<float> source = clip.Samples;
        if (source.IsEmpty) throw new ArgumentException($"Clip '{clip.Name}' has no samples to mix.", nameof(clip));
        (int first, int count) = Span(startSeconds, clip.Length);
        double step = clip.SampleRate / (double)SampleRate;
        for (int i = 0; i < count; i++)
        {
            int j = (int)(i * step);
            if (j >= source.Length) break;
            _samples[first + i] += source[j] * volume;
        }
        return this;
    }

    /// <summary>Scales the whole sound so its loudest sample reaches <paramref name="peak"/>.</summary>
    public SoundBuilder Normalize(float peak = 0.9f)
    {
        float max = 0f;
        for (int i = 0; i < _length; i++) max = MathF.Max(max, MathF.Abs(_samples[i]));
        if (max < 1e-9f) return this;
        float scale = peak / max;
        for (int i = 0; i < _length; i++) _samples[i] *= scale;
        return this;
    }

    /// <summary>
    /// Makes the sound loop without a seam: its last <paramref name="crossfadeSeconds"/> fade into
    /// its first and are then cut, so the sound gets that much shorter.
    /// </summary>
    public SoundBuilder SeamlessLoop(float crossfadeSeconds)
    {
        int n = Math.Clamp((int)(crossfadeSeconds * SampleRate), 1, _length / 2);
        int tail = _length - n;
        for (int i = 0; i < n; i++)
        {
            float w = i / (float)n;
            _samples[i] = _samples[i] * w + _samples[tail + i] * (1f - w);
        }
        _length = tail;
        return this;
    }

    /// <summary>The finished clip; samples are clipped to [-1, 1].</summary>
    public AudioClip Build(string name)
    {
        var samples = new float[_length];
        for (int i = 0; i < _length; i++) samples[i] = Math.Clamp(_samples[i], -1f, 1f);
        return new AudioClip(name, samples, SampleRate);
    }

    private (int First, int Count) Span(float startSeconds, float seconds)
    {
        int first = Math.Clamp((int)MathF.Round(startSeconds * SampleRate), 0, _length);
        int count = Math.Clamp((int)MathF.Round(seconds * SampleRate), 0, _length - first);
        return (first, count);
    }

    private static float Shape(Waveform wave, double phase) => wave switch
    {
        Waveform.Triangle => (float)(phase < 0.5 ? 4.0 * phase - 1.0 : 3.0 - 4.0 * phase),
        Waveform.Square => phase < 0.5 ? 1f : -1f,
        Waveform.Sawtooth => (float)(2.0 * phase - 1.0),
        _ => (float)Math.Sin(2.0 * Math.PI * phase),
    };
}
