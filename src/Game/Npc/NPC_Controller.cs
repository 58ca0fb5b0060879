/*
 * Two flags, isAlert and stunned, steer these reactions: while either is set, Alert and taps
 * return at once. Alert switches the patrol component off and starts the ChaseTarget coroutine,
 * which steers the agent every 0.2 s until a catch, a give-up, a stun or StopChasing ends it.
 * GiveUpChase is the path that hands the character back to its patrol. A stun is a timed chain,
 * Stunned, then EndStun, then RestoreSpeed, which passes the earlier speed and animation state
 * along in fields.
 */
using System.Collections;
using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Navigation;
using Engine.Objects;
using Engine.Time;
using Game.Core;

namespace Game.Npc;

/// <summary>
/// A household character's reactions. A tap on the character tagged "Odalie" sends every
/// household character toward the player, and a tap makes a character drop what it carries in
/// its pocket 3 s later. Level content can set it chasing (it gives up beyond
/// <see cref="escapeRange"/> of path and only notes a catch; it never fails the level), stun it
/// for a while, or stop the chase.
/// </summary>
public class NPC_Controller : Component, IPointerDownHandler
{
    public const float ChaseCycleSeconds = 0.2f;
    public const float ChaseSpeed = 3f;
    public const float TurnFactor = 0.2f;
    public const float GiveUpWaitSeconds = 2f;
    public const float RestoreAfterSeconds = 4f;
    public const float PocketDropSeconds = 3f;
    public const string CaughtLine = "You Caught.....";

    public WayPointMovementNPC? wayPointMovement;
    public NavMeshAgent? NavAgent;
    public float StoppingDistanceForPlayer = 2f;
    public float distanceForPlayerCatch = 1.25f;
    public float escapeRange = 35f;
    public Animation_Controller? npcAnimationController;
    public SoundManager? soundMgr;
    /// <summary>
    /// Set by Alert and cleared by a catch or a give-up; a stun and StopChasing leave it as it is.
    /// </summary>
    public bool isAlert;
    /// <summary>
    /// Outlasts the time given to Stunned by RestoreAfterSeconds, because RestoreSpeed is what
    /// clears it: Stunned(3) keeps it set for 3 + 4 = 7 s.
    /// </summary>
    public bool stunned;
    public LineOfSight? lineOfSight;
    public GameObject? PointForStunEffect;
    public bool resetPlayer;
    /// <summary>What the character drops when tapped (hidden in its pocket until then).</summary>
    public GameObject? PocketObject;
    public int savedAnimationState;
    public float savedSpeed;
    public GameObject? chaseTarget;

    private Routine? _chase;
    private readonly WaitForSeconds _cycle = new(ChaseCycleSeconds);

    protected override void Start()
    {
        wayPointMovement = GetComponent<WayPointMovementNPC>();
        soundMgr = World.FindObjectOfType<SoundManager>();
    }

    public void Alert(GameObject target)
    {
        if (isAlert || stunned) return;
        isAlert = true;
        chaseTarget = target;
        if (wayPointMovement != null) wayPointMovement.Enabled = false;
        _chase = StartCoroutine(ChaseTarget());
    }

    private IEnumerator ChaseTarget()
    {
        while (true)
        {
            // This test comes before the speed is written, so a pass that begins during a stun
            // leaves the agent at the zero speed Stunned gave it.
            if (!isAlert || stunned || chaseTarget == null)
            {
                yield return _cycle;
                yield break;
            }
            Vector3 target = chaseTarget.Transform.Position;
            if (NavAgent != null)
            {
                NavAgent.Speed = ChaseSpeed;
                if (NavAgent.Enabled) NavAgent.SetDestination(target);
            }
            SetState(NpcAnimationState.RUN);
            // RemainingDistance is measured along the path, so a player close by in a straight
            // line can still be out of range when the way round is longer than 35.
            if (NavAgent != null && NavAgent.IsActiveAndEnabled && NavAgent.RemainingDistance > escapeRange)
            {
                yield return null;
                GiveUpChase();
                yield return _cycle;
                yield break;
            }
            Vector3 flat = target - Transform.Position;
            // Height is dropped so that the character turns only about the vertical; the length
            // test then skips a near-zero direction, which gives no rotation to look along.
            flat.Y = 0f;
            if (flat.LengthSquared() > 1e-6f)
                Transform.Rotation = Quaternions.Slerp(Transform.Rotation, Quaternions.LookRotation(flat), Time.DeltaTime * TurnFactor);
            if (Vector3.Distance(Transform.Position, target) <= distanceForPlayerCatch)
            {
                // Clearing the flag is what ends the chase: the loop waits one more cycle and
                // leaves at the guard on its next pass.
                isAlert = false;
                World.Log.Info(CaughtLine);
            }
            yield return _cycle;
        }
    }

