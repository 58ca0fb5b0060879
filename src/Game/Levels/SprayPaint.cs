using Game.Interaction;

namespace Game.Levels;

/// <summary>The spray can: a plain interactable; everything it does is the base's.</summary>
public class SprayPaint : Interactable
{
}
