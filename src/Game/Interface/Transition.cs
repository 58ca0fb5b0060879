using Engine.Interface;

namespace Game.Interface;

/// <summary>
/// The clock and end rules shared by <see cref="TransitionMove"/> and <see cref="TransitionScale"/>:
/// a pass runs from <see cref="from"/> to <see cref="to"/> (or back) over the active timing's
/// duration on scaled frame time, and at its end stops, starts over or turns back.
/// </summary>
public abstract class Transition<TValue> : BaseTween where TValue : struct
{
    public TValue from;
    public TValue to;
    /// <summary>Seconds of one pass.</summary>
    public float duration = 1f;
    /// <summary>Seconds a delayed pass waits before it begins.</summary>
    public float delay;
    public TransitionType type = TransitionType.Once;
    public EasingType easing = EasingType.Linear;
    public bool runOnStart = true;
    /// <summary>Remove the component after its first completed pass.</summary>
    public bool oneTime = true;
    /// <summary>Raised at the end of each pass.</summary>
    public readonly List<Action> completeAction = new();
    /// <summary>Alternative timings, picked by index in <see cref="start"/>.</summary>
    public TransitionParams[] transitionParams = [];

    public bool isRunning;
    public RectTransform? rectTransform;
    /// <summary>Seconds into the pass.</summary>
    public float elapsed;
    /// <summary>+1 forward, -1 backward.</summary>
    public int direction = 1;
    public TransitionParams? activeParams;

    protected override void Awake() => rectTransform = GetComponent<RectTransform>();

    protected override void Start()
    {
        if (!runOnStart) return;
        activeParams = new TransitionParams(duration, delay, easing);
        Schedule();
    }

    /// <summary>
    /// Begins a pass with the timing at <paramref name="index"/>, or the component's own settings.
    /// Any index outside the list falls back to the own settings, so a stray index cannot throw.
    /// </summary>
    public void start(bool forward, int index)
    {
        activeParams = index >= 0 && index < transitionParams.Length
            ? transitionParams[index]
            : new TransitionParams(duration, delay, easing);
        elapsed = forward ? 0f : activeParams.duration;
        direction = forward ? 1 : -1;
        Schedule();
    }

    public void playForward() => start(true, -1);

    public void playReverse() => start(false, -1);

    public void resetPositionToBegin() => SetValue(from);

    public void resetPositionToEnd() => SetValue(to);

    // A delayed pass waits the component's own delay, whichever timing asked for the wait.
    private void Schedule()
    {
        if (activeParams!.delay > 0f)
        {
            Invoke(nameof(BeginPass), delay);
            return;
        }
        activeParams.delay = 0f;
        isRunning = true;
    }

    private void BeginPass() => isRunning = true;

    protected override void Update()
    {
        if (!isRunning || activeParams is null) return;
        elapsed += Time.DeltaTime * direction;
        SetValue(Eased(from, to, elapsed, activeParams.duration, activeParams.easing));
        bool ended = direction > 0 ? elapsed >= activeParams.duration : elapsed <= 0f;
        if (ended) EndPass();
    }

    private void EndPass()
    {
        bool forward = direction > 0;
        SetValue(forward ? to : from);
        switch (type)
        {
            case TransitionType.Once:
                isRunning = false;
                RaiseComplete();
                completeAction.Clear();
                break;
            case TransitionType.Loop:
                // A backward loop starts over from the far end; from 0 it would end again at once
                // and flicker between the two ends every frame.
                elapsed = forward ? 0f : activeParams!.duration;
                SetValue(forward ? from : to);
                RaiseComplete();
                break;
            case TransitionType.PingPong:
                // The turn keeps the active timing's length, so a pass of another length does not jump.
                elapsed = forward ? activeParams!.duration : 0f;
                direction = -direction;
                RaiseComplete();
                break;
        }
        if (oneTime) Destroy(this);
    }

    private void RaiseComplete()
    {
        for (int i = 0; i < completeAction.Count; i++) completeAction[i]();
    }

    protected abstract TValue Eased(TValue a, TValue b, float time, float length, EasingType curve);

    protected abstract void SetValue(TValue value);
}
