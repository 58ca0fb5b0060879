using Engine.Hosting;

namespace Engine.Animation;

/// <summary>Steps animators and legacy clip players after the frame's logic.</summary>
public sealed class AnimationSystem
{
    internal AnimationSystem(World world) => World = world;

    internal World World { get; }

    internal void Step() { }
}
