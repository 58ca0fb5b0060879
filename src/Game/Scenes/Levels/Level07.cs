/*
 * Supplies level 7's template, with a callback that sets a counter time before staging the fight.
 */
using Engine.Objects;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 7: the fight to free the villain's body.</summary>
public static class Level07
{
    public static Template Create() => LevelTemplate.Create(7, Porch, Corridor,
        [
            P(CorridorWest, 2f, yaw: 90f),
            P(BedroomMiddle, 4f, yaw: 180f),
            P(KeyRoomDoor, 2f),
            P(CorridorEast, 3f, yaw: 270f),
        ], (d, house) =>
        {
            // Build returns early without a house or sword spot; set first, this value holds even
            // then.
            d.enemyCounterTime = 35;
            Level07Content.Build(d, house);
        });
}
