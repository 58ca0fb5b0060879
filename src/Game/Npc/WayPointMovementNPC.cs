using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;
using Engine.Tweening;
using Game.Core;

namespace Game.Npc;

/// <summary>
/// Walks a household character round its route of <see cref="WayPointNPC"/> points, looping, and
/// shows each point's state on arrival for its wait. Only the box of the point it heads for
/// counts as its arrival, so the boxes of other characters' points it passes are left alone.
/// A distraction sends it to a point of its own that is moved to the target.
/// </summary>
public class WayPointMovementNPC : Component
{
    public const float StartWaitSeconds = 1f;
    public const float FacingSeconds = 1f;
    public const float StraightenSeconds = 0.2f;

    /// <summary>While set, a due route step waits its time again instead of moving.</summary>
    public bool isDeactive;
    public bool isLoop;
    /// <summary>The visible model.</summary>
    public GameObject? NPC_Obj;
    public WayPointNPC?[]? wayPointsData;
    public int nextLocation = -1;
    public int previousLocation = -1;
    public NavMeshAgent? navAgent;
    public bool isDistracted;
    public Animation_Controller? animationController;
    public NPC_Controller? npcController;
    /// <summary>Moved to each distraction target; its speed and state are used on the way there.</summary>
    public WayPointNPC? distractPoint;

    protected override void Awake()
    {
        navAgent = GetComponent<NavMeshAgent>();
        animationController = GetComponent<Animation_Controller>();
        npcController = GetComponent<NPC_Controller>();
    }

    protected override void Start() => Init(wayPointsData, true, StartWaitSeconds);

    public void Init(WayPointNPC?[]? points, bool loop, float wait)
    {
        wayPointsData = points;
        isLoop = loop;
        if (points != null && points.Length > 0) StartCoroutine(Move(wait));
    }

    private IEnumerator Move(float wait)
    {
        yield return new WaitForSeconds(wait);
        if (isDeactive) StartCoroutine(Move(wait));
        else MoveToNextPosition();
    }

    public void MoveToNextPosition()
    {
        WayPointNPC?[]? points = wayPointsData;
        if (points == null || points.Length == 0 || Stunned) return;
        // At or past the end (a shorter route handed over mid-walk), the loop starts again.
        if (nextLocation + 1 >= points.Length)
        {
            if (!isLoop) return;
            nextLocation = -1;
            previousLocation = -1;
        }
        previousLocation = nextLocation;
        nextLocation++;
        WayPointNPC? point = points[nextLocation];
        if (point == null)
        {
            World.Log.Warning($"Route point {nextLocation} of '{Name}' is missing; the character stays.");
            return;
        }
        point.SetTrigger(true);
        if (navAgent != null) navAgent.Speed = point.Navmesh_speed;
        SetState(point.Animation_toReach_WayPoint);
        Straighten();
        if (navAgent != null && navAgent.IsActiveAndEnabled) navAgent.SetDestination(point.Transform.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        WayPointNPC?[]? points = wayPointsData;
        if (!other.CompareTag(Constants.Tags.wayPoint) || points == null || nextLocation < 0 || nextLocation >= points.Length) return;
        WayPointNPC? point = points[nextLocation];
        if (point == null || !ReferenceEquals(point.GameObject, other.GameObject)) return;
        point.SetTrigger(false);
        SetState(point.Animation_OnReach_WayPoint);
        if (NPC_Obj != null) World.Tweens.Rotate(NPC_Obj.Transform, point.Transform.Rotation, FacingSeconds, Space.World);
        if (points.Length > 1) StartCoroutine(Move(point.waitTime));
    }

    /// <summary>Sends the character to <paramref name="point"/>; a route step already pending still moves it on when due.</summary>
    public void Distract(Vector3 point)
    {
        if (npcController != null && (npcController.isAlert || npcController.stunned)) return;
        if (distractPoint != null) distractPoint.Transform.Position = point;
        if (navAgent != null && navAgent.IsActiveAndEnabled) navAgent.SetDestination(point);
        if (nextLocation > 0) nextLocation--;
        if (distractPoint != null)
        {
            if (navAgent != null) navAgent.Speed = distractPoint.Navmesh_speed;
            SetState(distractPoint.Animation_toReach_WayPoint);
        }
        isDistracted = true;
        Straighten();
    }

    public void redowayPointsMovementWithWait(float t)
    {
        isDistracted = false;
        World.Log.Info("Value to time is " + t.ToString(CultureInfo.InvariantCulture));
        StartCoroutine(Move(t));
    }

    public void Deactivate() => isDeactive = true;

    private bool Stunned => npcController != null && npcController.stunned;

    private void SetState(NpcAnimationState state)
    {
        if (animationController != null) animationController.ChangeAnimationState(state);
    }

    private void Straighten()
    {
        if (NPC_Obj != null) World.Tweens.Rotate(NPC_Obj.Transform, Vector3.Zero, StraightenSeconds, Space.Self);
    }
}
