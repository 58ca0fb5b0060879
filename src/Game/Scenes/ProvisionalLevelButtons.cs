using Engine.Objects;
using Game.Core;

namespace Game.Scenes;

/// <summary>
/// The provisional menu's level choice: a level button stores the level and episode 1 in
/// <see cref="Constants"/>, saves the level as the episode's next one and loads "GamePlay".
/// </summary>
public class ProvisionalLevelButtons : Component
{
    /// <summary>The levels open to the player: 1 up to the saved highest unlocked level.</summary>
    public static int OpenLevels() => Math.Clamp(PrefsManager.GetUnlockedLevel(), 1, PrefsManager.LastLevel);

    /// <summary>What the button of <paramref name="level"/> does when clicked.</summary>
    public void PlayLevel(int level)
    {
        Constants.levelNumber = level;
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(level);
        World.Scenes.LoadScene(Constants.Scenes.gamePlay);
    }
}
