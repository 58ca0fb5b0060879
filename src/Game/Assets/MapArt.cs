using System.Numerics;
using Engine.Interface;
using Engine.Maths;

namespace Game.Assets;

/// <summary>
/// The pictures of the in-level instruments: the danger gauge's arc from safe green (far) to red
/// (near), its needle, the alert's warning sign, the radar's player arrow and the inset's
/// grow and shrink icons.
/// </summary>
public static class MapArt
{
    /// <summary>The needle's angles (degrees, anticlockwise from straight up) when the villain is far and when he is on top of the player.</summary>
    public const float FarAngle = 100f;
    public const float NearAngle = -25f;

    private static readonly Lazy<Sprite> s_gauge = new(() => SpriteFactory.FromIcon("Map/Gauge", GaugeArc(), 256));
    private static readonly Lazy<Sprite> s_needle = new(() => SpriteFactory.FromIcon("Map/Needle", new VectorIcon()
        .Polygon(null, new(0.38f, 0f), new(0.5f, 1f), new(0.62f, 0f)), 64));
    private static readonly Lazy<Sprite> s_warning = new(() => SpriteFactory.FromIcon("Map/Warning", new VectorIcon()
        .Polygon(new Color(0.95f, 0.15f, 0.1f), new(0.05f, 0.08f), new(0.5f, 0.92f), new(0.95f, 0.08f))
        .Line(new(0.5f, 0.66f), new(0.5f, 0.36f), 0.1f, Color.White)
        .Circle(new(0.5f, 0.2f), 0.06f, Color.White), 64));
    private static readonly Lazy<Sprite> s_arrow = new(() => SpriteFactory.Arrow("Map/PlayerArrow", 40, ArrowDirection.Up, new Color(1f, 1f, 1f)));
    private static readonly Lazy<Sprite> s_grow = new(() => SpriteFactory.FromIcon("Map/Grow", Corners(outward: true), 48));
    private static readonly Lazy<Sprite> s_shrink = new(() => SpriteFactory.FromIcon("Map/Shrink", Corners(outward: false), 48));

    public static Sprite Gauge => s_gauge.Value;
    public static Sprite Needle => s_needle.Value;
    public static Sprite Warning => s_warning.Value;
    public static Sprite PlayerArrow => s_arrow.Value;
    public static Sprite Grow => s_grow.Value;
    public static Sprite Shrink => s_shrink.Value;

    // An arc of short strokes round the dial's centre at the bottom middle, coloured by closeness.
    private static VectorIcon GaugeArc()
    {
        var icon = new VectorIcon();
        var centre = new Vector2(0.5f, 0.5f);
        const int strokes = 40;
        for (int i = 0; i < strokes; i++)
        {
            float a0 = Radians(FarAngle + (NearAngle - FarAngle) * i / strokes);
            float a1 = Radians(FarAngle + (NearAngle - FarAngle) * (i + 1) / strokes);
            float share = (i + 0.5f) / strokes;
            var colour = share < 0.5f ? Color.Lerp(new Color(0.2f, 0.8f, 0.3f), new Color(1f, 0.85f, 0.2f), share * 2f) : Color.Lerp(new Color(1f, 0.85f, 0.2f), new Color(0.95f, 0.15f, 0.1f), share * 2f - 1f);
            icon.Line(centre + Dir(a0) * 0.42f, centre + Dir(a1) * 0.42f, 0.09f, colour);
        }
        return icon.Circle(centre, 0.05f, Color.White);
    }

    private static Vector2 Dir(float radians) => new(-MathF.Sin(radians), MathF.Cos(radians));

    private static float Radians(float degrees) => degrees * MathF.PI / 180f;

    private static VectorIcon Corners(bool outward)
    {
        var icon = new VectorIcon();
        float near = outward ? 0.15f : 0.4f, far = outward ? 0.4f : 0.15f;
        foreach (float sx in new[] { 1f, -1f })
        {
            foreach (float sy in new[] { 1f, -1f })
            {
                Vector2 tip = new(0.5f + sx * (0.5f - near), 0.5f + sy * (0.5f - near));
                Vector2 back = new(0.5f + sx * (0.5f - far), 0.5f + sy * (0.5f - far));
                icon.Line(tip, new Vector2(back.X, tip.Y), 0.08f).Line(tip, new Vector2(tip.X, back.Y), 0.08f);
            }
        }
        return icon;
    }
}
