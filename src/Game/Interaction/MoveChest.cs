using Engine.Animation;
using Engine.Objects;

namespace Game.Interaction;

/// <summary>Switched on by the level, it lets the chest's own animation play.</summary>
public class MoveChest : Component
{
    public GameObject? Chest;

    protected override void OnEnable()
    {
        Animator? animator = Chest != null ? Chest.GetComponent<Animator>() : null;
        if (animator != null) animator.Enabled = true;
        else World.Log.Warning($"MoveChest on '{Name}': the chest or its animator is missing; nothing moves.");
    }
}
