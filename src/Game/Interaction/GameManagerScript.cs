using Engine.Objects;
using Game.Npc;

namespace Game.Interaction;

/// <summary>Stand-in for the hiding manager (tagged "Manager") until hiding is built: only the toggle the revive calls.</summary>
public class GameManagerScript : Component
{
    /// <summary>Toggles hiding: a hidden player comes out, a visible one hides.</summary>
    public void HidePlayer() => AlertComponent.hidePlayer = !AlertComponent.hidePlayer;
}
