using System.Numerics;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Levels;
using Game.Scenes;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Level 6 in the real gameplay scene: the two food boxes, the tease, hiding from him and coming out.</summary>
public class Level06Tests
{
    // A lesson step saved as begun (the player was caught after his arrival) must not keep the lesson from starting again.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TwoBoxesStolenATeaseFromTheWardrobeHidingThroughHisSearchAndComingOutWins(int savedHideLesson)
    {
        using var play = new LevelPlaythrough(6, saved: () => PrefsManager.SetHideTutorial(savedHideLesson));
        play.Unseen();
        play.Host.RunSeconds(1.1);
        string[] placed = play.Events().Where(e => e.EndsWith(":FoodBoxPlaced", StringComparison.Ordinal)).ToArray();
        Assert.Equal(2, placed.Length);
        int[] rooms = placed.Select(e => Array.IndexOf(FoodBoxRooms.Names, e.Split(':')[1])).ToArray();
        Assert.All(placed, e => Assert.StartsWith("Level6:", e));
        Assert.NotEqual(rooms[0], rooms[1]);
        Assert.Equal(rooms[1], play.Hints.hintIndex);
        GameObject pos = play.Host.Named(Level06Content.TeaseSpotName);

        for (int k = 0; k < 2; k++)
        {
            int room = rooms[k];
            GameObject box = play.Host.Named(Level06Content.BoxPrefix + FoodBoxRooms.Names[room]);
            Vector3 at = box.Transform.Position with { Y = 0f };
            Vector3 spot = HouseLayout.Rooms.First(r => r.Area.Contains(at.X, at.Z) && r.FloorY == 0f).Spot;
            play.Stand(at + Vector3.Normalize(spot - at) * 0.9f, 0f);
            Assert.True(play.Button.ActiveSelf);
            play.Click(play.Button);
            play.Host.RunSeconds(1.7);
            Assert.Contains("Level6:" + FoodBoxRooms.Names[room] + ":FoodBoxCollected", play.Events());
            Assert.Equal(k == 0, !pos.ActiveSelf);
            if (k == 0) Assert.Equal(rooms[1], play.Hints.hintIndex);
        }
        Assert.True(play.Has(ToolCatalogue.FoodBox));
        Assert.Equal(Level06Content.WardrobeHint, play.Hints.hintIndex);
        Assert.Equal(play.Level.instructions[2], play.Instruction);

        // From the wardrobe's hiding spot the box is thrown, and he is called over.
        play.Stand(pos.Transform.Position with { Y = 0f }, 180f);
        play.Use(ToolCatalogue.FoodBox);
        play.Host.Step(2);
        Assert.Contains("Level6:FoodBoxThrown", play.Events());
        Assert.True(play.Host.Named("ThrownFoodBox").ActiveInHierarchy);
        Assert.Equal(play.Level.instructions[3], play.Instruction);

        // A second later the hide lesson stops the game and offers the hide button.
        play.Host.RunSeconds(1.1);
        Assert.Contains("Level6:HideTutorial:Start", play.Events());
        Assert.Equal(0f, play.Host.World.Clock.TimeScale);
        GameObject hide = play.Host.Named(InteractionHud.HideButtonName);
        Assert.True(hide.ActiveSelf);
        play.Click(hide);
        Assert.Contains("Level6:HideTutorial:End", play.Events());
        Assert.Equal(1f, play.Host.World.Clock.TimeScale);
        Assert.Equal(play.Level.instructions[4], play.Instruction);
        GameManagerScript hiding = play.Host.World.FindObjectOfType<GameManagerScript>()!;

        play.Host.RunUntil(() => hiding.ActionCompleted, 10, "the glide into the wardrobe");

        // He comes looking for his food at the wardrobe: the unhide lesson starts.
        play.Host.RunUntil(() => play.Events().Contains("Level6:UnHideTutorial:Start"), 90, "his search at the wardrobe");
        Assert.Equal(play.LastInstruction, play.Instruction);
        Assert.False(play.Hud.isLevelWon);
        play.Click(hide);
        Assert.Contains("Level6:UnHideTutorial:End", play.Events());
        play.Host.RunSeconds(1.9);
        Assert.False(play.Hud.isLevelWon);
        play.Host.RunSeconds(0.2);
        Assert.True(play.Hud.isLevelWon);
        Assert.Equal(play.LastInstruction, play.Instruction);
    }
}
