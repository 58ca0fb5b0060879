using Engine.Objects;
using Engine.Runtime;
using Game.Interface;
using Game.Player;

namespace Game.Levels;

/// <summary>The pieces of the interface that cut scenes hide while they play and give back after.</summary>
public static class CutSceneUi
{
    public static void Show(GameObject? target, bool on)
    {
        if (target != null) target.SetActive(on);
    }

    /// <summary>The objective button, the item row and the hint module.</summary>
    public static void ShowHudPanels(HUD hud, bool on)
    {
        Show(hud.ShowObjectivebtn, on);
        Show(hud.HUDITems, on);
        Show(hud.HintMod, on);
    }

    /// <summary>The on-screen joystick of the scene's first player controller, if there is one.</summary>
    public static void ShowJoystick(World world, bool on)
    {
        PlayerController? player = world.FindObjectOfType<PlayerController>();
        if (player != null) Show(player.myCNControl, on);
    }

    /// <summary>The rig of the player's look controller, which carries the player's camera.</summary>
    public static GameObject? PlayerCameraRig(World world)
    {
        PlayerController? player = world.FindObjectOfType<PlayerController>();
        return player?.myCameraFollowExample?.GameObject;
    }

    /// <summary>The HUD component of the object tagged "HUD", found quietly.</summary>
    public static HUD? TaggedHud(World world) => world.FindWithTag(Game.Core.Constants.Tags.hud)?.GetComponent<HUD>();
}
