/*
 * Walks a character along a route as a cycle of timed steps and trigger arrivals. Init stores the
 * route and starts the Move routine, which after its wait has MoveToNextPosition take a point from
 * RouteOrder and send the agent there. Entering that point's box runs OnTriggerEnter, which starts
 * Move again with the point's own wait. The cycle ends when RouteOrder gives no point, since
 * nothing then schedules another step.
 */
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
/// A plain route walker over villain-style points, with no distraction, alert, events or
/// encounter timer. Only the box of the point it heads for counts as its arrival, and what it
/// shows and how long it waits come from that point.
/// </summary>
public class SimpleMovement : Component
{
    public const float FaceSeconds = 0.05f;
    public const float StraightenSeconds = 0.01f;

    public bool isSelfInit;
    public bool isLoop;
    public bool moveRandomInWayPoints;
    public int nextLocation = -1;
    public int tempLocation = -1;
    public Animator? animatorController;
    /// <summary>The visible model.</summary>
    public GameObject? Obj;
    public WayPoint?[]? wayPointsData;
    public int previousLocation = -1;
    public NavMeshAgent? navAgent;

    /// <summary>
    /// The latest waiting step, kept so that Init can stop it before starting its own; otherwise
    /// two steps could each advance the route.
    /// </summary>
    private Routine? _step;

    protected override void Awake()
    {
        navAgent = GetComponent<NavMeshAgent>();
        if (isSelfInit) Init(wayPointsData, 0f, false, false);
    }

    /// <summary>
    /// Leaves nextLocation alone, so a second call carries on from the current index: at 1, the new
    /// route starts with its point 2 if it has one.
    /// </summary>
    public void Init(WayPoint?[]? points, float wait, bool loop, bool random)
    {
        isLoop = loop;
        wayPointsData = points;
        moveRandomInWayPoints = random;
        if (_step != null) StopCoroutine(_step);
        _step = StartCoroutine(Move(wait));
    }

    private IEnumerator Move(float wait)
    {
        yield return new WaitForSeconds(wait);
        MoveToNextPosition();
    }

    public void MoveToNextPosition()
    {
        // With three points and looping on, the index runs 0, 1, 2, 0; without looping the call at
        // 2 returns null and the walker stays put.
        WayPoint? point = RouteOrder.Take(this, wayPointsData, ref nextLocation, ref tempLocation, ref previousLocation, isLoop, moveRandomInWayPoints);
        if (point == null) return;
        if (navAgent != null && navAgent.IsActiveAndEnabled)
        {
            navAgent.Speed = point.navAgentSpeed;
            if (animatorController != null)
            {
                animatorController.Speed = point.animationSpeedToReachWaypoint;
                animatorController.SetInteger(EnemyAnimationController.StateParameter, (int)point.animationToReachWaypoint);
            }
            navAgent.SetDestination(point.Transform.Position);
        }
        if (Obj == null) return;
        // Facing the point at once, then straightened under the root the agent turns.
        World.Tweens.Rotate(Obj.Transform, point.Transform.Rotation, FaceSeconds, Space.World);
        World.Tweens.Rotate(Obj.Transform, Vector3.Zero, StraightenSeconds, Space.Self);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        WayPoint?[]? points = wayPointsData;
        // The length check guards the indexing below when a shorter route has replaced the one
        // being walked.
        if (!other.CompareTag(Constants.Tags.wayPoint) || points == null || nextLocation >= points.Length) return;
        if (nextLocation < 0 || other.GameObject != points[nextLocation]?.GameObject) return;
        WayPoint point = points[nextLocation]!;
        // Taking the point switches its box on again, so a looping route can arrive here once
        // more.
        point.SetTrigger(false);
        if (point.myAudioOnWayPointReach != null) point.myAudioOnWayPointReach.Play();
        // Zero speed holds the agent during the wait; the next step sets it from its point.
        if (navAgent != null) navAgent.Speed = 0f;
        if (animatorController != null) animatorController.SetInteger(EnemyAnimationController.StateParameter, (int)point.animationToPlay);
        if (Obj != null) World.Tweens.Rotate(Obj.Transform, point.Transform.Rotation, FaceSeconds, Space.World);
        _step = StartCoroutine(Move(point.waitTime));
    }
}
