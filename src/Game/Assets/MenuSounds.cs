/*
 * Synthesises the menu's music and fetches its storm and thunder from SoundEffects, each on the
 * first read of its property and then kept for reuse. The music is one pass through a table of
 * pitches, closed into a loop.
 */
using Engine.Audio;

namespace Game.Assets;

/// <summary>The menu's own sounds: a slow minor tune for the music and the storm outside.</summary>
public static class MenuSounds
{
    private static readonly float[] TuneHz = [220f, 261.63f, 329.63f, 293.66f, 220f, 196f, 246.94f, 293.66f];

    private static readonly Lazy<AudioClip> s_music = new(Music);
    private static readonly Lazy<AudioClip> s_storm = new(() => SoundEffects.AmbienceLoop());
    private static readonly Lazy<AudioClip> s_thunder = new(() => SoundEffects.Thunder());

    public static AudioClip MenuMusic => s_music.Value;
    public static AudioClip Storm => s_storm.Value;
    public static AudioClip Thunder => s_thunder.Value;

    private static AudioClip Music()
    {
        const float note = 0.75f;
        // Eight notes of 0.75 s make 6 s; the extra 0.5 s matches the SeamlessLoop argument below,
        // so change the two together.
        var tune = new SoundBuilder(TuneHz.Length * note + 0.5f);
        for (int i = 0; i < TuneHz.Length; i++)
        {
            // Each note lasts 1.05 s and so rings 0.3 s into the next.
            tune.Tone(i * note, note * 1.4f, TuneHz[i], 0.25f, Envelope.Pluck(note * 1.2f), Waveform.Triangle);
            // Half the frequency is an octave lower: 220 Hz gets 110 Hz under it.
            tune.Tone(i * note, note, TuneHz[i] * 0.5f, 0.12f, Envelope.Swell(0.1f, 0.3f));
        }
        return tune.SeamlessLoop(0.5f).Normalize(0.6f).Build("MenuMusic");
    }
}
