using Engine.Navigation;
using Engine.Objects;
using Engine.Runtime;
using Game.Core;
using Game.Interface;

namespace Game.Npc;

/// <summary>What the distraction spots look up on the villain and the HUD, each guarded, so a spot in a level without them warns instead of failing mid-step.</summary>
internal static class DistractionAids
{
    public static WayPointMovement? Mover(GameObject? villain) => villain != null ? villain.GetComponent<WayPointMovement>() : null;

    public static NavMeshAgent? Agent(GameObject villain)
    {
        NeighbourController? chase = villain.GetComponent<NeighbourController>();
        return chase != null && chase.NavAgent != null ? chase.NavAgent : villain.GetComponent<NavMeshAgent>();
    }

    public static void SetState(GameObject villain, EnemyState state)
    {
        EnemyAnimationController? states = villain.GetComponent<EnemyAnimationController>();
        if (states != null) states.ChnageAnimationState((int)state);
    }

    /// <summary>The hint manager the HUD holds, else the scene's first.</summary>
    public static HintManager? HudHintManager(World world)
    {
        GameObject? hudObject = world.FindWithTag(Constants.Tags.hud);
        HUD? hud = hudObject != null ? hudObject.GetComponent<HUD>() : null;
        if (hud != null && hud.hintmanager != null) return hud.hintmanager;
        HintManager? found = world.FindObjectOfType<HintManager>();
        if (found == null) world.Log.Warning("No hint manager in the scene; the hint stays where it was.");
        return found;
    }
}
