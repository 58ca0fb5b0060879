using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 10: the picture hung in the villain's bedroom.</summary>
public static class Level10
{
    public static Template Create() => LevelTemplate.Create(10, HouseSpots.Porch, HouseSpots.Bedroom, [HouseSpots.BedroomDoor, HouseSpots.HallEast]);
}
