using Engine.Objects;

namespace Game.Scenes.House;

/// <summary>
/// On the house's root: the typed record of what the builder made, so content that is built later
/// in the same scene (a level's template when the spawner instantiates it) reaches the doors,
/// places and props through references instead of looking objects up by their names.
/// </summary>
public sealed class BuiltHouse : Component
{
    public House? House { get; internal set; }
}
