using System.Numerics;
using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// The bake grid: for each plan cell, the walkable floor heights above it ("spans"), each with the
/// condition under which it counts. Spans too low under another floor are dropped, neighbours
/// within a climb are linked, the edges of the walkable area are eroded by the agent radius, and
/// obstacles mark the spans within the agent radius of them.
/// </summary>
internal sealed partial class Heightfield
{
    /// <summary>Directions of the four links: +x, -x, +z, -z.</summary>
    public const int PlusX = 0, MinusX = 1, PlusZ = 2, MinusZ = 3;

    private static readonly int[] s_dx = { 1, -1, 0, 0 };
    private static readonly int[] s_dz = { 0, 0, 1, -1 };

    private readonly NavMeshBuildSettings _settings;
    private int[] _columnStart = Array.Empty<int>();

    public Heightfield(NavMeshBuildSettings settings, float originX, float originZ, int width, int depth)
    {
        _settings = settings;
        OriginX = originX;
        OriginZ = originZ;
        Width = width;
        Depth = depth;
        CellSize = settings.CellSize;
    }

    public float OriginX { get; }
    public float OriginZ { get; }
    public int Width { get; }
    public int Depth { get; }
    public float CellSize { get; }

    public int Count { get; private set; }
    public float[] Y = Array.Empty<float>();
    public float[] Bottom = Array.Empty<float>();
    /// <summary>Index of the floor box whose top plane the span lies on.</summary>
    public int[] Plane = Array.Empty<int>();
    public int[] Condition = Array.Empty<int>();
    public int[] Column = Array.Empty<int>();
    public bool[] Removed = Array.Empty<bool>();
    /// <summary>Four per span, by direction; -1 where nothing walkable is within a climb.</summary>
    public int[] Links = Array.Empty<int>();

    public int CellX(float x) => Math.Clamp((int)MathF.Floor((x - OriginX) / CellSize), 0, Width - 1);

    public int CellZ(float z) => Math.Clamp((int)MathF.Floor((z - OriginZ) / CellSize), 0, Depth - 1);

    public float CenterX(int cx) => OriginX + (cx + 0.5f) * CellSize;

    public float CenterZ(int cz) => OriginZ + (cz + 0.5f) * CellSize;

    public int Link(int span, int direction) => Links[span * 4 + direction];

    /// <summary>Builds the spans from each floor box's top surface where it is flat enough.</summary>
    public void Rasterize(List<(WorldShape Shape, int Source)> floors, ConditionTable conditions)
    {
        float cosSlope = MathF.Cos(_settings.MaxSlope * MathF.PI / 180f);
        int capacity = 0;
        foreach ((WorldShape shape, _) in floors)
        {
            Aabb b = shape.Bounds;
            capacity += (CellX(b.Max.X) - CellX(b.Min.X) + 1) * (CellZ(b.Max.Z) - CellZ(b.Min.Z) + 1);
        }
        var rawColumn = new int[capacity];
        var rawTop = new float[capacity];
        var rawBottom = new float[capacity];
        var rawFloor = new int[capacity];
        int rawCount = 0;
        for (int f = 0; f < floors.Count; f++)
        {
            WorldShape box = floors[f].Shape;
            Aabb bounds = box.Bounds;
            // Most floors are level boxes: one top and bottom for every cell they cover.
            bool level = MathF.Abs(box.AxisY.Y) > 1f - 1e-6f;
            for (int cz = CellZ(bounds.Min.Z); cz <= CellZ(bounds.Max.Z); cz++)
            {
                for (int cx = CellX(bounds.Min.X); cx <= CellX(bounds.Max.X); cx++)
                {
                    float top, bottom, up = 1f;
                    if (level)
                    {
                        Vector3 local = box.ToLocal(new Vector3(CenterX(cx), box.Center.Y, CenterZ(cz)));
                        if (MathF.Abs(local.X) > box.HalfExtents.X || MathF.Abs(local.Z) > box.HalfExtents.Z) continue;
                        top = box.Center.Y + box.HalfExtents.Y;
                        bottom = box.Center.Y - box.HalfExtents.Y;
                    }
                    else if (!VerticalExtent(box, CenterX(cx), CenterZ(cz), out top, out bottom, out up) || up < cosSlope)
                    {
                        continue;
                    }
                    rawColumn[rawCount] = cz * Width + cx;
                    rawTop[rawCount] = top;
                    rawBottom[rawCount] = bottom;
                    rawFloor[rawCount++] = f;
                }
            }
        }
        // Bucket by column (counting sort), then order each column's few spans by height.
        int columns = Width * Depth;
        var rawStart = new int[columns + 1];
        for (int i = 0; i < rawCount; i++) rawStart[rawColumn[i] + 1]++;
        for (int c = 0; c < columns; c++) rawStart[c + 1] += rawStart[c];
        var order = new int[rawCount];
        var fill = (int[])rawStart.Clone();
        for (int i = 0; i < rawCount; i++) order[fill[rawColumn[i]]++] = i;
        for (int c = 0; c < columns; c++)
        {
            for (int i = rawStart[c] + 1; i < rawStart[c + 1]; i++)
            {
                int item = order[i], j = i - 1;
                while (j >= rawStart[c] && rawTop[order[j]] > rawTop[item])
                {
                    order[j + 1] = order[j];
                    j--;
                }
                order[j + 1] = item;
            }
        }

        Allocate(rawCount);
        _columnStart = new int[columns + 1];
        float merge = MathF.Min(0.05f, _settings.MaxClimb * 0.5f);
        var alone = new int[floors.Count];
        for (int f = 0; f < floors.Count; f++) alone[f] = conditions.With(conditions.Empty, floors[f].Source, obstacle: false);
        int n = 0;
        foreach (int i in order)
        {
            int column = rawColumn[i], floor = rawFloor[i];
            float top = rawTop[i], bottom = rawBottom[i];
            int source = floors[floor].Source;
            // Coinciding tops (a rug on a floor, two floor boxes overlapping) are one span that counts while either does.
            if (n > 0 && Column[n - 1] == column && top - Y[n - 1] <= merge)
            {
                Y[n - 1] = top;
                Plane[n - 1] = floor;
                Bottom[n - 1] = MathF.Min(Bottom[n - 1], bottom);
                Condition[n - 1] = conditions.With(Condition[n - 1], source, obstacle: false);
                continue;
            }
            Column[n] = column;
            Y[n] = top;
            Bottom[n] = bottom;
            Plane[n] = floor;
            Condition[n] = alone[floor];
            _columnStart[column + 1]++;
            n++;
        }
        Count = n;
        for (int c = 0; c < columns; c++) _columnStart[c + 1] += _columnStart[c];
    }

