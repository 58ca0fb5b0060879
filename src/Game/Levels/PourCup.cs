using Engine.Objects;

namespace Game.Levels;

/// <summary>
/// A cup tipped over to pour its sauce: the cup turns in 0.7 s, the sauce runs from 0.5 s for
/// 1.5 s, and then the sauce and the cup are gone. Its steps are delayed calls, so they still run
/// once the cup has switched itself off.
/// </summary>
public class PourCup : Component
{
    public const float TipSeconds = 0.7f;
    public const float TipDegrees = 60f;
    public const float PourStartSeconds = 0.5f;
    public const float PourSeconds = 1.5f;

    public GameObject? Sauce;
    public GameObject? Particle;

    protected override void OnEnable()
    {
        if (Particle != null) Particle.SetActive(false);
        World.Tweens.RotateX(Transform, TipDegrees + Transform.LocalRotation.X, TipSeconds, Space.Self);
        Invoke(nameof(StartPouring), PourStartSeconds);
    }

    public void StartPouring()
    {
        if (Sauce != null) Sauce.SetActive(true);
        Invoke(nameof(StopPouring), PourSeconds);
    }

    public void StopPouring()
    {
        if (Sauce != null) Sauce.SetActive(false);
        GameObject.SetActive(false);
    }
}
