/*
 * Checks the event log line and its mute switch, and that TestGame.Start puts the static game
 * state back to its starting values, on which tests sharing those statics depend.
 */
using Engine.Platform;
using Game.Core;

namespace Game.Tests.Core;

public class ConstantsTests
{
    /// <summary>
    /// A null expectation means that no line may be written; an empty event name still writes the
    /// bare prefix.
    /// </summary>
    [Theory]
    [InlineData("Splash", false, "event Is:: Splash")]
    [InlineData("", false, "event Is:: ")]
    [InlineData("Level3:HideTutorial:Start", false, "event Is:: Level3:HideTutorial:Start")]
    [InlineData("Splash", true, null)]
    public void LogEventWritesExactlyOneLineUnlessMuted(string eventName, bool muted, string? expected)
    {
        using var host = TestGame.Start();
        // Set after Start, which resets the switch to false.
        Constants.muteEventLog = muted;

        Constants.LogEvent(eventName);

        var lines = host.Capture.Lines;
        if (expected is null)
        {
            Assert.Empty(lines);
            return;
        }
        var line = Assert.Single(lines);
        Assert.Equal(LogLevel.Info, line.Level);
        Assert.Equal(expected, line.Message);
    }

    [Fact]
    public void EveryHostStartsFromTheValuesOfAFreshProcess()
    {
        using (TestGame.Start())
        {
            // Leaves changed statics behind on purpose; disposing the host is not what is tested,
            // the next Start is.
            Constants.levelNumber = 7;
            Constants.retryLevel = 4;
            Constants.enemyEncounterTime = 45;
            Constants.muteEventLog = true;
            LevelSpawner.currentLevel = 9;
        }

        using var host = TestGame.Start();

        // Several starting values are not zero, so clearing the fields to their type defaults
        // would fail here.
        Assert.Equal((0, 0, 0, 10, 1, 1, true, false, false, 0),
            (Constants.levelNumber, Constants.episodeNumber, Constants.retryLevel, Constants.enemyEncounterTime,
             Constants.levelExitFlag, Constants.unlockedLevel, Constants.reviveOfferLogFlag, Constants.levelEnded,
             Constants.muteEventLog, Constants.playerTriggerCount));
        Assert.Equal(1, LevelSpawner.currentLevel);
    }
}