    private void Allocate(int capacity)
    {
        Y = new float[capacity];
        Bottom = new float[capacity];
        Plane = new int[capacity];
        Condition = new int[capacity];
        Column = new int[capacity];
        Removed = new bool[capacity];
        Links = new int[capacity * 4];
    }

    /// <summary>Drops spans without room for the agent under the next floor up, then links neighbours.</summary>
    public void FilterAndLink()
    {
        for (int c = 0; c < Width * Depth; c++)
        {
            for (int s = _columnStart[c]; s + 1 < _columnStart[c + 1]; s++)
            {
                if (Bottom[s + 1] - Y[s] < _settings.AgentHeight) Removed[s] = true;
            }
        }
        Relink();
    }

    private void Relink()
    {
        for (int s = 0; s < Count; s++)
        {
            int cx = Column[s] % Width, cz = Column[s] / Width;
            for (int d = 0; d < 4; d++)
            {
                Links[s * 4 + d] = Removed[s] ? -1 : Neighbor(s, cx + s_dx[d], cz + s_dz[d]);
            }
        }
    }

    private void DropLinksToRemoved()
    {
        for (int s = 0; s < Count; s++)
        {
            for (int d = 0; d < 4; d++)
            {
                int t = Links[s * 4 + d];
                if (Removed[s] || (t >= 0 && Removed[t])) Links[s * 4 + d] = -1;
            }
        }
    }

    private int Neighbor(int s, int cx, int cz)
    {
        if (cx < 0 || cz < 0 || cx >= Width || cz >= Depth) return -1;
        int column = cz * Width + cx, best = -1;
        float bestStep = _settings.MaxClimb;
        for (int t = _columnStart[column]; t < _columnStart[column + 1]; t++)
        {
            float step = MathF.Abs(Y[t] - Y[s]);
            if (!Removed[t] && step <= bestStep)
            {
                bestStep = step;
                best = t;
            }
        }
        return best;
    }

    /// <summary>Where a vertical line at (x, z) enters and leaves a box, and how upward the top face there points.</summary>
    private static bool VerticalExtent(in WorldShape box, float x, float z, out float top, out float bottom, out float up)
    {
        top = bottom = up = 0f;
        Vector3 o = box.ToLocal(new Vector3(x, 0f, z));
        var d = new Vector3(box.AxisX.Y, box.AxisY.Y, box.AxisZ.Y);
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        int exitAxis = -1;
        float exitSign = 1f;
        for (int i = 0; i < 3; i++)
        {
            float oi = Geometry.Component(o, i), di = Geometry.Component(d, i), hi = Geometry.Component(box.HalfExtents, i);
            if (MathF.Abs(di) < 1e-9f)
            {
                if (MathF.Abs(oi) > hi) return false;
                continue;
            }
            float t1 = (-hi - oi) / di, t2 = (hi - oi) / di;
            enter = MathF.Max(enter, MathF.Min(t1, t2));
            float far = MathF.Max(t1, t2);
            if (far < exit)
            {
                exit = far;
                exitAxis = i;
                exitSign = di > 0f ? 1f : -1f;
            }
        }
        if (exitAxis < 0 || enter > exit) return false;
        top = exit;
        bottom = enter;
        up = box.Axis(exitAxis).Y * exitSign;
        return true;
    }
}
