/*
 * Adds direction constants and stateless helpers to the System.Numerics vectors. The helpers that
 * divide by a length first test for one near zero and return a fixed fallback, so degenerate input
 * does not spread NaN into positions and rotations.
 */
using System.Numerics;

namespace Engine.Maths;

/// <summary>Vector helpers with the engine's conventions (left-handed, y up, z forward).</summary>
public static class Vectors
{
    public static readonly Vector3 Forward = new(0f, 0f, 1f);
    public static readonly Vector3 Back = new(0f, 0f, -1f);
    public static readonly Vector3 Up = new(0f, 1f, 0f);
    public static readonly Vector3 Down = new(0f, -1f, 0f);
    public static readonly Vector3 Right = new(1f, 0f, 0f);
    public static readonly Vector3 Left = new(-1f, 0f, 0f);

    /// <summary>The unit vector along <paramref name="v"/>, or zero when its length is below 1e-5.</summary>
    public static Vector3 Normalized(this Vector3 v)
    {
        float length = v.Length();
        return length > Mathf.Epsilon ? v / length : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 v)
    {
        float length = v.Length();
        return length > Mathf.Epsilon ? v / length : Vector2.Zero;
    }

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathf.Clamp01(t));

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        Vector3 delta = target - current;
        float distance = delta.Length();
        // Returning the target itself prevents overshoot: with a step of 3 towards 10, 5 gives 8
        // and 8 gives 10. A negative step moves away, and there the Epsilon test keeps the
        // division from a zero distance.
        if (distance <= maxDistance || distance < Mathf.Epsilon) return target;
        return current + delta / distance * maxDistance;
    }

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        float denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1e-15f) return 0f;
        // Rounding can put the cosine of parallel vectors just above 1, where Acos returns NaN.
        float dot = Mathf.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(dot) * Mathf.Rad2Deg;
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal)
    {
        float sqr = planeNormal.LengthSquared();
        if (sqr < 1e-12f) return v;
        // Dividing by the squared length lets the normal have any length: (1, 2, 3) with normal
        // (0, 2, 0) loses (0, 2, 0) * 4 / 4 and gives (1, 0, 3).
        return v - planeNormal * (Vector3.Dot(v, planeNormal) / sqr);
    }

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
}
