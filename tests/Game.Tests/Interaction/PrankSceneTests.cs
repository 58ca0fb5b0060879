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
        PlayerController player = host.World.FindObjectOfType<PlayerController>()!;
        GameObject button = host.Named(InteractionHud.ButtonName);
        Inventory inventory = host.World.FindObjectOfType<Inventory>()!;
        BasketWithWater basket = host.World.FindObjectOfType<BasketWithWater>(includeInactive: true)!;
        GameObject villain = host.World.FindWithTag(Constants.Tags.enemy)!;
        // The villain's rig stands in for now without a body; give him one so his reaction's trigger meets him.
        if (villain.GetComponentInChildren<Collider>() == null)
        {
            villain.AddComponent<CapsuleCollider>().Center = new Vector3(0f, 1f, 0f);
            villain.AddComponent<Rigidbody>().IsKinematic = true;
        }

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
        Assert.Contains(Constants.EventPrefix + "Level3:BasketFilled", host.InfoLines());
        Assert.False(slot.Transform.GetChild(0).GameObject.ActiveSelf);

        host.RunSeconds(1.1);
        WayPoint point = basket.GetComponent<WayPoint>()!;
        Assert.True(basket.GameObject.ActiveInHierarchy);
        Assert.All(villain.GetComponent<WayPointMovement>()!.wayPointsData!, p => Assert.Same(point, p));

        // The patrol stands in without walking for now: put him on the point his route leads to.
        villain.Transform.Position = point.Transform.Position;
        host.RunUntil(() => basket.Water!.ActiveSelf, 1, "the basket tipping");
        host.RunSeconds(10.2);
        Assert.True(host.World.FindObjectOfType<HUD>()!.isLevelWon);
    }

    [Fact]
    public void ThePlayerOpensTheHallDoorWithTheDoorButtonAndWalksThrough()
    {
        using HeadlessHost host = GamePlay();
        PlayerController player = host.World.FindObjectOfType<PlayerController>()!;
        HUD hud = host.World.FindObjectOfType<HUD>()!;
        DoorManual door = host.Named("HallCorridorDoor").GetComponent<DoorManual>()!;
        Stand(host, player, new Vector3(0f, 0f, 3.3f), 0f);
        Assert.True(hud.doorOpenButtonShown);
        Assert.Same(door, hud.currentDoor);

        hud.DoorButtonPressed();
        host.RunSeconds(2);
        Walk(host, player, () => player.Transform.Position.Z > 6f, 4);

        Assert.True(door.isOpen);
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
        Assert.False(hud.doorOpenButtonShown);
        Assert.True(hud.unlockKeyButtonShown);
        hud.UnlockDoorThroughKey();
        Assert.False(closet.isOpen);

        key.GetComponent<Collectable>()!.onCollection();
        hud.UnlockDoorThroughKey();
        Assert.True(closet.isOpen);
        Assert.False(hud.unlockKeyButtonShown);
    }

    [Fact]
    public void ThePlayerHidesInTheBedroomWardrobeAndTheVillainStopsLookingUntilHeComesOut()
    {
        using HeadlessHost host = GamePlay(level: 7);
        PlayerController player = host.World.FindObjectOfType<PlayerController>()!;
        GameObject villain = host.World.FindWithTag(Constants.Tags.enemy)!;
        // The villain's sight stands in for now; the alert carries the flag it reads.
        AlertComponent alert = villain.GetComponent<AlertComponent>() ?? villain.AddComponent<AlertComponent>();
        GameManagerScript hiding = host.World.FindObjectOfType<GameManagerScript>()!;
        GameObject button = host.Named(InteractionHud.HideButtonName);
        Transform spot = host.World.FindObjectsOfType<PlayerCheck>().First(p => p.Transform.Parent!.Name == "Wardrobe").Transform;
        Assert.False(button.ActiveSelf);

        Stand(host, player, spot.Position with { Y = 0f }, 0f);
        Assert.True(button.ActiveSelf);
        Click(host, button);
        host.RunUntil(() => hiding.ActionCompleted, 10, "the glide into the wardrobe");

        Assert.True(AlertComponent.hidePlayer);
        Assert.False(alert.isLooking);
        Assert.Equal(spot.GetComponent<PlayerCheck>()!.hidePos!.Position, player.myCameraFollowExample!.Transform.Parent!.Position);
        villain.Transform.Position = spot.Position with { Y = 0f } + new Vector3(-2f, 0f, -1.5f);
        host.RunSeconds(1);
        Assert.False(alert.isLooking);

        Click(host, button);
        host.RunUntil(() => hiding.ActionCompleted, 10, "the glide out");
        Assert.False(AlertComponent.hidePlayer);
        Assert.True(alert.isLooking);
    }

    private static HeadlessHost GamePlay(int level = 3)
    {
        HeadlessHost host = TestGame.Start(1f / 64f);
        host.World.Screen.SetSize(1280, 720);
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(level);
        host.Load(Constants.Scenes.gamePlay);
        host.Step();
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
