using Engine.Platform;

namespace Desktop.Platform;

/// <summary>
/// The desktop's platform facilities: no adverts, push or prompts (each logged instead), links
/// through the system's opener, scores saved in the data folder ("scores.json"), the machine's
/// calendar. Nothing is recorded, so a long session keeps no growing list of calls.
/// </summary>
public static class DesktopServices
{
    public const string ScoresFile = "scores.json";

    /// <summary>Replaces every facility of <paramref name="services"/> with the desktop's; runs before the first scene loads.</summary>
    public static void Install(Services services, Log log, string dataFolder)
    {
        services.Advertising = new DesktopAdvertising(log, services.Callbacks);
        services.Push = new DesktopPushNotifications(log);
        services.RatePrompt = new DesktopRatePrompt(log);
        services.Links = new DesktopLinks(log);
        services.CrossPromotion = new CrossPromotionLink(log, services.Callbacks, services.Settings);
        services.LocalNotifications = new LocalNotificationSchedule(log);
        services.GameServices = new LocalGameServices(log, Path.Combine(dataFolder, ScoresFile));
        services.Calendar = new SystemCalendar();
    }
}