    private void GiveUpChase()
    {
        isAlert = false;
        chaseTarget = null;
        if (wayPointMovement != null)
        {
            wayPointMovement.Enabled = true;
            wayPointMovement.redowayPointsMovementWithWait(GiveUpWaitSeconds);
        }
        // The agent still holds the path to the player, so it is sent to its own position to stand
        // while the patrol's 2 s wait runs.
        if (NavAgent != null && NavAgent.IsActiveAndEnabled) NavAgent.SetDestination(Transform.Position);
    }

    /// <summary>Ends the chase loop; the flags stay as they are.</summary>
    public void StopChasing()
    {
        if (_chase != null) StopCoroutine(_chase);
        _chase = null;
    }

    public void Stunned(float t)
    {
        if (wayPointMovement != null) wayPointMovement.isDeactive = true;
        // Speed and animation state must be read before the speed is zeroed, since EndStun and
        // RestoreSpeed write these values back.
        savedSpeed = NavAgent != null ? NavAgent.Speed : 0f;
        savedAnimationState = npcAnimationController != null ? npcAnimationController.Curr_State : 0;
        if (NavAgent != null) NavAgent.Speed = 0f;
        stunned = true;
        Invoke(nameof(EndStun), t);
    }

    public void EndStun()
    {
        if (npcAnimationController != null) npcAnimationController.ChangeAnimationState(savedAnimationState);
        // The animation returns now, but the character stays in place and unresponsive for another
        // 4 s until RestoreSpeed runs.
        Invoke(nameof(RestoreSpeed), RestoreAfterSeconds);
    }

    public void RestoreSpeed()
    {
        int current = npcAnimationController != null ? npcAnimationController.Curr_State : savedAnimationState;
        World.Log.Info(StateName(savedAnimationState) + " and " + StateName(current));
        if (NavAgent != null) NavAgent.Speed = savedSpeed;
        stunned = false;
        if (wayPointMovement != null) wayPointMovement.isDeactive = false;
    }

    /// <summary>Does nothing: a household character's catch never fails the level.</summary>
    public void onLevelFailed()
    {
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (isAlert || stunned) return;
        if (GameObject.CompareTag(Constants.Tags.odalie)) DistractAllNpcsToPlayer();
        // A parent means the object is still carried; once dropped it has none, so later taps
        // schedule nothing.
        if (PocketObject != null && PocketObject.Transform.Parent != null) Invoke(nameof(DropPocketObject), PocketDropSeconds);
    }

    private void DistractAllNpcsToPlayer()
    {
        GameObject? player = World.FindWithTag(Constants.Tags.player);
        if (player == null) return;
        // Read once, so the characters head for where the player stood at the tap and do not
        // follow him.
        Vector3 at = player.Transform.Position;
        foreach (GameObject npc in World.FindGameObjectsWithTag(Constants.Tags.npc))
        {
            WayPointMovementNPC? walker = npc.GetComponent<WayPointMovementNPC>();
            if (walker != null) walker.Distract(at);
        }
    }

    /// <summary>Shows the pocket object and lets it go where it is.</summary>
    public void DropPocketObject()
    {
        // Checked again because several taps within 3 s each schedule a drop; the first one
        // detaches the object and the rest end here.
        if (PocketObject == null || PocketObject.Transform.Parent == null) return;
        PocketObject.SetActive(true);
        PocketObject.Transform.SetParent(null, true);
    }

    /// <summary>
    /// Gives the enum name for a defined value and the plain number otherwise: 2 becomes "RUN", 9
    /// becomes "9".
    /// </summary>
    private static string StateName(int state) =>
        Enum.IsDefined(typeof(NpcAnimationState), state) ? ((NpcAnimationState)state).ToString() : state.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void SetState(NpcAnimationState state)
    {
        if (npcAnimationController != null) npcAnimationController.ChangeAnimationState(state);
    }
}
