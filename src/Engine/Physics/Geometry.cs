/*
 * Measures how close the physics shapes come to one another and decides whether they overlap.
 * Overlap looks at the two shape kinds: round shapes are a core segment A-B plus a radius, so they
 * reduce to a segment distance compared with a radius, while two boxes go to a separating-axis
 * test. Distances stay squared throughout, so callers compare them with squared radii and no
 * square root is taken. Box work is done in a box's own frame, where its faces are plain limits of
 * plus or minus the half extents. No state is kept between calls.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>Closest points and overlap tests between the world shapes; exact, allocation-free.</summary>
internal static class Geometry
{
    /// <summary>Closest points of segments p1-q1 and p2-q2; returns their squared distance.</summary>
    public static float SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        // Compared with squared lengths, so a segment shorter than about 1e-6 is treated as a
        // point; this keeps the divisions by a and e below away from zero.
        const float Tiny = 1e-12f;
        if (a <= Tiny && e <= Tiny)
        {
            s = t = 0f;
        }
        else if (a <= Tiny)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Tiny)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                // Equals a * e times the squared sine of the angle between the segments, so the
                // test below is relative to a * e and does not depend on how long they are.
                float denominator = a * e - b * b;
                // Parallel segments: any s works; 0 keeps the choice deterministic.
                s = denominator > 1e-9f * a * e ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                // Projects the point at s onto the second line. If t leaves 0..1 it is clamped,
                // and s must then be solved again for that endpoint. With p1 (0,0,0), q1 (4,0,0),
                // p2 (3,1,0), q2 (5,3,0), s starts at 0.5 and t at -0.5; t becomes 0, s becomes
                // 12/16 = 0.75, and the squared distance is 1.
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
        return Vector3.DistanceSquared(c1, c2);
    }

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        Vector3 ab = b - a;
        float length = Vector3.Dot(ab, ab);
        // A segment of almost no length would divide by nearly zero, so its start stands for all
        // of it.
        if (length < 1e-12f) return a;
        return a + ab * Math.Clamp(Vector3.Dot(p - a, ab) / length, 0f, 1f);
    }

    /// <summary>
    /// A point inside the box comes back unchanged, which is what makes the distance 0 for anything
    /// inside.
    /// </summary>
    public static Vector3 ClosestOnBoxLocal(Vector3 local, Vector3 half) => Vector3.Clamp(local, -half, half);

    /// <summary>
    /// Closest points of segment a-b and an oriented box; returns their squared distance (0 when they meet).
    /// The squared distance along the segment is convex and piecewise quadratic between the parameters
    /// where the segment crosses a slab plane, so the minimum of each piece gives the exact answer.
    /// </summary>
    public static float SegmentBox(in WorldShape box, Vector3 a, Vector3 b, out Vector3 onSegment, out Vector3 onBox)
    {
        Vector3 p = box.ToLocal(a);
        Vector3 d = box.ToLocal(b) - p;
        Vector3 h = box.HalfExtents;
        // Room for both ends plus two crossings on each of three axes; another break source would
        // need a larger span.
        Span<float> ts = stackalloc float[8];
        int n = 0;
        ts[n++] = 0f;
        for (int i = 0; i < 3; i++)
        {
            float di = Component(d, i);
            // A segment parallel to this slab never crosses its planes, and dividing by di would
            // blow up.
            if (MathF.Abs(di) < 1e-12f) continue;
            float pi = Component(p, i), hi = Component(h, i);
            AddBreak(ts, ref n, (-hi - pi) / di);
            AddBreak(ts, ref n, (hi - pi) / di);
        }
        ts[n++] = 1f;
        ts[..n].Sort();

        float best = float.PositiveInfinity, bestT = 0f;
        for (int k = 0; k + 1 < n; k++)
        {
            float t0 = ts[k], t1 = ts[k + 1];
            // No slab plane is crossed inside a piece, so its midpoint tells which face, if any,
            // bounds each axis for the whole piece.
            float mid = 0.5f * (t0 + t1);
            float num = 0f, den = 0f;
            for (int i = 0; i < 3; i++)
            {
                float di = Component(d, i), pi = Component(p, i), hi = Component(h, i);
                float x = pi + mid * di;
                float bound;
                if (x < -hi) bound = -hi;
                else if (x > hi) bound = hi;
                else continue;
                num += (pi - bound) * di;
                den += di * di;
            }
            // With den at 0 the distance is constant over the piece, so t0 will do. For half
            // extents 1 and a local segment (-3,2,0) to (3,2,0), the breaks are 1/3 and 2/3; the
            // first piece gives 12/36 = 1/3, at squared distance 1.
            float t = den > 0f ? Math.Clamp(-num / den, t0, t1) : t0;
            Vector3 local = p + d * t;
            float f = Vector3.DistanceSquared(local, ClosestOnBoxLocal(local, h));
            if (f < best)
            {
                best = f;
                bestT = t;
            }
        }
        Vector3 closestLocal = p + d * bestT;
        // The parameter found in box space is reused on the world segment, since both run from a
        // to b at the same rate.
        onSegment = a + (b - a) * bestT;
        onBox = box.ToWorld(ClosestOnBoxLocal(closestLocal, h));
        return best;
    }

    private static void AddBreak(Span<float> ts, ref int n, float t)
    {
        // Crossings at or beyond the ends are dropped, as 0 and 1 are already in the list.
        if (t > 0f && t < 1f) ts[n++] = t;
    }

    public static float Component(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;

    /// <summary>Whether two shapes overlap (touching counts), for the trigger step and overlap queries.</summary>
    public static bool Overlap(in WorldShape s1, in WorldShape s2)
    {
        if (s1.Kind == ShapeKind.Round && s2.Kind == ShapeKind.Round)
        {
            float r = s1.Radius + s2.Radius;
            return SegmentSegment(s1.A, s1.B, s2.A, s2.B, out _, out _) <= r * r;
        }
        if (s1.Kind == ShapeKind.Round) return SegmentBox(s2, s1.A, s1.B, out _, out _) <= s1.Radius * s1.Radius;
        if (s2.Kind == ShapeKind.Round) return SegmentBox(s1, s2.A, s2.B, out _, out _) <= s2.Radius * s2.Radius;
        return BoxesOverlap(s1, s2);
    }

    /// <summary>Separating-axis test of two oriented boxes over the 15 candidate axes.</summary>
    public static bool BoxesOverlap(in WorldShape a, in WorldShape b)
    {
        Span<float> r = stackalloc float[9];
        Span<float> absR = stackalloc float[9];
        Vector3 t = b.Center - a.Center;
        // The centre offset in a's frame, matching r, whose rows are a's axes and columns b's.
        Vector3 tl = new(Vector3.Dot(t, a.AxisX), Vector3.Dot(t, a.AxisY), Vector3.Dot(t, a.AxisZ));
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                r[i * 3 + j] = Vector3.Dot(a.Axis(i), b.Axis(j));
                // The epsilon keeps near-parallel edge pairs from producing a false separating axis.
                absR[i * 3 + j] = MathF.Abs(r[i * 3 + j]) + 1e-6f;
            }
        }
        Vector3 ha = a.HalfExtents, hb = b.HalfExtents;
        for (int i = 0; i < 3; i++)
        {
            float ra = Component(ha, i);
            float rb = hb.X * absR[i * 3] + hb.Y * absR[i * 3 + 1] + hb.Z * absR[i * 3 + 2];
            // Strictly greater, so boxes that just touch still count as overlapping.
            if (MathF.Abs(Component(tl, i)) > ra + rb) return false;
        }
        for (int j = 0; j < 3; j++)
        {
            float ra = ha.X * absR[j] + ha.Y * absR[3 + j] + ha.Z * absR[6 + j];
            float rb = Component(hb, j);
            float proj = tl.X * r[j] + tl.Y * r[3 + j] + tl.Z * r[6 + j];
            if (MathF.Abs(proj) > ra + rb) return false;
        }
        for (int i = 0; i < 3; i++)
        {
            int i1 = (i + 1) % 3, i2 = (i + 2) % 3;
            for (int j = 0; j < 3; j++)
            {
                int j1 = (j + 1) % 3, j2 = (j + 2) % 3;
                // The axis is a's axis i crossed with b's axis j. It is perpendicular to both, so
                // those two half extents drop out; it is not normalised, which is harmless because
                // both sides of the comparison scale alike.
                float ra = Component(ha, i1) * absR[i2 * 3 + j] + Component(ha, i2) * absR[i1 * 3 + j];
                float rb = Component(hb, j1) * absR[i * 3 + j2] + Component(hb, j2) * absR[i * 3 + j1];
                float proj = Component(tl, i2) * r[i1 * 3 + j] - Component(tl, i1) * r[i2 * 3 + j];
                if (MathF.Abs(proj) > ra + rb) return false;
            }
        }
        return true;
    }
}
