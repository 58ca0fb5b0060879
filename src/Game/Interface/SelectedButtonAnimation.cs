using System.Numerics;
using Engine.Objects;
using Engine.Tweening;

namespace Game.Interface;

/// <summary>Grows the selected button toward (1.2, 1.2, 1.2) at 2 scale units per second, looping.</summary>
public class SelectedButtonAnimation : Component
{
    public const float ScaleUnitsPerSecond = 2f;
    public static readonly Vector3 SelectedScale = new(1.2f, 1.2f, 1.2f);

    protected override void Start() =>
        World.Tweens.Scale(Transform, SelectedScale, 1f).SetSpeed(ScaleUnitsPerSecond).SetEase(Ease.Linear).SetLoops(-1);
}
