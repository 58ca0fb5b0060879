/*
 * Runs the chase as a coroutine started in OnEnable, and everything after it as timed calls. Two
 * events end the chase by clearing shouldFollowPlayer: coming within CatchDistance, which
 * schedules CatchPlayer, or a weapon entering the trigger, which calls ShowDying. The flag isDying
 * links the two branches: a hit during the catch delay makes the pending CatchPlayer return
 * without failing the level. After a hit, the camera swap, the particle effect and the ghost
 * follow one another by Invoke, while the win runs on its own timer.
 */
using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;
using Game.Core;
using Game.Interface;
using Game.Npc;
using Game.Player;

namespace Game.Levels;

/// <summary>
/// The final chase: the chaser runs after the player and, on reaching him, attacks and the level is
/// lost three seconds later; a thrown weapon hitting it first makes it collapse, a short cut scene
/// plays from the camera of the room the player is in, and the level is won fifteen seconds after the hit.
/// </summary>
public class EndCutScene : Component
{
    public const string StateParameter = "State";
    public const string WeaponTag = "Weapon";
    public const float ChaseStepSeconds = 0.2f;
    public const float ChaseSpeed = 2.5f;
    public const float CatchDistance = 2f;
    public const float CatchSeconds = 3f;
    public const float CaughtAnimatorSpeed = 0.2f;
    public const float FaceChaserSeconds = 1f;
    public const float FailDelaySeconds = 3f;
    public const float WinSeconds = 15f;
    public const float CameraSwapSeconds = 1f;
    public const float EndingSeconds = 2f;
    public const float HideChildSeconds = 8f;
    public const float GhostSeconds = 9f;

    public GameObject? targetCamera;
    public GameObject? particleEffect;
    public GameObject? cinematicChild;
    public GameObject? ghostModeChild;
    public GameObject? playerLookPoint;
    public Animator? animatorController;
    public NavMeshAgent? navAgent;
    public bool shouldFollowPlayer;
    public bool isDying;
    public GameObject? playerObject;

    private WaitForSeconds? _chaseStep;

    protected override void OnEnable()
    {
        WitchIndicatorManager? indicator = World.FindObjectOfType<WitchIndicatorManager>();
        if (indicator != null && navAgent != null) indicator.Enemy = navAgent.GameObject;
        playerObject = World.FindObjectOfType<PlayerController>()?.GameObject;
        // Set before the coroutine starts, since a pass that finds it false ends the chase. The
        // player is looked up only here; with none found, the loop keeps running without moving
        // the chaser.
        shouldFollowPlayer = true;
        SetState(EnemyState.Run);
        StartCoroutine(ChaseTarget());
    }

    /// <summary>The chase, one pass every 0.2 s until the chaser catches the player or is hit.</summary>
    public IEnumerator ChaseTarget()
    {
        _chaseStep ??= new WaitForSeconds(ChaseStepSeconds);
        while (true)
        {
            if (shouldFollowPlayer && playerObject != null) ChaseStep(playerObject);
            // Read after the step and before the wait, so a catch in this pass ends the routine
            // one wait later, while a hit during the wait is noticed on the next pass.
            bool chasing = shouldFollowPlayer;
            yield return _chaseStep;
            if (!chasing) yield break;
        }
    }

    private void ChaseStep(GameObject player)
    {
        Vector3 playerPosition = player.Transform.Position;
        if (navAgent != null)
        {
            navAgent.Speed = ChaseSpeed;
            if (navAgent.Enabled) navAgent.Destination = playerPosition;
        }
        Vector3 toPlayer = playerPosition - Transform.Position;
        // Flattened so the chaser turns about the vertical only and does not tilt toward a higher
        // or lower player. The length test below skips the turn when no horizontal direction is
        // left.
        toPlayer.Y = 0f;
        if (toPlayer.LengthSquared() > 1e-8f)
            Transform.Rotation = Quaternions.Slerp(Transform.Rotation, Quaternions.LookRotation(toPlayer), Time.DeltaTime);
        // Measured in full 3D, unlike the turn, so a height difference counts toward the two
        // units.
        if (Vector3.Distance(Transform.Position, playerPosition) <= CatchDistance) CatchStarted(player);
    }

