using System.Numerics;
using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// Merges the heightfield's spans into rectangles of cells that share a condition and a floor
/// plane (greedy: as wide as possible, then as deep as whole rows allow), and links rectangles
/// whose cells are linked across their edges, one portal per run of shared edge.
/// </summary>
internal sealed class PolygonBuilder
{
    private readonly Heightfield _field;
    private readonly List<(WorldShape Shape, int Source)> _floors;
    private readonly int[] _rectOf;
    private readonly List<int> _cells = new();
    private readonly List<(int FirstCell, int Width, int Height)> _rects = new();
    private readonly List<NavPolygon> _polygons = new();
    private readonly List<NavLink> _links = new();

    public PolygonBuilder(Heightfield field, List<(WorldShape Shape, int Source)> floors)
    {
        _field = field;
        _floors = floors;
        _rectOf = new int[field.Count];
        Array.Fill(_rectOf, -1);
    }

    public (NavPolygon[] Polygons, NavLink[] Links) Build()
    {
        for (int s = 0; s < _field.Count; s++)
        {
            if (!_field.Removed[s] && _rectOf[s] < 0) Grow(s);
        }
        for (int r = 0; r < _polygons.Count; r++) LinkSides(r);
        return (_polygons.ToArray(), _links.ToArray());
    }

    private bool Same(int a, int b) =>
        b >= 0 && _rectOf[b] < 0 && _field.Condition[a] == _field.Condition[b] && _field.Plane[a] == _field.Plane[b];

    private void Grow(int corner)
    {
        int first = _cells.Count;
        int rect = _rects.Count;
        _cells.Add(corner);
        for (int t = _field.Link(corner, Heightfield.PlusX); Same(corner, t); t = _field.Link(t, Heightfield.PlusX)) _cells.Add(t);
        int width = _cells.Count - first;
        int height = 1;
        while (true)
        {
            int rowStart = first + (height - 1) * width;
            bool fits = true;
            for (int i = 0; i < width && fits; i++)
            {
                int next = _field.Link(_cells[rowStart + i], Heightfield.PlusZ);
                fits = Same(corner, next) && (i == 0 || _field.Link(_cells[_cells.Count - 1], Heightfield.PlusX) == next);
                if (fits) _cells.Add(next);
            }
            if (!fits)
            {
                _cells.RemoveRange(first + height * width, _cells.Count - first - height * width);
                break;
            }
            height++;
        }
        for (int i = first; i < _cells.Count; i++) _rectOf[_cells[i]] = rect;
        _rects.Add((first, width, height));

        int cx = _field.Column[corner] % _field.Width, cz = _field.Column[corner] / _field.Width;
        float cs = _field.CellSize;
        Plane(_floors[_field.Plane[corner]].Shape, out float a, out float b, out float c);
        _polygons.Add(new NavPolygon
        {
            MinX = _field.OriginX + cx * cs,
            MinZ = _field.OriginZ + cz * cs,
            MaxX = _field.OriginX + (cx + width) * cs,
            MaxZ = _field.OriginZ + (cz + height) * cs,
            A = a,
            B = b,
            C = c,
            Condition = _field.Condition[corner],
        });
    }

    // The top face of a floor box as y = a x + b z + c.
    private static void Plane(in WorldShape box, out float a, out float b, out float c)
    {
        int axis = 0;
        for (int i = 1; i < 3; i++)
        {
            if (MathF.Abs(box.Axis(i).Y) > MathF.Abs(box.Axis(axis).Y)) axis = i;
        }
        Vector3 n = box.Axis(axis) * MathF.Sign(box.Axis(axis).Y);
        Vector3 p = box.Center + n * Geometry.Component(box.HalfExtents, axis);
        a = -n.X / n.Y;
        b = -n.Z / n.Y;
        c = Vector3.Dot(n, p) / n.Y;
    }

    private void LinkSides(int r)
    {
        (int first, int width, int height) = _rects[r];
        NavPolygon p = _polygons[r];
        p.FirstLink = _links.Count;
        float cs = _field.CellSize;
        // Crossing +x the left hand is +z; crossing -x it is -z; crossing +z it is -x; crossing -z it is +x.
        Side(r, height, j => _cells[first + j * width + width - 1], Heightfield.PlusX,
            (lo, hi) => (new Vector2(p.MaxX, p.MinZ + hi * cs), new Vector2(p.MaxX, p.MinZ + lo * cs)));
        Side(r, height, j => _cells[first + j * width], Heightfield.MinusX,
            (lo, hi) => (new Vector2(p.MinX, p.MinZ + lo * cs), new Vector2(p.MinX, p.MinZ + hi * cs)));
        Side(r, width, i => _cells[first + (height - 1) * width + i], Heightfield.PlusZ,
            (lo, hi) => (new Vector2(p.MinX + lo * cs, p.MaxZ), new Vector2(p.MinX + hi * cs, p.MaxZ)));
        Side(r, width, i => _cells[first + i], Heightfield.MinusZ,
            (lo, hi) => (new Vector2(p.MinX + hi * cs, p.MinZ), new Vector2(p.MinX + lo * cs, p.MinZ)));
        p.LinkCount = _links.Count - p.FirstLink;
        _polygons[r] = p;
    }

    // Walks one side's border cells and adds a portal for each run facing the same neighbour.
    private void Side(int r, int length, Func<int, int> cellAt, int direction, Func<int, int, (Vector2 Left, Vector2 Right)> ends)
    {
        int runStart = 0, runRect = -1;
        for (int k = 0; k <= length; k++)
        {
            int neighbor = -1;
            if (k < length)
            {
                int t = _field.Link(cellAt(k), direction);
                neighbor = t >= 0 && _rectOf[t] != r ? _rectOf[t] : -1;
            }
            if (k < length && neighbor == runRect) continue;
            if (runRect >= 0)
            {
                (Vector2 left, Vector2 right) = ends(runStart, k);
                _links.Add(new NavLink { Neighbor = runRect, Left = OnBoth(r, runRect, left), Right = OnBoth(r, runRect, right) });
            }
            runStart = k;
            runRect = neighbor;
        }
    }

    // A portal end lies on both polygons' edges; their heights agree within a climb, so take the mean.
    private Vector3 OnBoth(int a, int b, Vector2 plan) =>
        new(plan.X, 0.5f * (_polygons[a].HeightAt(plan.X, plan.Y) + _polygons[b].HeightAt(plan.X, plan.Y)), plan.Y);
}
