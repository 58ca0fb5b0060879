using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Npc;
using Game.Player;
using Game.Scenes;
using Game.Scenes.House;
using Game.Tests.Core;

namespace Game.Tests.Interaction;

/// <summary>The real gameplay scene on the headless host: a prank from the pickup to the villain's reaction, a door, a lock.</summary>
public class PrankSceneTests
{
    [Fact]
    public void ThePlayerCollectsTheBucketFillsTheBasketAndTheVillainIsCalledUnderIt()
    {
        using HeadlessHost host = GamePlay();
        // No level stages the basket of water yet; it is switched back on for its own sake.
        foreach (GameObject group in PrankSpots.Groups(host.World.FindObjectOfType<BuiltHouse>()!.House!))
            if (group.Name == PrankSpots.BasketOfWaterGroup) group.SetActive(true);
        host.Step();
        PlayerController player = host.World.FindObjectOfType<PlayerController>()!;
        GameObject button = host.Named(InteractionHud.ButtonName);
        Inventory inventory = host.World.FindObjectOfType<Inventory>()!;
        BasketWithWater basket = host.World.FindObjectOfType<BasketWithWater>(includeInactive: true)!;
        GameObject villain = host.World.FindWithTag(Constants.Tags.enemy)!;
        // This one is about the prank, not about being found: his sight's volume is taken away.
        villain.GetComponentInChildren<LineOfSight>()!.GameObject.SetActive(false);

        WalkUpTo(host, player, PrankSpots.BucketPosition, () => button.ActiveInHierarchy);
        Click(host, button);
        host.RunSeconds(1.6);
        Assert.True(inventory.CheckItemFromInventory(ToolCatalogue.Bucket));
        Assert.Equal("17", PrefsManager.GetCollectedTools());
        Assert.False(host.Named("BucketPickup").GetComponent<ToolCollection>()!.mObject!.ActiveSelf);

        GameObject slot = inventory.myInventory[ToolCatalogue.Bucket];
        WalkUpTo(host, player, PrankSpots.BasketSpotPosition, () => slot.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.False(button.ActiveInHierarchy);
        Click(host, slot);
        // The player goes out to the porch, where he neither watches the villain come (which would
        // make him stop and come over) nor is visited by the encounter, which is disarmed.
        villain.GetComponent<WayPointMovement>()!.StopEncounterCode();
        Stand(host, player, new Vector3(0f, 0f, -8f), 180f);
        Assert.Contains(Constants.EventPrefix + "Level3:BasketFilled", host.InfoLines());
        Assert.False(slot.Transform.GetChild(0).GameObject.ActiveSelf);

        host.RunSeconds(1.1);
        WayPoint point = basket.GetComponent<WayPoint>()!;
        Assert.True(basket.GameObject.ActiveInHierarchy);
        Assert.All(villain.GetComponent<WayPointMovement>()!.wayPointsData!, p => Assert.Same(point, p));

        // He walks his new route to the basket's point.
        host.RunUntil(() => basket.Water!.ActiveSelf, 90, "the basket tipping");
        host.RunSeconds(10.2);
        Assert.True(host.World.FindObjectOfType<HUD>()!.isLevelWon);
    }

    [Fact]
    public void ThePlayerOpensTheHallDoorWithTheDoorButtonAndWalksThrough()
    {
        // He starts in the kitchen, away from the hall's door.
        using HeadlessHost host = GamePlay(level: 14);
        PlayerController player = host.World.FindObjectOfType<PlayerController>()!;
        HUD hud = host.World.FindObjectOfType<HUD>()!;
        DoorManual door = host.Named("HallCorridorDoor").GetComponent<DoorManual>()!;
        Stand(host, player, new Vector3(0f, 0f, 3.3f), 0f);
        Assert.True(hud.doorOpenButton!.ActiveSelf);
        Assert.Same(door, hud.rememberedDoor);

        Assert.False(door.isOpen);
        Click(host, hud.doorOpenButton);
        Assert.True(door.isOpen);
        Assert.True(hud.doorCloseButton!.ActiveSelf);
        host.RunSeconds(2);
        Walk(host, player, () => player.Transform.Position.Z > 6f, 4);

        Assert.True(player.Transform.Position.Z > 6f);
    }

    [Fact]
    public void TheClosetStaysShutUntilItsKeyIsPickedUpAndUsedAtItsLock()
    {
        using HeadlessHost host = GamePlay();
        PlayerController player = host.World.FindObjectOfType<PlayerController>()!;
        HUD hud = host.World.FindObjectOfType<HUD>()!;
        DoorManual closet = host.Named("ClosetDoor").GetComponent<DoorManual>()!;
        GameObject key = host.Named("ClosetKey");
        host.Step(3);
        Assert.True(closet.isClosedDoor);
        Assert.True(key.ActiveSelf);

        Stand(host, player, new Vector3(-7.7f, 0f, 13f), 90f);
        Assert.False(hud.doorOpenButton!.ActiveSelf);
        Assert.True(hud.keyUnlockBtn!.ActiveSelf);
        Click(host, hud.keyUnlockBtn);
        Assert.False(closet.isOpen);
        Assert.True(hud.keyUnlockBtn.ActiveSelf);

        key.GetComponent<Collectable>()!.onCollection();
        Click(host, hud.keyUnlockBtn);
        Assert.True(closet.isOpen);
        Assert.False(hud.keyUnlockBtn!.ActiveSelf);
    }

    [Fact]
    public void ThePlayerHidesInTheBedroomWardrobeAndTheVillainStopsLookingUntilHeComesOut()
    {
        using HeadlessHost host = GamePlay(level: 7);
        PlayerController player = host.World.FindObjectOfType<PlayerController>()!;
        GameObject villain = host.World.FindWithTag(Constants.Tags.enemy)!;
        AlertComponent alert = villain.GetComponentInChildren<AlertComponent>()!;
        HUD hud = host.World.FindObjectOfType<HUD>()!;
        GameManagerScript hiding = host.World.FindObjectOfType<GameManagerScript>()!;
        GameObject button = host.Named(InteractionHud.HideButtonName);
        Transform spot = host.World.FindObjectsOfType<PlayerCheck>().First(p => p.Transform.Parent!.Name == "Wardrobe").Transform;
        Assert.False(button.ActiveSelf);

        Stand(host, player, spot.Position with { Y = 0f }, 0f);
        Assert.True(button.ActiveSelf);
        Click(host, button);
        host.RunUntil(() => hiding.ActionCompleted, 10, "the glide into the wardrobe");

        Assert.True(AlertComponent.hidePlayer);
        Assert.True(alert.foundPlayer);
        Assert.Equal(spot.GetComponent<PlayerCheck>()!.hidePos!.Position, player.myCameraFollowExample!.Transform.Parent!.Position);
        // He is sent across the bedroom, past the wardrobe, and walks there.
        var across = new Vector3(-12.5f, 0f, 9.4f);
        villain.GetComponent<WayPointMovement>()!.Distract(across, EnemyState.Walk, WayPointMovement.SimpleSpeed);
        float nearest = float.MaxValue;
        host.RunUntil(() =>
        {
            nearest = MathF.Min(nearest, Vector3.Distance(villain.Transform.Position, spot.Position with { Y = 0f }));
            return Vector3.Distance(villain.Transform.Position, across) < 1f;
        }, 60, "his walk past the wardrobe");
        Assert.InRange(nearest, 0f, 3f);
        Assert.Equal(HudOutcome.Playing, hud.Outcome);
        Assert.True(AlertComponent.hidePlayer);

        // Coming out puts him back on the lookout at the press.
        int looks = host.InfoLines().Count(l => l.EndsWith(AlertComponent.StartLookingLog, StringComparison.Ordinal));
        Click(host, button);
        Assert.False(AlertComponent.hidePlayer);
        Assert.Equal(looks + 1, host.InfoLines().Count(l => l.EndsWith(AlertComponent.StartLookingLog, StringComparison.Ordinal)));
        host.RunUntil(() => hiding.ActionCompleted, 10, "the glide out");
    }

    [Fact]
    public void TheGarageLockerSwingsOpenAsThePlayerWalksUpAndTheCrowbarBoxOpensOnItsLid()
    {
        using HeadlessHost host = GamePlay(level: 14);
        PlayerController player = host.World.FindObjectOfType<PlayerController>()!;
        Assert.IsType<OpenFridge>(host.Named(DoorWiring.FridgeName).GetComponent<DoorManual>());
        GameObject locker = host.Named(OpenerWiring.LockerName);
        GameObject leaf = host.Named(LockerDoor.DoorName);
        Stand(host, player, locker.Transform.Position + new Vector3(0f, 0f, -1.1f), 0f);
        host.RunSeconds(2.1);
        Assert.Equal(270f, leaf.Transform.EulerAngles.Y, 0.5f);

        OpenBox box = host.Named(OpenerWiring.CrowbarBoxName).GetComponent<OpenBox>()!;
        GameObject lid = host.Named("CrowbarBoxLid");
        // The box's volume lies on its front, which faces west.
        Stand(host, player, box.Transform.Position + new Vector3(-1.2f, 0f, 0f), 90f);
        Assert.True(box.Canvas!.ActiveSelf);
        box.Open();
        host.RunSeconds(1.1);
        Assert.True(box.Crowbar!.ActiveSelf);
        Assert.True(Quaternions.Angle(Quaternions.Euler(OpenerWiring.LidOpenAngles), lid.Transform.LocalRotation) < 1f);
        // Swung back about its hinge, the lid's front edge stands above the box.
        Assert.True(lid.Transform.TransformPoint(new Vector3(0f, 0f, -0.6f)).Y > lid.Transform.Position.Y + 0.3f);
    }

    [Fact]
    public void ThePorchMachineIsWiredToOpenTheKeypad()
    {
        using HeadlessHost host = GamePlay(level: 7);
        CheckPassword panel = host.World.FindObjectOfType<CheckPassword>(includeInactive: true)!;
        Interactable use = host.Named(KeypadWiring.MachineName).GetComponentInChildren<Interactable>()!;

        Assert.Same(panel.GameObject, use.targetParticle);
        Assert.Same(use.GameObject, panel.PassMachine);
        Assert.Same(use.objCol, panel.PassMachine!.GetComponent<Collider>());
    }

    private static HeadlessHost GamePlay(int level = 3)
    {
        HeadlessHost host = TestGame.Start(1f / 64f);
        host.World.Screen.SetSize(1280, 720);
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(level);
        host.Load(Constants.Scenes.gamePlay);
        host.Step();
        // The level's briefing holds the controls until it is closed.
        host.World.FindObjectOfType<ShowLevelObjective>()!.ShowObjective();
        host.Step(5);
        return host;
    }

    private static void Stand(HeadlessHost host, PlayerController player, Vector3 at, float yaw)
    {
        player.Transform.Position = at;
        player.myCameraFollowExample!.Transform.Parent!.Rotation = Quaternions.Euler(0f, yaw, 0f);
        host.Step(4);
    }

    // Holds the stick half forward until the walk gets there.
    private static void Walk(HeadlessHost host, PlayerController player, Func<bool> arrived, double seconds)
    {
        Joystick stick = player.myController3D!.MovementJoystick!;
        Vector2 centre = stick.GetComponent<RectTransform>()!.ScreenRect.Center;
        host.PointerDown(centre, 0);
        host.Step();
        host.PointerMove(centre + new Vector2(0f, -stick.Radius * 0.5f), 0);
        host.RunUntil(arrived, seconds, "the walk");
        host.PointerUp(0);
        host.Step(2);
    }

    // Faces the spot from a few metres away and walks toward it with the stick until it answers.
    private static void WalkUpTo(HeadlessHost host, PlayerController player, Vector3 spot, Func<bool> answered)
    {
        Vector3 from = spot + Vector3.Normalize(new Vector3(0.3f, 0f, 1f)) * 3.5f;
        player.Transform.Position = from;
        float yaw = Look.AnglesToward(from, spot, Vector3.Zero).Y;
        player.myCameraFollowExample!.Transform.Parent!.Rotation = Quaternions.Euler(0f, yaw, 0f);
        host.Step();
        Walk(host, player, answered, 6);
    }

    private static void Click(HeadlessHost host, GameObject widget)
    {
        Vector2 centre = widget.GetComponent<RectTransform>()!.ScreenRect.Center;
        host.PointerDown(centre, 5);
        host.Step();
        host.PointerUp(5);
        host.Step();
    }
}
