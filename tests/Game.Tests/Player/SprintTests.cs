using System.Numerics;
using Engine.Animation;
using Engine.Interface;
using Engine.Maths;
using Game.Player;
using Game.Scenes;

namespace Game.Tests.Player;

public class SprintTests
{
    // One physics step per frame, so each frame lands one energy tick.
    private const float Step = 0.02f;

    // At 0.02 s frames every frame is one physics step; at 1/60 s some frames have none, which
    // shows a tick started per frame instead of per physics step.
    [Theory]
    [InlineData(Step)]
    [InlineData(1f / 60f)]
    public void Held_sprint_runs_ahead_at_9_while_the_bar_drains_a_tick_per_step_landing_0_2_s_late_and_release_gives_back_the_walk(float frame)
    {
        using var f = new PlayerFixture(frame);
        Image bar = f.Sprint.eneryFiller!;
        Animator cameraAnimator = f.Sprint.cameraController!;
        f.PressSprint();
        f.Host.Step();
        Assert.Equal((true, 9f), (f.Walk.isSprint, f.Walk.movementSpeed));
        Assert.True(cameraAnimator.GetBool(Sprint.SprintParameter));

        // The first physics step ran at 0.02 s; its tick, the first to land, lands 0.2 s later.
        double firstChange = RunUntil(f, () => bar.FillAmount < 1f);
        Assert.Equal(FirstFrameFrom(0.22, frame), firstChange, 3);
        Assert.Equal(1f - Sprint.DrainPerTick, bar.FillAmount, 5);

        // No stick: the sprint still runs straight ahead of the view.
        Vector3 before = f.Position;
        f.Host.Step((int)MathF.Round(1f / frame));
        Assert.Equal(9f, (f.Position - before).Z, 1);
        Assert.Equal(0f, (f.Position - before).X, 3);

        // 143 drains of 0.007 empty a full bar: the run ends, the speed waits for the release.
        double empty = RunUntil(f, () => bar.FillAmount == 0f);
        Assert.Equal(FirstFrameFrom(0.22 + 142 * Step, frame), empty, 3);
        Assert.False(f.Walk.isSprint);
        Assert.Equal(9f, f.Walk.movementSpeed);
        Vector3 stopped = f.Position;
        f.Host.Step(5);
        Assert.Equal(stopped.Z, f.Position.Z, 3);
        Assert.True(bar.FillAmount > 0f);

        f.ReleaseSprint();
        f.Host.Step();
        Assert.Equal((false, 5f), (f.Walk.isSprint, f.Walk.movementSpeed));
        Assert.False(cameraAnimator.GetBool(Sprint.SprintParameter));
        // Since the bar ran empty every tick refills, held or not: 200 ticks of 0.005 (one more with rounding), 4 s.
        double full = RunUntil(f, () => bar.FillAmount == 1f);
        Assert.InRange(full - empty, 4.0 - frame - 0.001, 4.0 + Step + frame + 0.001);
    }

    [Fact]
    public void With_an_empty_bar_a_press_changes_only_the_time_scale_and_the_release_leaves_the_walk()
    {
        using var f = new PlayerFixture(Step);
        // Pressed before the first tick lands, so the bar is still empty.
        f.Sprint.eneryFiller!.FillAmount = 0f;
        f.Host.World.Clock.TimeScale = 0.5f;

        f.PressSprint();
        f.Host.Step();
        Assert.Equal((1f, false, 5f), (f.Host.World.Clock.TimeScale, f.Walk.isSprint, f.Walk.movementSpeed));

        f.ReleaseSprint();
        f.Host.Step();
        Assert.Equal(5f, f.Walk.movementSpeed);
    }

