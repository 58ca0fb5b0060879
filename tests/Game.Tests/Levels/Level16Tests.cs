/*
 * Plays level 16 from the matchbox to the escape. The match sets the playroom on fire, the villain
 * comes to it, and his being there switches on the lock spot. Locking shuts both playroom doors
 * but does not yet win; the hint moves on to the escape zone, and the level is won when the player
 * stands there.
 */
using System.Numerics;
using Engine.Objects;
using Game.Interaction;
using Game.Levels;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

public class Level16Tests
{
    [Fact]
    public void TheMatchLightsThePlayroomBothDoorsShutOnHimAndTheEscapeWinsTheGame()
    {
        using var play = new LevelPlaythrough(16);
        play.Blind();
        play.UseButtonAt(Level16Content.MatchboxPickupPosition + new Vector3(0f, 0.3f, 0f), new Vector3(1.3f, -1.22f, 0.2f));
        play.Host.RunSeconds(1.6);
        Assert.True(play.Has(ToolCatalogue.Matchbox));

        play.UseToolAt(PrankSpots.FireSpotPosition + new Vector3(0f, 0.3f, 0f), new Vector3(-1.3f, 0f, -0.4f), ToolCatalogue.Matchbox);
        Assert.True(play.Logged("Level16:PlayroomOnFire"));
        // He comes to put the flames out while the player waits out on the porch.
        play.Stand(HouseSpots.Porch.Position, 0f);
        GameObject lockUp = play.Host.Named("PlayroomLock");
        // The trap must be off before he comes, as the wait below is for the lock spot to be
        // switched on.
        Assert.False(play.Host.Named("FireTrap").ActiveSelf);
        play.Host.RunUntil(() => lockUp.ActiveSelf, 90, "his walk into the fire");

        play.UseButtonAt(Level16Content.LockSpotPosition + new Vector3(0f, 0.3f, 0f), new Vector3(-1.3f, 0f, -0.3f));
        Assert.True(play.Logged("Level16:PlayroomLocked"));
        play.Host.RunSeconds(2.2);
        DoorManual[] doors = [play.House.DoorSet.PlayroomDoor!.Frame.GetComponent<DoorManual>()!, play.House.DoorSet.PlayroomKitchenDoor!.Frame.GetComponent<DoorManual>()!];
        Assert.All(doors, d => Assert.True(d.isClosedDoor && !d.isOpen));
        // The flags alone could be set while a door still stands open, so each pivot's real turn
        // is also compared with its closing angle, to within one degree.
        Assert.All(doors, d => Assert.Equal(0f, Engine.Maths.Quaternions.Angle(Engine.Maths.Quaternions.Euler(d.doorClosingValue), d.doorPivot!.Transform.LocalRotation), 1f));
        Assert.True(play.Villain.GetComponent<EnableFire>()!.Fire!.ActiveSelf);
        Assert.False(play.Hud.isLevelWon);
        // The hint now leads to the way out.
        Assert.Equal(GroundsLayout.EscapeZone.X, play.Hints.hints_data![play.Hints.hintIndex].RedirectPosition!.Position.X, 0.01f);

        play.Stand(GroundsLayout.EscapeZone, 0f);
        // The win comes with a delay after he reaches the zone, so it is checked 2.2 seconds
        // later.
        play.Host.RunSeconds(2.2);
        Assert.True(play.Hud.isLevelWon);
        Assert.True(play.AtLastInstruction);
    }
}
