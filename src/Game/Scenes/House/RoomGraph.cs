using System.Numerics;

namespace Game.Scenes.House;

/// <summary>
/// The rooms as boxes and every hole one can see through between them: doors, archways and windows,
/// holes in floors and ceilings, ceilings left off and sides left unwalled. A renderer can draw the
/// room the eye is in and what these holes show, and skip the rest. Doors count as holes whether
/// their leaves are shut or not; a shut leaf is drawn and hides what is behind it anyway.
/// </summary>
public sealed class RoomGraph
{
    /// <summary>The region of everything outside the rooms: the grounds, the outer walls' skin, the roof.</summary>
    public const int Outside = -1;

    // How far past a wall line to look for the room on its other side: beyond both walls' thickness.
    private const float Beyond = HouseLayout.WallThickness * 1.5f;
    // How close a floor and a ceiling must be to count as the two faces of one slab.
    private const float SlabReach = 0.5f;

    private readonly List<RoomBox> _rooms = new();
    private readonly List<Portal> _portals = new();

    public RoomGraph(IReadOnlyList<RoomPlan> rooms)
    {
        foreach (RoomPlan r in rooms) _rooms.Add(new RoomBox(r.Name, new Vector3(r.Area.MinX, r.FloorY, r.Area.MinZ), new Vector3(r.Area.MaxX, r.CeilingY, r.Area.MaxZ)));
        for (int i = 0; i < rooms.Count; i++) Connect(rooms, i);
    }

    /// <summary>The house as built from <see cref="HouseLayout.Rooms"/>.</summary>
    public static RoomGraph House() => new(HouseLayout.Rooms);

    public IReadOnlyList<RoomBox> Rooms => _rooms;

    public IReadOnlyList<Portal> Portals => _portals;

    /// <summary>The room holding <paramref name="point"/>, or <see cref="Outside"/>.</summary>
    public int RoomAt(Vector3 point)
    {
        for (int i = 0; i < _rooms.Count; i++)
        {
            if (_rooms[i].Contains(point)) return i;
        }
        return Outside;
    }

    /// <summary>The index of the room of this name.</summary>
    public int IndexOf(string name) => _rooms.FindIndex(r => r.Name == name);

    private void Connect(IReadOnlyList<RoomPlan> rooms, int index)
    {
        RoomPlan room = rooms[index];
        foreach (Opening o in room.Openings) Wall(o);
        if (room.FloorHole is Area floor) Stacked(rooms, index, floor, room.FloorY, below: true);
        if (room.CeilingHole is Area ceiling) Stacked(rooms, index, ceiling, room.CeilingY, below: false);
        if (!room.HasCeiling) Stacked(rooms, index, room.Area, room.CeilingY, below: false);
        OpenSides(room);
    }

    // A door, archway or window: the hole in its wall line, between the rooms either side of it.
    private void Wall(Opening o)
    {
        float half = o.Width * 0.5f, along = o.AlongPosition, across = o.Across;
        float bottom = o.At.Y + o.Bottom, top = o.At.Y + o.Top, middle = (bottom + top) * 0.5f;
        if (o.Along == WallAxis.X)
        {
            int south = RoomAt(new Vector3(along, middle, across - Beyond)), north = RoomAt(new Vector3(along, middle, across + Beyond));
            Add(south, north, new Vector3(along - half, bottom, across), new Vector3(along + half, top, across), Axis.Z);
        }
        else
        {
            int west = RoomAt(new Vector3(across - Beyond, middle, along)), east = RoomAt(new Vector3(across + Beyond, middle, along));
            Add(west, east, new Vector3(across, bottom, along - half), new Vector3(across, top, along + half), Axis.X);
        }
    }

