using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Game.Scenes.House;

/// <summary>
/// Holds the inset's camera rig over the villain's shoulder, but inside the room he is in: the rig
/// sits at <see cref="offset"/> from him, pulled in toward his head when the line to it meets a
/// wall of the house or rises past the room's ceiling. Left where it was authored, the rig goes up
/// through the ceiling or backs into the wall behind him, and the inset shows the inside of a slab
/// instead of him.
/// </summary>
public class InsetBoom : Component
{
    /// <summary>The rig's place in his own space when nothing is in the way.</summary>
    public Vector3 offset = new(0f, 3.2f, -3.5f);
    /// <summary>The point the boom swings from, above his feet.</summary>
    public float headHeight = 1.7f;
    /// <summary>How far short of a wall or ceiling the rig stops, so the near plane clears the surface.</summary>
    public float clearance = 0.3f;
    /// <summary>What the boom is stopped by: the house's layer.</summary>
    public int mask;

    protected override void LateUpdate()
    {
        Transform body = Transform.Parent!;
        Vector3 feet = body.Position;
        Vector3 head = feet + new Vector3(0f, headHeight, 0f);
        Vector3 arm = body.TransformPoint(offset) - head;
        float length = arm.Length();
        if (length < 1e-4f) return;
        float reach = length;
        if (World.Physics.Raycast(head, arm, out RaycastHit hit, length, mask, QueryTriggerInteraction.Ignore))
            reach = hit.Distance - clearance;
        float ceiling = CeilingOver(feet);
        if (arm.Y > 0f && ceiling - clearance < head.Y + arm.Y * reach / length)
            reach = MathF.Min(reach, (ceiling - clearance - head.Y) / arm.Y * length);
        Transform.Position = head + arm * (MathF.Max(reach, 0f) / length);
    }

    // The ceiling of the room whose floor he stands on; out of doors, none.
    private static float CeilingOver(Vector3 feet)
    {
        foreach (RoomPlan room in HouseLayout.Rooms)
        {
            if (room.Area.Contains(feet.X, feet.Z) && feet.Y >= room.FloorY - 0.5f && feet.Y < room.CeilingY) return room.CeilingY;
        }
        return float.PositiveInfinity;
    }
}
