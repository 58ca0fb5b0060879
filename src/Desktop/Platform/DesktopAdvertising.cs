using Engine.Platform;

namespace Desktop.Platform;

/// <summary>
/// The desktop's adverts: none are shown and no network is used; each request is logged as the
/// advert that would have been shown. A rewarded request grants its reward (then closes) without
/// an advert, unless <see cref="GrantRewardsWithoutAdverts"/> is off, when it fails.
/// </summary>
public sealed class DesktopAdvertising : IAdvertising
{
    private readonly Log _log;
    private readonly PlatformCallbacks _callbacks;

    public DesktopAdvertising(Log log, PlatformCallbacks callbacks)
    {
        _log = log;
        _callbacks = callbacks;
    }

    public bool GrantRewardsWithoutAdverts { get; set; } = true;

    public bool IsInitialized { get; private set; }

    /// <summary>Always false: the desktop has no adverts to show.</summary>
    public bool IsInterstitialReady => false;

    public void Initialize()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        _log.Info("Advertising: initialised on the desktop; no adverts will be shown.");
    }

    public void RequestInterstitial() => _log.Info("Advertising: an interstitial would be shown here (none on the desktop).");

    public void RequestRewarded(Action onReward, Action? onClosed = null, Action? onFailed = null)
    {
        ArgumentNullException.ThrowIfNull(onReward);
        if (GrantRewardsWithoutAdverts)
        {
            _log.Info("Advertising: a rewarded advert would be shown here; the reward is granted without one on the desktop.");
            _callbacks.Post(onReward);
            if (onClosed is not null) _callbacks.Post(onClosed);
            return;
        }
        _log.Info("Advertising: a rewarded advert would be shown here; none is available on the desktop.");
        if (onFailed is not null) _callbacks.Post(onFailed);
    }
}
