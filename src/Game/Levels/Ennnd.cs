using Engine.Objects;

namespace Game.Levels;

/// <summary>Carried by scenes; has no behaviour.</summary>
public class Ennnd : Component
{
}
