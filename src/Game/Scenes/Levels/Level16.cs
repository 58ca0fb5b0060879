/*
 * Passes LevelTemplate.Create a six-stop route, with Level16Content.Build as the callback.
 */
using Engine.Objects;
using Game.Npc;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 16: the fire in the playroom and the escape.</summary>
public static class Level16
{
    /// <summary>
    /// Only the playroom stop gives a state, so its yaw of 180 follows by position; stops that
    /// leave the state out pass yaw by name.
    /// </summary>
    public static Template Create() => LevelTemplate.Create(16, Porch, Bedroom,
        [
            P(PlayroomMiddle, 4f, EnemyState.Dancing, 180f),
            P(KitchenMiddle, 3f, yaw: 180f),
            P(CorridorEast, 2f, yaw: 270f),
            P(CorridorMiddle, 2f),
            P(BedroomDoor, 2f),
            P(BedroomMiddle, 3f, yaw: 180f),
        ], Level16Content.Build);
}
