using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;
using Game.Core;
using Game.Player;

namespace Game.Npc;

/// <summary>
/// The suspicion check, on a trigger of the player's rig that is not tagged "Player" (so it does
/// not widen the villain's sight): when the villain comes within it and the player can see him,
/// he freezes for 4 s; if the player is still in view then, he walks over to where the player
/// stands and afterwards returns to his patrol, otherwise he goes on as before.
/// </summary>
public class SeeAndDistractEnemy : Component
{
    public const float CheckSeconds = 0.4f;
    public const float FreezeSeconds = 4f;

    private static readonly WaitForSeconds s_checkWait = new(CheckSeconds);

    public PlayerController? playerController;
    public NeighbourController? neighbourController;
    /// <summary>The villain is inside the check's trigger.</summary>
    public bool enemyInRange;
    public float savedSpeed;
    public int savedAnimationState;
    public RaycastHit hitInfo;

    private Collider? _trigger;
    private int _mask;

    protected override void Awake()
    {
        _trigger = GetComponent<Collider>();
        _mask = SightLayers.EnemySightMask;
        if (_trigger == null) World.Log.Warning($"SeeAndDistractEnemy on '{Name}' has no trigger; the villain is never noticed.");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy)) return;
        enemyInRange = true;
        StartCoroutine(WatchEnemy(other.GameObject));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy)) return;
        enemyInRange = false;
        StopAllCoroutines();
    }

    // One test every 0.4 s, as for the villain's own sight.
    private IEnumerator WatchEnemy(GameObject villain)
    {
        while (true)
        {
            yield return s_checkWait;
            if (!enemyInRange || IsAlert(villain)) yield break;
            if (CanSeeEnemy(villain))
            {
                FreezeEnemy(villain);
                SetTrigger(false);
                yield break;
            }
        }
    }

    /// <summary>Whether a ray from the player's eye toward <paramref name="target"/> meets the villain before any wall.</summary>
    public bool CanSeeEnemy(GameObject? target)
    {
        if (target == null || playerController == null) return false;
        Vector3 eye = playerController.pointForMyRaycast != null ? playerController.pointForMyRaycast.Transform.Position : playerController.Transform.Position;
        Vector3 direction = target.Transform.Position + LineOfSight.AimAbovePivot - eye;
        if (!World.Physics.Raycast(eye, direction, out hitInfo, LineOfSight.RayLength, _mask)) return false;
        return hitInfo.GameObject.CompareTag(Constants.Tags.enemy) && !AlertComponent.hidePlayer && enemyInRange;
    }

    private void FreezeEnemy(GameObject villain)
    {
        GameObject? enemy = Enemy ?? villain;
        if (IsAlert(enemy)) return;
        Engine.Navigation.NavMeshAgent? agent = enemy.GetComponent<Engine.Navigation.NavMeshAgent>();
        Animator? animator = AnimatorOf(enemy);
        savedSpeed = agent != null ? agent.Speed : 0f;
        savedAnimationState = animator != null ? animator.GetInteger(EnemyAnimationController.StateParameter) : 0;
        if (agent != null) agent.Speed = 0f;
        SetState(enemy, (int)EnemyState.IDLE);
        Invoke(nameof(DistractEnemy), FreezeSeconds);
    }

    /// <summary>The freeze decision, 4 s later: investigate a player still in view, else let him go.</summary>
    public void DistractEnemy()
    {
        if (CanSeeEnemy(World.FindWithTag(Constants.Tags.enemy)) && enemyInRange && Enemy != null && playerController != null)
        {
            WayPointMovement? mover = Enemy.GetComponent<WayPointMovement>();
            if (mover != null)
            {
                mover.StopEncounterCode();
                mover.DistractWithTrack(playerController.Transform.Position);
                return;
            }
        }
        ReleaseEnemy();
    }

    private void ReleaseEnemy()
    {
        GameObject? enemy = Enemy ?? World.FindWithTag(Constants.Tags.enemy);
        if (enemy != null)
        {
            Engine.Navigation.NavMeshAgent? agent = enemy.GetComponent<Engine.Navigation.NavMeshAgent>();
            if (agent != null) agent.Speed = savedSpeed;
            SetState(enemy, savedAnimationState);
        }
        SetTrigger(true);
    }

    /// <summary>Cancels a pending freeze decision and the check loop; the chase calls it whenever it sees the player.</summary>
    public void StopDistractCode()
    {
        CancelInvoke(nameof(DistractEnemy));
        StopAllCoroutines();
    }

    /// <summary>Re-arms the check after an investigation: its trigger on, the villain counted out.</summary>
    public void ResetValues()
    {
        SetTrigger(true);
        enemyInRange = false;
    }

    private GameObject? Enemy => playerController != null ? playerController.enemy : null;

    private bool IsAlert(GameObject villain)
    {
        NeighbourController? controller = neighbourController != null ? neighbourController : villain.GetComponent<NeighbourController>();
        return controller != null && controller.isAlert;
    }

    private static Animator? AnimatorOf(GameObject enemy)
    {
        EnemyAnimationController? states = enemy.GetComponent<EnemyAnimationController>();
        return states != null ? states.animatorController : null;
    }

    private static void SetState(GameObject enemy, int state)
    {
        EnemyAnimationController? states = enemy.GetComponent<EnemyAnimationController>();
        if (states != null) states.ChnageAnimationState(state);
    }

    private void SetTrigger(bool on)
    {
        if (_trigger != null) _trigger.Enabled = on;
    }
}
