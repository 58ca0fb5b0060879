namespace Engine.Platform;

/// <summary>
/// Local notifications kept as a schedule. The desktop has no notification centre, so it logs what
/// it would show; tests read <see cref="Pending"/> and the recorded calls.
/// </summary>
public sealed class LocalNotificationSchedule : ILocalNotifications
{
    private readonly List<ScheduledNotification> _pending = new();
    private readonly Log _log;
    private readonly CallRecorder? _recorder;
    private int _nextId = 1;

    /// <param name="log">Where refusals, failures and would-have-shown lines go.</param>
    /// <param name="recorder">Given for tests: every call is recorded there.</param>
    public LocalNotificationSchedule(Log log, CallRecorder? recorder = null)
    {
        _log = log;
        _recorder = recorder;
    }

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<ScheduledNotification> Pending => _pending;

    public void Initialize(bool requestPermission)
    {
        _recorder?.Record($"LocalNotifications.Initialize({requestPermission})");
        IsInitialized = true;
    }

    public int Schedule(float delaySeconds, string title, string text, string? smallIcon = null, string? largeIcon = null, string? customData = null)
    {
        int id = _nextId++;
        _pending.Add(new ScheduledNotification(id, MathF.Max(0f, delaySeconds), title, text, smallIcon, largeIcon, customData));
        _recorder?.Record($"LocalNotifications.Schedule({title})");
        if (_recorder is null) _log.Info($"Local notification '{title}' would be shown in {delaySeconds:0} s (not on the desktop).");
        return id;
    }

    public void Cancel(int id)
    {
        _recorder?.Record($"LocalNotifications.Cancel({id})");
        _pending.RemoveAll(n => n.Id == id);
    }

    public void CancelAll()
    {
        _recorder?.Record("LocalNotifications.CancelAll");
        _pending.Clear();
    }
}
