using System.Numerics;
using Engine.Objects;
using Engine.Tweening;

namespace Game.Interface;

/// <summary>
/// Pulses its object each time it is enabled: gently for the "Play" button, more for the rest.
/// The scale it had before the first pulse is put back when it is disabled, so showing a panel
/// again and again does not let the size creep.
/// </summary>
public class ScaleAnim : Component
{
    public const float PulseSeconds = 0.4f;
    public static readonly Vector3 PlayScale = new(1.05f, 1.05f, 1f);
    public static readonly Vector3 OtherScale = new(1.2f, 1.2f, 1f);

    private Vector3? _restScale;
    private Tween _pulse;

    protected override void OnEnable()
    {
        _restScale ??= Transform.LocalScale;
        Transform.LocalScale = _restScale.Value;
        Vector3 target = Name == "Play" ? PlayScale : OtherScale;
        _pulse = World.Tweens.Scale(Transform, target, PulseSeconds).SetLoops(-1, LoopType.PingPong).SetEase(Ease.InOutSine);
    }

    protected override void OnDisable()
    {
        _pulse.Cancel();
        if (_restScale is { } rest) Transform.LocalScale = rest;
    }
}
