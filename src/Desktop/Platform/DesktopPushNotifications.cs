using Engine.Platform;

namespace Desktop.Platform;

/// <summary>The desktop has no push service: initialisation is logged once per identifier and nothing is ever opened.</summary>
public sealed class DesktopPushNotifications : IPushNotifications
{
    private readonly Log _log;
    private string? _applicationId;

    public DesktopPushNotifications(Log log) => _log = log;

    public bool IsInitialized => _applicationId is not null;

#pragma warning disable CS0067 // The desktop never receives a notification to raise it for.
    public event Action<string>? NotificationOpened;
#pragma warning restore CS0067

    public void Initialize(string applicationId)
    {
        if (_applicationId == applicationId) return;
        _applicationId = applicationId;
        // The identifier is configuration, not a secret, but it is still left out of the log.
        _log.Info("Push notifications: initialised on the desktop; none will arrive.");
    }
}
