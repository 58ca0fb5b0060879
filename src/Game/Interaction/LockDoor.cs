using Engine.Objects;

namespace Game.Interaction;

/// <summary>Marks a door the level keeps locked; the lock itself is the key lock beside it.</summary>
public class LockDoor : Component
{
}
