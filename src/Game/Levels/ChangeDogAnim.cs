/*
 * Answers a collider tagged Dog entering the trigger by setting an integer parameter on its
 * Animator.
 */
using Engine.Animation;
using Engine.Objects;
using Engine.Physics;

namespace Game.Levels;

/// <summary>The dog coming in changes to its animation state 3.</summary>
public class ChangeDogAnim : Component
{
    public const string DogTag = "Dog";
    public const string StateParameter = "State";
    public const int DogState = 3;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(DogTag)) return;
        // A dog for which no Animator is found is left as it is.
        Animator? animator = other.GetComponent<Animator>();
        if (animator != null) animator.SetInteger(StateParameter, DogState);
    }
}
