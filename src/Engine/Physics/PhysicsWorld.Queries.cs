using System.Numerics;
using Engine.Maths;

namespace Engine.Physics;

// Ray casts and overlap queries. They see enabled colliders on active objects whose layer is in
// the mask, skip triggers unless asked, and skip any collider that contains the ray's origin.
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The nearest collider along the ray within <paramref name="maxDistance"/> metres.
    /// <paramref name="direction"/> need not be unit length. Usable from any phase.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        Vector3 d = direction.Normalized();
        if (d == Vector3.Zero || !(maxDistance > 0f)) return false;
        SyncMoving();
        var visitor = new NearestRay(this, origin, d, layerMask, HitsTriggers(triggers));
        Vector3 inverse = Aabb.InverseDirection(d);
        _staticTree.RayCast(origin, inverse, maxDistance, ref visitor);
        _dynamicTree.RayCast(origin, inverse, MathF.Min(maxDistance, visitor.Best.Distance), ref visitor);
        if (visitor.Best.Collider is null) return false;
        hit = visitor.Best;
        return true;
    }

    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>Whether anything lies along the ray within <paramref name="maxDistance"/> metres.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    /// <summary>
    /// Every collider along the ray, nearest first, written into <paramref name="results"/>; when
    /// there are more than it holds, the nearest ones are kept. Returns how many were written.
    /// </summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        Vector3 d = direction.Normalized();
        if (d == Vector3.Zero || results.Length == 0 || !(maxDistance > 0f)) return 0;
        SyncMoving();
        var visitor = new AllRays(this, origin, d, layerMask, HitsTriggers(triggers), results);
        Vector3 inverse = Aabb.InverseDirection(d);
        _staticTree.RayCast(origin, inverse, maxDistance, ref visitor);
        _dynamicTree.RayCast(origin, inverse, maxDistance, ref visitor);
        return visitor.Count;
    }

    /// <summary>Every collider along the ray, nearest first, appended to <paramref name="results"/> (which is cleared first).</summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, List<RaycastHit> results, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        results.Clear();
        RaycastHit[] buffer = _allHitsBuffer;
        int count;
        // Grow the scratch buffer until every hit fits; a full buffer may have dropped the farthest.
        while ((count = RaycastAll(origin, direction, buffer, maxDistance, layerMask, triggers)) == buffer.Length)
        {
            buffer = _allHitsBuffer = new RaycastHit[buffer.Length * 2];
        }
        for (int i = 0; i < count; i++) results.Add(buffer[i]);
        Array.Clear(buffer, 0, count);
        return count;
    }

    private RaycastHit[] _allHitsBuffer = new RaycastHit[32];

    /// <summary>Colliders touching the sphere, written into <paramref name="results"/> in creation order; returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask = LayerMask.AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        SyncMoving();
        _overlapCandidates.Clear();
        var box = new Aabb(center - new Vector3(radius), center + new Vector3(radius));
        var visitor = new CandidateVisitor(_overlapCandidates);
        _staticTree.Query(box, ref visitor);
        _dynamicTree.Query(box, ref visitor);
        WorldShape sphere = WorldShape.Round(center, center, radius);
        bool withTriggers = HitsTriggers(triggers);
        int count = 0;
        foreach (int slot in _overlapCandidates)
        {
            Collider c = _slots[slot]!;
            if (!Accepts(c, layerMask, withTriggers) || !Geometry.Overlap(sphere, c.Shape)) continue;
            // Keep creation order (the oldest when full), so the answer does not depend on the tree's shape.
            int at;
            if (count < results.Length)
            {
                at = count++;
            }
            else
            {
                if (results[^1].InstanceId < c.InstanceId) continue;
                at = results.Length - 1;
            }
            while (at > 0 && results[at - 1].InstanceId > c.InstanceId)
            {
                results[at] = results[at - 1];
                at--;
            }
            results[at] = c;
        }
        return count;
    }

    private readonly List<int> _overlapCandidates = new(64);

    private bool HitsTriggers(QueryTriggerInteraction triggers) =>
        triggers == QueryTriggerInteraction.Collide || (triggers == QueryTriggerInteraction.UseGlobal && QueriesHitTriggers);

    private static bool Accepts(Collider c, int layerMask, bool withTriggers) =>
        (withTriggers || !c.IsTrigger) && LayerMask.Contains(layerMask, c.GameObject.Layer);

    private struct NearestRay : IRayVisitor
    {
        private readonly PhysicsWorld _physics;
        private readonly Vector3 _origin;
        private readonly Vector3 _direction;
        private readonly int _mask;
        private readonly bool _triggers;
        public RaycastHit Best;

        public NearestRay(PhysicsWorld physics, Vector3 origin, Vector3 direction, int mask, bool triggers)
        {
            _physics = physics;
            _origin = origin;
            _direction = direction;
            _mask = mask;
            _triggers = triggers;
            Best = new RaycastHit { Distance = float.PositiveInfinity };
        }

        public float Visit(int item, float maxDistance)
        {
            Collider c = _physics._slots[item]!;
            if (!Accepts(c, _mask, _triggers)) return maxDistance;
            float t = RayTests.Cast(c.Shape, _origin, _direction, maxDistance, out Vector3 normal);
            if (t >= maxDistance) return maxDistance;
            Best = new RaycastHit { Collider = c, Distance = t, Point = _origin + _direction * t, Normal = normal };
            return t;
        }
    }

    private struct AllRays : IRayVisitor
    {
        private readonly PhysicsWorld _physics;
        private readonly Vector3 _origin;
        private readonly Vector3 _direction;
        private readonly int _mask;
        private readonly bool _triggers;
        private readonly RaycastHit[] _results;
        public int Count;

        public AllRays(PhysicsWorld physics, Vector3 origin, Vector3 direction, int mask, bool triggers, RaycastHit[] results)
        {
            _physics = physics;
            _origin = origin;
            _direction = direction;
            _mask = mask;
            _triggers = triggers;
            _results = results;
            Count = 0;
        }

        public float Visit(int item, float maxDistance)
        {
            Collider c = _physics._slots[item]!;
            if (!Accepts(c, _mask, _triggers)) return maxDistance;
            float t = RayTests.Cast(c.Shape, _origin, _direction, maxDistance, out Vector3 normal);
            if (float.IsPositiveInfinity(t)) return maxDistance;
            // Sorted insertion; when full, the farthest falls off.
            int at;
            if (Count < _results.Length)
            {
                at = Count++;
            }
            else
            {
                if (_results[^1].Distance <= t) return maxDistance;
                at = _results.Length - 1;
            }
            while (at > 0 && _results[at - 1].Distance > t)
            {
                _results[at] = _results[at - 1];
                at--;
            }
            _results[at] = new RaycastHit { Collider = c, Distance = t, Point = _origin + _direction * t, Normal = normal };
            return Count == _results.Length ? MathF.Min(maxDistance, _results[Count - 1].Distance) : maxDistance;
        }
    }
}
