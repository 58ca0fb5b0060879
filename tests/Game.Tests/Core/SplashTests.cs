/*
 * Checks the splash scene: it logs its first event, waits five seconds of scaled time, loads the
 * menu, and can clear the preferences first. The tests load SceneRegistry.FirstScene and step the
 * host, since Splash begins its work in the first frame after the load.
 */
using Engine.Time;
using Game.Core;
using Game.Scenes;

namespace Game.Tests.Core;

public class SplashTests
{
    [Fact]
    public void WritesTheFirstEventAndLoadsTheMenuOnTheFirstFrameFiveSecondsAfterItStarted()
    {
        using var host = TestGame.Start();
        var loads = new List<(string Scene, int Frame, double Time)>();
        host.World.Scenes.SceneLoaded += s => loads.Add((s.Name, host.World.Clock.FrameCount, host.World.Clock.FrameTime));
        host.Load(SceneRegistry.FirstScene);
        // Drops the record of the splash scene's own load, so the menu must be the single entry
        // left.
        loads.Clear();

        host.Step();
        double started = host.World.Clock.FrameTime;
        host.RunUntil(() => loads.Count > 0, maxSeconds: 6);

        (string scene, int frame, double time) = Assert.Single(loads);
        Assert.Equal(Constants.Scenes.menu, scene);
        // Together with the next check this pins the load to one frame: not before 5 s, and less
        // than one frame after.
        Assert.True(time - started >= 5.0 - Clock.Tolerance, $"loaded after {time - started:F4} s");
        Assert.True(time - started - host.DeltaSeconds < 5.0, $"a frame late: {time - started:F4} s");
        // Frame 1 starts the wait, and 300 frames of 1/60 s make up the 5 s.
        Assert.Equal(301, frame);

        List<string> lines = host.InfoLines();
        Assert.Equal("event Is:: Splash", lines[0]);
        Assert.StartsWith("Started Coroutine at timestamp : ", lines[1]);
        Assert.Single(lines, l => l.StartsWith("Finished Coroutine at timestamp : "));
    }

    [Fact]
    public void WaitsWhileTheTimeScaleIsZero()
    {
        using var host = TestGame.Start();
        host.Load(SceneRegistry.FirstScene);
        host.World.Clock.TimeScale = 0f;

        // Six times the normal wait passes in frames, yet none of it counts at a time scale of
        // zero.
        host.RunSeconds(30);
        Assert.Equal(SplashScene.Name, host.Scene.Name);

        host.World.Clock.TimeScale = 1f;
        host.RunUntil(() => host.Scene.Name == Constants.Scenes.menu, maxSeconds: 5.1);
    }

    [Fact]
    public void DeletePrefStartsTheLaunchFromAFreshStoreBeforeTheFirstEvent()
    {
        using var host = TestGame.Start();
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(9);
        PrefsManager.SetHintCount(3);
        PrefsManager.SetCollectedTools("4");
        host.Load(SceneRegistry.FirstScene);
        // Set between the load and the first step, when Splash is awake but has not started and so
        // has not read the flag.
        host.World.FindObjectOfType<Splash>()!.deletePref = true;

        host.Step();

        Assert.Equal((1, 0, ""), (PrefsManager.GetEpisodeLevel(), PrefsManager.GetHintCount(), PrefsManager.GetCollectedTools()));
        Assert.Equal("event Is:: Splash", host.InfoLines()[0]);
    }
}
