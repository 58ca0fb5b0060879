/*
 * Drives an Animator through a headless host with a fixed frame length, mostly 0.1 s, so that clip
 * times, transitions and events fall on countable frames. Most tests build a Rig, set parameters
 * between steps, and then read the current state, the bones or the events its Listener heard. A
 * parameter set between steps takes effect in the next Step, so the order of setting and stepping
 * decides the expected frame numbers. The last test samples a track directly and needs no host.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Platform;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Competes with the animator for one transform by writing its position in every Update, so a
    /// test can see which write lasts to the end of the frame.
    /// </summary>
    private sealed class ScriptWriter : Component
    {
        public Transform? Target;

        protected override void Update()
        {
            if (Target is not null) Target.LocalPosition = new Vector3(5f, 5f, 5f);
        }
    }

    /// <summary>
    /// Keeps enter and exit calls in one list. Adding the same instance to several states therefore
    /// records their order relative to each other.
    /// </summary>
    private sealed class Recorder : StateMachineBehaviour
    {
        public List<string> Calls { get; } = new();

        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo) => Calls.Add($"enter {stateInfo.Name}");

        public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo) => Calls.Add($"exit {stateInfo.Name}");
    }

    /// <summary>
    /// The 17 row matches no transition, so the animator stays in Idle, while GetInteger must still
    /// return 17 unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, "Idle")]
    [InlineData(1, "Walk")]
    [InlineData(2, "Scream")]
    [InlineData(17, "Idle")]
    public void TheIntegerParameterSelectsTheStateInTheSameFrame(int state, string expected)
    {
        using var host = new HeadlessHost(0.1f);
        var rig = new Rig(host);
        host.Step(3);
        rig.Animator.SetInteger("State", state);
        Assert.Equal(state, rig.Animator.GetInteger("State"));
        host.Step();
        Assert.Equal(expected, rig.Animator.GetCurrentStateInfo().Name);
        Assert.True(rig.Animator.GetCurrentStateInfo().IsName(expected));
    }

    [Fact]
    public void ParametersReadBackExactlyAndUnknownNamesOnlyWarn()
    {
        using var host = new HeadlessHost(0.1f);
        var rig = new Rig(host);
        Animator a = rig.Animator;
        Assert.Equal(0.5f, a.GetFloat("Blend"));
        a.SetInteger("State", -123456789);
        a.SetFloat("Blend", 0.1f);
        a.SetBool("Sprint", true);
        Assert.Equal(-123456789, a.GetInteger("State"));
        Assert.Equal(0.1f, a.GetFloat("Blend"));
        Assert.True(a.GetBool("Sprint"));
        // Three of the calls below must warn: setting an unknown name, setting the integer State
        // as a float, and reading an unknown name, which also yields 0. Reading State itself must
        // not warn and must show that the mistyped write left it alone.
        int warnings = host.World.Log.WarningCount;
        a.SetInteger("Nope", 3);
        a.SetFloat("State", 2f);
        Assert.Equal(0, a.GetInteger("Nope"));
        Assert.Equal(-123456789, a.GetInteger("State"));
        Assert.Equal(warnings + 3, host.World.Log.WarningCount);
    }

    [Fact]
    public void AnAnimationEventCallsItsMethodOncePerPassAcrossLoops()
    {
        using var host = new HeadlessHost(0.1f);
        var rig = new Rig(host);
        host.Step();
        rig.Animator.SetInteger("State", 1);
        host.Step();
        // Walk is entered during the step just made and stands at time 0 in this frame, so a step
        // event at 0.1 s belongs to the next one.
        int entered = host.World.Clock.FrameCount;
        host.Step(20);
        // Walk is 0.5 s with steps at 0.1 and 0.35; frames of 0.1 s cross them at 0.1, 0.4, 0.6, 0.9, ...
        List<(string What, int Frame)> steps = rig.Receiver.Heard.Where(h => h.What.StartsWith("Footstep")).ToList();
        var expected = new List<(string, int)>();
        // Twenty frames make 2 s, or four passes of five frames. The event at 0.35 s is first
        // passed at 0.4 s, hence + 4; in the last pass that is frame entered + 19.
        for (int pass = 0; pass < 4; pass++)
        {
            expected.Add(("Footstep 0", entered + pass * 5 + 1));
            expected.Add(("Footstep 1", entered + pass * 5 + 4));
        }
        Assert.Equal(expected, steps);
    }

    [Fact]
    public void EventsAtTimeZeroFireWhenTheStateIsEnteredAndStringParametersArrive()
    {
        using var host = new HeadlessHost(0.1f);
        var rig = new Rig(host);
        host.Step();
        rig.Animator.SetInteger("State", 2);
        host.Step();
        // The event sits at time 0, so it must be heard in the very frame that enters Scream, not
        // one frame later.
        Assert.Equal([("Shout boo", host.World.Clock.FrameCount)], rig.Receiver.Heard.Where(h => h.What.StartsWith("Shout")));
        // Three more seconds outlast the one-second clip. State still equals 2 throughout, so a
        // second shout would mean that the any-state transition had re-entered Scream.
        host.Step(30);
        Assert.Equal(1, rig.Receiver.Count("Shout boo"));
    }

    [Fact]
    public void TheIdleEventFiresOncePerSecondOfLooping()
    {
        using var host = new HeadlessHost(1f / 60f);
        var rig = new Rig(host);
        // Breathe is due at 0.5, 1.5 and 2.5 s. Stopping at 3.2 s leaves a wide margin before the
        // fourth at 3.5 s, so rounding of 1/60 s frames cannot change the count.
        host.RunSeconds(3.2);
        Assert.Equal(3, rig.Receiver.Count("Breathe"));
    }

    [Fact]
    public void DisablingFreezesThePoseAndEnablingRestartsTheDefaultState()
    {
        using var host = new HeadlessHost(0.1f);
        var rig = new Rig(host);
        rig.Animator.SetInteger("State", 1);
        // The first frame hands over from Idle to Walk, and the second plays Walk to 0.1 s, which
        // swings the body and fires Footstep 0 once.
        host.Step(2);
        Quaternion frozen = rig.Body.LocalRotation;
        Assert.NotEqual(Quaternion.Identity, frozen);
        rig.Animator.Enabled = false;
        host.Step(7);
        Assert.Equal(frozen, rig.Body.LocalRotation);
        // Had it kept running, seven frames would have taken Walk from 0.1 to 0.8 s, past the next
        // Footstep 0 at 0.6 s. A count of one shows that events stop along with the pose.
        Assert.Equal(1, rig.Receiver.Count("Footstep 0"));

        rig.Animator.Enabled = true;
        // Read before any step: enabling alone must already have put the animator back in Idle.
        Assert.Equal("Idle", rig.Animator.GetCurrentStateInfo().Name);
        host.Step();
        // The parameter survived, so the default state hands over to Walk at once.
        Assert.Equal("Walk", rig.Animator.GetCurrentStateInfo().Name);
        Assert.Equal(1, rig.Animator.GetInteger("State"));
    }

    [Fact]
    public void ThePoseOverridesScriptWritesToTheSameValue()
    {
        using var host = new HeadlessHost(0.1f);
        var rig = new Rig(host);
        // The writer is added after the animator, so the pose does not win merely by coming later
        // in the component order.
        rig.Root.AddComponent<ScriptWriter>().Target = rig.Body;
        host.Step(5);
        // Five frames bring Idle to 0.5 s, where its key lifts the body by 0.1. The script's 5
        // would show here if the pose were applied before Update.
        Assert.Equal(0.1f, rig.Body.LocalPosition.Y, 5);
        Assert.Equal(0f, rig.Body.LocalPosition.X);
        rig.Animator.Enabled = false;
        host.Step();
        Assert.Equal(new Vector3(5f, 5f, 5f), rig.Body.LocalPosition);
    }

    [Fact]
    public void ATriggerWaitsForItsExitTimeAndIsConsumedByTheTransition()
    {
        using var host = new HeadlessHost(0.1f);
        var rig = new Rig(host);
        // No state listens for 17, so nothing but the trigger moves the animator out of Idle.
        rig.Animator.SetInteger("State", 17);
        host.Step();
        rig.Animator.SetTrigger("Hit");
        // With the step above this makes 0.4 s of Idle, short of the exit time of 0.5, so the
        // trigger must stay set. The next frame reaches 0.5 and takes the transition, which clears
        // it.
        host.Step(3);
        Assert.Equal("Idle", rig.Animator.GetCurrentStateInfo().Name);
        Assert.True(rig.Animator.GetBool("Hit"));
        host.Step();
        Assert.Equal("Scream", rig.Animator.GetCurrentStateInfo().Name);
        Assert.False(rig.Animator.GetBool("Hit"));
    }

    [Fact]
    public void ACrossFadeBlendsBothStatesAndReportsTheExitAtItsEnd()
    {
        using var host = new HeadlessHost(0.1f);
        var rig = new Rig(host, Rig.BuildController(fadeSeconds: 0.4f));
        var exits = new List<(string State, int Frame)>();
        // Noting the frame as well as the name lets the test tell an exit reported at the end of
        // the fade from one reported at its start.
        rig.Animator.StateExited += (_, info) => exits.Add((info.Name, host.World.Clock.FrameCount));
        host.Step();
        rig.Animator.SetInteger("State", 2);
        host.Step();
        int started = host.World.Clock.FrameCount;
        Assert.True(rig.Animator.IsInTransition);
        host.Step(2);
        // Half way: the head is half way between its idle pose and the scream's sample at 0.2 s.
        float screamPitch = -30f * (0.2f * 0.2f * (3f - 2f * 0.2f));
        // Euler angles may read back as 0 to 360, so DeltaAngle turns a value such as 358.44 into
        // -1.56 before the comparison. The scream's sample is -30 * 0.104 = -3.12, and half of
        // that is -1.56.
        float pitch = Mathf.DeltaAngle(0f, rig.Head.LocalEulerAngles.X);
        Assert.Equal(screamPitch / 2f, pitch, 1);
        Assert.Empty(exits);
        // Two more frames complete the 0.4 s fade, four frames after it started. Only then may
        // Idle report its exit.
        host.Step(2);
        Assert.False(rig.Animator.IsInTransition);
        Assert.Equal([("Idle", started + 4)], exits);
    }

    [Fact]
    public void BehavioursHearEnterAndExitInOrder()
    {
        var controller = Rig.BuildController();
        var recorder = new Recorder();
        // The recorder is attached before the rig exists; otherwise the first entry into Idle
        // could go unheard.
        controller.GetState("Idle").AddBehaviour(recorder);
        controller.GetState("Walk").AddBehaviour(recorder);
        using var host = new HeadlessHost(0.1f);
        var rig = new Rig(host, controller);
        host.Step();
        rig.Animator.SetInteger("State", 1);
        host.Step();
        rig.Animator.SetInteger("State", 0);
        host.Step();
        // The controller is built with no fade, so each change completes in its own step, with the
        // old state's exit ahead of the new state's enter.
        Assert.Equal(["enter Idle", "exit Idle", "enter Walk", "exit Walk", "enter Idle"], recorder.Calls);
    }

    [Fact]
    public void SpeedScalesPlaybackAndUnscaledAnimatorsIgnoreTheTimeScale()
    {
        using var host = new HeadlessHost(0.1f);
        var rig = new Rig(host);
        // Built between frames, the animator has played 0.1 s by the first frame.
        host.Step();
        Assert.Equal(0.1f, rig.Animator.GetCurrentStateInfo().NormalizedTime, 4);
        rig.Animator.Speed = 2f;
        host.Step(2);
        // Two frames at double speed add 0.4 to the first 0.1. Idle lasts one second, so seconds
        // and normalized time agree here.
        Assert.Equal(0.5f, rig.Animator.GetCurrentStateInfo().NormalizedTime, 4);
        host.World.Clock.TimeScale = 0f;
        host.Step(3);
        Assert.Equal(0.5f, rig.Animator.GetCurrentStateInfo().NormalizedTime, 4);
        rig.Animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        host.Step(3);
        // Three unscaled frames at speed 2 add 0.6 although the time scale is still 0. The result
        // of 1.1 also shows that normalized time keeps counting passes instead of wrapping at 1.
        Assert.Equal(1.1f, rig.Animator.GetCurrentStateInfo().NormalizedTime, 4);
    }

    [Fact]
    public void SwappingTheControllerRestartsWithItsDefaultsAndItsDefaultState()
    {
        var other = new AnimatorController("Dog");
        other.AddInteger("State", 3);
        other.AddState("Sit", new AnimationClip("Sit", 1f));
        using var host = new HeadlessHost(0.1f);
        var rig = new Rig(host);
        rig.Animator.SetInteger("State", 2);
        host.Step(3);
        rig.Animator.Controller = other;
        // The new controller also has a State integer, so 3 rather than the 2 set earlier proves
        // that values are not carried over by name. These checks come before a step because the
        // swap must take effect at once.
        Assert.Equal(3, rig.Animator.GetInteger("State"));
        Assert.Equal("Sit", rig.Animator.GetCurrentStateInfo().Name);
        Assert.False(rig.Animator.HasParameter("Hit"));
        host.Step();
        Assert.Equal("Sit", rig.Animator.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void AnEventWithoutAReceiverIsReportedOnce()
    {
        var clip = new AnimationClip("Lonely", 0.2f, loop: true);
        clip.AddEvent(0.1f, "NobodyHasThis");
        var controller = new AnimatorController("Lonely");
        controller.AddState("Only", clip);
        // AllowErrors is set because this test provokes an error on purpose.
        using var host = new HeadlessHost(0.1f) { AllowErrors = true };
        _ = new Rig(host, controller);
        // Ten frames run the 0.2 s clip five times and reach the event on each pass, yet just one
        // error may be logged.
        host.Step(10);
        Assert.Single(host.Capture.Messages(LogLevel.Error), m => m.Contains("NobodyHasThis"));
    }

    [Fact]
    public void AMissingChildPathWarnsOnceAndTheRestOfTheClipStillPlays()
    {
        var clip = new AnimationClip("Partial", 1f, loop: true);
        // The rig has Body and Body/Head but no Body/Tail. This track comes first, so giving up at
        // the missing path would also lose the scale track below.
        clip.AddTrack("Body/Tail", TrackProperty.LocalPosition).Key(0f, Vector3.One);
        clip.AddTrack("Body", TrackProperty.LocalScale).Key(0f, new Vector3(2f, 2f, 2f));
        var controller = new AnimatorController("Partial");
        controller.AddState("Only", clip);
        using var host = new HeadlessHost(0.1f);
        var rig = new Rig(host, controller);
        host.Step(5);
        Assert.Equal(new Vector3(2f, 2f, 2f), rig.Body.LocalScale);
        Assert.Single(host.Capture.Messages(LogLevel.Warning), m => m.Contains("Body/Tail"));
    }

    /// <summary>
    /// Smooth eases with t * t * (3 - 2t): at 0.25 that is 0.15625, times 10 gives 1.5625. Linear
    /// at 1.5 s lies midway between 10 and 5. Times -1 and 3 fall outside the keys and hold the
    /// first and last values.
    /// </summary>
    [Theory]
    [InlineData(KeyInterpolation.Linear, 0.25f, 2.5f)]
    [InlineData(KeyInterpolation.Smooth, 0.25f, 1.5625f)]
    [InlineData(KeyInterpolation.Linear, -1f, 0f)]
    [InlineData(KeyInterpolation.Smooth, 3f, 5f)]
    [InlineData(KeyInterpolation.Linear, 1.5f, 7.5f)]
    public void TracksInterpolateBetweenKeysAndHoldOutside(KeyInterpolation interpolation, float time, float expected)
    {
        var clip = new AnimationClip("c", 2f);
        // The keys are added in the order 2, 0, 1, so the expected values also depend on the track
        // putting them in time order.
        TransformTrack track = clip.AddTrack("", TrackProperty.LocalPosition, interpolation)
            .Key(2f, new Vector3(5f, 0f, 0f)).Key(0f, Vector3.Zero).Key(1f, new Vector3(10f, 0f, 0f));
        Assert.Equal(expected, track.Sample(time).X, 4);
    }
}
