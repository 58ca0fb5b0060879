namespace Game.Scenes.House;

/// <summary>The four sides of a room on the ground plan.</summary>
[Flags]
public enum Sides
{
    None = 0,
    /// <summary>The side at the smallest z, towards the street.</summary>
    South = 1,
    North = 2,
    West = 4,
    East = 8,
    All = South | North | West | East,
}
