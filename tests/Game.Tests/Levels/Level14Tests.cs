/*
 * Plays level 14 from the sauce to the locked closet. The player takes the sauce, opens the closet
 * with its key and pours the sauce inside, which draws the villain in to eat. Only then does the
 * lock spot come on, and using it shuts the door on him and wins. The player waits in the kitchen
 * in between, so that he does not stand in the villain's way.
 */
using System.Numerics;
using Engine.Objects;
using Game.Interaction;
using Game.Levels;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

public class Level14Tests
{
    [Fact]
    public void TheSauceInTheClosetDrawsHimInAndLockingTheDoorOnHimWins()
    {
        using var play = new LevelPlaythrough(14);
        play.Blind();
        DoorManual closet = play.House.DoorSet.ClosetDoor!.Frame.GetComponent<DoorManual>()!;
        play.UseButtonAt(Level14Content.SaucePickupPosition + new Vector3(0f, 0.3f, 0f), new Vector3(0.3f, -1.22f, -1.0f));
        play.Host.RunSeconds(1.6);
        Assert.True(play.Has(ToolCatalogue.ChocolateSauce));

        // The closet opens with its key from the key room.
        play.Host.Named("ClosetKey").GetComponent<Collectable>()!.onCollection();
        // The key is already collected by the line above, and from this place beside the door the
        // unlock button opens it.
        play.Stand(new Vector3(-7.7f, 0f, 13f), 90f);
        play.Click(play.Hud.keyUnlockBtn!);
        Assert.True(closet.isOpen);
        play.Host.RunSeconds(2.1);

        play.UseToolAt(Level14Content.SauceSpotPosition + new Vector3(0f, 0.3f, 0f), new Vector3(0.2f, 0f, -1.4f), ToolCatalogue.ChocolateSauce);
        Assert.True(play.Logged("Level14:ChocolateSaucePlaced"));
        GameObject stream = play.Host.Named("Stream");
        // The pour is checked at two moments: the stream runs 0.1 second after PourStartSeconds,
        // and the jar is gone once PourSeconds more have passed.
        play.Host.RunSeconds(PourCup.PourStartSeconds + 0.1);
        Assert.True(stream.ActiveInHierarchy);
        play.Host.RunSeconds(PourCup.PourSeconds);
        Assert.False(play.Host.Named("Jar").ActiveSelf);

        // Waiting in the kitchen, out of his way: he cannot be locked in before he is in.
        play.Stand(new Vector3(8f, 0f, 12f), 0f);
        GameObject lockSpot = play.Host.Named("ClosetLockSpot");
        Assert.False(lockSpot.ActiveInHierarchy);
        GameObject eating = play.Host.Named("Eating");
        // This object goes on when he starts to eat, so it marks his arrival however long the walk
        // takes.
        play.Host.RunUntil(() => eating.ActiveSelf, 90, "his walk to the chocolate");
        Assert.True(play.Villain.Transform.Position.X > -7f);

        play.UseButtonAt(Level14Content.LockSpotPosition + new Vector3(0f, 0.3f, 0f), new Vector3(-1.2f, 0f, -0.4f));
        play.Host.RunSeconds(2.2);
        Assert.True(play.Hud.isLevelWon);
        Assert.True(play.AtLastInstruction);
        Assert.True(play.Logged("Level14:ClosetLocked"));
        // Locked and open are two separate flags, and both have to be right: a door that is locked
        // must also have swung shut.
        Assert.True(closet.isClosedDoor);
        Assert.False(closet.isOpen);
    }
}