    [Theory]
    [InlineData(5f, false, 5f)]
    [InlineData(2f, false, 2f)]
    [InlineData(5f, true, 4f)]
    public void Releasing_a_sprint_gives_back_the_speed_in_force_before_it_unless_another_set_one(float before, bool setDuring, float after)
    {
        using var f = new PlayerFixture(Step);
        f.Walk.movementSpeed = before;

        for (int sprint = 0; sprint < 2; sprint++)
        {
            f.PressSprint();
            f.Host.Step();
            Assert.Equal(9f, f.Walk.movementSpeed);
            if (setDuring) f.Walk.movementSpeed = 4f;
            f.ReleaseSprint();
            f.Host.Step();
            Assert.Equal(after, f.Walk.movementSpeed);
        }
    }

    [Theory]
    [InlineData(Step)]
    [InlineData(1f / 60f)]
    public void A_timed_sprint_runs_at_10_for_5_seconds_then_walks_at_3_and_starts_no_energy_tick(float frame)
    {
        using var f = new PlayerFixture(frame);
        Image bar = f.Sprint.eneryFiller!;
        bar.FillAmount = 0.5f;

        f.Sprint.PlayerSprint();
        Assert.Equal(10f, f.Walk.movementSpeed);
        // Ticks started before it still land during the first 0.2 s.
        f.Host.RunSeconds(0.3);
        float fill = bar.FillAmount;
        f.Host.RunSeconds(4.6);
        Assert.Equal(10f, f.Walk.movementSpeed);
        Assert.Equal(fill, bar.FillAmount);
        f.Host.RunSeconds(0.2);
        Assert.Equal((3f, false), (f.Walk.movementSpeed, f.Sprint.onSprint));
    }

    [Fact]
    public void The_sprint_button_neither_moves_a_frozen_player_nor_resumes_a_game_stopped_under_a_panel()
    {
        Image? panel = null;
        using var f = new PlayerFixture(Step, scene =>
        {
            panel = Widgets.Backdrop(Widgets.Canvas(scene, "ModalPanel", sortOrder: 10), Color.Black.WithAlpha(0.5f));
            panel.GameObject.SetActive(false);
        });
        Button button = f.Sprint.GetComponent<Button>()!;

        f.Player.StopMovementAndRotation();
        f.PressSprint();
        f.Host.Step();
        Assert.Equal((false, 0f), (f.Walk.isSprint, f.Walk.movementSpeed));
        f.ReleaseSprint();
        f.Host.Step();
        Assert.Equal(0f, f.Walk.movementSpeed);

        f.Player.ResetMovementAndRotationSpeeds();
        panel!.GameObject.SetActive(true);
        f.Host.World.Clock.TimeScale = 0f;
        // A finger on the button's place meets the panel; the host's Shift presses the button itself.
        f.PressSprint();
        button.SetExternalPress(true);
        f.Host.Step();
        Assert.Equal((0f, false, 5f), (f.Host.World.Clock.TimeScale, f.Walk.isSprint, f.Walk.movementSpeed));
    }

    [Fact]
    public void The_tutorials_copy_only_resumes_the_game_and_restarts_its_highlight()
    {
        using var f = new PlayerFixture(Step);
        f.Sprint.isSprintTutorial = true;
        f.Host.World.Clock.TimeScale = 0f;
        EnableCounter highlight = f.Sprint.Transform.GetChild(0).GameObject.AddComponent<EnableCounter>();

        f.PressSprint();
        f.Host.Step();
        f.ReleaseSprint();
        f.Host.Step();

        Assert.Equal(1f, f.Host.World.Clock.TimeScale);
        Assert.Equal(1, highlight.Count);
        Assert.Equal((false, 5f), (f.Walk.isSprint, f.Walk.movementSpeed));
    }

    // The time of the first frame at or after t, for frames of the given length.
    private static double FirstFrameFrom(double t, float frame) => Math.Ceiling(t / frame - 1e-6) * frame;

    private static double RunUntil(PlayerFixture f, Func<bool> condition)
    {
        f.Host.RunUntil(condition, maxSeconds: 10);
        return f.Host.World.Clock.FrameTime;
    }

    private sealed class EnableCounter : Engine.Objects.Component
    {
        private bool _awake;

        public int Count { get; private set; }

        protected override void OnEnable()
        {
            if (_awake) Count++;
            _awake = true;
        }
    }
}
