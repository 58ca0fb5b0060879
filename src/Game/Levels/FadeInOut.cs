/*
 * Plays once from Start as a single coroutine that moves flashAlpha frame by frame and writes it
 * to the image through SetAlpha. With a speed of 5 each fade takes about 1 / 5 = 0.2 s, so the
 * flash is over roughly 2 + 0.2 + 0.4 + 0.2 = 2.8 s after the start.
 */
using System.Collections;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Time;

namespace Game.Levels;

/// <summary>A white flash of the screen a moment after the start: up, a short hold, down; the border stays.</summary>
public class FadeInOut : Component
{
    public const float HoldSeconds = 0.4f;

    public Image? flash;
    public GameObject? Border;
    private float flashAlpha;
    private float startDelay = 2f;
    private float fadeSpeed = 5f;

    protected override void Start() => StartCoroutine(Flash());

    private IEnumerator Flash()
    {
        yield return new WaitForSeconds(startDelay);
        if (Border != null) Border.SetActive(true);
        while (flashAlpha < 1f)
        {
            flashAlpha += Time.DeltaTime * fadeSpeed;
            SetAlpha();
            yield return WaitForEndOfFrame.Instance;
        }
        yield return new WaitForSeconds(HoldSeconds);
        // Testing for zero or more lets the last step go below zero, so no faint white remains.
        while (flashAlpha >= 0f)
        {
            flashAlpha -= Time.DeltaTime * fadeSpeed;
            SetAlpha();
            yield return WaitForEndOfFrame.Instance;
        }
    }

    private void SetAlpha()
    {
        if (flash != null) flash.Color = Color.White.WithAlpha(flashAlpha);
    }
}
