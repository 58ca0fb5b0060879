using Engine.Objects;
using Game.Core;
using Game.Interface;

namespace Game.Npc;

/// <summary>
/// Once switched on: after <see cref="distractTime"/> the villain runs to a position, and after
/// <see cref="targetEnableTime"/> a target object appears and the hint moves to it.
/// </summary>
public class DistractChild : Component
{
    public const float RunSpeed = 2f;

    public Transform? childDistractedPosition;
    public GameObject? target;
    public float distractTime;
    public float targetEnableTime;
    /// <summary>The villain, looked up when switched on.</summary>
    public GameObject? enemy;

    protected override void OnEnable()
    {
        enemy = World.FindWithTag(Constants.Tags.enemy);
        if (childDistractedPosition != null) Invoke(nameof(DistractPlayer), distractTime);
        if (target != null) Invoke(nameof(EnableTarget), targetEnableTime);
    }

    public void DistractPlayer()
    {
        WayPointMovement? mover = enemy != null ? enemy.GetComponent<WayPointMovement>() : null;
        if (mover != null && childDistractedPosition != null) mover.Distract(childDistractedPosition.Position, EnemyState.Run, RunSpeed);
        else World.Log.Warning($"DistractChild '{Name}': no villain to send.");
    }

    public void EnableTarget()
    {
        HintManager? hints = DistractionAids.HudHintManager(World);
        if (hints != null) hints.hintIndex = 1;
        if (target != null) target.SetActive(true);
    }
}
