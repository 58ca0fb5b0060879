/*
 * Furnishes the corridor, kitchen, TV room and dining room, and holds the curtain helper that
 * other rooms use too. A room is made by calling Room with its plan, which gives the group that
 * its door, curtains, furniture, markers and lamps are then attached to. Wall pieces share one yaw
 * rule: 0 has its back to the +Z wall, 90 to +X, 180 to -Z and 270 to -X. Most positions are
 * literal world coordinates, so changing a room's plan does not move its furniture. Chandelier
 * builds the dining room's lamp as a physics body.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using static Game.Scenes.House.HouseLayout;

namespace Game.Scenes.House;

public sealed partial class HouseBuilder
{
    /// <summary>The corridor joining the hall to every inner room: a runner, pictures between the doors, lamps along it.</summary>
    private void Corridors()
    {
        // No doors are hung here; the rooms that open onto the corridor hang their own, which
        // avoids two leaves in one opening.
        GameObject corridor = Room(Inner, Corridor);
        Curtains(corridor, Corridor, Surface.Fabric);
        // The runner is centred on Z 5.5, the same line the lamps below follow.
        _living.Rug(corridor, "Runner", new Vector3(0f, Ground, 5.5f), 27f, 1.1f, Surface.RedCarpet);
        _living.Table(corridor, "SideTable", new Vector3(-14.6f, Ground, 4.5f), 270f, 0.7f, 0.45f, 0.8f);
        // Z 4.12 is against the south wall, hence yaw 180; the portrait at 6.88 hangs on the
        // opposite wall with yaw 0.
        _living.Picture(corridor, "CorridorPictureWest", new Vector3(-5f, 1.7f, 4.12f), 180f, 1.2f, 0.8f, Surface.BedroomPaper);
        _living.Picture(corridor, "CorridorPictureEast", new Vector3(5f, 1.7f, 4.12f), 180f, 1.2f, 0.8f, Surface.Portrait);
        _living.Picture(corridor, "CorridorPortrait", new Vector3(-12.5f, 1.7f, 6.88f), 0f, 0.7f, 1f, Surface.Portrait);
        // The X value is part of the lamp's name, so repeating a value would give two lamps the
        // same name.
        foreach (float x in new[] { -11f, -4f, 4f, 11f }) _lamps.Pendant(corridor, "CorridorLamp" + x, x, StoreyHeight, 5.5f, 6f, 0.9f);
    }

    /// <summary>The kitchen: counters with sink and hob, the fridge and freezer, a breakfast table, and the trap door in its floor.</summary>
    private void Kitchen()
    {
        GameObject kitchen = Room(Inner, HouseLayout.Kitchen);
        Door(kitchen, HouseLayout.Kitchen, "KitchenDoor");
        Curtains(kitchen, HouseLayout.Kitchen, Surface.ToyYellow);
        // Centre line of the counters on the west wall. It is worked out from the plan, so the
        // sink, the hob and the food box marker follow that wall if it moves, unlike the pieces
        // with literal coordinates.
        float wallX = HouseLayout.Kitchen.Area.MinX + WallThickness + 0.31f;
        // A counter 2.5 long centred at 8.75 ends at Z 10, where the hob counter centred at 11.25
        // begins. Changing either length or centre opens a gap or an overlap.
        _kitchen.Counter(kitchen, "CounterSink", new Vector3(wallX, Ground, 8.75f), 270f, 2.5f, sink: true);
        _kitchen.Counter(kitchen, "CounterHob", new Vector3(wallX, Ground, 11.25f), 270f, 2.5f, hob: true);
        _kitchen.Counter(kitchen, "CounterWindow", new Vector3(9f, Ground, 14.59f), 0f, 1.6f, wallCupboards: false);
        _kitchen.Counter(kitchen, "CounterSouth", new Vector3(8.4f, Ground, 7.41f), 180f, 2.8f);
        // The fridge's result is registered with the house just as hinged doors are; the freezer's
        // is not.
        _house.Add(_kitchen.Fridge(kitchen, new Vector3(4.25f, Ground, 14.55f), 0f));
        _kitchen.Freezer(kitchen, new Vector3(5.55f, Ground, 14.5f), 0f);
        _living.Table(kitchen, "BreakfastTable", new Vector3(8.7f, Ground, 12.4f), 0f, 1f, 0.8f);
        _living.Chair(kitchen, "BreakfastChairNorth", new Vector3(8.7f, Ground, 13.1f), 0f);
        _living.Chair(kitchen, "BreakfastChairWest", new Vector3(7.95f, Ground, 12.4f), 270f);
        // Z 7.9 falls within the sink counter's run of 7.5 to 10, so this spot is above that
        // counter.
        Kit.Marker(kitchen, "FoodBoxSpotKitchen", new Vector3(wallX, Ground + 0.92f, 7.9f));
        _lamps.Pendant(kitchen, "KitchenLamp", 5.4f, StoreyHeight, 9.5f, 7f, 1.1f);
        _lamps.Pendant(kitchen, "KitchenLampNorth", 8.4f, StoreyHeight, 12.8f, 6f, 0.9f);
        TrapDoor(kitchen);
    }

    /// <summary>The TV room: the set on its stand, a sofa and armchair facing it, a bookcase, a lamp by the window.</summary>
    private void TvRoom()
    {
        GameObject room = Room(Inner, HouseLayout.TvRoom);
        Door(room, HouseLayout.TvRoom, "TvCorridorDoor");
        Curtains(room, HouseLayout.TvRoom, Surface.BlueCarpet);
        _living.Rug(room, "Rug", new Vector3(-12.6f, Ground, 1.4f), 3.6f, 4f, Surface.BlueCarpet);
        _living.Television(room, "Television", new Vector3(-12.6f, Ground, 3.6f), 0f);
        // Yaw 180 puts the sofa's back to the south, so it faces the television at Z 3.6 across
        // the coffee table.
        _living.Sofa(room, "Sofa", new Vector3(-12.6f, Ground, -0.6f), 180f, 2.4f, Surface.Fabric);
        _living.Sofa(room, "Armchair", new Vector3(-9.8f, Ground, 1.4f), 270f, 1.1f, Surface.Cushion);
        _living.Table(room, "CoffeeTable", new Vector3(-12.6f, Ground, 1.4f), 0f, 1.2f, 0.6f, 0.42f);
        _living.Bookcase(room, "Bookcase", new Vector3(-5.28f, Ground, -4f), 90f, 1.4f);
        _living.Cabinet(room, "SideCabinet", new Vector3(-7f, Ground, 3.7f), 0f, 1.6f, 0.8f, 0.45f, Surface.DarkWood);
        _lamps.Standard(room, "FloorLamp", new Vector3(-14.4f, Ground, -5.3f));
        _living.Picture(room, "TvRoomPicture", new Vector3(-7f, 1.8f, 3.88f), 0f, 1.2f, 0.8f, Surface.DiningPaper);
        // Shares the coffee table's X and Z and lies 0.01 above its 0.42 height; move the two
        // together.
        Kit.Marker(room, "FoodBoxSpotTvRoom", new Vector3(-12.6f, Ground + 0.43f, 1.4f));
        _lamps.Pendant(room, "TvRoomLamp", -10f, StoreyHeight, -1f, 8f, 1f);
    }

    /// <summary>The dining room: the long table with chairs and plates, the chandelier over it, a sideboard and a china cabinet.</summary>
    private void DiningRoom()
    {
        GameObject room = Room(Inner, HouseLayout.DiningRoom);
        Door(room, HouseLayout.DiningRoom, "DiningCorridorDoor");
        Curtains(room, HouseLayout.DiningRoom, Surface.Cushion);
        // Anchor for the rug, chairs, plates and chandelier, which move with it. The sideboard,
        // picture and markers further down have their own coordinates.
        var table = new Vector3(10f, Ground, -1f);
        _living.Rug(room, "Rug", table, 4.4f, 2.8f, Surface.Carpet);
        _living.Table(room, "DiningTable", table, 0f, 3.2f, 1.2f);
        // Holds all the tableware under one parent at table-top height, so it can be moved as a
        // set; the plates and cups are placed relative to it.
        GameObject plates = Kit.Marker(room, "Plates", table + new Vector3(0f, 0.77f, 0f));
        for (int i = 0; i < 6; i++)
        {
            // Three places on each long side: i % 3 - 1 gives X -1, 0 and 1, and the first three
            // lie on the north side. For i = 4, X is 0 and Z is -0.32, so the chair stands at
            // -0.896 with yaw 180, beyond the table edge at -0.6.
            float x = (i % 3 - 1) * 1f, z = i < 3 ? 0.32f : -0.32f;
            _living.Chair(room, "Chair" + i, table + new Vector3(x, 0f, z * 2.8f), i < 3 ? 0f : 180f);
            _kit.Shape(plates, "Plate" + i, Engine.Rendering.PrimitiveType.Cylinder, new Vector3(x, 0.01f, z), new Vector3(0.28f, 0.02f, 0.28f), Surface.White);
            // Scaling Z by 0.6 moves the cup from 0.32 to 0.192, nearer the middle of the table
            // than its plate.
            _kit.Shape(plates, "Cup" + i, Engine.Rendering.PrimitiveType.Cylinder, new Vector3(x + 0.22f, 0.05f, z * 0.6f), new Vector3(0.08f, 0.1f, 0.08f), Surface.Linen);
        }
        Kit.Movable(plates);
        // The table's ends are 1.6 from its centre, so the two end chairs stand 0.35 clear of
        // them. They have no plates.
        _living.Chair(room, "ChairWest", table + new Vector3(-1.95f, 0f, 0f), 270f);
        _living.Chair(room, "ChairEast", table + new Vector3(1.95f, 0f, 0f), 90f);
        Chandelier(room, table + new Vector3(0f, StoreyHeight, 0f));
        _living.Cabinet(room, "Sideboard", new Vector3(7f, Ground, -5.67f), 180f, 2.2f, 0.9f, 0.45f, Surface.DarkWood);
        _living.Cabinet(room, "ChinaCabinet", new Vector3(13.6f, Ground, 3.66f), 0f, 1.4f, 2f, 0.45f, Surface.DarkWood);
        _living.Picture(room, "DiningPicture", new Vector3(10f, 1.8f, 3.88f) + new Vector3(-2.6f, 0f, 0f), 0f, 1.6f, 1f, Surface.Portrait);
        Kit.Marker(room, "targetForFloatingObjects", new Vector3(10f, 1.3f, 2.8f));
        // Directly over the sideboard, 0.04 above its 0.9 height.
        Kit.Marker(room, "FoodBoxSpotDiningRoom", new Vector3(7f, Ground + 0.94f, -5.67f));
        _lamps.Sconce(room, "DiningSconce", new Vector3(5.12f, 2f, 2f), 270f, 6f, 0.8f);
    }

    // The chandelier tagged "Chandler" hangs by a chain; its body is a rigid body with gravity
    // off, so a level can let it fall by switching gravity on.
    private void Chandelier(GameObject parent, Vector3 ceiling)
    {
        // The origin is the hub, 0.9 below the ceiling. The chain, 0.8 long and centred 0.5 up,
        // covers 0.1 to 0.9 and so just meets the ceiling.
        GameObject chandelier = Kit.Piece(parent, "Chandelier", ceiling + new Vector3(0f, -0.9f, 0f));
        chandelier.Tag = Constants.Tags.chandler;
        _kit.Shape(chandelier, "Chain", Engine.Rendering.PrimitiveType.Cylinder, new Vector3(0f, 0.5f, 0f), new Vector3(0.03f, 0.8f, 0.03f), Surface.Brass);
        _kit.Shape(chandelier, "Hub", Engine.Rendering.PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.25f, 0.3f, 0.25f), Surface.Brass);
        _kit.Shape(chandelier, "Ring", Engine.Rendering.PrimitiveType.Cylinder, new Vector3(0f, -0.1f, 0f), new Vector3(1f, 0.04f, 1f), Surface.Brass);
        for (int i = 0; i < 6; i++)
        {
            // Six arms at 60 degree steps, in radians. For i = 1 the candle is at about X 0.24 and
            // Z 0.416, just inside the ring's 0.5 radius.
            float a = i * MathF.PI / 3f;
            var arm = new Vector3(MathF.Cos(a) * 0.48f, 0.02f, MathF.Sin(a) * 0.48f);
            _kit.Shape(chandelier, "Candle" + i, Engine.Rendering.PrimitiveType.Cylinder, arm, new Vector3(0.05f, 0.18f, 0.05f), Surface.Candle);
            // Half the candle's height, 0.09, plus half the flame's, 0.04, makes 0.13, so the
            // flame sits exactly on the tip.
            _kit.Shape(chandelier, "Flame" + i, Engine.Rendering.PrimitiveType.Sphere, arm + new Vector3(0f, 0.13f, 0f), new Vector3(0.05f, 0.08f, 0.05f), Surface.LampGlow);
        }
        Lamps.Glow(chandelier, new Vector3(0f, -0.1f, 0f), 8f, 1.2f, Lamps.Warm);
        // Sized to the ring, slightly wider than its diameter of 1, and not to the chain, so the
        // wide part is what strikes things in a fall.
        chandelier.AddComponent<BoxCollider>().Size = new Vector3(1.05f, 0.4f, 1.05f);
        chandelier.AddComponent<Rigidbody>().UseGravity = false;
        Kit.Movable(chandelier);
    }

    /// <summary>Curtains at every window of a room, on its side of the wall.</summary>
    private void Curtains(GameObject group, RoomPlan room, Surface fabric)
    {
        foreach (Opening o in room.Openings)
        {
            // The kind is tested first, so RoomSideOf is asked only about windows. When it returns
            // null the pattern fails and the window is skipped; otherwise its value tells which
            // face of the wall gets the curtains. A room without windows gets none.
            if (o.Kind == OpeningKind.Window && RoomSideOf(o) is int side) _windows.Curtains(group, o, side, fabric);
        }
    }
}
