using Game.Core;
using Game.Interaction;

namespace Game.Scenes.House;

/// <summary>
/// Gives every hand-operated door of the house (a frame tagged "Door") its door component, with
/// the leaves and their closed and open angles as the house built them.
/// </summary>
public static class DoorWiring
{
    public static void Wire(House house)
    {
        foreach (DoorParts parts in house.Doors)
        {
            if (!parts.Frame.CompareTag(Constants.Tags.door) || parts.Frame.GetComponent<DoorManual>() != null) continue;
            DoorManual door = parts.Frame.AddComponent<DoorManual>();
            door.doorPivot = parts.Pivot;
            door.doorPivot2 = parts.Pivot2;
            door.doorOpeningValue = parts.PivotOpen;
            door.door2OpeningValue = parts.Pivot2Open;
            door.doorClosingValue = DoorParts.Closed;
            door.door2ClosingValue = DoorParts.Closed;
        }
    }
}
