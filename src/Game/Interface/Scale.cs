using System.Numerics;
using Engine.Objects;
using Engine.Tweening;

namespace Game.Interface;

/// <summary>
/// A button that pulses on its own, also while a modal panel holds the game's time at 0, and
/// shows <see cref="btn"/> exactly while it is enabled.
/// </summary>
public class Scale : Component
{
    public const float PulseSeconds = 0.4f;
    public const int PulseCycles = 50;
    public static readonly Vector3 PulseScale = new(1.2f, 1.2f, 1f);

    public GameObject? btn;

    protected override void Start() =>
        World.Tweens.Scale(Transform, PulseScale, PulseSeconds).SetLoops(PulseCycles, LoopType.PingPong).SetIgnoreTimeScale();

    protected override void OnEnable()
    {
        if (btn != null) btn.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (btn != null) btn.SetActive(false);
    }
}
