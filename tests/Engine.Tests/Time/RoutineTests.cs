/*
 * Checks coroutines: how they advance, wait, nest, stop and fail. Setup loads one Runner, whose
 * routines log each segment with its frame number, and the tests start them, step the host and
 * compare the log. The first segment runs inside StartCoroutine, so log entries can appear before
 * any step. Several tests also read the world's routine count, to show that an ended routine is
 * removed and not merely idle.
 */
using System.Collections;
using Engine.Hosting;
using Engine.Objects;
using Engine.Time;

namespace Engine.Tests.Time;

public class RoutineTests
{
    private sealed class Runner : Component
    {
        public List<string> Log { get; } = new();

        public IEnumerator Ticks()
        {
            // There is no end condition, so this routine runs until something stops it.
            for (int i = 0; ; i++)
            {
                Log.Add($"tick {i} @{Time.FrameCount}");
                yield return null;
            }
        }

        public IEnumerator WaitThenMark(float seconds)
        {
            Log.Add($"start @{Time.FrameCount}");
            yield return new WaitForSeconds(seconds);
            Log.Add($"waited @{Time.FrameCount}");
        }

        public IEnumerator RealtimeThenEndOfFrame()
        {
            // With frames of 0.1 seconds this resumes in frame 5, and the wait after it ends
            // within that same frame.
            yield return new WaitForSecondsRealtime(0.5f);
            Log.Add($"realtime @{Time.FrameCount}");
            yield return new WaitForEndOfFrame();
            Log.Add($"end of frame @{Time.FrameCount}");
        }

        // Ends by switching its own object off, as a lesson does that removes itself.
        public IEnumerator HideSelf(bool atEnd)
        {
            // Waits one frame, so that the object is switched off during a step and not inside
            // StartCoroutine.
            yield return null;
            GameObject.SetActive(false);
            // With atEnd false the body carries on after its routine was stopped, as far as the
            // next yield, because an iterator cannot be interrupted between yields.
            if (atEnd) yield break;
            Log.Add("after hiding");
            yield return null;
        }

        public IEnumerator Outer()
        {
            Log.Add("outer before");
            // Yielding another enumerator makes this one wait until the inner one has finished.
            yield return Inner();
            Log.Add($"outer after @{Time.FrameCount}");
        }

        private IEnumerator Inner()
        {
            Log.Add($"inner @{Time.FrameCount}");
            yield return null;
            Log.Add($"inner resumed @{Time.FrameCount}");
        }
    }

    /// <summary>
    /// A test passes its own frame length when it counts seconds; the others need whole frames
    /// only.
    /// </summary>
    private static (HeadlessHost, Runner) Setup(float delta = 1f / 60f)
    {
        var host = new HeadlessHost(delta);
        host.Load("Main", scene => scene.CreateObject("runner").AddComponent<Runner>());
        return (host, host.World.FindObjectOfType<Runner>()!);
    }

    [Fact]
    public void FirstSegmentRunsInsideStartThenOneStepPerFrame()
    {
        (HeadlessHost host, Runner runner) = Setup();
        using (host)
        {
            // Puts the host in frame 1, so the first tick shows the frame of the start itself.
            host.Step();
            runner.StartCoroutine(runner.Ticks());
            Assert.Equal(["tick 0 @1"], runner.Log);
            host.Step(2);
            Assert.Equal(["tick 0 @1", "tick 1 @2", "tick 2 @3"], runner.Log);
        }
    }

    /// <summary>
    /// The wait rounds up to whole frames: 0.25 seconds at 0.1 a frame is short after two frames
    /// and ends in the third. A wait of zero still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f / 60f, 30)]
    [InlineData(0.5f, 0.1f, 5)]
    [InlineData(0.25f, 0.1f, 3)]
    [InlineData(0f, 0.1f, 1)]
    public void SecondsWaitResumesOnTheFirstFrameAtOrPastItsTime(float seconds, float delta, int expectedFrame)
    {
        (HeadlessHost host, Runner runner) = Setup(delta);
        using (host)
        {
            runner.StartCoroutine(runner.WaitThenMark(seconds));
            // Two frames more than needed, so a late resume is logged with its wrong number and a
            // repeated one would add a line.
            host.Step(expectedFrame + 2);
            Assert.Equal(["start @0", $"waited @{expectedFrame}"], runner.Log);
        }
    }