    /// <summary>
    /// Runs once per chase, because it clears shouldFollowPlayer and no later pass steps again. The
    /// three seconds until CatchPlayer are the player's last chance to land a weapon hit.
    /// </summary>
    private void CatchStarted(GameObject player)
    {
        Invoke(nameof(CatchPlayer), CatchSeconds);
        if (navAgent != null) navAgent.Speed = 0f;
        if (animatorController != null) animatorController.Speed = CaughtAnimatorSpeed;
        GameObject? playerCam = World.FindWithTag(Constants.Tags.playerCam);
        if (playerCam != null)
        {
            Vector3 toChaser = Transform.Position - playerCam.Transform.Position;
            if (toChaser.LengthSquared() > 1e-8f)
                World.Tweens.Rotate(playerCam.Transform, Quaternions.ToEuler(Quaternions.LookRotation(toChaser)), FaceChaserSeconds);
        }
        player.GetComponent<PlayerController>()?.StopMovementAndRotation();
        SetState(EnemyState.Attack);
        shouldFollowPlayer = false;
    }

    public void CatchPlayer()
    {
        // The call scheduled by CatchStarted is not cancelled by a hit, so this test is what keeps
        // a struck chaser from failing the level.
        if (isDying) return;
        if (animatorController != null) animatorController.Speed = 1f;
        if (navAgent != null) navAgent.Enabled = false;
        HUD? hud = World.FindObjectOfType<HUD>();
        if (hud == null) return;
        hud.ShowHitOverlay();
        hud.LevelFailed(FailDelaySeconds);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(WeaponTag)) ShowDying();
    }

    /// <summary>The weapon hit: the chaser collapses and the closing cut scene starts.</summary>
    public void ShowDying()
    {
        isDying = true;
        // A hit during the catch finds the animator slowed to 0.2; the collapse has to play at
        // normal speed.
        if (animatorController != null) animatorController.Speed = 1f;
        HUD? hud = World.FindObjectOfType<HUD>();
        if (hud != null)
        {
            CutSceneUi.Show(hud.ShowObjectivebtn, false);
            CutSceneUi.Show(hud.HUDITems, false);
            // Scheduled on the HUD, not on this component, and apart from the cut scene steps: the
            // win still comes when the particle effect is missing, but not when there is no HUD.
            hud.Invoke(nameof(HUD.ShowLevelWin), WinSeconds);
        }
        shouldFollowPlayer = false;
        if (navAgent != null) navAgent.Speed = 0f;
        SetState(EnemyState.GetHitAndCutDown);
        Invoke(nameof(SwapPlayerForCutscene), CameraSwapSeconds);
        Invoke(nameof(ScheduleEnding), EndingSeconds);
    }

    public void SwapPlayerForCutscene()
    {
        CutSceneUi.Show(CutSceneUi.PlayerCameraRig(World), false);
        CutSceneUi.Show(targetCamera, true);
    }

    public void ScheduleEnding()
    {
        // Without the effect the rest of the ending is skipped too. With it, counted from the hit:
        // effect at 2 s, child hidden at 2 + 8 = 10 s, ghost at 2 + 9 = 11 s, win at 15 s.
        if (particleEffect == null) return;
        particleEffect.SetActive(true);
        Invoke(nameof(HideCinematicChild), HideChildSeconds);
        Invoke(nameof(LookAtPlayerPoint), GhostSeconds);
    }

    public void HideCinematicChild() => CutSceneUi.Show(cinematicChild, false);

    public void LookAtPlayerPoint()
    {
        CutSceneUi.Show(cinematicChild, false);
        if (ghostModeChild == null) return;
        // Turned while still hidden, so the ghost is already facing the right way when it appears.
        if (targetCamera != null) LookInOneDirection.FaceUpright(ghostModeChild.Transform, targetCamera.Transform);
        ghostModeChild.SetActive(true);
    }

    private void SetState(EnemyState state) => animatorController?.SetInteger(StateParameter, (int)state);
}
