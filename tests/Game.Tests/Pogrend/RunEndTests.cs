/*
 * Checks the moments around a death by the roller: a restart before the score popup, a charge
 * still held, and the way the body falls. Each test lets the roller catch a sliding chicken and
 * waits for runEnded. The score popup follows one second after the death, so the first test must
 * pause and restart inside that gap, while the second waits for the popup to read its score.
 */
using System.Numerics;
using Engine.Input;
using Pogrend;

namespace Game.Tests.Pogrend;

public sealed class RunEndTests
{
    [Fact]
    public void ARestartFromThePauseJustAfterDeathOpensNoScoreOverTheNewRun()
    {
        using var game = new MiniGameFixture();
        game.StartSlidingRun();
        game.Host.RunUntil(() => game.Level.runEnded, 30, "the roller reaching the chicken");

        // Paused within the second before the score popup, then restarted.
        game.Tap("MenuButton");
        PausePopup pause = game.Popup<PausePopup>();
        game.WaitUntilOpen(pause);
        game.Tap("RestartButton");
        game.Host.RunUntil(() => !pause.GameObject.ActiveSelf, 2, "the pause closing");
        // Three seconds outlast the one-second delay of the score popup, so a popup still pending
        // from the old run would have opened by now.
        game.Host.RunSeconds(3);

        Assert.False(game.Popup<LevelCompletePopup>().GameObject.ActiveSelf);
        Assert.False(game.Level.runEnded);
        Assert.Equal("Tap to start", game.Screen.counterText.Value);
    }

    [Fact]
    public void AChargeHeldThroughTheDeathDoesNotJumpAndDoesNotRaiseTheScore()
    {
        using var game = new MiniGameFixture();
        game.StartSlidingRun();
        // Taken before the charge, as the score that the four warm-up jumps earned.
        int before = InGameInterface.currentDistance;

        game.Host.PointerDown(game.Centre("GameplayButton"));
        game.Host.RunUntil(() => game.Level.runEnded, 30, "the roller reaching the chicken while charging");
        game.Host.Step(3);
        game.Host.PointerUp();
        float releasedAt = game.ChickenPosition.Y;
        game.Host.RunUntil(() => game.Popup<LevelCompletePopup>().GameObject.ActiveSelf, 2, "the score popup");

        Assert.False(game.Screen.isCharging);
        // Falling or resting passes; a jump set off by the release would raise the chicken.
        Assert.True(game.ChickenPosition.Y <= releasedAt);
        Assert.Equal(before, InGameInterface.currentDistance);
        Assert.Equal("Score: " + before, game.Popup<LevelCompletePopup>().scoreText.Value);
    }

    [Fact]
    public void TheDeadChickenTipsTowardsTheShaft()
    {
        using var game = new MiniGameFixture();
        game.StartSlidingRun();
        // Four jumps from the left wall end at the left wall.
        Assert.False(game.Level.player.atRightWall);

        game.Host.RunUntil(() => game.Level.runEnded, 30, "the roller reaching the chicken");
        game.Host.RunSeconds(0.3);

        // 270 is a turn of -90 degrees, which tips a chicken on the left wall to the right, into
        // the shaft. It is compared to one decimal place.
        Assert.Equal(270f, game.Level.player.forDeath.Transform.EulerAngles.Z, 1);
    }
}
