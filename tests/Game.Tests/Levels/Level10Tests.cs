/*
 * Plays level 10 twice, both times with the picture already in the tray. Using it at the bedroom
 * wall hangs it and draws the villain to the stare point, and his standing there switches on the
 * lock spot by the door. The first test locks the door while he is there and wins. The second
 * calls him away first, so the spot goes off and takes the button with it. Both rely on the live
 * state of the lock spot, so the player must wait for it instead of a fixed time.
 */
using System.Numerics;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Npc;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

public class Level10Tests
{
    [Fact]
    public void TheHungPictureFreezesHimInTheBedroomAndLockingTheDoorThenWins()
    {
        // The level starts from the saved tool list, so the picture that level 9 stores has to be
        // put there before the scene loads.
        using var play = new LevelPlaythrough(10, savedTools: ToolCatalogue.Picture.ToString());
        play.Blind();
        House house = play.House;
        GameObject hung = house.Props.BedroomPicture!;
        DoorManual door = house.DoorSet.BedroomDoor!.Frame.GetComponent<DoorManual>()!;
        GameObject lockSpot = play.Host.Named("BedroomLockSpot");
        Assert.True(play.Has(ToolCatalogue.Picture));
        Assert.False(hung.ActiveSelf);

        play.UseToolAt(Level10Content.PictureFloor, new Vector3(1.5f, 0f, 3f), ToolCatalogue.Picture, walk: true);
        Assert.True(play.Logged("Level10:" + Level10Content.PictureEvent));
        Assert.Equal(1, play.Hints.instructionIndex);
        // The event and the instruction come at once, but the picture on the wall is only required
        // to show 0.4 seconds later.
        play.Host.RunSeconds(0.4);
        Assert.True(hung.ActiveSelf);

        // Until he stands at the picture there is nothing to lock him in with.
        play.Stand(Level10Content.LockFloor + new Vector3(0f, 0f, -0.3f), 0f);
        Assert.False(lockSpot.ActiveSelf);
        Assert.False(play.Button.ActiveInHierarchy);
        // The villain needs a varying time to walk here, so the test waits for the spot itself, up
        // to 60 seconds, and then checks that he is within 1.2 of the stare point.
        play.Host.RunUntil(() => lockSpot.ActiveSelf, 60, "his walk to the picture");
        Assert.InRange(Vector3.Distance(play.Villain.Transform.Position, Level10Content.StarePoint), 0f, 1.2f);
        Assert.Equal((int)EnemyState.Scared, play.Villain.GetComponent<EnemyAnimationController>()!.animatorController!.GetInteger(EnemyAnimationController.StateParameter));
        Assert.False(play.Hud.isLevelWon);

        play.UseButtonAt(Level10Content.LockFloor, new Vector3(2.5f, 0f, -0.6f), walk: true);
        Assert.True(play.Logged("Level10:" + Level10Content.LockEvent));
        play.Host.RunSeconds(1.2);
        Assert.False(door.isOpen);
        Assert.True(door.isClosedDoor);
        // Together with the 1.2 seconds above this ends WinSeconds + 0.2 after the press, just
        // past the moment the win is due.
        play.Host.RunSeconds(Level10Content.WinSeconds - 1f);
        Assert.True(play.Hud.isLevelWon);
        play.AssertAllStepsDone(2);
    }

    [Fact]
    public void WhenHeWalksAwayFromThePictureTheLockIsTakenFromThePlayerAtTheDoor()
    {
        using var play = new LevelPlaythrough(10, savedTools: ToolCatalogue.Picture.ToString());
        play.Blind();
        GameObject lockSpot = play.Host.Named("BedroomLockSpot");
        play.UseToolAt(Level10Content.PictureFloor, new Vector3(1.5f, 0f, 3f), ToolCatalogue.Picture, walk: true);
        play.Stand(Level10Content.LockFloor + new Vector3(0f, 0f, -0.3f), 0f);
        play.Host.RunUntil(() => lockSpot.ActiveSelf, 60, "his walk to the picture");
        // The player is set down again 0.3 to the side once the spot is on. The button must show
        // here first, or its absence after the villain leaves would prove nothing.
        play.Stand(Level10Content.LockFloor + new Vector3(0.3f, 0f, -0.3f), 0f);
        Assert.True(play.Button.ActiveInHierarchy);

        // Something calls him out into the corridor's far end before the door is locked.
        play.Patrol.Distract(HouseSpots.CorridorEast, EnemyState.Walk, WayPointMovement.SimpleSpeed);
        play.Host.RunUntil(() => !lockSpot.ActiveSelf, 10, "his walk away");
        Assert.False(play.Button.ActiveInHierarchy);
        // The wait runs a second past WinSeconds, so a win still pending from the lock would have
        // come by now.
        play.Host.RunSeconds(Level10Content.WinSeconds + 1);
        Assert.False(play.Hud.isLevelWon);
        Assert.False(play.Logged("Level10:" + Level10Content.LockEvent));
    }
}
