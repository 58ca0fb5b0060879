using Engine.Hosting;

namespace Engine.Physics;

/// <summary>Colliders, triggers, ray casts, character controllers and rigid bodies of one world.</summary>
public sealed class PhysicsWorld
{
    private readonly World _world;

    internal PhysicsWorld(World world) => _world = world;

    /// <summary>Advances bodies and character pushes by one fixed step of <paramref name="deltaSeconds"/>.</summary>
    internal void Simulate(float deltaSeconds)
    {
        _ = _world;
        _ = deltaSeconds;
    }

    /// <summary>Detects overlaps after the step and sends trigger and collision callbacks.</summary>
    internal void DispatchEvents()
    {
    }
}
