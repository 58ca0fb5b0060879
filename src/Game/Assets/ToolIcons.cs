/*
 * Builds vector icons by chaining shape calls and turns the tool icons into cached sprites. Sprite
 * asks the library for the name SpriteName gives; only when that name is absent does the callback
 * run For and rasterise the result at Size pixels. Call order inside a chain matters: a later
 * shape covers an earlier one, and Erase cuts only what is already drawn, so parts that must
 * survive a cut come after it. Hand, Hide and Unhide bypass the cache and return a new icon on
 * each call. The colours below are the only shared state, and they are read-only.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Game.Interaction;

namespace Game.Assets;

/// <summary>
/// The tray icons of the tools, drawn from shapes in the unit square (y up) in the tools' own
/// colours: one bold silhouette each, so they read at the tray's 64-pixel size.
/// </summary>
public static class ToolIcons
{
    /// <summary>Pixel size the tray's icons are drawn at.</summary>
    public const int Size = 96;

    /// <summary>
    /// Used for the sword's blade and for the arches of the bucket and the mouse trap. Each arch
    /// starts as a full ring whose lower half is erased: the bucket's ring is centred at y 0.7 and
    /// the cut spans y 0 to 0.7, leaving the handle above the rim.
    /// </summary>
    private static readonly Color s_steel = new(0.72f, 0.76f, 0.82f);
    /// <summary>
    /// The bucket's body in this colour reaches from y 0.12 to 0.7, wholly inside the area erased
    /// to shape the handle, so it has to be drawn after that cut. Its top corners, x 0.2 and 0.8,
    /// meet the ends of the arch.
    /// </summary>
    private static readonly Color s_darkSteel = new(0.4f, 0.44f, 0.5f);
    /// <summary>
    /// The mouse trap's board in this colour spans y 0.2 to 0.42 and is drawn after the cut that
    /// removes everything below 0.42; without that second drawing only the arch and the gold wedge
    /// would remain.
    /// </summary>
    private static readonly Color s_wood = new(0.68f, 0.45f, 0.22f);
    /// <summary>
    /// Sets secondary parts apart from s_wood where the two touch: the ladder's rungs against its
    /// rails, the bat's grip against its barrel, the food box's lid against its side. Bringing the
    /// two shades closer would merge those parts.
    /// </summary>
    private static readonly Color s_darkWood = new(0.42f, 0.26f, 0.12f);
    /// <summary>
    /// Shared by ten of the tool icons, so a change here reaches far beyond one tool. On the map it
    /// draws both the route and the cross, whose two strokes run between 0.66 and 0.8 on each axis
    /// and so meet at (0.73, 0.73).
    /// </summary>
    private static readonly Color s_red = new(0.86f, 0.16f, 0.14f);
    /// <summary>
    /// In the bucket this band covers y 0.62 to 0.72 and overlaps the body's top edge at 0.7, so it
    /// must follow the body in the chain or the steel would hide most of it.
    /// </summary>
    private static readonly Color s_water = new(0.3f, 0.62f, 0.95f);
    /// <summary>
    /// The picture's frame is a full gold box with a smaller paper box laid over it: 0.15 to 0.85
    /// outside and 0.23 to 0.77 inside leaves 0.08 showing at each side, and the heights give the
    /// same margin.
    /// </summary>
    private static readonly Color s_gold = new(0.96f, 0.78f, 0.2f);
    /// <summary>
    /// Lies over gold in the summoning charm, where the smaller diamond leaves a gold rim. The
    /// spell book's spine is a darker purple written inline, so it does not follow a change made
    /// here.
    /// </summary>
    private static readonly Color s_purple = new(0.58f, 0.3f, 0.78f);
    /// <summary>
    /// Serves as a ground for other colours: s_black is drawn over it in the picture and the doll's
    /// face, and s_red on the map, so it has to stay light enough for both to show.
    /// </summary>
    private static readonly Color s_paper = new(0.95f, 0.9f, 0.75f);
    /// <summary>
    /// The whoopee cushion's neck starts at y 0.7 while its round body reaches 0.45 + 0.33 = 0.78;
    /// sharing one colour hides the overlap and makes a single silhouette.
    /// </summary>
    private static readonly Color s_pink = new(0.96f, 0.5f, 0.68f);
    /// <summary>
    /// The chilli's stalk in this colour starts at (0.55, 0.8), exactly where the red pod's line
    /// ends, so moving one end means moving the other.
    /// </summary>
    private static readonly Color s_green = new(0.3f, 0.75f, 0.32f);
    /// <summary>
    /// Close to s_darkWood but a separate value, so the sauce bottle and the matchbox's strip can
    /// be recoloured without touching the wooden parts.
    /// </summary>
    private static readonly Color s_brown = new(0.45f, 0.25f, 0.12f);
    /// <summary>
    /// Also draws the question mark for unknown identifiers. Its ring loses the part at x 0.2 to
    /// 0.5, y 0.3 to 0.65, and the stem follows the cut because its left half, x 0.45 to 0.5, lies
    /// in that area. The button icons pass no colour and do not use this one.
    /// </summary>
    private static readonly Color s_white = new(0.96f, 0.96f, 0.96f);
    /// <summary>
    /// Draws small details over lighter shapes, such as the toy cat's eyes at x 0.39 and 0.61, so
    /// these calls must come after the face they sit on.
    /// </summary>
    private static readonly Color s_black = new(0.12f, 0.12f, 0.14f);

    /// <summary>The sprite name an icon is kept under in the sprite library.</summary>
    public static string SpriteName(int toolId) => "Tool/" + toolId;

    /// <summary>The icon of <paramref name="toolId"/>; a question mark for an identifier the catalogue lacks.</summary>
    public static VectorIcon For(int toolId) => toolId switch
    {
        ToolCatalogue.Crowbar => new VectorIcon()
            .Line(new(0.25f, 0.12f), new(0.68f, 0.82f), 0.1f, s_red)
            .Line(new(0.68f, 0.82f), new(0.84f, 0.76f), 0.1f, s_red)
            .Line(new(0.25f, 0.12f), new(0.14f, 0.2f), 0.08f, s_darkSteel),
        ToolCatalogue.Ladder => new VectorIcon()
            .Line(new(0.3f, 0.08f), new(0.3f, 0.92f), 0.08f, s_wood)
            .Line(new(0.7f, 0.08f), new(0.7f, 0.92f), 0.08f, s_wood)
            .Line(new(0.3f, 0.25f), new(0.7f, 0.25f), 0.06f, s_darkWood)
            .Line(new(0.3f, 0.5f), new(0.7f, 0.5f), 0.06f, s_darkWood)
            .Line(new(0.3f, 0.75f), new(0.7f, 0.75f), 0.06f, s_darkWood),
        ToolCatalogue.Glue => new VectorIcon()
            .Box(new Rect(0.3f, 0.1f, 0.4f, 0.55f), 0.06f, s_white)
            .Box(new Rect(0.3f, 0.3f, 0.4f, 0.18f), 0f, s_gold)
            .Polygon(s_red, new(0.4f, 0.65f), new(0.6f, 0.65f), new(0.5f, 0.92f)),
        ToolCatalogue.BaseballBat => new VectorIcon()
            .Line(new(0.22f, 0.18f), new(0.42f, 0.38f), 0.07f, s_darkWood)
            .Line(new(0.42f, 0.38f), new(0.78f, 0.74f), 0.16f, s_wood)
            .Circle(new(0.2f, 0.16f), 0.06f, s_darkWood),
        ToolCatalogue.WhoopeeCushion => new VectorIcon()
            .Circle(new(0.5f, 0.45f), 0.33f, s_pink)
            .Box(new Rect(0.42f, 0.7f, 0.16f, 0.2f), 0.05f, s_pink)
            .Ring(new(0.5f, 0.45f), 0.2f, 0.04f, s_red),
        ToolCatalogue.Sword => new VectorIcon()
            .Polygon(s_steel, new(0.46f, 0.32f), new(0.54f, 0.32f), new(0.54f, 0.82f), new(0.5f, 0.94f), new(0.46f, 0.82f))
            .Box(new Rect(0.28f, 0.27f, 0.44f, 0.07f), 0.03f, s_gold)
            .Box(new Rect(0.46f, 0.08f, 0.08f, 0.2f), 0.02f, s_darkWood),
        ToolCatalogue.SpellBook => new VectorIcon()
            .Box(new Rect(0.22f, 0.12f, 0.56f, 0.76f), 0.05f, s_purple)
            .Box(new Rect(0.22f, 0.12f, 0.08f, 0.76f), 0f, new Color(0.35f, 0.15f, 0.5f))
            .Circle(new(0.54f, 0.5f), 0.12f, s_gold),
        ToolCatalogue.Distractor => new VectorIcon()
            .Box(new Rect(0.28f, 0.12f, 0.44f, 0.6f), 0.06f, s_darkSteel)
            .Line(new(0.6f, 0.72f), new(0.7f, 0.92f), 0.05f, s_darkSteel)
            .Circle(new(0.5f, 0.35f), 0.12f, s_red)
            .Box(new Rect(0.36f, 0.54f, 0.28f, 0.1f), 0.02f, s_green),
        ToolCatalogue.FoodBox => new VectorIcon()
            .Box(new Rect(0.15f, 0.2f, 0.7f, 0.5f), 0.04f, s_wood)
            .Polygon(s_darkWood, new(0.15f, 0.7f), new(0.85f, 0.7f), new(0.75f, 0.82f), new(0.25f, 0.82f))
            .Box(new Rect(0.42f, 0.2f, 0.16f, 0.5f), 0f, s_red),
        ToolCatalogue.Dye => new VectorIcon()
            .Box(new Rect(0.3f, 0.1f, 0.4f, 0.55f), 0.08f, s_green)
            .Box(new Rect(0.4f, 0.65f, 0.2f, 0.15f), 0.02f, s_white)
            .Circle(new(0.5f, 0.38f), 0.1f, s_white),
        ToolCatalogue.Picture => new VectorIcon()
            .Box(new Rect(0.15f, 0.18f, 0.7f, 0.64f), 0.03f, s_gold)
            .Box(new Rect(0.23f, 0.26f, 0.54f, 0.48f), 0f, s_paper)
            .Circle(new(0.5f, 0.56f), 0.1f, s_black)
            .Polygon(s_black, new(0.34f, 0.26f), new(0.66f, 0.26f), new(0.58f, 0.42f), new(0.42f, 0.42f)),
        ToolCatalogue.ColouredSoap => new VectorIcon()
            .Box(new Rect(0.15f, 0.25f, 0.7f, 0.42f), 0.16f, s_pink)
            .Circle(new(0.3f, 0.78f), 0.08f, s_water)
            .Circle(new(0.52f, 0.84f), 0.06f, s_water)
            .Circle(new(0.72f, 0.78f), 0.07f, s_water),
        ToolCatalogue.MagicDoll => new VectorIcon()
            .Circle(new(0.5f, 0.74f), 0.15f, s_paper)
            .Polygon(s_purple, new(0.5f, 0.6f), new(0.76f, 0.1f), new(0.24f, 0.1f))
            .Line(new(0.25f, 0.44f), new(0.75f, 0.44f), 0.06f, s_paper)
            .Line(new(0.44f, 0.7f), new(0.47f, 0.77f), 0.03f, s_black)
            .Line(new(0.56f, 0.7f), new(0.53f, 0.77f), 0.03f, s_black),
        ToolCatalogue.ChocolateSauce => new VectorIcon()
            .Box(new Rect(0.3f, 0.08f, 0.4f, 0.6f), 0.1f, s_brown)
            .Box(new Rect(0.42f, 0.68f, 0.16f, 0.14f), 0.02f, s_red)
            .Polygon(s_red, new(0.46f, 0.82f), new(0.54f, 0.82f), new(0.5f, 0.94f))
            .Box(new Rect(0.34f, 0.3f, 0.32f, 0.16f), 0.02f, s_paper),
        ToolCatalogue.ToyCat => new VectorIcon()
            .Circle(new(0.5f, 0.45f), 0.3f, s_gold)
            .Polygon(s_gold, new(0.22f, 0.58f), new(0.24f, 0.92f), new(0.44f, 0.72f))
            .Polygon(s_gold, new(0.78f, 0.58f), new(0.76f, 0.92f), new(0.56f, 0.72f))
            .Circle(new(0.39f, 0.5f), 0.05f, s_black)
            .Circle(new(0.61f, 0.5f), 0.05f, s_black)
            .Circle(new(0.5f, 0.38f), 0.04f, s_pink),
        ToolCatalogue.Matchbox => new VectorIcon()
            .Box(new Rect(0.15f, 0.2f, 0.7f, 0.35f), 0.03f, s_red)
            .Box(new Rect(0.2f, 0.26f, 0.6f, 0.08f), 0f, s_brown)
            .Line(new(0.55f, 0.55f), new(0.7f, 0.82f), 0.05f, s_wood)
            .Circle(new(0.72f, 0.85f), 0.07f, s_gold),
        ToolCatalogue.Bucket => new VectorIcon()
            .Polygon(s_darkSteel, new(0.2f, 0.7f), new(0.8f, 0.7f), new(0.7f, 0.12f), new(0.3f, 0.12f))
            .Box(new Rect(0.22f, 0.62f, 0.56f, 0.1f), 0.04f, s_water)
            .Ring(new(0.5f, 0.7f), 0.3f, 0.04f, s_steel)
            .Erase(e => e.Box(new Rect(0f, 0f, 1f, 0.7f)))
            .Polygon(s_darkSteel, new(0.2f, 0.7f), new(0.8f, 0.7f), new(0.7f, 0.12f), new(0.3f, 0.12f))
            .Box(new Rect(0.22f, 0.62f, 0.56f, 0.1f), 0.04f, s_water),
        ToolCatalogue.ChilliBowl => new VectorIcon()
            .Polygon(s_white, new(0.12f, 0.45f), new(0.88f, 0.45f), new(0.7f, 0.15f), new(0.3f, 0.15f))
            .Box(new Rect(0.14f, 0.42f, 0.72f, 0.1f), 0.04f, s_red)
            .Line(new(0.35f, 0.6f), new(0.55f, 0.8f), 0.1f, s_red)
            .Line(new(0.55f, 0.8f), new(0.6f, 0.9f), 0.04f, s_green),
        ToolCatalogue.MouseTrap => new VectorIcon()
            .Box(new Rect(0.1f, 0.2f, 0.8f, 0.22f), 0.03f, s_wood)
            .Ring(new(0.5f, 0.42f), 0.28f, 0.05f, s_steel)
            .Erase(e => e.Box(new Rect(0f, 0f, 1f, 0.42f)))
            .Box(new Rect(0.1f, 0.2f, 0.8f, 0.22f), 0.03f, s_wood)
            .Polygon(s_gold, new(0.62f, 0.42f), new(0.84f, 0.42f), new(0.84f, 0.56f)),
        ToolCatalogue.SprayPaint => new VectorIcon()
            .Box(new Rect(0.32f, 0.08f, 0.36f, 0.62f), 0.08f, s_red)
            .Box(new Rect(0.42f, 0.7f, 0.16f, 0.1f), 0.02f, s_white)
            .Circle(new(0.78f, 0.82f), 0.04f, s_red)
            .Circle(new(0.86f, 0.72f), 0.03f, s_red)
            .Circle(new(0.72f, 0.92f), 0.03f, s_red),
        ToolCatalogue.SummoningCharm => new VectorIcon()
            .Ring(new(0.5f, 0.84f), 0.08f, 0.04f, s_gold)
            .Polygon(s_gold, new(0.5f, 0.76f), new(0.8f, 0.45f), new(0.5f, 0.1f), new(0.2f, 0.45f))
            .Polygon(s_purple, new(0.5f, 0.64f), new(0.66f, 0.45f), new(0.5f, 0.24f), new(0.34f, 0.45f)),
        ToolCatalogue.Map => new VectorIcon()
            .Polygon(s_paper, new(0.1f, 0.2f), new(0.36f, 0.12f), new(0.64f, 0.2f), new(0.9f, 0.12f), new(0.9f, 0.8f), new(0.64f, 0.88f), new(0.36f, 0.8f), new(0.1f, 0.88f))
            .Line(new(0.25f, 0.35f), new(0.5f, 0.55f), 0.04f, s_red)
            .Line(new(0.5f, 0.55f), new(0.72f, 0.45f), 0.04f, s_red)
            .Line(new(0.66f, 0.66f), new(0.8f, 0.8f), 0.05f, s_red)
            .Line(new(0.66f, 0.8f), new(0.8f, 0.66f), 0.05f, s_red),
        _ => new VectorIcon()
            .Ring(new(0.5f, 0.62f), 0.2f, 0.1f, s_white)
            .Erase(e => e.Box(new Rect(0.2f, 0.3f, 0.3f, 0.35f)))
            .Box(new Rect(0.45f, 0.3f, 0.1f, 0.15f), 0f, s_white)
            .Circle(new(0.5f, 0.15f), 0.07f, s_white),
    };

    /// <summary>The interaction button's open hand, white so the button can tint it.</summary>
    public static VectorIcon Hand() => new VectorIcon()
        .Box(new Rect(0.28f, 0.12f, 0.46f, 0.42f), 0.12f)
        .Line(new(0.33f, 0.45f), new(0.33f, 0.74f), 0.1f)
        .Line(new(0.45f, 0.48f), new(0.45f, 0.84f), 0.1f)
        .Line(new(0.57f, 0.48f), new(0.57f, 0.82f), 0.1f)
        .Line(new(0.69f, 0.45f), new(0.69f, 0.72f), 0.1f)
        .Line(new(0.3f, 0.3f), new(0.16f, 0.48f), 0.1f);

    /// <summary>The hide button: a half-closed eye (white, tinted by the button).</summary>
    public static VectorIcon Hide() => new VectorIcon()
        .Circle(new(0.5f, 0.5f), 0.34f)
        .Erase(e => e.Box(new Rect(0f, 0.5f, 1f, 0.5f)))
        .Line(new(0.14f, 0.5f), new(0.86f, 0.5f), 0.08f)
        .Line(new(0.3f, 0.3f), new(0.22f, 0.18f), 0.06f)
        .Line(new(0.5f, 0.24f), new(0.5f, 0.1f), 0.06f)
        .Line(new(0.7f, 0.3f), new(0.78f, 0.18f), 0.06f);

    /// <summary>The unhide button: an open eye.</summary>
    public static VectorIcon Unhide() => new VectorIcon()
        .Circle(new(0.5f, 0.5f), 0.36f)
        .Erase(e => e.Circle(new(0.5f, 0.5f), 0.22f))
        .Circle(new(0.5f, 0.5f), 0.13f);

    /// <summary>The icon's sprite, drawn once per world and kept in its sprite library.</summary>
    public static Sprite Sprite(SpriteLibrary library, int toolId) =>
        library.GetOrAdd(SpriteName(toolId), name => SpriteFactory.FromIcon(name, For(toolId), Size));
}
