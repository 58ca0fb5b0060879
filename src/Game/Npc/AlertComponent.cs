using Engine.Objects;
using Engine.Runtime;

namespace Game.Npc;

/// <summary>Stand-in for the sight and alert component until it is built: only the shared hidden flag.</summary>
public class AlertComponent : Component
{
    /// <summary>The player is hidden; hiding sets and clears it, the sight tests and the revive read it.</summary>
    public static bool hidePlayer;

    static AlertComponent() => StaticRegistry.Register(nameof(AlertComponent), () => hidePlayer = false);
}
