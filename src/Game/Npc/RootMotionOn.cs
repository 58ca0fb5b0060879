using Engine.Animation;
using Engine.Objects;
using Engine.Physics;

namespace Game.Npc;

/// <summary>A volume that, once anything walks in, lets the villain's animation move his alert object for good.</summary>
public class RootMotionOn : Component
{
    public const string AlertTag = "alert";

    protected override void OnTriggerEnter(Collider other)
    {
        GameObject? alert = World.FindWithTag(AlertTag);
        Animator? animator = alert != null ? alert.GetComponent<Animator>() : null;
        if (animator != null) animator.ApplyRootMotion = true;
    }
}
