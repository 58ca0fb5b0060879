using Engine.Navigation;
using Engine.Objects;
using Game.Core;

namespace Game.Npc;

/// <summary>
/// Stand-in for the chasing character's patrol mover until it is built: <see cref="Init"/> takes
/// the route and settings the level spawner hands over and mirrors the encounter time, the
/// encounter timer is only recorded, and a redirection or a distraction rewrites the route or
/// records the point and, when the villain has a navigation agent, sends him there. No patrol walks.
/// </summary>
public class WayPointMovement : Component
{
    public bool isLoop;
    public bool moveRandomInWayPoints;
    public int nextLocation = -1;
    public WayPoint[]? wayPointsData;
    public int enemyEncounterTime;
    /// <summary>Whether the encounter timer is armed; a real timer comes with the patrol mover.</summary>
    public bool encounterArmed;

    public void Init(WayPoint[] points, float firstWaitSeconds, bool loop, bool random, bool resetIndex, int encounterTimeSeconds)
    {
        wayPointsData = points;
        isLoop = loop;
        moveRandomInWayPoints = random;
        if (resetIndex) nextLocation = -1;
        enemyEncounterTime = encounterTimeSeconds;
        Constants.enemyEncounterTime = encounterTimeSeconds;
        encounterArmed = true;
    }

    /// <summary>A new encounter delay; the timer is armed again with it.</summary>
    public void SetEnemyEncounterTime(int t)
    {
        enemyEncounterTime = t;
        Constants.enemyEncounterTime = t;
        CancelInvoke();
        encounterArmed = true;
    }

    /// <summary>Disarms the encounter timer and stops every waiting routine of the mover.</summary>
    public void StopEncounterCode()
    {
        CancelInvoke();
        StopAllCoroutines();
        encounterArmed = false;
    }

    /// <summary>The last point a distraction sent the villain to, for the stand-in.</summary>
    public System.Numerics.Vector3? lastDistraction;

    /// <summary>Every slot of the route becomes <paramref name="point"/> (the caller's array is changed), and the villain walks there.</summary>
    public void RedirectPath(WayPoint point)
    {
        EnemyAnimationController? animation = GetComponent<EnemyAnimationController>();
        if (animation != null) animation.ChnageAnimationState(EnemyState.Walk);
        if (wayPointsData != null)
        {
            for (int i = 0; i < wayPointsData.Length; i++) wayPointsData[i] = point;
        }
        NavMeshAgent? agent = GetComponent<NavMeshAgent>();
        if (agent != null && agent.Enabled) agent.SetDestination(point.Transform.Position);
    }

    /// <summary>Sends the villain off his route to <paramref name="point"/>; the patrol does not resume by itself.</summary>
    public void Distract(System.Numerics.Vector3 point, EnemyState state, float speed)
    {
        lastDistraction = point;
        EnemyAnimationController? animation = GetComponent<EnemyAnimationController>();
        if (animation != null) animation.ChnageAnimationState(state);
        NavMeshAgent? agent = GetComponent<NavMeshAgent>();
        if (agent == null || !agent.Enabled) return;
        agent.Speed = speed;
        agent.SetDestination(point);
    }
}
