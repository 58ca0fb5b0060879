using Engine.Animation;
using Engine.Objects;
using Game.Interface;

namespace Game.Npc;

/// <summary>
/// Writes the villain's animator integer "State" and follows his patrol and the alert: on
/// arrival at a point it plays the point's sound and arrival state, moves the instruction on
/// when the point asks, and switches his search for the player; on a walk's start and on any
/// villain's alert it turns the model back to its neutral local rotation.
/// </summary>
public class EnemyAnimationController : Component
{
    public const string StateParameter = "State";

    public Animator? animatorController;
    /// <summary>The patrol mover followed; a character without one (the dog) leaves it empty.</summary>
    public WayPointMovement? Neighbor;
    /// <summary>The visible model turned back to neutral.</summary>
    public GameObject? Obj;
    public AlertComponent? alerComp;

    private WayPointMovement? _subscribed;
    private bool _alertSubscribed;

    protected override void OnEnable()
    {
        if (Neighbor != null)
        {
            _subscribed = Neighbor;
            Neighbor.OnWayPointReached += OnStop;
            Neighbor.OnMoveStart += OnMoveStart;
        }
        NeighbourController.OnAlert += OnAlert;
        _alertSubscribed = true;
    }

    protected override void OnDisable()
    {
        if (_subscribed != null)
        {
            _subscribed.OnWayPointReached -= OnStop;
            _subscribed.OnMoveStart -= OnMoveStart;
            _subscribed = null;
        }
        if (_alertSubscribed) NeighbourController.OnAlert -= OnAlert;
        _alertSubscribed = false;
    }

    /// <summary>Sets the animator integer "State" to <paramref name="state"/> (a value of <see cref="EnemyState"/>).</summary>
    public void ChnageAnimationState(int state)
    {
        if (animatorController != null) animatorController.SetInteger(StateParameter, state);
    }

    /// <summary>Arrival at the mover's current point.</summary>
    public void OnStop()
    {
        WayPointMovement? mover = Neighbor;
        if (mover == null || mover.wayPointsData == null) return;
        int i = mover.nextLocation;
        if (i < 0 || i >= mover.wayPointsData.Length) return;
        WayPoint? p = mover.wayPointsData[i];
        if (p == null) return;
        if (p.myAudioOnWayPointReach != null) p.myAudioOnWayPointReach.Play();
        ChnageAnimationState((int)p.animationToPlay);
        if (p.shouldUpdateHint)
        {
            HintManager? hints = World.FindObjectOfType<HintManager>();
            if (hints != null) hints.UpdateInstruction();
            else World.Log.Warning("EnemyAnimationController: no hint manager to move the instruction on.");
        }
        // Guarded both ways: this runs inside the arrival, and a fault here would stop the patrol.
        if (alerComp == null)
        {
            if (p.playerDetection == PlayerDetectionMode.notDetect) World.Log.Warning($"EnemyAnimationController on '{Name}' has no alert component; detection stays as it was.");
            return;
        }
        if (p.playerDetection == PlayerDetectionMode.notDetect) alerComp.StopLookingForTarget();
        else if (p.playerDetection == PlayerDetectionMode.detect) alerComp.StartLookingForTarget();
    }

    public void OnMoveStart() => TurnModelToNeutral(0.01f);

    /// <summary>Any villain's alert, and the catch: the model back to neutral in 0.1 s.</summary>
    public void OnAlert() => TurnModelToNeutral(0.1f);

    public void VandalizeEnemyRun() => ChnageAnimationState((int)EnemyState.Run);

    public void ChangeAnimationController(AnimatorController controller)
    {
        if (animatorController != null) animatorController.Controller = controller;
    }

    public void ChangeHairColor()
    {
        ChnageAnimationState((int)EnemyState.Run);
        TurnModelToNeutral(0.3f);
    }

    public void SetAnimationTrigger(string triggerName)
    {
        if (animatorController != null) animatorController.SetTrigger(triggerName);
    }

    // Kept for scene bindings that call it when a cat is placed; the villain shows nothing for it.
    public void OnCatPlacing()
    {
    }

    private void TurnModelToNeutral(float seconds)
    {
        if (Obj != null) World.Tweens.Rotate(Obj.Transform, System.Numerics.Vector3.Zero, seconds, Space.Self);
    }
}
