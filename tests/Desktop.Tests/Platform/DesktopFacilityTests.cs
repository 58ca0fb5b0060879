/*
 * Checks the desktop versions of the platform facilities: adverts, push, rating, links and saved
 * scores. One test goes through WorldFactory to see what the window's world is given; the others
 * install the facilities on a bare Services through Desktop, or build DesktopLinks with a delegate
 * in place of the process launch. Tests that write scores use a folder of their own and delete it
 * in a finally block.
 */
using System.Diagnostics;
using Desktop.Hosting;
using Desktop.Platform;
using Engine.Doubles;
using Engine.Platform;
using Engine.Runtime;
using Game.Core;

namespace Desktop.Tests.Platform;

public class DesktopFacilityTests
{
    [Fact]
    public void The_window_world_runs_the_desktop_facilities_with_the_game_identity()
    {
        // A new name for each run keeps scores from an earlier or parallel run out of this one.
        string folder = Path.Combine(Path.GetTempPath(), "prankhouse-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            World world = WorldFactory.Create(new Log(), dataFolder: folder);
            Services s = world.Services;

            Assert.IsType<DesktopAdvertising>(s.Advertising);
            Assert.IsType<DesktopPushNotifications>(s.Push);
            Assert.IsType<DesktopRatePrompt>(s.RatePrompt);
            Assert.IsType<DesktopLinks>(s.Links);
            Assert.IsType<SystemCalendar>(s.Calendar);
            Assert.Equal(GameInfo.ApplicationIdentifier, world.Application.Identifier);
            Assert.Equal(GameInfo.PushApplicationId, s.Settings.PushApplicationId);

            // Nothing piles up: the facilities the game calls record nothing.
            s.Advertising.RequestInterstitial();
            s.RatePrompt.Show();
            s.Push.Initialize(s.Settings.PushApplicationId);
            s.LocalNotifications.Schedule(60f, "Come back", "The house is quiet");
            // Checked before the score is submitted, so it covers just the four calls above.
            Assert.Empty(s.Calls.Calls);

            // Scores go to the data folder and outlive the world.
            s.GameServices.SubmitScore("corn", 12);
            // The world is still alive here, so the score has to be written when it is submitted
            // and not at shutdown.
            Assert.True(File.Exists(Path.Combine(folder, DesktopServices.ScoresFile)));
        }
        finally
        {
            // Deleting a missing folder throws, which would hide the failure that kept it from
            // being created.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_game_push_identifier_has_the_service_form()
    {
        // Groups of 8, 4, 4, 4 and 12 lower-case hex digits, anchored at both ends so that stray
        // spaces or braces fail too.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", GameInfo.PushApplicationId);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", new PlatformSettings().PushApplicationId);
    }

    [Fact]
    public void The_desktop_shows_no_advert_says_so_and_initialises_once()
    {
        var log = new Log();
        var capture = new CaptureLogSink();
        log.AddSink(capture);
        var services = Desktop(log, Path.GetTempPath());

        services.Advertising.Initialize();
        services.Advertising.Initialize();
        services.Advertising.RequestInterstitial();
        bool rewarded = false;
        services.Advertising.RequestRewarded(() => rewarded = true);
        // The reward is looked at only after a world step, so the callback may run at once or
        // during that step.
        new World(new WorldOptions { Log = log, Services = services, InMemoryPreferences = true }).Step(1f / 60f);

        Assert.False(services.Advertising.IsInterstitialReady);
        // The reward is granted although no advert is shown, so play that waits for it can go on.
        Assert.True(rewarded);
        // Initialize ran twice, but exactly one line may say so.
        Assert.Single(capture.Lines, l => l.Message.Contains("initialised"));
        Assert.Contains(capture.Lines, l => l.Message.Contains("interstitial would be shown"));
    }

    [Fact]
    public void Scores_are_kept_highest_first_saved_and_read_back()
    {
        string folder = Path.Combine(Path.GetTempPath(), "prankhouse-scores-" + Guid.NewGuid().ToString("N"));
        try
        {
            var services = Desktop(new Log(), folder);
            // Submitted out of order, so the 250, 90, 40 read back below shows sorting and not the
            // order of arrival.
            foreach (long score in new long[] { 40, 250, 90 }) services.GameServices.SubmitScore("corn", score);
            // A score on a second board must not turn up among those of the first.
            services.GameServices.SubmitScore("other", 5);

            // A second set of services on the same folder shares nothing with the first but the
            // file, so the scores must come from disk.
            var reopened = Desktop(new Log(), folder);
            Assert.Equal(new long[] { 250, 90, 40 }, reopened.GameServices.GetHighScores("corn"));
            Assert.Equal(250, reopened.GameServices.GetBestScore("corn"));
            // An unknown board gives 0 and does not throw.
            Assert.Equal(0, reopened.GameServices.GetBestScore("nothing"));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void An_unreadable_scores_file_is_moved_aside_with_a_warning()
    {
        string folder = Path.Combine(Path.GetTempPath(), "prankhouse-scores-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(folder);
            // The array ends in a comma and is never closed, so this is not valid JSON.
            File.WriteAllText(Path.Combine(folder, "scores.json"), "{\"version\":1,\"boards\":{\"corn\":[1,2,}}");
            var log = new Log();

            var services = Desktop(log, folder);

            // Nothing has been asked of the scores yet, so the file is read, and the warning
            // given, during the install.
            Assert.Equal(1, log.WarningCount);
            Assert.Empty(services.GameServices.GetHighScores("corn"));
            // The unreadable content is kept under a new name, so the next save cannot overwrite
            // it.
            Assert.True(File.Exists(Path.Combine(folder, "scores.json.corrupt")));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_desktop_opener_gets_the_address_as_one_argument_and_no_shell()
    {
        var log = new Log();
        var started = new List<ProcessStartInfo>();
        // The delegate records the start information and answers true, as a successful launch
        // would; no process is run.
        var links = new DesktopLinks(log, start => { started.Add(start); return true; });

        // A shell would act on the ampersand, dollar, semicolon and bar, so this address shows
        // whether it stays one plain argument.
        const string url = "https://example.com/page?a=1&b=$(reboot);x|y";
        Assert.True(links.Open(url));
        // Only the scheme differs in kind: a file address is refused before the delegate is
        // reached, which leaves one recorded start and accounts for the one warning.
        Assert.False(links.Open("file:///bin/sh"));

        ProcessStartInfo only = Assert.Single(started);
        Assert.False(only.UseShellExecute);
        // The address is the last argument, in the escaped form Uri gives it; an opener may take
        // others before it.
        Assert.Equal(new Uri(url).AbsoluteUri, only.ArgumentList[^1]);
        Assert.DoesNotContain(only.FileName, new[] { "sh", "bash", "cmd.exe", "powershell" });
        Assert.Equal(1, log.WarningCount);
    }

    [Fact]
    public void A_launch_failure_is_a_warning_and_false()
    {
        var log = new Log();
        var capture = new CaptureLogSink();
        log.AddSink(capture);
        // Process.Start throws this exception type when the program cannot be started. Open has to
        // catch it and put its message in the warning.
        var links = new DesktopLinks(log, _ => throw new System.ComponentModel.Win32Exception(2, "No such file"));

        Assert.False(links.Open("https://example.com"));
        Assert.Contains(capture.Messages(LogLevel.Warning), m => m.Contains("No such file"));
    }


    /// <summary>
    /// Each call builds new services, so two calls with one folder have only its files in common.
    /// </summary>
    private static Services Desktop(Log log, string folder)
    {
        var services = new Services(log);
        DesktopServices.Install(services, log, folder);
        return services;
    }
}
