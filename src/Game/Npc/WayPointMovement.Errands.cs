using System.Collections;
using System.Numerics;
using Engine.Objects;

namespace Game.Npc;

// The encounter timer and the errands: what pranks, the suspicion check, the chase and level
// content ask of the patrol.
public partial class WayPointMovement
{
    /// <summary>New encounter delay: disarms the pending timer and arms it again with <paramref name="seconds"/>.</summary>
    public void SetEnemyEncounterTime(int seconds)
    {
        enemyEncounterTime = seconds;
        Game.Core.Constants.enemyEncounterTime = seconds;
        CancelInvoke();
        Invoke(nameof(StartEncounter), seconds);
    }

    /// <summary>Clears the latch and arms the timer again, leaving a pending one armed too.</summary>
    public void ResetEncounterValue()
    {
        encounterStarted = false;
        Invoke(nameof(StartEncounter), enemyEncounterTime);
    }

    /// <summary>Disarms the encounter timer and stops the pending patrol steps and arrival watch.</summary>
    public void StopEncounterCode()
    {
        CancelInvoke();
        StopAllCoroutines();
    }

    /// <summary>The encounter timer's target: once per latch, he walks to where the player stands now.</summary>
    public void StartEncounter()
    {
        if (encounterStarted || IsAlert) return;
        if (player == null) player = World.FindWithTag(Game.Core.Constants.Tags.player);
        if (player == null)
        {
            World.Log.Warning($"WayPointMovement on '{Name}' found no player to walk to; the encounter is skipped.");
            return;
        }
        World.Log.Warning(EncounterWarning);
        encounterStarted = true;
        DistractWithTrack(player.Transform.Position);
    }

    /// <summary>Sends him off his route to <paramref name="point"/>; the patrol does not resume by itself.</summary>
    public void Distract(Vector3 point, EnemyState state, float speed)
    {
        if (navAgent != null) navAgent.SetDestination(point);
        // Back to the point he was heading for on the next step (at 0 and -1 the index stays).
        if (nextLocation > 0) nextLocation--;
        if (wayPointsData != null)
        {
            foreach (WayPoint? p in wayPointsData)
            {
                if (p != null) p.SetTrigger(false);
            }
        }
        if (navAgent != null) navAgent.Speed = speed;
        ChangeState(state);
        isDistracted = true;
        RotateModelTo(Vector3.Zero, 0.3f, true);
    }

    /// <summary>Disarms everything, walks to <paramref name="point"/>, and back to the patrol once there.</summary>
    public void DistractWithTrack(Vector3 point)
    {
        CancelInvoke();
        StopAllCoroutines();
        Distract(point, EnemyState.Walk, 1f);
        StartCoroutine(WaitForDistractionArrival());
    }

    private IEnumerator WaitForDistractionArrival()
    {
        while (true)
        {
            yield return s_watchWait;
            if (navAgent != null && navAgent.IsOnNavMesh && navAgent.RemainingDistance < ArrivalDistance && !IsAlert) break;
        }
        SeeAndDistractEnemy? check = World.FindObjectOfType<SeeAndDistractEnemy>();
        if (check != null) check.ResetValues();
        navAgent!.Speed = 0f;
        ChangeState(EnemyState.IDLE);
        isDistracted = false;
        StartCoroutine(Move(ErrandRestSeconds));
        ResetEncounterValue();
    }

    /// <summary>Writes <paramref name="point"/> into every slot of the route (the caller's array) and walks there.</summary>
    public void RedirectPath(WayPoint point)
    {
        ChangeState(EnemyState.Walk);
        if (wayPointsData != null)
        {
            for (int i = 0; i < wayPointsData.Length; i++) wayPointsData[i] = point;
        }
        MoveToNextPosition();
    }

    /// <summary>A patrol step after <paramref name="waitSeconds"/>.</summary>
    public void redowayPointsMovement(float waitSeconds) => StartCoroutine(Move(waitSeconds));

    /// <summary>A patrol step after 5 s, and the arrival event at once.</summary>
    public void redowayPointsMovement()
    {
        StartCoroutine(Move(ErrandRestSeconds));
        OnWayPointReached?.Invoke();
    }

    public void redowayPointsMovementWithoutWait() => StartCoroutine(Move(0f));

    public void Deactivate() => isDeactive = true;
}
