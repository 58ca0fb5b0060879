/*
 * Checks the queue that carries callbacks from any thread to the main thread. Post only adds to
 * the queue, and host.Step runs what is waiting on the thread that calls it. One test races four
 * posting threads against running frames, the other posts from inside a callback.
 */
using Engine.Hosting;
using Engine.Platform;

namespace Engine.Tests.Platform;

public sealed class PlatformCallbacksTests
{
    [Fact]
    public void Callbacks_posted_from_other_threads_while_frames_run_all_arrive_once_each_on_the_main_thread()
    {
        using var host = new HeadlessHost();
        PlatformCallbacks callbacks = host.World.Services.Callbacks;
        int mainThread = Environment.CurrentManagedThreadId;
        // These lists have no lock because the callbacks that fill them should run on the stepping
        // thread alone, which the recorded thread ids then confirm.
        var ran = new List<int>();
        var threads = new List<int>();
        const int Posters = 4, PerPoster = 2000;
        var posters = new Thread[Posters];
        for (int t = 0; t < Posters; t++)
        {
            // Declared inside the loop so that each thread captures its own value; poster 1 posts
            // 2000 to 3999. Capturing t would share one changing variable.
            int first = t * PerPoster;
            posters[t] = new Thread(() =>
            {
                for (int i = 0; i < PerPoster; i++)
                {
                    int n = first + i;
                    callbacks.Post(() =>
                    {
                        ran.Add(n);
                        threads.Add(Environment.CurrentManagedThreadId);
                    });
                }
            });
        }
        foreach (Thread poster in posters) poster.Start();
        // Frames drain the queue while the posters are still filling it.
        while (Array.Exists(posters, p => p.IsAlive)) host.Step();
        foreach (Thread poster in posters) poster.Join();
        // Runs whatever was posted after the loop's last frame had drained the queue.
        host.Step();

        Assert.Equal(Posters * PerPoster, ran.Count);
        // Sorting first leaves the order between threads open, while a lost or repeated number
        // still fails.
        Assert.Equal(Enumerable.Range(0, Posters * PerPoster), ran.Order());
        Assert.All(threads, id => Assert.Equal(mainThread, id));
        Assert.Equal(0, callbacks.PendingCount);
    }

    [Fact]
    public void A_callback_posted_by_a_callback_waits_for_the_next_frame()
    {
        using var host = new HeadlessHost();
        PlatformCallbacks callbacks = host.World.Services.Callbacks;
        var frames = new List<string>();
        callbacks.Post(() =>
        {
            frames.Add($"outer {host.World.Clock.FrameCount}");
            callbacks.Post(() => frames.Add($"inner {host.World.Clock.FrameCount}"));
        });
        host.Step(2);
        Assert.Equal(new[] { "outer 1", "inner 2" }, frames);
    }
}
