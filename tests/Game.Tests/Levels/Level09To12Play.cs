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
/// One level of the real gameplay scene on the headless host, its briefing closed, with the
/// player's hands: standing and walking him, the interaction button and the tray's slots.
/// </summary>
internal sealed class Level09To12Play : IDisposable
{
    public Level09To12Play(int level, string savedTools = "")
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
        Player = Host.World.FindObjectOfType<PlayerController>()!;
        Hud = Host.World.FindObjectOfType<HUD>()!;
        Hints = Host.World.FindObjectOfType<HintManager>()!;
        Tray = Host.World.FindObjectOfType<Inventory>()!;
        Villain = Host.World.FindWithTag(Constants.Tags.enemy)!;
        Button = Host.Named(InteractionHud.ButtonName);
    }

    public HeadlessHost Host { get; }
    public PlayerController Player { get; }
    public HUD Hud { get; }
    public HintManager Hints { get; }
    public Inventory Tray { get; }
    public GameObject Villain { get; }
    public GameObject Button { get; }
    public WayPointMovement Patrol => Villain.GetComponent<WayPointMovement>()!;

    /// <summary>The villain walks his route but sees nobody: the test is about the task, not about being found.</summary>
    public void Blind() => Villain.GetComponentInChildren<LineOfSight>()!.GameObject.SetActive(false);

    public void Stand(Vector3 at, float yaw)
    {
        Player.Transform.Position = at;
        Player.myCameraFollowExample!.Transform.Parent!.Rotation = Quaternions.Euler(0f, yaw, 0f);
        Host.Step(4);
    }

    /// <summary>Faces <paramref name="spot"/> from a few metres away and walks toward it with the stick until <paramref name="answered"/>.</summary>
    public void WalkUpTo(Vector3 spot, Func<bool> answered, Vector3? from = null)
    {
        Vector3 start = from ?? spot + Vector3.Normalize(new Vector3(0.3f, 0f, 1f)) * 3.5f;
        Player.Transform.Position = start;
        float yaw = Look.AnglesToward(start, spot, Vector3.Zero).Y;
        Player.myCameraFollowExample!.Transform.Parent!.Rotation = Quaternions.Euler(0f, yaw, 0f);
        Host.Step();
        Walk(answered, 8);
    }

    /// <summary>Holds the stick half forward until <paramref name="arrived"/>.</summary>
    public void Walk(Func<bool> arrived, double seconds)
    {
        Joystick stick = Player.myController3D!.MovementJoystick!;
        Vector2 centre = stick.GetComponent<RectTransform>()!.ScreenRect.Center;
        Host.PointerDown(centre, 0);
        Host.Step();
        Host.PointerMove(centre + new Vector2(0f, -stick.Radius * 0.5f), 0);
        Host.RunUntil(arrived, seconds, "the walk");
        Host.PointerUp(0);
        Host.Step(2);
    }

    public void Click(GameObject widget)
    {
        Vector2 centre = widget.GetComponent<RectTransform>()!.ScreenRect.Center;
        Host.PointerDown(centre, 5);
        Host.Step();
        Host.PointerUp(5);
        Host.Step();
    }

    /// <summary>Walks up to a pickup or a button spot and presses the interaction button there.</summary>
    public void Take(Vector3 spot, Vector3? from = null)
    {
        WalkUpTo(spot, () => Button.ActiveInHierarchy, from);
        Click(Button);
    }

    /// <summary>The tray slot of <paramref name="tool"/>, which lights up at a spot that takes it.</summary>
    public GameObject Slot(int tool) => Tray.myInventory[tool];

    public static bool Lit(GameObject slot) => slot.Transform.GetChild(0).GameObject.ActiveSelf;

    /// <summary>Walks up to a spot that takes <paramref name="tool"/> and taps its lit slot.</summary>
    public void Use(int tool, Vector3 spot, Vector3? from = null)
    {
        GameObject slot = Slot(tool);
        WalkUpTo(spot, () => Lit(slot), from);
        Click(slot);
    }

    public bool Logged(int level, string step) => Host.InfoLines().Contains(Constants.EventPrefix + "Level" + level + ":" + step);

    /// <summary>The bar has gone past the last instruction: every step of the task has been done.</summary>
    public void AssertAllStepsDone(int instructions)
    {
        Assert.Equal(instructions, Hints.instructionIndex);
        Assert.Equal(HintManager.FinishedText, Hints.InstructionText!.Value);
    }

    public void Dispose() => Host.Dispose();
}
