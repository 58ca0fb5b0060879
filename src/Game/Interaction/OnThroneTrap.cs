namespace Game.Interaction;

/// <summary>The villain sits on a rigged throne: a plain reaction (he is called over, the reaction camera comes on); the effect is the prank's own object.</summary>
public class OnThroneTrap : EnemyInteraction
{
}
