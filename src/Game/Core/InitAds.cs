using Engine.Objects;
using Engine.Platform;

namespace Game.Core;

/// <summary>Starts the advertising facility and the push-notification service when its scene starts.</summary>
public class InitAds : Component
{
    protected override void Start()
    {
        Services services = World.Services;
        services.Advertising.Initialize();
        services.Push.Initialize(services.Settings.PushApplicationId);
        services.Push.NotificationOpened += OnNotificationOpened;
    }

    protected override void OnDestroy() => World.Services.Push.NotificationOpened -= OnNotificationOpened;

    // Opening a notification only brings the game to the front; nothing in the game changes.
    private void OnNotificationOpened(string payload)
    {
    }
}
