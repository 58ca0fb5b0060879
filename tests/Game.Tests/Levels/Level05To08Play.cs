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
/// A level of the real gameplay scene on the headless host, played as a player plays it: the
/// briefing closed, the player stood or walked with the stick, the on-screen buttons clicked.
/// </summary>
internal sealed class Level05To08Play : IDisposable
{
    /// <param name="saved">Sets saved progress before the scene loads.</param>
    public Level05To08Play(int level, Action? saved = null)
    {
        Host = TestGame.Start(1f / 64f);
        Host.World.Screen.SetSize(1280, 720);
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(level);
        saved?.Invoke();
        Host.Load(Constants.Scenes.gamePlay);
        Host.Step();
        Host.World.FindObjectOfType<ShowLevelObjective>()!.ShowObjective();
        Host.Step(5);
        Player = Host.World.FindObjectOfType<PlayerController>()!;
        Hud = Host.World.FindObjectOfType<HUD>()!;
        Hints = Host.World.FindObjectOfType<HintManager>()!;
        Villain = Host.World.FindWithTag(Constants.Tags.enemy)!;
        Button = Host.Named(InteractionHud.ButtonName);
    }

    public HeadlessHost Host { get; }
    public PlayerController Player { get; }
    public HUD Hud { get; }
    public HintManager Hints { get; }
    public GameObject Villain { get; }
    public GameObject Button { get; }
    public LevelData Level => Host.World.FindObjectOfType<LevelData>()!;
    public string Instruction => Hints.InstructionText!.Value;
    public string LastInstruction => Level.instructions[^1];
    public List<string> Events => Host.InfoLines().Where(l => l.StartsWith(Constants.EventPrefix, StringComparison.Ordinal)).Select(l => l[Constants.EventPrefix.Length..]).ToList();

    /// <summary>The villain neither sees the player nor comes for him on his encounter timer; his patrol goes on.</summary>
    public void Unseen()
    {
        Villain.GetComponentInChildren<LineOfSight>()!.GameObject.SetActive(false);
        WayPointMovement mover = Villain.GetComponent<WayPointMovement>()!;
        mover.CancelInvoke(nameof(WayPointMovement.StartEncounter));
        mover.enemyEncounterTime = 100000;
    }

    public void Stand(Vector3 at, float yaw)
    {
        Player.Transform.Position = at;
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
        double end = Host.World.Clock.FrameTime + seconds;
        while (!arrived() && Host.World.Clock.FrameTime < end) Host.Step();
        Host.PointerUp(0);
        Host.Step(2);
        return arrived();
    }

    public void Click(GameObject widget)
    {
        Vector2 centre = widget.GetComponent<RectTransform>()!.ScreenRect.Center;
        Host.PointerDown(centre, 5);
        Host.Step();
        Host.PointerUp(5);
        Host.Step();
    }

    /// <summary>Clicks the tray slot of <paramref name="tool"/>, which uses it at the placer it is highlighted for.</summary>
    public void Use(int tool) => Click(Host.World.FindObjectOfType<Inventory>()!.myInventory[tool]);

    public bool Has(int tool) => Host.World.FindObjectOfType<Inventory>()!.CheckItemFromInventory(tool);

    public void Dispose() => Host.Dispose();
}
