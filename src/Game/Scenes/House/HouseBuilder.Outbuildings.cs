/*
 * Builds what stands on the grounds apart from the house: the garden, garage, pool, dog yard and
 * way out. Each area gets its own group under Grounds, and its pieces are then added as children,
 * with positions from GroundsLayout or written here. Hinged doors are also handed to _house.Add,
 * which registers them with the house. Markers and triggers have no visible shape here; they give
 * a named place or volume to other code, so their names matter as much as their positions. Parts
 * that change during play are passed to Kit.Movable.
 */
using System.Numerics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;
using static Game.Scenes.House.GroundsLayout;

namespace Game.Scenes.House;

public sealed partial class HouseBuilder
{
    /// <summary>The garden west of the house: the crowbar box, the cage, the ladder's spot under its window, the grave, beds and a bench.</summary>
    private void Garden()
    {
        GameObject garden = Group(Grounds, "Garden");
        _garden.CrowbarBox(garden, CrowbarBox, 90f);
        _garden.Cage(garden, Cage, 270f);
        Kit.Marker(garden, "LadderSpot", LadderSpot);
        GameObject grave = _yard.Grave(garden, "Grave", Grave, 0f);
        // The volume is a child of the grave, so its offset is measured from there: it reaches
        // from 0 to 2 in height and from -3.5 to 1.5 in Z.
        Kit.Trigger(grave, "GraveSoundEffect", new Vector3(0f, 1f, -1f), new Vector3(4f, 2f, 5f));
        _yard.Bench(garden, "GardenBench", new Vector3(-24f, GroundY, -12f), 180f);
        _lamps.Post(garden, "GardenLamp", new Vector3(-20f, GroundY, 0f), 10f, 1f);
        for (int i = 0; i < 3; i++)
        {
            // Beds are centred at Z -4.5, 1 and 6.5. Being 3 long, they leave gaps of 2.5. The
            // 0.12 lift is half their height, so they rest on the ground.
            var bed = new Vector3(-16.8f, GroundY + 0.12f, -4.5f + i * 5.5f);
            _kit.Box(garden, "FlowerBed" + i, bed, new Vector3(1.8f, 0.24f, 3f), Surface.Earth);
            // Half the bush's height equals its 0.4 offset, so its underside reaches the bed's
            // centre and is hidden in the earth.
            _kit.Shape(garden, "Bush" + i, PrimitiveType.Sphere, bed + new Vector3(0f, 0.4f, 0f), new Vector3(1.4f, 0.8f, 2.4f), Surface.Leaves);
        }
    }

    /// <summary>The garage east of the house: its main two-leaf door and padlocked side door, the car, the bench and a locker.</summary>
    private void Garage()
    {
        RoomPlan plan = GroundsLayout.Garage;
        GameObject garage = Room(Grounds, plan);
        SkinAround(garage, plan.Area, plan.FloorY - 0.03f, plan.CeilingY);
        RoofOver(garage, "GarageRoof", plan.Area.Grow(0.2f), plan.CeilingY, 1.6f);
        // The extra name and tag pair keeps the spelling "Garrage" found in Constants, while the
        // opening is looked up as "MainGarageDoor". The two spellings are separate keys, so
        // changing one does not change the other.
        DoorParts main = _house.Add(_doors.Hinged(garage, plan.Opening("MainGarageDoor"), -1, DoorTag, Surface.DarkWood, ("MainGarrageDoor", Constants.Tags.mainGarrageDoor)));
        DoorParts side = _house.Add(_doors.Hinged(garage, plan.Opening("GarageSideDoor"), -1, DoorTag, Surface.DarkWood, ("GarrageDoor", Constants.Tags.garrageDoor)));
        _windows.Glaze(garage, plan.Opening("GarageWindow"), -1);
        // Attached to the side door's frame object, so the offset is relative to that door and
        // follows it if the opening moves in the plan.
        GameObject padlock = Kit.Piece(side.Frame, "Doorlock", new Vector3(0.45f, 1.05f, 0.08f));
        _kit.Box(padlock, "Body", Vector3.Zero, new Vector3(0.1f, 0.12f, 0.05f), Surface.Brass);
        _kit.Box(padlock, "Shackle", new Vector3(0f, 0.09f, 0f), new Vector3(0.07f, 0.07f, 0.02f), Surface.Metal);
        Kit.Movable(padlock);
        // Both entrances get a switch, so the sounds can change whichever door is used.
        AmbienceSwitch(garage, plan.Opening("GarageSideDoor"));
        AmbienceSwitch(garage, plan.Opening("MainGarageDoor"));
        _utility.Car(garage, "Car", new Vector3(25f, plan.FloorY, -0.5f), 0f);
        _utility.Workbench(garage, "Workbench", new Vector3(25f, plan.FloorY, 3.45f), 0f);
        _utility.Shelving(garage, "GarageShelves", new Vector3(29.5f, plan.FloorY, 1.8f), 90f, 2f);
        // Lies 0.94 above the floor and within half a unit of the workbench's centre, so it has to
        // be moved along with the bench.
        Kit.Marker(garage, "DistractorSpot", new Vector3(24.6f, plan.FloorY + 0.94f, 3.4f));
        Locker(garage, new Vector3(21f, plan.FloorY, 3.55f));
        _lamps.Pendant(garage, "GarageLamp", 25f, plan.CeilingY, 1f, 9f, 1f, Lamps.Cold);
        _ = main;
    }

