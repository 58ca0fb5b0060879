using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Game.Interaction;
using Game.Tests.Core;
using Game.Scenes.House;
using Game.Scenes.Levels;

namespace Game.Tests.Levels;

/// <summary>Level 5 in the real gameplay scene: the lever, the secret passage, the coffin and the spell book.</summary>
public class Level05Tests
{
    // In front of the lever beside the bookcase, facing it.
    private static readonly Vector3 AtLever = new(-7.1f, HouseLayout.BasementY, 10.6f);
    // In the gallery, facing the bookcase's doorway in the west wall.
    private static readonly Vector3 BeforeBookcase = new(-6.6f, HouseLayout.BasementY, 12f);

    [Fact]
    public void TheLeverOpensThePassageToTheCoffinAndTakingTheSpellBookWinsTheLevel()
    {
        using var play = new LevelPlaythrough(5);
        play.Unseen();
        GameObject cover = play.Host.Named("SecretDoorCover");
        Assert.False(cover.ActiveSelf);
        Assert.Equal(play.Level.instructions[0], play.Instruction);

        // The bookcase stands shut: walking at it from the gallery gets nowhere.
        play.Stand(BeforeBookcase, 270f);
        Assert.False(play.Walk(() => play.Player.Transform.Position.X < -8.4f, 3));

        play.Stand(AtLever, 270f);
        Assert.True(play.Button.ActiveSelf);
        play.Click(play.Button);
        play.Host.RunSeconds(2.2);
        Assert.Equal(DoorLiver.PulledPanel.X, Angles(play.Host.Named("LeverPanel").Transform.LocalEulerAngles.X), 1f);
        Assert.Equal(90f, play.Host.Named("SecretDoorPivot").Transform.LocalEulerAngles.Y, 1f);

        play.Stand(BeforeBookcase, 270f);
        Assert.True(play.Walk(() => play.Player.Transform.Position.X < -8.6f, 4));

        // At the foot of the coffin, the coffin opens by hand; the book is offered when its cut scene is over.
        play.Stand(PrankSpots.CoffinSpotPosition + new Vector3(0f, 0f, -0.8f), 0f);
        Assert.True(play.Button.ActiveSelf);
        play.Click(play.Button);
        Assert.Contains("Level5:CoffinOpened", play.Events());
        Assert.Equal(play.LastInstruction, play.Instruction);
        play.Host.RunSeconds(Level05Content.BookOfferedAfter + 0.5);
        Assert.False(play.Hud.isLevelWon);
        play.Stand(PrankSpots.CoffinSpotPosition + new Vector3(0f, 0f, 0.8f), 0f);
        Assert.True(play.Button.ActiveSelf);

        play.Click(play.Button);
        Assert.True(play.Has(ToolCatalogue.SpellBook));
        play.Host.RunSeconds(1.9);
        Assert.False(play.Hud.isLevelWon);
        play.Host.RunSeconds(0.2);
        Assert.True(play.Hud.isLevelWon);
        Assert.Equal(play.LastInstruction, play.Instruction);
    }

    private static float Angles(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
