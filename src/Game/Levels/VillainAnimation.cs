using Engine.Objects;
using Engine.Runtime;
using Game.Core;
using Game.Npc;

namespace Game.Levels;

/// <summary>Sets the animation state of the villain, the object tagged "Enemy", for level content that has no reference to him.</summary>
public static class VillainAnimation
{
    public static void Set(World world, Component asker, EnemyState state)
    {
        GameObject? villain = world.FindWithTag(Constants.Tags.enemy);
        EnemyAnimationController? animation = villain != null ? villain.GetComponent<EnemyAnimationController>() : null;
        if (animation != null) animation.ChnageAnimationState((int)state);
        else world.Log.Warning($"{asker}: no villain (tag \"{Constants.Tags.enemy}\") with an animation controller; his state stays as it is.");
    }
}
