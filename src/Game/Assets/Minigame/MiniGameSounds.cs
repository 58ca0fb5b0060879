/*
 * Synthesises the mini-game's clips and serves them by path. The first Load call runs Build, which
 * makes the whole set at once and keeps it in a dictionary; later calls are plain lookups that
 * return the shared clips. Every clip comes from a SoundBuilder, which layers tones, sweeps and
 * noise at given start times, normalises the level and names the result.
 */
using Engine.Audio;

namespace Game.Assets.Minigame;

/// <summary>
/// The mini-game's sounds, synthesised once, by resource path "Sounds/&lt;name&gt;": the looping
/// "Music", "Jump", "Land", "Collect", "CollectableAlert", "Death0", "Death1", "Death(cylinder)",
/// "Button", "Woosh" and "Highscore".
/// </summary>
public static class MiniGameSounds
{
    /// <summary>
    /// Written by hand, apart from Build: a clip added, removed or renamed there needs the same
    /// change here.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
        new[] { "Music", "Jump", "Land", "Collect", "CollectableAlert", "Death0", "Death1", "Death(cylinder)", "Button", "Woosh", "Highscore" };

    private static readonly Lazy<Dictionary<string, AudioClip>> s_clips = new(Build);

    /// <summary>The clip at <paramref name="path"/>, or null when there is none.</summary>
    public static AudioClip? Load(string path) => s_clips.Value.TryGetValue(path, out AudioClip? clip) ? clip : null;

    private static Dictionary<string, AudioClip> Build()
    {
        var clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        // The clip's own name forms the key, so the string given to Build(...) decides the path; a
        // repeated name throws.
        void Add(AudioClip clip) => clips.Add("Sounds/" + clip.Name, clip);
        Add(Music());
        Add(new SoundBuilder(0.22f)
            .Sweep(0f, 0.2f, 320f, 780f, 0.6f, Envelope.Pluck(0.18f), Waveform.Square)
            .Noise(0f, 0.08f, 0.25f, Envelope.Pluck(0.06f), darkness: 0.3f, seed: 101)
            .Normalize(0.7f).Build("Jump"));
        Add(new SoundBuilder(0.16f)
            .Sweep(0f, 0.12f, 180f, 90f, 0.7f, Envelope.Pluck(0.1f))
            .Noise(0f, 0.1f, 0.5f, Envelope.Pluck(0.07f), darkness: 0.8f, seed: 102)
            .Normalize(0.7f).Build("Land"));
        // Three rising notes start 0.1 s apart and last at least 0.12 s, so each slightly overlaps
        // the next.
        Add(new SoundBuilder(0.45f)
            .Tone(0f, 0.12f, 880f, 0.5f, Envelope.Pluck(0.11f), Waveform.Triangle)
            .Tone(0.1f, 0.12f, 1108.7f, 0.5f, Envelope.Pluck(0.11f), Waveform.Triangle)
            .Tone(0.2f, 0.24f, 1318.5f, 0.5f, Envelope.Pluck(0.22f), Waveform.Triangle)
            .Normalize(0.75f).Build("Collect"));
        Add(new SoundBuilder(0.6f)
            .Tone(0f, 0.12f, 988f, 0.5f, Envelope.Flat, Waveform.Square)
            .Tone(0.2f, 0.12f, 988f, 0.5f, Envelope.Flat, Waveform.Square)
            .Tone(0.4f, 0.16f, 740f, 0.5f, Envelope.Pluck(0.15f), Waveform.Square)
            .Normalize(0.55f).Build("CollectableAlert"));
        // The two differ in pitch and noise seed: 900 Hz falls to 495 Hz here, 760 Hz to 418 Hz in
        // the next.
        Add(Death("Death0", 900f, 201));
        Add(Death("Death1", 760f, 202));
        Add(new SoundBuilder(1.1f)
            .Sweep(0f, 0.9f, 220f, 40f, 0.8f, Envelope.Pluck(0.85f), Waveform.Sawtooth)
            .Noise(0f, 1f, 0.6f, new Envelope(0.01f, 0.6f, 0.2f, 0.3f), darkness: 0.9f, seed: 203)
            .Sweep(0.05f, 0.5f, 1200f, 500f, 0.3f, Envelope.Pluck(0.45f), Waveform.Square, vibratoHz: 14f, vibratoDepth: 0.08f)
            .Normalize(0.9f).Build("Death(cylinder)"));
        Add(new SoundBuilder(0.05f)
            .Mix(SoundEffects.Click(), 0f)
            .Tone(0f, 0.03f, 1200f, 0.3f, Envelope.Pluck(0.025f), Waveform.Triangle)
            .Normalize(0.6f).Build("Button"));
        Add(new SoundBuilder(0.4f)
            .Noise(0f, 0.38f, 0.8f, Envelope.Swell(0.12f, 0.2f), darkness: 0.55f, seed: 301)
            .Sweep(0f, 0.35f, 300f, 700f, 0.1f, Envelope.Swell(0.1f, 0.2f))
            .Normalize(0.6f).Build("Woosh"));
        Add(Highscore());
        return clips;
    }

