using Engine.Objects;

namespace Game.Npc;

/// <summary>
/// Stand-in for one point of the chasing character's patrol route until the patrol mover is
/// built: the two settings a prank reaction rewrites at run time.
/// </summary>
public class WayPoint : Component
{
    /// <summary>The state shown on arrival.</summary>
    public EnemyState animationToPlay = EnemyState.IDLE;

    /// <summary>Seconds spent at the point before the next step.</summary>
    public float waitTime;
}
