/*
 * Routes the villain through the hall from east to west; HallEast must stay the first stop,
 * because Level02Content places its Level2PlayerActivate trigger there.
 */
using Engine.Objects;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 2: the password that unlocks the main door.</summary>
public static class Level02
{
    public static Template Create() => LevelTemplate.Create(2, FrontGate, Hall,
        [
            P(HallEast, 4f, yaw: 180f),
            P(HallMiddle, 2f, yaw: 180f),
            P(HallWest, 4f, yaw: 180f),
        ], Level02Content.Build);
}
