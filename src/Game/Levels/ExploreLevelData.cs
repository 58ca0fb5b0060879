using Engine.Objects;

namespace Game.Levels;

/// <summary>Carried by scenes with a start position set; nothing reads it.</summary>
public class ExploreLevelData : Component
{
    public Transform? PlayerStartPosition;
}
