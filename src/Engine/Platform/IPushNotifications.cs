namespace Engine.Platform;

/// <summary>Remote notifications. The application identifier is a setting (<see cref="PlatformSettings.PushApplicationId"/>).</summary>
public interface IPushNotifications
{
    /// <summary>Safe to call again; later calls with the same identifier do nothing.</summary>
    void Initialize(string applicationId);

    bool IsInitialized { get; }

    /// <summary>The player opened a notification; the argument is its payload. Raised at the start of a frame.</summary>
    event Action<string>? NotificationOpened;
}
