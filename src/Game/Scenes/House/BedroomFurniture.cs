using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Scenes.House;

/// <summary>
/// The villain's bedroom pieces and the hiding places they offer. A hiding place is a child
/// "HideSpot": a trigger where the player stands to hide, with a child "HidePos", the point the
/// player is moved to while hidden. Fronts face local -z.
/// </summary>
internal sealed class BedroomFurniture
{
    private readonly Kit _kit;

    public BedroomFurniture(Kit kit) => _kit = kit;

    /// <summary>A double bed with its head at local +z; the player hides underneath it.</summary>
    public GameObject Bed(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject bed = Kit.Piece(parent, name, at, yaw);
        const float w = 1.7f, l = 2.2f;
        _kit.Box(bed, "Frame", new Vector3(0f, 0.3f, 0f), new Vector3(w, 0.16f, l), Surface.DarkWood);
        for (int i = 0; i < 4; i++)
        {
            _kit.Box(bed, "Leg" + i, new Vector3(i % 2 == 0 ? -w * 0.5f + 0.06f : w * 0.5f - 0.06f, 0.11f, i < 2 ? -l * 0.5f + 0.06f : l * 0.5f - 0.06f), new Vector3(0.1f, 0.22f, 0.1f), Surface.DarkWood);
        }
        _kit.Box(bed, "Mattress", new Vector3(0f, 0.48f, -0.02f), new Vector3(w - 0.08f, 0.2f, l - 0.1f), Surface.Linen);
        _kit.Box(bed, "Blanket", new Vector3(0f, 0.59f, -0.3f), new Vector3(w - 0.02f, 0.05f, l - 0.7f), Surface.RedCarpet);
        _kit.Box(bed, "PillowLeft", new Vector3(-0.4f, 0.64f, l * 0.5f - 0.3f), new Vector3(0.6f, 0.12f, 0.35f), Surface.White);
        _kit.Box(bed, "PillowRight", new Vector3(0.4f, 0.64f, l * 0.5f - 0.3f), new Vector3(0.6f, 0.12f, 0.35f), Surface.White);
        _kit.Box(bed, "Headboard", new Vector3(0f, 0.7f, l * 0.5f + 0.03f), new Vector3(w + 0.1f, 1.4f, 0.08f), Surface.DarkWood);
        _kit.Box(bed, "Footboard", new Vector3(0f, 0.4f, -l * 0.5f - 0.03f), new Vector3(w + 0.1f, 0.8f, 0.06f), Surface.DarkWood);
        _kit.Solid(bed, new Vector3(0f, 0.35f, 0f), new Vector3(w, 0.7f, l), blocksSight: false);
        HideSpot(bed, new Vector3(w * 0.5f + 0.6f, 0f, 0f), new Vector3(0f, 0.2f, 0f));
        return bed;
    }

    /// <summary>A tall two-door wardrobe the player can hide in; it blocks sight.</summary>
    public GameObject Wardrobe(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject wardrobe = Kit.Piece(parent, name, at, yaw);
        const float w = 1.5f, h = 2.2f, d = 0.65f;
        _kit.Box(wardrobe, "Back", new Vector3(0f, h * 0.5f, d * 0.5f - 0.02f), new Vector3(w, h, 0.04f), Surface.DarkWood);
        _kit.Box(wardrobe, "SideLeft", new Vector3(-w * 0.5f + 0.02f, h * 0.5f, 0f), new Vector3(0.04f, h, d), Surface.DarkWood);
        _kit.Box(wardrobe, "SideRight", new Vector3(w * 0.5f - 0.02f, h * 0.5f, 0f), new Vector3(0.04f, h, d), Surface.DarkWood);
        _kit.Box(wardrobe, "Top", new Vector3(0f, h - 0.02f, 0f), new Vector3(w + 0.06f, 0.06f, d + 0.04f), Surface.DarkWood);
        _kit.Box(wardrobe, "Bottom", new Vector3(0f, 0.05f, 0f), new Vector3(w, 0.1f, d), Surface.DarkWood);
        _kit.Box(wardrobe, "DoorLeft", new Vector3(-w * 0.25f, h * 0.5f, -d * 0.5f + 0.01f), new Vector3(w * 0.5f - 0.02f, h - 0.12f, 0.03f), Surface.LightWood);
        _kit.Box(wardrobe, "DoorRight", new Vector3(w * 0.25f, h * 0.5f, -d * 0.5f + 0.01f), new Vector3(w * 0.5f - 0.02f, h - 0.12f, 0.03f), Surface.LightWood);
        _kit.Shape(wardrobe, "KnobLeft", PrimitiveType.Sphere, new Vector3(-0.07f, 1.1f, -d * 0.5f - 0.02f), new Vector3(0.05f, 0.05f, 0.05f), Surface.Brass);
        _kit.Shape(wardrobe, "KnobRight", PrimitiveType.Sphere, new Vector3(0.07f, 1.1f, -d * 0.5f - 0.02f), new Vector3(0.05f, 0.05f, 0.05f), Surface.Brass);
        _kit.Solid(wardrobe, new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, d), blocksSight: true);
        // The camera rig stands inside at eye height, looking out between the doors.
        HideSpot(wardrobe, new Vector3(0f, 0f, -d * 0.5f - 0.6f), new Vector3(0f, 1.5f, 0f));
        return wardrobe;
    }

    public GameObject Nightstand(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject stand = Kit.Piece(parent, name, at, yaw);
        _kit.Box(stand, "Body", new Vector3(0f, 0.28f, 0f), new Vector3(0.5f, 0.56f, 0.42f), Surface.DarkWood);
        _kit.Box(stand, "Drawer", new Vector3(0f, 0.4f, -0.215f), new Vector3(0.42f, 0.16f, 0.01f), Surface.LightWood);
        _kit.Shape(stand, "LampBase", PrimitiveType.Cylinder, new Vector3(0f, 0.68f, 0f), new Vector3(0.1f, 0.24f, 0.1f), Surface.Brass);
        _kit.Shape(stand, "LampShade", PrimitiveType.Cylinder, new Vector3(0f, 0.88f, 0f), new Vector3(0.28f, 0.2f, 0.28f), Surface.LampGlow);
        return _kit.Solid(stand, new Vector3(0f, 0.28f, 0f), new Vector3(0.5f, 0.56f, 0.42f), blocksSight: false);
    }

    /// <summary>The trigger where the player hides, with the point the player is moved to.</summary>
    public static GameObject HideSpot(GameObject piece, Vector3 at, Vector3 hidePosition)
    {
        GameObject spot = Kit.Trigger(piece, "HideSpot", at + new Vector3(0f, 1f, 0f), new Vector3(1.2f, 2f, 1.2f));
        Kit.Marker(spot, "HidePos", hidePosition - at - new Vector3(0f, 1f, 0f));
        return spot;
    }
}
