using System.Numerics;
using Engine.Objects;

namespace Game.Scenes.House;

/// <summary>
/// A built door: the frame object (with the trigger the door's component reacts to), the leaf
/// pivots at their hinges (each with the solid collider of its leaf), and the local Euler angles
/// of the leaves closed and open, ready for the door component that turns them.
/// </summary>
public sealed record DoorParts(GameObject Frame, GameObject Pivot, GameObject? Pivot2, Vector3 PivotOpen, Vector3 Pivot2Open)
{
    public static readonly Vector3 Closed = Vector3.Zero;

    public string Name => Frame.Name;
}
