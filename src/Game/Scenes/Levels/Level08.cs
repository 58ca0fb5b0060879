using Engine.Objects;
using Game.Npc;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 8: the dye in the villain's shower.</summary>
public static class Level08
{
    public static Template Create() => LevelTemplate.Create(8, Porch, Bedroom,
        [
            P(BathroomMiddle, 6f, EnemyState.BrushingTeeth, 180f, PlayerDetectionMode.notDetect),
            P(BedroomMiddle, 3f, yaw: 180f),
            P(ClosetMiddle, 3f, yaw: 270f),
            P(CorridorWest, 2f, yaw: 90f),
        ]);
}
