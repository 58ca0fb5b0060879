/*
 * Plays whole levels in the real scene through LevelPlaythrough, which supplies the headless host,
 * the player, the HUD and the villain. Each test picks a level number, places or walks the player,
 * clicks what the HUD offers, and advances game time with Step, RunSeconds or RunUntil before
 * checking the world. The steps inside a test depend on each other, because each starts from the
 * state the last one left. Hiding is read from the static AlertComponent.hidePlayer, while the
 * rest comes from objects in the scene.
 */
using System.Numerics;
using Engine.Hosting;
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
using Game.Tests.Levels;

namespace Game.Tests.Interaction;

/// <summary>The real gameplay scene on the headless host: a prank from the pickup to the villain's reaction, a door, a lock.</summary>
public class PrankSceneTests
{
    [Fact]
    public void ThePlayerCollectsTheBucketFillsTheBasketAndTheVillainIsCalledUnderIt()
    {
        using var play = new LevelPlaythrough(3);
        HeadlessHost host = play.Host;
        // No level stages the basket of water yet; it is switched back on for its own sake.
        foreach (GameObject group in PrankSpots.Groups(play.House))
            if (group.Name == PrankSpots.BasketOfWaterGroup) group.SetActive(true);
        host.Step();
        GameObject button = play.Button;
        Inventory inventory = play.Inventory;
        // The search includes inactive objects, so the basket is found whether or not it is
        // showing yet. That it is active is asserted only after the bucket has been used on it.
        BasketWithWater basket = host.World.FindObjectOfType<BasketWithWater>(includeInactive: true)!;
        GameObject villain = play.Villain;
        // This one is about the prank, not about being found: his sight's volume is taken away.
        play.Blind();

        Assert.True(play.WalkUpTo(PrankSpots.BucketPosition, () => button.ActiveInHierarchy, seconds: 6), "the bucket's button");
        play.Click(button);
        // The click only starts the pickup. The tray, the saved tools and the vanished pickup
        // object are checked 1.6 seconds later, so a longer collection would fail here.
        host.RunSeconds(1.6);
        Assert.True(inventory.CheckItemFromInventory(ToolCatalogue.Bucket));
        Assert.Equal("17", PrefsManager.GetCollectedTools());
        Assert.False(host.Named("BucketPickup").GetComponent<ToolCollection>()!.mObject!.ActiveSelf);

        // The tray is indexed by tool number, and the first child of a slot is its highlight. That
        // child being active is how the test knows the basket spot has accepted the bucket as
        // usable.
        GameObject slot = inventory.myInventory[ToolCatalogue.Bucket];
        Assert.True(play.WalkUpTo(PrankSpots.BasketSpotPosition, () => slot.Transform.GetChild(0).GameObject.ActiveSelf, seconds: 6), "the bucket's slot lit at the basket");
        // A spot that needs a tool is worked from the tray, so the action button must stay hidden
        // here and the next click goes to the slot.
        Assert.False(button.ActiveInHierarchy);
        play.Click(slot);
        // The player goes out to the porch, where he neither watches the villain come (which would
        // make him stop and come over) nor is visited by the encounter, which is disarmed.
        play.Patrol.StopEncounterCode();
        play.Stand(new Vector3(0f, 0f, -8f), 180f);
        Assert.Contains(Constants.EventPrefix + "Level3:BasketFilled", host.InfoLines());
        Assert.False(slot.Transform.GetChild(0).GameObject.ActiveSelf);

        host.RunSeconds(1.1);
        WayPoint point = basket.GetComponent<WayPoint>()!;
        Assert.True(basket.GameObject.ActiveInHierarchy);
        // Each entry of his route must be the same WayPoint instance, so whichever index he is at,
        // his next target is the basket.
        Assert.All(villain.GetComponent<WayPointMovement>()!.wayPointsData!, p => Assert.Same(point, p));

        // He walks his new route to the basket's point.
        host.RunUntil(() => basket.Water!.ActiveSelf, 90, "the basket tipping");
        // The win is checked 10.2 seconds after the water appears, not at the tipping itself,
        // which leaves room for the reaction to play out.
        host.RunSeconds(10.2);
        Assert.True(play.Hud.isLevelWon);
    }

    [Fact]
    public void ThePlayerOpensTheHallDoorWithTheDoorButtonAndWalksThrough()
    {
        // He starts in the kitchen, away from the hall's door.
        using var play = new LevelPlaythrough(14);
        HeadlessHost host = play.Host;
        PlayerController player = play.Player;
        HUD hud = play.Hud;
        DoorManual door = host.Named("HallCorridorDoor").GetComponent<DoorManual>()!;
        play.Stand(new Vector3(0f, 0f, 3.3f), 0f);
        // Two things must happen on arrival: the open button shows, and the HUD remembers this
        // very door. The click below carries no door of its own, so the remembered one is what
        // ties it to the hall.
        Assert.True(hud.doorOpenButton!.ActiveSelf);
        Assert.Same(door, hud.rememberedDoor);

        Assert.False(door.isOpen);
        play.Click(hud.doorOpenButton);
        Assert.True(door.isOpen);
        Assert.True(hud.doorCloseButton!.ActiveSelf);
        // isOpen is already true at the press, but the leaf needs time to swing clear. The player
        // then has to get from z 3.3 past z 6, which he can't do through a closed doorway.
        host.RunSeconds(2);
        Assert.True(play.Walk(() => player.Transform.Position.Z > 6f, 4), "the walk through the door");

        Assert.True(player.Transform.Position.Z > 6f);
    }

