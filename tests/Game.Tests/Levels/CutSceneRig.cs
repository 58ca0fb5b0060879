using Engine.Audio;
using Engine.Objects;
using Game.Assets;
using Game.Core;
using Game.Interface;
using Game.Player;

namespace Game.Tests.Levels;

/// <summary>
/// The interface pieces cut scenes switch, on a <see cref="LevelScene"/>: the HUD's objective button,
/// item row, hint module, hint bar and pause button, and a player whose controller carries a joystick
/// and a look rig.
/// </summary>
internal sealed class CutSceneRig
{
    public CutSceneRig(LevelScene scene)
    {
        HUD hud = scene.Hud;
        hud.ShowObjectivebtn = Child(scene, "ObjectiveButton");
        hud.HUDITems = scene.Object("Items");
        hud.HintMod = scene.Object("HintModule");
        hud.Hintbar = scene.Object("Hintbar");
        hud.pauseBtn = scene.Object("Pause", false);
        Player = scene.Mover("Player", Constants.Tags.player);
        Controller = Player.AddComponent<PlayerController>();
        Joystick = Controller.myCNControl = scene.Object("Joystick");
        CameraRig = scene.Object("CameraRig");
        Controller.myCameraFollowExample = CameraRig.AddComponent<CameraFollowExample>();
    }

    public GameObject Player { get; }
    public PlayerController Controller { get; }
    public GameObject Joystick { get; }
    public GameObject CameraRig { get; }

    /// <summary>The objective button, item row, hint module and joystick, in that order.</summary>
    public static bool[] Shown(LevelScene s, CutSceneRig rig) =>
        [s.Hud.ShowObjectivebtn!.ActiveSelf, s.Hud.HUDITems!.ActiveSelf, s.Hud.HintMod!.ActiveSelf, rig.Joystick.ActiveSelf];

    public static AudioSource Sound(GameObject owner)
    {
        AudioSource source = owner.AddComponent<AudioSource>();
        (source.Clip, source.PlayOnAwake) = (MenuSounds.Thunder, false);
        return source;
    }

    // The HUD hides the objective button's parent at the end of a level, so the button gets one.
    private static GameObject Child(LevelScene scene, string name)
    {
        GameObject child = scene.Object(name);
        child.Transform.SetParent(scene.Object(name + "Panel").Transform);
        return child;
    }
}
