/*
 * Puts the villain into the idle state through his animation controller each time his collider
 * enters; nothing here restores the earlier state on exit.
 */
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Npc;

namespace Game.Levels;

/// <summary>The villain walking in here stands idle.</summary>
public class VandalizeAnimationChange : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy)) return;
        other.GameObject.GetComponent<EnemyAnimationController>()?.ChnageAnimationState((int)EnemyState.IDLE);
    }
}
