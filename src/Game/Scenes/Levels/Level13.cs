/*
 * Passes LevelTemplate.Create a six-stop route and a callback that stages the level's props in the
 * house.
 */
using Engine.Objects;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 13: the glue on the weapons of the hidden room.</summary>
public static class Level13
{
    public static Template Create() => LevelTemplate.Create(13, Porch, Bedroom,
        [
            P(BedroomMiddle, 3f, yaw: 180f),
            P(CorridorWest, 2f, yaw: 90f),
            P(StairsLanding, 2f),
            P(BasementMiddle, 5f, yaw: 90f),
            P(BasementBottom, 2f, yaw: 180f),
            P(KitchenDoor, 2f),
        ], (d, house) =>
        {
            // Set before Build, which returns early without a house or a glue prank, so the value
            // holds even then.
            d.enemyCounterTime = 35;
            Level13Content.Build(d, house);
        });
}
