using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 14: the chocolate sauce in the closet.</summary>
public static class Level14
{
    public static Template Create() => LevelTemplate.Create(14, HouseSpots.Porch, HouseSpots.Kitchen, [HouseSpots.KitchenDoor, HouseSpots.BedroomDoor]);
}
