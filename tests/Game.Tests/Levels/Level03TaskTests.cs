/*
 * Plays level 3 through LevelPlaythrough, once with the ladder among the saved tools and once
 * without it. The first test depends on its order: entering the key room makes the ladder the next
 * task, using the ladder brings up the key's button, and clicking that button leads to the win.
 * The second stands at the same place under the shelf and expects neither button nor win.
 */
using Game.Core;
using Game.Interaction;
using Game.Scenes;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Level 3 from the porch to the Master Key on the key room's high shelf.</summary>
public class Level03TaskTests
{
    [Fact]
    public void The_ladder_from_level_one_reaches_the_shelf_and_taking_the_master_key_wins()
    {
        // The saved list decides whether the ladder is carried: "1,2" includes it, while the "1"
        // of the other test does not.
        using var play = new LevelPlaythrough(3, savedTools: "1,2");
        play.Unseen(stopPatrol: true);
        Assert.True(play.Has(ToolCatalogue.Ladder));

        // The main door stands open: the player walks in from the porch.
        play.Stand(new System.Numerics.Vector3(0f, 0f, -7.6f), 0f);
        Assert.True(play.Walk(() => play.Player.Transform.Position.Z > -4.5f, 4), "the walk through the open main door");
        Assert.Equal("Get inside and find the key room off the back corridor.", play.Instruction);

        play.Stand(HouseLayout.KeyRoom.Spot, 90f);
        Assert.Contains("Level3:" + TutorialContent.KeyRoomEvent, play.Events());
        Assert.Contains("Level3:EncounterTimeReset45", play.Events());
        Assert.Equal("Set the ladder under the high shelf.", play.Instruction);

        // From the floor the key is out of reach: under the shelf nothing offers the button.
        play.Stand(HouseLayout.KeyRoom.Spot with { X = -1.4f, Z = 11f }, 90f);
        Assert.False(play.Button.ActiveInHierarchy);
        Assert.True(play.Highlighted(ToolCatalogue.Ladder));
        play.Use(ToolCatalogue.Ladder);
        Assert.Contains("Level3:" + Level03Content.LadderPlacedEvent, play.Events());
        Assert.Equal("Climb up and take the Master Key.", play.Instruction);
        // The button is polled for up to 2 s because it need not appear in the same frame as the
        // click on the ladder's slot.
        play.Host.RunUntil(() => play.Button.ActiveInHierarchy, 2, "the key's button once the ladder stands");
        Assert.True(play.Host.Named("LadderUnderShelf").ActiveSelf);

        play.Click(play.Button);
        // No win after 1.9 s but a win 0.2 s later puts the delay after the click at roughly two
        // seconds.
        play.Host.RunSeconds(1.9);
        Assert.False(play.Hud.isLevelWon);
        play.Host.RunSeconds(0.2);

        Assert.True(play.Hud.isLevelWon);
        Assert.Contains("Level3:" + Level03Content.MasterKeyEvent, play.Events());
        Assert.False(play.Host.Named("MasterKey").ActiveSelf);
        Assert.Equal(play.LastInstruction, play.Instruction);
    }

    [Fact]
    public void Without_the_saved_ladder_the_shelf_stays_out_of_reach()
    {
        using var play = new LevelPlaythrough(3, savedTools: "1");
        play.Unseen(stopPatrol: true);
        play.Stand(HouseLayout.KeyRoom.Spot with { X = -1.4f, Z = 11f }, 90f);
        // Three seconds outlast the 2 s the other test allows for the button, so its absence here
        // is not mere delay.
        play.Host.RunSeconds(3);

        Assert.False(play.Has(ToolCatalogue.Ladder));
        Assert.False(play.Button.ActiveInHierarchy);
        Assert.False(play.Hud.isLevelWon);
    }
}
