using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>Counts, for the whole run, how often the player has walked into such volumes.</summary>
public class ObjectInteraction : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        Constants.playerTriggerCount++;
        World.Log.Info("Count " + Constants.playerTriggerCount);
    }
}
