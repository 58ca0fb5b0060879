/*
 * Builds kitchen pieces out of plain boxes and cylinders, each under an unscaled group placed and
 * turned by Kit.Piece, so the offsets are metres in the piece's own space with y = 0 at its foot.
 * The Kit's Box and Shape only draw; what blocks the player comes from the few colliders added
 * beside them, usually one Solid per piece. Parts that turn or get taken hang from a marker of
 * their own, which is passed to Kit.Movable once its children exist.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;

namespace Game.Scenes.House;

/// <summary>Kitchen pieces: counter runs with their sink and hob, wall cupboards, the fridge with its door, the chest freezer. Fronts face local -z.</summary>
internal sealed class KitchenFurniture
{
    /// <summary>
    /// Worktop height and depth. The base is 0.04 lower than CounterHeight and the worktop 0.04
    /// thick, so 0.86 + 0.04 puts the top face at exactly 0.9.
    /// </summary>
    private const float CounterHeight = 0.9f, CounterDepth = 0.62f;

    private readonly Kit _kit;

    public KitchenFurniture(Kit kit) => _kit = kit;

    /// <summary>A run of base cupboards under a worktop, <paramref name="length"/> long, with wall cupboards above.</summary>
    public GameObject Counter(GameObject parent, string name, Vector3 at, float yaw, float length, bool sink = false, bool hob = false, bool wallCupboards = true)
    {
        GameObject counter = Kit.Piece(parent, name, at, yaw);
        // Shifted back by 0.02 and 0.04 shallower, the base ends flush with the worktop at the
        // back (z 0.31) and leaves the worktop overhanging the doors at the front.
        _kit.Box(counter, "Base", new Vector3(0f, (CounterHeight - 0.04f) * 0.5f, 0.02f), new Vector3(length, CounterHeight - 0.04f, CounterDepth - 0.04f), Surface.PaintedWood);
        _kit.Box(counter, "Worktop", new Vector3(0f, CounterHeight - 0.02f, 0f), new Vector3(length + 0.02f, 0.04f, CounterDepth), Surface.DarkWood);
        _kit.Box(counter, "Kick", new Vector3(0f, 0.05f, -CounterDepth * 0.5f + 0.06f), new Vector3(length, 0.1f, 0.02f), Surface.DarkMetal);
        // Rounds down, so doors come out at least about 0.6 wide, and a run shorter than that
        // still gets one. A length of 2 gives 3 doors.
        int doors = Math.Max(1, (int)(length / 0.6f));
        for (int i = 0; i < doors; i++)
        {
            // Centre of the i-th equal share of the run: length 2 with 3 doors gives -0.667, 0 and
            // 0.667. The 0.03 taken off each door's width below is the gap between neighbours.
            float x = -length * 0.5f + length * (i + 0.5f) / doors;
            _kit.Box(counter, "Door" + i, new Vector3(x, 0.5f, -CounterDepth * 0.5f + 0.035f), new Vector3(length / doors - 0.03f, 0.7f, 0.02f), Surface.KitchenWall);
            _kit.Box(counter, "Handle" + i, new Vector3(x, 0.78f, -CounterDepth * 0.5f + 0.02f), new Vector3(0.16f, 0.02f, 0.02f), Surface.Metal);
            if (wallCupboards) _kit.Box(counter, "WallDoor" + i, new Vector3(x, 1.85f, 0.12f), new Vector3(length / doors - 0.03f, 0.66f, 0.02f), Surface.KitchenWall);
        }
        if (wallCupboards)
        {
            _kit.Box(counter, "WallCupboards", new Vector3(0f, 1.85f, 0.3f), new Vector3(length, 0.7f, 0.34f), Surface.PaintedWood);
            // Spans y 0.9 to 1.5, filling the wall from the worktop to the underside of the
            // cupboards.
            _kit.Box(counter, "Splashback", new Vector3(0f, 1.2f, CounterDepth * 0.5f - 0.01f), new Vector3(length, 0.6f, 0.02f), Surface.BathTiles);
        }
        // Sink and hob both sit at the middle of the run, so ask for only one of them per counter.
        if (sink)
        {
            _kit.Box(counter, "Sink", new Vector3(0f, CounterHeight + 0.005f, 0f), new Vector3(0.7f, 0.02f, 0.45f), Surface.Metal);
            _kit.Box(counter, "Basin", new Vector3(0f, CounterHeight - 0.01f, 0f), new Vector3(0.6f, 0.02f, 0.36f), Surface.DarkMetal);
            _kit.Shape(counter, "Tap", PrimitiveType.Cylinder, new Vector3(0f, CounterHeight + 0.15f, 0.22f), new Vector3(0.04f, 0.3f, 0.04f), Surface.Metal);
        }
        if (hob)
        {
            _kit.Box(counter, "Hob", new Vector3(0f, CounterHeight + 0.005f, 0f), new Vector3(0.6f, 0.02f, 0.5f), Surface.Black);
            for (int i = 0; i < 4; i++)
            {
                // The index picks the corner: even is left and odd is right, 0 and 1 are the front
                // pair, 2 and 3 the back pair.
                _kit.Shape(counter, "Ring" + i, PrimitiveType.Cylinder, new Vector3(i % 2 == 0 ? -0.14f : 0.14f, CounterHeight + 0.02f, i < 2 ? -0.12f : 0.12f), new Vector3(0.18f, 0.01f, 0.18f), Surface.DarkMetal);
            }
            _kit.Box(counter, "Hood", new Vector3(0f, 1.75f, 0.1f), new Vector3(0.7f, 0.3f, 0.5f), Surface.Metal);
        }
        // One box up to the worktop is the only collider; the wall cupboards and hood are drawn
        // only. Sight passes over the counter because it keeps off the house layer.
        return _kit.Solid(counter, new Vector3(0f, CounterHeight * 0.5f, 0f), new Vector3(length, CounterHeight, CounterDepth), blocksSight: false);
    }

    /// <summary>
    /// The fridge: a frame with a "Door" trigger, its door hung from a pivot at the left hinge
    /// (opening at yaw +90), a "Cake" on a shelf inside. Returned as a door so its component can turn it.
    /// </summary>
    public DoorParts Fridge(GameObject parent, Vector3 at, float yaw)
    {
        const float w = 0.8f, h = 1.9f, d = 0.7f;
        GameObject fridge = Kit.Piece(parent, "Fridge", at, yaw);
        fridge.Tag = Constants.Tags.door;
        // Rays must pass through the large trigger in front of the fridge, so this root stays off
        // the house layer.
        fridge.Layer = LayerMask.IgnoreRaycast;
        var trigger = fridge.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // Reaches from z -1.4 to -0.2, so it covers about a metre of floor before the front face
        // at -0.35.
        trigger.Center = new Vector3(0f, 1f, -0.8f);
        trigger.Size = new Vector3(1.4f, 2f, 1.2f);
        // The cabinet needs its own object: Solid with blocksSight sets the layer of the piece it
        // is given, and on the root that would overwrite IgnoreRaycast.
        GameObject body = fridge.CreateChild("Body");
        _kit.Box(body, "Back", new Vector3(0f, h * 0.5f, d * 0.5f - 0.03f), new Vector3(w, h, 0.06f), Surface.White);
        _kit.Box(body, "Left", new Vector3(-w * 0.5f + 0.03f, h * 0.5f, 0f), new Vector3(0.06f, h, d), Surface.White);
        _kit.Box(body, "Right", new Vector3(w * 0.5f - 0.03f, h * 0.5f, 0f), new Vector3(0.06f, h, d), Surface.White);
        _kit.Box(body, "Top", new Vector3(0f, h - 0.03f, 0f), new Vector3(w, 0.06f, d), Surface.White);
        _kit.Box(body, "Bottom", new Vector3(0f, 0.05f, 0f), new Vector3(w, 0.1f, d), Surface.White);
        _kit.Box(body, "Shelf", new Vector3(0f, 1.05f, 0f), new Vector3(w - 0.1f, 0.02f, d - 0.1f), Surface.Glass);
        _kit.Solid(body, new Vector3(0f, h * 0.5f, 0.05f), new Vector3(w, h, d - 0.1f), blocksSight: true);
        // The shelf is centred at 1.05 and 0.02 thick, so 1.06 rests the cake on its top face.
        GameObject cake = Kit.Marker(fridge, "Cake", new Vector3(0f, 1.06f, 0f));
        _kit.Shape(cake, "Sponge", PrimitiveType.Cylinder, new Vector3(0f, 0.07f, 0f), new Vector3(0.26f, 0.14f, 0.26f), Surface.Canvas);
        _kit.Shape(cake, "Icing", PrimitiveType.Cylinder, new Vector3(0f, 0.15f, 0f), new Vector3(0.27f, 0.03f, 0.27f), Surface.ToyRed);
        Kit.Movable(cake);
        // The pivot stands on the left front edge and the leaf is offset by half its width, so
        // turning the pivot swings the door about its hinge instead of its centre.
        GameObject pivot = Kit.Marker(fridge, "FridgeDoor", new Vector3(-w * 0.5f, 0f, -d * 0.5f));
        var leaf = pivot.AddComponent<BoxCollider>();
        leaf.Center = new Vector3(w * 0.5f, h * 0.5f, -0.03f);
        leaf.Size = new Vector3(w, h, 0.06f);
        // Drawn from the collider's own centre and size, so the visible leaf and the solid one
        // cannot drift apart.
        _kit.Box(pivot, "Leaf", leaf.Center, leaf.Size, Surface.White);
        _kit.Box(pivot, "Handle", new Vector3(w - 0.08f, 1.1f, -0.08f), new Vector3(0.03f, 0.5f, 0.03f), Surface.Metal);
        // Runs after the leaf and handle are added, since Movable changes only the renderers it
        // finds at that moment.
        Kit.Movable(pivot);
        return new DoorParts(fridge, pivot, null, new Vector3(0f, 90f, 0f), Vector3.Zero);
    }

    /// <summary>A chest freezer with a lid hinged at the back (opening at local x -80).</summary>
    public GameObject Freezer(GameObject parent, Vector3 at, float yaw)
    {
        const float w = 1.3f, h = 0.85f, d = 0.7f;
        GameObject freezer = Kit.Piece(parent, "Freezer", at, yaw);
        _kit.Box(freezer, "Body", new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, d), Surface.White);
        _kit.Box(freezer, "Vent", new Vector3(0f, 0.15f, -d * 0.5f - 0.005f), new Vector3(w * 0.5f, 0.1f, 0.01f), Surface.DarkMetal);
        // The hinge line is the top back edge of the body. The lid box is set forward by half the
        // depth to lie over the chest when the pivot is unturned.
        GameObject lid = Kit.Marker(freezer, "FreezerLid", new Vector3(0f, h, d * 0.5f));
        _kit.Box(lid, "Lid", new Vector3(0f, 0.03f, -d * 0.5f), new Vector3(w + 0.02f, 0.06f, d + 0.02f), Surface.White);
        _kit.Box(lid, "Handle", new Vector3(0f, 0.02f, -d - 0.02f), new Vector3(0.3f, 0.03f, 0.04f), Surface.DarkMetal);
        Kit.Movable(lid);
        // Covers the body only; the lid has no collider, and the low chest does not block sight.
        return _kit.Solid(freezer, new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, d), blocksSight: false);
    }
}
