using Engine.Objects;

namespace Game.Interaction;

/// <summary>
/// Stand-in for a key lock until the locks are built: the door it recorded, which the
/// whoopee-cushion prank frees again.
/// </summary>
public class OpenDoorByKey : Component
{
    public int KeyID;
    public DoorManual? door;
}
