using System.Collections;
using Engine.Objects;
using Engine.Time;

namespace Game.Interface;

/// <summary>
/// Stand-in for the blinking highlight until the interface's highlighters are built: it shows its
/// object and flips it every 0.3 s of game time until stopped.
/// </summary>
public class StartHighlighter : Component
{
    public const float BlinkSeconds = 0.3f;

    public GameObject? Highlighter;
    public bool isStopped = true;

    public void StartHighlight()
    {
        if (Highlighter == null || Highlighter.ActiveSelf) return;
        Highlighter.SetActive(true);
        isStopped = false;
        StartCoroutine(BlinkHighlight());
    }

    public void StopHighlight()
    {
        if (Highlighter != null) Highlighter.SetActive(false);
        isStopped = true;
    }

    private IEnumerator BlinkHighlight()
    {
        while (!isStopped && Highlighter != null)
        {
            Highlighter.SetActive(!Highlighter.ActiveSelf);
            yield return new WaitForSeconds(BlinkSeconds);
        }
    }
}
