/*
 * Plays level 15 with the doll carried over from an earlier level. The toy cat, thrown through the
 * opened trap door, sends the dog off its guard place and brings the villain down to the noise.
 * His arrival switches on the doll's spot; using the doll makes the tools strike his charm, and a
 * piece of it appears. The level is won only when the player takes that piece.
 */
using System.Numerics;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Npc;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

public class Level15Tests
{
    [Fact]
    public void TheToyCatSendsTheDogOffTheDollTurnsTheToolsOnHimAndHisCharmPieceWins()
    {
        // The doll was won in level 12.
        using var play = new LevelPlaythrough(15, savedTools: ToolCatalogue.MagicDoll.ToString());
        play.Blind();
        Assert.True(play.Has(ToolCatalogue.MagicDoll));
        DogController dog = play.House.Household!.Dog;
        play.Host.RunSeconds(2);
        // The dog gets two seconds to take up its place, and the distance of 1 used here is the
        // same limit it must exceed once the cat is thrown.
        Assert.InRange(Vector3.Distance(dog.Transform.Position, Level15Content.DogGuardPosition), 0f, 1f);

        play.UseButtonAt(Level15Content.ToyCatPickupPosition + new Vector3(0f, 0.3f, 0f), new Vector3(0f, 0f, -1.4f));
        play.Host.RunSeconds(1.6);
        DoorManual trapDoor = play.House.DoorSet.TrapDoor!.Frame.GetComponent<DoorManual>()!;
        // The trap door has to be open before the cat can be used at its spot, so the player is
        // placed by the door's real position and opens it first.
        play.Stand(trapDoor.Transform.Position + new Vector3(0f, 0f, -1.4f), 0f);
        play.Click(play.Hud.doorOpenButton!);
        Assert.True(trapDoor.isOpen);
        play.UseToolAt(Level15Content.CatSpotPosition + new Vector3(0f, 0.3f, 0f), new Vector3(0f, 0f, -1.3f), ToolCatalogue.ToyCat);
        Assert.True(play.Logged("Level15:ToyCatThrown"));
        play.Host.RunSeconds(3);
        Assert.True(play.Host.Named("ThrownToyCat").ActiveInHierarchy);
        Assert.True(Vector3.Distance(dog.Transform.Position, Level15Content.DogGuardPosition) > 1f);

        // He waits for him down in the cellar.
        play.Stand(Level15Content.DollSpotPosition + new Vector3(0.3f, 0f, 0.9f), 180f);
        GameObject dollSpot = play.Host.Named("MagicDollSpot");
        play.Host.RunUntil(() => dollSpot.ActiveSelf, 90, "his walk to the noise");
        play.UseToolAt(Level15Content.DollSpotPosition + new Vector3(0f, 0.3f, 0f), new Vector3(0.3f, 0f, 0.9f), ToolCatalogue.MagicDoll);
        Assert.True(play.Logged("Level15:MagicDollUsed"));

        GameObject piece = play.Host.Named("CharmPiece");
        play.Host.RunUntil(() => piece.ActiveInHierarchy, 10, "the tools striking his charm");
        play.Host.RunSeconds(DropSummonCharm.ReleaseSeconds + 0.1);
        // ReleaseSeconds after the piece appears, no object in the scene may carry the weapon tag
        // any more.
        Assert.Empty(play.Host.World.FindGameObjectsWithTag(SummonCharm.WeaponTag));
        // The villain's route has been replaced, and the name of its first point shows which one
        // he follows now.
        Assert.Equal("AfterTheHit", play.Patrol.wayPointsData![0]!.Name);
        Assert.False(play.Hud.isLevelWon);

        // The piece's place is read from the object at this moment, and only its height is set, to
        // 0.3.
        play.UseButtonAt(piece.Transform.Position with { Y = 0.3f }, new Vector3(-1.3f, 0f, 0f));
        play.Host.RunSeconds(2.2);
        Assert.True(play.Hud.isLevelWon);
        Assert.True(play.AtLastInstruction);
    }
}
