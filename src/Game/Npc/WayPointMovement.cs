using Engine.Objects;
using Game.Core;

namespace Game.Npc;

/// <summary>
/// Stand-in for the chasing character's patrol mover until it is built: <see cref="Init"/> takes
/// the route and settings the level spawner hands over and mirrors the encounter time, but no
/// patrol walks and no encounter timer runs.
/// </summary>
public class WayPointMovement : Component
{
    public bool isLoop;
    public bool moveRandomInWayPoints;
    public int nextLocation = -1;
    public WayPoint[]? wayPointsData;
    public int enemyEncounterTime;

    public void Init(WayPoint[] points, float firstWaitSeconds, bool loop, bool random, bool resetIndex, int encounterTimeSeconds)
    {
        wayPointsData = points;
        isLoop = loop;
        moveRandomInWayPoints = random;
        if (resetIndex) nextLocation = -1;
        enemyEncounterTime = encounterTimeSeconds;
        Constants.enemyEncounterTime = encounterTimeSeconds;
    }

    /// <summary>Restarts the encounter timer with <paramref name="seconds"/>; the stand-in only keeps the value.</summary>
    public void SetEnemyEncounterTime(int seconds)
    {
        enemyEncounterTime = seconds;
        Constants.enemyEncounterTime = seconds;
        encounterRestarts++;
    }

    /// <summary>How many times the encounter timer was restarted.</summary>
    public int encounterRestarts;
}
