/*
 * Turns each Surface value into a colour and a material. The constructor runs Create once per
 * value and keeps the results in an array that the indexer reads by the value's number, so lookups
 * hand out the same Material object each time. Create takes its base colour from the Colours
 * table, then marks the few finishes that are see-through or glow. IsPainted reads those marks
 * back from the material, so Create alone decides which way a finish is drawn.
 */
using Engine.Maths;
using Engine.Rendering;

namespace Game.Scenes.House;

/// <summary>
/// The finishes of one house build. Plain opaque finishes are painted into the vertices of the
/// pieces and drawn with a white paint material per area (<see cref="Kit.Paint"/>), so the host
/// merges them into a few meshes per area; a finish that glows or lets light through keeps a
/// material of its own (see <see cref="IsPainted"/>).
/// </summary>
public sealed class Palette
{
    /// <summary>
    /// Indexed by the numeric value of Surface and filled completely in the constructor. The
    /// materials are shared by all users of this palette, so changing one changes it wherever it is
    /// used.
    /// </summary>
    private readonly Material[] _materials;

    public Palette()
    {
        Surface[] all = Enum.GetValues<Surface>();
        // The array is as long as the list of values, which works only while Surface is numbered
        // from 0 without gaps. A value numbered beyond the count would throw an index error in the
        // loop below.
        _materials = new Material[all.Length];
        foreach (Surface s in all) _materials[(int)s] = Create(s);
    }

    /// <summary>The material of a finish; painted finishes are drawn with a white paint and vertex colours instead.</summary>
    public Material this[Surface surface] => _materials[(int)surface];

    /// <summary>Whether a finish is a plain opaque colour, carried by the vertices.</summary>
    public bool IsPainted(Surface surface)
    {
        // Judged by the material's settings and not by a list of names: Water fails on
        // Transparent, Candle on its emission colour. The alpha of the base colour plays no part.
        // A finish that Create's switch doesn't name is judged on the defaults of Material.
        Material m = this[surface];
        return !m.Transparent && m.EmissionColor == Color.Black;
    }

    /// <summary>
    /// Static, so a colour for vertex painting can be had without a Palette. It reads the same
    /// table as Create, which keeps painted pieces and materials in agreement, but it carries no
    /// emission.
    /// </summary>
    public static Color ColourOf(Surface surface) => Colours(surface);

    /// <summary>
    /// A new finish that glows or lets light through needs a case here as well as a colour in the
    /// table; without the case it is treated as the defaults of Material dictate.
    /// </summary>
    private static Material Create(Surface s)
    {
        var m = new Material(s.ToString()) { Color = Colours(s) };
        switch (s)
        {
            case Surface.Glass:
            case Surface.Water:
                // Transparent makes the alpha from the colour table count, 0.28 for glass and 0.65
                // for water. Double-sided drawing keeps a pane or water surface visible from
                // behind, as when looking out of a window or up from below.
                m.Transparent = true;
                m.DoubleSided = true;
                break;
            case Surface.LampGlow:
                // Emission is set on top of the base colour and is deeper in tone: the lamp's base
                // is 1, 0.9, 0.7. It only colours the surface itself; the light cast into a room
                // comes from the Light that Lamps adds.
                m.EmissionColor = new Color(1f, 0.82f, 0.5f);
                break;
            case Surface.WindowGlow:
                // Roughly half as strong as the lamp's emission, so a lit window stays dimmer than
                // a bulb.
                m.EmissionColor = new Color(0.55f, 0.42f, 0.22f);
                break;
            case Surface.Candle:
                m.EmissionColor = new Color(1f, 0.7f, 0.3f);
                break;
        }
        return m;
    }

