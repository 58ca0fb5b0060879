using Engine.Audio;
using Game.Core;
using Game.Interaction;

namespace Game.Scenes.House;

/// <summary>
/// Gives every hand-operated door of the house (a frame tagged "Door") its door component, with
/// the leaves and their closed and open angles as the house built them, and the main door its
/// two-leaf door.
/// </summary>
public static class DoorWiring
{
    public const string FridgeName = "Fridge";

    public static void Wire(House house)
    {
        foreach (DoorParts parts in house.Doors)
        {
            if (parts.Frame.CompareTag(Constants.Tags.mainDoor) && parts.Frame.GetComponent<OpenDoor>() == null)
            {
                // The main door swings both leaves open for the keypad, with its own creak.
                OpenDoor main = parts.Frame.AddComponent<OpenDoor>();
                main.leftDoor = parts.Pivot;
                main.RightDoor = parts.Pivot2;
                AudioSource creak = parts.Frame.AddComponent<AudioSource>();
                creak.Clip = SoundEffects.DoorCreak();
                creak.PlayOnAwake = false;
                creak.SpatialBlend = 1f;
                continue;
            }
            if (!parts.Frame.CompareTag(Constants.Tags.door) || parts.Frame.GetComponent<DoorManual>() != null) continue;
            // The fridge opens as any hand-operated door; its leaf is marked as the fridge's.
            bool fridge = parts.Name == FridgeName;
            DoorManual door = fridge ? parts.Frame.AddComponent<OpenFridge>() : parts.Frame.AddComponent<DoorManual>();
            if (fridge) parts.Pivot.AddComponent<FridgeDoorScript>();
            door.doorPivot = parts.Pivot;
            door.doorPivot2 = parts.Pivot2;
            door.doorOpeningValue = parts.PivotOpen;
            door.door2OpeningValue = parts.Pivot2Open;
            door.doorClosingValue = DoorParts.Closed;
            door.door2ClosingValue = DoorParts.Closed;
        }
    }
}
