using Engine.Interface;
using Engine.Rendering;
using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.Scenes;

public class SceneLoadMemoryTests
{
    [Fact]
    public void RepeatedGameplayLoadsLeaveManagedMemoryFlat()
    {
        using var host = TestGame.Start();
        Constants.episodeNumber = 1;
        // Warm up first: the first loads fill caches and compile code that stay for the run.
        LoadAndPlay(host, 20);
        long before = Settled(host);

        const int loads = 150;
        LoadAndPlay(host, loads);
        long after = Settled(host);

        // A reference kept per load (a listener, a registry entry, a scene) costs far more than this.
        double perLoad = (after - before) / (double)loads;
        Assert.True(perLoad < 64, $"{perLoad:F1} bytes of managed memory kept per gameplay load ({before} -> {after})");
    }

    [Fact]
    public void AGameplayLoadDrawsWithTheMeshesAndTexturesOfTheFirst()
    {
        // The window host keeps whatever it has uploaded; a load that made new ones would grow it each time.
        using var host = TestGame.Start();
        Constants.episodeNumber = 1;
        host.Load(Constants.Scenes.gamePlay);
        HashSet<object> first = Drawn(host);

        PrefsManager.SetEpisodeLevel(5);
        host.Load(Constants.Scenes.gamePlay);
        HashSet<object> second = Drawn(host);

        Assert.NotEmpty(second);
        second.ExceptWith(first);
        Assert.Empty(second);
    }

    private static HashSet<object> Drawn(Engine.Hosting.HeadlessHost host)
    {
        var drawn = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (MeshRenderer r in host.World.FindObjectsOfType<MeshRenderer>(true))
        {
            if (r.Mesh is { } mesh) drawn.Add(mesh);
            if (r.SharedMaterial?.MainTexture is { } texture) drawn.Add(texture);
        }
        foreach (Image image in host.World.FindObjectsOfType<Image>(true))
        {
            if (image.Sprite is { } sprite) drawn.Add(sprite.Texture);
        }
        return drawn;
    }

    private static void LoadAndPlay(Engine.Hosting.HeadlessHost host, int loads)
    {
        for (int i = 0; i < loads; i++)
        {
            PrefsManager.SetEpisodeLevel(1 + i % PrefsManager.LastLevel);
            host.Load(Constants.Scenes.gamePlay);
            host.Step(2);
        }
    }

    // The test host keeps every log line for its assertions; those are the test's, not the game's.
    private static long Settled(Engine.Hosting.HeadlessHost host)
    {
        host.Capture.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
