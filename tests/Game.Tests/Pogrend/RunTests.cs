/*
 * Checks a run from warm-up to death: the countdown, the charge that sets a jump's height, the
 * flight time, the score that gets saved and a press released off the button. StartRun brings each
 * test to the warm-up with four jumps left. Holding GameplayButton charges, releasing it over the
 * button jumps, and a landing lowers jumpsLeft; the fourth landing starts the sliding run. Times
 * and positions are read from the fixture's simulated clock and scene.
 */
using System.Numerics;
using Engine.Input;
using Pogrend;

namespace Game.Tests.Pogrend;

public sealed class RunTests
{
    [Fact]
    public void TheWarmUpCountsThreeTwoOneAndTheFourthLandingStartsTheRun()
    {
        using var game = new MiniGameFixture();
        game.StartRun();
        Assert.Equal("Tap to start", game.Screen.counterText.Value);
        var counter = new List<string>();

        for (int jump = 0; jump < 3; jump++)
        {
            game.Jump(1);
            counter.Add(game.Screen.counterText.Value);
            float clinging = game.ChickenPosition.Y;
            game.Host.RunSeconds(0.5);
            // During the warm-up the chicken clings without sliding, so its height must match
            // exactly after half a second.
            Assert.Equal(clinging, game.ChickenPosition.Y);
            Assert.False(game.Level.runActive);
            Assert.Null(game.Level.levelObstacles.currentRight);
        }
        Assert.Equal(new[] { "3", "2", "1" }, counter);
        Assert.True(game.Screen.counterText.GameObject.ActiveSelf);

        game.Jump(1);

        Assert.True(game.Level.runActive);
        Assert.False(game.Screen.counterText.GameObject.ActiveSelf);
        float landed = game.ChickenPosition.Y;
        game.Host.RunSeconds(1.0);
        // Once the run is active the chicken slides down one unit per second.
        Assert.Equal(landed - 1f, game.ChickenPosition.Y, 2);
    }

    /// <summary>
    /// Height is 1 + 5 x power. Held 31 frames, power is 0.5: the readout is 3.50, the face narrows
    /// to 1 - 0.24 x 0.5 = 0.88 and the chicken climbs 3.5. One frame gives power 0, still a jump
    /// of 1; 90 frames is past a full charge and stays at 6.00.
    /// </summary>
    [Theory]
    [InlineData(1, "1.00", 0f)]
    [InlineData(31, "3.50", 0.5f)]
    [InlineData(90, "6.00", 1f)]
    public void AChargeSetsTheJumpsHeight(int framesHeld, string readout, float power)
    {
        using var game = new MiniGameFixture();
        game.StartRun();
        Vector3 start = game.ChickenPosition;
        Vector2 at = game.Centre("GameplayButton");

        game.Host.PointerDown(at);
        game.Host.Step(framesHeld);
        Assert.Equal(readout, game.Screen.tapLength.Value);
        Assert.Equal(1f - 0.24f * power, game.Level.player.chickenFaceToScale.LocalScale.X, 4);
        game.Host.PointerUp();
        game.Host.Step();
        Assert.Equal("", game.Screen.tapLength.Value);
        Assert.Equal(power, game.Screen.jumpPower, 4);
        // Slightly longer than the 0.4 s flight, so the chicken has landed on the right wall at X
        // 2.6.
        game.Host.RunSeconds(0.45);

        Near.Equal(new Vector3(2.6f, start.Y + 1f + 5f * power, 0f), game.ChickenPosition);
        Assert.Equal(3, game.Level.jumpsLeft);
    }

    [Fact]
    public void AJumpTakesFourTenthsOfASecondAndTheButtonComesBackOnLanding()
    {
        using var game = new MiniGameFixture();
        game.StartRun();
        game.Host.Tap(game.Centre("GameplayButton"));
        float released = game.Time;
        Assert.False(game.Screen.gameplayButton.Interactable);

        game.Host.RunUntil(() => game.Level.jumpsLeft == 3, 1, "the landing");

        // The landing is seen on whole frames, so it may come up to one and a half frames late.
        Assert.InRange(game.Time - released, 0.4f - 0.001f, 0.4f + 1.5f / 60f);
        Assert.True(game.Screen.gameplayButton.Interactable);
    }

    [Fact]
    public void TheRollerEndsTheRunAndTheHeightIsSubmitted()
    {
        using var game = new MiniGameFixture();
        game.StartRun();
        // Ninety frames is a full charge, nominally six units a jump, so the score is clearly
        // above zero.
        for (int jump = 0; jump < 4; jump++) game.Jump(90);
        int reached = InGameInterface.currentDistance;
        Assert.True(reached > 10, $"climbed only {reached} m");

        game.Host.RunUntil(() => game.Level.runEnded, 30, "the roller reaching the chicken");
        float died = game.Time;
        LevelCompletePopup popup = game.Popup<LevelCompletePopup>();
        game.Host.RunUntil(() => popup.GameObject.ActiveSelf, 2, "the score popup");

        Assert.Equal(1f, game.Time - died, 3);
        Assert.Equal("Score: " + reached, popup.scoreText.Value);
        // The fixture's fresh folder holds no earlier score, so this run is also the best.
        Assert.Equal("HighScore: " + reached, popup.highScoreText.Value);
        // Reads the file itself, to prove that the score reached the disk and not just memory.
        Assert.Equal(SaveResult.Success, FileSave.TryRead(game.DataFolder + "/GameValues", out SavedProperties? saved, out _));
        Assert.Equal(reached, saved!.highScore);
    }

    [Fact]
    public void AReleaseOffTheJumpButtonKeepsChargingUntilTheNextPressClicks()
    {
        using var game = new MiniGameFixture();
        game.StartRun();
        Vector2 jump = game.Centre("GameplayButton");

        game.Host.PointerDown(jump);
        game.Host.Step();
        // Slid onto the pause button, and let go there.
        game.Host.PointerMove(game.Centre("MenuButton"));
        game.Host.Step();
        game.Host.PointerUp();
        game.Host.RunSeconds(1.5);
        Assert.True(game.Screen.isCharging);
        Assert.Equal("6.00", game.Screen.tapLength.Value);
        // Still four: letting go over another button did not count as a jump.
        Assert.Equal(4, game.Level.jumpsLeft);

        game.Host.PointerDown(jump);
        game.Host.Step(31);
        game.Host.PointerUp();
        game.Host.Step();
        // The second press charges from zero. Had the old charge carried on, 31 more frames would
        // leave power at 1 instead of 0.5.
        Assert.Equal(0.5f, game.Screen.jumpPower, 4);
        game.Host.RunUntil(() => game.Level.jumpsLeft == 3, 1, "the landing");
    }
}
