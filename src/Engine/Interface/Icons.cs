/*
 * Builds each icon by chaining shapes onto a new VectorIcon, so every call returns a separate
 * instance. Order within a chain matters: an Erase is meant to cut what was added before it, and
 * shapes added later stay whole. All pairs each icon with its name, and Speaker is the base that
 * Sound and Mute share.
 */
using System.Numerics;
using Engine.Maths;

namespace Engine.Interface;

/// <summary>The standard icons as vector shapes in the unit square (y up), white so images can tint them.</summary>
public static class Icons
{
    public static VectorIcon Play() => new VectorIcon().Polygon(null, new(0.3f, 0.15f), new(0.85f, 0.5f), new(0.3f, 0.85f));

    public static VectorIcon Pause() => new VectorIcon()
        .Box(new Rect(0.22f, 0.15f, 0.2f, 0.7f), 0.04f)
        .Box(new Rect(0.58f, 0.15f, 0.2f, 0.7f), 0.04f);

    public static VectorIcon Close() => new VectorIcon()
        .Line(new(0.2f, 0.2f), new(0.8f, 0.8f), 0.14f)
        .Line(new(0.2f, 0.8f), new(0.8f, 0.2f), 0.14f);

    public static VectorIcon Check() => new VectorIcon()
        .Line(new(0.15f, 0.5f), new(0.4f, 0.25f), 0.14f)
        .Line(new(0.4f, 0.25f), new(0.85f, 0.75f), 0.14f);

    /// <summary>
    /// The roof starts at y 0.5 and the walls reach 0.55, so they overlap without a seam; the door
    /// is cut last.
    /// </summary>
    public static VectorIcon Home() => new VectorIcon()
        .Polygon(null, new(0.1f, 0.5f), new(0.5f, 0.9f), new(0.9f, 0.5f))
        .Box(new Rect(0.2f, 0.1f, 0.6f, 0.45f))
        .Erase(e => e.Box(new Rect(0.42f, 0.1f, 0.16f, 0.25f)));

    /// <summary>
    /// The ring's lower part falls inside the body, so that area is erased and the body drawn again
    /// before the keyhole is cut.
    /// </summary>
    public static VectorIcon Lock() => new VectorIcon()
        .Box(new Rect(0.2f, 0.1f, 0.6f, 0.45f), 0.06f)
        .Ring(new(0.5f, 0.6f), 0.2f, 0.09f)
        .Erase(e => e.Box(new Rect(0.25f, 0.1f, 0.5f, 0.45f), 0.03f))
        .Box(new Rect(0.2f, 0.1f, 0.6f, 0.45f), 0.06f)
        .Erase(e => e.Circle(new(0.5f, 0.33f), 0.06f));

    public static VectorIcon Star()
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts straight up and steps 36 degrees counterclockwise: point 0 is (0.5, 0.95),
            // point 1 about (0.39, 0.65).
            float angle = MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? 0.45f : 0.19f;
            points[i] = new Vector2(0.5f + r * MathF.Cos(angle), 0.5f + r * MathF.Sin(angle));
        }
        return new VectorIcon().Polygon(null, points);
    }

    /// <summary>A speaker with two sound waves.</summary>
    public static VectorIcon Sound() => Speaker()
        .Ring(new(0.45f, 0.5f), 0.2f, 0.07f)
        .Ring(new(0.45f, 0.5f), 0.33f, 0.07f)
        .Erase(e => e.Box(new Rect(0f, 0f, 0.5f, 1f)))
        .Add(Speaker());

    /// <summary>A speaker struck through.</summary>
    public static VectorIcon Mute() => Speaker().Line(new(0.6f, 0.35f), new(0.9f, 0.65f), 0.08f).Line(new(0.6f, 0.65f), new(0.9f, 0.35f), 0.08f);

    /// <summary>
    /// Runs lazily, building icons anew on each enumeration; a new icon must be added here to be
    /// listed.
    /// </summary>
    public static IEnumerable<(string Name, VectorIcon Icon)> All()
    {
        yield return ("Icon/Play", Play());
        yield return ("Icon/Pause", Pause());
        yield return ("Icon/Close", Close());
        yield return ("Icon/Check", Check());
        yield return ("Icon/Home", Home());
        yield return ("Icon/Lock", Lock());
        yield return ("Icon/Star", Star());
        yield return ("Icon/Sound", Sound());
        yield return ("Icon/Mute", Mute());
    }

    /// <summary>
    /// The cone ends at x 0.45, inside the half Sound erases to trim its rings, hence Sound adds a
    /// second speaker.
    /// </summary>
    private static VectorIcon Speaker() => new VectorIcon()
        .Box(new Rect(0.1f, 0.38f, 0.15f, 0.24f))
        .Polygon(null, new(0.2f, 0.38f), new(0.45f, 0.15f), new(0.45f, 0.85f), new(0.2f, 0.62f));
}
