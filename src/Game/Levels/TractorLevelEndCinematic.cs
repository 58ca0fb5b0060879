using Engine.Animation;
using Engine.Objects;
using Engine.Physics;

namespace Game.Levels;

/// <summary>The tractor scene that closes a level: the door's volume opens after a second, the tractor starts moving after two.</summary>
public class TractorLevelEndCinematic : Cinematic
{
    public const float DoorColliderSeconds = 1f;
    public const float AnimatorSeconds = 2f;

    public Collider? openDoorCollider;
    public Animator? anim;

    protected override void OnEnable()
    {
        Invoke(nameof(EnableDoorCollider), DoorColliderSeconds);
        Invoke(nameof(EnableAnimator), AnimatorSeconds);
    }

    public void EnableDoorCollider()
    {
        if (openDoorCollider != null) openDoorCollider.Enabled = true;
    }

    public void EnableAnimator()
    {
        if (anim != null) anim.Enabled = true;
    }
}
