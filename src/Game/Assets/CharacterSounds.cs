using Engine.Audio;

namespace Game.Assets;

/// <summary>The household's sounds that are not the villain's.</summary>
public static class CharacterSounds
{
    private static readonly Lazy<AudioClip> s_bark = new(BuildBark);
    private static readonly Lazy<AudioClip> s_tractor = new(BuildTractor);

    /// <summary>Two gruff woofs, the second a little higher.</summary>
    public static AudioClip Bark => s_bark.Value;

    /// <summary>A diesel's low chug, two seconds that loop.</summary>
    public static AudioClip Tractor => s_tractor.Value;

    private static AudioClip BuildTractor()
    {
        var builder = new SoundBuilder(2f);
        for (int i = 0; i < 16; i++) builder.Sweep(i * 0.125f, 0.11f, 70f, 55f, 0.6f, Envelope.Pluck(0.11f), Waveform.Square);
        return builder.Normalize(0.6f).Build("Tractor");
    }

    private static AudioClip BuildBark() => new SoundBuilder(0.7f)
        .Sweep(0f, 0.16f, 420f, 220f, 0.8f, Envelope.Pluck(0.16f), Waveform.Sawtooth, vibratoHz: 31f, vibratoDepth: 0.2f)
        .Sweep(0.3f, 0.18f, 480f, 240f, 0.8f, Envelope.Pluck(0.18f), Waveform.Sawtooth, vibratoHz: 29f, vibratoDepth: 0.2f)
        .Normalize(0.8f)
        .Build("Bark");
}
