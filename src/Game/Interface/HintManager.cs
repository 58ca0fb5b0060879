using Engine.Objects;
using Engine.Runtime;
using Game.Core;

namespace Game.Interface;

/// <summary>
/// Stand-in for the hint manager until the hint system is built: it takes the level's
/// instructions and hints from the spawner, shows or hides the instruction bar, counts the
/// instructions and tells the subscribers of <see cref="OnInstructionChanged"/> when it moves on.
/// </summary>
public class HintManager : Component
{
    /// <summary>Raised after every instruction change; lives across scene loads like every static.</summary>
    public static event VoidDelegate? OnInstructionChanged;

    public GameObject? instructionBar;
    /// <summary>The callout that points at the hint button; the keypad will not cancel while it shows.</summary>
    public GameObject? TutorialHint;
    public List<string> instructions = new();
    public List<HintData> hints_data = new();
    /// <summary>Index of the instruction shown; -1 before the first.</summary>
    public int instructionIndex = -1;
    /// <summary>Index into <see cref="hints_data"/> of the hint available now, or -1 when none is.</summary>
    public int hintIndex;
    /// <summary>The last <see cref="hintIndex"/> that was 0 or more, or -1.</summary>
    public int previousHintIndex = -1;

    static HintManager() => StaticRegistry.Register(nameof(HintManager), () => OnInstructionChanged = null);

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

    /// <summary>Moves on to the next instruction and raises <see cref="OnInstructionChanged"/>; the bar's text and blink come with the hint system.</summary>
    public void UpdateInstruction()
    {
        instructionIndex++;
        OnInstructionChanged?.Invoke();
    }
}
