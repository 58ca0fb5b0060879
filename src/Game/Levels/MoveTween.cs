using System.Numerics;
using Engine.Objects;
using Engine.Tweening;

namespace Game.Levels;

/// <summary>Each time this is switched on, its object moves to <see cref="EndPos"/> (local) over <see cref="time"/> seconds.</summary>
public class MoveTween : Component
{
    public Vector3 StartPos;
    public Vector3 EndPos;
    public Ease EaseType = Ease.OutBounce;
    public LoopType loopType = LoopType.None;
    public float time;

    protected override void OnEnable() =>
        TweenLoops.Apply(World.Tweens.Move(Transform, EndPos, time, Space.Self).SetEase(EaseType), loopType);
}
