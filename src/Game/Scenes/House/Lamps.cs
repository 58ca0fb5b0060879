using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Scenes.House;

/// <summary>
/// Light fittings, each a glowing shade with a warm point light inside. The host shades with the
/// lights nearest the camera, so a room's own lamps light it as one walks in.
/// </summary>
internal sealed class Lamps
{
    public static readonly Color Warm = new(1f, 0.78f, 0.5f);
    public static readonly Color Cold = new(0.7f, 0.8f, 1f);


    private readonly Kit _kit;

    public Lamps(Kit kit) => _kit = kit;

    /// <summary>A pendant hanging from the ceiling at <paramref name="ceilingY"/>.</summary>
    public GameObject Pendant(GameObject parent, string name, float x, float ceilingY, float z, float range = 8f, float intensity = 1.2f, Color? colour = null)
    {
        GameObject lamp = Kit.Piece(parent, name, new Vector3(x, ceilingY, z));
        _kit.Shape(lamp, "Cord", PrimitiveType.Cylinder, new Vector3(0f, -0.25f, 0f), new Vector3(0.02f, 0.5f, 0.02f), Surface.Black);
        _kit.Shape(lamp, "Shade", PrimitiveType.Cylinder, new Vector3(0f, -0.55f, 0f), new Vector3(0.5f, 0.2f, 0.5f), Surface.PaintedWood);
        _kit.Shape(lamp, "Bulb", PrimitiveType.Sphere, new Vector3(0f, -0.68f, 0f), new Vector3(0.2f, 0.2f, 0.2f), Surface.LampGlow);
        Glow(lamp, new Vector3(0f, -0.8f, 0f), range, intensity, colour ?? Warm);
        return lamp;
    }

    /// <summary>A standard lamp with a tall shade, standing on the floor.</summary>
    public GameObject Standard(GameObject parent, string name, Vector3 at, float range = 6f, float intensity = 1f)
    {
        GameObject lamp = Kit.Piece(parent, name, at);
        _kit.Shape(lamp, "Foot", PrimitiveType.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.35f, 0.04f, 0.35f), Surface.DarkMetal);
        _kit.Shape(lamp, "Pole", PrimitiveType.Cylinder, new Vector3(0f, 0.75f, 0f), new Vector3(0.04f, 1.5f, 0.04f), Surface.Brass);
        _kit.Shape(lamp, "Shade", PrimitiveType.Cylinder, new Vector3(0f, 1.6f, 0f), new Vector3(0.45f, 0.35f, 0.45f), Surface.LampGlow);
        Glow(lamp, new Vector3(0f, 1.6f, 0f), range, intensity, Warm);
        return lamp;
    }

    /// <summary>A lantern on a post for the yard.</summary>
    public GameObject Post(GameObject parent, string name, Vector3 at, float range = 9f, float intensity = 1.1f)
    {
        GameObject lamp = Kit.Piece(parent, name, at);
        _kit.Shape(lamp, "Post", PrimitiveType.Cylinder, new Vector3(0f, 1.2f, 0f), new Vector3(0.1f, 2.4f, 0.1f), Surface.DarkMetal);
        _kit.Box(lamp, "Lantern", new Vector3(0f, 2.55f, 0f), new Vector3(0.28f, 0.36f, 0.28f), Surface.LampGlow);
        _kit.Box(lamp, "Cap", new Vector3(0f, 2.77f, 0f), new Vector3(0.36f, 0.06f, 0.36f), Surface.DarkMetal);
        Glow(lamp, new Vector3(0f, 2.5f, 0f), range, intensity, Warm);
        return _kit.Solid(lamp, new Vector3(0f, 1.2f, 0f), new Vector3(0.15f, 2.4f, 0.15f), blocksSight: false);
    }

    /// <summary>A lamp fixed to a wall; <paramref name="yaw"/> turns its back to the wall (local +z).</summary>
    public GameObject Sconce(GameObject parent, string name, Vector3 at, float yaw, float range = 6f, float intensity = 1f)
    {
        GameObject lamp = Kit.Piece(parent, name, at, yaw);
        _kit.Box(lamp, "Plate", new Vector3(0f, 0f, 0.02f), new Vector3(0.14f, 0.22f, 0.03f), Surface.Brass);
        _kit.Box(lamp, "Glass", new Vector3(0f, 0.05f, -0.1f), new Vector3(0.18f, 0.26f, 0.18f), Surface.LampGlow);
        Glow(lamp, new Vector3(0f, 0.05f, -0.3f), range, intensity, Warm);
        return lamp;
    }

    /// <summary>The light alone, at a point of a fitting.</summary>
    public static Light Glow(GameObject fitting, Vector3 at, float range, float intensity, Color colour)
    {
        GameObject bulb = Kit.Marker(fitting, "Light", at);
        Light light = bulb.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = colour;
        light.Range = range;
        light.Intensity = intensity;
        return light;
    }
}
