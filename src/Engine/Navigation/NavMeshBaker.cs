/*
 * Turns the scene's marker components into a NavMeshData in one synchronous call. Collect numbers
 * the markers and pairs their colliders' shapes with those numbers. The numbers then pass through
 * the heightfield into the shared condition table, which the finished mesh evaluates against the
 * same source array. The heightfield steps build on each other's spans and links, so their order
 * matters.
 */
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;

namespace Engine.Navigation;

/// <summary>
/// Bakes the mesh from every <see cref="NavMeshSurface"/> and <see cref="NavMeshObstacle"/> of the
/// loaded scenes, active or not: rasterise floor tops into the heightfield, drop low spaces, erode
/// edges, mark obstacles, merge into rectangles, link them.
/// </summary>
internal static class NavMeshBaker
{
    // A bake grid larger than this (4,000 cells square) is a content mistake, not a house.
    private const long MaxColumns = 16_000_000;

    public static NavMeshData Bake(World world, NavMeshBuildSettings settings, int generation)
    {
        var sources = new List<NavMeshSource>();
        var floors = new List<(WorldShape Shape, int Source)>();
        var obstacles = new List<(WorldShape Shape, int Source)>();
        Collect(world, generation, sources, floors, obstacles);
        var conditions = new ConditionTable();
        // Returning here also protects the bounds below, which start from the first floor.
        if (floors.Count == 0) return new NavMeshData(Array.Empty<NavPolygon>(), Array.Empty<NavLink>(), conditions.ToArray(), sources.ToArray());

        Aabb bounds = floors[0].Shape.Bounds;
        foreach ((WorldShape shape, _) in floors) bounds = Aabb.Union(bounds, shape.Bounds);
        float cs = settings.CellSize;
        // The two extra cells leave a one-cell margin on each side, matching the origin set one
        // cell before the minimum. A floor 1 m wide at 0.25 m cells gets 4 + 2 = 6.
        int width = (int)MathF.Ceiling((bounds.Max.X - bounds.Min.X) / cs) + 2;
        int depth = (int)MathF.Ceiling((bounds.Max.Z - bounds.Min.Z) / cs) + 2;
        // Widened to long because the product of two large ints could wrap and slip under the
        // limit.
        if ((long)width * depth > MaxColumns)
        {
            world.Log.Warning($"The walkable floors span {bounds.Max.X - bounds.Min.X:F0} x {bounds.Max.Z - bounds.Min.Z:F0} m, too large to bake at {cs} m cells; no navigation mesh.");
            return new NavMeshData(Array.Empty<NavPolygon>(), Array.Empty<NavLink>(), conditions.ToArray(), sources.ToArray());
        }
        var field = new Heightfield(settings, bounds.Min.X - cs, bounds.Min.Z - cs, width, depth);
        field.Rasterize(floors, conditions);
        field.FilterAndLink();
        field.ErodeEdges();
        field.MarkObstacles(obstacles, conditions);
        (NavPolygon[] polygons, NavLink[] links) = new PolygonBuilder(field, floors).Build();
        // The conditions are copied out last, since rasterizing adds to the table and polygons
        // refer to its entries by index.
        return new NavMeshData(polygons, links, conditions.ToArray(), sources.ToArray());
    }

    /// <summary>
    /// Inactive markers are numbered too, because NavCondition.Holds tests their state later and
    /// switching one then needs no new bake.
    /// </summary>
    private static void Collect(World world, int generation, List<NavMeshSource> sources,
        List<(WorldShape, int)> floors, List<(WorldShape, int)> obstacles)
    {
        var markers = new List<NavMeshSource>();
        var colliders = new List<Collider>();
        foreach (GameObject o in world.AllObjects)
        {
            if (o.IsDestroyed) continue;
            markers.Clear();
            o.GetComponents(markers);
            if (markers.Count == 0) continue;
            colliders.Clear();
            o.GetComponents(colliders);
            foreach (NavMeshSource marker in markers)
            {
                int index = sources.Count;
                sources.Add(marker);
                marker.SourceIndex = index;
                marker.BakeGeneration = generation;
                marker.BakedVersion = marker.Transform.Version;
                // One marker with two box colliders yields two shapes sharing one source index, so
                // they switch together.
                foreach (Collider c in colliders)
                {
                    if (marker is NavMeshSurface && c is BoxCollider) floors.Add((c.Shape, index));
                    else if (marker is NavMeshObstacle && !c.IsTrigger && c is not CharacterController) obstacles.Add((c.Shape, index));
                }
            }
        }
    }
}
