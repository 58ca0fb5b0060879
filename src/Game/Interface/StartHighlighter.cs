using System.Collections;
using Engine.Objects;
using Engine.Time;

namespace Game.Interface;

/// <summary>Blinks an object to draw the eye to it: hidden, shown, hidden... every 0.3 second of game time.</summary>
public class StartHighlighter : Component
{
    public const float BlinkSeconds = 0.3f;

    public GameObject? Highlighter;
    public bool isStopped = true;

    private static readonly WaitForSeconds s_wait = new(BlinkSeconds);
    private Routine? _blink;

    /// <summary>Starts the blink when the highlight is hidden; a shown highlight is left as it is.</summary>
    public void StartHighlight()
    {
        if (Highlighter == null || Highlighter.ActiveSelf) return;
        Highlighter.SetActive(true);
        isStopped = false;
        // A stop and a start within one blink step would otherwise leave two blinks running.
        StopCoroutine(_blink);
        _blink = StartCoroutine(BlinkHighlight());
    }

    public void StopHighlight()
    {
        if (Highlighter != null) Highlighter.SetActive(false);
        isStopped = true;
        StopCoroutine(_blink);
        _blink = null;
    }

    private IEnumerator BlinkHighlight()
    {
        while (!isStopped)
        {
            if (Highlighter != null) Highlighter.SetActive(!Highlighter.ActiveSelf);
            yield return s_wait;
        }
        _blink = null;
    }
}
