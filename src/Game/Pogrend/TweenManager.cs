using System.Collections;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Time;

namespace Pogrend;

/// <summary>
/// Moves, turns and counts values with waiting routines run on itself, so <see cref="StopAllTweens"/>
/// stops every tween at once, without its callback. Each routine's first step runs inside the call
/// that starts it. Moves and turns use scaled time; value tweens unscaled time, so they also run
/// while the game is paused.
/// </summary>
public sealed class TweenManager : Component
{
    private const float ArrivedSquared = 1e-10f;
    private const float SameRotationDot = 0.999999f;

    /// <summary>Moves <paramref name="target"/> in a straight line to the world point (x, y, z) in <paramref name="time"/> seconds.</summary>
    public Routine? MoveTo(Transform target, float x, float y, float z, float time, Action? completeMethod)
    {
        var destination = new Vector3(x, y, z);
        float speed = Vector3.Distance(target.Position, destination) / time;
        return StartCoroutine(MoveRoutine(target, destination, speed, completeMethod));
    }

    /// <summary>Turns <paramref name="target"/> to the world orientation of the Euler angles (x, y, z) in degrees, in <paramref name="time"/> seconds.</summary>
    public Routine? RotateBy(Transform target, float x, float y, float z, float time, Action? completeMethod)
    {
        Quaternion goal = Quaternions.Euler(x, y, z);
        float speed = Quaternions.Angle(target.Rotation, goal) / time;
        return StartCoroutine(RotateRoutine(target, goal, speed, completeMethod));
    }

    /// <summary>Counts from <paramref name="from"/> to <paramref name="to"/> in <paramref name="time"/> seconds of unscaled time.</summary>
    public Routine? ValueTo(float from, float to, float time, Action<float> UpdateMethod) =>
        StartCoroutine(ValueRoutine(from, to, MathF.Abs(to - from) / time, UpdateMethod));

    public void StopAllTweens() => StopAllCoroutines();

    public IEnumerator MoveRoutine(Transform target, Vector3 destination, float speed, Action? completeMethod)
    {
        while (true)
        {
            if (Vector3.DistanceSquared(target.Position, destination) < ArrivedSquared)
            {
                completeMethod?.Invoke();
                yield break;
            }
            target.Position = Vectors.MoveTowards(target.Position, destination, speed * Time.DeltaTime);
            yield return null;
        }
    }

    public IEnumerator RotateRoutine(Transform target, Quaternion targetRotation, float speed, Action? completeMethod)
    {
        while (true)
        {
            // Compared by the absolute dot, as the angle is: q and -q are one orientation, and a
            // signed test would never see a goal reached from the other sign.
            if (MathF.Abs(Quaternion.Dot(target.Rotation, targetRotation)) > SameRotationDot)
            {
                completeMethod?.Invoke();
                yield break;
            }
            float remaining = Quaternions.Angle(target.Rotation, targetRotation);
            float step = speed * Time.DeltaTime;
            target.Rotation = Quaternions.Slerp(target.Rotation, targetRotation, remaining > 0f ? MathF.Min(1f, step / remaining) : 1f);
            yield return null;
        }
    }

    /// <summary>The routine behind <see cref="ValueTo"/>; popups start it on this component with a speed in units per second.</summary>
    public IEnumerator ValueRoutine(float from, float to, float speed, Action<float> UpdateMethod)
    {
        while (true)
        {
            if (from == to)
            {
                UpdateMethod(from);
                yield break;
            }
            float step = speed * Time.UnscaledDeltaTime;
            from = MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
            UpdateMethod(from);
            yield return null;
        }
    }
}
