using System.Collections;
using Engine.Interface;
using Engine.Objects;
using Engine.Time;

namespace Game.Interface;

/// <summary>
/// The fade-in both result screens share: the overlay appears at alpha 0.1 and gains 0.1 every
/// 0.1 second of game time; once its alpha is past 1 the screen's content is shown.
/// </summary>
public static class OverlayFade
{
    public const float StartAlpha = 0.1f;
    public const float Step = 0.1f;
    public const float StepSeconds = 0.1f;

    private static readonly WaitForSeconds s_wait = new(StepSeconds);

    /// <summary>
    /// The routine. Single precision on purpose: the tenth value, set at 0.9 second, is 1 plus a
    /// rounding excess, so the content shows at 1.0 second with the overlay fully opaque.
    /// </summary>
    public static IEnumerator FadeIn(Image? overlay, GameObject? head)
    {
        float alpha = StartAlpha;
        if (overlay != null)
        {
            overlay.GameObject.SetActive(true);
            overlay.Color = overlay.Color.WithAlpha(alpha);
        }
        yield return s_wait;
        while (alpha <= 1f)
        {
            alpha += Step;
            if (overlay != null) overlay.Color = overlay.Color.WithAlpha(alpha);
            yield return s_wait;
        }
        if (head != null) head.SetActive(true);
    }

    /// <summary>The screen was hidden: the overlay goes back to clear and hidden, ready for the next opening.</summary>
    public static void Reset(Image? overlay)
    {
        if (overlay == null) return;
        overlay.Color = overlay.Color.WithAlpha(0f);
        overlay.GameObject.SetActive(false);
    }
}
