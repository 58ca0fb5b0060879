using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Npc;
using Game.Player;
using Game.Scenes;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>
/// One level of the first episode played in the real gameplay scene on the headless host, with
/// its briefing closed: the player stands, walks with the stick and taps the HUD's buttons and
/// tray as a player does. The villain can be made blind, for the playthroughs that are about the
/// task and not about being found.
/// </summary>
internal sealed class LevelPlaythrough : IDisposable
{
    public LevelPlaythrough(int level, string savedTools = "")
    {
        Host = TestGame.Start(1f / 64f);
        Host.World.Screen.SetSize(1280, 720);
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(level);
        PrefsManager.SetCollectedTools(savedTools);
        Host.Load(Constants.Scenes.gamePlay);
        Host.Step();
        Host.World.FindObjectOfType<ShowLevelObjective>()!.ShowObjective();
        Host.Step(5);
    }

    public HeadlessHost Host { get; }
    public PlayerController Player => Host.World.FindObjectOfType<PlayerController>()!;
    public HUD Hud => Host.World.FindObjectOfType<HUD>()!;
    public HintManager Hints => Host.World.FindObjectOfType<HintManager>()!;
    public Inventory Inventory => Host.World.FindObjectOfType<Inventory>()!;
    public GameObject Button => Host.Named(InteractionHud.ButtonName);
    public GameObject Villain => Host.World.FindWithTag(Constants.Tags.enemy)!;
    public string Instruction => Hints.InstructionText!.Value;
    public string LastInstruction => Hints.instructions[^1];

    /// <summary>The event names written so far, without the log line's prefix.</summary>
    public List<string> Events() => Host.InfoLines()
        .Where(l => l.StartsWith(Constants.EventPrefix, StringComparison.Ordinal))
        .Select(l => l[Constants.EventPrefix.Length..]).ToList();

    /// <summary>His sight taken away and his encounter walk disarmed.</summary>
    public void BlindVillain()
    {
        Villain.GetComponentInChildren<LineOfSight>()!.GameObject.SetActive(false);
        Villain.GetComponent<WayPointMovement>()!.StopEncounterCode();
    }

    public void Stand(Vector3 at, float yaw)
    {
        Player.Transform.Position = at;
        // A hint or a panel may have turned the view on its own; the stand faces the given way.
        GameObject view = Host.World.FindWithTag(Constants.Tags.playerCam)!;
        Host.World.Tweens.Cancel(view);
        view.Transform.LocalRotation = Quaternion.Identity;
        Player.myCameraFollowExample!.Transform.Parent!.Rotation = Quaternions.Euler(0f, yaw, 0f);
        Host.Step(4);
    }

    /// <summary>Holds the stick half forward until <paramref name="arrived"/> or the time runs out; true when it arrived.</summary>
    public bool Walk(Func<bool> arrived, double seconds)
    {
        Joystick stick = Player.myController3D!.MovementJoystick!;
        Vector2 centre = stick.GetComponent<RectTransform>()!.ScreenRect.Center;
        Host.PointerDown(centre, 0);
        Host.Step();
        Host.PointerMove(centre + new Vector2(0f, -stick.Radius * 0.5f), 0);
        double until = Host.World.Clock.FrameTime + seconds;
        while (!arrived() && Host.World.Clock.FrameTime < until) Host.Step();
        Host.PointerUp(0);
        Host.Step(2);
        return arrived();
    }

    /// <summary>Stands <paramref name="distance"/> metres from <paramref name="spot"/> along <paramref name="yaw"/>'s back and walks toward it until <paramref name="answered"/>.</summary>
    public bool WalkUpTo(Vector3 spot, float yaw, Func<bool> answered, float distance = 3f)
    {
        Vector3 back = Vector3.Transform(new Vector3(0f, 0f, -distance), Quaternions.Euler(0f, yaw, 0f));
        Stand(spot + back, yaw);
        return Walk(answered, 6);
    }

    /// <summary>Whether the tray slot of <paramref name="tool"/> is highlighted for a spot.</summary>
    public bool Highlighted(int tool) => Inventory.myInventory.TryGetValue(tool, out GameObject? slot) && slot.Transform.GetChild(0).GameObject.ActiveSelf;

    public void TapTool(int tool) => Click(Inventory.myInventory[tool]);

    /// <summary>A finger down and up on the middle of <paramref name="widget"/>.</summary>
    public void Click(GameObject widget)
    {
        Vector2 centre = widget.GetComponent<RectTransform>()!.ScreenRect.Center;
        Host.PointerDown(centre, 5);
        Host.Step();
        Host.PointerUp(5);
        Host.Step();
    }

    /// <summary>Uses the porch's code machine and types <paramref name="code"/> on the keypad, then confirms.</summary>
    public CheckPassword EnterCode(string code)
    {
        CheckPassword panel = Host.World.FindObjectOfType<CheckPassword>(includeInactive: true)!;
        if (!panel.GameObject.ActiveSelf)
        {
            Stand(Game.Scenes.House.GroundsLayout.CodeMachine + new Vector3(0f, 0f, -1.2f), 0f);
            Assert.True(Button.ActiveInHierarchy, "the code machine offers the button");
            Click(Button);
            Host.Step(2);
            Assert.True(panel.GameObject.ActiveSelf, "the keypad opened");
        }
        foreach (char digit in code) Click(panel.Transform.Find("Key" + digit)!.GameObject);
        Click(panel.Transform.Find("Confirm")!.GameObject);
        return panel;
    }

    public void Dispose() => Host.Dispose();
}
