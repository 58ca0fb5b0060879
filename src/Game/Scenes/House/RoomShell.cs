using System.Numerics;
using Engine.Objects;

namespace Game.Scenes.House;

/// <summary>
/// The bare room of a <see cref="RoomPlan"/>: its floor slab (walkable, around any hole), its
/// ceiling, and a wall slab on each walled side just inside its rectangle, open wherever an
/// opening lies on that side.
/// </summary>
internal sealed class RoomShell
{
    private const float CeilingThickness = 0.1f;

    private readonly Kit _kit;
    private readonly Walls _walls;

    public RoomShell(Kit kit, Walls walls)
    {
        _kit = kit;
        _walls = walls;
    }

    /// <summary>Builds the room under <paramref name="parent"/> and returns its group, named after the room.</summary>
    public GameObject Build(GameObject parent, RoomPlan room)
    {
        GameObject group = parent.CreateChild(room.Name);
        Floor(group, room);
        if (room.HasCeiling) Ceiling(group, room);
        WallsOf(group, room);
        return group;
    }

    private void Floor(GameObject group, RoomPlan room)
    {
        List<Area> parts = Tiling.Subtract(room.Area, room.FloorHole is Area hole ? [hole] : []);
        float y = room.FloorY - HouseLayout.SlabThickness * 0.5f;
        for (int i = 0; i < parts.Count; i++)
        {
            Area a = parts[i];
            _kit.Floor(group, parts.Count == 1 ? "Floor" : "Floor" + i, a.Center(y), new Vector3(a.Width, HouseLayout.SlabThickness, a.Depth), room.Floor);
        }
    }

    // The ceiling box hangs a little below the ceiling height, so it also hides the underside of
    // the floor slab above a basement room.
    private void Ceiling(GameObject group, RoomPlan room)
    {
        List<Area> parts = Tiling.Subtract(room.Area, room.CeilingHole is Area hole ? [hole] : []);
        float y = room.CeilingY - 0.02f + CeilingThickness * 0.5f;
        for (int i = 0; i < parts.Count; i++)
        {
            Area a = parts[i];
            _kit.Box(group, parts.Count == 1 ? "Ceiling" : "Ceiling" + i, a.Center(y), new Vector3(a.Width, CeilingThickness, a.Depth), room.Ceiling);
        }
    }

    private void WallsOf(GameObject group, RoomPlan room)
    {
        const float t = HouseLayout.WallThickness;
        Area a = room.Area;
        Sides sides = room.WalledSides;
        // Side walls stop short of a walled end, so corners do not hold two slabs.
        float z0 = a.MinZ + (sides.HasFlag(Sides.South) ? t : 0f);
        float z1 = a.MaxZ - (sides.HasFlag(Sides.North) ? t : 0f);
        if (sides.HasFlag(Sides.South)) _walls.Line(group, "SouthWall", WallAxis.X, a.MinZ + t * 0.5f, a.MinX, a.MaxX, room.FloorY, room.Height, t, room.Walls);
        if (sides.HasFlag(Sides.North)) _walls.Line(group, "NorthWall", WallAxis.X, a.MaxZ - t * 0.5f, a.MinX, a.MaxX, room.FloorY, room.Height, t, room.Walls);
        if (sides.HasFlag(Sides.West)) _walls.Line(group, "WestWall", WallAxis.Z, a.MinX + t * 0.5f, z0, z1, room.FloorY, room.Height, t, room.Walls);
        if (sides.HasFlag(Sides.East)) _walls.Line(group, "EastWall", WallAxis.Z, a.MaxX - t * 0.5f, z0, z1, room.FloorY, room.Height, t, room.Walls);
    }
}
