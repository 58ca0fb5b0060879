/*
 * Steps a headless world frame by frame and compares transforms, callbacks and tween state with
 * the values due at a known frame. The transform tests take a host and a target from Setup, start
 * tweens through host.World.Tweens, then alternate Step calls with assertions. Step counts follow
 * from the host's frame length: 60 steps make one second by default, 10 when a test passes 0.1f.
 * Landings are often compared without tolerance, because a finished tween must sit on its target
 * and not merely near it. The easing tests at the end call Easing.Evaluate directly and need no
 * host.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenTests
{
    /// <summary>
    /// Target for Invoke, which finds Ring by its name; the count shows whether a delayed call has
    /// come due.
    /// </summary>
    private sealed class Bell : Component
    {
        public int Rings;

        public void Ring() => Rings++;
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it. The lookup cannot come back empty,
    /// because the scene loaded just before creates "door". The frame length sets how many steps a
    /// duration takes: 0.5 s is 30 steps by default and 5 at 0.1f.
    /// </summary>
    private static (HeadlessHost Host, Transform Target) Setup(float deltaSeconds = HeadlessHost.DefaultDeltaSeconds)
    {
        var host = new HeadlessHost(deltaSeconds);
        host.Load("Main", scene => scene.CreateObject("door"));
        return (host, host.World.Find("door")!.Transform);
    }

    /// <summary>
    /// The third value is the signed turn expected: 350 to 10 goes forward 20 degrees through zero,
    /// 10 to 350 goes back 20. From 90 to 270 both ways are equally long, and the positive one is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(10f, 330f, -40f)]
    [InlineData(90f, 270f, 180f)]
    public void YawTakesTheShortWayAndLandsExactlyAtItsTime(float from, float to, float turn)
    {
        (HeadlessHost host, Transform door) = Setup();
        using (host)
        {
            door.LocalEulerAngles = new Vector3(0f, from, 0f);
            // Zero stands for "not completed yet"; the callback overwrites it with the frame in
            // which it runs.
            int completedFrame = 0;
            host.World.Tweens.RotateY(door, to, 1f, Space.Self).SetEase(Ease.Linear)
                .OnComplete(() => completedFrame = host.World.Clock.FrameCount);
            // Stops at frame 59, so that the landing in frame 60 can be checked on its own.
            for (int frame = 1; frame < 60; frame++)
            {
                host.Step();
                // DeltaAngle removes the wrap at 360. Going from 10 to 350, frame 45 is due at -15
                // degrees, whether the yaw reads as 355 or as -5.
                float turned = Mathf.DeltaAngle(from, door.LocalEulerAngles.Y);
                Assert.Equal(turn * frame / 60f, turned, 2);
            }
            Assert.Equal(0, completedFrame);
            host.Step();
            Assert.Equal(60, completedFrame);
            Assert.Equal(to, door.LocalEulerAngles.Y, 4);
            Assert.False(host.World.Tweens.IsTweening(door));
        }
    }

    [Fact]
    public void ANewRotationOnTheSameObjectReplacesTheRunningOne()
    {
        (HeadlessHost host, Transform model) = Setup();
        using (host)
        {
            bool firstCompleted = false;
            // The handle is kept because IsActive on it must turn false as soon as another
            // rotation takes over.
            Tween first = host.World.Tweens.Rotate(model, new Vector3(0f, 90f, 0f), 1f).OnComplete(() => firstCompleted = true);
            host.Step(10);
            // Asks for local space where the running tween uses the default space, and must still
            // replace it.
            host.World.Tweens.Rotate(model, Vector3.Zero, 0.5f, Space.Self);
            Assert.False(first.IsActive);
            // Runs to frame 100, well past frame 60 where the first tween would have completed, so
            // a survivor would set the flag or leave a turned model.
            host.Step(90);
            Assert.False(firstCompleted);
            Assert.Equal(Vector3.Zero, model.LocalEulerAngles);
        }
    }

    [Fact]
    public void ReplacementHappensInTheFrameItIsAskedSoOnlyTheLastRequestRuns()
    {
        (HeadlessHost host, Transform model) = Setup();
        using (host)
        {
            // A world facing and a local zero asked in one frame: the model ends neutral.
            host.World.Tweens.Rotate(model, new Vector3(0f, 120f, 0f), 0.01f);
            // The request above lasts less than one frame, so if it survived it would land at 120
            // degrees in the next step.
            host.World.Tweens.Rotate(model, Vector3.Zero, 0.3f, Space.Self);
            // A move started after the rotation must leave it running: replacement applies among
            // rotations, not to everything on the object.
            host.World.Tweens.Move(model, new Vector3(1f, 0f, 0f), 0.3f);
            host.Step(30);
            Assert.Equal(Vector3.Zero, model.LocalEulerAngles);
            Assert.Equal(new Vector3(1f, 0f, 0f), model.Position);
        }
    }

    [Fact]
    public void PingPongScaleReachesItsTargetAndReturnsExactlyToItsBase()
    {
        (HeadlessHost host, Transform button) = Setup(0.1f);
        using (host)
        {
            int completions = 0;
            // The duration covers one loop, so two ping-pong loops take 0.8 s: four steps out and
            // four steps back.
            host.World.Tweens.Scale(button, new Vector3(1.2f, 1.2f, 1f), 0.4f).SetEase(Ease.InOutSine)
                .SetLoops(2, LoopType.PingPong).OnComplete(() => completions++);
            host.Step(4);
            Assert.Equal(1.2f, button.LocalScale.X, 4);
            // Six steps in, the way back is half done and the scale should be near 1.1; the wide
            // range only proves it is between both ends.
            host.Step(2);
            Assert.InRange(button.LocalScale.X, 1.01f, 1.19f);
            host.Step(10);
            Assert.Equal(Vector3.One, button.LocalScale);
            Assert.Equal(1, completions);
            // Further steps after completion would expose a tween that still writes to the scale.
            host.Step(5);
            Assert.Equal(Vector3.One, button.LocalScale);
        }
    }

    [Fact]
    public void RestartLoopsEndOnTheTargetAfterEveryCycleAndCompleteOnce()
    {
        (HeadlessHost host, Transform box) = Setup(0.1f);
        using (host)
        {
            int completions = 0;
            host.World.Tweens.MoveX(box, 2f, 1f).SetEase(Ease.Linear).SetLoops(3).OnComplete(() => completions++);
            // Fifteen steps are one and a half cycles. Each cycle starts again from 0, so X is 1;
            // cycles that built on each other would give 3.
            host.Step(15);
            Assert.Equal(1f, box.Position.X, 4);
            // Step 29 is the last one before the third cycle ends, so two finished cycles must not
            // have reported completion.
            host.Step(14);
            Assert.Equal(0, completions);
            host.Step();
            Assert.Equal(2f, box.Position.X);
            Assert.Equal(1, completions);
        }
    }

    [Fact]
    public void InfiniteLoopsRunUntilCancelled()
    {
        (HeadlessHost host, Transform fan) = Setup(0.1f);
        using (host)
        {
            // A loop count of -1 repeats without end, so only a cancel stops this tween.
            Tween spin = host.World.Tweens.RotateBy(fan, new Vector3(0f, 0f, -360f), 1f).SetEase(Ease.Linear).SetLoops(-1);
            // Two and a half turns of -360 make -900 degrees, which reads as 180.
            host.Step(25);
            Assert.Equal(180f, fan.EulerAngles.Z, 2);
            Assert.True(spin.IsActive);
            host.World.Tweens.Cancel(fan);
            // A tween still running would turn the fan by another 108 degrees in these three
            // steps.
            host.Step(3);
            Assert.Equal(180f, fan.EulerAngles.Z, 2);
            Assert.False(host.World.Tweens.IsTweening(fan));
        }
    }

    /// <summary>
    /// Each name picks a branch in the switches of the test below, where "scale" is the default
    /// arm; a new kind needs its own arms there.
    /// </summary>
    public static TheoryData<string> ShakeKinds => new() { "position", "rotation", "scale" };

    [Theory]
    [MemberData(nameof(ShakeKinds))]
    public void AShakeMovesWithinItsStrengthAndEndsWhereItStarted(string kind)
    {
        (HeadlessHost host, Transform camera) = Setup();
        using (host)
        {
            // Values away from the defaults, so that an end at zero, identity or one cannot pass
            // for a return to the start.
            camera.LocalPosition = new Vector3(1f, 2f, 3f);
            camera.LocalEulerAngles = new Vector3(10f, 20f, 0f);
            camera.LocalScale = new Vector3(2f, 2f, 2f);
            (Vector3 Position, Quaternion Rotation, Vector3 Scale) start = (camera.LocalPosition, camera.LocalRotation, camera.LocalScale);
            TweenSystem tweens = host.World.Tweens;
            _ = kind switch
            {
                "position" => tweens.ShakePosition(camera, new Vector3(0f, 0.5f, 0f), 1f),
                "rotation" => tweens.ShakeRotation(camera, new Vector3(3f, 3f, 3f), 1f),
                _ => tweens.ShakeScale(camera, new Vector3(0.3f, 0.3f, 0.3f), 1f),
            };
            float largest = 0f;
            // Takes 59 of the 60 frames, because the last one puts the start values back and is
            // checked separately.
            for (int i = 0; i < 59; i++)
            {
                host.Step();
                float moved = kind switch
                {
                    "position" => (camera.LocalPosition - start.Position).Length(),
                    "rotation" => Quaternions.Angle(camera.LocalRotation, start.Rotation),
                    _ => (camera.LocalScale - start.Scale).Length(),
                };
                // Keeps the peak, since a shake may pass close to its start in any single frame.
                largest = MathF.Max(largest, moved);
            }
            // Strength is given per axis, so the limit is the length of the whole vector. Three
            // axes of 0.3 give 0.3 * sqrt(3), about 0.52; the position shake uses one axis and
            // keeps 0.5.
            float strength = kind switch { "position" => 0.5f, "rotation" => 3f * MathF.Sqrt(3f), _ => 0.3f * MathF.Sqrt(3f) };
            // The lower bound proves that something moved at all; the upper one leaves 0.1 percent
            // for rounding.
            Assert.InRange(largest, strength * 0.05f, strength * 1.001f);
            host.Step();
            Assert.Equal(start.Position, camera.LocalPosition);
            Assert.Equal(start.Rotation, camera.LocalRotation);
            Assert.Equal(start.Scale, camera.LocalScale);
        }
    }

    [Fact]
    public void SingleAxisTweensKeepTheOtherAxesAtTheirStartValues()
    {
        (HeadlessHost host, Transform card) = Setup();
        using (host)
        {
            // The other axes start away from zero, so a tween that wrote zeros to them would be
            // caught.
            card.Position = new Vector3(4f, 1f, -2f);
            card.LocalEulerAngles = new Vector3(0f, 45f, 30f);
            host.World.Tweens.MoveY(card, 3f, 0.5f);
            host.World.Tweens.RotateX(card, 60f, 0.5f, Space.Self);
            host.Step(30);
            Assert.Equal(new Vector3(4f, 3f, -2f), card.Position);
            Vector3 euler = card.LocalEulerAngles;
            Assert.Equal(60f, euler.X, 3);
            Assert.Equal(45f, euler.Y, 3);
            Assert.Equal(30f, euler.Z, 3);
        }
    }

    [Fact]
    public void WorldSpaceMoveUnderAMovedParentReachesTheWorldTarget()
    {
        (HeadlessHost host, Transform parent) = Setup();
        using (host)
        {
            // The parent is moved and turned before the child's tweens start, so local and world
            // values differ and a target taken as local would miss.
            parent.Position = new Vector3(10f, 0f, 0f);
            parent.LocalEulerAngles = new Vector3(0f, 90f, 0f);
            Transform child = parent.GameObject.CreateChild("leaf").Transform;
            host.World.Tweens.Move(child, new Vector3(0f, 1f, 5f), 0.25f);
            host.World.Tweens.Rotate(child, new Vector3(0f, 180f, 0f), 0.25f);
            host.Step(15);
            // A small tolerance, as the world position is computed through the turned parent and
            // picks up rounding.
            Assert.True((child.Position - new Vector3(0f, 1f, 5f)).Length() < 1e-4f);
            Assert.Equal(180f, child.EulerAngles.Y, 3);
        }
    }

    [Fact]
    public void BySpeedTheDurationFollowsFromTheDistance()
    {
        (HeadlessHost host, Transform cart) = Setup(0.1f);
        using (host)
        {
            // SetSpeed overrides the 99 seconds: 10 units at 5 per second take 2 s, or 20 steps.
            host.World.Tweens.Move(cart, new Vector3(0f, 0f, 10f), 99f).SetSpeed(5f).SetEase(Ease.Linear);
            host.Step(10);
            Assert.Equal(5f, cart.Position.Z, 3);
            host.Step(10);
            Assert.Equal(10f, cart.Position.Z);
            Assert.False(host.World.Tweens.IsTweening(cart));
        }
    }

    [Fact]
    public void ADelayedTweenReadsItsStartValueWhenItsDelayEnds()
    {
        (HeadlessHost host, Transform lift) = Setup(0.1f);
        using (host)
        {
            host.World.Tweens.MoveY(lift, 4f, 1f).SetDelay(0.5f).SetEase(Ease.Linear);
            host.Step(2);
            // Moves the lift while the delay still runs. The tween must then go from 2 to 4 and be
            // at 3 halfway; a start value read at creation would give 2 there.
            lift.Position = new Vector3(0f, 2f, 0f);
            // These steps use up the 0.5 s delay exactly, so the lift still stands where it was
            // put.
            host.Step(3);
            Assert.Equal(2f, lift.Position.Y, 4);
            host.Step(5);
            Assert.Equal(3f, lift.Position.Y, 4);
            host.Step(5);
            Assert.Equal(4f, lift.Position.Y);
        }
    }

    [Fact]
    public void ScaledTweensAndTheirDelaysFreezeAtTimeScaleZeroAndRealTimeTweensDoNot()
    {
        (HeadlessHost host, Transform hud) = Setup(0.1f);
        using (host)
        {
            Transform popup = host.World.CreateObject("popup").Transform;
            Transform delayed = host.World.CreateObject("delayed").Transform;
            host.World.Tweens.MoveX(hud, 1f, 1f).SetEase(Ease.Linear);
            host.World.Tweens.MoveX(delayed, 1f, 1f).SetDelay(0.2f);
            host.World.Tweens.Scale(popup, new Vector3(2f, 2f, 2f), 1f).SetEase(Ease.Linear).SetIgnoreTimeScale();
            Bell bell = hud.GameObject.AddComponent<Bell>();
            bell.Invoke(nameof(Bell.Ring), 0.3f);
            // Every timer gets one normal step first, so the freeze hits work in progress: the hud
            // is at 0.1 and half the 0.2 s delay has passed.
            host.Step();
            host.World.Clock.TimeScale = 0f;
            host.Step(5);
            Assert.Equal(0.1f, hud.Position.X, 4);
            Assert.Equal(0f, delayed.Position.X);
            Assert.Equal(0, bell.Rings);
            // One normal and five frozen steps count alike in real time: 0.6 of the way from 1 to
            // 2.
            Assert.Equal(1.6f, popup.LocalScale.X, 4);
            host.Step(5);
            Assert.Equal(2f, popup.LocalScale.X);
            host.World.Clock.TimeScale = 1f;
            // Brings scaled time to 0.3 s, when the bell is due. The seven steps after it complete
            // the hud's ten, the five-step blocks at scale zero adding nothing.
            host.Step(2);
            Assert.Equal(1, bell.Rings);
            host.Step(7);
            Assert.Equal(1f, hud.Position.X);
        }
    }

    [Fact]
    public void DestroyedOrDeactivatedTargetsStopTheirTweensSilently()
    {
        (HeadlessHost host, Transform a) = Setup();
        using (host)
        {
            Transform b = host.World.CreateObject("b").Transform;
            int completions = 0;
            host.World.Tweens.MoveX(a, 5f, 0.5f).OnComplete(() => completions++);
            host.World.Tweens.MoveX(b, 5f, 0.5f).OnComplete(() => completions++);
            host.Step(5);
            // Read before the deactivation, as the place where the object must stay for good.
            float stoppedAt = b.Position.X;
            host.World.Destroy(a.GameObject);
            b.GameObject.SetActive(false);
            // Twice the full duration, so a tween that was only hidden from view would have
            // completed by now.
            host.Step(60);
            Assert.Equal(0, completions);
            Assert.Equal(0, host.World.Tweens.ActiveCount);
            // Switching the object on again must not resume the tween; it was dropped, not paused.
            b.GameObject.SetActive(true);
            host.Step(60);
            Assert.Equal(stoppedAt, b.Position.X);
        }
    }

    [Fact]
    public void ValueTweensFeedTheirCallbackAndLandOnTheTarget()
    {
        (HeadlessHost host, Transform owner) = Setup(0.1f);
        using (host)
        {
            var seen = new List<Vector4>();
            host.World.Tweens.Value(owner.GameObject, new Vector4(1f, 1f, 1f, 0f), new Vector4(1f, 0f, 0f, 1f), 0.5f, seen.Add)
                .SetEase(Ease.Linear);
            float alpha = 1f;
            // A second value tween on the same owner runs beside the first: both callbacks must
            // reach their own targets.
            host.World.Tweens.Value(owner.GameObject, 1f, 0f, 0.2f, a => alpha = a);
            host.Step(5);
            // One value per frame from the first frame after the start: 0.2, 0.4, ... of the way.
            Assert.Equal(5, seen.Count);
            Assert.True((seen[1] - new Vector4(1f, 0.6f, 0.6f, 0.4f)).Length() < 1e-5f);
            Assert.Equal(new Vector4(1f, 0f, 0f, 1f), seen[^1]);
            Assert.Equal(0f, alpha);
        }
    }

    [Fact]
    public void AVeryShortTweenLandsInTheNextFrame()
    {
        (HeadlessHost host, Transform model) = Setup();
        using (host)
        {
            // The duration of 0.01 s is below the frame length of about 0.0167 s, so the first
            // step already passes the end.
            host.World.Tweens.Rotate(model, new Vector3(0f, 200f, 0f), 0.01f);
            host.Step();
            Assert.Equal(200f, model.EulerAngles.Y, 4);
        }
    }

    /// <summary>
    /// Built from the enum itself, so a newly added ease is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (Ease e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroEndsAtOneAndStaysFinite(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        for (int i = 1; i < 100; i++)
        {
            float v = Easing.Evaluate(ease, i / 100f);
            // Leaves room for eases that overshoot. NaN fails as well, because .NET orders it
            // below every other number.
            Assert.InRange(v, -0.5f, 1.5f);
        }
        // Guards against an ease that is forced to 1 at the end but arrives there with a visible
        // jump.
        Assert.True(MathF.Abs(Easing.Evaluate(ease, 0.999f) - 1f) < 0.02f, "continuous at the end");
    }

    /// <summary>
    /// The Out forms mirror the In forms: InQuad gives 0.5 * 0.5 = 0.25 and OutQuad 1 - 0.25 =
    /// 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    public void EasesHaveTheirKnownMidpoints(Ease ease, float atHalf) => Assert.Equal(atHalf, Easing.Evaluate(ease, 0.5f), 5);

    [Fact]
    public void BackOvershootsAndElasticOscillates()
    {
        // Sampled where the overshoot shows: late for OutBack, early for InBack, which first pulls
        // back, and early for OutElastic, which shoots past its target at once.
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.8f) > 1f);
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(Easing.Evaluate(Ease.OutElastic, 0.1f) > 1f);
    }
}
