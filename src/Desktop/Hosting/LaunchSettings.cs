using Engine.Runtime;

namespace Desktop.Hosting;

/// <summary>Hands the command line's choices that belong to the game over to the world before the first scene loads.</summary>
internal static class LaunchSettings
{
    public static void Apply(World world, HostOptions options)
    {
        world.Application.RequestedLevel = options.Level;
        if (options.Level is not int level) return;
        world.Log.Info($"Level {level} requested on the command line.");
        Game.Scenes.SceneRegistry.PlayLevelNext(level);
    }
}
