/*
 * Tests the small second camera view: its animated switch between a corner and a quarter of the
 * screen, and the level countdown it displays. Build wires a SecondaryCam to a camera, a text, an
 * icon image and a villain, next to a HUD that receives the failure when time runs out. The resize
 * tests step frame by frame until isResizing clears, while the countdown tests watch the text and
 * the HUD's outcome against the game clock.
 */
using Engine.Hosting;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;
using Game.Interface;
using Game.Npc;
using Game.Tests.Core;

namespace Game.Tests.Interface;

public class SecondaryCamTests
{
    /// <summary>
    /// Two separate sprites, because the tests compare the shown icon by reference.
    /// </summary>
    private static readonly Sprite MaxIcon = new("Max", new Texture2D(2, 2));
    private static readonly Sprite MinIcon = new("Min", new Texture2D(2, 2));

    private static SecondaryCam Build(HeadlessHost host, out HUD hud, int countdown = 0)
    {
        SecondaryCam inset = null!;
        // A lambda cannot capture an out parameter, so the HUD is kept in this local and copied to
        // hud after loading.
        HUD? made = null;
        host.Load("Inset", scene =>
        {
            GameObject hudObject = scene.CreateObject("HUD");
            hudObject.Tag = Constants.Tags.hud;
            made = hudObject.AddComponent<HUD>();
            GameObject root = scene.CreateObject("SecondaryCamera");
            // The root stays inactive until its fields are wired and setLevelTimer has been
            // called, so the inset becomes active with its camera, text and countdown ready.
            root.SetActive(false);
            inset = root.AddComponent<SecondaryCam>();
            inset.Cam = root.AddComponent<Camera>();
            inset.Cam.Rect = SecondaryCam.Minimized;
            inset.timer = root.AddComponent<Text>();
            inset.expand = root.CreateChild("Expand").AddComponent<Image>();
            inset.max = MaxIcon;
            inset.min = MinIcon;
            inset.neighborController = scene.CreateObject("Villain").AddComponent<NeighbourController>();
            inset.setLevelTimer(countdown);
            root.SetActive(true);
        });
        hud = made!;
        return inset;
    }

    [Fact]
    public void Growing_starts_slowly_speeds_up_and_lands_exactly_on_the_quarter_view()
    {
        using HeadlessHost host = TestGame.Start();
        SecondaryCam inset = Build(host, out _);
        host.Step();

        inset.resize();
        var widths = new List<float>();
        // The condition doubles as a sampler: it records the width on each check, including the
        // last one, when the resize has ended.
        host.RunUntil(() =>
        {
            widths.Add(inset.Cam!.Rect.Width);
            return !inset.isResizing;
        }, 5, "the resize to end");

        Assert.Equal(SecondaryCam.Expanded, inset.Cam!.Rect);
        Assert.Same(MaxIcon, inset.expand!.Sprite);
        for (int i = 1; i < widths.Count; i++) Assert.True(widths[i] >= widths[i - 1]);
        // Compares an early step with one eight samples later. Constant speed would pass the check
        // above that the width never shrinks, but not this one.
        float first = widths[2] - widths[1], later = widths[10] - widths[9];
        Assert.True(later > first, $"steps {first} then {later}");
        // Fixes the exact number of log lines, so a change in how often the resize logs breaks
        // this test even if the motion looks the same.
        Assert.Equal(26, host.InfoLines().Count(l => l == "maximize"));
    }

    [Fact]
    public void Two_quick_toggles_end_animating_back_to_the_corner_with_the_matching_icon()
    {
        using HeadlessHost host = TestGame.Start();
        SecondaryCam inset = Build(host, out _);
        host.Step();

        inset.resize();
        // Five frames are fewer than the growth takes, so the second toggle comes in mid-animation
        // and must turn it round. The final rectangle, icon and isExpanded flag then have to
        // agree.
        host.Step(5);
        inset.resize();
        host.RunUntil(() => !inset.isResizing, 5, "the resize to end");

        Assert.Equal(SecondaryCam.Minimized, inset.Cam!.Rect);
        Assert.Same(MinIcon, inset.expand!.Sprite);
        Assert.False(inset.isExpanded);
        Assert.Contains("minimize", host.InfoLines());
    }

    [Fact]
    public void A_countdown_of_3_shows_2_1_0_and_fails_the_level_as_it_shows_0()
    {
        using HeadlessHost host = TestGame.Start(0.05f);
        SecondaryCam inset = Build(host, out HUD hud, countdown: 3);
        var shown = new List<(double Time, string Text)>();
        string last = "";
        host.RunUntil(() =>
        {
            // The assignment inside the tuple updates last as it records, so a text is stored
            // once, with the time it first appeared.
            if (inset.timer!.Value != last) shown.Add((host.World.Clock.FrameTime, last = inset.timer.Value));
            return hud.Outcome != HudOutcome.Playing;
        }, 10, "the level to fail");

        Assert.Equal(["2", "1", "0"], shown.Select(s => s.Text));
        // The starting 3 is never shown: the text goes to 2 at two seconds and drops by one each
        // second after. The 0 and the failure both fall at 4.0 s.
        Assert.Equal([2.0, 3.0, 4.0], shown.Select(s => Math.Round(s.Time, 2)));
        Assert.Equal(4.0, Math.Round(host.World.Clock.FrameTime, 2));
    }

    [Fact]
    public void A_countdown_that_runs_out_after_the_win_fails_nothing_and_none_starts_without_seconds()
    {
        using HeadlessHost host = TestGame.Start(0.05f);
        SecondaryCam inset = Build(host, out HUD hud, countdown: 1);
        // A countdown of 1 would reach 0 within the three seconds run here, so only the win flag
        // keeps the outcome at Playing.
        hud.isLevelWon = true;
        host.RunSeconds(3.0);
        Assert.Equal(HudOutcome.Playing, hud.Outcome);

        using HeadlessHost other = TestGame.Start(0.05f);
        SecondaryCam idle = Build(other, out HUD idleHud, countdown: -2);
        other.RunSeconds(3.0);
        // With a negative number of seconds the text stays empty and the level never fails, so no
        // countdown has started.
        Assert.Equal(("", HudOutcome.Playing), (idle.timer!.Value, idleHud.Outcome));
    }
}
