using Engine.Audio;

namespace Game.Assets;

/// <summary>The villain's own voice: the scream on sight and the growl at the catch. Built on first use and shared.</summary>
public static class VillainSounds
{
    private static readonly Lazy<AudioClip> s_detection = new(SoundEffects.Scream);
    private static readonly Lazy<AudioClip> s_gotcha = new(BuildGotcha);

    /// <summary>What the detection-sound object plays while it is shown.</summary>
    public static AudioClip Detection => s_detection.Value;

    /// <summary>A low, rough "gotcha" growl falling away.</summary>
    public static AudioClip Gotcha => s_gotcha.Value;

    private static AudioClip BuildGotcha() => new SoundBuilder(1.1f)
        .Sweep(0f, 0.45f, 150f, 110f, 0.6f, Envelope.Swell(0.04f, 0.2f), Waveform.Sawtooth, vibratoHz: 23f, vibratoDepth: 0.12f)
        .Sweep(0.4f, 0.65f, 130f, 70f, 0.55f, Envelope.Swell(0.05f, 0.4f), Waveform.Sawtooth, vibratoHz: 19f, vibratoDepth: 0.15f)
        .Noise(0f, 1f, 0.15f, Envelope.Swell(0.05f, 0.5f), darkness: 0.85f, seed: 131)
        .Normalize(0.8f)
        .Build("Gotcha");
}
