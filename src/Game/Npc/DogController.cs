using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;
using Engine.Tweening;
using Game.Core;

namespace Game.Npc;

/// <summary>
/// The dog's patrol over villain-style route points: it starts a step by itself every time it
/// is switched on, writes its own animator, and keeps no encounter timer and no events. Only the
/// box of the point it heads for counts as its arrival, so it never switches off another
/// character's target. The dog never sees or chases the player.
/// </summary>
public class DogController : Component
{
    public const float DistractSpeed = 2f;
    public const float ArrivalWatchSeconds = 0.5f;
    public const float ArrivalDistance = 1f;
    public const float RestAfterDistractionSeconds = 5f;
    public const float TurnSeconds = 0.01f;
    public const string RotationLine = "Rotation Angle is ";

    public bool isLoop;
    public bool moveRandomInWayPoints;
    public bool isDistracted;
    /// <summary>Holds the dog where it stands; set only in the editor.</summary>
    public bool isAlert;
    public int nextLocation = -1;
    public int tempLocation = -1;
    public int previousLocation = -1;
    public Animator? dogAnimator;
    public WayPoint?[]? wayPointsData;
    public NavMeshAgent? navAgent;

    private Routine? _step;
    private Routine? _watch;

    protected override void Awake() => navAgent = GetComponent<NavMeshAgent>();

    protected override void OnEnable()
    {
        if (_step != null) StopCoroutine(_step);
        _step = StartCoroutine(Move(0f));
    }

    public void redowayPointsMovement(float seconds) => _step = StartCoroutine(Move(seconds));

    private IEnumerator Move(float wait)
    {
        yield return new WaitForSeconds(wait);
        if (!isDistracted && !isAlert) MoveToNextPosition();
    }

    public void MoveToNextPosition()
    {
        WayPoint? point = RouteOrder.Take(this, wayPointsData, ref nextLocation, ref tempLocation, ref previousLocation, isLoop, moveRandomInWayPoints);
        if (point == null) return;
        if (navAgent == null || !navAgent.IsActiveAndEnabled) return;
        navAgent.Speed = point.navAgentSpeed;
        if (dogAnimator != null)
        {
            dogAnimator.Speed = point.animationSpeedToReachWaypoint;
            dogAnimator.SetInteger(EnemyAnimationController.StateParameter, (int)point.animationToReachWaypoint);
        }
        navAgent.SetDestination(point.Transform.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        WayPoint?[]? points = wayPointsData;
        if (!other.CompareTag(Constants.Tags.wayPoint) || points == null || nextLocation >= points.Length || isAlert) return;
        if (nextLocation < 0 || other.GameObject != points[nextLocation]?.GameObject) return;
        other.Enabled = false;
        if (navAgent != null) navAgent.Speed = 0f;
        WayPoint? shown = tempLocation >= 0 && tempLocation < points.Length ? points[tempLocation] : null;
        if (shown != null) SetState((int)shown.animationToPlay);
        WayPoint point = points[nextLocation]!;
        Vector3 euler = point.Transform.EulerAngles;
        World.Log.Info(RotationLine + euler);
        World.Tweens.Rotate(Transform, euler, TurnSeconds, Space.Self);
        _step = StartCoroutine(Move(point.waitTime));
    }

    /// <summary>Sends the dog to <paramref name="point"/>; once there it rests and walks its route again 5 s later.</summary>
    public void DistractWithTrack(Vector3 point)
    {
        CancelInvoke();
        if (navAgent != null && navAgent.IsActiveAndEnabled) navAgent.SetDestination(point);
        if (nextLocation > 0) nextLocation--;
        if (wayPointsData != null)
        {
            foreach (WayPoint? p in wayPointsData)
            {
                Collider? c = p != null ? p.GetComponent<Collider>() : null;
                if (c != null) c.Enabled = false;
            }
        }
        if (navAgent != null) navAgent.Speed = DistractSpeed;
        SetState((int)EnemyState.Walk);
        isDistracted = true;
        if (_watch != null) StopCoroutine(_watch);
        _watch = StartCoroutine(WaitForDistractionArrival());
    }

    private IEnumerator WaitForDistractionArrival()
    {
        var wait = new WaitForSeconds(ArrivalWatchSeconds);
        while (true)
        {
            yield return wait;
            if (navAgent != null && navAgent.IsOnNavMesh && navAgent.RemainingDistance < ArrivalDistance && !isAlert)
            {
                navAgent.Speed = 0f;
                SetState((int)EnemyState.IDLE);
                isDistracted = false;
                redowayPointsMovement(RestAfterDistractionSeconds);
                yield break;
            }
        }
    }

    // Through the dog's state writer when it has one, else straight to its animator.
    private void SetState(int state)
    {
        EnemyAnimationController? states = GetComponent<EnemyAnimationController>();
        if (states != null && states.animatorController != null) states.ChnageAnimationState(state);
        else if (dogAnimator != null) dogAnimator.SetInteger(EnemyAnimationController.StateParameter, state);
    }
}
