/*
 * Holds the state of one tween and turns progress into writes on a transform or calls to a
 * callback. TweenSystem fills the fields when a tween is created, and the Tween handle changes
 * settings while it is alive. Each frame TweenSystem works out the elapsed time, calls Capture
 * once when the delay is over, then Apply for a frame on the way or ApplyFinal for the last one.
 * Capture must come first, since both write from the start and end values it prepares. Clear
 * readies the object for the pool.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Tweening;

/// <summary>
/// One pooled tween: its settings, the start value captured when its delay ends, and how it
/// writes a progress into its target. Vector-valued kinds keep start and end in a Vector4
/// (x, y, z for transforms; all four for colours) so one lerp serves them all.
/// </summary>
internal sealed class TweenData
{
    /// <summary>
    /// Shortest and By interpolate Euler angles in Start and End, while Slerp uses the
    /// StartRotation and GoalRotation pair.
    /// </summary>
    internal enum RotationMode { Shortest, By, Slerp }

    /// <summary>
    /// Goes up in Clear. A handle remembers the value it was made with, so it goes inactive once
    /// its object returns to the pool, even if a new tween reuses it.
    /// </summary>
    public int Version;
    /// <summary>
    /// Setting this to false is how a tween is stopped. It stays in the active list until the next
    /// compaction, so loops over that list have to check it.
    /// </summary>
    public bool Alive;
    public TweenKind Kind;
    public RotationMode Rotation;
    public GameObject Owner = null!;
    public Transform? Target;
    public Space Space;
    public Axes Axes;
    /// <summary>
    /// The target value for moves, scales and values, angles or added degrees for Euler rotations,
    /// and the strength per axis for shakes.
    /// </summary>
    public Vector4 Goal;
    public Vector4 Start;
    public Vector4 End;
    /// <summary>
    /// Differs from End only for shortest-way rotations: from 350 to 10, End is 370 to interpolate
    /// towards and Final is the 10 written on landing.
    /// </summary>
    public Vector4 Final;
    public Quaternion StartRotation;
    public Quaternion GoalRotation;
    public float Duration;
    public float Speed;
    public float Delay;
    public Ease Ease;
    public LoopType Loop;
    public int LoopCount;
    public bool RealTime;
    /// <summary>
    /// Read on the clock that RealTime selects, so changing that flag means rebasing this too, as
    /// TweenSystem.SetRealTime does.
    /// </summary>
    public double CreatedAt;
    public bool Started;
    public uint Seed;
    public Action? Completed;
    public Action<float>? FloatChanged;
    public Action<Vector3>? VectorChanged;
    public Action<Vector4>? Vector4Changed;

    /// <summary>Half-cycles of a ping-pong and cycles of a restart loop; -1 runs until cancelled.</summary>
    public int Passes => Loop switch
    {
        LoopType.None => 1,
        _ when LoopCount < 0 => -1,
        LoopType.PingPong => Math.Max(1, LoopCount) * 2,
        _ => Math.Max(1, LoopCount),
    };

    /// <summary>Reads the start value when the delay is over, and turns a speed into a duration.</summary>
    public void Capture()
    {
        Started = true;
        switch (Kind)
        {
            case TweenKind.Move:
            case TweenKind.ShakePosition:
                Start = ToVector4(Space == Space.World ? Target!.Position : Target!.LocalPosition);
                break;
            case TweenKind.Scale:
            case TweenKind.ShakeScale:
                Start = ToVector4(Target!.LocalScale);
                break;
            // The guarded case has to stand before the plain Rotate case, which would otherwise
            // take quaternion turns too. Value tweens match no case because their factory already
            // set Start.
            case TweenKind.Rotate when Rotation == RotationMode.Slerp:
            case TweenKind.ShakeRotation:
                StartRotation = Space == Space.World ? Target!.Rotation : Target!.LocalRotation;
                break;
            case TweenKind.Rotate:
                Start = ToVector4(Space == Space.World ? Target!.EulerAngles : Target!.LocalEulerAngles);
                break;
        }
        SetEnds();
        // Distance over speed: 10 metres at 4 per second lasts 2.5 seconds. A distance of zero
        // gives a zero duration, which TweenSystem finishes in the same frame.
        if (Speed > 0f) Duration = Magnitude() / Speed;
    }

    private void SetEnds()
    {
        if (Kind is TweenKind.Value)
        {
            End = Goal;
            Final = Goal;
            return;
        }
        if (Kind is TweenKind.ShakePosition or TweenKind.ShakeRotation or TweenKind.ShakeScale) return;
        for (int axis = 0; axis < 3; axis++)
        {
            // Axis 0, 1 or 2 becomes bit 1, 2 or 4, matching X, Y and Z in Axes.
            bool driven = ((int)Axes & (1 << axis)) != 0;
            float start = Start[axis];
            float goal = Goal[axis];
            if (!driven)
            {
                // With end equal to start the axis holds its captured value. It is still written
                // each frame, so changes other code makes to it meanwhile are overwritten.
                End[axis] = start;
                Final[axis] = start;
            }
            else if (Kind == TweenKind.Rotate && Rotation == RotationMode.Shortest)
            {
                // Euler angles read back in [0, 360); turning 350 -> 10 must go 20 degrees, not 340.
                End[axis] = start + Mathf.DeltaAngle(start, goal);
                Final[axis] = goal;
            }
            else if (Kind == TweenKind.Rotate)
            {
                // No wrapping here, so whole turns survive: 30 plus -3600 ends at -3570.
                End[axis] = start + goal;
                Final[axis] = start + goal;
            }
            else
            {
                End[axis] = goal;
                Final[axis] = goal;
            }
        }
    }

    /// <summary>
    /// Euler turns count only their widest axis, so (90, 30, 0) at 45 degrees per second takes 2
    /// seconds. Other vectors use straight-line length.
    /// </summary>
    private float Magnitude()
    {
        if (Kind == TweenKind.Rotate && Rotation == RotationMode.Slerp) return Quaternions.Angle(StartRotation, GoalRotation);
        Vector4 delta = End - Start;
        if (Kind != TweenKind.Rotate) return delta.Length();
        return MathF.Max(MathF.Abs(delta.X), MathF.Max(MathF.Abs(delta.Y), MathF.Abs(delta.Z)));
    }

    /// <summary>Writes the value at raw progress <paramref name="progress"/> (0..1) of the current pass, <paramref name="passSeconds"/> into it.</summary>
    public void Apply(float progress, float passSeconds)
    {
        switch (Kind)
        {
            case TweenKind.ShakePosition:
            case TweenKind.ShakeScale:
                Write(Start + ToVector4(ShakeOffset(progress, passSeconds)));
                return;
            case TweenKind.ShakeRotation:
                WriteRotation(Shaken(StartRotation, ShakeOffset(progress, passSeconds)));
                return;
        }
        float eased = Easing.Evaluate(Ease, progress);
        if (Kind == TweenKind.Rotate && Rotation == RotationMode.Slerp)
        {
            WriteRotation(Quaternion.Normalize(Quaternion.Slerp(StartRotation, GoalRotation, eased)));
            return;
        }
        // The lerp is not clamped, so an eased value of 1.1 from 0 to 10 writes 11; overshooting
        // eases depend on this.
        Write(Start + (End - Start) * eased);
    }

    /// <summary>Writes exactly where the tween ends: the target, or the start after a ping-pong.</summary>
    public void ApplyFinal(bool atStart)
    {
        switch (Kind)
        {
            case TweenKind.ShakePosition:
            case TweenKind.ShakeScale:
                Write(Start);
                return;
            case TweenKind.ShakeRotation:
                WriteRotation(StartRotation);
                return;
            case TweenKind.Rotate when Rotation == RotationMode.Slerp:
                WriteRotation(atStart ? StartRotation : GoalRotation);
                return;
        }
        // Writes the stored value rather than a computed lerp, so no rounding error remains.
        Write(atStart ? Start : Final);
    }

    private void Write(Vector4 value)
    {
        var v = new Vector3(value.X, value.Y, value.Z);
        switch (Kind)
        {
            case TweenKind.Move:
            case TweenKind.ShakePosition:
                if (Space == Space.World) Target!.Position = v;
                else Target!.LocalPosition = v;
                break;
            case TweenKind.Rotate:
                if (Space == Space.World) Target!.EulerAngles = v;
                else Target!.LocalEulerAngles = v;
                break;
            case TweenKind.Scale:
            case TweenKind.ShakeScale:
                Target!.LocalScale = v;
                break;
            default:
                FloatChanged?.Invoke(value.X);
                VectorChanged?.Invoke(v);
                Vector4Changed?.Invoke(value);
                break;
        }
    }

    private void WriteRotation(Quaternion rotation)
    {
        if (Space == Space.World) Target!.Rotation = rotation;
        else Target!.LocalRotation = rotation;
    }

    /// <summary>
    /// The product applies its right-hand factor first, so the world form jitters about world axes
    /// and the other about the object's own axes.
    /// </summary>
    private Quaternion Shaken(Quaternion rotation, Vector3 offsetDegrees)
    {
        Quaternion offset = Quaternions.Euler(offsetDegrees);
        return Space == Space.World ? offset * rotation : rotation * offset;
    }

    /// <summary>Smooth noise per axis at a fixed rate, fading linearly to nothing at the end of the pass.</summary>
    private Vector3 ShakeOffset(float progress, float passSeconds)
    {
        const float samplesPerSecond = 25f;
        // At half progress a strength of 0.2 gives at most 0.1. On the way back of a ping-pong,
        // progress falls, so the shake grows again.
        float fade = 1f - progress;
        float x = passSeconds * samplesPerSecond;
        // The seed offsets give each axis its own noise, so they don't move in step.
        return new Vector3(
            Goal.X * ShakeNoise.Sample(Seed, x) * fade,
            Goal.Y * ShakeNoise.Sample(Seed + 7919u, x) * fade,
            Goal.Z * ShakeNoise.Sample(Seed + 15887u, x) * fade);
    }

    /// <summary>
    /// Dropping the references keeps a pooled tween from holding on to its object, transform or
    /// callback closures.
    /// </summary>
    public void Clear()
    {
        Alive = false;
        Version++;
        Owner = null!;
        Target = null;
        Completed = null;
        FloatChanged = null;
        VectorChanged = null;
        Vector4Changed = null;
    }

    private static Vector4 ToVector4(Vector3 v) => new(v.X, v.Y, v.Z, 0f);
}
