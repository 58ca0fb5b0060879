using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 2: the password that unlocks the main door.</summary>
public static class Level02
{
    public static Template Create() => LevelTemplate.Create(2, HouseSpots.FrontGate, HouseSpots.Porch, [HouseSpots.HallWest, HouseSpots.HallEast]);
}
