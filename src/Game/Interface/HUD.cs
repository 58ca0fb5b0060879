using Engine.Objects;

namespace Game.Interface;

/// <summary>
/// Stand-in for the in-level HUD until the HUD itself is built: the two controls the level
/// spawner switches off on early levels, the tutorial screens the player controller asks for,
/// which for now are only recorded and logged, the objects the tool placers hide and show, the
/// inventory tutorial panel, and the level win, which is only marked.
/// </summary>
public class HUD : Component
{
    /// <summary>The danger indicator; hidden on levels 1 and 2.</summary>
    public GameObject? WitchIndicator;

    /// <summary>The hide button; hidden up to level 6.</summary>
    public GameObject? HideBtn;

    /// <summary>The objective button the coffin hides during its cinematic.</summary>
    public GameObject? ShowObjectivebtn;

    /// <summary>The group of in-level controls the coffin hides during its cinematic.</summary>
    public GameObject? HUDITems;

    /// <summary>The panel that shows how to use the tray.</summary>
    public GameObject? inventoryUseTutorial;

    /// <summary>Set by the first <see cref="ShowLevelWin"/>; later calls change nothing.</summary>
    public bool isLevelWon;

    /// <summary>The names of the tutorial operations asked for, in order.</summary>
    public readonly List<string> requestedTutorials = new();

    public void ShowForwardTutorialScreen() => Requested(nameof(ShowForwardTutorialScreen));

    public void HideForwardTutorialScreen() => Requested(nameof(HideForwardTutorialScreen));

    public void EnableHideTutorialPanel() => Requested(nameof(EnableHideTutorialPanel));

    public void ShowGhostIndicatorTutorial() => Requested(nameof(ShowGhostIndicatorTutorial));

    /// <summary>Marks the level won once; the level-complete screen comes with the HUD. Reached by delayed calls by name.</summary>
    public void ShowLevelWin()
    {
        if (isLevelWon) return;
        isLevelWon = true;
        Requested(nameof(ShowLevelWin));
    }

    public void ShowInventoryTutorial()
    {
        if (inventoryUseTutorial != null) inventoryUseTutorial.SetActive(true);
        Requested(nameof(ShowInventoryTutorial));
    }

    public void HideInventoryTutorial()
    {
        if (inventoryUseTutorial != null) inventoryUseTutorial.SetActive(false);
        Requested(nameof(HideInventoryTutorial));
    }

    private void Requested(string operation)
    {
        requestedTutorials.Add(operation);
        World.Log.Info("HUD placeholder: " + operation);
    }
}
