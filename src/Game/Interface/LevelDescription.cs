using Engine.Interface;
using Engine.Objects;
using Game.Core;

namespace Game.Interface;

/// <summary>A waiting panel's briefing: the level about to be retried, or the one after the level just played.</summary>
public class LevelDescription : Component
{
    public const string EpisodeTwoText = "Explore the House...!!!";

    public GameObject? Continue;
    public GameObject? loadImg;
    public Text? DescriptionText;

    protected override void OnEnable()
    {
        if (DescriptionText == null) return;
        if (Constants.episodeNumber == 2) DescriptionText.Value = EpisodeTwoText;
        else if (Constants.retryLevel > 0) DescriptionText.Value = ShowLevelObjective.Briefing(Constants.retryLevel);
        // No minus one: the briefing of the level that Next builds. After the last level there is none.
        else if (Constants.levelNumber >= 0 && Constants.levelNumber < LevelDescriptions.descriptions.Length)
            DescriptionText.Value = LevelDescriptions.descriptions[Constants.levelNumber];
    }
}
