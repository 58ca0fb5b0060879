using Engine.Objects;

namespace Game.Core.Placeholders;

/// <summary>
/// Stand-in for the hint manager until the hint system is built: it takes the level's
/// instructions and hints from the spawner and shows or hides the instruction bar.
/// </summary>
public class HintManager : Component
{
    public GameObject? instructionBar;
    public List<string> instructions = new();
    public List<HintData> hints_data = new();
    public int hintIndex;

    /// <summary>Shows the bar if hidden and keeps the level's lists; the hint available next is <paramref name="hintIndex"/>.</summary>
    public void ShowHint(List<string> instructions, int hintIndex, List<HintData> hints)
    {
        if (instructionBar != null && !instructionBar.ActiveSelf) instructionBar.SetActive(true);
        this.instructions = instructions;
        hints_data = hints;
        this.hintIndex = hintIndex;
    }

    public void HideHintBar()
    {
        if (instructionBar != null) instructionBar.SetActive(false);
    }
}
