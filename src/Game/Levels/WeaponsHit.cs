/*
 * On each enable, finds the villain and the charm by tag, then turns each weapon to the villain
 * and sends its agent to the charm, using positions read at that moment.
 */
using Engine.Navigation;
using Engine.Objects;
using Game.Core;

namespace Game.Levels;

/// <summary>The magic doll turns the weapons on the villain: each faces him and walks to the charm.</summary>
public class WeaponsHit : Component
{
    public GameObject[] weapons = [];

    protected override void OnEnable()
    {
        GameObject? villain = World.FindWithTag(Constants.Tags.enemy);
        GameObject? charm = World.FindWithTag(SummonCharm.CharmTag);
        // Both are needed before the loop, so when either is missing no weapon even turns.
        if (villain == null || charm == null)
        {
            World.Log.Warning($"{this}: no villain (tag \"{Constants.Tags.enemy}\") or no charm (tag \"{SummonCharm.CharmTag}\"); the weapons stay where they are.");
            return;
        }
        foreach (GameObject weapon in weapons)
        {
            // An empty slot in the array is skipped, and the rest still go.
            if (weapon == null) continue;
            weapon.Transform.LookAt(villain.Transform.Position);
            NavMeshAgent? agent = weapon.GetComponent<NavMeshAgent>();
            if (agent != null) agent.SetDestination(charm.Transform.Position);
            else World.Log.Warning($"{this}: the weapon '{weapon.Name}' has no navigation agent; it only turns.");
        }
    }
}
