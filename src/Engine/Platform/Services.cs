using Engine.Doubles;

namespace Engine.Platform;

/// <summary>
/// The platform facilities a world reaches: advertising, push, rate prompt, links, cross-promotion,
/// localization, local notifications, game services and the sky's time of day, with the settings
/// they read. The desktop host passes <see cref="CreateDesktop"/>; tests and headless runs get
/// <see cref="CreateRecording"/>, whose facilities record every call in <see cref="Calls"/>. Any
/// facility can be replaced by assigning its property before the game uses it.
/// </summary>
public sealed class Services
{
    private Services(Log log, PlatformSettings settings)
    {
        Log = log;
        Settings = settings;
        Callbacks = new PlatformCallbacks(log);
        Localization = new StringTables(log, settings.DefaultLanguage);
        SkyClock = new SkyClock();
        Advertising = null!;
        Push = null!;
        RatePrompt = null!;
        Links = null!;
        CrossPromotion = null!;
        LocalNotifications = null!;
        GameServices = null!;
    }

    internal Log Log { get; }

    public PlatformSettings Settings { get; }

    /// <summary>Where facility callbacks wait for the next frame's start.</summary>
    public PlatformCallbacks Callbacks { get; }

    /// <summary>Every call made on the recording facilities, in order (empty with the desktop ones).</summary>
    public CallRecorder Calls { get; } = new();

    public IAdvertising Advertising { get; set; }

    public IPushNotifications Push { get; set; }

    public IRatePrompt RatePrompt { get; set; }

    public ILinks Links { get; set; }

    public ICrossPromotion CrossPromotion { get; set; }

    public ILocalization Localization { get; set; }

    public ILocalNotifications LocalNotifications { get; set; }

    public IGameServices GameServices { get; set; }

    public ISkyClock SkyClock { get; set; }

    /// <summary>Facilities that record every request and show nothing, for tests and headless runs.</summary>
    public static Services CreateRecording(Log log, PlatformSettings? settings = null)
    {
        var s = new Services(log, settings ?? new PlatformSettings());
        s.Advertising = new RecordingAdvertising(s.Calls, s.Callbacks);
        s.Push = new RecordingPushNotifications(s.Calls, s.Callbacks);
        s.RatePrompt = new RecordingRatePrompt(s.Calls);
        s.Links = new RecordingLinks(log, s.Calls);
        s.CrossPromotion = new CrossPromotionLink(log, s.Callbacks, s.Settings, s.Calls);
        s.LocalNotifications = new LocalNotificationSchedule(log, s.Calls);
        s.GameServices = new LocalGameServices(log, path: null, s.Calls);
        return s;
    }

    /// <summary>
    /// The desktop's facilities: no adverts, push or prompts (each logged instead), links through
    /// the system's opener, scores saved in <paramref name="dataFolder"/> ("scores.json").
    /// </summary>
    public static Services CreateDesktop(Log log, string dataFolder, PlatformSettings? settings = null)
    {
        var s = new Services(log, settings ?? new PlatformSettings());
        s.Advertising = new DesktopAdvertising(log, s.Callbacks);
        s.Push = new DesktopPushNotifications(log);
        s.RatePrompt = new DesktopRatePrompt(log);
        s.Links = new DesktopLinks(log);
        s.CrossPromotion = new CrossPromotionLink(log, s.Callbacks, s.Settings);
        s.LocalNotifications = new LocalNotificationSchedule(log);
        s.GameServices = new LocalGameServices(log, Path.Combine(dataFolder, "scores.json"));
        return s;
    }

    /// <summary>Frame start, with the input: runs the callbacks facilities posted since the last frame.</summary>
    internal void DispatchCallbacks() => Callbacks.RunPending();
}
