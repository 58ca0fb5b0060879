namespace Engine.Tweening;

/// <summary>Which components a move, rotate or scale tween drives; the others keep their start value.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
