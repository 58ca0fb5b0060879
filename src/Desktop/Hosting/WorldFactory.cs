using Engine.Audio;
using Engine.Platform;
using Engine.Runtime;
using Game.Core;

namespace Desktop.Hosting;

/// <summary>Makes the world the host runs: the game's identifier, the console log, every scene registered.</summary>
internal static class WorldFactory
{
    public static World Create(Log log, IAudioDevice? audio = null)
    {
        var world = new World(new WorldOptions
        {
            ApplicationIdentifier = GameInfo.ApplicationIdentifier,
            Log = log,
            AudioDevice = audio,
        });
        SceneCatalog.RegisterAll(world);
        return world;
    }
}
