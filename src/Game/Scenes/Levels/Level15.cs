using Engine.Objects;
using Game.Interaction;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 15: the toy cat by the trap door and the summoning charm.</summary>
public static class Level15
{
    public static Template Create() => LevelTemplate.Create(15, Porch, Corridor,
        [
            P(KitchenMiddle, 4f, yaw: 180f),
            P(PlayroomMiddle, 3f, yaw: 180f),
            P(CorridorEast, 2f, yaw: 270f),
            P(DiningMiddle, 4f, yaw: 270f),
        ], (d, house) =>
        {
            // The doll was won in level 12, the charm in level 11; both come back from the saved tools.
            d.toolsForLevel = [ToolCatalogue.MagicDoll, ToolCatalogue.SummoningCharm];
            Level15Content.Build(d, house);
        });
}
