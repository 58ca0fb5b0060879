using Engine.Navigation;
using Engine.Objects;

namespace Game.Npc;

/// <summary>
/// Drives a navigation agent to one destination and, once it is within
/// <see cref="navMeshDistance"/>, runs <see cref="PerformAction"/> exactly once for the life of
/// the component, even when it is switched on again later. Subclasses put their scene's logic
/// into the action.
/// </summary>
public class GenericWayPointMovement : Component
{
    public float navMeshDistance = 3f;
    public NavMeshAgent? navAgent;
    public Transform? destination;
    public bool actionPerformed;

    /// <summary>What happens on arrival; the base does nothing.</summary>
    public virtual void PerformAction()
    {
    }

    /// <summary>Switches the agent on and sends it to the destination, when one is set.</summary>
    protected override void OnEnable()
    {
        if (navAgent == null) return;
        navAgent.Enabled = true;
        if (destination != null) navAgent.SetDestination(destination.Position);
    }

    // With no destination the agent has no path and reports no distance left, so the action runs
    // on the first frame; content always sets one.
    protected override void Update()
    {
        if (actionPerformed || navAgent == null || !navAgent.Enabled || !navAgent.GameObject.ActiveInHierarchy) return;
        if (navAgent.RemainingDistance < navMeshDistance)
        {
            actionPerformed = true;
            PerformAction();
        }
    }
}
