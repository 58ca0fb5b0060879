/*
 * Composes four illustrations and pairs them with captions by index. The first read of Pages runs
 * the scene methods, each of which builds a VectorIcon from shapes, and Draw turns every icon into
 * a sprite. Sky and House are shared pieces that scenes start from or add. Shapes are layered in
 * the order they are added, and scenes rely on this to hide or cut earlier ones.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Maths;

namespace Game.Assets;

/// <summary>
/// The story board's pictures, drawn from shapes: the house on the hill in the storm, the thing
/// that haunts it at the window, the crowbar and ladder the way in needs, and the player
/// sneaking past with a prank. Built once and shared, as pictures are fixed content.
/// Coordinates run 0..1 across and up a 16:9 picture.
/// </summary>
public static class StoryPictures
{
    public const int Width = 480;
    public const int Height = 270;

    private static readonly Color Night = new(0.05f, 0.06f, 0.13f);
    private static readonly Color Hill = new(0.07f, 0.11f, 0.08f);
    private static readonly Color Wall = new(0.2f, 0.17f, 0.2f);
    private static readonly Color Roof = new(0.12f, 0.08f, 0.1f);
    private static readonly Color Window = new(0.98f, 0.78f, 0.3f);
    private static readonly Color Moon = new(0.93f, 0.92f, 0.8f);
    private static readonly Color Bolt = new(0.85f, 0.9f, 1f);
    private static readonly Color Villain = new(0.3f, 0.05f, 0.08f);
    private static readonly Color Eyes = new(1f, 0.15f, 0.1f);
    private static readonly Color Steel = new(0.62f, 0.66f, 0.72f);
    private static readonly Color Wood = new(0.6f, 0.42f, 0.22f);
    private static readonly Color Hero = new(0.25f, 0.55f, 0.85f);

    /// <summary>
    /// Drawn together on the first read and then kept. A page added or moved here needs the same
    /// change in Captions.
    /// </summary>
    private static readonly Lazy<Sprite[]> s_pages = new(() =>
    [
        Draw("Story/TheHouse", TheHouse()),
        Draw("Story/TheVillain", TheVillain()),
        Draw("Story/TheWayIn", TheWayIn()),
        Draw("Story/ThePrank", ThePrank()),
    ]);

    /// <summary>The pages in story order.</summary>
    public static Sprite[] Pages => s_pages.Value;

    /// <summary>One caption per page, in the same order.</summary>
    public static readonly string[] Captions =
    [
        "A stormy night. On the hill stands the old house nobody visits any more.",
        "Something lives inside: the Mordrake, watching from the windows.",
        "The doors are barred. Find a crowbar and a ladder to get in.",
        "Sneak past him, stage your pranks and never get caught!",
    ];

    private static Sprite Draw(string name, VectorIcon picture) => new(name, picture.Rasterize(Width, Height, name));

    /// <summary>
    /// The second circle, in the sky's own colour, covers the upper left of the moon and leaves a
    /// crescent at the lower right.
    /// </summary>
    private static VectorIcon Sky() => new VectorIcon()
        .Box(new Rect(0f, 0f, 1f, 1f), 0f, Night)
        .Circle(new Vector2(0.85f, 0.8f), 0.1f, Moon)
        .Circle(new Vector2(0.82f, 0.83f), 0.09f, Night);

    /// <summary>
    /// Parts are placed by fractions of w and h, so the house scales as one. The roof peaks at y +
    /// 1.6h: from 0.4 with h = 0.26 that is 0.816. The lit flag changes only the left window; the
    /// right one always glows.
    /// </summary>
    private static VectorIcon House(float x, float y, float w, float h, bool lit) => new VectorIcon()
        .Box(new Rect(x, y, w, h), 0f, Wall)
        .Polygon(Roof, new(x - w * 0.08f, y + h), new(x + w * 0.5f, y + h * 1.6f), new(x + w * 1.08f, y + h))
        .Box(new Rect(x + w * 0.12f, y + h * 0.55f, w * 0.18f, h * 0.22f), 0f, lit ? Window : Roof)
        .Box(new Rect(x + w * 0.7f, y + h * 0.55f, w * 0.18f, h * 0.22f), 0f, Window)
        .Box(new Rect(x + w * 0.42f, y, w * 0.16f, h * 0.4f), 0f, Roof);

    /// <summary>
    /// The hill's surface is slightly above 0.4 under the house, whose base is at 0.4; adding the
    /// house afterwards lets it cover the slope without a gap.
    /// </summary>
    private static VectorIcon TheHouse() => Sky()
        .Polygon(Hill, new(0f, 0f), new(0f, 0.3f), new(0.3f, 0.42f), new(0.7f, 0.4f), new(1f, 0.25f), new(1f, 0f))
        .Add(House(0.36f, 0.4f, 0.28f, 0.26f, lit: true))
        .Line(new(0.18f, 0.98f), new(0.24f, 0.78f), 0.012f, Bolt)
        .Line(new(0.24f, 0.78f), new(0.19f, 0.72f), 0.012f, Bolt)
        .Line(new(0.19f, 0.72f), new(0.26f, 0.5f), 0.012f, Bolt);

    /// <summary>
    /// The window's bars come last, crossing the figure so that it seems to stand behind the glass.
    /// The upright at x = 0.5 passes between the eyes at 0.47 and 0.53.
    /// </summary>
    private static VectorIcon TheVillain() => new VectorIcon()
        .Box(new Rect(0f, 0f, 1f, 1f), 0f, Wall)
        .Box(new Rect(0.3f, 0.12f, 0.4f, 0.78f), 0f, Roof)
        .Box(new Rect(0.33f, 0.16f, 0.34f, 0.7f), 0f, Window)
        .Circle(new Vector2(0.5f, 0.62f), 0.12f, Villain)
        .Polygon(Villain, new(0.36f, 0.16f), new(0.42f, 0.5f), new(0.58f, 0.5f), new(0.64f, 0.16f))
        .Circle(new Vector2(0.47f, 0.64f), 0.018f, Eyes)
        .Circle(new Vector2(0.53f, 0.64f), 0.018f, Eyes)
        .Line(new(0.5f, 0.16f), new(0.5f, 0.86f), 0.01f, Roof)
        .Line(new(0.33f, 0.5f), new(0.67f, 0.5f), 0.01f, Roof);

    private static VectorIcon TheWayIn()
    {
        VectorIcon picture = Sky()
            .Box(new Rect(0f, 0f, 1f, 0.25f), 0f, Hill)
            .Line(new(0.22f, 0.22f), new(0.4f, 0.85f), 0.02f, Wood)
            .Line(new(0.34f, 0.2f), new(0.52f, 0.83f), 0.02f, Wood);
        for (int rung = 1; rung <= 6; rung++)
        {
            // Sevenths put six rungs between the rail ends and none on them. Both rails run 0.18
            // across and 0.63 up, so one t fits both: rung 1 goes from about (0.246, 0.31) to
            // (0.366, 0.29).
            float t = rung / 7f;
            // The result is not kept, so the loop relies on Line adding to this same picture.
            picture.Line(new(0.22f + 0.18f * t, 0.22f + 0.63f * t), new(0.34f + 0.18f * t, 0.2f + 0.63f * t), 0.014f, Wood);
        }
        return picture
            .Line(new(0.6f, 0.3f), new(0.82f, 0.72f), 0.022f, Steel)
            .Line(new(0.82f, 0.72f), new(0.78f, 0.78f), 0.022f, Steel)
            .Line(new(0.6f, 0.3f), new(0.64f, 0.27f), 0.022f, Steel);
    }

    /// <summary>
    /// House and figure stand on the ground's top edge at 0.2, so the three heights must change
    /// together. The arm ends at (0.4, 0.3), inside the glowing circle, so the two join up.
    /// </summary>
    private static VectorIcon ThePrank() => Sky()
        .Box(new Rect(0f, 0f, 1f, 0.2f), 0f, Hill)
        .Add(House(0.55f, 0.2f, 0.35f, 0.35f, lit: false))
        .Circle(new Vector2(0.25f, 0.5f), 0.06f, Hero)
        .Polygon(Hero, new(0.2f, 0.2f), new(0.22f, 0.44f), new(0.3f, 0.44f), new(0.33f, 0.2f))
        .Line(new(0.3f, 0.38f), new(0.4f, 0.3f), 0.02f, Hero)
        .Circle(new Vector2(0.42f, 0.29f), 0.03f, Window)
        .Circle(new Vector2(0.12f, 0.22f), 0.015f, Steel)
        .Circle(new Vector2(0.08f, 0.24f), 0.015f, Steel);
}
