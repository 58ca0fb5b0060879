using Engine.Animation;
using Engine.Audio;
using Engine.Navigation;
using Engine.Objects;

namespace Game.Npc;

/// <summary>
/// A thrown toy: when switched on it shows the toy and sends the dog running to the spot its
/// first child marks, barking. It sets none of the dog's flags, so a route step already pending
/// still moves the dog on when it falls due.
/// </summary>
public class RedirectDog : Component
{
    public GameObject? toy;
    public GameObject? dog;

    protected override void OnEnable() => ThrowToyCat();

    public void ThrowToyCat()
    {
        if (toy != null) toy.SetActive(true);
        if (dog == null) return;
        Animator? animator = dog.GetComponentInChildren<Animator>();
        if (animator != null) animator.SetInteger(EnemyAnimationController.StateParameter, (int)EnemyState.Run);
        NavMeshAgent? agent = dog.GetComponent<NavMeshAgent>();
        if (agent != null && agent.IsActiveAndEnabled && toy != null && toy.Transform.ChildCount > 0)
            agent.SetDestination(toy.Transform.GetChild(0).Position);
        AudioSource? bark = dog.GetComponent<AudioSource>();
        if (bark != null) bark.Play();
    }
}
