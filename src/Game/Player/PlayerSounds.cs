using Engine.Audio;

namespace Game.Player;

/// <summary>
/// The rig's two loops: the walk, played by the footstep source while the player moves, and the
/// panting of the sprint button's own source while it is held. Built on first use and shared.
/// </summary>
public static class PlayerSounds
{
    private static readonly Lazy<AudioClip> s_walk = new(BuildWalk);
    private static readonly Lazy<AudioClip> s_panting = new(BuildPanting);

    /// <summary>Two steps a second, left and right a little different.</summary>
    public static AudioClip Walk => s_walk.Value;

    /// <summary>Quick breaths in and out, about three a second.</summary>
    public static AudioClip Panting => s_panting.Value;

    private static AudioClip BuildWalk() => new SoundBuilder(1f)
        .Mix(SoundEffects.Footstep(0), 0.02f, 0.8f)
        .Mix(SoundEffects.Footstep(2), 0.52f, 0.75f)
        .Build("Walk");

    private static AudioClip BuildPanting()
    {
        var builder = new SoundBuilder(1f);
        for (int i = 0; i < 3; i++)
        {
            float t = i / 3f;
            builder.Noise(t, 0.12f, 0.35f, Envelope.Swell(0.04f, 0.07f), darkness: 0.55f, seed: (uint)(201 + i));
            builder.Noise(t + 0.15f, 0.14f, 0.25f, Envelope.Swell(0.03f, 0.09f), darkness: 0.7f, seed: (uint)(211 + i));
        }
        return builder.Normalize(0.5f).Build("Panting");
    }
}
