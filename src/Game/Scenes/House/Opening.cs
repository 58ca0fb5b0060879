using System.Numerics;

namespace Game.Scenes.House;

/// <summary>
/// A hole in a wall line: a door, an archway or a window. <see cref="At"/> is its middle on the wall
/// line at the floor it stands on; <see cref="Bottom"/> and <see cref="Top"/> are heights above that
/// floor. <see cref="OpensToward"/> (+1 or -1 along the axis across the wall) is the side a door's
/// leaves swing to. Every wall slab on the same line, inside and outside, leaves the hole open.
/// </summary>
public sealed record Opening(string Name, OpeningKind Kind, Vector3 At, WallAxis Along, float Width, float Bottom, float Top, int OpensToward = 1)
{
    public const float DoorTop = 2.2f;
    public const float SillHeight = 0.9f;
    public const float WindowTop = 2.2f;

    public static Opening Door(string name, float x, float y, float z, WallAxis along, int opensToward, float width = 1.2f) =>
        new(name, OpeningKind.Door, new Vector3(x, y, z), along, width, 0f, DoorTop, opensToward);

    public static Opening DoubleDoor(string name, float x, float y, float z, WallAxis along, int opensToward, float width) =>
        new(name, OpeningKind.DoubleDoor, new Vector3(x, y, z), along, width, 0f, DoorTop, opensToward);

    public static Opening Passage(string name, float x, float y, float z, WallAxis along, float width, float top = 2.6f) =>
        new(name, OpeningKind.Passage, new Vector3(x, y, z), along, width, 0f, top);

    public static Opening Window(string name, float x, float y, float z, WallAxis along, float width = 1.4f) =>
        new(name, OpeningKind.Window, new Vector3(x, y, z), along, width, SillHeight, WindowTop);

    /// <summary>Position along the wall line (x for walls along x, z for walls along z).</summary>
    public float AlongPosition => Along == WallAxis.X ? At.X : At.Z;

    /// <summary>The wall line's fixed coordinate (z for walls along x, x for walls along z).</summary>
    public float Across => Along == WallAxis.X ? At.Z : At.X;

    /// <summary>
    /// Yaw in degrees that turns a door's local x along the wall and its local -z (the side its
    /// hinged leaves swing to) towards <see cref="OpensToward"/>.
    /// </summary>
    public float DoorYaw => Along == WallAxis.X ? (OpensToward > 0 ? 180f : 0f) : (OpensToward > 0 ? 270f : 90f);
}
