namespace Engine.Tweening;

/// <summary>What a tween drives. Two running tweens of one kind on one object would fight, so the newer replaces the older.</summary>
internal enum TweenKind
{
    Move,
    Rotate,
    Scale,
    ShakePosition,
    ShakeRotation,
    ShakeScale,

    /// <summary>Value tweens feed a callback; several may run on one object.</summary>
    Value,
}
