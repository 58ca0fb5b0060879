using Engine.Objects;

namespace Game.Npc;

/// <summary>
/// Stand-in for the villain's controller until the chase is built: the failure entry that the
/// inset camera's countdown calls, recorded and logged so the call can be seen.
/// </summary>
public class NeighbourController : Component
{
    /// <summary>How often the level was failed through the villain.</summary>
    public int levelFailedCalls;

    public void onLevelFailed()
    {
        levelFailedCalls++;
        World.Log.Info("NeighbourController placeholder: onLevelFailed");
    }
}
