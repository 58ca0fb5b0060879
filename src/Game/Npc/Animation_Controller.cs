using Engine.Animation;
using Engine.Objects;

namespace Game.Npc;

/// <summary>Writes a household character's animator integer "State" and remembers the value written last.</summary>
public class Animation_Controller : Component
{
    public const string StateParameter = "State";

    public Animator? animatorController;
    /// <summary>The state written last.</summary>
    public int Curr_State;

    public void ChangeAnimationState(int v)
    {
        Curr_State = v;
        if (animatorController != null) animatorController.SetInteger(StateParameter, v);
    }

    public void ChangeAnimationState(NpcAnimationState state) => ChangeAnimationState((int)state);

    public void SetTriggerOfAnimator(string name)
    {
        if (animatorController != null) animatorController.SetTrigger(name);
    }
}
