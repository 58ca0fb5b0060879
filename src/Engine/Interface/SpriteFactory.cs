using System.Numerics;
using Engine.Maths;

namespace Engine.Interface;

/// <summary>
/// Sprites drawn in code: rounded rectangles (sliced, so the corners keep their size), circles,
/// rings, triangles, arrows, gradients and vector icons. Shapes are white unless a colour is
/// given, so an image's colour tints them. <see cref="RegisterDefaults"/> puts a standard set in a library.
/// </summary>
public static class SpriteFactory
{
    /// <summary>A rounded rectangle whose border (the corner radius) stays unstretched when the image is sliced.</summary>
    public static Sprite RoundedRect(string name, int width, int height, float cornerRadius, Color? color = null)
    {
        var icon = new VectorIcon().Box(new Rect(0f, 0f, 1f, 1f), cornerRadius / MathF.Min(width, height), color);
        float border = MathF.Ceiling(cornerRadius) + 1f;
        return new Sprite(name, icon.Rasterize(width, height, name), border: new Vector4(border));
    }

    public static Sprite Circle(string name, int diameter, Color? color = null) =>
        FromIcon(name, new VectorIcon().Circle(new Vector2(0.5f), 0.5f, color), diameter);

    /// <summary>A ring <paramref name="thickness"/> pixels wide whose outer edge touches the sprite's edge.</summary>
    public static Sprite Ring(string name, int diameter, float thickness, Color? color = null)
    {
        float t = thickness / diameter;
        return FromIcon(name, new VectorIcon().Ring(new Vector2(0.5f), 0.5f - t * 0.5f, t, color), diameter);
    }

    public static Sprite Triangle(string name, int size, ArrowDirection direction, Color? color = null) =>
        FromIcon(name, new VectorIcon().Polygon(color, Turn(direction, new(0.05f, 0.1f), new(0.95f, 0.1f), new(0.5f, 0.95f))), size);

    /// <summary>An arrow: a triangular head on a shaft.</summary>
    public static Sprite Arrow(string name, int size, ArrowDirection direction, Color? color = null) =>
        FromIcon(name, new VectorIcon()
            .Polygon(color, Turn(direction, new(0.1f, 0.5f), new(0.9f, 0.5f), new(0.5f, 0.95f)))
            .Polygon(color, Turn(direction, new(0.38f, 0.05f), new(0.62f, 0.05f), new(0.62f, 0.55f), new(0.38f, 0.55f))), size);

    /// <summary>A gradient from <paramref name="from"/> (bottom, or left) to <paramref name="to"/> (top, or right).</summary>
    public static Sprite Gradient(string name, int width, int height, Color from, Color to, bool vertical = true)
    {
        var texture = new Texture2D(width, height, name);
        int steps = vertical ? height : width;
        for (int i = 0; i < steps; i++)
        {
            Color c = Color.Lerp(from, to, steps == 1 ? 0f : i / (float)(steps - 1));
            for (int j = 0; j < (vertical ? width : height); j++)
            {
                if (vertical) texture.SetPixel(j, i, c);
                else texture.SetPixel(i, j, c);
            }
        }
        return new Sprite(name, texture);
    }

    public static Sprite FromIcon(string name, VectorIcon icon, int size) => new(name, icon.Rasterize(size, size, name));

    /// <summary>Registers the standard shapes and icons under their names ("RoundedRect", "Circle", "Icon/Play" and so on).</summary>
    public static void RegisterDefaults(SpriteLibrary library)
    {
        library.Register(RoundedRect("RoundedRect", 64, 64, 16f));
        library.Register(RoundedRect("Panel", 64, 64, 8f));
        library.Register(Circle("Circle", 64));
        library.Register(Ring("Ring", 64, 6f));
        library.Register(Triangle("Triangle", 64, ArrowDirection.Up));
        library.Register(Arrow("Arrow", 64, ArrowDirection.Up));
        library.Register(Gradient("Gradient", 4, 64, Color.White, Color.White.WithAlpha(0f)));
        foreach ((string iconName, VectorIcon icon) in Icons.All()) library.Register(FromIcon(iconName, icon, 96));
    }

    // The points, given for an upward shape in the unit square, turned to face the direction.
    private static Vector2[] Turn(ArrowDirection direction, params Vector2[] points)
    {
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 p = points[i];
            points[i] = direction switch
            {
                ArrowDirection.Down => new Vector2(p.X, 1f - p.Y),
                ArrowDirection.Right => new Vector2(p.Y, 1f - p.X),
                ArrowDirection.Left => new Vector2(1f - p.Y, p.X),
                _ => p,
            };
        }
        return points;
    }
}
