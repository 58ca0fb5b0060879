using Engine.Objects;

namespace Game.Interaction;

/// <summary>
/// Stand-in for a door the HUD's door buttons open, until the doors are built: the flags other
/// parts read and write. A door with <see cref="isClosedDoor"/> set needs its key first.
/// </summary>
public class DoorManual : Component
{
    public bool isOpen;
    public bool key;
    public bool isClosedDoor;
}
