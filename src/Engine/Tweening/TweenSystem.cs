using Engine.Hosting;

namespace Engine.Tweening;

/// <summary>Runs tweens on the scene clock.</summary>
public sealed class TweenSystem
{
    internal TweenSystem(World world) => World = world;

    internal World World { get; }

    internal void Step() { }
}
