using Engine.Physics;

namespace Game.Interaction;

/// <summary>The crowbar in its cage: taking it closes the cage behind it.</summary>
public class CollectCrowbar : Interactable
{
    public Collider? cageCollider;

    public override void onInteraction()
    {
        base.onInteraction();
        if (cageCollider != null) cageCollider.Enabled = true;
    }
}
