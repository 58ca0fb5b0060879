namespace Pogrend;

/// <summary>What a state-exit report says of the state that was left: its name, and the animator it belongs to.</summary>
public readonly record struct AnimatorStateInfo(string Name, PopupAnimator Animator)
{
    public bool IsName(string name) => string.Equals(Name, name, StringComparison.Ordinal);
}
