namespace Engine.Platform;

/// <summary>
/// Adverts. Requests never block: their callbacks arrive later, at the start of a frame (with the
/// frame's input), never inside the request call. Whether an advert is shown at all is the
/// facility's decision; the desktop shows none.
/// </summary>
public interface IAdvertising
{
    /// <summary>Safe to call any number of times; only the first does anything.</summary>
    void Initialize();

    bool IsInitialized { get; }

    bool IsInterstitialReady { get; }

    /// <summary>Asks for a full-screen advert between screens; nothing comes back.</summary>
    void RequestInterstitial();

    /// <summary>
    /// Asks for a rewarded advert. <paramref name="onReward"/> runs when the player earned the
    /// reward, then <paramref name="onClosed"/> when the advert closed (also after a skip, without
    /// the reward); <paramref name="onFailed"/> alone runs when no advert could be shown.
    /// </summary>
    void RequestRewarded(Action onReward, Action? onClosed = null, Action? onFailed = null);
}
