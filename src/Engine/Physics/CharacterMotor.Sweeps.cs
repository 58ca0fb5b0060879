using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

// The capsule's queries: candidates from the broad phase, sweeps by conservative advancement, ground and overlap checks.
internal sealed partial class CharacterMotor
{
    /// <summary>The fraction of <paramref name="motion"/> the capsule can travel before coming within half a skin of a collider.</summary>
    private float Sweep(Vector3 position, Vector3 motion, out Hit hit)
    {
        hit = default;
        float length = motion.Length();
        if (length < 1e-9f) return 0f;
        float best = 1f;
        foreach (Collider c in _candidates)
        {
            ref readonly WorldShape other = ref c.Shape;
            float d = ContactGenerator.RoundDistance(_controller.ShapeAt(position), other, out Vector3 n, out Vector3 p);
            if (d <= _minGap + Tolerance)
            {
                // Already touching: it blocks only a move into it (distance to a convex shape never shrinks otherwise).
                if (Vector3.Dot(motion, n) < -1e-7f * length && best > 0f) SetHit(ref hit, ref best, 0f, c, p, n, d);
                continue;
            }
            float t = 0f;
            for (int i = 0; i < AdvanceIterations; i++)
            {
                // The gap cannot close faster than the capsule moves, so this advance never overshoots.
                t += (d - _minGap) / length;
                if (t >= best) break;
                d = ContactGenerator.RoundDistance(_controller.ShapeAt(position + motion * t), other, out n, out p);
                if (d <= _minGap + Tolerance || i == AdvanceIterations - 1)
                {
                    SetHit(ref hit, ref best, t, c, p, n, d);
                    break;
                }
            }
        }
        return best;
    }

    private static void SetHit(ref Hit hit, ref float best, float t, Collider c, Vector3 point, Vector3 normal, float distance)
    {
        best = t;
        hit = new Hit { Collider = c, Point = point, Normal = normal, Distance = distance };
    }

    private bool GroundBelow(Vector3 position)
    {
        WorldShape shape = _controller.ShapeAt(position);
        foreach (Collider c in _candidates)
        {
            float d = ContactGenerator.RoundDistance(shape, c.Shape, out Vector3 n, out Vector3 point);
            if (d <= 2f * _gap + Tolerance && n.Y > 1e-3f)
            {
                _support = MathF.Max(_support, point.Y);
                return true;
            }
        }
        return false;
    }

    private Vector3 Depenetrate(Vector3 position)
    {
        for (int iteration = 0; iteration < 4; iteration++)
        {
            WorldShape shape = _controller.ShapeAt(position);
            float deepest = 0f;
            Vector3 push = default;
            foreach (Collider c in _candidates)
            {
                float d = ContactGenerator.RoundDistance(shape, c.Shape, out Vector3 n, out _);
                if (d < deepest)
                {
                    deepest = d;
                    push = n;
                }
            }
            if (deepest >= 0f) break;
            position += push * (_gap - deepest);
        }
        return position;
    }

    private void Gather(Vector3 center, float reach)
    {
        _physics.SyncMoving();
        _slots.Clear();
        _candidates.Clear();
        Aabb box = _controller.ShapeAt(center).Bounds.Expanded(reach);
        var visitor = new CandidateVisitor(_slots);
        _physics.StaticTree.Query(box, ref visitor);
        _physics.DynamicTree.Query(box, ref visitor);
        Transform own = _controller.Transform;
        foreach (int slot in _slots)
        {
            Collider c = _physics.SlotCollider(slot);
            if (c.IsTrigger || c.CachedTransform.IsChildOf(own) || !_physics.LayersMeet(_controller, c)) continue;
            _candidates.Add(c);
        }
        // The tree's order depends on its history; sorting keeps ties between equally near colliders stable.
        _candidates.Sort(static (a, b) => a.InstanceId.CompareTo(b.InstanceId));
    }
}
