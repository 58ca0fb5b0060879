namespace Engine.Time;

/// <summary>
/// The engine's one clock. Totals are kept as double seconds so long sessions do not drift;
/// deltas are floats because that is what game code computes with. The clock changes only
/// when the frame loop advances it, so everything in one frame reads the same time.
/// </summary>
public sealed class Clock
{
    /// <summary>Comparisons of due times allow this much slack (seconds), so a 0.5 s wait stepped at 1/60 s resumes on frame 30, not 31.</summary>
    public const double Tolerance = 1e-7;

    private float _timeScale = 1f;

    /// <summary>Seconds of one physics step (50 Hz).</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The largest frame delta, in seconds, the clock accepts; longer hitches are cut to it.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Multiplier of scaled time; 0 stops scaled time, fixed steps, delayed calls and scaled waits. Survives scene loads.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Scaled seconds of this frame; inside a fixed step, the fixed delta.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    /// <summary>Scaled seconds of this frame, wherever it is read.</summary>
    public float FrameDeltaTime { get; private set; }

    /// <summary>Unscaled seconds of this frame (clamped to <see cref="MaximumDeltaTime"/>).</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start; inside a fixed step, the time of that step.</summary>
    public double Time => InFixedStep ? FixedTime : FrameTime;

    /// <summary>Scaled seconds since start at this frame.</summary>
    public double FrameTime { get; private set; }

    /// <summary>Scaled seconds of physics time simulated so far.</summary>
    public double FixedTime { get; private set; }

    /// <summary>Unscaled seconds since start (clamped frame deltas summed).</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Seconds since start as the host measured them, never clamped or scaled.</summary>
    public double RealtimeSinceStartup { get; private set; }

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>True while the fixed-step phase runs.</summary>
    public bool InFixedStep { get; private set; }

    private double _fixedAccumulator;

    /// <summary>Begins a frame of <paramref name="measuredSeconds"/> host time.</summary>
    internal void BeginFrame(float measuredSeconds)
    {
        if (measuredSeconds < 0f || float.IsNaN(measuredSeconds)) measuredSeconds = 0f;
        FrameCount++;
        RealtimeSinceStartup += measuredSeconds;
        UnscaledDeltaTime = MathF.Min(measuredSeconds, MaximumDeltaTime);
        UnscaledTime += UnscaledDeltaTime;
        FrameDeltaTime = UnscaledDeltaTime * _timeScale;
        FrameTime += FrameDeltaTime;
        _fixedAccumulator += FrameDeltaTime;
    }

    /// <summary>Takes one fixed step off the accumulator when one is due; returns false when none is.</summary>
    internal bool TryBeginFixedStep()
    {
        if (FixedDeltaTime <= 0f || _fixedAccumulator + Tolerance < FixedDeltaTime) return false;
        _fixedAccumulator -= FixedDeltaTime;
        FixedTime += FixedDeltaTime;
        InFixedStep = true;
        return true;
    }

    internal void EndFixedStep() => InFixedStep = false;
}
