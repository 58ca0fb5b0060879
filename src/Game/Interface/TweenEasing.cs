using System.Numerics;

namespace Game.Interface;

/// <summary>
/// The transitions' curves, per component of a vector. Values are not clamped: the transition
/// itself lands on the end point in the frame that ends a pass.
/// </summary>
public static class TweenEasing
{
    public static Vector2 EaseVector2(Vector2 from, Vector2 to, float elapsed, float duration, EasingType easing) =>
        new(Ease(from.X, to.X, elapsed, duration, easing), Ease(from.Y, to.Y, elapsed, duration, easing));

    public static Vector3 EaseVector3(Vector3 from, Vector3 to, float elapsed, float duration, EasingType easing) =>
        new(Ease(from.X, to.X, elapsed, duration, easing), Ease(from.Y, to.Y, elapsed, duration, easing), Ease(from.Z, to.Z, elapsed, duration, easing));

    /// <summary>One component; an easing value outside the enumeration gives 0, as the zero vector.</summary>
    public static float Ease(float from, float to, float elapsed, float duration, EasingType easing)
    {
        float c = to - from;
        float u = elapsed / duration;
        return easing switch
        {
            EasingType.Linear => from + c * elapsed / duration,
            EasingType.EaseInQuad => from + c * u * u,
            EasingType.EaseOutQuad => from - c * u * (u - 2f),
            _ => 0f,
        };
    }
}
