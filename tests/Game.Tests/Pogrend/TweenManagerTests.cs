/*
 * Exercises TweenManager in a bare headless scene that holds only the manager and one target, with
 * frames advanced by hand. The constructor builds the scene for each test and runs one frame
 * before a tween starts; Dispose tears the host down. Each test starts a move, turn or value tween
 * and checks the target, the reported values or the callback, several after an exact number of
 * frames. Those counts fit 60 frames a second.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Pogrend;

namespace Game.Tests.Pogrend;

public sealed class TweenManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly TweenManager _tween;
    private readonly Transform _target;

    public TweenManagerTests()
    {
        _host.Load("Tweens", scene =>
        {
            scene.CreateObject("Tweens").AddComponent<TweenManager>();
            scene.CreateObject("Target");
        });
        _tween = _host.World.FindObjectOfType<TweenManager>()!;
        _target = _host.World.Find("Target")!.Transform;
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AMoveArrivesInItsTimeAndCallsBackTheFrameAfter()
    {
        int calledAtFrame = -1;
        int start = _host.World.Clock.FrameCount;
        _tween.MoveTo(_target, 5.2f, 3.5f, 0f, 0.4f, () => calledAtFrame = _host.World.Clock.FrameCount);

        // 0.4 s is 24 frames: the target must be on its goal after 23, with the callback still to
        // come on the 24th.
        _host.Step(23);
        Assert.Equal(new Vector3(5.2f, 3.5f, 0f), _target.Position);
        Assert.Equal(-1, calledAtFrame);
        _host.Step();
        Assert.Equal(start + 24, calledAtFrame);
    }

    [Fact]
    public void AMoveToWhereTheTargetIsCallsBackAtOnce()
    {
        bool called = false;
        _tween.MoveTo(_target, 0f, 0f, 0f, 0.4f, () => called = true);
        // No frame is stepped in between, so the callback has to run inside MoveTo itself.
        Assert.True(called);
    }

    [Fact]
    public void StoppedTweensNeverCallBack()
    {
        bool called = false;
        _tween.MoveTo(_target, 0f, 6f, 0f, 0.4f, () => called = true);
        _tween.RotateBy(_target, 0f, 0f, 90f, 0.2f, () => called = true);
        _host.Step(5);

        _tween.StopAllTweens();
        // Sixty frames outlast both tweens (24 and 12 frames), so a callback that survived the
        // stop would have fired by now.
        _host.Step(60);

        Assert.False(called);
        Assert.True(_target.Position.Y < 6f);
    }

    [Fact]
    public void ATurnReachesItsGoalInItsTime()
    {
        bool called = false;
        _tween.RotateBy(_target, 0f, 0f, -90f, 0.2f, () => called = true);

        _host.Step(12);
        // A turn to -90 degrees reads back as 270.
        Assert.Equal(270f, _target.EulerAngles.Z, 2);
        _host.Step();
        Assert.True(called);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAnglesAreAGoalNotAnIncrement(bool oppositeSign)
    {
        Quaternion turned = Quaternions.Euler(0f, 0f, 90f);
        // -q is the same orientation as q; the turn must see it as arrived too.
        _target.Rotation = oppositeSign ? Quaternion.Negate(turned) : turned;
        bool called = false;

        // The target already stands at 90 degrees, so a goal of 90 is met at once; an increment
        // would still have to turn it to 180.
        _tween.RotateBy(_target, 0f, 0f, 90f, 0.2f, () => called = true);

        Assert.True(called);
    }

    [Fact]
    public void AValueTweenRunsWhileTheGameIsPausedAndEndsOnItsGoal()
    {
        _host.World.Clock.TimeScale = 0f;
        var values = new List<float>();

        _tween.ValueTo(0f, 0.5f, 0.5f, values.Add);
        _host.Step(30);

        Assert.Equal(0.5f, values[^1]);
        // Thirty frames give 31 values, because the first is reported by the ValueTo call itself.
        // Skip(29) leaves the last two, both on the goal.
        Assert.Equal(31, values.Count);
        Assert.Equal(new[] { 0.5f, 0.5f }, values.Skip(29));
    }
}
