using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Scenes.House;

namespace Desktop.Rendering;

/// <summary>
/// Which rooms of a <see cref="RoomGraph"/> an eye can see: the room it stands in, and through each
/// portal in view the region behind it, looking on through that region's portals within the part of
/// the screen the portals before them leave open. Regions are bits of a mask: bit 0 is outside, bit
/// i + 1 room i. Every drawable gets the mask of the regions its box reaches into, and is drawn when
/// that mask meets the visible one and its box shows through the screen window of one of those
/// regions (the union of the portal outlines the eye sees it through). Pure arithmetic, so the rules are tested without a window.
/// </summary>
internal sealed class RoomVisibility
{
    /// <summary>Every region: drawing with this mask culls nothing.</summary>
    public const ulong Everything = ~0UL;

    private const int MaxDepth = 12;
    // A drawable must reach this far into a room's box to count as in it, so walls do not leak into the next room.
    private const float Overlap = 0.01f;
    // Floors and ceilings are slabs under and over a room's box; they belong to the room they bound.
    private const float SlabMargin = HouseLayout.SlabThickness + 0.05f;
    // An eye this close to a portal's plane may look through it either way.
    private const float PlaneTolerance = 0.01f;

    private readonly RoomGraph _graph;
    private readonly List<int>[] _portalsOf;
    private readonly Vector3 _houseMin, _houseMax;
    private readonly Vector3[] _clipA = new Vector3[8], _clipB = new Vector3[8];
    private Vector3 _eye, _right, _up, _forward;
    private float _tanX, _tanY, _near;
    // Per region (index region + 1), the screen box (x0, y0, x1, y1) through which the last eye sees into it.
    private readonly Vector4[] _windows;
    private bool _seesAll = true;

    public RoomVisibility(RoomGraph graph)
    {
        _graph = graph;
        Usable = graph.Rooms.Count < 64;
        _portalsOf = new List<int>[graph.Rooms.Count + 1];
        _windows = new Vector4[graph.Rooms.Count + 1];
        for (int i = 0; i < _portalsOf.Length; i++) _portalsOf[i] = new List<int>();
        for (int p = 0; p < graph.Portals.Count; p++)
        {
            _portalsOf[graph.Portals[p].Negative + 1].Add(p);
            _portalsOf[graph.Portals[p].Positive + 1].Add(p);
        }
        _houseMin = new Vector3(float.MaxValue);
        _houseMax = new Vector3(float.MinValue);
        foreach (RoomGraph.RoomBox r in graph.Rooms)
        {
            _houseMin = Vector3.Min(_houseMin, r.Min);
            _houseMax = Vector3.Max(_houseMax, r.Max);
        }
    }

    public RoomGraph Graph => _graph;

    /// <summary>False when the graph has more rooms than a mask holds; then nothing is culled.</summary>
    public bool Usable { get; }

    public static ulong Bit(int region) => 1UL << (region + 1);

    /// <summary>The regions an engine-space box reaches into: the rooms it overlaps, and outside when no one room's box holds it.</summary>
    public ulong MaskOf(Vector3 min, Vector3 max)
    {
        if (!Usable) return Everything;
        ulong mask = 0;
        bool held = false;
        var slab = new Vector3(0f, SlabMargin, 0f);
        for (int i = 0; i < _graph.Rooms.Count; i++)
        {
            RoomGraph.RoomBox r = _graph.Rooms[i];
            Vector3 roomMin = r.Min - slab, roomMax = r.Max + slab;
            Vector3 lo = Vector3.Max(min, roomMin), hi = Vector3.Min(max, roomMax);
            bool overlaps = hi.X - lo.X > Overlap && hi.Y - lo.Y > Overlap && hi.Z - lo.Z > Overlap;
            // A flat piece lying in a room (a rug, a picture) overlaps by its own thickness only.
            bool inside = Inside(min, max, roomMin, roomMax);
            if (!overlaps && !inside) continue;
            mask |= Bit(i);
            held |= inside;
        }
        return held ? mask : mask | Bit(RoomGraph.Outside);
    }

