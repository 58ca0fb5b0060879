using System.Collections;
using System.Globalization;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Time;
using Game.Core;
using Game.Npc;

namespace Game.Interface;

/// <summary>
/// The inset camera in the top-left corner: a toggle grows it from a small corner view to the
/// top-left quarter and back with an accelerating ease (each frame closes a larger share of the
/// gap) and swaps the toggle's icon. It can also run a level countdown that fails the level
/// through the villain when it runs out before the level is won.
/// </summary>
public class SecondaryCam : Component
{
    public static readonly Rect Minimized = new(0f, 0.7f, 0.3f, 0.3f);
    public static readonly Rect Expanded = new(0f, 0.5f, 0.5f, 0.5f);
    /// <summary>How close the width must come to its target before the inset snaps onto it.</summary>
    public const float SnapTolerance = 0.01f;

    public bool isExpanded;
    public Camera? Cam;
    public Text? timer;
    public Sprite? max;
    public Sprite? min;
    public Image? expand;
    public NeighbourController? neighborController;

    public int remainingTime;
    public float rectY = 0.7f;
    public float rectWidth = 0.3f;
    public float rectHeight = 0.3f;
    public float resizeProgress;
    public bool isResizing;

    private Routine? _maximize;
    private Routine? _minimize;

    protected override void OnEnable()
    {
        if (remainingTime > 0) StartCoroutine(CountDown());
    }

    /// <summary>Toggles between the corner view and the quarter view; a toggle during a resize turns it round from where it is.</summary>
    public void resize()
    {
        isResizing = true;
        if (isExpanded)
        {
            isExpanded = false;
            if (expand != null) expand.Sprite = min;
            StopCoroutine(_maximize);
            _minimize = StartCoroutine(Minimize());
        }
        else
        {
            isExpanded = true;
            if (expand != null) expand.Sprite = max;
            StopCoroutine(_minimize);
            _maximize = StartCoroutine(Maximize());
        }
    }

    /// <summary>Seconds of the level countdown; it starts the next time the component is enabled with a positive value.</summary>
    public void setLevelTimer(int seconds) => remainingTime = seconds;

    private IEnumerator Maximize() => Resize(Expanded, "maximize");

    private IEnumerator Minimize() => Resize(Minimized, "minimize");

    private IEnumerator Resize(Rect goal, string logWord)
    {
        yield return WaitForEndOfFrame.Instance;
        resizeProgress = 0f;
        while (isResizing)
        {
            World.Log.Info(logWord);
            resizeProgress += Time.DeltaTime * 0.5f;
            float t = Mathf.Clamp01(resizeProgress);
            rectY += (goal.Y - rectY) * t;
            rectWidth += (goal.Width - rectWidth) * t;
            rectHeight += (goal.Height - rectHeight) * t;
            SetViewport(new Rect(0f, rectY, rectWidth, rectHeight));
            yield return WaitForEndOfFrame.Instance;
            if (MathF.Abs(rectWidth - goal.Width) < SnapTolerance)
            {
                isResizing = false;
                rectY = goal.Y;
                rectWidth = goal.Width;
                rectHeight = goal.Height;
                SetViewport(goal);
            }
        }
    }

    private void SetViewport(Rect rect)
    {
        if (Cam != null) Cam.Rect = rect;
    }

    private IEnumerator CountDown()
    {
        var second = new WaitForSeconds(1f);
        yield return second;
        while (remainingTime > 0)
        {
            remainingTime--;
            yield return second;
            if (timer != null) timer.Value = remainingTime.ToString(CultureInfo.InvariantCulture);
        }
        GameObject? hudObject = World.FindWithTag(Constants.Tags.hud);
        HUD? hud = hudObject != null ? hudObject.GetComponent<HUD>() : null;
        if (hud != null && hud.isLevelWon) yield break;
        if (neighborController != null) neighborController.onLevelFailed();
        else World.Log.Warning($"SecondaryCam on '{Name}' ran out of time with no villain to fail the level.");
    }
}
