namespace Game.Interaction;

/// <summary>A bucket taken with the plain interaction.</summary>
public class CollectBucket : Interactable
{
}
