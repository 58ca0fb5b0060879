/*
 * Builds tables, chairs, sofas, a television, bookcases, rugs, pictures and cabinets out of plain
 * boxes drawn through a shared Kit. A piece begins with Kit.Piece, which places and turns an empty
 * parent; its parts are then added in that parent's local space, so the offsets ignore yaw. Table,
 * Chair, Sofa, Television, Bookcase and Cabinet finish by giving Kit.Solid one box for the whole
 * piece and returning its result, while Rug and Picture are drawn only. BookcaseBody is kept apart
 * from Bookcase so that its caller can draw the case at an offset and decide on a solid itself.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Scenes.House;

/// <summary>
/// Furniture of the living rooms, each built in its own space with its front towards local -z
/// (so yaw 0 stands it against a north wall facing south, 180 against a south wall, 90 against
/// an east wall, 270 against a west wall) and its feet at local y 0.
/// </summary>
internal sealed class LivingFurniture
{
    private readonly Kit _kit;

    public LivingFurniture(Kit kit) => _kit = kit;

    /// <summary>
    /// The height is measured to the upper face of the top: the slab is 0.06 thick and centred 0.03
    /// below it. Width and depth need to be above 0.16, or the leg offsets fall to zero or change
    /// sign.
    /// </summary>
    public GameObject Table(GameObject parent, string name, Vector3 at, float yaw, float width, float depth, float height = 0.76f, Surface top = Surface.DarkWood)
    {
        GameObject table = Kit.Piece(parent, name, at, yaw);
        _kit.Box(table, "Top", new Vector3(0f, height - 0.03f, 0f), new Vector3(width, 0.06f, depth), top);
        // Leg centres sit 0.08 in from the edges. A top of 1 by 0.8 gives lx 0.42 and lz 0.32, and
        // with legs 0.07 thick their outer faces stay 0.045 inside the edge.
        float lx = width * 0.5f - 0.08f, lz = depth * 0.5f - 0.08f;
        for (int i = 0; i < 4; i++)
        {
            // The parity of i picks left or right and i < 2 picks front or back, so 0 to 3 cover
            // the four corners. The legs stop at height - 0.06, the underside of the top.
            var leg = new Vector3(i % 2 == 0 ? -lx : lx, (height - 0.06f) * 0.5f, i < 2 ? -lz : lz);
            _kit.Box(table, "Leg" + i, leg, new Vector3(0.07f, height - 0.06f, 0.07f), top);
        }
        return _kit.Solid(table, new Vector3(0f, height * 0.5f, 0f), new Vector3(width, height, depth), blocksSight: false);
    }

    /// <summary>
    /// The seat spans 0.42 to 0.48, so the 0.42 legs end at its underside and the back starts at
    /// its upper face. The back's rear face is at z 0.225, flush with the seat's edge. Changing the
    /// seat height means moving legs and back with it.
    /// </summary>
    public GameObject Chair(GameObject parent, string name, Vector3 at, float yaw, Surface wood = Surface.DarkWood, Surface seat = Surface.Cushion)
    {
        GameObject chair = Kit.Piece(parent, name, at, yaw);
        _kit.Box(chair, "Seat", new Vector3(0f, 0.45f, 0f), new Vector3(0.45f, 0.06f, 0.45f), seat);
        _kit.Box(chair, "Back", new Vector3(0f, 0.78f, 0.2f), new Vector3(0.45f, 0.6f, 0.05f), wood);
        for (int i = 0; i < 4; i++)
        {
            var leg = new Vector3(i % 2 == 0 ? -0.19f : 0.19f, 0.21f, i < 2 ? -0.19f : 0.19f);
            _kit.Box(chair, "Leg" + i, leg, new Vector3(0.05f, 0.42f, 0.05f), wood);
        }
        return _kit.Solid(chair, new Vector3(0f, 0.5f, 0f), new Vector3(0.45f, 1f, 0.45f), blocksSight: false);
    }

    /// <summary>
    /// The width includes both arms, each 0.2 wide, and must be above 0.44 to leave the cushions a
    /// positive width.
    /// </summary>
    public GameObject Sofa(GameObject parent, string name, Vector3 at, float yaw, float width, Surface fabric)
    {
        GameObject sofa = Kit.Piece(parent, name, at, yaw);
        _kit.Box(sofa, "Base", new Vector3(0f, 0.22f, 0f), new Vector3(width, 0.36f, 0.9f), fabric);
        _kit.Box(sofa, "Back", new Vector3(0f, 0.62f, 0.34f), new Vector3(width, 0.5f, 0.22f), fabric);
        _kit.Box(sofa, "ArmLeft", new Vector3(-width * 0.5f + 0.1f, 0.52f, 0f), new Vector3(0.2f, 0.3f, 0.9f), fabric);
        _kit.Box(sofa, "ArmRight", new Vector3(width * 0.5f - 0.1f, 0.52f, 0f), new Vector3(0.2f, 0.3f, 0.9f), fabric);
        // One cushion for each full 0.8 of width, and at least one so that a narrow sofa still
        // gets a cushion and the next line never divides by zero. A width of 2 gives 2.5, cut to
        // 2.
        int cushions = Math.Max(1, (int)(width / 0.8f));
        // The cushions share the space between the arms: for a width of 2 that is 1.6 / 2 = 0.8
        // each, centred at -0.4 and 0.4. Each is drawn 0.04 narrower to leave a visible seam.
        float cw = (width - 0.4f) / cushions;
        for (int i = 0; i < cushions; i++)
        {
            _kit.Box(sofa, "Cushion" + i, new Vector3(-width * 0.5f + 0.2f + cw * (i + 0.5f), 0.45f, -0.08f), new Vector3(cw - 0.04f, 0.1f, 0.68f), Surface.Cushion);
        }
        return _kit.Solid(sofa, new Vector3(0f, 0.45f, 0f), new Vector3(width, 0.9f, 0.9f), blocksSight: false);
    }

    public GameObject Television(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject tv = Kit.Piece(parent, name, at, yaw);
        _kit.Box(tv, "Stand", new Vector3(0f, 0.25f, 0f), new Vector3(1.6f, 0.5f, 0.45f), Surface.DarkWood);
        _kit.Box(tv, "Screen", new Vector3(0f, 0.95f, 0.05f), new Vector3(1.3f, 0.78f, 0.08f), Surface.Black);
        // The glass lies from z 0 to 0.01, just in front of the screen's front face at 0.01. If it
        // were moved back it would vanish inside the screen box.
        _kit.Box(tv, "Glass", new Vector3(0f, 0.95f, 0.005f), new Vector3(1.2f, 0.68f, 0.01f), Surface.BlueCarpet);
        _kit.Box(tv, "Foot", new Vector3(0f, 0.53f, 0.05f), new Vector3(0.3f, 0.06f, 0.2f), Surface.DarkMetal);
        // The box runs from the floor to 1.34, the upper edge of the screen, and takes its width
        // and depth from the stand.
        return _kit.Solid(tv, new Vector3(0f, 0.67f, 0.02f), new Vector3(1.6f, 1.34f, 0.45f), blocksSight: false);
    }

    /// <summary>A tall case of shelves with rows of books; it hides what stands behind it.</summary>
    public GameObject Bookcase(GameObject parent, string name, Vector3 at, float yaw, float width = 1.2f, float height = 2.1f)
    {
        GameObject shelf = Kit.Piece(parent, name, at, yaw);
        // The depth of 0.35 is repeated in the solid below, so the two have to change together.
        BookcaseBody(shelf, Vector3.Zero, width, height, 0.35f);
        return _kit.Solid(shelf, new Vector3(0f, height * 0.5f, 0f), new Vector3(width, height, 0.35f), blocksSight: true);
    }

    /// <summary>The drawn case with its books, centred on <paramref name="offset"/> at the floor; also the face of the secret door.</summary>
    public void BookcaseBody(GameObject shelf, Vector3 offset, float width, float height, float depth)
    {
        // The back panel lies at the +z side of the depth, leaving the -z side open to show the
        // books.
        _kit.Box(shelf, "Back", offset + new Vector3(0f, height * 0.5f, depth * 0.5f - 0.02f), new Vector3(width, height, 0.04f), Surface.DarkWood);
        _kit.Box(shelf, "SideLeft", offset + new Vector3(-width * 0.5f + 0.02f, height * 0.5f, 0f), new Vector3(0.04f, height, depth), Surface.DarkWood);
        _kit.Box(shelf, "SideRight", offset + new Vector3(width * 0.5f - 0.02f, height * 0.5f, 0f), new Vector3(0.04f, height, depth), Surface.DarkWood);
        Surface[] covers = [Surface.Cushion, Surface.BlueCarpet, Surface.Fabric, Surface.Canvas, Surface.RedCarpet];
        // Counts the gaps that hold books, not the boards. The height must be at least 0.42, since
        // rows is a divisor below.
        int rows = (int)(height / 0.42f);
        // Runs once more than there are rows, because the last board closes the top and leaves the
        // loop before any books are laid.
        for (int r = 0; r <= rows; r++)
        {
            // Spreads the boards evenly from 0.04 to height - 0.02. A height of 2.1 gives 5 rows,
            // a step of 0.408 and six boards, the last at 2.08. The clear gap is never under 0.33,
            // so the tallest block of 0.32 fits.
            float y = 0.04f + r * (height - 0.06f) / rows;
            _kit.Box(shelf, "Shelf" + r, offset + new Vector3(0f, y, 0f), new Vector3(width - 0.06f, 0.03f, depth - 0.02f), Surface.DarkWood);
            if (r == rows) break;
            // Books as a few blocks of colour per shelf, not one box per book.
            float x = -width * 0.5f + 0.08f;
            // Fills the row from the left until less than 0.25 remains to the case's right edge.
            // At width 1.2, row 0 gets blocks of 0.14, 0.29, 0.19 and 0.34, after which x is 0.56,
            // past the limit of 0.35.
            for (int b = 0; x < width * 0.5f - 0.25f; b++)
            {
                // Width, height and colour come from the row and block numbers instead of a random
                // source, so the same case looks the same on each build. Widths run from 0.14 to
                // 0.34 and heights from 0.24 to 0.32.
                float w = 0.14f + ((r * 7 + b * 3) % 5) * 0.05f;
                float h = 0.24f + ((r + b) % 3) * 0.04f;
                _kit.Box(shelf, $"Books{r}_{b}", offset + new Vector3(x + w * 0.5f, y + 0.015f + h * 0.5f, -0.02f), new Vector3(w - 0.01f, h, depth - 0.12f), covers[(r + b) % covers.Length]);
                x += w + 0.03f;
            }
        }
    }

    /// <summary>A flat rug, drawn only, a hair above the floor.</summary>
    public GameObject Rug(GameObject parent, string name, Vector3 at, float width, float depth, Surface surface) =>
        _kit.Box(parent, name, at + new Vector3(0f, 0.006f, 0f), new Vector3(width, 0.012f, depth), surface);

    /// <summary>A framed picture hanging on a wall, its canvas facing local -z; <paramref name="at"/> is its middle.</summary>
    public GameObject Picture(GameObject parent, string name, Vector3 at, float yaw, float width, float height, Surface canvas)
    {
        GameObject picture = Kit.Piece(parent, name, at, yaw);
        _kit.Box(picture, "Frame", Vector3.Zero, new Vector3(width, height, 0.04f), Surface.Brass);
        // The canvas front is at z -0.027 against the frame's -0.02, so it shows in front of the
        // brass and leaves a 0.05 border on each side. Width and height must therefore exceed 0.1.
        _kit.Box(picture, "Canvas", new Vector3(0f, 0f, -0.012f), new Vector3(width - 0.1f, height - 0.1f, 0.03f), canvas);
        if (canvas == Surface.Portrait)
        {
            // A sitter's head and shoulders, enough to read as a portrait across a room.
            float s = MathF.Min(width, height);
            // The head is scaled by the shorter side so that a wide or tall frame doesn't stretch
            // it. Head and shoulders reach z -0.04, in front of the canvas.
            _kit.Shape(picture, "Head", PrimitiveType.Sphere, new Vector3(0f, height * 0.12f, -0.03f), new Vector3(s * 0.32f, s * 0.4f, 0.02f), Surface.Canvas);
            _kit.Box(picture, "Shoulders", new Vector3(0f, -height * 0.3f, -0.03f), new Vector3(width * 0.62f, height * 0.3f, 0.02f), Surface.Black);
        }
        return picture;
    }

    public GameObject Cabinet(GameObject parent, string name, Vector3 at, float yaw, float width, float height, float depth, Surface wood)
    {
        GameObject cabinet = Kit.Piece(parent, name, at, yaw);
        _kit.Box(cabinet, "Body", new Vector3(0f, height * 0.5f, 0f), new Vector3(width, height, depth), wood);
        _kit.Box(cabinet, "Top", new Vector3(0f, height + 0.015f, 0f), new Vector3(width + 0.04f, 0.03f, depth + 0.04f), Surface.DarkWood);
        // About one door per 0.5 of width, at least one so that the divisions below hold. A width
        // of 1.2 gives 2.4, rounded to 2 doors centred at -0.3 and 0.3.
        int doors = Math.Max(1, (int)MathF.Round(width / 0.5f));
        for (int i = 0; i < doors; i++)
        {
            float x = -width * 0.5f + width * (i + 0.5f) / doors;
            _kit.Box(cabinet, "Door" + i, new Vector3(x, height * 0.5f, -depth * 0.5f - 0.005f), new Vector3(width / doors - 0.04f, height - 0.08f, 0.01f), Surface.LightWood);
            // Even doors carry the handle right of centre and odd ones left, so neighbours open as
            // a pair: with two doors at width 1.2 the handles are at -0.18 and 0.18.
            _kit.Shape(cabinet, "Handle" + i, PrimitiveType.Sphere, new Vector3(x + (i % 2 == 0 ? 0.12f : -0.12f), height * 0.6f, -depth * 0.5f - 0.02f), new Vector3(0.04f, 0.04f, 0.04f), Surface.Brass);
        }
        // Only a cabinet taller than 1.5 blocks sight. The solid follows the body and leaves out
        // the overhang and thickness of the top.
        return _kit.Solid(cabinet, new Vector3(0f, height * 0.5f, 0f), new Vector3(width, height, depth), blocksSight: height > 1.5f);
    }
}
