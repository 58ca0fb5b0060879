using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 12: the coloured soap in the pool and the magic doll.</summary>
public static class Level12
{
    public static Template Create() => LevelTemplate.Create(12, HouseSpots.FrontGate, HouseSpots.Hall, [HouseSpots.HallEast, HouseSpots.HallWest]);
}
