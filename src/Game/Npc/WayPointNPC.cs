using Engine.Objects;
using Engine.Physics;

namespace Game.Npc;

/// <summary>
/// One point of a household character's route: the object carries a box trigger and the tag
/// "WayPoint"; the walker switches the box on for the point it heads for.
/// </summary>
public class WayPointNPC : Component
{
    /// <summary>Seconds the character stays before walking on.</summary>
    public float waitTime;
    /// <summary>Agent speed on the way to this point.</summary>
    public float Navmesh_speed = 1f;
    public NpcAnimationState Animation_OnReach_WayPoint = NpcAnimationState.IDLE;
    public NpcAnimationState Animation_toReach_WayPoint = NpcAnimationState.WALK;
    public PlayerDetectionMode playerDetection = PlayerDetectionMode.detect;

    /// <summary>Switches the point's box trigger on or off, when it has one.</summary>
    public void SetTrigger(bool on)
    {
        BoxCollider? box = GetComponent<BoxCollider>();
        if (box != null) box.Enabled = on;
    }
}