    [Fact]
    public void DeactivationStopsRoutinesForGoodButDisablingDoesNot()
    {
        (HeadlessHost host, Runner runner) = Setup();
        using (host)
        {
            runner.StartCoroutine(runner.Ticks());
            runner.Enabled = false;
            host.Step(2);
            // One tick at the start and one in each of two frames, all but the first with the
            // component disabled.
            Assert.Equal(3, runner.Log.Count);
            // Off and on again with no frame between, and the routine still does not come back.
            runner.GameObject.SetActive(false);
            runner.GameObject.SetActive(true);
            host.Step(3);
            Assert.Equal(3, runner.Log.Count);
            Assert.Equal(0, host.World.Routines.Count);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARoutineThatSwitchesItsOwnObjectOffEndsQuietly(bool atEnd)
    {
        (HeadlessHost host, Runner runner) = Setup();
        using (host)
        {
            Routine routine = runner.StartCoroutine(runner.HideSelf(atEnd))!;
            host.Step(3);
            Assert.False(routine.IsRunning);
            Assert.False(runner.GameObject.ActiveSelf);
            // Both ways leave no error; they differ in whether the code after SetActive got to
            // run.
            Assert.Equal(atEnd ? [] : ["after hiding"], runner.Log);
            Assert.Equal(0, host.World.Routines.Count);
        }
    }

    [Fact]
    public void StartingOnAnInactiveObjectWarnsAndDoesNothing()
    {
        (HeadlessHost host, Runner runner) = Setup();
        using (host)
        {
            runner.GameObject.SetActive(false);
            Assert.Null(runner.StartCoroutine(runner.Ticks()));
            // Not even the first segment ran, although it normally runs at the start.
            Assert.Empty(runner.Log);
            Assert.Contains(host.Capture.Messages(Engine.Platform.LogLevel.Warning), m => m.Contains("Ticks"));
        }
    }

    [Fact]
    public void RealtimeAndEndOfFrameWaitsRunAtTimeScaleZeroButScaledWaitsDoNot()
    {
        (HeadlessHost host, Runner runner) = Setup(0.1f);
        using (host)
        {
            // Set before the routines start, so the scaled wait of 0.1 seconds never gets nearer
            // its end in the ten frames.
            host.World.Clock.TimeScale = 0f;
            runner.StartCoroutine(runner.WaitThenMark(0.1f));
            runner.StartCoroutine(runner.RealtimeThenEndOfFrame());
            host.Step(10);
            Assert.Equal(["start @0", "realtime @5", "end of frame @5"], runner.Log);
        }
    }

    [Fact]
    public void NestedRoutineRunsInlineAndTheOuterResumesAfterIt()
    {
        (HeadlessHost host, Runner runner) = Setup();
        using (host)
        {
            host.Step();
            runner.StartCoroutine(runner.Outer());
            host.Step(2);
            // The inner routine starts in the frame the outer one yields it, and the outer resumes
            // in the frame the inner ends, so nesting costs no extra frame.
            Assert.Equal(["outer before", "inner @1", "inner resumed @2", "outer after @2"], runner.Log);
        }
    }

    [Fact]
    public void StopByHandleByMethodNameAndAll()
    {
        (HeadlessHost host, Runner runner) = Setup();
        using (host)
        {
            Routine? first = runner.StartCoroutine(runner.Ticks());
            runner.StartCoroutine(runner.Ticks());
            runner.StartCoroutine(runner.WaitThenMark(10f));
            Assert.Equal(3, host.World.Routines.Count);
            // Stops one of two routines made by the same method, so the handle has to tell them
            // apart.
            runner.StopCoroutine(first);
            Assert.False(first!.IsRunning);
            // Stops the remaining Ticks by name and leaves WaitThenMark, which accounts for the
            // count of 1.
            runner.StopCoroutine(nameof(Runner.Ticks));
            Assert.Equal(1, host.World.Routines.Count);
            runner.StopAllCoroutines();
            Assert.Equal(0, host.World.Routines.Count);
        }
    }

    [Fact]
    public void AThrowingRoutineEndsWithAnErrorAndOthersGoOn()
    {
        (HeadlessHost host, Runner runner) = Setup();
        using (host)
        {
            host.AllowErrors = true;
            runner.StartCoroutine(Throwing());
            runner.StartCoroutine(runner.Ticks());
            host.Step(2);
            // Ticks logs at the start and in both frames, though the routine started before it
            // threw in the first of them.
            Assert.Equal(3, runner.Log.Count);
            Assert.Contains(host.Capture.Messages(Engine.Platform.LogLevel.Error), m => m.Contains("Throwing"));
        }

        static IEnumerator Throwing()
        {
            // Puts the exception in a later frame, where the host is running the routine, and not
            // inside StartCoroutine.
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }
}
