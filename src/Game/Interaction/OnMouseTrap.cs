namespace Game.Interaction;

/// <summary>The villain steps on a mouse trap: a plain reaction (he is called over, the reaction camera comes on); the effect is the prank's own object.</summary>
public class OnMouseTrap : EnemyInteraction
{
}
