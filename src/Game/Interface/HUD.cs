using Engine.Objects;

namespace Game.Interface;

/// <summary>
/// Stand-in for the in-level HUD until the HUD itself is built: the two controls the level
/// spawner switches off on early levels, and the tutorial screens the player controller asks
/// for, which for now are only recorded and logged.
/// </summary>
public class HUD : Component
{
    /// <summary>The danger indicator; hidden on levels 1 and 2.</summary>
    public GameObject? WitchIndicator;

    /// <summary>The hide button; hidden up to level 6.</summary>
    public GameObject? HideBtn;

    /// <summary>True once the level is won; a countdown running out after that fails nothing.</summary>
    public bool isLevelWon;

    /// <summary>The names of the tutorial operations asked for, in order.</summary>
    public readonly List<string> requestedTutorials = new();

    public void ShowForwardTutorialScreen() => Requested(nameof(ShowForwardTutorialScreen));

    public void HideForwardTutorialScreen() => Requested(nameof(HideForwardTutorialScreen));

    public void EnableHideTutorialPanel() => Requested(nameof(EnableHideTutorialPanel));

    public void ShowGhostIndicatorTutorial() => Requested(nameof(ShowGhostIndicatorTutorial));

    private void Requested(string operation)
    {
        requestedTutorials.Add(operation);
        World.Log.Info("HUD placeholder: " + operation);
    }
}
