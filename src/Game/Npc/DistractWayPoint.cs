using Engine.Physics;
using Game.Core;
using Game.Interface;

namespace Game.Npc;

/// <summary>
/// A spot that holds the villain for a while: when he walks in he stops, shows the spot's state
/// facing its way, waits its time and then walks on along his patrol. The spot is spent (moved
/// to the origin, its trigger off) and comes back 10 s after the wait. Its object is not tagged
/// "WayPoint", so the patrol mover does not count the same contact as an arrival as well.
/// </summary>
public class DistractWayPoint : WayPoint
{
    /// <summary>Seconds before the end of the wait at which the villain is free to walk on.</summary>
    public const float ReleaseBeforeEndSeconds = 1f;
    public const float RearmAfterWaitSeconds = 10f;

    private Collider? _trigger;

    protected override void Awake() => _trigger = GetComponent<Collider>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy)) return;
        Engine.Objects.GameObject villain = other.GameObject;
        World.Log.Info(villain.Name);
        if (_trigger != null) _trigger.Enabled = false;
        Engine.Navigation.NavMeshAgent? agent = DistractionAids.Agent(villain);
        if (agent != null) agent.Speed = 0f;
        DistractionAids.SetState(villain, animationToPlay);
        WayPointMovement? mover = DistractionAids.Mover(villain);
        if (mover != null) mover.redowayPointsMovement(waitTime);
        villain.Transform.Rotation = Transform.Rotation;
        Invoke(nameof(EndDistraction), waitTime - ReleaseBeforeEndSeconds);
        Transform.Position = System.Numerics.Vector3.Zero;
        Invoke(nameof(ReenableTrigger), waitTime + RearmAfterWaitSeconds);
        if (shouldUpdateHint)
        {
            HintManager? hints = World.FindObjectOfType<HintManager>();
            if (hints != null) hints.UpdateInstruction();
        }
    }

    public void EndDistraction()
    {
        WayPointMovement? mover = World.FindObjectOfType<WayPointMovement>();
        if (mover != null) mover.isDistracted = false;
    }

    public void ReenableTrigger()
    {
        if (_trigger != null) _trigger.Enabled = true;
    }
}
