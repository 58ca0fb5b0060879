/*
 * Checks calls scheduled by method name with Invoke: when they run, in what order, and what
 * cancels them. Setup gives a host with frames of 0.1 seconds and one Caller, whose methods record
 * their own name and the frame they ran in. A test schedules calls, steps the host and compares
 * that record, so a delay of 0.3 seconds is expected in frame 3. Nothing runs between steps, which
 * lets the tests check the state before a call is due.
 */
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Time;

public class DelayedCallTests
{
    private sealed class Caller : Component
    {
        public List<(string Name, int Frame)> Calls { get; } = new();

        public void Ring() => Calls.Add((nameof(Ring), Time.FrameCount));

        public void Knock() => Calls.Add((nameof(Knock), Time.FrameCount));
    }

    /// <summary>
    /// The host is handed over undisposed, and each test wraps it in a using block.
    /// </summary>
    private static (HeadlessHost, Caller) Setup()
    {
        var host = new HeadlessHost(0.1f);
        host.Load("Main", scene => scene.CreateObject("caller").AddComponent<Caller>());
        return (host, host.World.FindObjectOfType<Caller>()!);
    }

    [Fact]
    public void RunsOnTheFirstFrameAtOrPastItsDueTime()
    {
        (HeadlessHost host, Caller caller) = Setup();
        using (host)
        {
            caller.Invoke(nameof(Caller.Ring), 0.3f);
            // Two frames reach 0.2 seconds, short of the 0.3 asked for; the third reaches it.
            host.Step(2);
            Assert.Empty(caller.Calls);
            host.Step();
            Assert.Equal([(nameof(Caller.Ring), 3)], caller.Calls);
        }
    }

    [Fact]
    public void ZeroDelayRunsInTheNextFrameNeverSynchronously()
    {
        (HeadlessHost host, Caller caller) = Setup();
        using (host)
        {
            // Moves to frame 1 first, so the call made there has to wait for frame 2.
            host.Step();
            caller.Invoke(nameof(Caller.Ring), 0f);
            Assert.Empty(caller.Calls);
            host.Step();
            Assert.Equal([(nameof(Caller.Ring), 2)], caller.Calls);
        }
    }

    [Fact]
    public void SurvivesDeactivationAndDisablingButNotDestroy()
    {
        (HeadlessHost host, Caller caller) = Setup();
        using (host)
        {
            caller.Invoke(nameof(Caller.Ring), 0.1f);
            caller.Invoke(nameof(Caller.Knock), 0.2f);
            caller.GameObject.SetActive(false);
            host.Step();
            // Ring ran in frame 1 although the object was inactive at the time.
            Assert.Equal([(nameof(Caller.Ring), 1)], caller.Calls);
            caller.GameObject.SetActive(true);
            caller.Enabled = false;
            // Due at about 0.6 seconds, so it is still pending when the object is destroyed after
            // frame 2. The ten frames that follow pass that time without it running.
            caller.Invoke(nameof(Caller.Ring), 0.5f);
            host.Step();
            // The second call is Knock, which ran while the component was disabled.
            Assert.Equal(2, caller.Calls.Count);
            host.World.Destroy(caller.GameObject);
            host.Step(10);
            Assert.Equal(2, caller.Calls.Count);
        }
    }

    [Fact]
    public void CancelAllAndCancelByNameAndIsInvoking()
    {
        (HeadlessHost host, Caller caller) = Setup();
        using (host)
        {
            caller.Invoke(nameof(Caller.Ring), 0.1f);
            caller.Invoke(nameof(Caller.Ring), 0.1f);
            caller.Invoke(nameof(Caller.Knock), 0.1f);
            Assert.True(caller.IsInvoking(nameof(Caller.Ring)));
            // Cancelling by name takes out Knock and leaves both pending Ring calls.
            caller.CancelInvoke(nameof(Caller.Knock));
            Assert.False(caller.IsInvoking(nameof(Caller.Knock)));
            host.Step();
            // Identical pending calls all run.
            Assert.Equal([(nameof(Caller.Ring), 1), (nameof(Caller.Ring), 1)], caller.Calls);

            caller.Invoke(nameof(Caller.Ring), 0.1f);
            caller.Invoke(nameof(Caller.Knock), 0.1f);
            caller.CancelInvoke();
            Assert.False(caller.IsInvoking());
            host.Step(3);
            // The count stays at the two calls made before, so neither of the new ones ran.
            Assert.Equal(2, caller.Calls.Count);
        }
    }

