using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 5: the spell book.</summary>
public static class Level05
{
    public static Template Create() => LevelTemplate.Create(5, HouseSpots.Porch, HouseSpots.Bedroom, [HouseSpots.BedroomDoor, HouseSpots.HallWest]);
}
