using Engine.Interface;
using Engine.Objects;
using Engine.Runtime;

namespace Game.Interface;

/// <summary>A short message that fades in at once and hides after a given time; reached through <see cref="current"/>.</summary>
public class Toast : Component
{
    /// <summary>The toast that registered itself last; cleared when it goes with its scene.</summary>
    public static Toast? current;

    public Text? messageText;
    public CanvasGroup? canvasGroup;

    static Toast() => StaticRegistry.Register(nameof(Toast), () => current = null);

    protected override void Awake()
    {
        current = this;
        canvasGroup = GetComponentInChildren<CanvasGroup>(includeInactive: true);
        messageText = GetComponentInChildren<Text>(includeInactive: true);
        if (canvasGroup != null) canvasGroup.Alpha = 0f;
        else World.Log.Warning($"Toast on '{Name}': no canvas group; it cannot show or hide.");
    }

    // A toast of an unloaded scene must not be called through the static any more.
    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }

    /// <summary>Shows <paramref name="text"/>; the toast hides <paramref name="seconds"/> after the last call.</summary>
    public void Show(string text, float seconds)
    {
        if (messageText != null) messageText.Value = text;
        if (canvasGroup != null) canvasGroup.Alpha = 1f;
        CancelInvoke(nameof(Hide));
        Invoke(nameof(Hide), seconds);
    }

    public void Hide()
    {
        if (canvasGroup != null) canvasGroup.Alpha = 0f;
    }
}
