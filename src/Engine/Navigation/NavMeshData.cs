using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// The baked mesh: polygons with their shared edges, the conditions that switch them, and a plan
/// grid of buckets for finding the polygons near a point. Immutable once baked; only which
/// conditions hold changes, and that is recomputed when a source is switched.
/// </summary>
internal sealed class NavMeshData
{
    private const float BucketSize = 2f;

    private readonly int[] _bucketStart;
    private readonly int[] _bucketItems;
    private readonly float _originX;
    private readonly float _originZ;
    private readonly int _bucketsX;
    private readonly int _bucketsZ;
    private readonly bool[] _conditionOn;
    private readonly bool[] _polygonOn;

    public NavMeshData(NavPolygon[] polygons, NavLink[] links, NavCondition[] conditions, NavMeshSource[] sources)
    {
        Polygons = polygons;
        Links = links;
        Conditions = conditions;
        Sources = sources;
        _conditionOn = new bool[conditions.Length];
        _polygonOn = new bool[polygons.Length];
        float minX = float.PositiveInfinity, minZ = float.PositiveInfinity, maxX = float.NegativeInfinity, maxZ = float.NegativeInfinity;
        foreach (NavPolygon p in polygons)
        {
            minX = MathF.Min(minX, p.MinX);
            minZ = MathF.Min(minZ, p.MinZ);
            maxX = MathF.Max(maxX, p.MaxX);
            maxZ = MathF.Max(maxZ, p.MaxZ);
        }
        if (polygons.Length == 0) minX = minZ = maxX = maxZ = 0f;
        _originX = minX;
        _originZ = minZ;
        _bucketsX = Math.Max(1, (int)MathF.Ceiling((maxX - minX) / BucketSize) + 1);
        _bucketsZ = Math.Max(1, (int)MathF.Ceiling((maxZ - minZ) / BucketSize) + 1);
        // Two passes, count then fill, give each bucket a contiguous run of polygon indices.
        _bucketStart = new int[_bucketsX * _bucketsZ + 1];
        ForEachBucket(polygons, (bucket, _) => _bucketStart[bucket + 1]++);
        for (int i = 0; i < _bucketsX * _bucketsZ; i++) _bucketStart[i + 1] += _bucketStart[i];
        _bucketItems = new int[_bucketStart[^1]];
        int[] fill = (int[])_bucketStart.Clone();
        ForEachBucket(polygons, (bucket, polygon) => _bucketItems[fill[bucket]++] = polygon);
    }

    public NavPolygon[] Polygons { get; }

    public NavLink[] Links { get; }

    public NavCondition[] Conditions { get; }

    /// <summary>The surfaces and obstacles baked in, by source index.</summary>
    public NavMeshSource[] Sources { get; }

    public bool IsEnabled(int polygon) => _polygonOn[polygon];

    /// <summary>Re-evaluates every condition from its sources' current state.</summary>
    public void RefreshConditions()
    {
        for (int i = 0; i < Conditions.Length; i++) _conditionOn[i] = Conditions[i].Holds(Sources);
        for (int i = 0; i < Polygons.Length; i++) _polygonOn[i] = _conditionOn[Polygons[i].Condition];
    }

    /// <summary>
    /// The enabled polygon whose surface is nearest to <paramref name="p"/> within a plan radius and a
    /// band from <paramref name="below"/> metres under the surface to <paramref name="above"/> over it.
    /// </summary>
    public int FindNearest(Vector3 p, float horizontal, float above, float below, out Vector3 nearest)
    {
        nearest = default;
        int best = -1;
        float bestDistance = float.PositiveInfinity;
        int x0 = BucketX(p.X - horizontal), x1 = BucketX(p.X + horizontal);
        int z0 = BucketZ(p.Z - horizontal), z1 = BucketZ(p.Z + horizontal);
        for (int bz = z0; bz <= z1; bz++)
        {
            for (int bx = x0; bx <= x1; bx++)
            {
                int bucket = bz * _bucketsX + bx;
                for (int k = _bucketStart[bucket]; k < _bucketStart[bucket + 1]; k++)
                {
                    int polygon = _bucketItems[k];
                    if (!_polygonOn[polygon]) continue;
                    Vector3 q = Polygons[polygon].Closest(p);
                    float dx = q.X - p.X, dz = q.Z - p.Z, dy = p.Y - q.Y;
                    if (dx * dx + dz * dz > horizontal * horizontal || dy > above || dy < -below) continue;
                    float d = Vector3.DistanceSquared(p, q);
                    // Ties (a point over a shared edge) go to the lower index, so answers do not depend on bucket order.
                    if (d < bestDistance || (d == bestDistance && polygon < best))
                    {
                        bestDistance = d;
                        best = polygon;
                        nearest = q;
                    }
                }
            }
        }
        return best;
    }

    private int BucketX(float x) => Math.Clamp((int)MathF.Floor((x - _originX) / BucketSize), 0, _bucketsX - 1);

    private int BucketZ(float z) => Math.Clamp((int)MathF.Floor((z - _originZ) / BucketSize), 0, _bucketsZ - 1);

    private void ForEachBucket(NavPolygon[] polygons, Action<int, int> visit)
    {
        for (int i = 0; i < polygons.Length; i++)
        {
            NavPolygon p = polygons[i];
            for (int bz = BucketZ(p.MinZ); bz <= BucketZ(p.MaxZ); bz++)
            {
                for (int bx = BucketX(p.MinX); bx <= BucketX(p.MaxX); bx++) visit(bz * _bucketsX + bx, i);
            }
        }
    }
}
