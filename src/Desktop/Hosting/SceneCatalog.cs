using Desktop.Demo;
using Engine.Runtime;
using Game.Scenes;

namespace Desktop.Hosting;

/// <summary>
/// The scenes the host can open by name: the game's (its first scene is the default), the
/// jump mini-game's, and the engine demonstration ("Demo").
/// </summary>
internal static class SceneCatalog
{
    public const string DefaultScene = SceneRegistry.FirstScene;

    public static void RegisterAll(World world)
    {
        SceneRegistry.RegisterAll(world);
        MiniGameScene.Register(world);
        world.Scenes.Register(DemoScene.Name, DemoScene.Build);
    }

    /// <summary>Loads <paramref name="name"/> (or the default); false, with an error logged, when no such scene exists.</summary>
    public static bool Open(World world, string? name)
    {
        string scene = name ?? DefaultScene;
        if (!world.Scenes.IsRegistered(scene))
        {
            var known = new List<string>();
            for (int i = 0; i < world.Scenes.SceneCountInBuild; i++) known.Add(world.Scenes.NameOf(i));
            world.Log.Error($"No scene named '{scene}'. Scenes: {string.Join(", ", known)}.");
            return false;
        }
        world.Scenes.LoadScene(scene);
        return true;
    }
}
