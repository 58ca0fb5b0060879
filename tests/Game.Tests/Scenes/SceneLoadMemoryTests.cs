using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.Scenes;

public class SceneLoadMemoryTests
{
    [Fact]
    public void AThousandGameplayLoadsLeaveManagedMemoryFlat()
    {
        using var host = TestGame.Start();
        Constants.episodeNumber = 1;
        // Warm up first: the first loads fill caches and compile code that stay for the run.
        LoadAndPlay(host, 50);
        long before = Settled(host);

        LoadAndPlay(host, 1000);
        long after = Settled(host);

        // A reference kept per load (a listener, a registry entry, a scene) costs far more than this.
        double perLoad = (after - before) / 1000.0;
        Assert.True(perLoad < 64, $"{perLoad:F1} bytes of managed memory kept per gameplay load ({before} -> {after})");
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
