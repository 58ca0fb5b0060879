using Engine.Interface;
using Engine.Objects;

namespace Game.Interaction;

/// <summary>One kind of tool in the catalogue: its identifier (the tray's key and the saved value), its icon, and whether it serves more than once.</summary>
public class Tool : Component
{
    public int id;
    public Sprite? toolSprite;
    /// <summary>Placing the tool leaves its slot highlighted, so it can serve again at the same spot.</summary>
    public bool canUseMultipleTime;
}
