using Engine.Hosting;

namespace Engine.Interface;

/// <summary>Canvases, the event system and the immediate-mode pass.</summary>
public sealed class InterfaceSystem
{
    internal InterfaceSystem(World world) => World = world;

    internal World World { get; }

    internal void Step() { }
}
