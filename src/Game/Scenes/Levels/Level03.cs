/*
 * Supplies level 3's template: a route for LevelTemplate.Create, plus a callback that adds the
 * lessons and then the task.
 */
using Engine.Objects;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 3: the master key, somewhere inside the house.</summary>
public static class Level03
{
    public static Template Create() => LevelTemplate.Create(3, Porch, Corridor,
        [
            P(BedroomDoor, 2f),
            P(BedroomMiddle, 4f, yaw: 180f),
            P(KeyRoomDoor, 2f),
            P(KeyRoomMiddle, 3f, yaw: 180f),
            P(KitchenDoor, 2f),
            P(KitchenMiddle, 4f, yaw: 180f),
        ], (data, house) =>
        {
            // The lessons go first because Build searches the root for ManageLevel3Tutorials and,
            // finding none, only logs a warning.
            TutorialContent.KeyRoomLessons(data, house);
            Level03Content.Build(data, house);
        });
}
