using System.Numerics;
using Engine.Objects;

namespace Game.Scenes.House;

/// <summary>
/// Builds straight wall slabs with holes left for every opening that lies on the same line and
/// overlaps the slab's height: solid pieces between the holes, a sill under a window and a lintel
/// over every hole that stops below the top.
/// </summary>
internal sealed class Walls
{
    /// <summary>How far an opening's line may lie from a slab's middle and still cut it (both slabs of a shared wall).</summary>
    private const float LineTolerance = 0.35f;

    private readonly Kit _kit;
    private readonly IReadOnlyList<Opening> _openings;
    private readonly List<Opening> _onLine = new();

    public Walls(Kit kit, IReadOnlyList<Opening> openings)
    {
        _kit = kit;
        _openings = openings;
    }

    /// <summary>
    /// A slab running along <paramref name="along"/> at <paramref name="across"/>, from
    /// <paramref name="from"/> to <paramref name="to"/>, standing on <paramref name="baseY"/>.
    /// </summary>
    public void Line(GameObject parent, string name, WallAxis along, float across, float from, float to, float baseY, float height, float thickness, Surface surface)
    {
        float top = baseY + height;
        Collect(along, across, from, to, baseY, top);
        float cursor = from;
        int piece = 0;
        foreach (Opening o in _onLine)
        {
            float start = MathF.Max(from, o.AlongPosition - o.Width * 0.5f);
            float end = MathF.Min(to, o.AlongPosition + o.Width * 0.5f);
            Slab(parent, $"{name}{piece++}", along, across, cursor, start, baseY, top, thickness, surface);
            Slab(parent, $"{name}{piece++}", along, across, start, end, baseY, MathF.Max(baseY, o.At.Y + o.Bottom), thickness, surface);
            Slab(parent, $"{name}{piece++}", along, across, start, end, MathF.Min(top, o.At.Y + o.Top), top, thickness, surface);
            cursor = MathF.Max(cursor, end);
        }
        Slab(parent, $"{name}{piece}", along, across, cursor, to, baseY, top, thickness, surface);
    }

    private void Collect(WallAxis along, float across, float from, float to, float bottom, float top)
    {
        _onLine.Clear();
        foreach (Opening o in _openings)
        {
            if (o.Along != along || MathF.Abs(o.Across - across) > LineTolerance) continue;
            if (o.AlongPosition + o.Width * 0.5f <= from || o.AlongPosition - o.Width * 0.5f >= to) continue;
            if (o.At.Y + o.Top <= bottom || o.At.Y + o.Bottom >= top) continue;
            _onLine.Add(o);
        }
        _onLine.Sort((a, b) => a.AlongPosition.CompareTo(b.AlongPosition));
    }

    // Pieces thinner than a centimetre are left out: they only appear where a hole meets a slab's end.
    private void Slab(GameObject parent, string name, WallAxis along, float across, float a, float b, float y0, float y1, float thickness, Surface surface)
    {
        if (b - a < 0.01f || y1 - y0 < 0.01f) return;
        float mid = (a + b) * 0.5f, y = (y0 + y1) * 0.5f;
        Vector3 center = along == WallAxis.X ? new Vector3(mid, y, across) : new Vector3(across, y, mid);
        Vector3 size = along == WallAxis.X ? new Vector3(b - a, y1 - y0, thickness) : new Vector3(thickness, y1 - y0, b - a);
        _kit.Wall(parent, name, center, size, surface);
    }
}
