/*
 * Checks small components driven by time: delayed showing, hiding, destroying and playing,
 * repeated calls, footprint highlights, the stopped clock, spins and a move tween. A LevelScene
 * builds the objects, and most owners start inactive so that switching them on after their fields
 * are set is the moment the delay counts from. Each test then runs the host to just before and
 * just after the expected time and reads object states, transforms or the voices the audio device
 * recorded. Where a component must restart, the owner is switched off and on again within the same
 * scene.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Engine.Tweening;
using Game.Assets;
using Game.Levels;

namespace Game.Tests.Levels;

public class TimedComponentTests
{
    [Fact]
    public void EnableObject_hides_its_object_at_every_enabling_and_shows_it_after_its_time()
    {
        GameObject owner = null!, shown = null!;
        using var s = new LevelScene(scene =>
        {
            shown = scene.Object("Shown");
            owner = scene.Object("Owner", false);
            EnableObject e = owner.AddComponent<EnableObject>();
            (e.Object, e.Time) = (shown, 1.5f);
        });

        // The second round begins with the object visible from the first, so enabling has to hide
        // it again and not merely leave it hidden.
        for (int round = 0; round < 2; round++)
        {
            owner.SetActive(true);
            Assert.False(shown.ActiveSelf);
            // The two runs add up to 1.52 s, so the 1.5 s deadline falls between the checks.
            s.Host.RunSeconds(1.47);
            Assert.False(shown.ActiveSelf);
            s.Host.RunSeconds(0.05);
            Assert.True(shown.ActiveSelf);
            owner.SetActive(false);
        }
    }

    /// <summary>
    /// The two durations lie on either side of the delay, which must therefore be between 0.25 and
    /// 0.35 s.
    /// </summary>
    [Theory]
    [InlineData(0.25, false)]
    [InlineData(0.35, true)]
    public void LazyLoad_shows_its_object_only_if_left_on_for_its_delay(double onFor, bool shown)
    {
        GameObject owner = null!, go = null!;
        using var s = new LevelScene(scene =>
        {
            go = scene.Object("Go");
            owner = scene.Object("Owner", false);
            owner.AddComponent<LazyLoad>().GO = go;
        });

        owner.SetActive(true);
        Assert.False(go.ActiveSelf);
        s.Host.RunSeconds(onFor);
        Assert.Equal(shown, go.ActiveSelf);
        owner.SetActive(false);
        Assert.False(go.ActiveSelf);
        // The extra second gives a show still pending from the 0.25 s case time to arrive;
        // switching the owner off must have cancelled it.
        s.Host.RunSeconds(1);

        Assert.False(go.ActiveSelf);
    }

    // The one-shot timers, each from the moment it starts or is switched on.
    public enum Timer { DisableSray, EnableObjectWithDelay, SelfDestroy, ActivatingDemo }

    /// <summary>
    /// The 2.5 and 3 second delays are set on the component in the switch below, whereas 4 and 5
    /// seconds are the components' own, so changing those in the game code means changing these
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(Timer.DisableSray, 4.0)]
    [InlineData(Timer.EnableObjectWithDelay, 2.5)]
    [InlineData(Timer.SelfDestroy, 3.0)]
    [InlineData(Timer.ActivatingDemo, 5.0)]
    public void A_timer_acts_after_its_delay_and_not_before(Timer timer, double seconds)
    {
        GameObject owner = null!, next = null!;
        using var s = new LevelScene(scene =>
        {
            next = scene.Object("Next", false);
            owner = scene.Object("Owner", false);
            switch (timer)
            {
                case Timer.DisableSray: owner.AddComponent<DisableSray>(); break;
                case Timer.EnableObjectWithDelay:
                    EnableObjectWithDelay d = owner.AddComponent<EnableObjectWithDelay>();
                    (d.objectEnableTime, d.objectToEnable) = (2.5f, next);
                    break;
                case Timer.SelfDestroy: owner.AddComponent<SelfDestroy>().selfDestroyTime = 3f; break;
                default: owner.AddComponent<ActivatingDemo>().nextObj = next; break;
            }
        });
        owner.SetActive(true);
        s.Host.Step();
        // Each timer has its own sign of completion. The owner variable is never cleared here, so
        // its comparison with null turns true only because a destroyed object compares equal to
        // null. ActivatingDemo must both show the next object and hide its owner.
        bool Done() => timer switch
        {
            Timer.DisableSray => !owner.ActiveSelf,
            Timer.EnableObjectWithDelay => next.ActiveSelf,
            Timer.SelfDestroy => owner == null!,
            _ => next.ActiveSelf && !owner.ActiveSelf,
        };

        // This stops about 0.1 s early, and the next run goes just past the deadline, so a timer
        // that fires too soon or too late fails.
        s.Host.RunSeconds(seconds - 0.1);
        Assert.False(Done());
        s.Host.RunSeconds(0.12);
        Assert.True(Done());
    }

    [Fact]
    public void PlayAudioWithDelay_plays_after_its_time_at_every_enabling()
    {
        GameObject owner = null!;
        AudioSource source = null!;
        using var s = new LevelScene(scene =>
        {
            source = scene.Object("Voice").AddComponent<AudioSource>();
            (source.PlayOnAwake, source.Clip) = (false, GameSounds.Scream);
            owner = scene.Object("Owner", false);
            PlayAudioWithDelay p = owner.AddComponent<PlayAudioWithDelay>();
            (p.audioEnableTime, p.audioToPlay) = (1f, source);
        });

        owner.SetActive(true);
        s.Host.RunSeconds(0.95);
        Assert.Empty(s.Device.VoicesOf(source));
        // This passes the one-second mark, so the first voice has started before the owner is
        // toggled; the second enabling then has to add another.
        s.Host.RunSeconds(0.1);
        owner.SetActive(false);
        owner.SetActive(true);
        s.Host.RunSeconds(1.1);

        Assert.Equal(2, s.Device.VoicesOf(source).Count());
    }

    [Fact]
    public void HelpMe_calls_every_25_seconds_from_25_seconds_after_the_start()
    {
        AudioSource voice = null!;
        using var s = new LevelScene(scene =>
        {
            voice = scene.Object("Voice").AddComponent<AudioSource>();
            (voice.PlayOnAwake, voice.Clip) = (false, GameSounds.Scream);
            scene.Object("Caller").AddComponent<HelpMe>().helpMe = voice;
        });

        // Eighty seconds leaves room for calls near 25, 50 and 75 s but not for the next one at
        // 100 s.
        s.Host.RunSeconds(80);

        // Started in the first frame; each wait resumes on the first frame at or past its end.
        Assert.Equal([25.02, 50.02, 75.02], s.Device.VoicesOf(voice).Select(v => v.StartedAt), new ToleranceComparer(0.1));
    }

    [Fact]
    public void The_highlight_hops_along_the_footprints_and_starts_again_at_every_enabling()
    {
        GameObject trail = null!, highlight = null!;
        var prints = new List<GameObject>();
        using var s = new LevelScene(scene =>
        {
            for (int i = 0; i < 3; i++)
            {
                GameObject print = scene.Object("Print" + i);
                print.Transform.Position = new Vector3(i + 1, 0f, 0f);
                prints.Add(print);
            }
            highlight = scene.Object("Highlight");
            trail = scene.Object("Trail", false);
            FootprintsBlinking blink = trail.AddComponent<FootprintsBlinking>();
            (blink.footprints, blink.highlightedFootstep) = (prints, highlight);
            // This component is given no footprints at all, so the test also shows that such a
            // trail does not break the scene.
            scene.Object("Empty").AddComponent<FootprintsBlinking>();
        });

        var seen = new List<float>();
        trail.SetActive(true);
        for (int hop = 0; hop < 4; hop++)
        {
            s.Host.RunSeconds(0.2);
            seen.Add(highlight.Transform.Position.X);
        }
        // The highlight has just wrapped round to the first print. Carrying on after the toggle
        // would give 2, so the final 1 proves that the trail restarts.
        trail.SetActive(false);
        trail.SetActive(true);
        s.Host.RunSeconds(0.2);
        seen.Add(highlight.Transform.Position.X);

        Assert.Equal([1f, 2f, 3f, 1f, 1f], seen);
    }

    [Fact]
    public void TimeStop_stops_the_game_while_it_is_on()
    {
        GameObject panel = null!;
        using var s = new LevelScene(scene =>
        {
            panel = scene.Object("Panel", false);
            panel.AddComponent<TimeStop>();
        });

        panel.SetActive(true);
        // The scale is read straight after switching, with no step between, so the change has to
        // happen at enabling and disabling and not in a later update.
        Assert.Equal(0f, s.Host.World.Clock.TimeScale);
        panel.SetActive(false);
        Assert.Equal(1f, s.Host.World.Clock.TimeScale);
    }

    [Fact]
    public void The_spinner_turns_once_a_second_about_z_and_the_rotation_once_in_ten_about_y()
    {
        GameObject spinner = null!, turner = null!;
        using var s = new LevelScene(scene =>
        {
            spinner = scene.Object("Spinner");
            spinner.AddComponent<Spinner>();
            turner = scene.Object("Turner");
            turner.AddComponent<ContinuousRotation>();
        });
        // Both began in the first frame, a frame's turn (7.2 and 0.72 degrees) either way.
        s.Host.RunSeconds(12.23);

        // About 12.25 s of turning at 360 degrees a second is twelve full turns and 90 degrees.
        // The spin runs the negative way, so the angle reads 360 - 90 = 270.
        Assert.InRange(spinner.Transform.LocalEulerAngles.Z, 270f - 7.3f, 270f + 7.3f);
        // At 36 degrees a second the same time gives 441 degrees, or 81 past a full turn, and
        // turning the negative way reads as 360 - 81 = 279.
        Assert.InRange(turner.Transform.LocalEulerAngles.Y, 360f - 441f % 360f - 0.8f, 360f - 441f % 360f + 0.8f);
    }

    [Fact]
    public void MoveTween_moves_in_its_parents_space_at_every_enabling_and_ping_pongs_when_asked()
    {
        GameObject prop = null!;
        using var s = new LevelScene(scene =>
        {
            GameObject parent = scene.Object("Shelf");
            parent.Transform.Position = new Vector3(10f, 0f, 0f);
            prop = parent.CreateChild("Box");
            prop.SetActive(false);
            // EndPos is local to the shelf, which stands at x = 10, so the box should reach (10,
            // 2, 0) in world space. A world-space move would end at x = 0.
            MoveTween move = prop.AddComponent<MoveTween>();
            (move.EndPos, move.EaseType, move.loopType, move.time) = (new Vector3(0f, 2f, 0f), Ease.Linear, LoopType.PingPong, 1f);
        });

        prop.SetActive(true);
        // The ease is linear, so just under half the time gives a height of 0.98, which rounds to
        // 1 at one decimal.
        s.Host.RunSeconds(0.49);
        Assert.Equal(1f, prop.Transform.LocalPosition.Y, 1);
        s.Host.RunSeconds(0.5);
        Assert.Equal(new Vector3(10f, 2f, 0f), prop.Transform.Position, new Vector3Comparer(0.05f));
        // The total is now 1.98 s, nearly the end of the return leg, so the box must be back near
        // its starting height.
        s.Host.RunSeconds(0.99);

        Assert.Equal(0f, prop.Transform.LocalPosition.Y, 1);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code; a constant is
        /// the simple way to guarantee that.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }

    /// <summary>
    /// Lets a list of start times be compared element by element, each allowed to differ by up to
    /// the tolerance.
    /// </summary>
    private sealed class ToleranceComparer(double tolerance) : IEqualityComparer<double>
    {
        public bool Equals(double a, double b) => Math.Abs(a - b) <= tolerance;

        public int GetHashCode(double value) => 0;
    }
}
