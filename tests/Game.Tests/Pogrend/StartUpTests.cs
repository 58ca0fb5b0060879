/*
 * Takes the mini-game from launch to restart: the order its services start in, the music fade, the
 * reminder left when focus is lost, the sound switch, saved values and translated captions. Each
 * test builds its own MiniGameFixture, drives it with taps, focus reports or stepped time, and
 * reads the outcome from recorded service calls, the captured log, the popups or the save file.
 * Where a restart is played, the first fixture must be disposed before a second opens the same
 * folder.
 */
using Engine.Platform;
using Pogrend;

namespace Game.Tests.Pogrend;

public sealed class StartUpTests
{
    [Fact]
    public void TheGameStartsItsServicesInOrderAndTheMusicFadesIn()
    {
        using var game = new MiniGameFixture();

        // Take(4) compares just the first four recorded calls, so later calls do not matter but
        // the order of these does.
        Assert.Equal(
            new[] { "Advertising.Initialize", "GameServices.SignIn", "CrossPromotion.Initialize", "LocalNotifications.Initialize(True)" },
            game.World.Services.Calls.Calls.Take(4));
        Assert.Contains("Load failed no saved values yet", game.Host.Capture.Messages(LogLevel.Info));
        // The title's "Woosh" comes before the sound loader has started, and is dropped.
        Assert.Empty(game.Played("Woosh"));
        Assert.Single(game.Played("Music"));
        SoundLoaderManager sound = game.Game.SoundLoader;
        Assert.True(sound.musicSource!.Loop);

        // The bounds fit a fade of about half a second: near 0.5 after 0.25 s, then exactly 1 with
        // the flag cleared by 0.55 s.
        game.Host.RunSeconds(0.25);
        Assert.InRange(sound.musicSource.Volume, 0.4f, 0.6f);
        game.Host.RunSeconds(0.3);
        Assert.Equal(1f, sound.musicSource.Volume);
        Assert.False(sound.fadeIn);
    }

    [Fact]
    public void LeavingTheGameLeavesOneReminderADayAhead()
    {
        using var game = new MiniGameFixture();
        Application app = game.World.Application;

        app.ReportFocus(false);
        // Focus is lost twice in a row, yet Assert.Single below demands one pending reminder, so
        // repeated reports must not pile up.
        app.ReportFocus(false);
        ScheduledNotification reminder = Assert.Single(game.World.Services.LocalNotifications.Pending);
        // 86400 s is 24 × 60 × 60, one day.
        Assert.Equal((86400f, "Pogrend", "It is time to beat your high score", "Opened from notification"),
            (reminder.DelaySeconds, reminder.Title, reminder.Text, reminder.CustomData));
        Assert.Null(reminder.SmallIcon);
        Assert.Null(reminder.LargeIcon);

        app.ReportFocus(true);
        // One call comes from start-up and the second from regaining focus.
        Assert.Equal(2, game.World.Services.Calls.Count("LocalNotifications.Initialize(True)"));
    }

    [Fact]
    public void TheSoundSwitchTurnsMusicAndEffectsOffAndOnTogetherAndSaves()
    {
        using var game = new MiniGameFixture();
        TitleScreenPopup title = game.Popup<TitleScreenPopup>();
        game.WaitUntilOpen(title);
        SoundLoaderManager sound = game.Game.SoundLoader;

        game.Tap("SoundButton");
        game.Host.Step();
        Assert.Same(title.offTexture, title.soundButton.Sprite);
        Assert.Equal((0f, 0f), (sound.GetFxVolume(), sound.GetMusicVolume()));
        Assert.Equal(0f, sound.musicSource!.Volume);
        // Reads the file back from disk, so the check covers what was written and not only the
        // values in memory.
        FileSave.TryRead(game.DataFolder + "/GameValues", out SavedProperties? saved, out _);
        Assert.Equal((0f, 0f), (saved!.fxVolume, saved.musicVolume));

        game.Tap("SoundButton");
        game.Host.Step();
        Assert.Same(title.onTexture, title.soundButton.Sprite);
        Assert.Equal(1f, sound.musicSource.Volume);
    }

    [Fact]
    public void SavedVolumesAndHighScoreAreThereAfterARestart()
    {
        string folder = Path.Combine(Path.GetTempPath(), "pogrend-restart-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = new MiniGameFixture(folder))
            {
                first.WaitUntilOpen(first.Popup<TitleScreenPopup>());
                first.Tap("SoundButton");
                first.Game.GameStatus.SubmitScore(42);
            }
            // Declared inside the try, so it is disposed before the finally block deletes its
            // folder.
            using var second = new MiniGameFixture(folder);

            Assert.Equal((0f, 0f, 42), (second.Game.SoundLoader.GetFxVolume(), second.Game.SoundLoader.GetMusicVolume(), second.Game.GameStatus.savedProperties!.highScore));
            // A start without a save logs "Load failed", so its absence shows that the first run's
            // file was read.
            Assert.DoesNotContain(second.Host.Capture.Messages(LogLevel.Info), m => m.StartsWith("Load failed", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("English", "Play", "Pause")]
    [InlineData("French", "Jouer", "Pause")]
    [InlineData("Spanish", "Jugar", "Pausa")]
    public void CaptionsAreInTheCurrentLanguage(string language, string play, string pause)
    {
        using var game = new MiniGameFixture(language: language);
        game.StartRun();
        game.Tap("MenuButton");

        // "Pause" is the same in English and French, so only the play caption tells those two
        // apart.
        Assert.Equal(play, game.Popup<TitleScreenPopup>().playText!.Value);
        Assert.Equal(pause, game.Popup<PausePopup>().breakText!.Value);
    }
}
