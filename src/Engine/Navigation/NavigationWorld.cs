using Engine.Hosting;

namespace Engine.Navigation;

/// <summary>Agents and path queries over the baked navigation mesh.</summary>
public sealed class NavigationWorld
{
    internal NavigationWorld(World world) => World = world;

    internal World World { get; }

    internal void Step(float deltaSeconds) => _ = deltaSeconds;
}
