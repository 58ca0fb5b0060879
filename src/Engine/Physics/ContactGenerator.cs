using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Contact points between two world shapes that are closer than a margin. Points closer than the
/// margin but not yet touching are kept (with a positive separation) so the solver can stop an
/// approaching body exactly at the surface instead of letting it sink in first.
/// </summary>
internal static class ContactGenerator
{
    /// <summary>Fills <paramref name="manifold"/> with the contacts of <paramref name="a"/> against <paramref name="b"/>; normals push a away from b.</summary>
    public static bool Generate(in WorldShape a, in WorldShape b, float margin, ref ContactManifold manifold)
    {
        manifold.Count = 0;
        if (a.Kind == ShapeKind.Round && b.Kind == ShapeKind.Round) RoundRound(a, b, margin, ref manifold);
        else if (a.Kind == ShapeKind.Round) RoundBox(a, b, margin, ref manifold, flip: false);
        else if (b.Kind == ShapeKind.Round) RoundBox(b, a, margin, ref manifold, flip: true);
        else BoxBox.Generate(a, b, margin, ref manifold);
        return manifold.Count > 0;
    }

    private static void RoundRound(in WorldShape a, in WorldShape b, float margin, ref ContactManifold m)
    {
        float d2 = Geometry.SegmentSegment(a.A, a.B, b.A, b.B, out Vector3 ca, out Vector3 cb);
        float reach = a.Radius + b.Radius + margin;
        if (d2 > reach * reach) return;
        float length = MathF.Sqrt(d2);
        Vector3 n = length > 1e-7f ? (ca - cb) / length : Vector3.UnitY;
        float separation = length - a.Radius - b.Radius;
        m.Add(cb + n * (b.Radius + separation * 0.5f), n, separation);
    }

    private static void RoundBox(in WorldShape round, in WorldShape box, float margin, ref ContactManifold m, bool flip)
    {
        bool capsule = Vector3.DistanceSquared(round.A, round.B) > 1e-10f;
        // A capsule resting along a face needs a point at each end, or it would see-saw on one.
        SphereBox(round.A, round.Radius, box, margin, ref m, flip);
        if (capsule) SphereBox(round.B, round.Radius, box, margin, ref m, flip);
        if (!capsule || m.Count > 0) return;
        Geometry.SegmentBox(box, round.A, round.B, out Vector3 onSegment, out _);
        SphereBox(onSegment, round.Radius, box, margin, ref m, flip);
    }

    private static void SphereBox(Vector3 center, float radius, in WorldShape box, float margin, ref ContactManifold m, bool flip)
    {
        Vector3 local = box.ToLocal(center);
        Vector3 h = box.HalfExtents;
        Vector3 q = Geometry.ClosestOnBoxLocal(local, h);
        Vector3 normalLocal;
        float separation;
        if (local != q)
        {
            Vector3 v = local - q;
            float length = v.Length();
            separation = length - radius;
            if (separation > margin) return;
            normalLocal = v / length;
        }
        else
        {
            // Centre inside: leave through the nearest face.
            int axis = 0;
            float depth = h.X - MathF.Abs(local.X);
            for (int i = 1; i < 3; i++)
            {
                float di = Geometry.Component(h, i) - MathF.Abs(Geometry.Component(local, i));
                if (di < depth)
                {
                    depth = di;
                    axis = i;
                }
            }
            float sign = Geometry.Component(local, axis) >= 0f ? 1f : -1f;
            normalLocal = axis == 0 ? new Vector3(sign, 0, 0) : axis == 1 ? new Vector3(0, sign, 0) : new Vector3(0, 0, sign);
            separation = -depth - radius;
            q = local + normalLocal * depth;
        }
        Vector3 normal = box.LocalDirectionToWorld(normalLocal);
        Vector3 point = box.ToWorld(q) + normal * (separation * 0.5f);
        m.Add(point, flip ? -normal : normal, separation);
    }

    /// <summary>
    /// Signed distance between the surfaces of a round shape and another shape, with the normal
    /// pointing from the other towards the round one and the nearest point on the other.
    /// </summary>
    public static float RoundDistance(in WorldShape round, in WorldShape other, out Vector3 normal, out Vector3 pointOnOther)
    {
        if (other.Kind == ShapeKind.Round)
        {
            float d2 = Geometry.SegmentSegment(round.A, round.B, other.A, other.B, out Vector3 c1, out Vector3 c2);
            float length = MathF.Sqrt(d2);
            normal = length > 1e-7f ? (c1 - c2) / length : Vector3.UnitY;
            pointOnOther = c2 + normal * other.Radius;
            return length - round.Radius - other.Radius;
        }
        float boxD2 = Geometry.SegmentBox(other, round.A, round.B, out Vector3 onSegment, out Vector3 onBox);
        if (boxD2 > 1e-12f)
        {
            float length = MathF.Sqrt(boxD2);
            normal = (onSegment - onBox) / length;
            pointOnOther = onBox;
            return length - round.Radius;
        }
        return DeepInBox(round, other, out normal, out pointOnOther);
    }

    // The core segment reaches into the box: the cheapest way out moves both ends past one face.
    private static float DeepInBox(in WorldShape round, in WorldShape box, out Vector3 normal, out Vector3 pointOnOther)
    {
        Vector3 a = box.ToLocal(round.A), b = box.ToLocal(round.B);
        float bestDepth = float.PositiveInfinity;
        int bestAxis = 1;
        float bestSign = 1f;
        for (int i = 0; i < 3; i++)
        {
            float hi = Geometry.Component(box.HalfExtents, i);
            for (int s = -1; s <= 1; s += 2)
            {
                float depth = MathF.Max(hi - s * Geometry.Component(a, i), hi - s * Geometry.Component(b, i));
                if (depth < bestDepth)
                {
                    bestDepth = depth;
                    bestAxis = i;
                    bestSign = s;
                }
            }
        }
        normal = box.Axis(bestAxis) * bestSign;
        Vector3 mid = (round.A + round.B) * 0.5f;
        float toFace = Geometry.Component(box.HalfExtents, bestAxis) - bestSign * Geometry.Component(box.ToLocal(mid), bestAxis);
        pointOnOther = mid + normal * toFace;
        return -bestDepth - round.Radius;
    }
}
