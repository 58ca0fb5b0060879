using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 1: the crowbar and the ladder, found outside the house.</summary>
public static class Level01
{
    public static Template Create() => LevelTemplate.Create(1, HouseSpots.FrontGate, HouseSpots.Porch, [HouseSpots.HallWest, HouseSpots.HallEast]);
}
