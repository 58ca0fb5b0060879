namespace Engine.Tweening;

/// <summary>
/// A handle on a running tween, returned by the <see cref="TweenSystem"/> factories, with
/// chainable settings: <c>world.Tweens.Rotate(door, new Vector3(0, 90, 0), 1f).SetEase(Ease.Linear).SetDelay(0.5f)</c>.
/// Settings take effect at once; start values are read when the delay ends. A handle whose
/// tween has ended (completed, cancelled, replaced or stopped with its target) ignores every call.
/// </summary>
public readonly struct Tween
{
    private readonly TweenData? _data;
    private readonly int _version;
    private readonly TweenSystem? _system;

    internal Tween(TweenSystem system, TweenData data)
    {
        _system = system;
        _data = data;
        _version = data.Version;
    }

    /// <summary>True until the tween completes or is stopped.</summary>
    public bool IsActive => _data is not null && _data.Version == _version && _data.Alive;

    /// <summary>The curve of its progress; <see cref="TweenSystem.DefaultEase"/> unless set.</summary>
    public Tween SetEase(Ease ease)
    {
        if (IsActive) _data!.Ease = ease;
        return this;
    }

    /// <summary>Waits this many seconds (of its clock) before it reads its start value and moves.</summary>
    public Tween SetDelay(float seconds)
    {
        if (IsActive) _data!.Delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>
    /// Repeats: <paramref name="count"/> cycles (a ping-pong cycle goes there and back), or for
    /// ever with -1. The completion callback runs once, after the last cycle.
    /// </summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        if (!IsActive) return this;
        _data!.Loop = count == 0 ? LoopType.None : type;
        _data.LoopCount = count;
        return this;
    }

    /// <summary>
    /// Moves at this speed instead of for a set time: metres, degrees, scale units or value units
    /// per second. The duration follows from the distance when the tween starts. Shakes ignore it.
    /// </summary>
    public Tween SetSpeed(float unitsPerSecond)
    {
        if (IsActive && unitsPerSecond > 0f && !_data!.Started) _data.Speed = unitsPerSecond;
        return this;
    }

    /// <summary>Runs on unscaled time, so it plays on while the time scale is 0 (pause screens).</summary>
    public Tween SetIgnoreTimeScale(bool ignore = true)
    {
        if (IsActive) _system!.SetRealTime(_data!, ignore);
        return this;
    }

    /// <summary>Called once, in the tween phase, when it lands; not when it is cancelled or stopped with its target.</summary>
    public Tween OnComplete(Action callback)
    {
        if (IsActive) _data!.Completed = callback;
        return this;
    }

    /// <summary>Stops it where it is, without its completion callback.</summary>
    public void Cancel()
    {
        if (IsActive) _data!.Alive = false;
    }
}
