using Engine.Objects;
using Engine.Runtime;
using Engine.Time;

namespace Engine.Tweening;

/// <summary>
/// Runs tweens on the scene clock, in the tween phase of the frame (after Update, delayed calls,
/// routines, agents and animators; before LateUpdate). A tween started at time t with duration d
/// writes its exact end value in the first frame at or past t + delay + d, and its completion
/// callback runs right after. In the frame it is started it writes its start value.
/// Rules: a new tween of the same kind (move, rotate, scale, each shake) on the same object
/// replaces the running or waiting one; value tweens never replace each other. A tween stops
/// silently when its object is destroyed or deactivated. Tweens are pooled, so running ones
/// allocate nothing per frame.
/// </summary>
public sealed partial class TweenSystem
{
    /// <summary>The ease every new tween starts with.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    private readonly List<TweenData> _active = new(64);
    private readonly Stack<TweenData> _free = new(64);
    private uint _seed = 1;

    internal TweenSystem(World world) => World = world;

    internal World World { get; }

    private Clock Clock => World.Clock;

    /// <summary>Tweens running or waiting on their delay.</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (TweenData t in _active) if (t.Alive) n++;
            return n;
        }
    }

    /// <summary>True while a tween (of any kind) runs or waits on <paramref name="target"/>.</summary>
    public bool IsTweening(GameObject target)
    {
        foreach (TweenData t in _active)
        {
            if (t.Alive && ReferenceEquals(t.Owner, target)) return true;
        }
        return false;
    }

    public bool IsTweening(Transform target) => IsTweening(target.GameObject);

    /// <summary>Stops every tween on <paramref name="target"/> where it is, without completion callbacks.</summary>
    public void Cancel(GameObject target)
    {
        foreach (TweenData t in _active)
        {
            if (ReferenceEquals(t.Owner, target)) t.Alive = false;
        }
    }

    public void Cancel(Transform target) => Cancel(target.GameObject);

    private TweenData Create(TweenKind kind, GameObject owner, Transform? target, float seconds)
    {
        if (kind != TweenKind.Value)
        {
            foreach (TweenData running in _active)
            {
                if (running.Alive && running.Kind == kind && ReferenceEquals(running.Owner, owner)) running.Alive = false;
            }
        }
        TweenData t = _free.Count > 0 ? _free.Pop() : new TweenData();
        t.Alive = true;
        t.Kind = kind;
        t.Rotation = TweenData.RotationMode.Shortest;
        t.Owner = owner;
        t.Target = target;
        t.Space = Space.World;
        t.Axes = Axes.All;
        t.Duration = MathF.Max(0f, seconds);
        t.Speed = 0f;
        t.Delay = 0f;
        t.Ease = DefaultEase;
        t.Loop = LoopType.None;
        t.LoopCount = 1;
        t.RealTime = false;
        t.Started = false;
        t.Seed = _seed++;
        t.CreatedAt = Clock.FrameTime;
        _active.Add(t);
        return t;
    }

    internal void SetRealTime(TweenData t, bool realTime)
    {
        if (t.RealTime == realTime) return;
        // Keep the time already elapsed, measured on the clock it switches away from.
        double elapsed = Now(t) - t.CreatedAt;
        t.RealTime = realTime;
        t.CreatedAt = Now(t) - elapsed;
    }

    private double Now(TweenData t) => t.RealTime ? Clock.UnscaledTime : Clock.FrameTime;

    /// <summary>The tween phase: advances every tween started before this pass.</summary>
    internal void Step()
    {
        // Tweens started by completion callbacks join next frame, so the count is taken first.
        int count = _active.Count;
        for (int i = 0; i < count; i++)
        {
            TweenData t = _active[i];
            if (t.Alive) Advance(t);
        }
        Compact();
    }

    private void Advance(TweenData t)
    {
        if (t.Owner.IsDestroyed || !t.Owner.ActiveInHierarchy)
        {
            t.Alive = false;
            return;
        }
        double elapsed = Now(t) - t.CreatedAt - t.Delay;
        if (elapsed < -Clock.Tolerance) return;
        if (!t.Started) t.Capture();
        elapsed = Math.Max(0.0, elapsed);
        double duration = t.Duration;
        int passes = t.Passes;
        if (duration <= 0.0 || (passes > 0 && elapsed + Clock.Tolerance >= passes * duration))
        {
            t.ApplyFinal(atStart: t.Loop == LoopType.PingPong);
            Complete(t);
            return;
        }
        double pass = Math.Floor(elapsed / duration);
        double within = elapsed - pass * duration;
        float progress = (float)(within / duration);
        if (t.Loop == LoopType.PingPong && ((long)pass & 1) == 1) progress = 1f - progress;
        t.Apply(progress, (float)within);
    }

    private void Complete(TweenData t)
    {
        t.Alive = false;
        Action? callback = t.Completed;
        if (callback is null) return;
        try
        {
            callback();
        }
        catch (Exception ex)
        {
            World.Log.Error($"{ex.GetType().Name} in the completion callback of a tween on '{t.Owner.Name}': {ex.Message}\n{ex.StackTrace}");
        }
    }

    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < _active.Count; i++)
        {
            TweenData t = _active[i];
            if (t.Alive)
            {
                _active[kept++] = t;
                continue;
            }
            t.Clear();
            _free.Push(t);
        }
        _active.RemoveRange(kept, _active.Count - kept);
    }
}
