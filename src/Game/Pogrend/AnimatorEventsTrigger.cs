using Engine.Animation;
using Engine.Runtime;

namespace Pogrend;

/// <summary>
/// The state behaviour on the interface animators' opening and closing states. Leaving such a
/// state raises one static event: every listener hears every exit of every animator and tests
/// the state's name itself.
/// </summary>
public sealed class AnimatorEventsTrigger : StateMachineBehaviour
{
    public delegate void StateExitHandler(AnimatorStateInfo stateInfo);

    static AnimatorEventsTrigger() => StaticRegistry.Register("Pogrend.AnimatorEventsTrigger", static () => onStateExit = null);

    public static event StateExitHandler? onStateExit;

    public static void AddStateExitListener(StateExitHandler listener) => onStateExit += listener;

    public static void RemoveStateExitListener(StateExitHandler listener) => onStateExit -= listener;

    public static void RaiseStateExit(AnimatorStateInfo stateInfo) => onStateExit?.Invoke(stateInfo);

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo)
    {
        base.OnStateExit(animator, stateInfo);
        RaiseStateExit(stateInfo);
    }
}
