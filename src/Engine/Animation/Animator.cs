using Engine.Objects;

namespace Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object. In the animation phase of each frame
/// it advances the current state by the frame's seconds (scaled, or unscaled with
/// <see cref="AnimatorUpdateMode.UnscaledTime"/>) times <see cref="Speed"/>, takes at most one
/// transition, writes the pose, then calls, in order, the animation events passed this frame and
/// the state enter and exit callbacks. A state entered in a frame before the animation phase is
/// sampled at its time 0 in that frame, and its events at 0 fire then; one entered later (or
/// between frames, as in a scene build) has played one frame's time by the next phase. Disabling the animator (or deactivating its object)
/// freezes the pose where it is; enabling it again restarts the default state from its start,
/// keeping parameter values. Assigning another controller resets parameters to its defaults.
/// </summary>
public sealed partial class Animator : Component, IAnimated
{
    private enum NoticeKind { Event, Enter, Exit }

    private readonly record struct Notice(NoticeKind Kind, AnimatorState State, AnimationEvent? Event, double NormalizedTime);

    private AnimatorController? _controller;
    private ClipDriver? _driver;
    private AnimatorState? _current;
    private double _time;
    private AnimatorState? _previous;
    private double _previousTime;
    private double _fadeElapsed;
    private float _fadeDuration;
    private bool _fresh;
    private int _freshFrame;
    private readonly List<Notice> _notices = new(8);
    private readonly List<AnimationEvent> _events = new(4);