    /// <summary>The engine-space box around a mesh placed by <paramref name="world"/>: its own box's eight corners, transformed.</summary>
    public static void BoxOf(Engine.Rendering.Mesh mesh, in Matrix4x4 world, out Vector3 min, out Vector3 max)
    {
        Vector3 lo = mesh.BoundsMin, hi = mesh.BoundsMax;
        min = new Vector3(float.MaxValue);
        max = new Vector3(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? lo.X : hi.X, (corner & 2) == 0 ? lo.Y : hi.Y, (corner & 4) == 0 ? lo.Z : hi.Z);
            Vector3 p = Vector3.Transform(local, world);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
    }

    private static bool Inside(Vector3 min, Vector3 max, Vector3 roomMin, Vector3 roomMax)
    {
        var t = new Vector3(2f * Overlap);
        return min.X >= roomMin.X - t.X && min.Y >= roomMin.Y - t.Y && min.Z >= roomMin.Z - t.Z
            && max.X <= roomMax.X + t.X && max.Y <= roomMax.Y + t.Y && max.Z <= roomMax.Z + t.Z;
    }

    /// <summary>The regions a perspective camera sees; an orthographic one sees everything.</summary>
    public ulong VisibleFrom(Camera camera)
    {
        if (camera.Orthographic)
        {
            _seesAll = true;
            return Everything;
        }
        Transform t = camera.Transform;
        float tanY = MathF.Tan(camera.FieldOfView * 0.5f * Mathf.Deg2Rad);
        return VisibleFrom(t.Position, t.Right, t.Up, t.Forward, tanY * camera.Aspect, tanY, camera.NearClipPlane);
    }

    /// <summary>The regions seen from <paramref name="eye"/> looking along <paramref name="forward"/> with these half-angle tangents.</summary>
    public ulong VisibleFrom(Vector3 eye, Vector3 right, Vector3 up, Vector3 forward, float tanHalfX, float tanHalfY, float near)
    {
        _seesAll = true;
        if (!Usable) return Everything;
        (_eye, _right, _up, _forward, _tanX, _tanY, _near) = (eye, right, up, forward, tanHalfX, tanHalfY, MathF.Max(near, 1e-3f));
        int start = _graph.RoomAt(eye);
        // Inside the house's bounds but in no room (within a slab between storeys): no safe answer, so draw all.
        if (start == RoomGraph.Outside && Within(eye, _houseMin, _houseMax)) return Everything;
        _seesAll = false;
        Array.Fill(_windows, new Vector4(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue));
        ulong seen = 0;
        Visit(start, new Vector4(-1f, -1f, 1f, 1f), 0UL, 0, ref seen);
        return seen;
    }

    private static bool Within(Vector3 p, Vector3 min, Vector3 max) =>
        p.X > min.X && p.Y > min.Y && p.Z > min.Z && p.X < max.X && p.Y < max.Y && p.Z < max.Z;

    // Depth first through the portals; a region already on the path is not entered again.
    private void Visit(int region, Vector4 window, ulong path, int depth, ref ulong seen)
    {
        ulong bit = Bit(region);
        seen |= bit;
        Vector4 w = _windows[region + 1];
        _windows[region + 1] = new Vector4(MathF.Min(w.X, window.X), MathF.Min(w.Y, window.Y), MathF.Max(w.Z, window.Z), MathF.Max(w.W, window.W));
        path |= bit;
        if (depth >= MaxDepth) return;
        List<int> portals = _portalsOf[region + 1];
        for (int n = 0; n < portals.Count; n++)
        {
            RoomGraph.Portal p = _graph.Portals[portals[n]];
            bool fromNegative = p.Negative == region;
            int next = fromNegative ? p.Positive : p.Negative;
            if ((path & Bit(next)) != 0) continue;
            // A straight line of sight crosses a plane once, from the side the eye is on.
            float side = Coordinate(_eye, p.Facing) - p.Plane;
            if (fromNegative ? side > PlaneTolerance : side < -PlaneTolerance) continue;
            if (!ScreenRect(p, out Vector4 rect)) continue;
            var narrowed = new Vector4(MathF.Max(rect.X, window.X), MathF.Max(rect.Y, window.Y), MathF.Min(rect.Z, window.Z), MathF.Min(rect.W, window.W));
            if (narrowed.X >= narrowed.Z || narrowed.Y >= narrowed.W) continue;
            Visit(next, narrowed, path, depth + 1, ref seen);
        }
    }

