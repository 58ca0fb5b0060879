using Engine.Objects;
using Game.Player;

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

    /// <summary>The level's hint manager, whose hint index the distractions move on.</summary>
    public HintManager? hintmanager;

    /// <summary>Set once the level is won; a catch after that fails nothing.</summary>
    public bool isLevelWon;

    /// <summary>The delays of every <see cref="LevelFailed"/> that failed the level, in order.</summary>
    public readonly List<int> failedDelays = new();

    /// <summary>How often the hit overlay was shown.</summary>
    public int hitOverlayCount;

    /// <summary>The names of the tutorial operations asked for, in order.</summary>
    public readonly List<string> requestedTutorials = new();

    public void ShowForwardTutorialScreen() => Requested(nameof(ShowForwardTutorialScreen));

    public void HideForwardTutorialScreen() => Requested(nameof(HideForwardTutorialScreen));

    public void EnableHideTutorialPanel() => Requested(nameof(EnableHideTutorialPanel));

    public void ShowGhostIndicatorTutorial() => Requested(nameof(ShowGhostIndicatorTutorial));

    /// <summary>
    /// Fails the level unless it was won: records the failure and takes the controls away; the
    /// revive offer that opens after <paramref name="delaySeconds"/> comes with the real HUD.
    /// </summary>
    public void LevelFailed(int delaySeconds)
    {
        if (isLevelWon) return;
        failedDelays.Add(delaySeconds);
        PlayerController? player = World.FindObjectOfType<PlayerController>();
        if (player != null) player.StopMovementAndRotation();
        World.Log.Info("HUD placeholder: LevelFailed(" + delaySeconds + ")");
    }

    /// <summary>The red flash of being hit; called by name as a delayed call.</summary>
    public void ShowHitOverlay()
    {
        hitOverlayCount++;
        World.Log.Info("HUD placeholder: ShowHitOverlay");
    }

    private void Requested(string operation)
    {
        requestedTutorials.Add(operation);
        World.Log.Info("HUD placeholder: " + operation);
    }
}
