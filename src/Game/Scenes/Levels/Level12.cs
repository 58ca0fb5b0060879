using Engine.Objects;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 12: the coloured soap in the pool and the magic doll.</summary>
public static class Level12
{
    public static Template Create() => LevelTemplate.Create(12, FrontGate, Hall,
        [
            P(HallMiddle, 3f, yaw: 180f),
            P(HallWest, 2f, yaw: 180f),
            P(TvRoomMiddle, 4f, yaw: 90f),
            P(CorridorWest, 2f, yaw: 90f),
            P(CorridorMiddle, 2f),
        ]);
}