    // A tall metal locker whose door is the object named "LockerDoor", hinged at its left edge.
    private void Locker(GameObject parent, Vector3 at)
    {
        GameObject locker = Kit.Piece(parent, "Locker", at);
        _kit.Box(locker, "Body", new Vector3(0f, 0.95f, 0f), new Vector3(0.6f, 1.9f, 0.5f), Surface.DarkMetal);
        // The marker's origin is the hinge line at the body's left edge, and the leaf is offset
        // 0.3 from it. Turning the marker therefore swings the leaf instead of spinning it about
        // its middle. At Z -0.26 the 0.02 thick leaf just touches the body's front face at -0.25.
        GameObject door = Kit.Marker(locker, "LockerDoor", new Vector3(-0.3f, 0f, -0.26f));
        _kit.Box(door, "Leaf", new Vector3(0.3f, 0.95f, 0f), new Vector3(0.58f, 1.86f, 0.02f), Surface.Metal);
        _kit.Box(door, "Vents", new Vector3(0.3f, 1.6f, -0.012f), new Vector3(0.3f, 0.2f, 0.005f), Surface.Black);
        Kit.Movable(door);
        // The collider matches the body alone; the door leaf in front lies outside it.
        _kit.Solid(locker, new Vector3(0f, 0.95f, 0f), new Vector3(0.6f, 1.9f, 0.5f), blocksSight: true);
    }

    /// <summary>The outdoor pool behind the garage: a tiled basin, its water (and the dyed water that replaces it), deck, loungers and a ladder.</summary>
    private void Pool()
    {
        GameObject pool = Group(Grounds, "Pool");
        Area b = PoolBasin;
        float depth = GroundY - PoolFloorY;
        // Cutting the basin out of the deck leaves a ring of slabs, so the paving does not cover
        // the water.
        List<Area> deck = Tiling.Subtract(PoolDeck, [b]);
        for (int i = 0; i < deck.Count; i++) _kit.Box(pool, "Deck" + i, deck[i].Center(GroundY + 0.015f), new Vector3(deck[i].Width, 0.03f, deck[i].Depth), Surface.PathStone);
        // The slab is 0.2 thick and centred 0.1 below PoolFloorY, so its top is at PoolFloorY,
        // where the side walls begin.
        _kit.Wall(pool, "BasinFloor", b.Center(PoolFloorY - 0.1f), new Vector3(b.Width, 0.2f, b.Depth), Surface.PoolTile);
        // The walls stand just outside the basin, their inner faces on its edges. South and north
        // are 0.4 longer to fill the corners, so west and east need only the basin's own depth.
        _kit.Wall(pool, "BasinSouth", new Vector3(b.CenterX, PoolFloorY + depth * 0.5f, b.MinZ - 0.1f), new Vector3(b.Width + 0.4f, depth, 0.2f), Surface.PoolTile);
        _kit.Wall(pool, "BasinNorth", new Vector3(b.CenterX, PoolFloorY + depth * 0.5f, b.MaxZ + 0.1f), new Vector3(b.Width + 0.4f, depth, 0.2f), Surface.PoolTile);
        _kit.Wall(pool, "BasinWest", new Vector3(b.MinX - 0.1f, PoolFloorY + depth * 0.5f, b.CenterZ), new Vector3(0.2f, depth, b.Depth), Surface.PoolTile);
        _kit.Wall(pool, "BasinEast", new Vector3(b.MaxX + 0.1f, PoolFloorY + depth * 0.5f, b.CenterZ), new Vector3(0.2f, depth, b.Depth), Surface.PoolTile);
        // The white rim fills the 0.3 between the basin edge and this larger area. As with the
        // walls, the south and north strips take the corners.
        Area coping = b.Grow(0.3f);
        _kit.Box(pool, "CopingSouth", new Vector3(b.CenterX, GroundY + 0.05f, coping.MinZ + 0.15f), new Vector3(coping.Width, 0.1f, 0.3f), Surface.White);
        _kit.Box(pool, "CopingNorth", new Vector3(b.CenterX, GroundY + 0.05f, coping.MaxZ - 0.15f), new Vector3(coping.Width, 0.1f, 0.3f), Surface.White);
        _kit.Box(pool, "CopingWest", new Vector3(coping.MinX + 0.15f, GroundY + 0.05f, b.CenterZ), new Vector3(0.3f, 0.1f, b.Depth), Surface.White);
        _kit.Box(pool, "CopingEast", new Vector3(coping.MaxX - 0.15f, GroundY + 0.05f, b.CenterZ), new Vector3(0.3f, 0.1f, b.Depth), Surface.White);
        // Falling in would strand a player in the basin, so a wall of air runs round its edge.
        GameObject edge = Kit.Barrier(pool, "PoolEdge", b.Center(GroundY + 0.6f), new Vector3(b.Width, 1.2f, b.Depth));
        // The barrier is a single box over the whole basin, from GroundY to 1.2 above it. The
        // obstacle sits on the same object, so navigation and collision share one area.
        edge.AddComponent<NavMeshObstacle>();
        Kit.Movable(_kit.Box(pool, "Water", b.Center(WaterY - 0.02f), new Vector3(b.Width, 0.04f, b.Depth), Surface.Water));
        // Has the same place and size as the normal water, with its top at WaterY. It starts
        // inactive so the two surfaces do not overlap; a swap has to hide one and show the other.
        GameObject dyed = Kit.Movable(_kit.Box(pool, "ChangedWater", b.Center(WaterY - 0.02f), new Vector3(b.Width, 0.04f, b.Depth), Surface.ToyRed));
        dyed.SetActive(false);
        Kit.Marker(pool, "PoolEntryPoint", new Vector3(b.CenterX, GroundY, b.MinZ - 0.8f));
        _garden.PoolLadder(pool, new Vector3(b.MaxX - 1f, GroundY, b.MinZ), 0f, depth);
        for (int i = 0; i < 3; i++) _garden.Lounger(pool, "Lounger" + i, new Vector3(31f, GroundY, 17f + i * 3f), 90f);
        _lamps.Post(pool, "PoolLamp", new Vector3(18.5f, GroundY, 14f), 11f, 1.1f);
    }

