/*
 * Builds the outer shell of the house and its furnished entrance hall from the rectangles and
 * openings in HouseLayout. BuildAll runs Exterior, Roof and Hall in turn, and each first calls
 * Group or Room, which begins a new paint area in the shared _kit, so an area's pieces must be
 * placed before the next one begins. SkinAround and RoofOver work from whatever rectangle they
 * receive, while chimney, lamp and furniture positions are fixed numbers that do not follow a
 * changed plan. Doors are registered with _house as they are made, ahead of the Index call in
 * Build.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;
using static Game.Scenes.House.HouseLayout;

namespace Game.Scenes.House;

public sealed partial class HouseBuilder
{
    /// <summary>
    /// Shared by siding, stone base and roof so they stay aligned; the back door lamp's fixed 0.25
    /// offset has to stay larger than this.
    /// </summary>
    private const float SkinThickness = 0.2f;

    /// <summary>The outside of the house: siding on a stone base, corner boards, the glazing of every window, the back door with its stoop.</summary>
    private void Exterior()
    {
        GameObject outside = Group(Shell, "Exterior");
        SkinAround(outside, Footprint, GroundsLayout.GroundY, StoreyHeight);
        // Grown 0.02 beyond the siding's outer face, so the base stands proud of it instead of
        // sharing a plane with it.
        Area f = Footprint.Grow(SkinThickness + 0.02f);
        // Each base strip is 0.1 thick and centred 0.05 inside the grown edge; vertically it runs
        // from -0.45 to 0.25.
        _kit.Box(outside, "BaseSouth", new Vector3(f.CenterX, -0.1f, f.MinZ + 0.05f), new Vector3(f.Width, 0.7f, 0.1f), Surface.Foundation);
        _kit.Box(outside, "BaseNorth", new Vector3(f.CenterX, -0.1f, f.MaxZ - 0.05f), new Vector3(f.Width, 0.7f, 0.1f), Surface.Foundation);
        _kit.Box(outside, "BaseWest", new Vector3(f.MinX + 0.05f, -0.1f, f.CenterZ), new Vector3(0.1f, 0.7f, f.Depth), Surface.Foundation);
        _kit.Box(outside, "BaseEast", new Vector3(f.MaxX - 0.05f, -0.1f, f.CenterZ), new Vector3(0.1f, 0.7f, f.Depth), Surface.Foundation);
        int corner = 0;
        foreach (float x in new[] { f.MinX, f.MaxX })
        {
            foreach (float z in new[] { f.MinZ, f.MaxZ })
            {
                // Reaches from 0.15 to 3.05, overlapping the base's top at 0.25 and covering the
                // corner where two siding runs meet.
                _kit.Box(outside, "CornerBoard" + corner++, new Vector3(x, 1.6f, z), new Vector3(0.22f, 2.9f, 0.22f), Surface.Trim);
            }
        }
        foreach (RoomPlan room in Rooms)
        {
            foreach (Opening o in room.Openings)
            {
                // RoomSideOf gives null for a window off the footprint's edges, and such a window
                // gets no glazing here.
                if (o.Kind == OpeningKind.Window && RoomSideOf(o) is int side) _windows.Glaze(outside, o, side);
            }
        }
        // HouseLayout is spelled out because this class's own Kitchen method hides the statically
        // imported field of that name.
        DoorParts back = _house.Add(_doors.Hinged(outside, HouseLayout.Kitchen.Opening("BackDoor"), +1, Constants.Tags.door, Surface.DarkWood));
        _ = back;
        Area stoop = GroundsLayout.BackStoop;
        // Centred halfway between the two heights and as tall as their difference, so its top is
        // level with the kitchen floor.
        _kit.Floor(outside, "BackStoop", stoop.Center((GroundsLayout.GroundY + Ground) * 0.5f), new Vector3(stoop.Width, Ground - GroundsLayout.GroundY, stoop.Depth), Surface.PathStone);
        _stairs.Down(outside, "BackSteps", stoop.MinX, stoop.MaxX, stoop.MaxZ, +1, Ground, GroundsLayout.GroundY, GroundsLayout.StepRise, GroundsLayout.StepRun, Surface.PathStone);
        // The siding ends 0.2 outside the footprint, which leaves the lamp 0.05 in front of it.
        _lamps.Sconce(outside, "BackDoorLamp", new Vector3(8.3f, 2.2f, Footprint.MaxZ + 0.25f), 180f, 6f, 1f);
        AmbienceSwitch(outside, HouseLayout.Hall.Opening("MainDoor"));
        AmbienceSwitch(outside, HouseLayout.Kitchen.Opening("BackDoor"));
    }

    /// <summary>The gabled roof: a prism filling the roof space, slate planes overhanging it, a ridge and a chimney.</summary>
    private void Roof()
    {
        GameObject roof = Group(Shell, "Roof");
        // Growing by the skin puts the gables flush with the siding's outer face.
        RoofOver(roof, "MainRoof", Footprint.Grow(SkinThickness), StoreyHeight, 4.2f);
        // Runs from 4.0 to 8.4: the foot is hidden below the slates, which are near 5.2 at this z,
        // and the top clears the ridge at 7.36.
        _kit.Box(roof, "Chimney", new Vector3(-9f, 6.2f, 9.5f), new Vector3(1.1f, 4.4f, 1.1f), Surface.Chimney);
        _kit.Box(roof, "ChimneyCap", new Vector3(-9f, 8.45f, 9.5f), new Vector3(1.3f, 0.12f, 1.3f), Surface.Stone);
    }

    /// <summary>The entrance hall: the two-leaf main door with its blocker, the closed doors to the inner rooms, and its furniture.</summary>
    private void Hall()
    {
        GameObject hall = Room(Shell, HouseLayout.Hall);
        DoorParts main = _house.Add(_doors.Hinged(hall, HouseLayout.Hall.Opening("MainDoor"), -1, Constants.Tags.mainDoor, Surface.DarkWood));
        // Placed in the door frame's own space; its width of 2 matches the MainDoor opening, so a
        // wider door needs a wider blocker.
        Kit.Barrier(main.Frame, "Blocker", new Vector3(0f, 1.1f, -0.3f), new Vector3(2f, 2.2f, 0.1f));
        Kit.Marker(hall, "DoorPoint", new Vector3(0f, 1.5f, Footprint.MinZ));
        // The names are looked up among the openings Hall owns, so they must match the layout's
        // strings exactly.
        Door(hall, HouseLayout.Hall, "HallTvDoor");
        Door(hall, HouseLayout.Hall, "HallDiningDoor");
        Door(hall, HouseLayout.Hall, "HallCorridorDoor");
        _living.Rug(hall, "HallRug", new Vector3(0f, Ground, -1f), 3f, 6f, Surface.RedCarpet);
        _living.Table(hall, "ConsoleTable", new Vector3(-4.6f, Ground, 2.2f), 270f, 1.4f, 0.45f, 0.85f);
        // The wall's inner face is at x -4.9, so -4.88 hangs the piece 0.02 clear of it; pieces on
        // this west wall are turned 270, on the east wall 90.
        _living.Picture(hall, "HallMirror", new Vector3(-4.88f, 1.6f, 2.2f), 270f, 0.9f, 1.1f, Surface.Metal);
        _living.Cabinet(hall, "ShoeCabinet", new Vector3(4.7f, Ground, 2.2f), 90f, 1.2f, 0.8f, 0.4f, Surface.DarkWood);
        GameObject clock = Kit.Piece(hall, "GrandfatherClock", new Vector3(-3.2f, Ground, 3.65f));
        _kit.Box(clock, "Case", new Vector3(0f, 1f, 0f), new Vector3(0.55f, 2f, 0.4f), Surface.DarkWood);
        // The cylinder's axis is upright by default; a quarter turn about x points the disc out of
        // the case front at local z -0.2.
        _kit.Shape(clock, "Face", PrimitiveType.Cylinder, new Vector3(0f, 1.65f, -0.21f), new Vector3(0.4f, 0.02f, 0.4f), Surface.Canvas).Transform.LocalRotation = Engine.Maths.Quaternions.Euler(90f, 0f, 0f);
        _kit.Box(clock, "Pendulum", new Vector3(0f, 0.9f, -0.205f), new Vector3(0.06f, 0.6f, 0.01f), Surface.Brass);
        // One solid stands in for the whole clock and blocks sight, so a character can hide behind
        // it.
        _kit.Solid(clock, new Vector3(0f, 1f, 0f), new Vector3(0.55f, 2f, 0.4f), blocksSight: true);
        CoatRack(hall, new Vector3(3.6f, Ground, -5.4f));
        _living.Picture(hall, "HallPortrait", new Vector3(2f, 1.7f, 3.88f), 0f, 1f, 1.3f, Surface.Portrait);
        _living.Picture(hall, "HallLandscape", new Vector3(-4.88f, 1.7f, -2.5f), 270f, 1.4f, 0.9f, Surface.TvPaper);
        _lamps.Pendant(hall, "HallLamp", 0f, StoreyHeight, -2.5f, 9f, 1.3f);
        _lamps.Pendant(hall, "HallLampNorth", 0f, StoreyHeight, 2f, 7f, 0.9f);
    }

    private void CoatRack(GameObject parent, Vector3 at)
    {
        GameObject rack = Kit.Piece(parent, "CoatRack", at);
        _kit.Shape(rack, "Pole", PrimitiveType.Cylinder, new Vector3(0f, 0.9f, 0f), new Vector3(0.06f, 1.8f, 0.06f), Surface.DarkWood);
        _kit.Shape(rack, "Foot", PrimitiveType.Cylinder, new Vector3(0f, 0.03f, 0f), new Vector3(0.45f, 0.06f, 0.45f), Surface.DarkWood);
        _kit.Box(rack, "Coat", new Vector3(0.1f, 1.25f, 0f), new Vector3(0.35f, 0.8f, 0.2f), Surface.Fabric);
        _kit.Shape(rack, "Hat", PrimitiveType.Cylinder, new Vector3(-0.05f, 1.85f, 0f), new Vector3(0.3f, 0.12f, 0.3f), Surface.Black);
        // Sized to the foot and pole, leaving the hat's top and the coat's edge outside; sight
        // passes through, unlike the clock.
        _kit.Solid(rack, new Vector3(0f, 0.9f, 0f), new Vector3(0.45f, 1.8f, 0.45f), blocksSight: false);
    }

    /// <summary>Exterior wall slabs just outside <paramref name="area"/>, from <paramref name="baseY"/> to <paramref name="topY"/>, open at every opening on its edges.</summary>
    private void SkinAround(GameObject parent, Area area, float baseY, float topY)
    {
        const float t = SkinThickness;
        float h = topY - baseY;
        // The line is moved out by half its thickness so the inner face touches the area: for an
        // edge at -6 it is centred on -6.1. Openings are not passed in, because _walls received
        // them all when it was constructed.
        _walls.Line(parent, "SkinSouth", WallAxis.X, area.MinZ - t * 0.5f, area.MinX - t, area.MaxX + t, baseY, h, t, Surface.Siding);
        _walls.Line(parent, "SkinNorth", WallAxis.X, area.MaxZ + t * 0.5f, area.MinX - t, area.MaxX + t, baseY, h, t, Surface.Siding);
        // The x runs already extend by t over the corners, so the z runs stop at the area's edges
        // to avoid overlapping them.
        _walls.Line(parent, "SkinWest", WallAxis.Z, area.MinX - t * 0.5f, area.MinZ, area.MaxZ, baseY, h, t, Surface.Siding);
        _walls.Line(parent, "SkinEast", WallAxis.Z, area.MaxX + t * 0.5f, area.MinZ, area.MaxZ, baseY, h, t, Surface.Siding);
        // Fills the top 0.2 below topY and projects 0.03 past the siding on each side.
        _kit.Box(parent, "Frieze", area.Center(topY - 0.1f), new Vector3(area.Width + 2f * t + 0.06f, 0.2f, area.Depth + 2f * t + 0.06f), Surface.Trim);
    }

    /// <summary>A gabled roof over <paramref name="area"/> with its ridge along x, standing on <paramref name="baseY"/>.</summary>
    private void RoofOver(GameObject parent, string name, Area area, float baseY, float height)
    {
        GameObject roof = parent.CreateChild(name);
        _kit.Mesh(roof, "Gables", _kit.Prism(roof), area.Center(baseY + height * 0.5f), new Vector3(area.Width, height, area.Depth), Surface.Siding);
        float half = area.Depth * 0.5f, overhang = 0.45f;
        // Length of one slope from eaves to ridge; with half 10.7 and height 4.2 it is about 11.5,
        // and the pitch about 21.4 degrees.
        float slope = MathF.Sqrt(half * half + height * height);
        float pitch = MathF.Atan2(height, half) * 180f / MathF.PI;
        // Dividing by slope makes this a unit vector, since slope is the length of (half, height).
        var normalSouth = new Vector3(0f, half, -height) / slope;
        var size = new Vector3(area.Width + 2f * overhang, 0.14f, slope + overhang);
        Vector3 mid = area.Center(baseY + height * 0.5f);
        // Starts at the middle of the south slope, lifts by half the slab's 0.14 thickness so it
        // rests on the prism, then slides down by half the overhang. The slab is longer by the
        // whole overhang, so its upper edge stays at the ridge and only the eaves project.
        Vector3 south = mid + new Vector3(0f, 0f, -half * 0.5f) + normalSouth * 0.07f - new Vector3(0f, height, half) / slope * (overhang * 0.5f);
        // Mirrors the south slab about the ridge line; the opposite pitch below completes the
        // mirroring.
        Vector3 north = new(south.X, south.Y, 2f * mid.Z - south.Z);
        _kit.Box(roof, "SlopeSouth", south, size, Surface.RoofSlate, new Vector3(-pitch, 0f, 0f));
        _kit.Box(roof, "SlopeNorth", north, size, Surface.RoofSlate, new Vector3(pitch, 0f, 0f));
        _kit.Box(roof, "Ridge", new Vector3(mid.X, baseY + height + 0.08f, mid.Z), new Vector3(area.Width + 2f * overhang, 0.16f, 0.3f), Surface.Stone);
    }

    /// <summary>Which side of an outside wall a window's room lies on, or null for a window in no outside wall.</summary>
    private static int? RoomSideOf(Opening o)
    {
        // Compares floats exactly, which works only while the layout writes the same edge values
        // as Footprint. The result points from the wall into the house: a window at z -6 gives +1,
        // one at z 15 gives -1.
        Area f = Footprint;
        if (o.Along == WallAxis.X) return o.Across == f.MinZ ? +1 : o.Across == f.MaxZ ? -1 : null;
        return o.Across == f.MinX ? +1 : o.Across == f.MaxX ? -1 : null;
    }
}
