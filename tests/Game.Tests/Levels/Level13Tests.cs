using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Levels;
using Game.Npc;
using Game.Player;
using Game.Scenes;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>
/// A level of the real gameplay scene on the headless host, briefing closed, played by standing
/// the player at its spots and pressing the HUD's buttons. The villain's sight is taken away so a
/// playthrough is about the task, not about being seen; his catch is tested elsewhere.
/// </summary>
internal sealed class TaskPlay : IDisposable
{
    public TaskPlay(int level, string savedTools = "")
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
        Inventory = Host.World.FindObjectOfType<Inventory>()!;
        Villain = Host.World.FindWithTag(Constants.Tags.enemy)!;
        House = Host.World.FindObjectOfType<BuiltHouse>()!.House!;
        Button = Host.Named(InteractionHud.ButtonName);
    }

    public HeadlessHost Host { get; }
    public PlayerController Player { get; }
    public HUD Hud { get; }
    public HintManager Hints { get; }
    public Inventory Inventory { get; }
    public GameObject Villain { get; }
    public House House { get; }
    public GameObject Button { get; }

    public WayPointMovement Mover => Villain.GetComponent<WayPointMovement>()!;

    public void Blind() => Villain.GetComponentInChildren<LineOfSight>()!.GameObject.SetActive(false);

    /// <summary>What the instruction bar says now.</summary>
    public string Bar => Hints.instructions![Math.Min(Hints.instructionIndex, Hints.instructions.Count - 1)];

    public bool AtLastInstruction => Hints.instructionIndex == Hints.instructions!.Count - 1;

    public void Stand(Vector3 at, float yaw)
    {
        Player.Transform.Position = at;
        Player.myCameraFollowExample!.Transform.Parent!.Rotation = Quaternions.Euler(0f, yaw, 0f);
        Host.Step(4);
    }

    /// <summary>Stands a step and a half from the spot, facing it, and presses the interaction button it offers.</summary>
    public void UseButtonAt(Vector3 spot, Vector3 from)
    {
        StandFacing(spot, from);
        Assert.True(Button.ActiveInHierarchy, $"the button at {spot}");
        Click(Button);
    }

    /// <summary>Stands by the spot with the tool and taps the tool's highlighted tray slot.</summary>
    public void UseToolAt(Vector3 spot, Vector3 from, int tool)
    {
        StandFacing(spot, from);
        GameObject slot = Inventory.myInventory[tool];
        Assert.True(slot.Transform.GetChild(0).GameObject.ActiveSelf, $"the highlighted tool {tool} at {spot}");
        Click(slot);
    }

    public void StandFacing(Vector3 spot, Vector3 from)
    {
        Vector3 at = spot + from;
        Stand(at, Look.AnglesToward(at, spot, Vector3.Zero).Y);
    }

    public void Click(GameObject widget)
    {
        Vector2 centre = widget.GetComponent<RectTransform>()!.ScreenRect.Center;
        Host.PointerDown(centre, 5);
        Host.Step();
        Host.PointerUp(5);
        Host.Step();
    }

    public bool Logged(string line) => Host.InfoLines().Contains(Constants.EventPrefix + line);

    public void Dispose() => Host.Dispose();
}

public class Level13Tests
{
    private static readonly Vector3 s_inRoom = new(0f, 0f, 1.4f);

    [Fact]
    public void TheLeverOpensTheHiddenRoomAndTheGluedWeaponsStayPutWhenTheMapIsTaken()
    {
        using var play = new TaskPlay(13);
        play.Blind();
        GameObject bookcase = play.House.Props.SecretDoorPivot!;
        play.UseButtonAt(Level13Content.LeverSpotPosition, new Vector3(1.2f, 0f, 0f));
        play.Host.RunSeconds(1.2);
        Assert.Equal(90f, bookcase.Transform.LocalEulerAngles.Y, 1f);
        Assert.True(play.Logged("Level13:SecretDoorOpened"));

        play.UseButtonAt(Level13Content.GluePickupPosition, s_inRoom);
        play.Host.RunSeconds(1.6);
        Assert.True(play.Inventory.CheckItemFromInventory(ToolCatalogue.Glue));

        GluePlacer glue = play.Host.World.FindObjectOfType<GluePlacer>()!;
        play.UseToolAt(glue.Transform.Position, new Vector3(1.3f, 0f, -0.6f), ToolCatalogue.Glue);
        play.Host.RunSeconds(GluePlacer.GlueStepSeconds * (glue.weapons.Length + 2));
        Assert.All(glue.weapons, w => Assert.Same(glue.glueOnWeapon, w.GetComponent<Engine.Rendering.MeshRenderer>()!.Material));
        Assert.Equal("Take the map.", play.Bar);

        Vector3 map = play.House.Markers.MapSpot!.Transform.Position;
        play.UseButtonAt(map with { Y = HouseLayout.BasementY }, new Vector3(1.2f, 0f, 0f));
        play.Host.RunSeconds(ThrowWeaponToPlayer.WinSeconds + 0.3);

        Assert.True(play.Hud.isLevelWon);
        Assert.True(play.AtLastInstruction);
        Assert.True(play.Logged("Level13:MapTaken"));
        Assert.All(glue.weapons, w => Assert.NotNull(w.Transform.Parent));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LooseWeaponsFlyAtThePlayerWhenHeTakesTheMapOrKnocksThePans(bool byTheMap)
    {
        using var play = new TaskPlay(13);
        play.Blind();
        play.UseButtonAt(Level13Content.LeverSpotPosition, new Vector3(1.2f, 0f, 0f));
        play.Host.RunSeconds(1.2);
        GluePlacer glue = play.Host.World.FindObjectOfType<GluePlacer>()!;
        if (byTheMap)
        {
            Vector3 map = play.House.Markers.MapSpot!.Transform.Position;
            play.UseButtonAt(map with { Y = HouseLayout.BasementY }, new Vector3(1.2f, 0f, 0f));
        }
        else
        {
            // He walks into the pans by the doorway.
            play.StandFacing(Level13Content.PotsPosition, new Vector3(0f, 0f, -1.2f));
            play.Host.RunSeconds(0.5);
            Walk(play, 1.2);
        }
        play.Host.RunSeconds(ThrowWeaponToPlayer.ThrowSeconds + 0.2);
        Assert.All(glue.weapons, w => Assert.Null(w.Transform.Parent));
        play.Host.RunSeconds(ThrowWeaponToPlayer.FailDelaySeconds + 0.5);
        Assert.False(play.Hud.isLevelWon);
        Assert.NotEqual(HudOutcome.Playing, play.Hud.Outcome);
    }

    // Holds the stick forward for a while.
    private static void Walk(TaskPlay play, double seconds)
    {
        Engine.Interface.Joystick stick = play.Player.myController3D!.MovementJoystick!;
        Vector2 centre = stick.GetComponent<RectTransform>()!.ScreenRect.Center;
        play.Host.PointerDown(centre, 0);
        play.Host.Step();
        play.Host.PointerMove(centre + new Vector2(0f, -stick.Radius * 0.5f), 0);
        play.Host.RunSeconds(seconds);
        play.Host.PointerUp(0);
        play.Host.Step(2);
    }
}
