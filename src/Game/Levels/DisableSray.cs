using Engine.Objects;

namespace Game.Levels;

/// <summary>A spray that stops by itself four seconds after it is switched on.</summary>
public class DisableSray : Component
{
    public const float LifeSeconds = 4f;

    protected override void OnEnable() => Invoke(nameof(DeactivateSelf), LifeSeconds);

    public void DeactivateSelf() => GameObject.SetActive(false);
}
