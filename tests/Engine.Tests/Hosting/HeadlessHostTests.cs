/*
 * Pins down the behaviour of HeadlessHost that tests build on: waits that time out with a telling
 * message, logged errors that fail the step, statics reset for a new host, and scaled time kept
 * apart from unscaled time.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.Tests.Hosting;

public class HeadlessHostTests
{
    private sealed class Complainer : Component
    {
        protected override void Update()
        {
            if (Time.FrameCount == 3) World.Log.Error("something broke");
        }
    }

    [Fact]
    public void RunUntilFailsNamingTheFrameAndTime()
    {
        using var host = new HeadlessHost(0.1f);
        host.Load("Main", _ => { });
        // At 0.1 s a frame the limit of 1 s is used up after 10 frames, which gives the 10 and the
        // 1.000 in the message.
        var ex = Assert.Throws<TimeoutException>(() => host.RunUntil(() => false, maxSeconds: 1, what: "door open"));
        Assert.Contains("door open not met by frame 10", ex.Message);
        Assert.Contains("time 1.000 s", ex.Message);
    }

    [Fact]
    public void AnErrorLineFailsTheStepItWasLoggedIn()
    {
        using var host = new HeadlessHost();
        host.Load("Main", scene => scene.CreateObject("c").AddComponent<Complainer>());
        host.Step(2);
        var ex = Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Contains("frame 3", ex.Message);
        Assert.Contains("something broke", ex.Message);
    }

    private static class Counter
    {
        public static int Value;

        /// <summary>
        /// The static constructor runs on first use, so assigning 5 in the test registers the reset
        /// first; the new host then runs it and the value returns to 0.
        /// </summary>
        static Counter() => StaticRegistry.Register(nameof(Counter), () => Value = 0);
    }

    [Fact]
    public void EachHostStartsFromFreshStatics()
    {
        Counter.Value = 5;
        using var host = new HeadlessHost();
        Assert.Equal(0, Counter.Value);
    }

    /// <summary>
    /// Five frames at scale 1 bring the clocks to 0.5 s; five more at scale 0 move UnscaledTime
    /// alone to 1.0 s.
    /// </summary>
    [Fact]
    public void TimeScaleZeroStopsScaledTimeAndFixedStepsButNotUnscaledTime()
    {
        using var host = new HeadlessHost(0.1f);
        host.Load("Main", _ => { });
        host.Step(5);
        host.World.Clock.TimeScale = 0f;
        host.Step(5);
        Assert.Equal(0.5, host.World.Clock.FrameTime, 6);
        Assert.Equal(0.5, host.World.Clock.FixedTime, 6);
        Assert.Equal(1.0, host.World.Clock.UnscaledTime, 6);
    }
}
