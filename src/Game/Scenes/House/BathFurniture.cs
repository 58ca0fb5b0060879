/*
 * Builds three bathroom pieces from primitive parts through one shared Kit. Each method opens a
 * piece at the given place and yaw, then adds parts in that piece's local space, with y measured
 * up from its base. Toilet and Basin finish with a single box through Kit.Solid, while Shower puts
 * a collider on its side pane and leaves its middle to be stood in.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Scenes.House;

/// <summary>Bathroom pieces: the shower cubicle with its water, the toilet and the wash basin. Fronts face local -z.</summary>
internal sealed class BathFurniture
{
    private readonly Kit _kit;

    public BathFurniture(Kit kit) => _kit = kit;

    /// <summary>
    /// A glass cubicle on a tray with a head above; "WaterShower" (the falling water, off until
    /// the shower runs) hangs under the head and "ShowerStandPoint" marks where one stands in it.
    /// </summary>
    public GameObject Shower(GameObject parent, string name, Vector3 at, float yaw)
    {
        const float s = 1.1f, h = 2.1f;
        GameObject shower = Kit.Piece(parent, name, at, yaw);
        _kit.Box(shower, "Tray", new Vector3(0f, 0.05f, 0f), new Vector3(s, 0.1f, s), Surface.White);
        _kit.Box(shower, "Drain", new Vector3(0f, 0.105f, 0f), new Vector3(0.12f, 0.01f, 0.12f), Surface.Metal);
        // The extra 0.1 lifts the glass onto the tray: centre 1.15 and height 2.1 make it span 0.1
        // to 2.2.
        GameObject side = _kit.Box(shower, "GlassSide", new Vector3(-s * 0.5f, h * 0.5f + 0.1f, 0f), new Vector3(0.02f, h, s), Surface.Glass);
        side.AddComponent<Engine.Physics.BoxCollider>();
        // Only the left half is glazed, x from -0.55 to 0; the right half stays open as the way
        // in.
        _kit.Box(shower, "GlassFront", new Vector3(-s * 0.25f, h * 0.5f + 0.1f, -s * 0.5f), new Vector3(s * 0.5f, h, 0.02f), Surface.Glass);
        _kit.Box(shower, "Rail", new Vector3(0f, h + 0.1f, -s * 0.5f), new Vector3(s, 0.04f, 0.04f), Surface.Metal);
        _kit.Shape(shower, "Pipe", PrimitiveType.Cylinder, new Vector3(0f, 1.6f, s * 0.5f - 0.06f), new Vector3(0.04f, 1f, 0.04f), Surface.Metal);
        _kit.Box(shower, "Arm", new Vector3(0f, 2.1f, s * 0.5f - 0.2f), new Vector3(0.04f, 0.04f, 0.3f), Surface.Metal);
        _kit.Shape(shower, "ShowerHead", PrimitiveType.Cylinder, new Vector3(0f, 2.07f, s * 0.5f - 0.35f), new Vector3(0.2f, 0.04f, 0.2f), Surface.Metal);
        // Shares the head's z, so the two must move together; it spans y 0.15 to 2.05, ending just
        // under the head and just above the drain.
        GameObject water = _kit.Box(shower, "WaterShower", new Vector3(0f, 1.1f, s * 0.5f - 0.35f), new Vector3(0.18f, 1.9f, 0.18f), Surface.Water);
        Kit.Movable(water).SetActive(false);
        // Height 0.1 is the tray's top, so feet rest on it and not inside it.
        Kit.Marker(shower, "ShowerStandPoint", new Vector3(0f, 0.1f, 0f));
        return shower;
    }

    public GameObject Toilet(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject toilet = Kit.Piece(parent, name, at, yaw);
        _kit.Box(toilet, "Tank", new Vector3(0f, 0.75f, 0.25f), new Vector3(0.42f, 0.4f, 0.18f), Surface.White);
        _kit.Shape(toilet, "Bowl", PrimitiveType.Cylinder, new Vector3(0f, 0.2f, 0f), new Vector3(0.38f, 0.4f, 0.48f), Surface.White);
        _kit.Shape(toilet, "Seat", PrimitiveType.Cylinder, new Vector3(0f, 0.42f, -0.02f), new Vector3(0.4f, 0.04f, 0.5f), Surface.White);
        // One box stands in for the whole toilet, reaching from the floor to y 0.9.
        return _kit.Solid(toilet, new Vector3(0f, 0.45f, 0.05f), new Vector3(0.45f, 0.9f, 0.6f), blocksSight: false);
    }

    public GameObject Basin(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject basin = Kit.Piece(parent, name, at, yaw);
        _kit.Box(basin, "Cabinet", new Vector3(0f, 0.4f, 0.05f), new Vector3(0.7f, 0.8f, 0.45f), Surface.PaintedWood);
        _kit.Box(basin, "Top", new Vector3(0f, 0.82f, 0.05f), new Vector3(0.72f, 0.04f, 0.48f), Surface.White);
        // No hole is cut: this is a thin plate lying on the top, whose upper face is at 0.82 +
        // 0.02 = 0.84.
        _kit.Box(basin, "Bowl", new Vector3(0f, 0.845f, 0.03f), new Vector3(0.45f, 0.01f, 0.3f), Surface.Metal);
        _kit.Shape(basin, "Tap", PrimitiveType.Cylinder, new Vector3(0f, 0.95f, 0.22f), new Vector3(0.03f, 0.2f, 0.03f), Surface.Metal);
        _kit.Box(basin, "Mirror", new Vector3(0f, 1.5f, 0.27f), new Vector3(0.6f, 0.8f, 0.02f), Surface.Glass);
        // Sits directly behind the mirror, which ends at z 0.28 where this begins, and is 0.03
        // larger on each side so a brass border shows.
        _kit.Box(basin, "MirrorFrame", new Vector3(0f, 1.5f, 0.285f), new Vector3(0.66f, 0.86f, 0.01f), Surface.Brass);
        // The box ends at y 0.84, level with the top, so tap and mirror lie outside it.
        return _kit.Solid(basin, new Vector3(0f, 0.42f, 0.05f), new Vector3(0.72f, 0.84f, 0.48f), blocksSight: false);
    }
}
