using System.Numerics;
using Engine.Objects;
using Game.Npc;
using Game.Scenes.House;
using static Game.Scenes.Levels.RouteBuilder;

namespace Game.Scenes.Levels;

/// <summary>Level 12: the coloured soap in the pool and the magic doll.</summary>
public static class Level12
{
    // He spends the level round the pool: a dive, a long swim, the climb out, a rest by the loungers.
    private static readonly Vector3 s_loungers = new(30.4f, GroundsLayout.GroundY, 18.5f);
    private static readonly Vector3 s_deckWest = new(18.5f, GroundsLayout.GroundY, 20f);

    public static Template Create() => LevelTemplate.Create(12, HouseSpots.FrontGate, new StartPose(s_loungers, 270f),
        [
            P(Level12Content.PoolEdge, 1.2f, EnemyState.JumpingIntoPool, 180f),
            P(Level12Content.PoolEdge + new Vector3(0.3f, 0f, 0f), 16f, EnemyState.Swimming, 180f, PlayerDetectionMode.notDetect),
            P(Level12Content.PoolEdge + new Vector3(0.6f, 0f, 0f), 2f, EnemyState.GettingOutOfPool, 0f),
            P(s_loungers, 6f, yaw: 270f),
            P(s_deckWest, 3f, yaw: 90f),
        ], Level12Content.Build);
}