    /// <summary>The state machine played; swapping it restarts from its default state with its default parameters.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _controller = value;
            ResetParameters();
            Restart();
        }
    }

    /// <summary>Playback speed multiplier; 0 holds the pose (and still overrides script writes to it).</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>True while two states cross-fade.</summary>
    public bool IsInTransition => _previous is not null;

    /// <summary>Raised in the animation phase when a state has been fully left (at the end of its cross-fade).</summary>
    public event Action<Animator, AnimatorStateInfo>? StateExited;

    bool IAnimated.IsRegistered { get; set; }

    /// <summary>The state playing (the destination, during a cross-fade); an empty info without a controller.</summary>
    public AnimatorStateInfo GetCurrentStateInfo() => _current is null ? default : new AnimatorStateInfo(_current, Normalized(_current, _time));

    internal override void EngineEnable()
    {
        World.Animation.Add(this);
        Restart();
    }

    internal override void EngineDisable() => World.Animation.Remove(this);

    internal override void EngineDestroy() => World.Animation.Remove(this);

    private void Restart()
    {
        _previous = null;
        _current = _controller?.DefaultState;
        _time = 0.0;
        StartRootMotion(0.0);
        _fresh = true;
        _freshFrame = World.Clock.FrameCount;
    }

    void IAnimated.Step(float scaledDelta, float unscaledDelta)
    {
        if (_current is null) return;
        _driver ??= new ClipDriver(this);
        float dt = (UpdateMode == AnimatorUpdateMode.UnscaledTime ? unscaledDelta : scaledDelta) * Speed;
        if (_fresh)
        {
            _fresh = false;
            Begin(_current);
            // Started between frames (a scene build) or after the last animation phase: the clock has moved on since.
            if (World.Clock.FrameCount != _freshFrame) Advance(_current, ref _time, dt);
        }
        else
        {
            Advance(_current, ref _time, dt);
            if (_previous is not null)
            {
                Advance(_previous, ref _previousTime, dt);
                _fadeElapsed += dt;
            }
        }
        TryTransition();
        if (_previous is not null && _fadeElapsed + 1e-6 >= _fadeDuration) EndFade();
        Sample();
        ApplyRoot();
        Dispatch();
    }

    private void Begin(AnimatorState state)
    {
        _notices.Add(new Notice(NoticeKind.Enter, state, null, 0.0));
        CollectEvents(state, ClipDriver.BeforeStart, 0.0);
    }

    private void Advance(AnimatorState state, ref double time, float dt)
    {
        double from = time;
        time += dt * state.Speed;
        CollectEvents(state, from, time);
    }

    private void CollectEvents(AnimatorState state, double from, double to)
    {
        _events.Clear();
        ClipDriver.CollectEvents(state.Clip, from, to, _events);
        foreach (AnimationEvent e in _events) _notices.Add(new Notice(NoticeKind.Event, state, e, 0.0));
    }

    private void TryTransition()
    {
        ParameterValue[] values = _values;
        double normalized = Normalized(_current!, _time);
        // Indexed loops: enumerating a read-only list through its interface would allocate every frame.
        IReadOnlyList<AnimatorTransition> any = _controller!.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            AnimatorTransition t = any[i];
            if (ReferenceEquals(t.Destination, _current) && !t.CanTransitionToSelf) continue;
            if (!t.CanTake(values, normalized)) continue;
            Take(t);
            return;
        }
        IReadOnlyList<AnimatorTransition> own = _current!.Transitions;
        for (int i = 0; i < own.Count; i++)
        {
            AnimatorTransition t = own[i];
            if (!t.CanTake(values, normalized)) continue;
            Take(t);
            return;
        }
    }

    private void Take(AnimatorTransition t)
    {
        t.ConsumeTriggers(_values);
        // A cross-fade interrupted by another transition drops its older state at once.
        if (_previous is not null) EndFade();
        _previous = _current;
        _previousTime = _time;
        _current = t.Destination;
        _time = 0.0;
        HandOverRootMotion();
        _fadeElapsed = 0.0;
        _fadeDuration = t.Duration;
        if (_fadeDuration <= 0f) EndFade();
        Begin(_current);
    }

    private void EndFade()
    {
        _notices.Add(new Notice(NoticeKind.Exit, _previous!, null, Normalized(_previous!, _previousTime)));
        _previous = null;
    }

    private void Sample()
    {
        PoseBuffer pose = _driver!.Pose;
        pose.RootMotion = ApplyRootMotion;
        pose.BeginFrame();
        if (_previous is not null)
        {
            float w = (float)Math.Clamp(_fadeElapsed / _fadeDuration, 0.0, 1.0);
            _driver.Sample(_previous.Clip, _previousTime, 1f - w);
            _driver.Sample(_current!.Clip, _time, w);
        }
        else
        {
            _driver.Sample(_current!.Clip, _time, 1f);
        }
        pose.Apply();
    }

    private void Dispatch()
    {
        for (int i = 0; i < _notices.Count; i++)
        {
            Notice n = _notices[i];
            if (IsDestroyed) break;
            if (n.Kind == NoticeKind.Event)
            {
                _driver!.Fire(n.Event!);
                continue;
            }
            var info = new AnimatorStateInfo(n.State, n.NormalizedTime);
            IReadOnlyList<StateMachineBehaviour> behaviours = n.State.Behaviours;
            for (int b = 0; b < behaviours.Count; b++) Notify(behaviours[b], n.Kind, info);
            if (n.Kind == NoticeKind.Exit) NotifyExited(info);
        }
        _notices.Clear();
    }

    private void Notify(StateMachineBehaviour behaviour, NoticeKind kind, AnimatorStateInfo info)
    {
        try
        {
            if (kind == NoticeKind.Enter) behaviour.OnStateEnter(this, info);
            else behaviour.OnStateExit(this, info);
        }
        catch (Exception ex)
        {
            World.Log.Error($"{ex.GetType().Name} in {behaviour.GetType().Name}.OnState{kind} ('{info.Name}') on '{Name}': {ex.Message}\n{ex.StackTrace}");
        }
    }

    private void NotifyExited(AnimatorStateInfo info)
    {
        try
        {
            StateExited?.Invoke(this, info);
        }
        catch (Exception ex)
        {
            World.Log.Error($"{ex.GetType().Name} in a state-exit handler ('{info.Name}') on '{Name}': {ex.Message}\n{ex.StackTrace}");
        }
    }

    private static double Normalized(AnimatorState state, double time) => time / state.Clip.Length;
}
