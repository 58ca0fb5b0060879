namespace Engine.Platform;

/// <summary>Notifications the device shows later, scheduled by the game.</summary>
public interface ILocalNotifications
{
    void Initialize(bool requestPermission);

    /// <summary>Schedules a notification <paramref name="delaySeconds"/> from now and returns its id.</summary>
    int Schedule(float delaySeconds, string title, string text, string? smallIcon = null, string? largeIcon = null, string? customData = null);

    void Cancel(int id);

    void CancelAll();

    IReadOnlyList<ScheduledNotification> Pending { get; }
}