    /// <summary>The dog's yard behind the house: a low fence with a gap on the house side, the kennel and where the dog starts.</summary>
    private void DogYard()
    {
        GameObject yard = Group(Grounds, "DogYard");
        Area d = GroundsLayout.DogYard;
        // The gap's ends along Z, used only on the east side. A gate 2 wide at Z = 27 would leave
        // 26 to 28 open; no door is hung there.
        float g0 = DogYardGate.At.Z - DogYardGate.Width * 0.5f, g1 = DogYardGate.At.Z + DogYardGate.Width * 0.5f;
        _yard.Fence(yard, "DogFenceSouth", new Vector3(d.MinX, GroundY, d.MinZ), new Vector3(d.MaxX, GroundY, d.MinZ), 1f);
        _yard.Fence(yard, "DogFenceNorth", new Vector3(d.MinX, GroundY, d.MaxZ), new Vector3(d.MaxX, GroundY, d.MaxZ), 1f);
        _yard.Fence(yard, "DogFenceWest", new Vector3(d.MinX, GroundY, d.MinZ), new Vector3(d.MinX, GroundY, d.MaxZ), 1f);
        _yard.Fence(yard, "DogFenceEastSouth", new Vector3(d.MaxX, GroundY, d.MinZ), new Vector3(d.MaxX, GroundY, g0), 1f);
        _yard.Fence(yard, "DogFenceEastNorth", new Vector3(d.MaxX, GroundY, g1), new Vector3(d.MaxX, GroundY, d.MaxZ), 1f);
        _yard.Kennel(yard, "Kennel", Kennel, 180f);
        // Offset from the kennel, so the dog's starting place follows if the kennel is moved.
        Kit.Marker(yard, "DogStart", Kennel + new Vector3(0f, 0f, -2f));
        // The 7 by 7 size repeats the extent of the area, -13 to -6 and 24 to 31. Only the centre
        // is read from the area, so change both together.
        _kit.Box(yard, "DirtPatch", new Area(-13f, 24f, -6f, 31f).Center(GroundY + 0.012f), new Vector3(7f, 0.02f, 7f), Surface.Earth);
        _lamps.Post(yard, "DogYardLamp", new Vector3(4f, GroundY, 18.5f), 10f, 0.9f);
    }

    /// <summary>The way out: a two-leaf gate in the back fence, the path beyond it and the volume that counts as escaped.</summary>
    private void Exit()
    {
        GameObject exit = Group(Grounds, "Exit");
        // Fills the gap Yard leaves in the north fence; both read ExitGate, so they stay aligned.
        _house.Add(_doors.Hinged(exit, ExitGate, +1, DoorTag, Surface.FenceWood));
        // Laid as a floor slab with its top at GroundY, because the lawn that carries the other
        // paths covers only the play area.
        _kit.Floor(exit, "ExitPath", ExitPath.Center(GroundY - GroundThickness * 0.5f), new Vector3(ExitPath.Width, GroundThickness, ExitPath.Depth), Surface.Gravel);
        // Raised by half its height, so the volume stands on the zone's point and reaches 2 above
        // it.
        Kit.Trigger(exit, "EscapeZone", EscapeZone + new Vector3(0f, 1f, 0f), new Vector3(3f, 2f, 2f));
        _lamps.Post(exit, "ExitLamp", new Vector3(12.2f, GroundY, 34.5f), 9f, 1f);
    }
}
