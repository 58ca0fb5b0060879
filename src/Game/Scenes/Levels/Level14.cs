/*
 * Passes LevelTemplate.Create a five-stop route, with Level14Content.Build itself as the callback.
 */
using Engine.Objects;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 14: the chocolate sauce in the closet.</summary>
public static class Level14
{
    /// <summary>
    /// Build needs no wrapping lambda because no level data is set beforehand; given a null house
    /// it returns without staging anything.
    /// </summary>
    public static Template Create() => LevelTemplate.Create(14, Porch, Kitchen,
        [
            P(ClosetMiddle, 4f, yaw: 270f),
            P(BedroomMiddle, 3f, yaw: 180f),
            P(BedroomDoor, 2f),
            P(KitchenDoor, 2f),
            P(KitchenMiddle, 4f, yaw: 180f),
        ], Level14Content.Build);
}
