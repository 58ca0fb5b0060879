/*
 * Builds what lies beneath the ground floor and the two ways down to it: the stairwell to the
 * basement, and the kitchen's trap door to the cellar. Methods open rooms from HouseLayout plans
 * under the inner house, then place furniture, lamps and markers in them at house coordinates,
 * with heights counted from BasementY or CellarY. The trap door and the cellar steps both take
 * their position from the kitchen's floor hole, so moving that hole moves both. The secret door
 * and the trap door are also added to the house's door list, which must happen before House.Index
 * and DoorWiring read it.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using static Game.Scenes.House.HouseLayout;

namespace Game.Scenes.House;

public sealed partial class HouseBuilder
{
    private const float BasementRise = 0.2f, BasementRun = 0.3f;
    /// <summary>
    /// Rising 0.26 over a run of 0.25 makes these steps slightly steeper than 45 degrees, while the
    /// basement flight's 0.2 over 0.3 is about 34 degrees.
    /// </summary>
    private const float CellarRise = 0.26f, CellarRun = 0.25f;

    /// <summary>The stairwell off the corridor and the flight down to the basement landing, with handrails on both walls.</summary>
    private void StairsDown()
    {
        GameObject well = Room(Inner, Stairwell);
        Curtains(well, Stairwell, Surface.Fabric);
        Room(Inner, StairShaft);
        // The plan must have a floor hole; Value throws if it is null.
        Area hole = Stairwell.FloorHole!.Value;
        // The flight is narrowed by a wall thickness on each side of the hole, and the returned z
        // is where both handrails stop, so the stairs have to be built first.
        float end = _stairs.Down(well, "BasementStairs", hole.MinX + WallThickness, hole.MaxX - WallThickness, hole.MinZ, +1, Ground, BasementY, BasementRise, BasementRun, Surface.DarkWood);
        _stairs.Handrail(well, "HandrailWest", hole.MinX + WallThickness + 0.05f, hole.MinZ, end, Ground, BasementY);
        _stairs.Handrail(well, "HandrailEast", hole.MaxX - WallThickness - 0.05f, hole.MinZ, end, Ground, BasementY);
        _lamps.Pendant(well, "StairwellLamp", 1.75f, StoreyHeight, 10f, 8f, 0.9f);
    }

    /// <summary>The basement: the landing at the foot of the stairs, and the gallery of the victims' pictures with the secret door and its lever.</summary>
    private void Basement()
    {
        GameObject landing = Room(Inner, BasementLanding);
        _lamps.Sconce(landing, "LandingLamp", new Vector3(1.75f, BasementY + 2.1f, BasementLanding.Area.MaxZ - WallThickness), 0f, 6f, 0.8f);
        GameObject gallery = Room(Inner, BasementGallery);
        GameObject pictures = gallery.CreateChild("Gallery");
        Surface[] faces = [Surface.Portrait, Surface.Canvas, Surface.Portrait, Surface.Linen];
        for (int i = 0; i < 4; i++)
        {
            _living.Picture(pictures, "Picture" + (i + 1), new Vector3(-6.5f + i * 1.8f, BasementY + 1.7f, 14.88f), 0f, 0.8f, 1f, faces[i]);
            // The opposite wall takes the next face in the list, so facing pictures always differ:
            // at i = 3 one side shows Linen and this one wraps round to Portrait. Names run from
            // Picture5 to Picture8 here.
            _living.Picture(pictures, "Picture" + (i + 5), new Vector3(-6.5f + i * 1.8f, BasementY + 1.7f, 7.12f), 180f, 0.8f, 1f, faces[(i + 1) % 4]);
        }
        Kit.Movable(_living.Picture(pictures, "LastVictimPicture", new Vector3(-0.12f, BasementY + 1.7f, 10f), 90f, 0.8f, 1f, Surface.Portrait));
        for (int i = 0; i < 3; i++) _crypt.Candles(pictures, "GalleryCandles" + i, new Vector3(-6.5f + i * 2.6f, BasementY, 14.5f), 0.5f);
        _utility.Boiler(gallery, "Boiler", new Vector3(-7.3f, BasementY, 7.8f), 0f);
        _utility.Crate(gallery, "Crate", new Vector3(-1f, BasementY, 7.7f), 20f);
        _utility.Barrel(gallery, "Barrel", new Vector3(-2f, BasementY, 7.6f));
        _lamps.Pendant(gallery, "GalleryLamp", -4f, CeilingOf(BasementGallery), 11f, 8f, 1.2f);
        SecretDoor(gallery);
    }

    // A bookcase on a hinge fills the doorway to the hidden room; the lever beside it opens it.
    private void SecretDoor(GameObject gallery)
    {
        Opening opening = BasementGallery.Opening("SecretDoor");
        // Without a tag the frame gets no trigger and no door tag from Frame, so DoorWiring passes
        // it over and adds no hand-operated door.
        GameObject frame = _doors.Frame(gallery, opening, +1, tag: null);
        // The leaf is 0.04 narrower than the opening and its pivot sits 0.02 in from the edge,
        // leaving 0.02 free on both sides. An opening 1 wide gives a leaf from -0.48 to 0.48.
        float w = opening.Width - 0.04f;
        GameObject pivot = Kit.Marker(frame, "SecretDoorPivot", new Vector3(-opening.Width * 0.5f + 0.02f, 0f, 0f));
        // The collider sits on the pivot, not the frame, so it turns with the bookcase and the
        // doorway clears when it opens.
        var leaf = pivot.AddComponent<BoxCollider>();
        leaf.Center = new Vector3(w * 0.5f, 1.08f, 0f);
        leaf.Size = new Vector3(w, 2.16f, 0.3f);
        pivot.Layer = _kit.HouseLayer;
        // The books face the gallery: the case inside the leaf is turned round.
        GameObject face = Kit.Piece(pivot, "Bookcase", new Vector3(w * 0.5f, 0f, 0f), 180f);
        _living.BookcaseBody(face, Vector3.Zero, w, 2.16f, 0.3f);
        Kit.Movable(pivot);
        // Add throws if a door of the same name is already listed. There is no second leaf, so its
        // open angle stays zero.
        _house.Add(new DoorParts(frame, pivot, null, new Vector3(0f, 90f, 0f), Vector3.Zero));
        _crypt.Lever(gallery, new Vector3(opening.At.X + WallThickness + 0.02f, BasementY + 1.3f, opening.At.Z - 1.4f), 270f);
        // The cover hangs 0.12 further into the gallery than the lever, at the same z, and spans
        // heights 0.75 to 2.15 around the lever's 1.3. It is movable, unlike the fixed pieces of
        // the room.
        GameObject cover = _kit.Box(gallery, "SecretDoorCover", new Vector3(opening.At.X + WallThickness + 0.14f, BasementY + 1.45f, opening.At.Z - 1.4f), new Vector3(0.04f, 1.4f, 0.9f), Surface.RedCarpet);
        Kit.Movable(cover);
    }

    /// <summary>The cellar under the kitchen, reached down steep steps under the trap door: shelves of jars, barrels and crates.</summary>
    private void Cellar()
    {
        RoomPlan plan = HouseLayout.Cellar;
        GameObject cellar = Room(Inner, plan);
        // This is the kitchen's hole, not one of the cellar's own, so the top step starts under
        // the trap door.
        Area hole = HouseLayout.Kitchen.FloorHole!.Value;
        _stairs.Down(cellar, "CellarStairs", hole.MinX, hole.MaxX, hole.MinZ, +1, Ground, CellarY, CellarRise, CellarRun, Surface.DarkWood);
        _utility.Shelving(cellar, "CellarShelves", new Vector3(3.85f, CellarY, 12.5f), 270f, 2.4f);
        _utility.Barrel(cellar, "BarrelA", new Vector3(9.2f, CellarY, 14.2f));
        _utility.Barrel(cellar, "BarrelB", new Vector3(8.5f, CellarY, 14.4f));
        _utility.Crate(cellar, "CrateA", new Vector3(9.2f, CellarY, 9.8f), 10f);
        _utility.Crate(cellar, "CrateB", new Vector3(9.25f, CellarY + 0.7f, 9.8f), -15f, 0.5f);
        Kit.Marker(cellar, "SummoningCharmSpot", new Vector3(6f, CellarY, 14f));
        _lamps.Pendant(cellar, "CellarLamp", 5.2f, CeilingOf(plan), 12.5f, 6f, 0.7f);
    }

    // The trap door lies flush in the kitchen floor, hinged along its north edge; opening turns it
    // up to stand on that edge (local x +90).
    private void TrapDoor(GameObject kitchen)
    {
        Area hole = HouseLayout.Kitchen.FloorHole!.Value;
        GameObject frame = Kit.Piece(kitchen, "TrapDoor", hole.Center(Ground));
        // The tag is what makes DoorWiring give this frame a DoorManual, which turns the pivot
        // registered below.
        frame.Tag = Constants.Tags.door;
        frame.Layer = LayerMask.IgnoreRaycast;
        var trigger = frame.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 1f, 0f);
        // The trigger reaches 0.6 past the hole on each side, so it can be entered from the floor
        // around it.
        trigger.Size = new Vector3(hole.Width + 1.2f, 2f, hole.Depth + 1.2f);
        _kit.Box(frame, "Rim", new Vector3(0f, 0.005f, 0f), new Vector3(hole.Width + 0.1f, 0.01f, hole.Depth + 0.1f), Surface.DarkMetal);
        // The pivot is on the hole's +z edge, so the leaf's parts are all placed towards -z from
        // it.
        GameObject pivot = Kit.Marker(frame, "DoorPivot", new Vector3(0f, 0f, hole.Depth * 0.5f));
        var leaf = pivot.AddComponent<BoxCollider>();
        // Half the 0.06 thickness below the pivot puts the collider's top exactly at floor level,
        // so the closed door can be walked over without a step.
        leaf.Center = new Vector3(0f, -0.03f, -hole.Depth * 0.5f);
        leaf.Size = new Vector3(hole.Width, 0.06f, hole.Depth);
        _kit.Box(pivot, "Leaf", leaf.Center + new Vector3(0f, 0.005f, 0f), leaf.Size, Surface.DarkWood);
        _kit.Box(pivot, "Ring", new Vector3(0f, 0.04f, -hole.Depth + 0.15f), new Vector3(0.16f, 0.02f, 0.1f), Surface.Metal);
        Kit.Movable(pivot);
        _house.Add(new DoorParts(frame, pivot, null, new Vector3(90f, 0f, 0f), Vector3.Zero));
    }

    /// <summary>The hidden room behind the secret door: the coffin with the spell book, the weapons wall, candles and the map.</summary>
    private void HiddenRoom()
    {
        RoomPlan plan = HouseLayout.HiddenRoom;
        GameObject room = Room(Inner, plan);
        _crypt.Coffin(room, new Vector3(-10.8f, BasementY, 12f), 0f);
        _crypt.WeaponsWall(room, new Vector3(-10.5f, BasementY, 14.88f), 0f);
        _living.Table(room, "MapTable", new Vector3(-12.3f, BasementY, 9.8f), 270f, 1f, 0.6f);
        _kit.Box(room, "Map", new Vector3(-12.3f, BasementY + 0.77f, 9.8f), new Vector3(0.5f, 0.01f, 0.7f), Surface.Canvas);
        // The map's top is at 0.775 above the floor, so the marker at 0.78 lies just over it.
        Kit.Marker(room, "MapSpot", new Vector3(-12.3f, BasementY + 0.78f, 9.8f));
        _crypt.Candles(room, "CandlesNorth", new Vector3(-12.5f, BasementY, 14.4f));
        _crypt.Candles(room, "CandlesSouth", new Vector3(-9f, BasementY, 9.5f));
        _crypt.Candles(room, "CandlesTable", new Vector3(-12.3f, BasementY + 0.76f, 10.1f), 0.6f);
    }

    /// <summary>
    /// Pendants in the gallery and cellar hang from 0.02 below the plan's ceiling height.
    /// </summary>
    private static float CeilingOf(RoomPlan room) => room.CeilingY - 0.02f;
}
