/*
 * Supplies level 5's template from a five-stop route and Level05Content.Build, which adds nothing
 * when the house is null.
 */
using Engine.Objects;
using Game.Npc;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 5: the spell book, in the coffin behind the basement's secret door.</summary>
public static class Level05
{
    /// <summary>
    /// The bathroom stop alone passes a state and a detection mode; the others use P's defaults.
    /// </summary>
    public static Template Create() => LevelTemplate.Create(5, Porch, Bedroom,
        [
            P(BedroomMiddle, 4f, yaw: 180f),
            P(BedroomDoor, 2f),
            P(BathroomMiddle, 5f, EnemyState.BrushingTeeth, 180f, PlayerDetectionMode.notDetect),
            P(CorridorWest, 2f, yaw: 90f),
            P(KeyRoomMiddle, 3f, yaw: 180f),
        ], Level05Content.Build);
}
