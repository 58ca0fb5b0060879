using System.Numerics;
using Engine.Objects;
using Game.Interaction;
using Game.Interface;
using Game.Levels;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Level 7 in the real gameplay scene: the sword, the possessed body's chase, the throw and the cut scene.</summary>
public class Level07Tests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSwordThrownBeforeThePossessedBodyReachesThePlayerWinsAfterItsCutSceneOtherwiseHeIsCaught(bool strikes)
    {
        using var play = new LevelPlaythrough(7);
        play.Unseen();
        play.Stand(Level07Content.SwordPickupAt + new Vector3(-0.7f, 0f, -0.5f), 0f);
        Assert.True(play.Button.ActiveSelf);
        play.Click(play.Button);
        Assert.True(play.Has(ToolCatalogue.Sword));
        Assert.Equal(play.Level.instructions[1], play.Instruction);

        // At the gallery's sword spot the soul wakes; the body stands up a moment later and runs at him.
        play.Stand(PrankSpots.SwordSpotPosition + new Vector3(0f, 0f, -1f), 0f);
        Assert.False(play.Villain.ActiveSelf);
        Assert.Contains("Level7:SoulWoken", play.Events());
        Assert.Equal(play.Level.instructions[2], play.Instruction);
        EndCutScene chaser = play.Host.World.FindObjectOfType<EndCutScene>(includeInactive: true)!;
        Assert.False(chaser.GameObject.ActiveSelf);
        play.Host.RunSeconds(Level07Content.RiseSeconds + 0.1);
        Assert.True(chaser.shouldFollowPlayer);

        if (!strikes)
        {
            play.Host.RunUntil(() => play.Hud.Outcome != HudOutcome.Playing, 20, "the catch");
            Assert.False(chaser.isDying);
            Assert.False(play.Hud.isLevelWon);
            return;
        }
        play.Use(ToolCatalogue.Sword);
        Assert.True(play.Host.Named("HeldSword").ActiveSelf);
        play.Host.RunUntil(() => chaser.isDying, 2, "the sword's hit");
        double hit = play.Host.World.Clock.FrameTime;
        Assert.Equal(play.LastInstruction, play.Instruction);

        // The cut scene plays from the camera of the room he is in, the gallery.
        play.Host.RunSeconds(1.05);
        GameObject camera = play.Host.Named("Basement" + Level07Content.CutSceneCameraSuffix);
        Assert.True(camera.ActiveSelf);
        Assert.False(play.Player.myCameraFollowExample!.GameObject.ActiveInHierarchy);
        play.Host.RunUntil(() => chaser.ghostModeChild!.ActiveSelf, 12, "the soul leaving the body");
        Assert.False(chaser.cinematicChild!.ActiveSelf);
        while (play.Host.World.Clock.FrameTime - hit < EndCutScene.WinSeconds - 0.1) play.Host.Step();
        Assert.False(play.Hud.isLevelWon);
        play.Host.RunSeconds(0.2);
        Assert.True(play.Hud.isLevelWon);
        Assert.Equal(play.LastInstruction, play.Instruction);
    }
}
