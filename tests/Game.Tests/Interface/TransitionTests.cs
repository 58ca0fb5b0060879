/*
 * Checks how tweens of position and scale get from one end to the other: the easing arithmetic,
 * one-shot, ping-pong and loop runs, reverse play, delays and the choice between listed timings
 * and a component's own settings. The component tests start a headless host with a 0.1 second
 * step, so ten steps make one second. Element and ScaleElement load a scene with one configured
 * component, and the test then steps the host and reads the position, scale or completion count.
 * Where runOnStart is off, the test takes one step before it starts the transition by hand.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Interface;
using Engine.Objects;
using Game.Interface;
using Game.Tests.Core;

namespace Game.Tests.Interface;

public class TransitionTests
{
    private static readonly Vector2 From = new(0f, 0f);
    private static readonly Vector2 To = new(100f, -40f);

    [Theory]
    [InlineData(EasingType.Linear, 0f, 0.5f, 1f)]
    [InlineData(EasingType.EaseInQuad, 0f, 0.25f, 1f)]
    [InlineData(EasingType.EaseOutQuad, 0f, 0.75f, 1f)]
    public void Each_curve_passes_its_share_of_the_way_at_the_start_the_middle_and_the_end(EasingType easing, float atStart, float atMiddle, float atEnd)
    {
        var a = new Vector3(2f, -4f, 0f);
        var b = new Vector3(6f, 4f, 10f);
        float[] shares = [atStart, atMiddle, atEnd];
        // The elapsed times are 0, 1 and 2 out of 2 seconds, so the middle round is exactly
        // halfway. There EaseInQuad gives 0.5 * 0.5 = 0.25 of the way: from (2, -4, 0) towards (6,
        // 4, 10) that is (3, -2, 2.5).
        for (int i = 0; i < 3; i++)
        {
            Vector3 eased = TweenEasing.EaseVector3(a, b, i * 1f, 2f, easing);
            Assert.Equal(a + (b - a) * shares[i], eased);
            Assert.Equal(new Vector2(a.X, a.Y) + (new Vector2(b.X, b.Y) - new Vector2(a.X, a.Y)) * shares[i], TweenEasing.EaseVector2(new(a.X, a.Y), new(b.X, b.Y), i * 1f, 2f, easing));
        }
        // An easing value of 7 gives the zero vector, not one of the two ends; the linear answer
        // here would be (4, 0, 5).
        Assert.Equal(Vector3.Zero, TweenEasing.EaseVector3(a, b, 1f, 2f, (EasingType)7));
    }

    [Fact]
    public void A_default_move_runs_from_start_to_end_in_one_second_calls_back_once_and_removes_itself()
    {
        using HeadlessHost host = TestGame.Start(0.1f);
        TransitionMove move = Element(host, out GameObject element);
        int completions = 0;
        move.completeAction.Add(() => completions++);

        host.Step(5);
        Assert.Equal(50f, element.GetComponent<RectTransform>()!.AnchoredPosition.X, 3);
        Assert.Equal(0, completions);
        host.Step(5);

        // Compared without a tolerance, so the last step has to land on To itself and not on a sum
        // of ten rounded steps.
        Assert.Equal(To, element.GetComponent<RectTransform>()!.AnchoredPosition);
        Assert.Equal(1, completions);
        Assert.Null(element.GetComponent<TransitionMove>());
        Assert.False(element.IsDestroyed);
    }

    /// <summary>
    /// After ten steps a ping-pong still stands at the far end, 100, while a loop has already
    /// jumped back to 0. Five steps later both read 50, one on its way down and the other on its
    /// way up, and after twenty both are at From with two completions.
    /// </summary>
    [Theory]
    [InlineData(TransitionType.PingPong, 100f)]
    [InlineData(TransitionType.Loop, 0f)]
    public void Ping_pong_turns_at_each_end_and_loop_starts_over_both_calling_back_at_every_end(TransitionType type, float afterFirstPass)
    {
        using HeadlessHost host = TestGame.Start(0.1f);
        TransitionMove move = Element(host, out GameObject element, m =>
        {
            m.type = type;
            // With oneTime left alone the component removes itself after its first pass, as the
            // default move shows; here it has to stay for the second.
            m.oneTime = false;
        });
        RectTransform rect = element.GetComponent<RectTransform>()!;
        int completions = 0;
        move.completeAction.Add(() => completions++);

        host.Step(10);
        Assert.Equal((afterFirstPass, 1), (rect.AnchoredPosition.X, completions));
        host.Step(5);
        Assert.Equal(50f, rect.AnchoredPosition.X, 3);
        host.Step(5);
        Assert.Equal((From, 2), (rect.AnchoredPosition, completions));
        Assert.NotNull(element.GetComponent<TransitionMove>());
    }

    [Fact]
    public void A_loop_played_backward_starts_each_pass_from_the_far_end_instead_of_flickering()
    {
        using HeadlessHost host = TestGame.Start(0.1f);
        TransitionScale scale = ScaleElement(host, s =>
        {
            s.type = TransitionType.Loop;
            s.oneTime = false;
            s.runOnStart = false;
        });
        int completions = 0;
        scale.completeAction.Add(() => completions++);
        host.Step();

        scale.playReverse();
        // Ten steps finish one backward pass from 2 to 1. A next pass that began at 1 would
        // already be at its goal and complete again at once, so the count staying at 1 and the
        // scale of 1.5 five steps later show that it began at 2.
        host.Step(10);
        Assert.Equal(1, completions);
        host.Step(5);
        Assert.Equal(1, completions);
        Assert.Equal(1.5f, scale.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_ping_pong_with_a_chosen_timing_turns_on_that_timing_without_a_jump()
    {
        using HeadlessHost host = TestGame.Start(0.1f);
        TransitionMove move = Element(host, out GameObject element, m =>
        {
            m.type = TransitionType.PingPong;
            m.oneTime = false;
            m.runOnStart = false;
            m.transitionParams = [new TransitionParams(2f, 0f, EasingType.Linear)];
        });
        RectTransform rect = element.GetComponent<RectTransform>()!;
        host.Step();

        move.start(true, 0);
        host.Step(20);
        Assert.Equal(To, rect.AnchoredPosition);
        // The way back also takes the chosen 2 seconds, so one step covers 0.1 / 2 = 5 percent and
        // gives 95. The component's own duration of 1 second would give 90.
        host.Step();
        Assert.Equal(95f, rect.AnchoredPosition.X, 3);
    }

    /// <summary>
    /// The list has one entry, so 5 lies past its end and -2 before its start. Both fall back to
    /// the own linear second, which is at 50 after five steps; the listed entry would be at (0.5 /
    /// 4) squared, about 1.6.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(-2)]
    public void An_index_outside_the_timings_falls_back_to_the_own_settings(int index)
    {
        using HeadlessHost host = TestGame.Start(0.1f);
        TransitionMove move = Element(host, out GameObject element, m =>
        {
            m.runOnStart = false;
            m.transitionParams = [new TransitionParams(4f, 0f, EasingType.EaseInQuad)];
        });
        host.Step();

        move.start(true, index);
        host.Step(5);

        Assert.Equal(1f, move.activeParams!.duration);
        Assert.Equal(50f, element.GetComponent<RectTransform>()!.AnchoredPosition.X, 3);
    }

    [Fact]
    public void A_chosen_timing_with_a_delay_waits_the_components_own_delay()
    {
        using HeadlessHost host = TestGame.Start(0.1f);
        TransitionMove move = Element(host, out GameObject element, m =>
        {
            m.runOnStart = false;
            m.delay = 0.5f;
            // The entry's own delay of 3 seconds is set far from the component's 0.5, so a start
            // on the fifth step can come from the component's value alone.
            m.transitionParams = [new TransitionParams(1f, 3f, EasingType.Linear)];
        });
        host.Step();

        move.start(true, 0);
        host.Step(4);
        Assert.False(move.isRunning);
        host.Step();
        Assert.True(move.isRunning);
    }

    [Fact]
    public void Play_reverse_runs_from_the_end_back_to_the_start_over_the_duration()
    {
        using HeadlessHost host = TestGame.Start(0.1f);
        TransitionMove move = Element(host, out GameObject element, m => m.runOnStart = false);
        RectTransform rect = element.GetComponent<RectTransform>()!;
        host.Step();

        move.resetPositionToEnd();
        move.playReverse();
        host.Step(5);
        Assert.Equal(50f, rect.AnchoredPosition.X, 3);
        host.Step(5);
        Assert.Equal(From, rect.AnchoredPosition);
    }

    private static TransitionMove Element(HeadlessHost host, out GameObject element, Action<TransitionMove>? configure = null)
    {
        // A lambda can't capture an out parameter, so the objects go through locals first. They
        // are read straight after Load, which therefore has to run the callback before it returns.
        GameObject? made = null;
        TransitionMove? move = null;
        host.Load("Transition", scene =>
        {
            made = scene.CreateObject("Element");
            made.AddComponent<RectTransform>();
            move = made.AddComponent<TransitionMove>();
            move.from = From;
            move.to = To;
            // Runs after the ends are set and still inside the load, so a test can override them
            // and its settings are in place before the first step.
            configure?.Invoke(move);
        });
        element = made!;
        return move!;
    }

    private static TransitionScale ScaleElement(HeadlessHost host, Action<TransitionScale> configure)
    {
        TransitionScale? scale = null;
        host.Load("Transition", scene =>
        {
            GameObject element = scene.CreateObject("Element");
            element.AddComponent<RectTransform>();
            scale = element.AddComponent<TransitionScale>();
            scale.from = Vector3.One;
            scale.to = new Vector3(2f, 2f, 2f);
            configure(scale);
        });
        return scale!;
    }
}
