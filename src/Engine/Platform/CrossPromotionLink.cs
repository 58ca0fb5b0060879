namespace Engine.Platform;

/// <summary>
/// Cross-promotion through a link from the settings (<see cref="PlatformSettings.CrossPromotionUrl"/>),
/// the same on the desktop and in tests: initialisation reports (at the next frame's start) whether
/// the link is one the links facility would open; the popup is logged on the desktop and recorded in tests.
/// </summary>
public sealed class CrossPromotionLink : ICrossPromotion
{
    private readonly Log _log;
    private readonly PlatformCallbacks _callbacks;
    private readonly CallRecorder? _recorder;

    /// <param name="log">Where the desktop's would-have-shown line goes.</param>
    /// <param name="callbacks">Where the initialisation's answer waits for the next frame.</param>
    /// <param name="settings">The link's source.</param>
    /// <param name="recorder">Given for tests: every call is recorded there.</param>
    public CrossPromotionLink(Log log, PlatformCallbacks callbacks, PlatformSettings settings, CallRecorder? recorder = null)
    {
        _log = log;
        _callbacks = callbacks;
        _recorder = recorder;
        PromotedLink = settings.CrossPromotionUrl;
    }

    public string PromotedLink { get; }

    public void Initialize(Action<bool, string>? onReady = null)
    {
        _recorder?.Record("CrossPromotion.Initialize");
        if (onReady is null) return;
        bool available = LinkPolicy.IsAllowed(PromotedLink, out _);
        _callbacks.Post(() => onReady(available, PromotedLink));
    }

    public void ShowPopup()
    {
        _recorder?.Record("CrossPromotion.ShowPopup");
        if (_recorder is null) _log.Info("Cross-promotion: a popup for the studio's other games would be shown here.");
    }
}
