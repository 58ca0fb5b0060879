/*
 * Checks the platform facilities of a HeadlessHost, using recording doubles that let a test
 * trigger a platform event and read back what happened. Advert outcomes and opened notifications
 * are held until host.Step runs a frame, so those tests look once before the step, when nothing
 * may have arrived, and again after it. The call log, localization and sky clock tests need no
 * frame and read their results straight away.
 */
using Engine.Doubles;
using Engine.Hosting;
using Engine.Platform;

namespace Engine.Tests.Platform;

public class FacilityTests
{
    [Fact]
    public void Rewarded_callbacks_arrive_at_the_next_frame_never_inside_the_request()
    {
        using var host = new HeadlessHost();
        var ads = (RecordingAdvertising)host.World.Services.Advertising;
        var order = new List<string>();

        ads.RequestRewarded(() => order.Add("reward"), () => order.Add("closed"), () => order.Add("failed"));
        Assert.Empty(order);
        host.Step();
        Assert.Equal(new[] { "reward", "closed" }, order);

        order.Clear();
        ads.RewardedOutcome = RecordingAdvertising.Outcome.Pending;
        ads.RequestRewarded(() => order.Add("reward"), () => order.Add("closed"), () => order.Add("failed"));
        // Three frames pass without a callback, so a pending request waits for CompletePending and
        // not for time. Even then the outcome is delivered by the following Step.
        host.Step(3);
        Assert.Empty(order);
        ads.CompletePending(RecordingAdvertising.Outcome.Failed);
        host.Step();
        Assert.Equal(new[] { "failed" }, order);
        Assert.Equal(2, ads.RewardedRequests);
    }

    [Fact]
    public void Calls_on_the_recording_facilities_are_kept_in_order()
    {
        using var host = new HeadlessHost();
        Services s = host.World.Services;

        s.Push.Initialize(s.Settings.PushApplicationId);
        s.RatePrompt.Show();
        s.Advertising.RequestInterstitial();
        s.LocalNotifications.Schedule(3600f, "Come back", "The house is quiet");

        // The facilities write to one shared list, which is what lets the order across them be
        // compared. The Schedule entry carries the title but neither the delay nor the body.
        Assert.Equal(new[] { "Push.Initialize(00000000-0000-0000-0000-000000000000)", "RatePrompt.Show", "Advertising.RequestInterstitial", "LocalNotifications.Schedule(Come back)" }, s.Calls.Calls);
        Assert.Single(s.LocalNotifications.Pending);
    }

    [Fact]
    public void An_opened_push_notification_reaches_its_subscribers_at_the_next_frame()
    {
        using var host = new HeadlessHost();
        var push = (RecordingPushNotifications)host.World.Services.Push;
        string? opened = null;
        push.NotificationOpened += payload => opened = payload;

        push.SimulateOpened("level=3");
        Assert.Null(opened);
        host.Step();
        Assert.Equal("level=3", opened);
    }

    [Fact]
    public void Localization_falls_back_to_the_default_language_then_to_the_key()
    {
        using var host = new HeadlessHost();
        ILocalization loc = host.World.Services.Localization;
        loc.AddTable("English", new Dictionary<string, string> { ["play"] = "Play", ["quit"] = "Quit" });
        loc.AddTable("French", new Dictionary<string, string> { ["play"] = "Jouer" });
        int changes = 0;
        loc.LanguageChanged += () => changes++;

        loc.CurrentLanguage = "French";

        // "quit" is absent from the French table and comes from the English one, while "missing"
        // is in neither and comes back as the key itself.
        Assert.Equal(("Jouer", "Quit", "missing"), (loc.Get("play"), loc.Get("quit"), loc.Get("missing")));
        Assert.Equal(1, changes);
        Assert.Single(host.Capture.Messages(LogLevel.Warning));
    }

    [Theory]
    [InlineData(25f, 1f)]
    [InlineData(-1f, 23f)]
    [InlineData(float.NaN, 12f)]
    public void The_sky_clock_wraps_round_the_day(float set, float expected)
    {
        var clock = new SkyClock { TimeOfDayHours = set };
        Assert.Equal(expected, clock.TimeOfDayHours, 4);

        clock.HoursPerSecond = 2f;
        clock.Advance(1f);
        // Advancing one second at 2 hours per second adds 2: a clock at 1 goes to 3, one at 23
        // wraps to 1, and the one that turned NaN into 12 goes to 14.
        Assert.Equal((expected + 2f) % 24f, clock.TimeOfDayHours, 4);
    }
}
