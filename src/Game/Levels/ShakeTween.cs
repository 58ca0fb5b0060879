using System.Numerics;
using Engine.Objects;
using Engine.Tweening;

namespace Game.Levels;

/// <summary>Each time this is switched on, its object's scale shakes by <see cref="StartPos"/> over <see cref="time"/> seconds.</summary>
public class ShakeTween : Component
{
    public Vector3 StartPos;
    public Vector3 EndPos;
    public Ease EaseType = Ease.OutBounce;
    public LoopType loopType = LoopType.None;
    public float time;

    protected override void OnEnable() => TweenLoops.Apply(World.Tweens.ShakeScale(Transform, StartPos, time), loopType);
}
