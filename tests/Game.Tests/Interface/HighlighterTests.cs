/*
 * Checks small HUD widgets that change over time: a blinking highlight, a toast, a pulsing image,
 * a sounding alert and a draining fill. Host loads a scene from a build callback and steps once,
 * so the components are running before a test touches them. Time moves in steps of 0.01 seconds,
 * so a test picks its moment by running the clock and then reads the widget's state. Highlighter
 * adds the setup shared by the two blink tests.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Interface;
using Game.Tests.Core;

namespace Game.Tests.Interface;

public class HighlighterTests
{
    private static HeadlessHost Host(Action<Scene> build)
    {
        HeadlessHost host = TestGame.Start(0.01f);
        host.Load("Widgets", build);
        // The extra frame lets the new components start; without it a test would call into widgets
        // that have not run yet.
        host.Step();
        return host;
    }

    private static HeadlessHost Highlighter(out StartHighlighter highlighter, out GameObject target)
    {
        StartHighlighter? made = null;
        GameObject? glow = null;
        HeadlessHost host = Host(scene =>
        {
            made = scene.CreateObject("Highlighter").AddComponent<StartHighlighter>();
            glow = scene.CreateObject("Glow");
            // The glow starts hidden, so the first visible change is the blink's own.
            glow.SetActive(false);
            made.Highlighter = glow;
        });
        highlighter = made!;
        target = glow!;
        return host;
    }

    [Fact]
    public void The_highlight_blinks_every_0_3_second_and_a_stop_leaves_it_hidden()
    {
        using HeadlessHost host = Highlighter(out StartHighlighter highlighter, out GameObject target);

        highlighter.StartHighlight();
        Assert.False(target.ActiveSelf);
        var states = new List<bool>();
        for (int i = 0; i < 4; i++)
        {
            host.RunSeconds(0.3);
            states.Add(target.ActiveSelf);
        }
        // The target stays hidden at the start and flips at 0.3, 0.6, 0.9 and 1.2 seconds, which
        // gives on, off, on, off.
        Assert.Equal([true, false, true, false], states);

        host.RunSeconds(0.3);
        Assert.True(target.ActiveSelf);
        // Shown already: a second start changes nothing.
        highlighter.StartHighlight();
        Assert.True(target.ActiveSelf);

        highlighter.StopHighlight();
        // One second covers three blink periods, so a blink that was still running would have
        // shown the target again on the way.
        host.RunSeconds(1);
        Assert.False(target.ActiveSelf);
        Assert.True(highlighter.isStopped);
    }

    [Fact]
    public void A_stop_and_start_within_one_step_keeps_a_single_blink()
    {
        using HeadlessHost host = Highlighter(out StartHighlighter highlighter, out GameObject target);
        highlighter.StartHighlight();
        host.RunSeconds(0.1);
        highlighter.StopHighlight();
        highlighter.StartHighlight();

        var changes = 0;
        bool last = target.ActiveSelf;
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            if (target.ActiveSelf != last) changes++;
            last = target.ActiveSelf;
        }

        // 60 steps of 0.01 are 0.6 seconds, room for two flips of one blink. If the blink started
        // 0.1 seconds earlier had survived the stop, its own flips would come on top and raise the
        // count.
        Assert.Equal(2, changes);
    }

    [Fact]
    public void A_second_toast_keeps_the_toast_up_for_its_own_time()
    {
        Toast? toast = null;
        using HeadlessHost host = Host(scene =>
        {
            GameObject o = scene.CreateObject("Toast");
            GameObject group = o.CreateChild("Group");
            group.AddComponent<CanvasGroup>();
            group.AddComponent<RectTransform>();
            group.CreateChild("Message").AddComponent<Text>();
            toast = o.AddComponent<Toast>();
        });
        Assert.Same(toast, Toast.current);
        Assert.Equal(0f, toast!.canvasGroup!.Alpha);

        toast.Show("one", 2f);
        host.RunSeconds(1);
        toast.Show("two", 2f);
        // The first toast would end 2 seconds after its call, which is 1 second after the second
        // one. At 1.95 the second text must still be up, so the old timer no longer counts; 0.1
        // later its own 2 seconds are over.
        host.RunSeconds(1.95);
        Assert.Equal((1f, "two"), (toast.canvasGroup.Alpha, toast.messageText!.Value));
        host.RunSeconds(0.1);
        Assert.Equal(0f, toast.canvasGroup.Alpha);
    }

    [Fact]
    public void The_image_pulse_rises_to_its_limit_and_falls_back_keeping_its_colour()
    {
        Image? image = null;
        using HeadlessHost host = Host(scene =>
        {
            GameObject o = scene.CreateObject("Pulse");
            o.AddComponent<RectTransform>();
            image = o.AddComponent<Image>();
            image.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
            ImageHighlighter pulse = o.AddComponent<ImageHighlighter>();
            pulse.speed = 0.1f;
            pulse.limit = 0.1f;
        });

        host.RunSeconds(0.5);
        // The alpha climbs from 0 at 0.1 a second, not from the image's own 1: 0.05 after half a
        // second, the limit 0.1 after one, and back to 0 after two. Two decimals leave room for a
        // frame more or less.
        Assert.Equal(0.05f, image!.Color.A, 2);
        host.RunSeconds(0.5);
        Assert.Equal(0.1f, image.Color.A, 2);
        host.RunSeconds(1);
        Assert.Equal(0f, image.Color.A, 2);
        Assert.Equal((0.2f, 0.4f, 0.6f), (image.Color.R, image.Color.G, image.Color.B));
    }

    [Fact]
    public void An_alert_blinks_and_sounds_while_enabled_and_stops_both_when_disabled()
    {
        ShowAlert? alert = null;
        GameObject? blinking = null;
        using HeadlessHost host = Host(scene =>
        {
            GameObject o = scene.CreateObject("Alert");
            // Source and alert both start disabled, so the enable below is what has to switch the
            // sound on.
            o.AddComponent<AudioSource>().Enabled = false;
            blinking = scene.CreateObject("Light");
            alert = o.AddComponent<ShowAlert>();
            alert.Alert = blinking;
            alert.Enabled = false;
        });
        AudioSource source = alert!.GetComponent<AudioSource>()!;

        alert.Enabled = true;
        Assert.True(source.Enabled);
        Assert.False(blinking!.ActiveSelf);
        host.RunSeconds(0.3);
        Assert.True(blinking.ActiveSelf);

        alert.Enabled = false;
        // The light is lit at this point. A blink that kept going would flip at 0.6, 0.9 and 1.2
        // seconds and end up dark, so comparing with the held state catches it.
        bool held = blinking.ActiveSelf;
        host.RunSeconds(1);
        Assert.Equal(held, blinking.ActiveSelf);
        Assert.False(source.Enabled);
    }

    [Theory]
    [InlineData(1f, 100)]
    [InlineData(0.001f, 0)]
    public void The_fill_drains_a_hundredth_a_step_and_a_step_a_frame(float start, int frames)
    {
        TestHud? hud = null;
        using HeadlessHost host = Host(scene =>
        {
            GameObject o = scene.CreateObject("Pin");
            o.AddComponent<RectTransform>();
            hud = o.AddComponent<TestHud>();
            hud.filledImage = o.AddComponent<Image>();
            hud.filledImage.Type = Image.ImageType.Filled;
        });
        hud!.filledImage!.FillAmount = start;

        hud.ImageFilling();
        int steps = 0;
        // The cap of 200 ends the loop if the fill never drains, so the test fails on its range
        // instead of hanging.
        while (hud.filledImage.FillAmount > 0.001f && steps < 200)
        {
            host.Step();
            steps++;
        }

        // Up to two frames fewer are accepted, and Math.Max keeps the lower bound at 0 for the
        // case that needs no frames.
        Assert.InRange(steps, Math.Max(0, frames - 2), frames);
        Assert.True(hud.filledImage.FillAmount <= 0.001f);
    }
}
