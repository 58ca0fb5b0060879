namespace Game.Interaction;

/// <summary>The villain walks into fire: a plain reaction (he is called over, the reaction camera comes on); the effect is the prank's own object.</summary>
public class BurningEffect : EnemyInteraction
{
}
