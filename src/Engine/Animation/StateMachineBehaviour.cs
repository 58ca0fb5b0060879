namespace Engine.Animation;

/// <summary>
/// Hooks on a controller state. One instance serves every animator that uses the controller, so
/// keep per-object data on the animator's object, not in fields here. Both hooks run in the
/// animation phase, after the frame's pose is written: enter when a transition (or the start)
/// begins the state, exit when the state is fully left (at the end of its cross-fade).
/// </summary>
public abstract class StateMachineBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo) { }
}
