/*
 * Finds where one ray first enters one world shape, returning the distance and the surface normal.
 * Cast chooses by shape kind: Box clips the ray against three slabs in the box's own axes, while
 * Round takes the nearest entry among a cylinder side and its end spheres. Every miss is positive
 * infinity, so results compare directly as distances. The direction must be unit length, because
 * the round equations leave out its squared length.
 */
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
        // The range check comes last, so normal may be set even when infinity is returned; use it
        // only with a finite distance.
        return t <= maxDistance ? t : float.PositiveInfinity;
    }

    private static float Box(in WorldShape box, Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        normal = default;
        Vector3 o = box.ToLocal(origin);
        // Projecting onto the box axes keeps lengths, so slab distances are also world distances.
        var d = new Vector3(Vector3.Dot(direction, box.AxisX), Vector3.Dot(direction, box.AxisY), Vector3.Dot(direction, box.AxisZ));
        Vector3 h = box.HalfExtents;
        if (MathF.Abs(o.X) <= h.X && MathF.Abs(o.Y) <= h.Y && MathF.Abs(o.Z) <= h.Z) return float.PositiveInfinity;
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        int enterAxis = -1;
        if (!Slab(o.X, d.X, h.X, 0, ref enter, ref exit, ref enterAxis)
            || !Slab(o.Y, d.Y, h.Y, 1, ref enter, ref exit, ref enterAxis)
            || !Slab(o.Z, d.Z, h.Z, 2, ref enter, ref exit, ref enterAxis)
            || enterAxis < 0 || enter > exit || enter < 0f)
        {
            return float.PositiveInfinity;
        }
        // A ray moving along the positive axis enters through the negative face, so the normal
        // takes the opposite sign.
        float sign = Geometry.Component(d, enterAxis) > 0f ? -1f : 1f;
        normal = box.Axis(enterAxis) * sign;
        return enter;
    }

    // One axis of the slab test; false when the ray runs parallel to the slab outside it.
    private static bool Slab(float o, float d, float h, int axis, ref float enter, ref float exit, ref int enterAxis)
    {
        // A parallel ray sets no limit on this axis, and skipping it avoids dividing by almost
        // zero.
        if (MathF.Abs(d) < 1e-12f) return MathF.Abs(o) <= h;
        float inverse = 1f / d;
        float t1 = (-h - o) * inverse, t2 = (h - o) * inverse;
        // A negative direction meets the far face first: o = 3, d = -1, h = 1 gives 4 and 2,
        // swapped to enter at 2 and exit at 4.
        if (t1 > t2) (t1, t2) = (t2, t1);
        if (t1 > enter)
        {
            enter = t1;
            enterAxis = axis;
        }
        if (t2 < exit) exit = t2;
        return true;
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
            // Falls to zero when the ray runs along the segment; then only the end spheres can be
            // hit.
            float a = baba - bard * bard;
            float b = baba * Vector3.Dot(oa, direction) - baoa * bard;
            float c = baba * Vector3.Dot(oa, oa) - baoa * baoa - r * r * baba;
            float disc = b * b - a * c;
            if (a > 1e-12f && disc >= 0f)
            {
                float t = (-b - MathF.Sqrt(disc)) / a;
                // Position along the segment scaled by its length, so 0 is end A and baba is end
                // B; hits outside that span are left to the spheres.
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
        // The smaller root is the entry: a centre 5 ahead with radius 1 gives b = -5, c = 24, disc
        // = 1 and t = 4.
        float t = -b - MathF.Sqrt(disc);
        if (t < 0f || t >= best) return;
        best = t;
        // A zero radius has no outward direction, so the normal faces back along the ray.
        normal = r > 0f ? (m + direction * t) / r : -direction;
    }
}
