using System.Numerics;
using Engine.Objects;
using Game.Interaction;
using Game.Npc;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Level 8 in the real gameplay scene: the dye from under the door mat, his shower, his dyed skin.</summary>
public class Level08Tests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DyeInTheShowerBeforeHeShowersDyesHimAndHisFlightToBedWinsWithoutItNothingHappens(bool dyed)
    {
        using var play = new LevelPlaythrough(8);
        play.Unseen();
        WayPointMovement villain = play.Patrol;
        GameObject water = play.Host.Named("WaterShower");
        Assert.Equal(play.Host.Named("ShowerStandPoint").Transform.Position.X, Level08.ShowerStand.X, 0.01f);
        Assert.Equal(play.Host.Named("ShowerStandPoint").Transform.Position.Z, Level08.ShowerStand.Z, 0.01f);
        Assert.False(play.Host.Named("DoorMat").ActiveSelf);

        // The dye lies where the mat was, a step in front of the player's start.
        play.Stand(GroundsLayout.DoorMat + new Vector3(0f, 0f, -0.6f), 0f);
        Assert.True(play.Button.ActiveSelf);
        play.Click(play.Button);
        Assert.True(play.Has(ToolCatalogue.Dye));
        Assert.Equal(play.Level.instructions[1], play.Instruction);

        if (dyed)
        {
            play.Stand(Level08.ShowerStand + new Vector3(0f, 0f, -1.1f), 0f);
            play.Use(ToolCatalogue.Dye);
            play.Host.Step();
            // The dye runs through the head with a second of water.
            Assert.True(water.ActiveSelf);
            play.Host.RunSeconds(1.1);
            Assert.False(water.ActiveSelf);
            Assert.Equal(play.LastInstruction, play.Instruction);
            Assert.Contains("Level8:DyeInShower", play.Events());
        }
        play.Stand(new Vector3(0f, 0f, -8f), 180f);

        play.Host.RunUntil(() => Vector3.Distance(villain.Transform.Position, Level08.ShowerStand) < 0.7f, 90, "his way into the shower");
        play.Host.RunUntil(() => Vector3.Distance(villain.Transform.Position, Level08.ShowerStand) > 2f, 30, "his way out of the shower");
        Assert.Equal(dyed, villain.DieMode!.ActiveSelf);
        Assert.Equal(!dyed, villain.SimpleMode!.ActiveSelf);
        if (dyed) Assert.True(play.Host.Named("DyedStream").ActiveInHierarchy);

        Assert.Equal(dyed, play.StepUntil(() => play.Hud.isLevelWon, 40));
        if (!dyed) return;
        // He left the dyed water behind him, and the bar still shows the last step.
        Assert.False(play.Host.Named("DyedStream").ActiveInHierarchy);
        Assert.Equal(play.LastInstruction, play.Instruction);
    }
}
