namespace Engine.Audio;

/// <summary>
/// A sound: mono float samples in [-1, 1] at a sample rate (synthesised in code, see
/// <see cref="SoundBuilder"/>), or a file the host's device loads. Either way it knows its length,
/// which is what the engine needs to tell when a voice has finished. Clips are content: build
/// them once and share them.
/// </summary>
public sealed class AudioClip
{
    private readonly float[]? _samples;

    /// <summary>A clip of <paramref name="samples"/> at <paramref name="sampleRate"/> samples per second; the array is kept, not copied.</summary>
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (samples.Length == 0) throw new ArgumentException("A clip needs at least one sample.", nameof(samples));
        Name = name;
        _samples = samples;
        SampleRate = sampleRate;
        Length = samples.Length / (float)sampleRate;
    }

    private AudioClip(string name, string filePath, float lengthSeconds)
    {
        Name = name;
        FilePath = filePath;
        Length = lengthSeconds;
    }

    /// <summary>A clip the device loads from <paramref name="filePath"/>; the caller states its length in seconds.</summary>
    public static AudioClip FromFile(string name, string filePath, float lengthSeconds)
    {
        if (!(lengthSeconds > 0f)) throw new ArgumentOutOfRangeException(nameof(lengthSeconds), "A clip needs a positive length.");
        return new AudioClip(name, filePath, lengthSeconds);
    }

    public string Name { get; }

    /// <summary>Seconds of one play at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Samples per second; 0 for a file clip.</summary>
    public int SampleRate { get; }

    public bool HasSamples => _samples is not null;

    /// <summary>The mono samples; empty for a file clip.</summary>
    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>The file to load, for a file clip.</summary>
    public string? FilePath { get; }

    public override string ToString() => $"AudioClip '{Name}' ({Length:F2} s)";
}
