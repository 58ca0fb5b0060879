using System.Numerics;
using Engine.Objects;
using Engine.Runtime;
using Engine.Tweening;

namespace Game.Levels;

/// <summary>The loop modes of the movement components: none plays once, the others repeat for as long as the object lives.</summary>
public static class TweenLoops
{
    public static Tween Apply(Tween tween, LoopType loopType) =>
        loopType == LoopType.None ? tween : tween.SetLoops(-1, loopType);

    /// <summary>Turns <paramref name="target"/> by <paramref name="degrees"/> (whole turns count) in its own axes, linearly, again and again.</summary>
    public static Tween Spin(World world, Transform target, Vector3 degrees, float seconds) =>
        world.Tweens.RotateBy(target, degrees, seconds, Space.Self).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
}
