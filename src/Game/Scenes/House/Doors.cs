using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;

namespace Game.Scenes.House;

/// <summary>
/// Hinged doors in wall openings. A door's frame sits on the floor in the middle of the hole,
/// turned so its local x runs along the wall; its trigger reaches a metre to either side. Each
/// leaf hangs from a pivot at its hinge and swings a quarter turn to one side of the wall: with
/// <c>swing</c> +1 the first leaf opens at yaw +90 (the usual hand-operated door), with -1 at
/// yaw -90, which is the way a two-leaf door turned by world angles opens its left leaf.
/// Leaves are movable renderers; the frame's casing is static.
/// </summary>
internal sealed class Doors
{
    public const float LeafHeight = 2.1f;
    public const float LeafThickness = 0.05f;
    private const float Gap = 0.025f;

    private readonly Kit _kit;

    public Doors(Kit kit) => _kit = kit;

    /// <summary>
    /// A door of one or two leaves (by the opening's kind) whose frame carries a trigger tagged
    /// <paramref name="tag"/>. With <paramref name="leafGroup"/> the leaves hang under a child of the
    /// frame of that name and tag (the garage doors' tagged two-leaf door inside a hand-operated frame).
    /// </summary>
    public DoorParts Hinged(GameObject parent, Opening opening, int swing = +1, string tag = Constants.Tags.door, Surface leaf = Surface.PaintedWood, (string Name, string Tag)? leafGroup = null)
    {
        GameObject frame = Frame(parent, opening, swing, tag);
        GameObject holder = frame;
        if (leafGroup is var (groupName, groupTag))
        {
            holder = frame.CreateChild(groupName);
            holder.Tag = groupTag;
        }
        bool two = opening.Kind == OpeningKind.DoubleDoor;
        float half = opening.Width * 0.5f;
        float leafWidth = two ? half - Gap * 1.5f : opening.Width - Gap * 2.5f;
        string first = swing > 0 ? "DoorPivot" : "LeftDoor";
        string second = swing > 0 ? "DoorPivot2" : "RightDoor";
        GameObject pivot = Leaf(holder, first, new Vector3(-half + Gap, 0f, 0f), leafWidth, +1, leaf);
        GameObject? pivot2 = two ? Leaf(holder, second, new Vector3(half - Gap, 0f, 0f), leafWidth, -1, leaf) : null;
        var open = new Vector3(0f, 90f * swing, 0f);
        return new DoorParts(frame, pivot, pivot2, open, -open);
    }

    /// <summary>The frame object alone, with its casing and trigger, turned for <paramref name="swing"/>.</summary>
    public GameObject Frame(GameObject parent, Opening opening, int swing, string? tag)
    {
        float yaw = swing > 0 ? opening.DoorYaw : opening.DoorYaw + 180f;
        GameObject frame = Kit.Piece(parent, opening.Name, opening.At, yaw);
        if (tag is not null)
        {
            var trigger = frame.AddComponent<Engine.Physics.BoxCollider>();
            trigger.IsTrigger = true;
            trigger.Center = new Vector3(0f, 1.1f, 0f);
            trigger.Size = new Vector3(opening.Width + 0.4f, 2.2f, 2.4f);
            frame.Tag = tag;
            frame.Layer = Engine.Physics.LayerMask.IgnoreRaycast;
        }
        Casing(frame, opening.Width, opening.Top);
        return frame;
    }

    // Jambs and head around the hole, deep enough to line an outside wall. They stand a little
    // into the hole, so their faces never lie in the plane of the wall's cut ends.
    private void Casing(GameObject frame, float width, float height)
    {
        const float w = 0.08f, depth = 0.34f, inset = 0.015f;
        float side = width * 0.5f + w * 0.5f - inset;
        _kit.Box(frame, "JambLeft", new Vector3(-side, height * 0.5f, 0f), new Vector3(w, height, depth), Surface.Trim);
        _kit.Box(frame, "JambRight", new Vector3(side, height * 0.5f, 0f), new Vector3(w, height, depth), Surface.Trim);
        _kit.Box(frame, "Head", new Vector3(0f, height + w * 0.5f - inset, 0f), new Vector3(width + 2f * w, w, depth), Surface.Trim);
    }

    // A pivot at the hinge; the leaf reaches from it towards +x (side +1) or -x (side -1).
    private GameObject Leaf(GameObject holder, string name, Vector3 hinge, float width, int side, Surface surface)
    {
        GameObject pivot = Kit.Marker(holder, name, hinge);
        var center = new Vector3(side * width * 0.5f, LeafHeight * 0.5f, 0f);
        var collider = pivot.AddComponent<Engine.Physics.BoxCollider>();
        collider.Center = center;
        collider.Size = new Vector3(width, LeafHeight, LeafThickness);
        _kit.Box(pivot, "Leaf", center, new Vector3(width, LeafHeight, LeafThickness), surface);
        Surface panel = PanelOf(surface);
        _kit.Box(pivot, "PanelTop", center + new Vector3(0f, 0.45f, 0f), new Vector3(width * 0.7f, 0.7f, LeafThickness + 0.02f), panel);
        _kit.Box(pivot, "PanelBottom", center + new Vector3(0f, -0.5f, 0f), new Vector3(width * 0.7f, 0.6f, LeafThickness + 0.02f), panel);
        _kit.Shape(pivot, "Knob", PrimitiveType.Sphere, new Vector3(side * (width - 0.09f), 1f, 0f), new Vector3(0.07f, 0.07f, 0.14f), Surface.Brass);
        return Kit.Movable(pivot);
    }

    // Panels a shade off the leaf, so a door reads as panelled from across a room.
    private static Surface PanelOf(Surface leaf) => leaf switch
    {
        Surface.LightWood => Surface.FloorBoards,
        Surface.DarkWood => Surface.FloorBoards,
        Surface.FenceWood => Surface.DarkWood,
        Surface.PaintedWood => Surface.Trim,
        _ => Surface.White,
    };
}
