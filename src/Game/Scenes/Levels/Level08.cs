using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 8: the dye in the villain's shower.</summary>
public static class Level08
{
    public static Template Create() => LevelTemplate.Create(8, HouseSpots.Porch, HouseSpots.Bedroom, [HouseSpots.BedroomDoor, HouseSpots.HallWest]);
}
