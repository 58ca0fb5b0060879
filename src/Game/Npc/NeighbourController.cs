using System.Collections;
using System.Numerics;
using Engine.Audio;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;
using Engine.Time;
using Game.Core;
using Game.Interface;
using Game.Player;

namespace Game.Npc;

/// <summary>
/// The villain's chase: on the alert he stops his patrol, screams for a second, then runs at the
/// player, re-aiming every 0.2 s while he sees him. Within reach he catches him and the level
/// fails through the HUD unless it was already won; at the last place he saw the player without
/// a catch he gives up and the patrol resumes. He also creaks the doors he walks into.
/// </summary>
public partial class NeighbourController : Component
{
    public const float ScreamSeconds = 1f;
    public const float ChaseCycleSeconds = 0.2f;
    public const float RunSpeed = 2.5f;
    public const float CatchDistance = 1.5f;
    /// <summary>Below this much path left he has reached the last sighting.</summary>
    public const float GiveUpDistance = 1f;
    public const float GiveUpStoppingDistance = 0.5f;
    public const float PatrolResumeSeconds = 4f;
    public const float HitOverlaySeconds = 1.2f;
    public const int FailDelaySeconds = 3;
    public const string BackgroundSoundTag = "BGsound";
    public const string HitOverlayStep = "ShowHitOverlay";

    private static readonly WaitForSeconds s_cycleWait = new(ChaseCycleSeconds);

    /// <summary>Raised when any villain is alerted; every villain animation controller listens.</summary>
    public static event VoidDelegate? OnAlert;

    public LineOfSight? myLineOfSight;
    public NavMeshAgent? NavAgent;
    /// <summary>The object being chased.</summary>
    public GameObject? Target;
    /// <summary>Where a revive puts him up to level 9, and from level 10 on.</summary>
    public GameObject? childRevivePosition;
    public GameObject? childRevivePosition2;
    public EnemyAnimationController? AnimationController;
    public SoundManager? soundMgr;
    /// <summary>A chase is running.</summary>
    public bool isAlert;
    /// <summary>The player's camera object, which he faces when the level fails.</summary>
    public GameObject? playerCam;
    public AlertComponent? alert;
    public float escapeRange = 35f;
    /// <summary>When set, the fail step does nothing.</summary>
    public bool stunned;
    public AudioSource? chaseDialogue;
    public AudioSource? angerSound;
    public List<GameObject> BGsound = new();

    private WayPointMovement? _mover;
    private SeeAndDistractEnemy? _suspicion;
    private PlayerController? _playerController;

    static NeighbourController() => StaticRegistry.Register(nameof(NeighbourController), () => OnAlert = null);

    protected override void Awake() => _mover = GetComponent<WayPointMovement>();

    protected override void Start()
    {
        BGsound = World.FindGameObjectsWithTag(BackgroundSoundTag);
        soundMgr = World.FindObjectOfType<SoundManager>();
        if (AnimationController == null) AnimationController = GetComponent<EnemyAnimationController>();
        _suspicion = World.FindObjectOfType<SeeAndDistractEnemy>();
        _playerController = World.FindObjectOfType<PlayerController>();
        if (myLineOfSight == null) World.Log.Warning($"NeighbourController on '{Name}' has no line of sight; the chase cannot re-aim.");
        if (NavAgent == null) World.Log.Warning($"NeighbourController on '{Name}' has no navigation agent; the chase cannot run.");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.door)) return;
        if (soundMgr == null) soundMgr = World.FindObjectOfType<SoundManager>();
        if (soundMgr != null) soundMgr.PlaySound(SoundType.DOOR_OPEN);
    }

    /// <summary>Starts the chase of <paramref name="target"/>, once: a running chase ignores it.</summary>
    public void Alert(GameObject target)
    {
        if (isAlert) return;
        isAlert = true;
        Target = target;
        if (_mover != null) _mover.Enabled = false;
        if (NavAgent != null) NavAgent.SetDestination(target.Transform.Position);
        OnAlert?.Invoke();
        World.Tweens.Rotate(Transform, new Vector3(0f, HeadingTo(target.Transform.Position), 0f), 0.2f, Space.World);
        ChangeState(EnemyState.Scream);
        if (NavAgent != null) NavAgent.Speed = 0f;
        StartCoroutine(ChaseTarget(ScreamSeconds));
    }

    /// <summary>The chase loop: the scream, then a cycle every 0.2 s that re-aims, catches or gives up.</summary>
    public IEnumerator ChaseTarget(float waitBeforeChaseSeconds)
    {
        yield return new WaitForSeconds(waitBeforeChaseSeconds);
        ChangeState(EnemyState.Run);
        while (true)
        {
            if (!isAlert || Target == null)
            {
                yield return s_cycleWait;
                yield break;
            }
            if (NavAgent != null) NavAgent.Speed = RunSpeed;
            if (NavAgent != null && NavAgent.IsActiveAndEnabled && myLineOfSight != null && myLineOfSight.canSeePlayer(Target))
            {
                if (_mover != null) _mover.StopEncounterCode();
                if (_suspicion != null) _suspicion.StopDistractCode();
                NavAgent.SetDestination(Target.Transform.Position);
            }
            if (Vector3.Distance(Transform.Position, Target.Transform.Position) <= CatchDistance)
            {
                Catch();
                yield return s_cycleWait;
                yield break;
            }
            if (NavAgent == null || NavAgent.RemainingDistance < GiveUpDistance)
            {
                onPlayerEscapeTheRange();
                yield return s_cycleWait;
                yield break;
            }
            yield return s_cycleWait;
        }
    }

    /// <summary>The heading in degrees (0 to 360, 0 along +z) from him toward <paramref name="point"/> on the floor plane.</summary>
    public float HeadingTo(Vector3 point)
    {
        Vector3 d = point - Transform.Position;
        float degrees = MathF.Atan2(d.X, d.Z) * (180f / MathF.PI);
        return degrees < 0f ? degrees + 360f : degrees;
    }

    private void ChangeState(EnemyState state)
    {
        if (AnimationController != null) AnimationController.ChnageAnimationState((int)state);
    }
}
