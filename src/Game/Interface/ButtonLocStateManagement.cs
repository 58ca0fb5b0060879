using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Core;

namespace Game.Interface;

/// <summary>
/// The other form of a level button's state: an open level shows its open marker and a plain
/// black number, the level to play next a bold one; a locked level keeps its authored look.
/// </summary>
public class ButtonLocStateManagement : Component
{
    public static readonly Color OpenLabelColour = new(0f, 0f, 0f, 1f);

    public Sprite? lockSprite;
    public Sprite? UnlockSprite;
    /// <summary>The button's level, 1-based.</summary>
    public int index;
    public Text? label;
    public Text? unlockedState;

    protected override void OnEnable()
    {
        int unlocked = PrefsManager.GetUnlockedLevel();
        if (index > unlocked) return;
        if (unlockedState != null) unlockedState.GameObject.SetActive(index < unlocked);
        if (label == null) return;
        label.Color = OpenLabelColour;
        label.FontStyle = index == unlocked ? FontStyle.Bold : FontStyle.Normal;
    }
}
