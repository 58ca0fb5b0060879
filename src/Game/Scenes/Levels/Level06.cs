using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 6: the food boxes, stolen from under the villain's nose.</summary>
public static class Level06
{
    public static Template Create() => LevelTemplate.Create(6, HouseSpots.Porch, HouseSpots.Kitchen, [HouseSpots.KitchenDoor, HouseSpots.HallEast]);
}
