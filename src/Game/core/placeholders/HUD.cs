using Engine.Objects;

namespace Game.Core.Placeholders;

/// <summary>
/// Stand-in for the in-level HUD until the HUD itself is built: only the two controls the level
/// spawner switches off on early levels.
/// </summary>
public class HUD : Component
{
    /// <summary>The danger indicator; hidden on levels 1 and 2.</summary>
    public GameObject? WitchIndicator;

    /// <summary>The hide button; hidden up to level 6.</summary>
    public GameObject? HideBtn;
}
