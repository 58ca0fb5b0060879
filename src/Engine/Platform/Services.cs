using Engine.Doubles;

namespace Engine.Platform;

/// <summary>
/// The platform facilities a world reaches: advertising, push, rate prompt, links, cross-promotion,
/// localization, local notifications, game services, the calendar and the sky's time of day, with
/// the settings they read. A new set holds the engine's neutral defaults, the recording doubles:
/// they show nothing and record every call in <see cref="Calls"/>, for tests and headless runs. A
/// host replaces each facility with its own by assigning the property before the game uses it.
/// </summary>
public sealed class Services
{
    public Services(Log log, PlatformSettings? settings = null)
    {
        Log = log;
        Settings = settings ?? new PlatformSettings();
        Callbacks = new PlatformCallbacks(log);
        Localization = new StringTables(log, Settings.DefaultLanguage);
        SkyClock = new SkyClock();
        Advertising = new RecordingAdvertising(Calls, Callbacks);
        Push = new RecordingPushNotifications(Calls, Callbacks);
        RatePrompt = new RecordingRatePrompt(Calls);
        Links = new RecordingLinks(log, Calls);
        CrossPromotion = new CrossPromotionLink(log, Callbacks, Settings, Calls);
        LocalNotifications = new LocalNotificationSchedule(log, Calls);
        GameServices = new LocalGameServices(log, path: null, Calls);
        Calendar = new FixedCalendar();
    }

    internal Log Log { get; }

    public PlatformSettings Settings { get; }

    /// <summary>Where facility callbacks wait for the next frame's start.</summary>
    public PlatformCallbacks Callbacks { get; }

    /// <summary>Every call made on the recording facilities, in order (empty once a host replaced them).</summary>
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

    /// <summary>The local date and time for saved dates (the free hint's day); fixed by default, the machine's on the desktop.</summary>
    public ICalendar Calendar { get; set; }

    /// <summary>The recording facilities (the same as a new set), for tests that say so.</summary>
    public static Services CreateRecording(Log log, PlatformSettings? settings = null) => new(log, settings);

    /// <summary>Frame start, with the input: runs the callbacks facilities posted since the last frame.</summary>
    internal void DispatchCallbacks() => Callbacks.RunPending();
}
