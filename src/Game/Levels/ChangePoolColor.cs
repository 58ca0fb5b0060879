using Engine.Objects;

namespace Game.Levels;

/// <summary>
/// The coloured soap in the pool: switched on when the soap lands, it lets the bottle float for
/// two seconds, then the bottle is gone and the clear water gives way to the coloured water.
/// </summary>
public class ChangePoolColor : Component
{
    public const float SwapSeconds = 2f;

    public GameObject? Bottle;
    public GameObject? Water;
    public GameObject? ChangedWater;

    protected override void OnEnable() => Invoke(nameof(SwapPoolWater), SwapSeconds);

    public void SwapPoolWater()
    {
        if (Bottle != null) Bottle.SetActive(false);
        if (Water != null) Water.SetActive(false);
        if (ChangedWater != null) ChangedWater.SetActive(true);
    }
}
