/*
 * Passes level 10's five-stop route to LevelTemplate and leaves the task to Level10Content.
 */
using Engine.Objects;
using Game.Npc;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 10: the picture hung in the villain's bedroom.</summary>
public static class Level10
{
    /// <summary>
    /// Only the bathroom stop sets a state and notDetect; the others keep P's defaults for both.
    /// </summary>
    public static Template Create() => LevelTemplate.Create(10, Porch, Bedroom,
        [
            P(BedroomMiddle, 5f, yaw: 180f),
            P(CorridorWest, 2f, yaw: 90f),
            P(BathroomMiddle, 4f, EnemyState.BrushingTeeth, 180f, PlayerDetectionMode.notDetect),
            P(KeyRoomMiddle, 3f, yaw: 180f),
            P(CorridorMiddle, 2f),
        ], Level10Content.Build);
}
