using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Game.Scenes.House;

/// <summary>
/// The glazing of a window opening: a lining around the hole as deep as the outside wall, a sill,
/// a cross of glazing bars and a pane. The pane stops feet (a collider on the default layer) but
/// not sight, which tests the "House" layer only.
/// </summary>
internal sealed class Windows
{
    public const float WallDepth = 0.34f;

    private readonly Kit _kit;

    public Windows(Kit kit) => _kit = kit;

    /// <summary>
    /// Glazes <paramref name="opening"/> in an outside wall whose room lies on side
    /// <paramref name="roomSide"/> (+1 or -1 across the wall); the glazing centres on the wall's
    /// depth, which reaches further outside than in.
    /// </summary>
    public GameObject Glaze(GameObject parent, Opening opening, int roomSide)
    {
        float yaw = opening.Along == WallAxis.X ? 0f : 90f;
        Vector3 at = opening.At + Across(opening, -0.05f * roomSide);
        GameObject window = Kit.Piece(parent, opening.Name, at, yaw);
        float w = opening.Width, y0 = opening.Bottom, y1 = opening.Top, h = y1 - y0, mid = (y0 + y1) * 0.5f;
        const float bar = 0.07f;
        _kit.Box(window, "LiningTop", new Vector3(0f, y1 - bar * 0.5f, 0f), new Vector3(w, bar, WallDepth), Surface.Trim);
        _kit.Box(window, "LiningLeft", new Vector3(-w * 0.5f + bar * 0.5f, mid, 0f), new Vector3(bar, h, WallDepth), Surface.Trim);
        _kit.Box(window, "LiningRight", new Vector3(w * 0.5f - bar * 0.5f, mid, 0f), new Vector3(bar, h, WallDepth), Surface.Trim);
        _kit.Box(window, "Sill", new Vector3(0f, y0 + 0.03f, 0f), new Vector3(w + 0.16f, 0.06f, WallDepth + 0.12f), Surface.Trim);
        _kit.Box(window, "Mullion", new Vector3(0f, mid, 0f), new Vector3(0.05f, h, 0.05f), Surface.Trim);
        _kit.Box(window, "Transom", new Vector3(0f, y0 + h * 0.62f, 0f), new Vector3(w, 0.05f, 0.05f), Surface.Trim);
        GameObject pane = _kit.Box(window, "Pane", new Vector3(0f, mid, 0f), new Vector3(w - bar, h - bar, 0.02f), Surface.Glass);
        pane.AddComponent<BoxCollider>();
        pane.Layer = LayerMask.Default;
        return window;
    }

    /// <summary>Two curtains gathered at the sides of a window, on the room side of the wall.</summary>
    public void Curtains(GameObject parent, Opening opening, int roomSide, Surface fabric)
    {
        float yaw = opening.Along == WallAxis.X ? 0f : 90f;
        Vector3 at = opening.At + Across(opening, 0.16f * roomSide);
        GameObject group = Kit.Piece(parent, opening.Name + "Curtains", at, yaw);
        float w = opening.Width, top = opening.Top + 0.25f, h = top - opening.Bottom + 0.35f;
        _kit.Box(group, "Rail", new Vector3(0f, top, 0f), new Vector3(w + 0.7f, 0.05f, 0.05f), Surface.Brass);
        _kit.Box(group, "Left", new Vector3(-w * 0.5f - 0.12f, top - h * 0.5f, 0f), new Vector3(0.4f, h, 0.06f), fabric);
        _kit.Box(group, "Right", new Vector3(w * 0.5f + 0.12f, top - h * 0.5f, 0f), new Vector3(0.4f, h, 0.06f), fabric);
    }

    private static Vector3 Across(Opening opening, float distance) =>
        opening.Along == WallAxis.X ? new Vector3(0f, 0f, distance) : new Vector3(distance, 0f, 0f);
}
