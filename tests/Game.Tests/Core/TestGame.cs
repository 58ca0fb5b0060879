using Engine.Hosting;
using Engine.Objects;
using Engine.Platform;
using Engine.Runtime;
using Game.Scenes;

namespace Game.Tests.Core;

/// <summary>The headless host with the game's scenes registered and its world attached to the game's statics.</summary>
internal static class TestGame
{
    public static HeadlessHost Start(float deltaSeconds = HeadlessHost.DefaultDeltaSeconds, WorldOptions? options = null)
    {
        var host = new HeadlessHost(deltaSeconds, options);
        SceneRegistry.RegisterAll(host.World);
        return host;
    }

    /// <summary>Loads a registered scene now (outside a frame): its objects are awake, none has started.</summary>
    public static Scene Load(this HeadlessHost host, string sceneName)
    {
        host.World.Scenes.LoadScene(sceneName);
        return host.Scene;
    }

    public static List<string> InfoLines(this HeadlessHost host) => host.Capture.Messages(LogLevel.Info).ToList();

    public static List<string> Warnings(this HeadlessHost host) => host.Capture.Messages(LogLevel.Warning).ToList();

    public static GameObject Named(this HeadlessHost host, string name) =>
        host.World.AllObjects.FirstOrDefault(o => o.Name == name) ?? throw new InvalidOperationException($"No object named '{name}'.");
}
