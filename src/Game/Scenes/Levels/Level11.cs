/*
 * Gives LevelTemplate a four-stop route and a callback running two builders on one level object.
 */
using Engine.Objects;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 11: the enchanted dining room and the summoning charm.</summary>
public static class Level11
{
    public static Template Create() => LevelTemplate.Create(11, Porch, Kitchen,
        [
            P(DiningMiddle, 5f, yaw: 270f),
            P(CorridorEast, 2f, yaw: 270f),
            P(KitchenMiddle, 4f, yaw: 180f),
            P(PlayroomMiddle, 3f, yaw: 180f),
        ], (data, house) =>
        {
            // Attached first because Build looks the trap up by name under this same object.
            FlyingPlates.Attach(data.GameObject, house);
            Level11Content.Build(data, house);
        });
}
