using Engine.Objects;

namespace Game.Scenes.House;

/// <summary>Carries the house's <see cref="RoomGraph"/> on its root, for a renderer that draws room by room.</summary>
public sealed class HouseRooms : Component
{
    public RoomGraph Graph { get; set; } = RoomGraph.House();
}
