using System.Numerics;
using Engine.Physics;

namespace Engine.Navigation;

// Clearance: keeping the agent radius from the edges of the walkable area and from obstacles.
internal sealed partial class Heightfield
{
    /// <summary>
    /// Removes spans whose centre lies closer than the agent radius to an edge of the walkable area
    /// (a cell side with nothing walkable within a climb beyond it). Each edge cell searches the
    /// connected cells around it, so another floor above or below is never eroded by it.
    /// </summary>
    public void ErodeEdges()
    {
        float r = _settings.AgentRadius;
        if (r <= 0f) return;
        int reach = (int)MathF.Ceiling(r / CellSize) + 1;
        var remove = new bool[Count];
        var seen = new int[Count];
        // The search never holds more than the window around one edge cell.
        var queue = new int[(2 * reach + 1) * (2 * reach + 1) * 4];
        int search = 0;
        for (int b = 0; b < Count; b++)
        {
            if (Removed[b]) continue;
            int open = 0;
            for (int d = 0; d < 4; d++) open |= Link(b, d) < 0 ? 1 << d : 0;
            if (open == 0) continue;
            search++;
            int bx = Column[b] % Width, bz = Column[b] / Width;
            int head = 0, tail = 0;
            queue[tail++] = b;
            seen[b] = search;
            while (head < tail)
            {
                int t = queue[head++];
                int tx = Column[t] % Width, tz = Column[t] / Width;
                if (EdgeDistance(bx, bz, open, CenterX(tx), CenterZ(tz)) < r) remove[t] = true;
                for (int d = 0; d < 4; d++)
                {
                    int n = Link(t, d);
                    if (n < 0 || seen[n] == search) continue;
                    int nx = Column[n] % Width, nz = Column[n] / Width;
                    if (Math.Abs(nx - bx) > reach || Math.Abs(nz - bz) > reach) continue;
                    seen[n] = search;
                    if (tail < queue.Length) queue[tail++] = n;
                }
            }
        }
        bool any = false;
        for (int s = 0; s < Count; s++)
        {
            if (!remove[s]) continue;
            Removed[s] = true;
            any = true;
        }
        if (any) DropLinksToRemoved();
    }

    // Plan distance from a point to the open sides (bit per direction) of cell (cx, cz).
    private float EdgeDistance(int cx, int cz, int open, float x, float z)
    {
        float x0 = OriginX + cx * CellSize, x1 = x0 + CellSize;
        float z0 = OriginZ + cz * CellSize, z1 = z0 + CellSize;
        float best = float.PositiveInfinity;
        if ((open & (1 << PlusX)) != 0) best = MathF.Min(best, ToSegment(x, z, x1, z0, x1, z1));
        if ((open & (1 << MinusX)) != 0) best = MathF.Min(best, ToSegment(x, z, x0, z0, x0, z1));
        if ((open & (1 << PlusZ)) != 0) best = MathF.Min(best, ToSegment(x, z, x0, z1, x1, z1));
        if ((open & (1 << MinusZ)) != 0) best = MathF.Min(best, ToSegment(x, z, x0, z0, x1, z0));
        return best;
    }

    // Distance to an axis-aligned segment from (ax, az) to (bx, bz).
    private static float ToSegment(float x, float z, float ax, float az, float bx, float bz)
    {
        float dx = x - Math.Clamp(x, ax, bx), dz = z - Math.Clamp(z, az, bz);
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>
    /// Marks the spans whose agent-sized column (from a climb above the floor to the agent's height)
    /// comes within the agent radius of an obstacle. A box is grown by the radius along its own axes,
    /// so its keep-out area stays a rectangle: a little wider round its corners than a disc would be,
    /// and far fewer polygons.
    /// </summary>
    public void MarkObstacles(List<(WorldShape Shape, int Source)> obstacles, ConditionTable conditions)
    {
        float r = _settings.AgentRadius;
        foreach ((WorldShape original, int source) in obstacles)
        {
            WorldShape shape = original;
            if (shape.Kind == ShapeKind.Box) shape.HalfExtents += new Vector3(r);
            Aabb bounds = shape.Bounds;
            float reach = shape.Kind == ShapeKind.Box ? 0f : r;
            for (int cz = CellZ(bounds.Min.Z - reach); cz <= CellZ(bounds.Max.Z + reach); cz++)
            {
                for (int cx = CellX(bounds.Min.X - reach); cx <= CellX(bounds.Max.X + reach); cx++)
                {
                    int column = cz * Width + cx;
                    if (_columnStart[column] == _columnStart[column + 1]) continue;
                    float x = CenterX(cx), z = CenterZ(cz);
                    float top = 0f, bottom = 0f;
                    if (shape.Kind == ShapeKind.Box && !VerticalExtent(shape, x, z, out top, out bottom, out _)) continue;
                    for (int s = _columnStart[column]; s < _columnStart[column + 1]; s++)
                    {
                        if (Removed[s]) continue;
                        float low = Y[s] + _settings.MaxClimb, high = Y[s] + _settings.AgentHeight;
                        // The grown box's own top and bottom moved by the radius too; compare with the original's.
                        bool blocks = shape.Kind == ShapeKind.Box
                            ? top - r >= low && bottom + r <= high
                            : MathF.Sqrt(Geometry.SegmentSegment(new Vector3(x, low, z), new Vector3(x, high, z), shape.A, shape.B, out _, out _)) <= r + shape.Radius;
                        if (blocks) Condition[s] = conditions.With(Condition[s], source, obstacle: true);
                    }
                }
            }
        }
    }
}
