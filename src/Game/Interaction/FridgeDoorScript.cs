using Engine.Objects;

namespace Game.Interaction;

/// <summary>Marks the fridge's door; the fridge itself opens as a hand-operated door.</summary>
public class FridgeDoorScript : Component
{
}
