/*
 * Generate measures the signed gap between two boxes along up to fifteen unit axes: three face
 * normals of each box and nine edge cross products. A positive gap means apart and a negative one
 * means overlap, so the largest value marks the axis of least overlap. Each axis is turned to
 * point from A to B, while the normals stored in the manifold are flipped to point from B to A.
 * The winning axis goes to FaceContact, which clips with Clip and thins the result with Reduce, or
 * to EdgeContact. Contacts are appended to the caller's manifold, and no state is kept between
 * calls.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Box against box: the separating axis of least overlap, then either the incident face clipped
/// against the reference face (up to four points, so a box resting on a face stays flat) or one
/// point between two crossing edges.
/// </summary>
internal static class BoxBox
{
    // Face axes win over edge axes, and A's faces over B's, unless the other is clearly better:
    // flipping between nearly equal axes from step to step makes resting boxes jitter.
    private const float AxisTolerance = 0.005f;

    public static void Generate(in WorldShape a, in WorldShape b, float margin, ref ContactManifold m)
    {
        Vector3 t = b.Center - a.Center;
        float faceA = float.NegativeInfinity, faceB = float.NegativeInfinity, edge = float.NegativeInfinity;
        Vector3 normalA = default, normalB = default, normalEdge = default;
        int axisA = 0, axisB = 0, edgeI = 0, edgeJ = 0;
        for (int i = 0; i < 3; i++)
        {
            Vector3 n = Oriented(a.Axis(i), t);
            // Centre distance along n minus both half-widths. Unit cubes whose centres are 0.9
            // apart along n give 0.9 - 0.5 - 0.5 = -0.1, an overlap of 0.1.
            float s = Vector3.Dot(t, n) - Geometry.Component(a.HalfExtents, i) - Project(b, n);
            // One axis with a gap above margin proves the boxes are too far apart, so the manifold
            // is left untouched.
            if (s > margin) return;
            if (s > faceA) { faceA = s; normalA = n; axisA = i; }
        }
        for (int j = 0; j < 3; j++)
        {
            Vector3 n = Oriented(b.Axis(j), t);
            float s = Vector3.Dot(t, n) - Project(a, n) - Geometry.Component(b.HalfExtents, j);
            if (s > margin) return;
            if (s > faceB) { faceB = s; normalB = n; axisB = j; }
        }
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                Vector3 c = Vector3.Cross(a.Axis(i), b.Axis(j));
                float length = c.Length();
                // Nearly parallel edges give a cross product close to zero, and dividing by its
                // length would yield a meaningless direction. If all nine pairs are skipped, edge
                // stays at negative infinity and cannot win below.
                if (length < 1e-4f) continue;
                Vector3 n = Oriented(c / length, t);
                float s = Vector3.Dot(t, n) - Project(a, n) - Project(b, n);
                if (s > margin) return;
                if (s > edge) { edge = s; normalEdge = n; edgeI = i; edgeJ = j; }
            }
        }

        float face = MathF.Max(faceA, faceB);
        // Edge -0.010 against face -0.012 still picks the face, because -0.010 is not above
        // -0.007.
        if (edge > face + AxisTolerance)
        {
            EdgeContact(a, b, normalEdge, edgeI, edgeJ, edge, ref m);
            return;
        }
        if (faceB > faceA + AxisTolerance)
        {
            // B's face is the reference; its normal points B -> A, which is already the push direction for A.
            FaceContact(b, axisB, -normalB, a, margin, ref m, normalForA: -normalB);
        }
        else
        {
            // normalA already points out of A towards B, so it serves as the reference normal, and
            // its negation pushes A away.
            FaceContact(a, axisA, normalA, b, margin, ref m, normalForA: -normalA);
        }
    }

    /// <summary>
    /// A zero dot product keeps the axis as given, so boxes with coincident centres still get a
    /// definite direction.
    /// </summary>
    private static Vector3 Oriented(Vector3 axis, Vector3 t) => Vector3.Dot(axis, t) < 0f ? -axis : axis;

    /// <summary>
    /// Half the box's width along n, which must have unit length. A cube with half extents of 1
    /// measured along a diagonal of one face gives 0.707 + 0.707 = 1.414.
    /// </summary>
    private static float Project(in WorldShape box, Vector3 n) =>
        box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, n)) +
        box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, n)) +
        box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, n));

    // refNormal: outward normal of the reference face, pointing towards the incident box.
    private static void FaceContact(in WorldShape reference, int refAxis, Vector3 refNormal, in WorldShape incident,
        float margin, ref ContactManifold m, Vector3 normalForA)
    {
        // Incident face: the face of the other box most opposed to the reference normal.
        int incAxis = 0;
        float most = float.PositiveInfinity;
        float incSign = 1f;
        for (int j = 0; j < 3; j++)
        {
            float d = Vector3.Dot(incident.Axis(j), refNormal);
            float candidate = -MathF.Abs(d);
            if (candidate < most)
            {
                most = candidate;
                incAxis = j;
                // The sign picks whichever of the two opposite faces looks back at the reference:
                // an axis with d = 0.9 runs along refNormal, so its negative side is used.
                incSign = d > 0f ? -1f : 1f;
            }
        }
        Vector3 incCenter = incident.Center + incident.Axis(incAxis) * (incSign * Geometry.Component(incident.HalfExtents, incAxis));
        int u = (incAxis + 1) % 3, v = (incAxis + 2) % 3;
        Vector3 du = incident.Axis(u) * Geometry.Component(incident.HalfExtents, u);
        Vector3 dv = incident.Axis(v) * Geometry.Component(incident.HalfExtents, v);

        // Clipping a convex polygon by one plane adds at most one corner, so four corners and four
        // planes need eight slots. The buffers swap roles on each Clip call, and after the fourth
        // the result is back in polygon.
        Span<Vector3> polygon = stackalloc Vector3[8];
        Span<Vector3> scratch = stackalloc Vector3[8];
        // The corners go round the face in order, since Clip treats neighbouring entries as edges.
        polygon[0] = incCenter + du + dv;
        polygon[1] = incCenter - du + dv;
        polygon[2] = incCenter - du - dv;
        polygon[3] = incCenter + du - dv;
        int count = 4;

        int ru = (refAxis + 1) % 3, rv = (refAxis + 2) % 3;
        Vector3 axisU = reference.Axis(ru), axisV = reference.Axis(rv);
        float hu = Geometry.Component(reference.HalfExtents, ru), hv = Geometry.Component(reference.HalfExtents, rv);
        float cu = Vector3.Dot(reference.Center, axisU), cv = Vector3.Dot(reference.Center, axisV);
        count = Clip(polygon, count, scratch, axisU, cu + hu);
        // The lower bound is written as a negated upper bound: with cu = 3 and hu = 1, the two U
        // planes keep dot products from 2 to 4.
        count = Clip(scratch, count, polygon, -axisU, -(cu - hu));
        count = Clip(polygon, count, scratch, axisV, cv + hv);
        count = Clip(scratch, count, polygon, -axisV, -(cv - hv));

        Vector3 faceCenter = reference.Center + refNormal * Geometry.Component(reference.HalfExtents, refAxis);
        Span<int> kept = stackalloc int[8];
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            // Points above the reference face by more than margin are dropped; points below it
            // stay, however deep.
            if (Vector3.Dot(polygon[i] - faceCenter, refNormal) <= margin) kept[keptCount++] = i;
        }
        if (keptCount > ContactPoints.Capacity) keptCount = Reduce(polygon, kept, keptCount, axisU, axisV);
        for (int k = 0; k < keptCount; k++)
        {
            Vector3 p = polygon[kept[k]];
            float separation = Vector3.Dot(p - faceCenter, refNormal);
            // The contact sits midway between the incident point and the reference face: at
            // separation -0.02 the point moves 0.01 outwards along refNormal.
            m.Add(p - refNormal * (separation * 0.5f), normalForA, separation);
        }
    }

    // Sutherland-Hodgman against the half-space dot(p, n) <= offset.
    private static int Clip(Span<Vector3> input, int count, Span<Vector3> output, Vector3 n, float offset)
    {
        int outCount = 0;
        if (count == 0) return 0;
        // Starting from the last corner makes the first pass handle the edge that closes the
        // polygon.
        Vector3 prev = input[count - 1];
        float prevD = Vector3.Dot(prev, n) - offset;
        for (int i = 0; i < count; i++)
        {
            Vector3 cur = input[i];
            float curD = Vector3.Dot(cur, n) - offset;
            if ((prevD <= 0f) != (curD <= 0f) && outCount < output.Length)
            {
                // The two distances lie on different sides of the plane, so the divisor is not
                // zero. With prevD = -1 and curD = 3 the crossing is at -1 / -4 = 0.25 of the
                // edge.
                output[outCount++] = prev + (cur - prev) * (prevD / (prevD - curD));
            }
            if (curD <= 0f && outCount < output.Length) output[outCount++] = cur;
            prev = cur;
            prevD = curD;
        }
        return outCount;
    }

    // Keeps the points furthest out along the face's two diagonals, which spans the contact area.
    private static int Reduce(Span<Vector3> polygon, Span<int> kept, int count, Vector3 axisU, Vector3 axisV)
    {
        // All four extremes are found before kept is overwritten, because Extreme reads its
        // candidates from kept.
        Span<int> chosen = stackalloc int[4];
        Vector3 d1 = axisU + axisV, d2 = axisU - axisV;
        chosen[0] = Extreme(polygon, kept, count, d1);
        chosen[1] = Extreme(polygon, kept, count, -d1);
        chosen[2] = Extreme(polygon, kept, count, d2);
        chosen[3] = Extreme(polygon, kept, count, -d2);
        int n = 0;
        for (int i = 0; i < 4; i++)
        {
            bool seen = false;
            // One point can be furthest in several directions; it is stored once, so fewer than
            // four may remain.
            for (int j = 0; j < n; j++) seen |= kept[j] == chosen[i];
            if (!seen) kept[n++] = chosen[i];
        }
        return n;
    }

    private static int Extreme(Span<Vector3> polygon, Span<int> kept, int count, Vector3 direction)
    {
        // Needs at least one kept point. On a tie the earlier point wins.
        int best = kept[0];
        float bestDot = float.NegativeInfinity;
        for (int i = 0; i < count; i++)
        {
            float d = Vector3.Dot(polygon[kept[i]], direction);
            if (d > bestDot)
            {
                bestDot = d;
                best = kept[i];
            }
        }
        return best;
    }

    private static void EdgeContact(in WorldShape a, in WorldShape b, Vector3 n, int i, int j, float separation, ref ContactManifold m)
    {
        Vector3 pa = SupportEdgeCenter(a, i, n);
        // n points from A to B, so B's nearest edge is the one furthest along -n.
        Vector3 pb = SupportEdgeCenter(b, j, -n);
        Vector3 ea = a.Axis(i) * Geometry.Component(a.HalfExtents, i);
        Vector3 eb = b.Axis(j) * Geometry.Component(b.HalfExtents, j);
        Geometry.SegmentSegment(pa - ea, pa + ea, pb - eb, pb + eb, out Vector3 ca, out Vector3 cb);
        // The point lies halfway between the closest points of the two edges, and -n is the push
        // direction for A.
        m.Add((ca + cb) * 0.5f, -n, separation);
    }

    // The middle of the box's edge along axis i that lies furthest in direction n.
    private static Vector3 SupportEdgeCenter(in WorldShape box, int i, Vector3 n)
    {
        Vector3 p = box.Center;
        for (int k = 0; k < 3; k++)
        {
            // Skipping the edge's own axis leaves the point at the edge's middle. For an unrotated
            // box with half extents (1, 2, 3), i = 0 and n = (0, 0.6, -0.8), the offset is (0, 2,
            // -3).
            if (k == i) continue;
            Vector3 axis = box.Axis(k);
            p += axis * ((Vector3.Dot(axis, n) >= 0f ? 1f : -1f) * Geometry.Component(box.HalfExtents, k));
        }
        return p;
    }
}
