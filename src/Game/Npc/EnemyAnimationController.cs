using Engine.Animation;
using Engine.Objects;

namespace Game.Npc;

/// <summary>
/// Stand-in for the villain's animation controller until it is built: it keeps the state asked
/// for and writes it to the animator integer "State" when the villain has an animator.
/// </summary>
public class EnemyAnimationController : Component
{
    public const string StateParameter = "State";

    /// <summary>The last state asked for.</summary>
    public int currentState;

    private Animator? _animator;

    protected override void Awake() => _animator = GetComponentInChildren<Animator>();

    public void ChnageAnimationState(int state)
    {
        currentState = state;
        if (_animator != null) _animator.SetInteger(StateParameter, state);
    }

    public void ChnageAnimationState(EnemyState state) => ChnageAnimationState((int)state);
}
