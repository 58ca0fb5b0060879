using Engine.Hosting;

namespace Pogrend;

/// <summary>
/// The state-exit event of the interface animators: every listener hears every exit of every
/// animator's opening and closing states and tests the state's name itself.
/// </summary>
public static class AnimatorEventsTrigger
{
    public delegate void StateExitHandler(AnimatorStateInfo stateInfo);

    static AnimatorEventsTrigger() => StaticRegistry.Register("Pogrend.AnimatorEventsTrigger", static () => onStateExit = null);

    public static event StateExitHandler? onStateExit;

    public static void AddStateExitListener(StateExitHandler listener) => onStateExit += listener;

    public static void RemoveStateExitListener(StateExitHandler listener) => onStateExit -= listener;

    public static void RaiseStateExit(AnimatorStateInfo stateInfo) => onStateExit?.Invoke(stateInfo);
}
