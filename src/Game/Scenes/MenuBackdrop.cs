using System.Numerics;
using Engine.Audio;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Assets;
using Game.Levels;
using Game.Scenes.House;

namespace Game.Scenes;

/// <summary>
/// What lies behind the menu: the house and its grounds in the storm, seen from down the drive,
/// with the menu music and the storm's sounds.
/// </summary>
public static class MenuBackdrop
{
    /// <summary>Where the menu's camera stands in the front yard, and its heading (degrees; a negative pitch looks up): the whole front of the house.</summary>
    public static readonly Vector3 CameraPosition = new(-10f, 3f, -22f);
    public static readonly Vector3 CameraAngles = new(-5f, 20f, 0f);

    /// <summary>Builds the view and returns the menu music's source and the storm ambience.</summary>
    public static (AudioSource Music, ExteriorEffect Storm) Build(Scene scene)
    {
        HouseBuilder.Build(scene);
        GameObject camera = scene.CreateObject("MenuCamera");
        camera.Tag = Tags.MainCamera;
        camera.Transform.Position = CameraPosition;
        camera.Transform.Rotation = Quaternions.Euler(CameraAngles);
        camera.AddComponent<Camera>().FieldOfView = 50f;
        camera.AddComponent<AudioListener>();

        AudioSource music = Looping(scene.CreateObject("MenuMusic"), MenuSounds.MenuMusic, 0.6f);
        GameObject stormObject = scene.CreateObject("MenuStorm");
        ExteriorEffect storm = stormObject.AddComponent<ExteriorEffect>();
        // The lightning of the house's storm rig flashes behind the menu too.
        GameObject? rig = scene.World.Find("ExteriorEffect");
        if (rig != null) storm.thunderLigt = AmbienceBuilder.Child(rig, "ThunderLight");
        storm.stormSound = Looping(stormObject.CreateChild("StormSound"), MenuSounds.Storm, 0.4f);
        storm.ThunderSound = Looping(stormObject.CreateChild("ThunderSound"), MenuSounds.Thunder, 0.5f);
        // One roll of thunder as the menu opens; the storm itself goes on.
        storm.ThunderSound.Loop = false;
        return (music, storm);
    }

    private static AudioSource Looping(GameObject owner, AudioClip clip, float volume)
    {
        AudioSource source = owner.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.Volume = volume;
        return source;
    }
}
