using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 7: the fight to free the villain's body.</summary>
public static class Level07
{
    public static Template Create() => LevelTemplate.Create(7, HouseSpots.Porch, HouseSpots.Hall, [HouseSpots.HallWest, HouseSpots.BedroomDoor, HouseSpots.HallEast]);
}
