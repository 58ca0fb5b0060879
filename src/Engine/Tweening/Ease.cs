namespace Engine.Tweening;

/// <summary>
/// Shapes of a tween's progress. A new tween starts with <see cref="TweenSystem.DefaultEase"/>
/// (<see cref="OutQuad"/>: fast off the mark, settling gently, which suits doors and panels).
/// Back and elastic overshoot the target on the way; every ease still ends exactly on it.
/// </summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}
