using Engine.Objects;

namespace Game.Interaction;

/// <summary>Stand-in for a door the player opens by hand until doors are built: only the button handler's call.</summary>
public class DoorManual : Component
{
    public bool isOpen;

    /// <summary>Opens a closed door, closes an open one.</summary>
    public virtual void InterActDoor() => isOpen = !isOpen;
}
