using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 16: the fire in the playroom and the escape.</summary>
public static class Level16
{
    public static Template Create() => LevelTemplate.Create(16, HouseSpots.Porch, HouseSpots.Bedroom, [HouseSpots.BedroomDoor, HouseSpots.HallEast, HouseSpots.KitchenDoor]);
}
