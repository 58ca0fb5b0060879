using Engine.Objects;
using Game.Core;

namespace Game.Interface;

/// <summary>
/// The entry into episode 2: while enabled, the game-wide level-unlocked event selects episode 2
/// and loads the gameplay scene, which spawns that episode's saved level.
/// </summary>
public class UnlockLevels : Component
{
    public GameObject? waitingBG;

    protected override void OnEnable() => GameManager.onLevelUnlocked += OnLevelUnlocked;

    protected override void OnDisable() => GameManager.onLevelUnlocked -= OnLevelUnlocked;

    private void OnLevelUnlocked()
    {
        Constants.LogEvent("MainMenu:Episode2");
        Constants.episodeNumber = 2;
        if (waitingBG != null) waitingBG.SetActive(true);
        World.Scenes.LoadScene(Constants.Scenes.gamePlay);
    }
}
