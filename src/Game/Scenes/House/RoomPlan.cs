using System.Numerics;

namespace Game.Scenes.House;

/// <summary>
/// One room's numbers: its name, ground-plan rectangle, floor height, ceiling height above the
/// floor, its finishes, and the doors, archways and windows in its walls that belong to it. A
/// door between two rooms is listed once, in one of them; both rooms' walls leave it open.
/// </summary>
public sealed record RoomPlan(string Name, Area Area, float FloorY, float Height, Surface Walls, Surface Floor, Surface Ceiling)
{
    /// <summary>The doors, archways and windows this room owns.</summary>
    public Opening[] Openings { get; init; } = [];

    /// <summary>A part of the floor rectangle left open (a stair well, a trap door).</summary>
    public Area? FloorHole { get; init; }

    /// <summary>A part of the ceiling left open (over a trap door's stairs).</summary>
    public Area? CeilingHole { get; init; }

    public bool HasCeiling { get; init; } = true;

    /// <summary>The sides that get a wall slab; an open side joins the next space without a wall.</summary>
    public Sides WalledSides { get; init; } = Sides.All;

    /// <summary>The middle of the floor.</summary>
    public Vector3 Center => Area.Center(FloorY);

    /// <summary>A clear spot on the floor, away from furniture and outside walls, where a waypoint or a marker can stand.</summary>
    public Vector3 Spot { get; init; }

    public float CeilingY => FloorY + Height;

    /// <summary>The opening of this room with the given name.</summary>
    public Opening Opening(string name) => Array.Find(Openings, o => o.Name == name) ?? throw new ArgumentException($"{Name} has no opening '{name}'.", nameof(name));
}
