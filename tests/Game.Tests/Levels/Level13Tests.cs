/*
 * Plays level 13 with the weapons glued and with them loose. The lever turns the bookcase away
 * from the hidden room, where glue can be taken and used on the weapons before the map. Glued
 * weapons keep their parent when the map is taken, and the level is won. Loose ones are cut from
 * their parent and the level is lost, whether the map or the pans set them off.
 */
using System.Numerics;
using Engine.Objects;
using Game.Interaction;
using Game.Interface;
using Game.Levels;
using Game.Scenes.House;
using Game.Scenes.Levels;

namespace Game.Tests.Levels;

public class Level13Tests
{
    private static readonly Vector3 s_inRoom = new(0f, 0f, 1.4f);

    [Fact]
    public void TheLeverOpensTheHiddenRoomAndTheGluedWeaponsStayPutWhenTheMapIsTaken()
    {
        using var play = new LevelPlaythrough(13);
        play.Blind();
        GameObject bookcase = play.House.Props.SecretDoorPivot!;
        play.UseButtonAt(Level13Content.LeverSpotPosition, new Vector3(1.2f, 0f, 0f));
        play.Host.RunSeconds(1.2);
        // The pivot has turned a quarter circle about its upright axis, with one degree allowed
        // either way.
        Assert.Equal(90f, bookcase.Transform.LocalEulerAngles.Y, 1f);
        Assert.True(play.Logged("Level13:SecretDoorOpened"));

        play.UseButtonAt(Level13Content.GluePickupPosition, s_inRoom);
        play.Host.RunSeconds(1.6);
        Assert.True(play.Has(ToolCatalogue.Glue));

        GluePlacer glue = play.Host.World.FindObjectOfType<GluePlacer>()!;
        play.UseToolAt(glue.Transform.Position, new Vector3(1.3f, 0f, -0.6f), ToolCatalogue.Glue);
        // The glue goes on in steps, so the wait allows one step for each weapon and two to spare:
        // five weapons would give seven steps.
        play.Host.RunSeconds(GluePlacer.GlueStepSeconds * (glue.weapons.Length + 2));
        // The check is for the very same material object as the glue's, not for one that merely
        // looks equal.
        Assert.All(glue.weapons, w => Assert.Same(glue.glueOnWeapon, w.GetComponent<Engine.Rendering.MeshRenderer>()!.Material));
        Assert.Equal("Take the map.", play.Bar);

        Vector3 map = play.House.Markers.MapSpot!.Transform.Position;
        // The map's marker has its own height, so the spot is brought down to the basement floor
        // where the player walks.
        play.UseButtonAt(map with { Y = HouseLayout.BasementY }, new Vector3(1.2f, 0f, 0f));
        play.Host.RunSeconds(ThrowWeaponToPlayer.WinSeconds + 0.3);

        Assert.True(play.Hud.isLevelWon);
        Assert.True(play.AtLastInstruction);
        Assert.True(play.Logged("Level13:MapTaken"));
        // A thrown weapon loses its parent, as the next test shows, so a parent still set means
        // that it never flew.
        Assert.All(glue.weapons, w => Assert.NotNull(w.Transform.Parent));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LooseWeaponsFlyAtThePlayerWhenHeTakesTheMapOrKnocksThePans(bool byTheMap)
    {
        using var play = new LevelPlaythrough(13);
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
            // The condition is never true, so the stick is held for the full 1.2 seconds and the
            // walk's result is of no interest.
            play.Walk(() => false, 1.2);
        }
        play.Host.RunSeconds(ThrowWeaponToPlayer.ThrowSeconds + 0.2);
        Assert.All(glue.weapons, w => Assert.Null(w.Transform.Parent));
        play.Host.RunSeconds(ThrowWeaponToPlayer.FailDelaySeconds + 0.5);
        Assert.False(play.Hud.isLevelWon);
        // This holds both while the failure is pending and once it is final, so the exact moment
        // does not matter.
        Assert.NotEqual(HudOutcome.Playing, play.Hud.Outcome);
    }
}
