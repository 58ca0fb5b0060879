/*
 * Gives LevelTemplate the level's route of five stops and a callback that sets the counter time,
 * then builds the task.
 */
using Engine.Objects;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 9: the last victim's picture in the basement.</summary>
public static class Level09
{
    public static Template Create() => LevelTemplate.Create(9, Porch, Corridor,
        [
            P(StairsLanding, 2f),
            P(BasementBottom, 2f, yaw: 180f),
            P(BasementMiddle, 4f, yaw: 90f),
            P(CorridorMiddle, 2f),
            P(KeyRoomMiddle, 3f, yaw: 180f),
        ], (data, house) =>
        {
            data.enemyCounterTime = 35;
            // The house may be null: Build then makes a picture for the pickup.
            Level09Content.Build(data, house);
        });
}
