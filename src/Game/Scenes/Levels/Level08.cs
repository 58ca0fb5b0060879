using System.Numerics;
using Engine.Objects;
using Game.Scenes.House;
using Game.Npc;
using static Game.Scenes.Levels.HouseSpots;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 8: the dye in the villain's shower.</summary>
public static class Level08
{
    /// <summary>Where he stands under the shower: the bathroom shower's stand point as the house builds it.</summary>
    public static readonly Vector3 ShowerStand = new(-6.3f, HouseLayout.Ground, 10.3f);

    public static Template Create() => LevelTemplate.Create(8, Porch, Bedroom,
        [
            P(BathroomMiddle, 6f, EnemyState.BrushingTeeth, 180f, PlayerDetectionMode.notDetect),
            P(ShowerStand, 4f, yaw: 180f, detection: PlayerDetectionMode.notDetect),
            P(BedroomMiddle, 3f, yaw: 180f),
            P(ClosetMiddle, 3f, yaw: 270f),
            P(CorridorWest, 2f, yaw: 90f),
        ], Level08Content.Build);
}
