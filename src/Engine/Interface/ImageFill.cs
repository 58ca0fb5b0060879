using System.Numerics;

namespace Engine.Interface;

// The filled part of an image as a polygon in the rectangle's unit square (0..1, y up). Linear
// fills are one quad; a radial fill is a fan from the centre through the corners it sweeps past.
internal static class ImageFill
{
    public const int MaxPoints = 8;

    public static int Polygon(Image.FillMethods method, Image.Origin origin, bool clockwise, float amount, Span<Vector2> points)
    {
        if (amount <= 0f) return 0;
        if (amount >= 1f) return Quad(0f, 0f, 1f, 1f, points);
        switch (method)
        {
            case Image.FillMethods.Horizontal:
                return origin == Image.Origin.Right ? Quad(1f - amount, 0f, 1f, 1f, points) : Quad(0f, 0f, amount, 1f, points);
            case Image.FillMethods.Vertical:
                return origin == Image.Origin.Top ? Quad(0f, 1f - amount, 1f, 1f, points) : Quad(0f, 0f, 1f, amount, points);
            default:
                return Radial(origin, clockwise, amount, points);
        }
    }

    private static int Quad(float x0, float y0, float x1, float y1, Span<Vector2> points)
    {
        points[0] = new Vector2(x0, y0);
        points[1] = new Vector2(x1, y0);
        points[2] = new Vector2(x1, y1);
        points[3] = new Vector2(x0, y1);
        return 4;
    }

    private static int Radial(Image.Origin origin, bool clockwise, float amount, Span<Vector2> points)
    {
        float start = origin switch
        {
            Image.Origin.Right => 0f,
            Image.Origin.Top => 90f,
            Image.Origin.Left => 180f,
            _ => 270f,
        };
        float sweep = amount * 360f;
        float sign = clockwise ? -1f : 1f;
        int n = 0;
        points[n++] = new Vector2(0.5f);
        points[n++] = OnEdge(start);
        // Corners sit at 45, 135, 225 and 315 degrees; take those the sweep passes, in its order.
        float firstCorner = clockwise ? Repeat(start - 45f, 90f) : Repeat(45f - start, 90f);
        if (firstCorner == 0f) firstCorner = 90f;
        for (float offset = firstCorner; offset < sweep; offset += 90f) points[n++] = OnEdge(start + sign * offset);
        points[n++] = OnEdge(start + sign * sweep);
        return n;
    }

    private static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    // Where a ray from the centre at this angle leaves the unit square.
    private static Vector2 OnEdge(float degrees)
    {
        float r = degrees * (MathF.PI / 180f);
        var d = new Vector2(MathF.Cos(r), MathF.Sin(r));
        float t = 0.5f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return new Vector2(0.5f) + d * t;
    }
}
