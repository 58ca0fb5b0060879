/*
 * Counts and records advert requests, and settles rewarded ones with an outcome the test picks.
 * RequestRewarded either passes its callbacks straight to Finish or parks them in a queue, which
 * CompletePending takes from the front. Finish posts callbacks to PlatformCallbacks instead of
 * invoking them, so the requester's code is not re-entered from inside its own call.
 */
using Engine.Platform;

namespace Engine.Doubles;

/// <summary>
/// Adverts for tests: records every call and shows nothing. Rewarded requests end as
/// <see cref="RewardedOutcome"/> says, or wait for <see cref="CompletePending"/> when it is <see cref="Outcome.Pending"/>.
/// </summary>
public sealed class RecordingAdvertising : IAdvertising
{
    public enum Outcome
    {
        Rewarded,
        /// <summary>Closed without the reward.</summary>
        Skipped,
        Failed,
        /// <summary>Held open until the test calls <see cref="CompletePending"/>.</summary>
        Pending,
    }

    private readonly CallRecorder _recorder;
    private readonly PlatformCallbacks _callbacks;
    private readonly List<(Action OnReward, Action? OnClosed, Action? OnFailed)> _pending = new();

    public RecordingAdvertising(CallRecorder recorder, PlatformCallbacks callbacks)
    {
        _recorder = recorder;
        _callbacks = callbacks;
    }

    public Outcome RewardedOutcome { get; set; } = Outcome.Rewarded;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Set by the test; RequestInterstitial neither reads nor clears it.
    /// </summary>
    public bool IsInterstitialReady { get; set; } = true;

    public int InterstitialRequests { get; private set; }

    public int RewardedRequests { get; private set; }

    public int PendingRewardedCount => _pending.Count;

    public void Initialize()
    {
        _recorder.Record("Advertising.Initialize");
        IsInitialized = true;
    }

    public void RequestInterstitial()
    {
        InterstitialRequests++;
        _recorder.Record("Advertising.RequestInterstitial");
    }

    public void RequestRewarded(Action onReward, Action? onClosed = null, Action? onFailed = null)
    {
        // Checked first, so a rejected call leaves the count and the record untouched.
        ArgumentNullException.ThrowIfNull(onReward);
        RewardedRequests++;
        _recorder.Record("Advertising.RequestRewarded");
        // The outcome is read at request time, so changing RewardedOutcome later does not settle
        // requests already waiting.
        if (RewardedOutcome == Outcome.Pending) _pending.Add((onReward, onClosed, onFailed));
        else Finish((onReward, onClosed, onFailed), RewardedOutcome);
    }

    /// <summary>Ends the oldest waiting rewarded request; its callbacks run at the next frame's start.</summary>
    public void CompletePending(Outcome outcome)
    {
        if (_pending.Count == 0) throw new InvalidOperationException("No rewarded request is waiting.");
        var request = _pending[0];
        // Removed before Finish, which may add it again: with A and B waiting, completing A as
        // Pending leaves B, then A.
        _pending.RemoveAt(0);
        Finish(request, outcome);
    }

    private void Finish((Action OnReward, Action? OnClosed, Action? OnFailed) request, Outcome outcome)
    {
        switch (outcome)
        {
            // A reward posts OnReward and then OnClosed, so closing code can rely on that order;
            // Skipped posts only OnClosed, and Failed only OnFailed.
            case Outcome.Rewarded:
                _callbacks.Post(request.OnReward);
                if (request.OnClosed is not null) _callbacks.Post(request.OnClosed);
                break;
            case Outcome.Skipped:
                if (request.OnClosed is not null) _callbacks.Post(request.OnClosed);
                break;
            case Outcome.Failed:
                if (request.OnFailed is not null) _callbacks.Post(request.OnFailed);
                break;
            default:
                _pending.Add(request);
                break;
        }
    }
}
