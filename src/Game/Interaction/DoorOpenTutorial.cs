using Engine.Objects;

namespace Game.Interaction;

/// <summary>Marks the door the first-door tutorial is about; it acts on nothing.</summary>
public class DoorOpenTutorial : Component
{
}
