using System.Collections;
using System.Numerics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;
using Game.Core;

namespace Game.Npc;

/// <summary>
/// Walks the villain along his patrol route through his navigation agent, owns the encounter
/// timer that once in a while sends him to where the player stands, and offers the errands
/// (distract, distract and come back, redirect) that pranks and level content build on.
/// The patrol step and the arrival watch are waiting routines, so they die with the villain's
/// object; the encounter timer is the mover's only delayed call, so it survives that and is
/// disarmed by cancelling the mover's delayed calls.
/// </summary>
public partial class WayPointMovement : Component
{
    /// <summary>Agent speed after arriving at a normal point.</summary>
    public const float SimpleSpeed = 1.5f;
    /// <summary>Agent speed after arriving at a ghost point.</summary>
    public const float GhostSpeed = 3.5f;
    /// <summary>Seconds between two looks of the arrival watch.</summary>
    public const float ArrivalWatchSeconds = 0.5f;
    /// <summary>Within this many metres of path left an errand counts as done.</summary>
    public const float ArrivalDistance = 1f;
    /// <summary>Seconds he idles at the end of an errand before the patrol walks on.</summary>
    public const float ErrandRestSeconds = 5f;
    public const string EncounterWarning = "Encounter Started Enemy Is coming.";

    private static readonly WaitForSeconds s_watchWait = new(ArrivalWatchSeconds);

    /// <summary>Raised on arrival at a patrol point.</summary>
    public event VoidDelegate? OnWayPointReached;
    /// <summary>Raised when the walk to the next point starts.</summary>
    public event VoidDelegate? OnMoveStart;

    public bool isDeactive;
    /// <summary>Start the patrol on start with this mover's own route.</summary>
    public bool isSelfInit;
    public bool isLoop;
    public bool moveRandomInWayPoints;
    /// <summary>Index of the point walked to or stood at; -1 before the first walk.</summary>
    public int nextLocation = -1;
    /// <summary>Copy of <see cref="nextLocation"/> taken when a walk starts.</summary>
    public int tempLocation = -1;
    /// <summary>The visible model, turned to each point's facing.</summary>
    public GameObject? Obj;
    /// <summary>The route: the very array the caller handed in.</summary>
    public WayPoint?[]? wayPointsData;
    public GameObject? player;
    public int previousLocation = -1;
    public NavMeshAgent? navAgent;
    /// <summary>Off his route on an errand.</summary>
    public bool isDistracted;
    public GameObject? GhostMode;
    public GameObject? SimpleMode;
    public GameObject? DieMode;
    /// <summary>The encounter walk has run; cleared only by <see cref="Init"/> and <see cref="ResetEncounterValue"/>.</summary>
    public bool encounterStarted;
    public int enemyEncounterTime;
    public NeighbourController? neighbourController;

    private EnemyAnimationController? _animation;

    private bool IsAlert => neighbourController != null && neighbourController.isAlert;

    protected override void Awake()
    {
        navAgent = GetComponent<NavMeshAgent>();
        neighbourController = GetComponent<NeighbourController>();
        _animation = GetComponent<EnemyAnimationController>();
        if (navAgent == null) World.Log.Warning($"WayPointMovement on '{Name}' has no navigation agent; the character cannot walk.");
    }

    protected override void Start()
    {
        player = World.FindWithTag(Constants.Tags.player);
        if (isSelfInit) Init(wayPointsData ?? [], 0f, false, false, false, 5);
    }

    /// <summary>Starts the patrol after <paramref name="firstWaitSeconds"/> and arms the encounter timer.</summary>
    public void Init(WayPoint?[] points, float firstWaitSeconds, bool loop, bool random, bool resetIndex, int encounterTimeSeconds)
    {
        if (resetIndex) nextLocation = -1;
        // A shorter route than the one walked so far must not leave the index past its end.
        int count = points?.Length ?? 0;
        if (nextLocation >= count) nextLocation = count - 1;
        isLoop = loop;
        enemyEncounterTime = encounterTimeSeconds;
        Constants.enemyEncounterTime = encounterTimeSeconds;
        wayPointsData = points;
        moveRandomInWayPoints = random;
        StopCoroutine(nameof(Move));
        StartCoroutine(Move(firstWaitSeconds));
        encounterStarted = false;
        Invoke(nameof(StartEncounter), enemyEncounterTime);
    }

    /// <summary>The patrol step: after the wait, walks on unless an errand, a deactivation or a chase holds him.</summary>
    private IEnumerator Move(float waitSeconds)
    {
        yield return new WaitForSeconds(waitSeconds);
        if (!isDistracted && !isDeactive && !IsAlert) MoveToNextPosition();
    }

    /// <summary>Starts the walk to the next point of the route at once.</summary>
    public void MoveToNextPosition()
    {
        WayPoint? point = RouteOrder.Take(this, wayPointsData, ref nextLocation, ref tempLocation, ref previousLocation, isLoop, moveRandomInWayPoints);
        if (point == null) return;
        if (navAgent != null && navAgent.IsActiveAndEnabled)
        {
            navAgent.Speed = point.navAgentSpeed;
            if (_animation != null && _animation.animatorController != null) _animation.animatorController.Speed = point.animationSpeedToReachWaypoint;
            ChangeState(point.animationToReachWaypoint);
            navAgent.SetDestination(point.Transform.Position);
        }
        RotateModelTo(point.Transform.EulerAngles, 0.01f, false);
        OnMoveStart?.Invoke();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        WayPoint?[]? points = wayPointsData;
        if (!other.CompareTag(Constants.Tags.wayPoint) || points == null || nextLocation >= points.Length || IsAlert) return;
        // On his route only the point he walks to greets him, so another character's enabled box
        // on the way neither ends his walk nor gets switched off under that character. On an
        // errand any enabled point of his own kind ends it, as noise makers and reaction points rely
        // on; the household's and the dog's route boxes are theirs and leave his errand running.
        if (!isDistracted && (nextLocation < 0 || other.GameObject != points[nextLocation]?.GameObject)) return;
        if (isDistracted && other.GetComponent<WayPoint>() == null) return;
        if (other is BoxCollider) other.Enabled = false;
        if (OnWayPointReached == null || isDistracted)
        {
            isDistracted = false;
        }
        else
        {
            WayPoint? entered = other.GetComponent<WayPoint>();
            bool ghost = entered != null && entered.IsGhostMode;
            if (navAgent != null) navAgent.Speed = ghost ? GhostSpeed : SimpleSpeed;
            if (SimpleMode != null) SimpleMode.SetActive(!ghost);
            if (GhostMode != null) GhostMode.SetActive(ghost);
            OnWayPointReached?.Invoke();
        }
        if (nextLocation < 0) return;
        WayPoint? current = points[nextLocation];
        if (current == null) return;
        RotateModelTo(current.Transform.EulerAngles, 0.01f, false);
        StartCoroutine(Move(current.waitTime));
    }

    /// <summary>Turns the model to <paramref name="euler"/> over <paramref name="seconds"/>, in local or world space.</summary>
    public void RotateModelTo(Vector3 euler, float seconds, bool local)
    {
        if (Obj != null) World.Tweens.Rotate(Obj.Transform, euler, seconds, local ? Space.Self : Space.World);
    }

    private void ChangeState(EnemyState state)
    {
        if (_animation != null) _animation.ChnageAnimationState((int)state);
    }
}
