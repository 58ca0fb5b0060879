using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 13: the glue on the weapons of the hidden room.</summary>
public static class Level13
{
    public static Template Create() => LevelTemplate.Create(13, HouseSpots.Porch, HouseSpots.Bedroom, [HouseSpots.BedroomDoor, HouseSpots.KitchenDoor]);
}
