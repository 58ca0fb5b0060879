/*
 * Keeps the application id from the last Initialize call, and lets a test raise the opened event
 * through the callback queue.
 */
using Engine.Platform;

namespace Engine.Doubles;

/// <summary>Push notifications for tests: records initialisation; <see cref="SimulateOpened"/> raises the opened event at the next frame's start.</summary>
public sealed class RecordingPushNotifications : IPushNotifications
{
    private readonly CallRecorder _recorder;
    private readonly PlatformCallbacks _callbacks;

    public RecordingPushNotifications(CallRecorder recorder, PlatformCallbacks callbacks)
    {
        _recorder = recorder;
        _callbacks = callbacks;
    }

    public string? ApplicationId { get; private set; }

    public bool IsInitialized => ApplicationId is not null;

    public event Action<string>? NotificationOpened;

    public void Initialize(string applicationId)
    {
        _recorder.Record($"Push.Initialize({applicationId})");
        ApplicationId = applicationId;
    }

    /// <summary>
    /// Handlers are looked up when the posted callback runs, so one added after this call but
    /// before then is still notified; with none, the payload is dropped.
    /// </summary>
    public void SimulateOpened(string payload) => _callbacks.Post(() => NotificationOpened?.Invoke(payload));
}