    [Fact]
    public void DueCallsRunByDueTimeThenBySchedulingOrder()
    {
        (HeadlessHost host, Caller caller) = Setup();
        using (host)
        {
            // Scheduled first but due last. Frame 1 covers both calls due at 0.05 and runs them as
            // scheduled, Ring then Knock; this one follows in frame 2.
            caller.Invoke(nameof(Caller.Knock), 0.2f);
            caller.Invoke(nameof(Caller.Ring), 0.05f);
            caller.Invoke(nameof(Caller.Knock), 0.05f);
            host.Step(2);
            Assert.Equal([nameof(Caller.Ring), nameof(Caller.Knock), nameof(Caller.Knock)], caller.Calls.Select(c => c.Name));
        }
    }

    [Fact]
    public void TimeScaleZeroHoldsCallsUntilTimeRunsAgain()
    {
        (HeadlessHost host, Caller caller) = Setup();
        using (host)
        {
            caller.Invoke(nameof(Caller.Ring), 0.1f);
            host.World.Clock.TimeScale = 0f;
            // Twenty frames would be 2 seconds at normal speed, but scaled time stands still and
            // the call due at 0.1 waits.
            host.Step(20);
            Assert.Empty(caller.Calls);
            host.World.Clock.TimeScale = 1f;
            host.Step();
            Assert.Single(caller.Calls);
        }
    }

    [Fact]
    public void AMissingMethodNameIsAnErrorAtSchedulingTime()
    {
        (HeadlessHost host, Caller caller) = Setup();
        using (host)
        {
            // The error is expected here, so the host is told to accept it.
            host.AllowErrors = true;
            caller.Invoke("NoSuchMethod", 0.1f);
            // No frame has been stepped, so the error must come from Invoke itself and not from
            // the time the call is due.
            Assert.Contains(host.Capture.Messages(Engine.Platform.LogLevel.Error), m => m.Contains("NoSuchMethod"));
        }
    }

    [Fact]
    public void ASceneUnloadLetsGoOfTheCallsOfItsObjectsAndKeepsTheOrderOfTheRest()
    {
        var host = new HeadlessHost(0.1f);
        using (host)
        {
            WeakReference gone = LongCallOnANewScene(host);
            Caller survivor = null!;
            host.Load("Next", scene => survivor = scene.CreateObject("next").AddComponent<Caller>());
            // Scheduled against the order of due times, so the record shows whether removing the
            // old scene's call upset the sorting.
            survivor.Invoke(nameof(Caller.Knock), 0.3f);
            survivor.Invoke(nameof(Caller.Ring), 0.2f);
            host.Step();

            // The first pass may leave objects waiting for their finalizers; after those have run,
            // the second can reclaim them.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();

            Assert.False(gone.IsAlive);
            // Both belong to the survivor; the unloaded caller's 100-second call is gone, and with
            // it the reference that could keep the caller alive.
            Assert.Equal(2, host.World.DelayedCalls.PendingCount);
            host.Step(3);
            Assert.Equal([nameof(Caller.Ring), nameof(Caller.Knock)], survivor.Calls.Select(c => c.Name));
        }
    }

    // Apart, so no local of the test keeps the first scene's caller alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference LongCallOnANewScene(HeadlessHost host)
    {
        // The delay is far beyond the four frames the test steps, so the call is still pending
        // when the next scene replaces this one.
        host.Load("Main", scene => scene.CreateObject("caller").AddComponent<Caller>().Invoke(nameof(Caller.Ring), 100f));
        return new WeakReference(host.World.FindObjectOfType<Caller>());
    }
}
