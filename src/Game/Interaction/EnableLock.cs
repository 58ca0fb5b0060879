using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Interaction;

/// <summary>Switches its lock on when the player's body walks in.</summary>
public class EnableLock : Component
{
    public GameObject? Lock;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.player) && Lock != null) Lock.SetActive(true);
    }
}
