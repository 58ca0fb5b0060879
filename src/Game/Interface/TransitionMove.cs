/*
 * Supplies the Vector2 side of a transition: TweenEasing works out each component, and the result
 * goes to the element's rect transform.
 */
using System.Numerics;

namespace Game.Interface;

/// <summary>Moves its element's anchored position between <c>from</c> and <c>to</c>.</summary>
public class TransitionMove : Transition<Vector2>
{
    protected override Vector2 Eased(Vector2 a, Vector2 b, float time, float length, EasingType curve) =>
        TweenEasing.EaseVector2(a, b, time, length, curve);

    protected override void SetValue(Vector2 value)
    {
        // Without a rect transform the value is dropped.
        if (rectTransform != null) rectTransform.AnchoredPosition = value;
    }
}
