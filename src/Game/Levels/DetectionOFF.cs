using Engine.Objects;

namespace Game.Levels;

/// <summary>Carried by scenes; has no behaviour of its own.</summary>
public class DetectionOFF : Component
{
}
