/*
 * Computes two sprites pixel by pixel, turning each pixel's distance from a curved edge into alpha
 * so that the rim is smooth. Each call makes a new texture.
 */
using Engine.Interface;
using Engine.Maths;

namespace Desktop.Demo;

/// <summary>The demonstration's sprites, drawn in code: a rounded panel to slice and a round badge.</summary>
internal static class DemoSprites
{
    public static Sprite RoundedPanel()
    {
        const int size = 48, radius = 14;
        var texture = new Texture2D(size, size, "Rounded panel");
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Distance outside the rounded corner, softened over one pixel for a smooth edge.
                float dx = MathF.Max(0f, MathF.Max(radius - x - 0.5f, x + 0.5f - (size - radius)));
                float dy = MathF.Max(0f, MathF.Max(radius - y - 0.5f, y + 0.5f - (size - radius)));
                // Negative inside the shape: the corner pixel (0, 0) gives 19.09 - 14 = 5.09 and
                // is transparent, while (0, 24) gives -0.5 and is fully opaque.
                float edge = MathF.Sqrt(dx * dx + dy * dy) - radius;
                texture.SetPixel(x, y, Color.White.WithAlpha(Mathf.Clamp01(0.5f - edge)));
            }
        }
        // A border equal to the radius keeps the curves out of the stretched middle, 20 pixels
        // wide.
        return new Sprite("RoundedPanel", texture, border: new System.Numerics.Vector4(radius));
    }

    public static Sprite Badge()
    {
        const int size = 64;
        var texture = new Texture2D(size, size, "Badge");
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - size / 2f, dy = y + 0.5f - size / 2f;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                Color ring = d > size * 0.36f ? new Color(1f, 0.85f, 0.2f) : new Color(0.9f, 0.3f, 0.25f);
                // Opaque up to 30 pixels from the centre, fading to nothing at 31, inside the
                // texture's edge.
                texture.SetPixel(x, y, ring.WithAlpha(Mathf.Clamp01(size / 2f - 1f - d)));
            }
        }
        return new Sprite("Badge", texture);
    }
}
