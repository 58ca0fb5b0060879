/*
 * Plays level 11 with and without the bat. Taking the bat and using it at its spot breaks the
 * spell, which switches off the ward and makes the table's trap harmless, so the charm can be
 * taken for the win. The second test skips the bat: the charm then offers no button even at arm's
 * length, and walking into the table's space loses the level.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

public class Level11Tests
{
    // The table's middle, where the plates fly: the trap's volume stands round it.
    private static readonly Vector3 s_table = new(10f, 0f, -1f);

    [Fact]
    public void TheBatBreaksTheDiningRoomsSpellSoThePlayerCrossesPastTheTableAndTakesTheCharm()
    {
        using var play = new LevelPlaythrough(11);
        play.Blind();
        GameObject ward = play.Host.Named("CharmWard");

        play.UseButtonAt(Level11Content.BatPlace, new Vector3(-2.5f, 0f, 2f), walk: true);
        Assert.True(play.Logged("Level11:" + Level11Content.BatEvent));
        play.Host.RunSeconds(1.6);
        Assert.True(play.Has(ToolCatalogue.BaseballBat));

        play.UseToolAt(PrankSpots.BatSpotPosition, new Vector3(-2.2f, 0f, 1.5f), ToolCatalogue.BaseballBat, walk: true);
        Assert.True(play.Logged("Level11:BatThrown"));
        Assert.Equal(2, play.Hints.instructionIndex);
        // The ward goes off with a delay, and the extra 0.1 second lets the check fall just after
        // it.
        play.Host.RunSeconds(Level11Content.SpellBreaksSeconds + 0.1);
        Assert.False(ward.ActiveSelf);

        // The spell broken, even the table's own space is safe.
        play.Stand(s_table + new Vector3(-2.2f, 0f, -1.1f), 90f);
        play.Host.RunSeconds(1);
        // This proves that the player really stands inside the trap's volume, so that still
        // playing means the trap is off and not that he missed it. The point is raised by 1 from
        // his position to test at body height.
        Assert.True(play.Host.Named(FlyingPlates.TrapName).GetComponent<BoxCollider>()!.Bounds.Contains(play.Player.Transform.Position + new Vector3(0f, 1f, 0f)));
        Assert.Equal(HudOutcome.Playing, play.Hud.Outcome);
        play.UseButtonAt(Level11Content.CharmPlace, new Vector3(-2.4f, 0f, -1f), walk: true);
        Assert.True(play.Logged("Level11:" + Level11Content.CharmEvent));
        play.Host.RunSeconds(2.1);
        Assert.True(play.Hud.isLevelWon);
        play.AssertAllStepsDone(3);
        // The saved list must hold exactly these two ids in the order they were collected, the bat
        // first and the charm second.
        Assert.Equal(["4", "21"], PrefsManager.GetCollectedTools().Split(','));
    }

    [Fact]
    public void BeforeTheBatTheCharmIsOutOfReachAndWalkingIntoThePlatesLosesTheLevel()
    {
        using var play = new LevelPlaythrough(11);
        play.Blind();

        // His height is set to 0 before measuring, so only the distance along the floor counts.
        // The walk has to get within 1, or the missing button would only mean that he was too far
        // off.
        Assert.True(play.WalkUpTo(Level11Content.CharmPlace, () => Vector3.Distance(play.Player.Transform.Position with { Y = 0f }, Level11Content.CharmPlace) < 1f, new Vector3(-2.4f, 0f, -1f)), "the walk to the charm");
        Assert.False(play.Button.ActiveInHierarchy);
        Assert.Equal(HudOutcome.Playing, play.Hud.Outcome);

        // He starts at z -3.6, which is 2.6 short of the table's middle, and then walks in by the
        // stick until the outcome changes.
        play.Stand(s_table + new Vector3(0f, 0f, -2.6f), 0f);
        Assert.True(play.Walk(() => play.Hud.Outcome != HudOutcome.Playing, 4), "the walk into the plates");
        Assert.Equal(HudOutcome.FailPending, play.Hud.Outcome);
        Assert.False(play.Hud.isLevelWon);
    }
}
