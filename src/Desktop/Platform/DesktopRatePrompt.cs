using Engine.Platform;

namespace Desktop.Platform;

/// <summary>The desktop has no store prompt; asking is logged.</summary>
public sealed class DesktopRatePrompt : IRatePrompt
{
    private readonly Log _log;

    public DesktopRatePrompt(Log log) => _log = log;

    public void Show() => _log.Info("Rate prompt: the player would be asked to rate the game here (no prompt on the desktop).");

    /// <summary>Counted only: the desktop has no prompt whose rules would use it.</summary>
    public int CustomEventCount { get; private set; }

    public void RecordCustomEvent() => CustomEventCount++;
}
