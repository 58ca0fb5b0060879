using Engine.Objects;
using Game.Npc;

namespace Game.Levels;

/// <summary>Carried by scenes; has no behaviour of its own.</summary>
public class EnableDetection : Component
{
    public WayPointMovement? CineCam;
}
