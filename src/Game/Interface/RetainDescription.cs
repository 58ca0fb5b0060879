using Engine.Interface;
using Engine.Objects;
using Game.Core;

namespace Game.Interface;

/// <summary>A briefing panel that holds the game still until Continue is tapped.</summary>
public class RetainDescription : Component
{
    public Text? DescriptionText;

    protected override void OnEnable() => Time.TimeScale = 0f;

    protected override void Start()
    {
        if (DescriptionText != null) DescriptionText.Value = ShowLevelObjective.Briefing(LevelSpawner.currentLevel);
    }

    public void ContinueBtnPressed()
    {
        Time.TimeScale = 1f;
        GameObject.SetActive(false);
    }
}