    // A startled squawk: a shaking high cry and a burst of feathers.
    private static AudioClip Death(string name, float hz, uint seed) => new SoundBuilder(0.7f)
        .Sweep(0f, 0.55f, hz, hz * 0.55f, 0.6f, new Envelope(0.01f, 0.3f, 0.5f, 0.2f), Waveform.Sawtooth, vibratoHz: 18f, vibratoDepth: 0.12f)
        .Sweep(0f, 0.5f, hz * 1.5f, hz * 0.8f, 0.25f, Envelope.Pluck(0.45f), Waveform.Square, vibratoHz: 18f, vibratoDepth: 0.1f)
        .Noise(0.02f, 0.5f, 0.35f, Envelope.Pluck(0.45f), darkness: 0.2f, seed: seed)
        .Normalize(0.85f)
        .Build(name);

    private static AudioClip Highscore()
    {
        var b = new SoundBuilder(1.2f);
        float[] notes = { 523.3f, 659.3f, 784f, 1046.5f };
        // Notes start every 0.13 s; the last begins at 0.39 s and is held for 0.6 s instead of
        // 0.14 s.
        for (int i = 0; i < notes.Length; i++) b.Tone(i * 0.13f, i == notes.Length - 1 ? 0.6f : 0.14f, notes[i], 0.5f, Envelope.Pluck(i == notes.Length - 1 ? 0.55f : 0.12f), Waveform.Square);
        // Starts together with the last note (3 × 0.13 = 0.39 s) as a softer tone beneath it, and
        // ends at 1.09 s, inside the 1.2 s clip.
        b.Tone(0.39f, 0.7f, 784f, 0.25f, Envelope.Pluck(0.65f), Waveform.Triangle);
        return b.Normalize(0.7f).Build("Highscore");
    }

    // Eight bars of a bouncy tune over a walking bass, made to loop without a seam.
    private static AudioClip Music()
    {
        const float beat = 0.25f;
        // Semitones above note 72, one per beat; -1 is a rest. The 32 entries at 0.25 s last 8 s.
        int[] melody = { 0, 4, 7, 4, 9, 7, 4, 2, 0, 4, 7, 9, 12, 9, 7, 4, 5, 9, 12, 9, 7, 4, 2, 4, 0, 2, 4, 7, 4, 2, 0, -1 };
        // One root per four beats, in semitones above note 48. Eight roots × 4 must equal the
        // melody's length, or one part runs out before the other.
        int[] bass = { 0, 0, 7, 7, 5, 5, 7, 7 };
        // The 0.3 s beyond the tune equals the SeamlessLoop argument, so keep the two equal.
        var b = new SoundBuilder(melody.Length * beat + 0.3f);
        for (int i = 0; i < melody.Length; i++)
        {
            if (melody[i] < 0) continue;
            b.Tone(i * beat, beat * 0.9f, Note(72 + melody[i]), 0.22f, Envelope.Pluck(beat * 0.8f), Waveform.Square);
        }
        for (int i = 0; i < bass.Length; i++)
        {
            // Odd beats add 12 semitones, so a root of 0 plays notes 48, 60, 48, 60.
            for (int k = 0; k < 4; k++) b.Tone((i * 4 + k) * beat, beat * 0.8f, Note(48 + bass[i] + (k % 2) * 12), 0.3f, Envelope.Pluck(beat * 0.7f), Waveform.Triangle);
        }
        // A short tick on every second beat, each with its own seed so that the noise differs.
        for (int i = 0; i < melody.Length; i += 2) b.Noise(i * beat, 0.05f, 0.12f, Envelope.Pluck(0.04f), darkness: 0.1f, seed: (uint)(400 + i));
        return b.SeamlessLoop(0.3f).Normalize(0.6f).Build("Music");
    }

    /// <summary>
    /// Equal temperament from MIDI note 69 at 440 Hz: 12 more doubles it, so 81 gives 880 Hz, and
    /// 72 gives about 523.3 Hz.
    /// </summary>
    private static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
