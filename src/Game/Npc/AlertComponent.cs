using Engine.Objects;
using Engine.Runtime;

namespace Game.Npc;

/// <summary>
/// Stand-in for the villain's alert until his sight is built: the static hidden-player flag that
/// sight, the HUD and the revive read, and whether he is looking for the player.
/// </summary>
public class AlertComponent : Component
{
    /// <summary>The player is hidden; lives across scene loads like every static.</summary>
    public static bool hidePlayer;

    public float distance = 10f;
    public bool isLooking = true;

    static AlertComponent() => StaticRegistry.Register(nameof(AlertComponent), () => hidePlayer = false);

    public void StartLookingForTarget() => isLooking = true;

    public void StopLookingForTarget() => isLooking = false;
}
