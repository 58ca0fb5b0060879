using Engine.Audio;
using Engine.Objects;

namespace Game.Interface;

/// <summary>The level's sounds as the result and pause screens silence them: background objects, the danger sound, every source.</summary>
public static class LevelSounds
{
    public const string BackgroundTag = "BGsound";
    public const string DangerTag = "DangerSound";

    public static List<GameObject> Background(Engine.Runtime.World world) => world.FindGameObjectsWithTag(BackgroundTag);

    /// <summary>Switches the danger sound's source off; returns whether it was on, so a resume can restore it.</summary>
    public static bool DisableDanger(Engine.Runtime.World world)
    {
        GameObject? danger = world.FindWithTag(DangerTag);
        AudioSource? source = danger != null ? danger.GetComponent<AudioSource>() : null;
        if (source == null) return false;
        bool wasOn = source.Enabled;
        source.Enabled = false;
        return wasOn;
    }

    public static void EnableDanger(Engine.Runtime.World world)
    {
        GameObject? danger = world.FindWithTag(DangerTag);
        AudioSource? source = danger != null ? danger.GetComponent<AudioSource>() : null;
        if (source != null) source.Enabled = true;
    }

    /// <summary>Every source of the scene except the sound manager's effect source, which the screens' own button clicks use.</summary>
    public static List<AudioSource> LevelSources(Engine.Runtime.World world)
    {
        List<AudioSource> sources = world.FindObjectsOfType<AudioSource>();
        Game.Core.SoundManager? manager = world.FindObjectOfType<Game.Core.SoundManager>();
        if (manager != null && manager.efxSource != null) sources.Remove(manager.efxSource);
        return sources;
    }

    /// <summary>
    /// What both result screens do to the level as they open: the clock set going (a screen
    /// reached while a tutorial or popup held it would never fade in nor run its buttons'
    /// delayed steps), the background objects hidden and the danger sound off. Returns the
    /// level's sources for the screen's later mute step.
    /// </summary>
    public static List<AudioSource> SilenceForResult(Engine.Runtime.World world, out List<GameObject> background)
    {
        world.Clock.TimeScale = 1f;
        List<AudioSource> sources = LevelSources(world);
        background = Background(world);
        SetActive(background, false);
        DisableDanger(world);
        return sources;
    }

    public static void SetActive(List<GameObject> objects, bool active)
    {
        foreach (GameObject o in objects)
            if (o != null) o.SetActive(active);
    }

    public static void Mute(List<AudioSource> sources, bool mute)
    {
        foreach (AudioSource s in sources)
            if (s != null) s.Mute = mute;
    }
}
