namespace Game.Interface;

/// <summary>The curves a transition can follow between its two ends.</summary>
public enum EasingType
{
    Linear,
    EaseInQuad,
    EaseOutQuad,
}
