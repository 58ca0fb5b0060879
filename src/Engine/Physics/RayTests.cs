using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Ray against one world shape. A ray whose origin lies inside (or on) the shape does not hit it:
/// casting from a character's own pivot must not report the character.
/// </summary>
internal static class RayTests
{
    /// <summary>Distance along the unit <paramref name="direction"/> to the entry point, or +inf.</summary>
    public static float Cast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out Vector3 normal)
    {
        float t = shape.Kind == ShapeKind.Box
            ? Box(shape, origin, direction, out normal)
            : Round(shape, origin, direction, out normal);
        return t <= maxDistance ? t : float.PositiveInfinity;
    }

    private static float Box(in WorldShape box, Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        normal = default;
        Vector3 o = box.ToLocal(origin);
        Vector3 d = new(Vector3.Dot(direction, box.AxisX), Vector3.Dot(direction, box.AxisY), Vector3.Dot(direction, box.AxisZ));
        Vector3 h = box.HalfExtents;
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        int enterAxis = -1;
        bool inside = true;
        for (int i = 0; i < 3; i++)
        {
            float oi = Geometry.Component(o, i), di = Geometry.Component(d, i), hi = Geometry.Component(h, i);
            if (MathF.Abs(oi) > hi) inside = false;
            if (MathF.Abs(di) < 1e-12f)
            {
                if (MathF.Abs(oi) > hi) return float.PositiveInfinity;
                continue;
            }
            float t1 = (-hi - oi) / di, t2 = (hi - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > enter)
            {
                enter = t1;
                enterAxis = i;
            }
            exit = MathF.Min(exit, t2);
        }
        if (inside || enterAxis < 0 || enter > exit || enter < 0f) return float.PositiveInfinity;
        float sign = Geometry.Component(d, enterAxis) > 0f ? -1f : 1f;
        normal = box.Axis(enterAxis) * sign;
        return enter;
    }

    private static float Round(in WorldShape shape, Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        normal = default;
        float r = shape.Radius;
        Vector3 closest = Geometry.ClosestOnSegment(shape.A, shape.B, origin);
        if (Vector3.DistanceSquared(closest, origin) <= r * r) return float.PositiveInfinity;

        float best = float.PositiveInfinity;
        Vector3 ba = shape.B - shape.A;
        float baba = Vector3.Dot(ba, ba);
        if (baba > 1e-12f)
        {
            // The cylinder between the caps: |(o + t d - A) x ba|^2 = r^2 |ba|^2, restricted to the segment's span.
            Vector3 oa = origin - shape.A;
            float bard = Vector3.Dot(ba, direction);
            float baoa = Vector3.Dot(ba, oa);
            float a = baba - bard * bard;
            float b = baba * Vector3.Dot(oa, direction) - baoa * bard;
            float c = baba * Vector3.Dot(oa, oa) - baoa * baoa - r * r * baba;
            float disc = b * b - a * c;
            if (a > 1e-12f && disc >= 0f)
            {
                float t = (-b - MathF.Sqrt(disc)) / a;
                float y = baoa + t * bard;
                if (t >= 0f && y > 0f && y < baba)
                {
                    best = t;
                    normal = (oa + direction * t - ba * (y / baba)) / r;
                }
            }
        }
        Sphere(shape.A, r, origin, direction, ref best, ref normal);
        if (baba > 1e-12f) Sphere(shape.B, r, origin, direction, ref best, ref normal);
        return best;
    }

    private static void Sphere(Vector3 center, float r, Vector3 origin, Vector3 direction, ref float best, ref Vector3 normal)
    {
        Vector3 m = origin - center;
        float b = Vector3.Dot(m, direction);
        float c = Vector3.Dot(m, m) - r * r;
        if (c > 0f && b > 0f) return;
        float disc = b * b - c;
        if (disc < 0f) return;
        float t = -b - MathF.Sqrt(disc);
        if (t < 0f || t >= best) return;
        best = t;
        normal = r > 0f ? (m + direction * t) / r : -direction;
    }
}
