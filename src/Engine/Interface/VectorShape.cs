using System.Numerics;
using Engine.Maths;

namespace Engine.Interface;

// One filled shape of a vector icon, measured as a signed distance (negative inside) so that the
// rasteriser can give its edge a one-pixel soft fringe instead of jagged steps.
internal readonly struct VectorShape
{
    public enum Kind { Circle, Ring, Box, Segment, Polygon }

    private readonly Kind _kind;
    private readonly Vector2 _a;
    private readonly Vector2 _b;
    private readonly float _r;
    private readonly float _t;
    private readonly Vector2[]? _points;

    public VectorShape(Kind kind, Vector2 a, Vector2 b, float r, float t, Vector2[]? points, Color color, bool erase)
    {
        _kind = kind;
        _a = a;
        _b = b;
        _r = r;
        _t = t;
        _points = points;
        Color = color;
        Erase = erase;
    }

    public Color Color { get; }

    public bool Erase { get; }

    /// <summary>The same shape with every length multiplied by <paramref name="scale"/>.</summary>
    public VectorShape Scaled(Vector2 scale, float lengthScale)
    {
        Vector2[]? points = null;
        if (_points is not null)
        {
            points = new Vector2[_points.Length];
            for (int i = 0; i < points.Length; i++) points[i] = _points[i] * scale;
        }
        return new VectorShape(_kind, _a * scale, _b * scale, _r * lengthScale, _t * lengthScale, points, Color, Erase);
    }

    public float Distance(Vector2 p) => _kind switch
    {
        Kind.Circle => Vector2.Distance(p, _a) - _r,
        Kind.Ring => MathF.Abs(Vector2.Distance(p, _a) - _r) - _t * 0.5f,
        Kind.Box => BoxDistance(p),
        Kind.Segment => SegmentDistance(p, _a, _b) - _t * 0.5f,
        _ => PolygonDistance(p),
    };

    // _a is the box's centre, _b its half size, _r its corner radius.
    private float BoxDistance(Vector2 p)
    {
        float r = MathF.Min(_r, MathF.Min(_b.X, _b.Y));
        Vector2 q = Vector2.Abs(p - _a) - _b + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float len2 = ab.LengthSquared();
        float t = len2 <= 0f ? 0f : Mathf.Clamp01(Vector2.Dot(p - a, ab) / len2);
        return Vector2.Distance(p, a + ab * t);
    }

    // Distance to the nearest edge, negative inside by the even-odd rule (any simple polygon).
    private float PolygonDistance(Vector2 p)
    {
        Vector2[] v = _points!;
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i++)
        {
            best = MathF.Min(best, SegmentDistance(p, v[j], v[i]));
            if ((v[i].Y > p.Y) != (v[j].Y > p.Y) && p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X) inside = !inside;
        }
        return inside ? -best : best;
    }
}
