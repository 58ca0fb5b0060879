using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;

namespace Game.Levels;

/// <summary>
/// Doors shut and held from outside: switched on, each door swings closed and offers the player
/// no door button any more, so a character lured inside stays shut in.
/// </summary>
public class LockFromOutside : Component
{
    public DoorManual[] doors = [];

    protected override void OnEnable()
    {
        HUD? hud = World.FindWithTag(Constants.Tags.hud)?.GetComponent<HUD>();
        foreach (DoorManual door in doors)
        {
            if (door == null) continue;
            if (hud != null) hud.hideDoorButton(door);
            door.isClosedDoor = true;
            door.isOpen = false;
            door.CloseDoorManually();
        }
    }
}
