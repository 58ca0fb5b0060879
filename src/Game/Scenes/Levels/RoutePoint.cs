using System.Numerics;
using Game.Npc;

namespace Game.Scenes.Levels;

/// <summary>
/// One patrol point as a level template authors it: where it stands, how long the villain stays,
/// what he does there and the way he faces, how he gets there, and whether he looks for the
/// player on arrival.
/// </summary>
public readonly record struct RoutePoint(Vector3 Position, float Wait, EnemyState Arrival = EnemyState.IDLE, float Yaw = 0f)
{
    public float Speed { get; init; } = 1f;
    public EnemyState Approach { get; init; } = EnemyState.Walk;
    public PlayerDetectionMode Detection { get; init; } = PlayerDetectionMode.detect;

    /// <summary>A point with the defaults: a 2-second look round, walking there.</summary>
    public static implicit operator RoutePoint(Vector3 position) => new(position, 2f);
}
