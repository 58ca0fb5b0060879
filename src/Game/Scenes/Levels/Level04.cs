/*
 * Supplies level 4's template, passing Level04Content.Build directly as the callback.
 */
using Engine.Objects;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 4: the distractor in the garage.</summary>
public static class Level04
{
    /// <summary>
    /// With a null house, Build sets only the tool list and button, then returns before staging the
    /// garage.
    /// </summary>
    public static Template Create() => LevelTemplate.Create(4, FrontGate, Hall,
        [
            P(HallEast, 3f, yaw: 180f),
            P(DiningMiddle, 4f, yaw: 270f),
            P(CorridorEast, 2f, yaw: 270f),
            P(KitchenMiddle, 4f, yaw: 180f),
            P(KitchenDoor, 2f),
        ], Level04Content.Build);
}
