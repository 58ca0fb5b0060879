using Engine.Hosting;

namespace Engine.Audio;

/// <summary>Audio sources, the listener and the device they play through.</summary>
public sealed class AudioSystem
{
    internal AudioSystem(World world) => World = world;

    internal World World { get; }

    internal void Step() { }
}
