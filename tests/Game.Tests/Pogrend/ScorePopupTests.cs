/*
 * Checks the score popup after a death in the warm-up, when the score is still 0. Both tests make
 * one jump, which ends at the right wall, and then move an obstacle from that wall to the
 * chicken's height. The first compares the score with a preset best and times the fanfare; the
 * second restarts from the popup and checks the order in which the run, the popup and the screen
 * change.
 */
using Engine.Objects;
using Pogrend;

namespace Game.Tests.Pogrend;

public sealed class ScorePopupTests
{
    /// <summary>
    /// The run scores 0, so a stored 0 is a tie and plays the fanfare, while a stored 5 is not
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void ATieOrABestPlaysTheFanfareHalfASecondAfterThePopupOpens(int storedHighScore, bool fanfare)
    {
        using var game = new MiniGameFixture();
        // Set in memory before the run, so no save file is needed.
        game.Game.GameStatus.savedProperties!.highScore = storedHighScore;
        game.StartRun();
        game.Jump(1);
        // Caught in the warm-up, before the camera has climbed: a run of 0 metres.
        Transform obstacle = game.Level.levelObstacles.rightObstacles.GetChild(2);
        obstacle.Position = obstacle.Position with { Y = game.ChickenPosition.Y };
        LevelCompletePopup popup = game.Popup<LevelCompletePopup>();
        game.Host.RunUntil(() => popup.GameObject.ActiveSelf, 3, "the score popup");
        // Unscaled time, to match the start times that Played returns.
        double opened = game.World.Clock.UnscaledTime;
        game.Host.RunSeconds(1);

        Assert.Equal("Score: 0", popup.scoreText.Value);
        Assert.Equal("HighScore: " + storedHighScore, popup.highScoreText.Value);
        List<double> played = game.Played("Highscore");
        Assert.Equal(fanfare ? 1 : 0, played.Count);
        if (fanfare) Assert.Equal(opened + 0.5, played[0], 3);
    }

    [Fact]
    public void RestartFromTheScoreRunsBeforeTheScreenGetsItsButtonsBack()
    {
        using var game = new MiniGameFixture();
        game.StartRun();
        game.Jump(1);
        Transform obstacle = game.Level.levelObstacles.rightObstacles.GetChild(2);
        obstacle.Position = obstacle.Position with { Y = game.ChickenPosition.Y };
        LevelCompletePopup popup = game.Popup<LevelCompletePopup>();
        game.Host.RunUntil(() => popup.buttonsEnabled, 3, "the score popup");
        bool? restartedFirst = null;
        // The ??= keeps the verdict of the first closing after subscription; a later one cannot
        // overwrite it.
        void Closed(string name) => restartedFirst ??= !game.Level.runEnded && !popup.GameObject.ActiveSelf && name == "LevelCompletePopup";
        AssetsLoaderManager.onPopupWasClosed += Closed;

        game.Tap("RestartButton");
        game.Host.RunUntil(() => game.Screen.buttonsEnabled, 2, "the screen taking input again");
        // The event is static and outlives this game, so a handler left on it would also run for
        // later tests.
        AssetsLoaderManager.onPopupWasClosed -= Closed;

        // The screen is told (and takes its buttons back) only once the run has restarted and the popup is hidden.
        Assert.True(restartedFirst);
        Assert.Equal(1, game.World.Services.Calls.Count("Advertising.RequestInterstitial"));
        Assert.Equal(1, game.World.Services.Calls.Count("RatePrompt.RecordCustomEvent"));
        Assert.Equal("Tap to start", game.Screen.counterText.Value);
    }
}
