using System.Numerics;
using Engine.Audio;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Assets;
using Game.Interface;
using Game.Levels;
using Game.Scenes.House;

namespace Game.Scenes;

/// <summary>
/// The mood of the house in play: the storm with its lightning and thunder over the grounds, the
/// storm's sound outside that gives way to a muffled one inside the house, the grave's one-time
/// sound, and the day colouring of the lamps together with the sky.
/// </summary>
public static class AmbienceBuilder
{
    public const string InteriorVolumeName = "InteriorAmbience";
    public const float ThunderVolume = 0.7f, ExteriorVolume = 0.35f, InteriorVolume = 0.12f;

    public static void Build(Scene scene, House.House house)
    {
        ExteriorEffect storm = Storm(scene);
        SoundSwap(scene, storm);
        if (house.Props.GraveSoundEffect != null) house.Props.GraveSoundEffect.AddComponent<GraveSoundEffect>();
        DayNight(scene, house);
    }

    // The lightning rig the house builder placed over the porch: its flash light and its two sound spots.
    private static ExteriorEffect Storm(Scene scene)
    {
        GameObject rig = Require(scene, "ExteriorEffect");
        ExteriorEffect storm = rig.AddComponent<ExteriorEffect>();
        storm.thunderLigt = Child(rig, "ThunderLight");
        storm.ThunderSound = Source(Child(rig, "ThunderSound"), MenuSounds.Thunder, ThunderVolume, loop: false);
        storm.stormSound = Source(Child(rig, "StormSound"), MenuSounds.Storm, ExteriorVolume, loop: true);
        return storm;
    }

    // Inside the walls, from the basement floor to the roof, the storm is heard muffled.
    private static void SoundSwap(Scene scene, ExteriorEffect storm)
    {
        Area footprint = HouseLayout.Footprint;
        float bottom = HouseLayout.BasementY, top = HouseLayout.Ground + 2f * HouseLayout.StoreyHeight;
        GameObject volume = Kit.Trigger(scene.CreateObject("Ambience"), InteriorVolumeName,
            footprint.Center((bottom + top) * 0.5f), new Vector3(footprint.Width, top - bottom, footprint.Depth));
        GameObject inside = volume.CreateChild("InteriorSound");
        AudioSource interior = Source(inside, MenuSounds.Storm, InteriorVolume, loop: true);
        inside.SetActive(false);
        EnvironmentSoundChange change = volume.AddComponent<EnvironmentSoundChange>();
        (change.exteriorSound, change.interiorSound) = (storm.stormSound, interior);
    }

    // Nothing sets an hour during play, so the lamps keep their night glow; a scene that turns the
    // day calls setTime and the lamps fade towards noon and glow again by night.
    private static void DayNight(Scene scene, House.House house)
    {
        Sky? sky = house.Root.GetComponentInChildren<Sky>(includeInactive: true);
        DayNightCycle cycle = (sky != null ? sky.GameObject : scene.CreateObject("DayNight")).AddComponent<DayNightCycle>();
        cycle.skyManager = sky;
        foreach (MeshRenderer renderer in house.Root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            Material? glow = renderer.SharedMaterial;
            if (glow == null || glow.Name != nameof(Surface.LampGlow)) continue;
            Color lit = glow.Color;
            cycle.generalMaterialData.Add(new mMaterialColor
            {
                Mat = glow,
                colorValues = new mColorValues { colorStartValue = lit * 0.7f, colorPeakValue = lit * 0.35f, colorEndValue = lit },
            });
            break;
        }
    }

    private static AudioSource Source(GameObject owner, AudioClip clip, float volume, bool loop)
    {
        owner.Tag = LevelSounds.BackgroundTag;
        AudioSource source = owner.AddComponent<AudioSource>();
        (source.Clip, source.Volume, source.Loop, source.PlayOnAwake) = (clip, volume, loop, loop);
        return source;
    }

    private static GameObject Require(Scene scene, string name) =>
        scene.World.Find(name) ?? throw new InvalidOperationException($"The house has no '{name}'.");

    /// <summary>A child of the rig by name, shown or not.</summary>
    public static GameObject Child(GameObject parent, string name) =>
        parent.Transform.Find(name)?.GameObject ?? throw new InvalidOperationException($"'{parent.Name}' has no '{name}'.");
}