    /// <summary>
    /// After <see cref="VisibleFrom(Vector3, Vector3, Vector3, Vector3, float, float, float)"/>: whether the
    /// engine-space box, held by the regions of <paramref name="mask"/>, lies partly inside the part of the
    /// screen through which the eye sees one of them. A room seen through a door is seen only through
    /// it, so what of the room lies outside the door's outline on screen is hidden by the walls around it.
    /// A box reaching behind the near plane is taken as seen.
    /// </summary>
    public bool InWindow(ulong mask, Vector3 min, Vector3 max)
    {
        if (_seesAll) return true;
        var rect = new Vector4(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 v = View(new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z));
            if (v.Z < _near) return true;
            float x = v.X / (v.Z * _tanX), y = v.Y / (v.Z * _tanY);
            rect = new Vector4(MathF.Min(rect.X, x), MathF.Min(rect.Y, y), MathF.Max(rect.Z, x), MathF.Max(rect.W, y));
        }
        while (mask != 0)
        {
            int region = System.Numerics.BitOperations.TrailingZeroCount(mask) - 1;
            mask &= mask - 1;
            if (region + 1 >= _windows.Length) break;
            Vector4 w = _windows[region + 1];
            if (rect.X <= w.Z && rect.Z >= w.X && rect.Y <= w.W && rect.W >= w.Y) return true;
        }
        return false;
    }

    private static float Coordinate(Vector3 v, RoomGraph.Axis axis) => axis switch { RoomGraph.Axis.X => v.X, RoomGraph.Axis.Y => v.Y, _ => v.Z };

    // The portal's rectangle clipped to the near plane, as a box in normalised screen coordinates (x0, y0, x1, y1).
    private bool ScreenRect(RoomGraph.Portal p, out Vector4 rect)
    {
        Vector3 a = p.Min, c = p.Max;
        Vector3 b, d;
        switch (p.Facing)
        {
            case RoomGraph.Axis.X: b = new Vector3(a.X, c.Y, a.Z); d = new Vector3(a.X, a.Y, c.Z); break;
            case RoomGraph.Axis.Y: b = new Vector3(c.X, a.Y, a.Z); d = new Vector3(a.X, a.Y, c.Z); break;
            default: b = new Vector3(c.X, a.Y, a.Z); d = new Vector3(a.X, c.Y, a.Z); break;
        }
        _clipA[0] = View(a);
        _clipA[1] = View(b);
        _clipA[2] = View(c);
        _clipA[3] = View(d);
        int count = ClipNear(_clipA, 4, _clipB);
        rect = new Vector4(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        if (count == 0) return false;
        for (int i = 0; i < count; i++)
        {
            Vector3 v = _clipB[i];
            float x = v.X / (v.Z * _tanX), y = v.Y / (v.Z * _tanY);
            rect = new Vector4(MathF.Min(rect.X, x), MathF.Min(rect.Y, y), MathF.Max(rect.Z, x), MathF.Max(rect.W, y));
        }
        return true;
    }

    private Vector3 View(Vector3 world)
    {
        Vector3 d = world - _eye;
        return new Vector3(Vector3.Dot(d, _right), Vector3.Dot(d, _up), Vector3.Dot(d, _forward));
    }

    // Sutherland-Hodgman against z >= near, in view space.
    private int ClipNear(Vector3[] input, int count, Vector3[] output)
    {
        int written = 0;
        for (int i = 0; i < count; i++)
        {
            Vector3 from = input[i], to = input[(i + 1) % count];
            bool fromIn = from.Z >= _near, toIn = to.Z >= _near;
            if (fromIn) output[written++] = from;
            if (fromIn != toIn) output[written++] = Vector3.Lerp(from, to, (_near - from.Z) / (to.Z - from.Z));
        }
        return written;
    }
}
