using Engine.Runtime;
using Game.Core;

namespace Game.Scenes;

/// <summary>
/// Registers the game's scenes on a world and attaches that world to <see cref="GameServices"/>.
/// A host calls <see cref="RegisterAll"/> once, then loads <see cref="FirstScene"/>.
/// </summary>
public static class SceneRegistry
{
    /// <summary>The scene the application starts in.</summary>
    public const string FirstScene = SplashScene.Name;

    public static void RegisterAll(World world)
    {
        GameServices.Attach(world);
        world.Scenes.Register(SplashScene.Name, SplashScene.Build);
        world.Scenes.Register(Constants.Scenes.menu, MenuScene.Build);
        world.Scenes.Register(Constants.Scenes.gamePlay, GamePlayScene.Build);
    }

    /// <summary>
    /// Makes the next gameplay load play <paramref name="level"/> of the first episode. It goes in
    /// as a one-off, like a retry, so a level asked for on the command line never overwrites saved progress.
    /// </summary>
    public static void PlayLevelNext(int level)
    {
        Constants.episodeNumber = 1;
        Constants.retryLevel = level;
    }
}
