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
using Game.Scenes.House;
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
    // Where a walk up to a spot starts when no side is given: a few metres off, a little to the east.
    private static readonly Vector3 s_approach = Vector3.Normalize(new Vector3(0.3f, 0f, 1f)) * 3.5f;

    /// <param name="savedTools">The tools saved as collected before the scene loads.</param>
    /// <param name="saved">Sets any other saved progress before the scene loads.</param>
    public LevelPlaythrough(int level, string savedTools = "", Action? saved = null)
    {
        Host = TestGame.Start(1f / 64f);
        Host.World.Screen.SetSize(1280, 720);
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(level);
        PrefsManager.SetCollectedTools(savedTools);
        saved?.Invoke();
        Host.Load(Constants.Scenes.gamePlay);
        Host.Step();
        Host.World.FindObjectOfType<ShowLevelObjective>()!.ShowObjective();
        Host.Step(5);
        Player = Host.World.FindObjectOfType<PlayerController>()!;
        Hud = Host.World.FindObjectOfType<HUD>()!;
        Hints = Host.World.FindObjectOfType<HintManager>()!;
        Inventory = Host.World.FindObjectOfType<Inventory>()!;
        // Held from the start: some levels take him out of the scene, where a search by tag no longer finds him.
        Villain = Host.World.FindWithTag(Constants.Tags.enemy)!;
        Button = Host.Named(InteractionHud.ButtonName);
    }

    public HeadlessHost Host { get; }
    public PlayerController Player { get; }
    public HUD Hud { get; }
    public HintManager Hints { get; }
    public Inventory Inventory { get; }
    public GameObject Villain { get; }
    public GameObject Button { get; }
    public WayPointMovement Patrol => Villain.GetComponent<WayPointMovement>()!;
    public House House => Host.World.FindObjectOfType<BuiltHouse>()!.House!;
    public LevelData Level => Host.World.FindObjectOfType<LevelData>()!;

    /// <summary>What the instruction bar shows.</summary>
    public string Instruction => Hints.InstructionText!.Value;

    public string LastInstruction => Level.instructions[^1];

    /// <summary>The instruction the bar is at, the last one once they have all been done.</summary>
    public string Bar => Hints.instructions![Math.Min(Hints.instructionIndex, Hints.instructions.Count - 1)];

    public bool AtLastInstruction => Hints.instructionIndex == Hints.instructions!.Count - 1;

    /// <summary>The bar has gone past the last instruction: every step of the task has been done.</summary>
    public void AssertAllStepsDone(int instructions)
    {
        Assert.Equal(instructions, Hints.instructionIndex);
        Assert.Equal(HintManager.FinishedText, Hints.InstructionText!.Value);
    }

    /// <summary>The event names written so far, without the log line's prefix.</summary>
    public List<string> Events() => Host.InfoLines()
        .Where(l => l.StartsWith(Constants.EventPrefix, StringComparison.Ordinal))
        .Select(l => l[Constants.EventPrefix.Length..]).ToList();

    /// <summary>Whether the event <paramref name="name"/> (such as "Level9:PictureTaken") has been written.</summary>
    public bool Logged(string name) => Host.InfoLines().Contains(Constants.EventPrefix + name);

    public bool Has(int tool) => Inventory.CheckItemFromInventory(tool);

    /// <summary>The villain walks his route and his encounter timer runs, but he sees nobody.</summary>
    public void Blind() => Villain.GetComponentInChildren<LineOfSight>()!.GameObject.SetActive(false);

    /// <summary>
    /// Blind, and he never comes for the player on his encounter timer. His patrol goes on, or with
    /// <paramref name="stopPatrol"/> his pending patrol steps are stopped with every timer he has.
    /// </summary>
    public void Unseen(bool stopPatrol = false)
    {
        Blind();
        if (stopPatrol)
        {
            Patrol.StopEncounterCode();
            return;
        }
        Patrol.CancelInvoke(nameof(WayPointMovement.StartEncounter));
        Patrol.enemyEncounterTime = 100000;
    }

    /// <summary>Puts the player at <paramref name="at"/> facing <paramref name="yaw"/> and steps <paramref name="frames"/> frames.</summary>
    public void Stand(Vector3 at, float yaw, int frames = 4)
    {
        Player.Transform.Position = at;
        // A hint or a panel may be turning the view on its own; the stand faces the given way.
        Transform pivot = Player.myCameraFollowExample!.Transform.Parent!;
        Host.World.Tweens.Cancel(pivot);
        pivot.Rotation = Quaternions.Euler(0f, yaw, 0f);
        Host.Step(frames);
    }

    /// <summary>Stands at <paramref name="from"/> off <paramref name="spot"/>, facing it.</summary>
    public void StandFacing(Vector3 spot, Vector3 from, int frames = 4)
    {
        Vector3 at = spot + from;
        Stand(at, Look.AnglesToward(at, spot, Vector3.Zero).Y, frames);
    }

    /// <summary>Steps until <paramref name="done"/> or the time runs out; true when it is done.</summary>
    public bool StepUntil(Func<bool> done, double seconds)
    {
        double until = Host.World.Clock.FrameTime + seconds;
        while (!done() && Host.World.Clock.FrameTime < until) Host.Step();
        return done();
    }

    /// <summary>Holds the stick half forward until <paramref name="arrived"/> or the time runs out; true when it arrived.</summary>
    public bool Walk(Func<bool> arrived, double seconds)
    {
        Joystick stick = Player.myController3D!.MovementJoystick!;
        Vector2 centre = stick.GetComponent<RectTransform>()!.ScreenRect.Center;
        Host.PointerDown(centre, 0);
        Host.Step();
        Host.PointerMove(centre + new Vector2(0f, -stick.Radius * 0.5f), 0);
        StepUntil(arrived, seconds);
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

    /// <summary>Faces <paramref name="spot"/> from <paramref name="from"/> off it (a few metres away when not given), stands a frame and walks toward it until <paramref name="answered"/>.</summary>
    public bool WalkUpTo(Vector3 spot, Func<bool> answered, Vector3? from = null, double seconds = 8)
    {
        StandFacing(spot, from ?? s_approach, frames: 1);
        return Walk(answered, seconds);
    }

    /// <summary>Whether the tray slot of <paramref name="tool"/> is highlighted for a spot.</summary>
    public bool Highlighted(int tool) => Inventory.myInventory.TryGetValue(tool, out GameObject? slot) && slot.Transform.GetChild(0).GameObject.ActiveSelf;

    /// <summary>Taps the tray slot of <paramref name="tool"/>, which uses it at the spot it is highlighted for.</summary>
    public void Use(int tool) => Click(Inventory.myInventory[tool]);

    /// <summary>
    /// Stands by <paramref name="spot"/> at <paramref name="from"/> off it, facing it, or with
    /// <paramref name="walk"/> walks up to it from there, and presses the interaction button it offers.
    /// </summary>
    public void UseButtonAt(Vector3 spot, Vector3 from, bool walk = false)
    {
        Reach(spot, from, walk, () => Button.ActiveInHierarchy, $"the button at {spot}");
        Click(Button);
    }

    /// <summary>As <see cref="UseButtonAt"/>, with <paramref name="tool"/>'s highlighted tray slot in place of the button.</summary>
    public void UseToolAt(Vector3 spot, Vector3 from, int tool, bool walk = false)
    {
        Reach(spot, from, walk, () => Highlighted(tool), $"the highlighted tool {tool} at {spot}");
        Use(tool);
    }

    private void Reach(Vector3 spot, Vector3 from, bool walk, Func<bool> offered, string what)
    {
        if (walk)
        {
            Assert.True(WalkUpTo(spot, offered, from), what);
            return;
        }
        StandFacing(spot, from);
        Assert.True(offered(), what);
    }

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
            Stand(GroundsLayout.CodeMachine + new Vector3(0f, 0f, -1.2f), 0f);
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
