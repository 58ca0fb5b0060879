using Engine.Objects;

namespace Game.Levels;

/// <summary>A piece of a level's closing staging: the spinner appears a moment after it starts.</summary>
public class LevelEndingSituation : Component
{
    public const float SpinnerSeconds = 1.6f;

    public GameObject? spinner;

    protected override void Start() => Invoke(nameof(ShowSpinner), SpinnerSeconds);

    public void ShowSpinner()
    {
        if (spinner != null) spinner.SetActive(true);
    }
}