    /// <summary>
    /// Components run from 0 to 1, and only Water and Glass give a fourth one, the alpha. A Surface
    /// without an arm falls through to white instead of failing, so a forgotten entry shows up as a
    /// white piece and not as an error.
    /// </summary>
    private static Color Colours(Surface s) => s switch
    {
        Surface.Trim => new(0.90f, 0.88f, 0.82f),
        Surface.Siding => new(0.40f, 0.43f, 0.48f),
        Surface.Foundation => new(0.42f, 0.40f, 0.38f),
        Surface.RoofSlate => new(0.46f, 0.33f, 0.30f),
        Surface.Chimney => new(0.45f, 0.24f, 0.18f),
        Surface.FloorBoards => new(0.56f, 0.37f, 0.21f),
        Surface.DarkWood => new(0.33f, 0.20f, 0.11f),
        Surface.LightWood => new(0.76f, 0.58f, 0.37f),
        Surface.PaintedWood => new(0.80f, 0.78f, 0.72f),
        Surface.HallPaper => new(0.74f, 0.60f, 0.42f),
        Surface.TvPaper => new(0.38f, 0.49f, 0.60f),
        Surface.DiningPaper => new(0.58f, 0.26f, 0.24f),
        Surface.BedroomPaper => new(0.56f, 0.62f, 0.46f),
        Surface.KeyRoomPaper => new(0.46f, 0.36f, 0.54f),
        Surface.ClosetPaper => new(0.66f, 0.58f, 0.50f),
        Surface.CorridorPaper => new(0.78f, 0.68f, 0.52f),
        Surface.KitchenWall => new(0.90f, 0.86f, 0.62f),
        Surface.KitchenTiles => new(0.86f, 0.86f, 0.82f),
        Surface.BathTiles => new(0.66f, 0.84f, 0.88f),
        Surface.BathFloor => new(0.92f, 0.92f, 0.94f),
        Surface.PlayroomWall => new(0.54f, 0.80f, 0.58f),
        Surface.PlayroomFloor => new(0.32f, 0.52f, 0.80f),
        Surface.Carpet => new(0.55f, 0.48f, 0.36f),
        Surface.RedCarpet => new(0.50f, 0.14f, 0.17f),
        Surface.BlueCarpet => new(0.22f, 0.28f, 0.48f),
        Surface.Ceiling => new(0.92f, 0.91f, 0.88f),
        Surface.Concrete => new(0.50f, 0.50f, 0.52f),
        Surface.BasementFloor => new(0.36f, 0.36f, 0.37f),
        Surface.GalleryPaper => new(0.36f, 0.12f, 0.12f),
        Surface.Stone => new(0.34f, 0.32f, 0.30f),
        Surface.Earth => new(0.40f, 0.32f, 0.23f),
        Surface.Grass => new(0.17f, 0.28f, 0.13f),
        Surface.DarkGrass => new(0.12f, 0.21f, 0.10f),
        Surface.PathStone => new(0.50f, 0.48f, 0.44f),
        Surface.Gravel => new(0.42f, 0.41f, 0.39f),
        Surface.FenceWood => new(0.42f, 0.32f, 0.23f),
        Surface.Bark => new(0.30f, 0.21f, 0.13f),
        Surface.Leaves => new(0.12f, 0.25f, 0.11f),
        Surface.PineLeaves => new(0.08f, 0.19f, 0.12f),
        Surface.PoolTile => new(0.32f, 0.62f, 0.76f),
        Surface.Water => new(0.18f, 0.45f, 0.72f, 0.65f),
        Surface.Glass => new(0.62f, 0.72f, 0.82f, 0.28f),
        Surface.Metal => new(0.66f, 0.68f, 0.70f),
        Surface.DarkMetal => new(0.22f, 0.23f, 0.25f),
        Surface.White => new(0.95f, 0.95f, 0.95f),
        Surface.Black => new(0.06f, 0.06f, 0.07f),
        Surface.Fabric => new(0.30f, 0.36f, 0.30f),
        Surface.Cushion => new(0.70f, 0.30f, 0.22f),
        Surface.Linen => new(0.90f, 0.88f, 0.84f),
        Surface.Brass => new(0.80f, 0.64f, 0.28f),
        Surface.LampGlow => new(1.00f, 0.90f, 0.70f),
        Surface.WindowGlow => new(0.50f, 0.40f, 0.25f),
        Surface.Canvas => new(0.86f, 0.80f, 0.66f),
        Surface.Portrait => new(0.48f, 0.40f, 0.36f),
        Surface.Toy => new(0.30f, 0.70f, 0.40f),
        Surface.ToyRed => new(0.85f, 0.20f, 0.18f),
        Surface.ToyBlue => new(0.20f, 0.40f, 0.85f),
        Surface.ToyYellow => new(0.95f, 0.80f, 0.20f),
        Surface.CarPaint => new(0.50f, 0.10f, 0.10f),
        Surface.Candle => new(0.95f, 0.90f, 0.75f),
        _ => Color.White,
    };
}
