namespace Engine.Platform;

/// <summary>
/// Callbacks from platform facilities (an advert closed, a notification opened) wait here and run
/// at the start of the next frame, with its input, so game code never sees them re-enter the call
/// that asked. An exception from one is logged as an error and the rest still run.
/// </summary>
public sealed class PlatformCallbacks
{
    private readonly Log _log;
    private readonly List<Action> _pending = new(4);
    private readonly List<Action> _running = new(4);

    public PlatformCallbacks(Log log) => _log = log;

    public int PendingCount => _pending.Count;

    public void Post(Action callback) => _pending.Add(callback);

    /// <summary>Runs what was posted before this call; what those post waits for the next frame.</summary>
    internal void RunPending()
    {
        if (_pending.Count == 0) return;
        _running.AddRange(_pending);
        _pending.Clear();
        foreach (Action callback in _running)
        {
            try
            {
                callback();
            }
            catch (Exception ex)
            {
                _log.Error($"{ex.GetType().Name} in a platform callback: {ex.Message}\n{ex.StackTrace}");
            }
        }
        _running.Clear();
    }
}
