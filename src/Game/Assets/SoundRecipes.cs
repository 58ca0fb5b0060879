using Engine.Audio;

namespace Game.Assets;

/// <summary>The game's own effects that the engine's stock recipes do not cover, synthesised in code.</summary>
public static class SoundRecipes
{
    /// <summary>Cloth and wood rustling as the player slips into a hiding place: a dark swell.</summary>
    public static AudioClip Hide() => new SoundBuilder(0.6f)
        .Noise(0f, 0.55f, 0.6f, Envelope.Swell(0.15f, 0.3f), darkness: 0.8f, seed: 101)
        .Sweep(0.05f, 0.4f, 220f, 140f, 0.25f, Envelope.Pluck(0.35f))
        .Normalize(0.6f)
        .Build("Hide");

    /// <summary>Stepping out of a hiding place: a brighter rustle ending in a creak.</summary>
    public static AudioClip Unhide() => new SoundBuilder(0.6f)
        .Noise(0f, 0.45f, 0.5f, Envelope.Swell(0.08f, 0.3f), darkness: 0.6f, seed: 111)
        .Sweep(0.3f, 0.25f, 260f, 380f, 0.2f, Envelope.Swell(0.05f, 0.15f), Waveform.Sawtooth, vibratoHz: 9f, vibratoDepth: 0.06f)
        .Normalize(0.6f)
        .Build("Unhide");

    /// <summary>By the grave: a low wavering moan over cold wind.</summary>
    public static AudioClip Grave() => new SoundBuilder(2.6f)
        .Sweep(0f, 2.5f, 98f, 82f, 0.5f, Envelope.Swell(0.6f, 1f), Waveform.Triangle, vibratoHz: 3f, vibratoDepth: 0.04f)
        .Sweep(0.2f, 2.2f, 147f, 123f, 0.2f, Envelope.Swell(0.7f, 0.9f), Waveform.Sine, vibratoHz: 2.5f, vibratoDepth: 0.05f)
        .Noise(0f, 2.6f, 0.25f, Envelope.Swell(0.8f, 1f), darkness: 0.93f, seed: 121)
        .Normalize(0.75f)
        .Build("Grave");

    /// <summary>Picking something up: two bright rising notes.</summary>
    public static AudioClip Collect() => new SoundBuilder(0.35f)
        .Tone(0f, 0.12f, 988f, 0.5f, Envelope.Pluck(0.11f), Waveform.Triangle)
        .Tone(0.09f, 0.24f, 1319f, 0.5f, Envelope.Pluck(0.22f), Waveform.Triangle)
        .Normalize(0.7f)
        .Build("Collect");

    /// <summary>A heavy lock snapping: a metallic clunk and a short ring.</summary>
    public static AudioClip DoorLock() => new SoundBuilder(0.4f)
        .Noise(0f, 0.06f, 0.7f, Envelope.Pluck(0.05f), darkness: 0.5f, seed: 131)
        .Sweep(0f, 0.12f, 180f, 90f, 0.7f, Envelope.Pluck(0.1f), Waveform.Square)
        .Tone(0.02f, 0.35f, 2100f, 0.12f, Envelope.Pluck(0.3f))
        .Normalize(0.8f)
        .Build("Door lock");

    /// <summary>Running: eight quick footsteps, a little uneven.</summary>
    public static AudioClip Running()
    {
        var builder = new SoundBuilder(2.1f);
        for (int i = 0; i < 8; i++) builder.Mix(SoundEffects.Footstep(i), i * 0.26f + (i % 2) * 0.015f, 0.9f);
        return builder.Normalize(0.75f).Build("Running");
    }

    /// <summary>A key turning: a jingle, the bolt's scrape, then the click.</summary>
    public static AudioClip UnlockWithKey() => new SoundBuilder(0.7f)
        .Tone(0f, 0.1f, 3100f, 0.15f, Envelope.Pluck(0.08f))
        .Tone(0.04f, 0.1f, 3700f, 0.12f, Envelope.Pluck(0.08f))
        .Noise(0.12f, 0.3f, 0.35f, Envelope.Swell(0.05f, 0.1f), darkness: 0.3f, seed: 141)
        .Tone(0.45f, 0.03f, 2200f, 0.5f, Envelope.Pluck(0.025f), Waveform.Square)
        .Noise(0.45f, 0.1f, 0.5f, Envelope.Pluck(0.08f), darkness: 0.7f, seed: 142)
        .Normalize(0.75f)
        .Build("Unlock with key");

    /// <summary>A stun gun's crackling buzz.</summary>
    public static AudioClip StunGun() => new SoundBuilder(0.8f)
        .Tone(0f, 0.75f, 120f, 0.4f, Envelope.Swell(0.01f, 0.1f), Waveform.Square)
        .Tone(0f, 0.75f, 240f, 0.2f, Envelope.Swell(0.01f, 0.1f), Waveform.Sawtooth)
        .Noise(0f, 0.75f, 0.45f, Envelope.Swell(0.01f, 0.1f), darkness: 0f, seed: 151)
        .Normalize(0.8f)
        .Build("Stun gun");

    /// <summary>The villain yelping at a pin: a sharp rising cry.</summary>
    public static AudioClip PinYelp() => new SoundBuilder(0.6f)
        .Sweep(0f, 0.55f, 420f, 900f, 0.5f, new Envelope(0.01f, 0.3f, 0.5f, 0.2f), Waveform.Sawtooth, vibratoHz: 8f, vibratoDepth: 0.04f)
        .Noise(0f, 0.2f, 0.2f, Envelope.Pluck(0.15f), darkness: 0.3f, seed: 161)
        .Normalize(0.8f)
        .Build("Pin yelp");

    /// <summary>A door thrown open by someone in a hurry: a short creak cut off by the bang of the door on the wall.</summary>
    public static AudioClip DoorBurst() => new SoundBuilder(0.6f)
        .Sweep(0f, 0.22f, 240f, 420f, 0.3f, Envelope.Swell(0.04f, 0.1f), Waveform.Sawtooth, vibratoHz: 13f, vibratoDepth: 0.08f)
        .Sweep(0.2f, 0.3f, 95f, 40f, 0.9f, Envelope.Pluck(0.28f))
        .Noise(0.2f, 0.25f, 0.7f, Envelope.Pluck(0.18f), darkness: 0.7f, seed: 181)
        .Normalize(0.85f)
        .Build("Door burst");

    /// <summary>The main gate: a long iron groan and the clang as it stops.</summary>
    public static AudioClip MainGate() => new SoundBuilder(1.8f)
        .Sweep(0f, 1.3f, 90f, 140f, 0.45f, Envelope.Swell(0.2f, 0.3f), Waveform.Sawtooth, vibratoHz: 5f, vibratoDepth: 0.08f)
        .Sweep(0f, 1.3f, 180f, 260f, 0.15f, Envelope.Swell(0.3f, 0.3f), Waveform.Square, vibratoHz: 4f, vibratoDepth: 0.06f)
        .Noise(1.3f, 0.45f, 0.7f, Envelope.Pluck(0.35f), darkness: 0.7f, seed: 171)
        .Tone(1.3f, 0.5f, 610f, 0.2f, Envelope.Pluck(0.45f), Waveform.Triangle)
        .Normalize(0.85f)
        .Build("Main gate");
}