    // A hole in a floor or a ceiling left off: a level rectangle to every room on the other side of the slab.
    private void Stacked(IReadOnlyList<RoomPlan> rooms, int index, Area hole, float y, bool below)
    {
        for (int j = 0; j < rooms.Count; j++)
        {
            RoomPlan other = rooms[j];
            float face = below ? other.CeilingY : other.FloorY;
            if (j == index || MathF.Abs(face - y) > SlabReach) continue;
            float minX = MathF.Max(hole.MinX, other.Area.MinX), maxX = MathF.Min(hole.MaxX, other.Area.MaxX);
            float minZ = MathF.Max(hole.MinZ, other.Area.MinZ), maxZ = MathF.Min(hole.MaxZ, other.Area.MaxZ);
            if (maxX - minX <= 1e-3f || maxZ - minZ <= 1e-3f) continue;
            // The lower room first, so the first side is always the one below the rectangle.
            (int lower, int upper) = below ? (j, index) : (index, j);
            Add(lower, upper, new Vector3(minX, y, minZ), new Vector3(maxX, y, maxZ), Axis.Y);
        }
    }

    // A side without a wall slab joins the next space across its whole width and height.
    private void OpenSides(RoomPlan room)
    {
        Area a = room.Area;
        float bottom = room.FloorY, top = room.CeilingY, middle = (bottom + top) * 0.5f;
        if (!room.WalledSides.HasFlag(Sides.South))
            Add(RoomAt(new Vector3(a.CenterX, middle, a.MinZ - Beyond)), RoomAt(new Vector3(a.CenterX, middle, a.MinZ + Beyond)), new Vector3(a.MinX, bottom, a.MinZ), new Vector3(a.MaxX, top, a.MinZ), Axis.Z);
        if (!room.WalledSides.HasFlag(Sides.North))
            Add(RoomAt(new Vector3(a.CenterX, middle, a.MaxZ - Beyond)), RoomAt(new Vector3(a.CenterX, middle, a.MaxZ + Beyond)), new Vector3(a.MinX, bottom, a.MaxZ), new Vector3(a.MaxX, top, a.MaxZ), Axis.Z);
        if (!room.WalledSides.HasFlag(Sides.West))
            Add(RoomAt(new Vector3(a.MinX - Beyond, middle, a.CenterZ)), RoomAt(new Vector3(a.MinX + Beyond, middle, a.CenterZ)), new Vector3(a.MinX, bottom, a.MinZ), new Vector3(a.MinX, top, a.MaxZ), Axis.X);
        if (!room.WalledSides.HasFlag(Sides.East))
            Add(RoomAt(new Vector3(a.MaxX - Beyond, middle, a.CenterZ)), RoomAt(new Vector3(a.MaxX + Beyond, middle, a.CenterZ)), new Vector3(a.MaxX, bottom, a.MinZ), new Vector3(a.MaxX, top, a.MaxZ), Axis.X);
    }

    // Both sides outside (a hole in a wall standing in the grounds) joins nothing worth a portal.
    private void Add(int negative, int positive, Vector3 min, Vector3 max, Axis axis)
    {
        if (negative == positive) return;
        _portals.Add(new Portal(negative, positive, min, max, axis));
    }

    /// <summary>A room's box: its floor rectangle from floor to ceiling.</summary>
    public readonly record struct RoomBox(string Name, Vector3 Min, Vector3 Max)
    {
        public bool Contains(Vector3 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;
    }

    /// <summary>The axis a portal's rectangle faces along.</summary>
    public enum Axis
    {
        X,
        Y,
        Z,
    }

    /// <summary>
    /// A see-through rectangle, flat along <see cref="Facing"/>, between the region on its negative
    /// side (smaller coordinate along that axis) and the one on its positive side; either may be
    /// <see cref="Outside"/>.
    /// </summary>
    public readonly record struct Portal(int Negative, int Positive, Vector3 Min, Vector3 Max, Axis Facing)
    {
        /// <summary>The portal's plane: its coordinate along <see cref="Facing"/>.</summary>
        public float Plane => Facing switch { Axis.X => Min.X, Axis.Y => Min.Y, _ => Min.Z };
    }
}
