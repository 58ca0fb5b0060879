using System.Numerics;
using Engine.Objects;

namespace Game.Interaction;

/// <summary>A placer that also swings doors (lids, shutters) open, all at once, each to its own local angles in its own time.</summary>
public class ToolPlacerAsDoor : ToolPlacer
{
    public List<GameObject> doors = new();
    public List<Vector3> doorsOpeningValue = new();
    public List<float> doorOpeningTime = new();

    public override void OnToolPlaced()
    {
        base.OnToolPlaced();
        OpenDoors();
    }

    /// <summary>Starts every door's turn; lists of unequal length turn only the doors all three describe.</summary>
    protected void OpenDoors()
    {
        int count = Math.Min(doors.Count, Math.Min(doorsOpeningValue.Count, doorOpeningTime.Count));
        if (count != doors.Count || count != doorsOpeningValue.Count || count != doorOpeningTime.Count)
            Missing($"matching door lists ({doors.Count} doors, {doorsOpeningValue.Count} angles, {doorOpeningTime.Count} times); {count} turn");
        for (int i = 0; i < count; i++)
        {
            if (doors[i] != null) World.Tweens.Rotate(doors[i].Transform, doorsOpeningValue[i], doorOpeningTime[i], Space.Self);
        }
    }
}
