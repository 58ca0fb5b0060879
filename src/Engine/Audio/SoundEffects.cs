namespace Engine.Audio;

/// <summary>
/// Recipes for the game's sounds, built with <see cref="SoundBuilder"/>. Each call builds a new
/// clip (a few thousand samples, cheap but not free): build once at load and keep it. Variants
/// and seeds give different but repeatable takes of one sound.
/// </summary>
public static class SoundEffects
{
    /// <summary>A soft step on a wooden floor: a dark thud with a low knock; variants differ in pitch and grain.</summary>
    public static AudioClip Footstep(int variant = 0)
    {
        float shift = 1f + 0.06f * (variant % 4 - 1.5f);
        return new SoundBuilder(0.14f)
            .Noise(0f, 0.12f, 0.8f, Envelope.Pluck(0.09f), darkness: 0.86f, seed: (uint)(11 + variant))
            .Sweep(0f, 0.1f, 130f * shift, 60f * shift, 0.6f, Envelope.Pluck(0.07f))
            .Normalize(0.7f)
            .Build($"Footstep {variant}");
    }

    /// <summary>A slow hinge creak: a rising, wavering rasp.</summary>
    public static AudioClip DoorCreak() => new SoundBuilder(0.9f)
        .Sweep(0.02f, 0.85f, 170f, 330f, 0.35f, Envelope.Swell(0.15f, 0.25f), Waveform.Sawtooth, vibratoHz: 11f, vibratoDepth: 0.09f)
        .Sweep(0.02f, 0.85f, 345f, 650f, 0.12f, Envelope.Swell(0.2f, 0.3f), Waveform.Square, vibratoHz: 7f, vibratoDepth: 0.05f)
        .Noise(0f, 0.9f, 0.08f, Envelope.Swell(0.2f, 0.3f), darkness: 0.5f, seed: 21)
        .Normalize(0.75f)
        .Build("Door creak");

    /// <summary>A door shutting: a low slam, a latch click, a short rattle.</summary>
    public static AudioClip DoorClose() => new SoundBuilder(0.45f)
        .Sweep(0f, 0.35f, 110f, 42f, 0.9f, Envelope.Pluck(0.3f))
        .Noise(0f, 0.2f, 0.6f, Envelope.Pluck(0.12f), darkness: 0.75f, seed: 31)
        .Tone(0.015f, 0.02f, 2400f, 0.25f, Envelope.Pluck(0.015f), Waveform.Square)
        .Noise(0.05f, 0.3f, 0.12f, Envelope.Pluck(0.25f), darkness: 0.3f, seed: 32)
        .Normalize(0.9f)
        .Build("Door close");

    /// <summary>A shrill scream rising and shaking, with breath behind it.</summary>
    public static AudioClip Scream() => new SoundBuilder(1.3f)
        .Sweep(0f, 1.25f, 620f, 980f, 0.45f, new Envelope(0.06f, 0.4f, 0.75f, 0.35f), Waveform.Sawtooth, vibratoHz: 6.5f, vibratoDepth: 0.05f)
        .Sweep(0f, 1.25f, 310f, 490f, 0.25f, new Envelope(0.08f, 0.4f, 0.7f, 0.35f), Waveform.Square, vibratoHz: 6.5f, vibratoDepth: 0.05f)
        .Noise(0f, 1.25f, 0.15f, Envelope.Swell(0.05f, 0.4f), darkness: 0.2f, seed: 41)
        .Normalize(0.85f)
        .Build("Scream");

    /// <summary>A short interface click.</summary>
    public static AudioClip Click() => new SoundBuilder(0.04f)
        .Tone(0f, 0.03f, 1800f, 0.6f, Envelope.Pluck(0.025f), Waveform.Square)
        .Noise(0f, 0.012f, 0.4f, Envelope.Pluck(0.01f), seed: 51)
        .Normalize(0.6f)
        .Build("Click");

    /// <summary>A scare sting: a dissonant stab over a low drop.</summary>
    public static AudioClip Sting() => new SoundBuilder(1.2f)
        .Tone(0f, 1.1f, 440f, 0.3f, new Envelope(0.005f, 0.9f, 0.15f, 0.2f), Waveform.Sawtooth)
        .Tone(0f, 1.1f, 466.2f, 0.3f, new Envelope(0.005f, 0.9f, 0.15f, 0.2f), Waveform.Sawtooth)
        .Tone(0f, 1.1f, 622.3f, 0.2f, new Envelope(0.005f, 0.7f, 0.1f, 0.2f), Waveform.Square)
        .Sweep(0f, 1.15f, 110f, 55f, 0.6f, Envelope.Pluck(1.1f))
        .Noise(0f, 0.15f, 0.3f, Envelope.Pluck(0.12f), darkness: 0.4f, seed: 61)
        .Normalize(0.9f)
        .Build("Sting");

    /// <summary>A house at night: wind-like dark noise over a faint hum, made to loop seamlessly.</summary>
    public static AudioClip AmbienceLoop(float seconds = 8f, uint seed = 71) => new SoundBuilder(seconds + 0.5f)
        .Noise(0f, seconds + 0.5f, 0.5f, Envelope.Flat, darkness: 0.97f, seed: seed)
        .Noise(0f, seconds + 0.5f, 0.08f, Envelope.Flat, darkness: 0.6f, seed: seed + 1)
        .Tone(0f, seconds + 0.5f, 55f, 0.12f, Envelope.Flat)
        .SeamlessLoop(0.5f)
        .Normalize(0.5f)
        .Build("Ambience");

    /// <summary>An electronic beep (keypads, timers, alarms).</summary>
    public static AudioClip Beep(float hz = 880f, float seconds = 0.15f) => new SoundBuilder(seconds)
        .Tone(0f, seconds, hz, 0.5f, Envelope.Flat, Waveform.Square)
        .Normalize(0.5f)
        .Build($"Beep {hz:0}");

    /// <summary>Something falling into water: a hiss dying away, with rising bubbles.</summary>
    public static AudioClip Splash(uint seed = 81)
    {
        var builder = new SoundBuilder(0.8f)
            .Noise(0f, 0.7f, 0.7f, Envelope.Pluck(0.6f), darkness: 0.35f, seed: seed)
            .Noise(0f, 0.25f, 0.5f, Envelope.Pluck(0.2f), darkness: 0.9f, seed: seed + 1);
        uint state = seed;
        for (int i = 0; i < 6; i++)
        {
            state = state * 1664525u + 1013904223u;
            float at = 0.08f + (state >> 8) / (float)(1 << 24) * 0.55f;
            float hz = 500f + (state & 0xFF) * 3f;
            builder.Sweep(at, 0.06f, hz, hz * 1.8f, 0.18f, Envelope.Pluck(0.05f));
        }
        return builder.Normalize(0.8f).Build("Splash");
    }

    /// <summary>A thunder clap: a bright crack and a long rolling rumble; seeds vary the roll.</summary>
    public static AudioClip Thunder(uint seed = 91) => new SoundBuilder(3.2f)
        .Noise(0f, 0.25f, 0.8f, Envelope.Pluck(0.2f), darkness: 0.25f, seed: seed)
        .Noise(0.03f, 3.1f, 0.9f, new Envelope(0.15f, 2.6f, 0.05f, 0.3f), darkness: 0.985f, seed: seed + 1)
        .Noise(0.4f, 1.6f, 0.5f, new Envelope(0.3f, 1.2f, 0f, 0.1f), darkness: 0.95f, seed: seed + 2)
        .Normalize(0.95f)
        .Build("Thunder");
}
