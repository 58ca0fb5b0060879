/*
 * Plays level 1 from start to win in one pass, using the player's own means: walking, looking,
 * clicking the pick-up button and using tool slots. The order matters, since the crowbar opens the
 * cage, the cage holds the ladder, and the ladder wins the level.
 */
using System.Numerics;
using Game.Core;
using Game.Interaction;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Level 1 from the gate to the ladder against the house wall.</summary>
public class Level01TaskTests
{
    [Fact]
    public void The_crowbar_breaks_the_cage_and_the_ladder_set_against_the_wall_wins_with_both_tools_saved()
    {
        using var play = new LevelPlaythrough(1);
        // Keeps the villain out of the run, so that being caught cannot cut it short.
        play.Unseen(stopPatrol: true);

        // The lessons: up the path, a look left, and the crowbar that comes within reach.
        Assert.True(play.Walk(() => play.Events().Contains("Level1:Rotate:Start"), 10), "the walk lesson's end");
        // Turns the look rig's parent to face -x, the look left that the lesson waits for.
        play.Player.myCameraFollowExample!.Transform.Parent!.Rotation = Engine.Maths.Quaternions.Euler(0f, 270f, 0f);
        play.Host.RunUntil(() => play.Button.ActiveInHierarchy, 3, "the crowbar's button");
        play.Click(play.Button);
        play.Host.RunSeconds(1.6);
        Assert.True(play.Has(ToolCatalogue.Crowbar));
        Assert.Equal("The ladder is locked in the garden's cage: break the lock with the crowbar.", play.Instruction);

        // The cage is shut: walking at it stops at its bars, and its ladder offers nothing.
        play.Stand(Level01Content.CageLockSpot, 270f);
        // The condition never holds, so he pushes for the full 1.5 seconds. Facing -x, he must
        // still be on the higher side of the door.
        play.Walk(() => false, 1.5);
        Assert.True(play.Player.Transform.Position.X > Level01Content.CageDoor.X);
        Assert.False(play.Button.ActiveInHierarchy);

        Assert.True(play.WalkUpTo(Level01Content.CageLockSpot, 270f, () => play.Highlighted(ToolCatalogue.Crowbar)), "the crowbar's slot lights at the lock");
        play.Use(ToolCatalogue.Crowbar);
        play.Host.RunSeconds(0.6);
        Assert.Contains("Level1:" + Level01Content.CageLockEvent, play.Events());
        Assert.False(play.Host.Named("CageDoor").ActiveSelf);
        Assert.True(play.Host.Named("CageDoorOpen").ActiveSelf);
        Assert.Equal("Take the ladder.", play.Instruction);

        Assert.True(play.Walk(() => play.Button.ActiveInHierarchy, 3), "the ladder's button inside the open cage");
        play.Click(play.Button);
        play.Host.RunSeconds(1.6);
        // Crowbar first, then ladder: the saved list follows the order of collecting.
        Assert.Equal("1,2", PrefsManager.GetCollectedTools());

        Vector3 wall = GroundsLayout.LadderSpot;
        Assert.True(play.WalkUpTo(wall, 90f, () => play.Highlighted(ToolCatalogue.Ladder)), "the ladder's slot lights under the window");
        play.Use(ToolCatalogue.Ladder);
        Assert.Contains("Level1:" + Level01Content.LadderPlacedEvent, play.Events());
        play.Host.RunSeconds(1.5);
        Assert.True(play.Host.Named("LadderAgainstWall").ActiveSelf);
        Assert.False(play.Hud.isLevelWon);
        // Brings the time since the ladder's use to 2.1 seconds. The win falls between 1.5 and
        // 2.1, after the ladder is seen standing.
        play.Host.RunSeconds(0.6);

        Assert.True(play.Hud.isLevelWon);
        Assert.Equal(play.LastInstruction, play.Instruction);
    }
}
