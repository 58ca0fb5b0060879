namespace Game.Interface;

/// <summary>One timing of a transition: seconds of a pass, seconds to wait first, and the curve.</summary>
public sealed class TransitionParams
{
    public float duration;
    public float delay;
    public EasingType easing;

    public TransitionParams()
    {
    }

    public TransitionParams(float duration, float delay, EasingType easing)
    {
        this.duration = duration;
        this.delay = delay;
        this.easing = easing;
    }
}
