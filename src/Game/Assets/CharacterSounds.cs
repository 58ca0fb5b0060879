using Engine.Audio;

namespace Game.Assets;

/// <summary>The household's sounds that are not the villain's.</summary>
public static class CharacterSounds
{
    private static readonly Lazy<AudioClip> s_bark = new(BuildBark);

    /// <summary>Two gruff woofs, the second a little higher.</summary>
    public static AudioClip Bark => s_bark.Value;

    private static AudioClip BuildBark() => new SoundBuilder(0.7f)
        .Sweep(0f, 0.16f, 420f, 220f, 0.8f, Envelope.Pluck(0.16f), Waveform.Sawtooth, vibratoHz: 31f, vibratoDepth: 0.2f)
        .Sweep(0.3f, 0.18f, 480f, 240f, 0.8f, Envelope.Pluck(0.18f), Waveform.Sawtooth, vibratoHz: 29f, vibratoDepth: 0.2f)
        .Normalize(0.8f)
        .Build("Bark");
}
