/*
 * Draws soft-edged shapes on the CPU and turns the result into a texture or sprite. The curved
 * shapes and strokes give Shape a signed distance function, negative inside, which it turns into
 * coverage per pixel; Polygon counts samples instead. Both paths end in Blend, which mixes the
 * colour into the shared buffer, so call order is paint order. Parts outside the picture are
 * dropped.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Maths;

namespace Game.Assets.Minigame;

/// <summary>
/// Paints smooth-edged shapes into a pixel buffer, then hands it over as a texture. Coordinates are
/// pixels with the origin at the bottom left; each shape is blended over what is already there.
/// </summary>
internal sealed class PixelPainter
{
    private readonly Color[] _pixels;

    public PixelPainter(int width, int height)
    {
        Width = width;
        Height = height;
        // Starts fully transparent, so unpainted areas stay see-through. Pixel (x, y) is at y *
        // Width + x.
        _pixels = new Color[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Fills the picture from <paramref name="bottom"/> through <paramref name="middle"/> to <paramref name="top"/>.</summary>
    public void VerticalGradient(Color bottom, Color middle, Color top)
    {
        for (int y = 0; y < Height; y++)
        {
            float t = y / (float)Math.Max(1, Height - 1);
            Color c = t < 0.5f ? Color.Lerp(bottom, middle, t * 2f) : Color.Lerp(middle, top, t * 2f - 1f);
            // Overwrites instead of blending, so a gradient has to come before the shapes.
            for (int x = 0; x < Width; x++) _pixels[y * Width + x] = c;
        }
    }

    public void Circle(float cx, float cy, float radius, Color color) =>
        Shape(cx - radius, cy - radius, cx + radius, cy + radius, color, p => Vector2.Distance(p, new Vector2(cx, cy)) - radius);

    /// <summary>
    /// Both radii must be above zero, as the distance divides by them.
    /// </summary>
    public void Ellipse(float cx, float cy, float rx, float ry, Color color) =>
        Shape(cx - rx, cy - ry, cx + rx, cy + ry, color, p =>
        {
            // Distance scaled by the smaller radius: close enough for a one-pixel soft edge.
            Vector2 q = new((p.X - cx) / rx, (p.Y - cy) / ry);
            return (q.Length() - 1f) * MathF.Min(rx, ry);
        });

    public void Ring(float cx, float cy, float radius, float width, Color color) =>
        Shape(cx - radius - width, cy - radius - width, cx + radius + width, cy + radius + width, color,
            p => MathF.Abs(Vector2.Distance(p, new Vector2(cx, cy)) - radius) - width / 2f);

    public void RoundedRect(float x0, float y0, float x1, float y1, float radius, Color color) =>
        Shape(x0, y0, x1, y1, color, p =>
        {
            Vector2 centre = new((x0 + x1) / 2f, (y0 + y1) / 2f);
            // Shrinking the box by the radius and taking the radius off the distance rounds the
            // corners; the radius must not exceed half the shorter side. On a 64-pixel card with
            // radius 20, half is 12: pixel centre (0.5, 32.5) gives -0.5 and is solid, while (0.5,
            // 0.5) gives about 7.6 and stays empty.
            Vector2 half = new((x1 - x0) / 2f - radius, (y1 - y0) / 2f - radius);
            Vector2 q = Vector2.Abs(p - centre) - half;
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        });

    /// <summary>A stroke with round ends from (x0, y0) to (x1, y1).</summary>
    public void Line(float x0, float y0, float x1, float y1, float width, Color color)
    {
        Vector2 a = new(x0, y0), b = new(x1, y1);
        float r = width / 2f;
        Shape(MathF.Min(x0, x1) - r, MathF.Min(y0, y1) - r, MathF.Max(x0, x1) + r, MathF.Max(y0, y1) + r, color, p =>
        {
            Vector2 ab = b - a;
            // Finds the nearest point along the stroke, clamped to its ends, which makes them
            // round. A stroke of no length would divide by zero, so it becomes a dot.
            float t = ab.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            return Vector2.Distance(p, a + ab * t) - r;
        });
    }

    /// <summary>A filled polygon (any winding), its edge smoothed by sampling each pixel four times.</summary>
    public void Polygon(Color color, params Vector2[] points)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (Vector2 p in points)
        {
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }
        for (int y = Math.Max(0, (int)minY); y <= Math.Min(Height - 1, (int)maxY); y++)
        {
            for (int x = Math.Max(0, (int)minX); x <= Math.Min(Width - 1, (int)maxX); x++)
            {
                int inside = 0;
                for (int s = 0; s < 4; s++)
                {
                    // The samples sit at a quarter and three quarters in x and y, so coverage
                    // comes in steps of 0.25.
                    if (Inside(points, new Vector2(x + 0.25f + 0.5f * (s & 1), y + 0.25f + 0.5f * (s >> 1)))) inside++;
                }
                if (inside > 0) Blend(x, y, color, inside / 4f);
            }
        }
    }

    public Texture2D ToTexture(string name)
    {
        var texture = new Texture2D(Width, Height, name);
        texture.SetPixels(0, 0, Width, Height, _pixels);
        return texture;
    }

    public Sprite ToSprite(string name, float border = 0f) => new(name, ToTexture(name), null, new Vector4(border));

    private void Shape(float x0, float y0, float x1, float y1, Color color, Func<Vector2, float> distance)
    {
        for (int y = Math.Max(0, (int)MathF.Floor(y0 - 1f)); y <= Math.Min(Height - 1, (int)MathF.Ceiling(y1 + 1f)); y++)
        {
            for (int x = Math.Max(0, (int)MathF.Floor(x0 - 1f)); x <= Math.Min(Width - 1, (int)MathF.Ceiling(x1 + 1f)); x++)
            {
                // Measured at the pixel's centre: 0.5 or more inside gives full cover, exactly on
                // the edge half, and 0.5 outside none.
                float coverage = Math.Clamp(0.5f - distance(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
                if (coverage > 0f) Blend(x, y, color, coverage);
            }
        }
    }

    private void Blend(int x, int y, Color color, float coverage)
    {
        ref Color under = ref _pixels[y * Width + x];
        float a = color.A * coverage;
        // Colours are not premultiplied, hence the division by outA: white at 0.5 on an empty
        // pixel stays pure white with alpha 0.5. With no alpha at all that would be zero over
        // zero, so the pixel is left alone.
        float outA = a + under.A * (1f - a);
        if (outA <= 0f) return;
        under = new Color(
            (color.R * a + under.R * under.A * (1f - a)) / outA,
            (color.G * a + under.G * under.A * (1f - a)) / outA,
            (color.B * a + under.B * under.A * (1f - a)) / outA,
            outA);
    }

    private static bool Inside(Vector2[] polygon, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[i], b = polygon[j];
            // Even-odd rule: each edge crossed to the right of the point flips the result. The
            // one-sided comparison counts a shared corner once and skips level edges, so b.Y - a.Y
            // is never zero here.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
