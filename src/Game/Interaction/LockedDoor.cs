namespace Game.Interaction;

/// <summary>An interactable that marks a locked door in the scene; it behaves as any interactable.</summary>
public class LockedDoor : Interactable
{
}
