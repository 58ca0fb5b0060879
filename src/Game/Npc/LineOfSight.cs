using System.Collections;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;
using Game.Core;

namespace Game.Npc;

/// <summary>
/// The villain's sight, on a child with a sphere trigger whose radius is the sight range: while
/// the player is inside it, a ray from the eye point every 0.4 s, and the alert on the first
/// clear view that the house does not block.
/// </summary>
public class LineOfSight : Component
{
    public const float CheckSeconds = 0.4f;
    public const float RayLength = 100f;
    /// <summary>The ray aims this far above the target's floor-level pivot.</summary>
    public static readonly Vector3 AimAbovePivot = new(0f, 1f, 0f);
    public const string MomHeadTag = "MomHead";

    private static readonly WaitForSeconds s_checkWait = new(CheckSeconds);

    public bool isMom;
    public bool isDad;
    public bool isUncle;
    public RaycastHit hitInfo;
    /// <summary>The player is inside the sphere and the check loop goes on.</summary>
    public bool targetInLineOFSight;
    /// <summary>The eye point, where the ray starts.</summary>
    public GameObject? pointForRaycast;
    public AlertComponent? alertComp;
    /// <summary>The player that entered; none after he left.</summary>
    public GameObject? _target;

    private int _mask;
    private Routine? _loop;

    protected override void Awake() => _mask = SightLayers.PlayerSightMask;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        targetInLineOFSight = true;
        _target = other.GameObject;
        StartLocating();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        targetInLineOFSight = false;
        _target = null;
    }

    /// <summary>
    /// Starts the check loop unless one is already waiting: a re-entry within 0.4 s or a chase's
    /// give-up then keeps the running cadence instead of doubling the tests and the alerts.
    /// </summary>
    public void StartLocating()
    {
        if (_loop != null && _loop.IsRunning) return;
        _loop = StartCoroutine(locateTarget());
    }

    /// <summary>The check loop: a sight test every 0.4 s while the player is inside the sphere.</summary>
    public IEnumerator locateTarget()
    {
        while (targetInLineOFSight)
        {
            yield return s_checkWait;
            if (!canSeePlayer(_target)) continue;
            if (isMom) TurnPlayerTowardsMom();
            targetInLineOFSight = false;
            if (alertComp != null) alertComp.Alert(_target!);
            else World.Log.Warning($"LineOfSight on '{Name}' has no alert component to raise.");
        }
    }

    /// <summary>Whether a ray from the eye toward <paramref name="target"/> meets the player before any wall.</summary>
    public bool canSeePlayer(GameObject? target)
    {
        if (target == null) return false;
        Vector3 eye = pointForRaycast != null ? pointForRaycast.Transform.Position : Transform.Position;
        Vector3 direction = target.Transform.Position + AimAbovePivot - eye;
        if (!World.Physics.Raycast(eye, direction, out hitInfo, RayLength, _mask)) return false;
        return hitInfo.GameObject.CompareTag(Constants.Tags.player) && !AlertComponent.hidePlayer;
    }

    private void TurnPlayerTowardsMom()
    {
        GameObject? playerCam = World.FindWithTag(Constants.Tags.playerCam);
        if (playerCam != null) TurnTowardsMomHead(playerCam.Transform, 0.5f);
    }

    /// <summary>Turns <paramref name="turned"/> over <paramref name="seconds"/> to the rotation that looks from the main camera to the mom's head.</summary>
    internal static void TurnTowardsMomHead(Transform turned, float seconds)
    {
        Engine.Runtime.World world = turned.World;
        GameObject? camera = world.FindWithTag(Tags.MainCamera);
        GameObject? head = world.FindWithTag(MomHeadTag);
        if (camera == null || head == null) return;
        Quaternion look = Quaternions.LookRotation(head.Transform.Position - camera.Transform.Position);
        world.Tweens.Rotate(turned, look, seconds, Space.World);
    }
}