    [Fact]
    public void TheClosetStaysShutUntilItsKeyIsPickedUpAndUsedAtItsLock()
    {
        using var play = new LevelPlaythrough(3);
        HeadlessHost host = play.Host;
        HUD hud = play.Hud;
        DoorManual closet = host.Named("ClosetDoor").GetComponent<DoorManual>()!;
        GameObject key = host.Named("ClosetKey");
        host.Step(3);
        // The lock and the swing are separate flags: isClosedDoor says the door is locked, isOpen
        // says it has been opened.
        Assert.True(closet.isClosedDoor);
        Assert.True(key.ActiveSelf);

        play.Stand(new Vector3(-7.7f, 0f, 13f), 90f);
        // At a locked door the key button takes the place of the open button, so exactly one of
        // the two is showing.
        Assert.False(hud.doorOpenButton!.ActiveSelf);
        Assert.True(hud.keyUnlockBtn!.ActiveSelf);
        // Pressing without the key must change nothing: the door stays shut and the button stays
        // up for another try.
        play.Click(hud.keyUnlockBtn);
        Assert.False(closet.isOpen);
        Assert.True(hud.keyUnlockBtn.ActiveSelf);

        // The key is collected by a direct call, so the player never leaves the lock and the same
        // button can be pressed again at once.
        key.GetComponent<Collectable>()!.onCollection();
        play.Click(hud.keyUnlockBtn);
        Assert.True(closet.isOpen);
        Assert.False(hud.keyUnlockBtn!.ActiveSelf);
    }

    [Fact]
    public void ThePlayerHidesInTheBedroomWardrobeAndTheVillainStopsLookingUntilHeComesOut()
    {
        using var play = new LevelPlaythrough(7);
        HeadlessHost host = play.Host;
        PlayerController player = play.Player;
        GameObject villain = play.Villain;
        AlertComponent alert = villain.GetComponentInChildren<AlertComponent>()!;
        HUD hud = play.Hud;
        GameManagerScript hiding = host.World.FindObjectOfType<GameManagerScript>()!;
        GameObject button = host.Named(InteractionHud.HideButtonName);
        // The hiding place is picked by its parent's name among the PlayerCheck objects; First
        // throws if no wardrobe has one.
        Transform spot = host.World.FindObjectsOfType<PlayerCheck>().First(p => p.Transform.Parent!.Name == "Wardrobe").Transform;
        Assert.False(button.ActiveSelf);

        play.Stand(spot.Position with { Y = 0f }, 0f);
        Assert.True(button.ActiveSelf);
        play.Click(button);
        host.RunUntil(() => hiding.ActionCompleted, 10, "the glide into the wardrobe");

        Assert.True(AlertComponent.hidePlayer);
        // foundPlayer is true while he hides, yet the game is still expected to be in play after
        // the villain has passed, so the flag alone doesn't mean he was caught.
        Assert.True(alert.foundPlayer);
        Assert.Equal(spot.GetComponent<PlayerCheck>()!.hidePos!.Position, player.myCameraFollowExample!.Transform.Parent!.Position);
        // He is sent across the bedroom, past the wardrobe, and walks there.
        var across = new Vector3(-12.5f, 0f, 9.4f);
        villain.GetComponent<WayPointMovement>()!.Distract(across, EnemyState.Walk, WayPointMovement.SimpleSpeed);
        // The smallest distance is gathered inside the RunUntil condition as the walk goes on. The
        // range check afterwards proves he came within 3 units of the wardrobe; without it, not
        // being noticed would prove little.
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
        play.Click(button);
        Assert.False(AlertComponent.hidePlayer);
        Assert.Equal(looks + 1, host.InfoLines().Count(l => l.EndsWith(AlertComponent.StartLookingLog, StringComparison.Ordinal)));
        host.RunUntil(() => hiding.ActionCompleted, 10, "the glide out");
    }

    [Fact]
    public void TheGarageLockerSwingsOpenAsThePlayerWalksUpAndTheCrowbarBoxOpensOnItsLid()
    {
        using var play = new LevelPlaythrough(14);
        HeadlessHost host = play.Host;
        // IsType demands the exact class, so a plain DoorManual on the fridge would fail even
        // though the lookup by DoorManual finds it.
        Assert.IsType<OpenFridge>(host.Named(DoorWiring.FridgeName).GetComponent<DoorManual>());
        GameObject locker = host.Named(OpenerWiring.LockerName);
        GameObject leaf = host.Named(LockerDoor.DoorName);
        // Standing 1.1 units in front of the locker is the whole trigger: nothing is pressed
        // before the leaf is measured at 270 degrees.
        play.Stand(locker.Transform.Position + new Vector3(0f, 0f, -1.1f), 0f);
        host.RunSeconds(2.1);
        Assert.Equal(270f, leaf.Transform.EulerAngles.Y, 0.5f);

        OpenBox box = host.Named(OpenerWiring.CrowbarBoxName).GetComponent<OpenBox>()!;
        GameObject lid = host.Named("CrowbarBoxLid");
        // The box's volume lies on its front, which faces west.
        play.Stand(box.Transform.Position + new Vector3(-1.2f, 0f, 0f), 90f);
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
        using var play = new LevelPlaythrough(7);
        HeadlessHost host = play.Host;
        CheckPassword panel = host.World.FindObjectOfType<CheckPassword>(includeInactive: true)!;
        Interactable use = host.Named(KeypadWiring.MachineName).GetComponentInChildren<Interactable>()!;

        // The wiring must run both ways: the machine's interactable opens the panel's object, and
        // the panel points back at that interactable's object and so at the collider it uses.
        // Rewiring one side alone breaks one of these three checks.
        Assert.Same(panel.GameObject, use.targetParticle);
        Assert.Same(use.GameObject, panel.PassMachine);
        Assert.Same(use.objCol, panel.PassMachine!.GetComponent<Collider>());
    }
}
