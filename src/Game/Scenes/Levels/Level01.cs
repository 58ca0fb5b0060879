/*
 * Sends the villain round three stops in the hall and, through the callback, sets up the walking
 * lesson on the level's data before the crowbar and ladder task.
 */
using Engine.Objects;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 1: the crowbar and the ladder, found outside the house.</summary>
public static class Level01
{
    public static Template Create() => LevelTemplate.Create(1, FrontGate, Hall,
        [
            P(HallWest, 3f, yaw: 180f),
            P(HallEast, 3f, yaw: 180f),
            P(HallMiddle, 4f, yaw: 180f),
        ], (data, house) =>
        {
            TutorialContent.WalkAndTurnLesson(data);
            Level01Content.Build(data, house);
        });
}
