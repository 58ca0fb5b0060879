namespace Engine.Platform;

/// <summary>
/// Callbacks from platform facilities (an advert closed, a notification opened) wait here and run
/// on the main thread at the start of the next frame, with its input, so game code never sees them
/// re-enter the call that asked, nor runs on the thread a facility answered on. Posting is safe
/// from any thread; the queue is drained once a frame by the frame loop. An exception from one
/// callback is logged as an error and the rest still run.
/// </summary>
public sealed class PlatformCallbacks
{
    private readonly Log _log;
    private readonly object _gate = new();
    private List<Action> _pending = new(4);
    private List<Action> _running = new(4);

    public PlatformCallbacks(Log log) => _log = log;

    /// <summary>Callbacks waiting for the next frame.</summary>
    public int PendingCount
    {
        get
        {
            lock (_gate) return _pending.Count;
        }
    }

    /// <summary>Queues <paramref name="callback"/> for the main thread's next frame; callable from any thread.</summary>
    public void Post(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        lock (_gate) _pending.Add(callback);
    }

    /// <summary>Main thread, input phase: runs what was posted before this call; what those post waits for the next frame.</summary>
    internal void RunPending()
    {
        lock (_gate)
        {
            if (_pending.Count == 0) return;
            // Swap, so posts from other threads during the run land in the fresh list, not the one being walked.
            (_pending, _running) = (_running, _pending);
        }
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
