using System.Numerics;
using Engine.Maths;

namespace Engine.Interface;

/// <summary>
/// An icon drawn from simple shapes in a unit square (0..1 on both axes, y up), painted in the
/// order added; shapes added inside <see cref="Erase"/> cut away what lies under them (an arc is
/// a ring with part erased). <see cref="Rasterize"/> turns it into a texture of any size with
/// soft one-pixel edges.
/// </summary>
public sealed class VectorIcon
{
    private readonly List<VectorShape> _shapes = new();
    private bool _erasing;

    public int ShapeCount => _shapes.Count;

    public VectorIcon Circle(Vector2 centre, float radius, Color? color = null) =>
        Add(new VectorShape(VectorShape.Kind.Circle, centre, default, radius, 0f, null, color ?? Color.White, _erasing));

    /// <summary>A ring whose centre line has <paramref name="radius"/>, <paramref name="thickness"/> wide.</summary>
    public VectorIcon Ring(Vector2 centre, float radius, float thickness, Color? color = null) =>
        Add(new VectorShape(VectorShape.Kind.Ring, centre, default, radius, thickness, null, color ?? Color.White, _erasing));

    /// <summary>A rectangle (minimum corner and size), with rounded corners when <paramref name="cornerRadius"/> is above 0.</summary>
    public VectorIcon Box(Rect area, float cornerRadius = 0f, Color? color = null) =>
        Add(new VectorShape(VectorShape.Kind.Box, area.Center, area.Size * 0.5f, cornerRadius, 0f, null, color ?? Color.White, _erasing));

    /// <summary>A stroke from <paramref name="from"/> to <paramref name="to"/> with round ends.</summary>
    public VectorIcon Line(Vector2 from, Vector2 to, float thickness, Color? color = null) =>
        Add(new VectorShape(VectorShape.Kind.Segment, from, to, 0f, thickness, null, color ?? Color.White, _erasing));

    /// <summary>A filled polygon through the points, in order (at least three).</summary>
    public VectorIcon Polygon(Color? color, params Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("A polygon needs at least three points.", nameof(points));
        return Add(new VectorShape(VectorShape.Kind.Polygon, default, default, 0f, 0f, (Vector2[])points.Clone(), color ?? Color.White, _erasing));
    }

    /// <summary>Paints another icon's shapes on top of this one's.</summary>
    public VectorIcon Add(VectorIcon other)
    {
        _shapes.AddRange(other._shapes);
        return this;
    }

    /// <summary>Shapes added inside <paramref name="shapes"/> erase instead of paint.</summary>
    public VectorIcon Erase(Action<VectorIcon> shapes)
    {
        bool was = _erasing;
        _erasing = true;
        try
        {
            shapes(this);
        }
        finally
        {
            _erasing = was;
        }
        return this;
    }

    /// <summary>Draws the icon into a new texture of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public Texture2D Rasterize(int width, int height, string name = "")
    {
        var texture = new Texture2D(width, height, name);
        var scale = new Vector2(width, height);
        float lengthScale = MathF.Min(width, height);
        var shapes = new VectorShape[_shapes.Count];
        for (int i = 0; i < shapes.Length; i++) shapes[i] = _shapes[i].Scaled(scale, lengthScale);
        var row = new Color[width];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) row[x] = Shade(shapes, new Vector2(x + 0.5f, y + 0.5f));
            texture.SetPixels(0, y, width, 1, row);
        }
        return texture;
    }

    private static Color Shade(VectorShape[] shapes, Vector2 p)
    {
        Color c = Color.Clear;
        foreach (VectorShape shape in shapes)
        {
            float cover = Mathf.Clamp01(0.5f - shape.Distance(p));
            if (cover <= 0f) continue;
            if (shape.Erase)
            {
                c = c.WithAlpha(c.A * (1f - cover));
                continue;
            }
            // Straight-alpha "over": the new shape's colour on top of what is there.
            float a = shape.Color.A * cover;
            float outA = a + c.A * (1f - a);
            if (outA <= 0f) continue;
            c = new Color(
                (shape.Color.R * a + c.R * c.A * (1f - a)) / outA,
                (shape.Color.G * a + c.G * c.A * (1f - a)) / outA,
                (shape.Color.B * a + c.B * c.A * (1f - a)) / outA,
                outA);
        }
        return c;
    }

    private VectorIcon Add(VectorShape shape)
    {
        _shapes.Add(shape);
        return this;
    }
}
