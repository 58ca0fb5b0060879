using System.Numerics;
using Game.Npc;

namespace Game.Scenes.Levels;

/// <summary>Short hand for the level templates' routes.</summary>
public static class RouteBuilder
{
    /// <summary>A point at <paramref name="at"/>: he stays <paramref name="wait"/> seconds doing <paramref name="arrival"/>, facing <paramref name="yaw"/> degrees.</summary>
    public static RoutePoint P(Vector3 at, float wait, EnemyState arrival = EnemyState.IDLE, float yaw = 0f, PlayerDetectionMode detection = PlayerDetectionMode.detect) =>
        new(at, wait, arrival, yaw) { Detection = detection };
}
