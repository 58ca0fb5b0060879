/*
 * Supplies level 6's template from a five-stop route and Level06Content.Build.
 */
using Engine.Objects;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 6: the food boxes, stolen from under the villain's nose.</summary>
public static class Level06
{
    /// <summary>
    /// The route stops in the kitchen and the dining room, both rooms where a box may be hidden.
    /// </summary>
    public static Template Create() => LevelTemplate.Create(6, Porch, Kitchen,
        [
            P(KitchenMiddle, 5f, yaw: 180f),
            P(KitchenDoor, 2f),
            P(PlayroomMiddle, 4f, yaw: 180f),
            P(CorridorEast, 2f, yaw: 270f),
            P(DiningMiddle, 4f, yaw: 270f),
        ], Level06Content.Build);
}
