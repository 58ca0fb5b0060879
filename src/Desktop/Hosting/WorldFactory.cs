using Desktop.Platform;
using Engine.Audio;
using Engine.Platform;
using Engine.Runtime;
using Game.Core;

namespace Desktop.Hosting;

/// <summary>
/// Makes the world the host runs: the game's identity and settings, the console log, the desktop's
/// platform facilities (scores in the data folder, the machine's calendar), every scene registered.
/// </summary>
internal static class WorldFactory
{
    public static World Create(Log log, IAudioDevice? audio = null, string? dataFolder = null)
    {
        var world = new World(new WorldOptions
        {
            ApplicationIdentifier = GameInfo.ApplicationIdentifier,
            DataFolder = dataFolder,
            Log = log,
            AudioDevice = audio,
            Services = new Services(log, GameInfo.Settings),
        });
        DesktopServices.Install(world.Services, log, world.Application.PersistentDataPath);
        SceneCatalog.RegisterAll(world);
        return world;
    }
}
