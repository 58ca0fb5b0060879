/*
 * Checks how pointer, mouse and key input turns into presses, releases and clicks on buttons. A
 * test builds a UiFixture, hangs widgets on its canvas, feeds events to ui.Host and lets Step
 * deliver them before it reads the outcome. A ButtonProbe counts what the button raised, as a
 * tuple of downs, ups and clicks in that order. Which widget gets a press depends on sibling
 * order, canvas sort order, canvas groups and whether the widget is active and interactable. At
 * the default 800 by 600 screen one layout unit is one pixel.
 */
using System.Numerics;
using Engine.Input;
using Engine.Interface;

namespace Engine.Tests.Interface;

public class EventSystemTests
{
    [Fact]
    public void A_press_and_release_on_a_button_clicks_it_once()
    {
        using var ui = new UiFixture();
        Button button = UiFixture.Button(ui.Canvas, "Play", Vector2.Zero, new Vector2(200f, 80f));
        var probe = new ButtonProbe(button);

        // The button covers x 300..500 and y 260..340, so its centre is (400, 300). The counts are
        // read after Step, which is what serves the press.
        ui.Host.PointerDown(UiFixture.Centre(button));
        ui.Host.Step();
        Assert.Equal((1, 0, 0), probe.Counts);
        Assert.True(button.IsPressed);

        ui.Host.PointerUp();
        ui.Host.Step();
        // Down, up and click are one apiece: a release over the button that took the press adds
        // the click to the up.
        Assert.Equal((1, 1, 1), probe.Counts);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_press_on_a_button_under_a_full_screen_panel_does_not_reach_it()
    {
        using var ui = new UiFixture();
        Button button = UiFixture.Button(ui.Canvas, "Sprint", Vector2.Zero, new Vector2(200f, 80f));
        var probe = new ButtonProbe(button);
        // The panel is created after the button and fills the canvas, so as the later sibling it
        // lies on top. Created first, it would leave the button reachable and the zero counts
        // below would fail.
        Image pause = UiFixture.Panel(ui.Canvas, "PausePanel");
        // Half transparency changes the look, not the hit: the tap below must still stop at the
        // panel.
        pause.Color = pause.Color.WithAlpha(0.5f);

        // Tap covers both the press and the release, so the counts can be read straight after it
        // without a Step.
        ui.Host.Tap(UiFixture.Centre(button));
        Assert.Equal((0, 0, 0), probe.Counts);
        ui.Host.Step();
        Assert.False(ui.World.Interface.IsPointerOverWidget(0), "a lifted finger is over nothing");

        // Hidden, the panel lets the same tap through.
        pause.GameObject.SetActive(false);
        ui.Host.Tap(UiFixture.Centre(button));
        Assert.Equal((1, 1, 1), probe.Counts);
    }

    [Fact]
    public void A_release_off_the_button_still_ends_its_press_without_a_click()
    {
        using var ui = new UiFixture();
        Button button = UiFixture.Button(ui.Canvas, "Sprint", Vector2.Zero, new Vector2(200f, 80f));
        // The offset is y up from the canvas centre, so -200 puts this button at screen y
        // 460..540, clear of the first one at 260..340.
        Button other = UiFixture.Button(ui.Canvas, "Other", new Vector2(0f, -200f), new Vector2(200f, 80f));
        var probe = new ButtonProbe(button);
        var otherProbe = new ButtonProbe(other);

        ui.Host.PointerDown(UiFixture.Centre(button));
        ui.Host.Step();
        ui.Host.PointerMove(UiFixture.Centre(other));
        ui.Host.Step();
        // The press belongs to the widget it began on. Moving over another button neither ends it
        // nor hands it over.
        Assert.True(button.IsPressed);
        ui.Host.PointerUp();
        ui.Host.Step();

        // The up goes to the button that was pressed, so it cannot stay stuck down, but the click
        // needs the release to be over it. The other button saw no press begin, so it gets
        // nothing.
        Assert.Equal((1, 1, 0), probe.Counts);
        Assert.False(button.IsPressed);
        Assert.Equal((0, 0, 0), otherProbe.Counts);
    }

    /// <summary>
    /// The second row is fully transparent yet stops the tap, and the third is fully opaque yet
    /// lets it through, so the blocking flag decides and alpha has no say.
    /// </summary>
    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(0f, true, false)]
    [InlineData(1f, false, true)]
    public void A_canvas_group_lets_presses_through_only_when_it_does_not_block_hits(float alpha, bool blocks, bool reachesButton)
    {
        using var ui = new UiFixture();
        Button button = UiFixture.Button(ui.Canvas, "Button", Vector2.Zero, new Vector2(200f, 80f));
        var probe = new ButtonProbe(button);
        Image overlay = UiFixture.Panel(ui.Canvas, "Toast");
        CanvasGroup group = overlay.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = alpha;
        group.BlocksRaycasts = blocks;
        // This child fills the screen too and has no group of its own. In the rows that reach the
        // button, the parent's group must therefore let the tap through its descendants as well.
        UiFixture.Panel(overlay, "ToastText");

        ui.Host.Tap(UiFixture.Centre(button));

        Assert.Equal(reachesButton ? 1 : 0, probe.Clicks);
        // The layout pass is run by hand before the drawn colour is read, which must carry the
        // group's alpha.
        ui.World.Interface.UpdateLayout();
        Assert.Equal(alpha, overlay.DrawColor.A);
    }

    [Fact]
    public void A_button_hidden_while_pressed_gets_a_cancelled_release_and_no_click()
    {
        using var ui = new UiFixture();
        Button sprint = UiFixture.Button(ui.Canvas, "Sprint", Vector2.Zero, new Vector2(200f, 80f));
        var probe = new ButtonProbe(sprint);
        // Starting at null tells a listener that did not run from one that saw false; Assert.True
        // fails on both.
        bool? cancelledFlag = null;
        // The flag is read inside the listener, while the release is being raised, because that is
        // when the pointer's data describes this event. Pointer 0 is the finger pressed below.
        sprint.PointerUp.AddListener(() => cancelledFlag = ui.World.Interface.GetPointerData(0)!.Canceled);

        ui.Host.PointerDown(UiFixture.Centre(sprint));
        ui.Host.Step();
        sprint.GameObject.SetActive(false);
        // No finger was lifted here. Hiding the pressed button is enough to give it an up by the
        // end of this step, marked as cancelled and without a click.
        ui.Host.Step();
        Assert.Equal((1, 1, 0), probe.Counts);
        Assert.True(cancelledFlag);

        // The finger lifting later, with the button back, raises nothing more.
        sprint.GameObject.SetActive(true);
        ui.Host.PointerUp();
        ui.Host.Step();
        Assert.Equal((1, 1, 0), probe.Counts);
    }

    [Fact]
    public void Several_pointers_press_and_release_separate_widgets_at_once()
    {
        using var ui = new UiFixture();
        // The buttons span x 100..200 and x 600..700, so neither finger can touch the other's
        // target.
        Button left = UiFixture.Button(ui.Canvas, "Left", new Vector2(-250f, 0f), new Vector2(100f, 100f));
        Button right = UiFixture.Button(ui.Canvas, "Right", new Vector2(250f, 0f), new Vector2(100f, 100f));
        var leftProbe = new ButtonProbe(left);
        var rightProbe = new ButtonProbe(right);

        ui.Host.PointerDown(UiFixture.Centre(left), fingerId: 0);
        ui.Host.PointerDown(UiFixture.Centre(right), fingerId: 1);
        ui.Host.Step();
        Assert.True(left.IsPressed && right.IsPressed);
        Assert.True(ui.World.Interface.IsPointerOverWidget(0) && ui.World.Interface.IsPointerOverWidget(1));

        // Lifting finger 1 must end the right press alone; the left one is still held by finger 0.
        ui.Host.PointerUp(fingerId: 1);
        ui.Host.Step();
        Assert.True(left.IsPressed);
        Assert.Equal((1, 1, 1), rightProbe.Counts);

        ui.Host.PointerUp(fingerId: 0);
        ui.Host.Step();
        Assert.Equal((1, 1, 1), leftProbe.Counts);
    }

    [Fact]
    public void The_canvas_with_the_higher_sort_order_takes_the_pointer_whatever_the_creation_order()
    {
        using var ui = new UiFixture();
        var popupCanvas = ui.MakeCanvas("PopupCanvas", sortOrder: -1);
        Button below = UiFixture.Button(popupCanvas, "Below", Vector2.Zero, new Vector2(200f, 80f));
        // The first canvas drops from 0 to -5 once both exist, so the popup canvas at -1 goes from
        // lower to higher. The order must follow the changed value, not the one at creation.
        ui.Canvas.SortOrder = -5;
        Button above = UiFixture.Button(ui.Canvas, "Above", Vector2.Zero, new Vector2(200f, 80f));
        var belowProbe = new ButtonProbe(below);
        var aboveProbe = new ButtonProbe(above);

        // Both buttons share this centre. Despite its name, "Below" sits on the canvas with the
        // higher order, -1 against -5, and takes the tap.
        ui.Host.Tap(UiFixture.Centre(below));

        Assert.Equal(1, belowProbe.Clicks);
        Assert.Equal(0, aboveProbe.Clicks);
        // Canvases are listed from the lowest sort order to the highest, so the one that takes the
        // pointer first comes last.
        Assert.Equal(new[] { ui.Canvas, popupCanvas }, ui.World.Interface.Canvases);
    }

    [Fact]
    public void A_button_that_is_not_interactable_blocks_the_press_but_raises_nothing()
    {
        using var ui = new UiFixture();
        Button beneath = UiFixture.Button(ui.Canvas, "Beneath", Vector2.Zero, new Vector2(200f, 80f));
        // Same place as the first button but created later, so it covers it. Refusing a press must
        // not let the tap fall through to what lies beneath.
        Button hint = UiFixture.Button(ui.Canvas, "Hint", Vector2.Zero, new Vector2(200f, 80f));
        var beneathProbe = new ButtonProbe(beneath);
        var hintProbe = new ButtonProbe(hint);
        hint.Interactable = false;

        ui.Host.Tap(UiFixture.Centre(hint));
        Assert.Equal((0, 0, 0), hintProbe.Counts);
        Assert.Equal((0, 0, 0), beneathProbe.Counts);
        Assert.Equal(ColorBlock.Default.Disabled, hint.GetComponent<Image>()!.TransitionTint);

        // Made interactable mid-press, it still cannot be clicked by a press it refused.
        ui.Host.PointerDown(UiFixture.Centre(hint));
        ui.Host.Step();
        // The press was already refused when this turns true, so the release that follows has no
        // press to complete and cannot click.
        hint.Interactable = true;
        ui.Host.PointerUp();
        ui.Host.Step();
        Assert.Equal(0, hintProbe.Clicks);

        // A group above that is not interactable switches it off the same way.
        hint.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        // The button's own flag is true by now, so the group alone accounts for the missing click.
        ui.Host.Tap(UiFixture.Centre(hint));
        Assert.Equal(0, hintProbe.Clicks);
    }

    [Fact]
    public void The_mouse_acts_as_a_pointer_and_hovering_reports_over_a_widget()
    {
        using var ui = new UiFixture();
        Button button = UiFixture.Button(ui.Canvas, "Play", Vector2.Zero, new Vector2(200f, 80f));
        var probe = new ButtonProbe(button);

        // (10, 10) is outside the button, which starts at x 300 and y 260, and no other widget is
        // there to be hovered.
        ui.Host.MouseMove(new Vector2(10f, 10f));
        ui.Host.Step();
        Assert.False(ui.World.Interface.IsPointerOverWidget());
        ui.Host.MouseMove(UiFixture.Centre(button));
        ui.Host.Step();
        Assert.True(ui.World.Interface.IsPointerOverWidget());

        ui.Host.MouseDown(UiFixture.Centre(button));
        ui.Host.Step();
        ui.Host.MouseUp();
        ui.Host.Step();
        Assert.Equal((1, 1, 1), probe.Counts);
    }

    [Fact]
    public void An_exception_in_a_listener_is_logged_and_the_next_pointer_is_still_served()
    {
        using var ui = new UiFixture();
        // Set before the listener throws, since this test expects an error in the log.
        ui.Host.AllowErrors = true;
        Button faulty = UiFixture.Button(ui.Canvas, "Faulty", new Vector2(-250f, 0f), new Vector2(100f, 100f));
        Button fine = UiFixture.Button(ui.Canvas, "Fine", new Vector2(250f, 0f), new Vector2(100f, 100f));
        faulty.PointerDown.AddListener(() => throw new InvalidOperationException("boom"));
        var fineProbe = new ButtonProbe(fine);

        ui.Host.PointerDown(UiFixture.Centre(faulty), fingerId: 0);
        ui.Host.PointerDown(UiFixture.Centre(fine), fingerId: 1);
        // One step serves both fingers. The exception must be caught inside it, or the test would
        // end here and the second button would miss its press.
        ui.Host.Step();

        Assert.Equal(1, fineProbe.Downs);
        Assert.Contains(ui.Host.Capture.Messages(Engine.Platform.LogLevel.Error), m => m.Contains("Button.OnPointerDown on 'Faulty'") && m.Contains("boom"));
    }

    [Fact]
    public void A_key_held_on_a_button_presses_and_releases_it_until_the_button_is_hidden()
    {
        using var ui = new UiFixture();
        Button sprint = UiFixture.Button(ui.Canvas, "Sprint", Vector2.Zero, new Vector2(80f, 80f));
        var probe = new ButtonProbe(sprint);

        // An external press takes effect during the call, so no Step is needed before the check.
        sprint.SetExternalPress(true);
        Assert.True(sprint.IsPressed);
        sprint.SetExternalPress(false);
        Assert.Equal((1, 1, 0), probe.Counts);

        sprint.SetExternalPress(true);
        // Hiding the button while the key holds it raises the second up at once, again with no
        // click.
        sprint.GameObject.SetActive(false);
        Assert.Equal((2, 2, 0), probe.Counts);
        // Held while hidden, nothing happens; shown again, the next hold presses it.
        sprint.SetExternalPress(false);
        sprint.SetExternalPress(true);
        Assert.Equal((2, 2, 0), probe.Counts);
        // The hold is let go before the button returns, so the next call starts a fresh press and
        // the downs go from 2 to 3.
        sprint.SetExternalPress(false);
        sprint.GameObject.SetActive(true);
        sprint.SetExternalPress(true);
        Assert.Equal((3, 2, 0), probe.Counts);
    }

    [Fact]
    public void A_key_that_stands_for_a_tap_clicks_on_release()
    {
        using var ui = new UiFixture();
        Button jump = UiFixture.Button(ui.Canvas, "Jump", Vector2.Zero, new Vector2(80f, 80f));
        var probe = new ButtonProbe(jump);

        jump.SetExternalPress(true, clickOnRelease: true);
        Assert.Equal((1, 0, 0), probe.Counts);
        // The click comes from passing clickOnRelease; the plain external release in the test
        // above ends with no click.
        jump.SetExternalPress(false, clickOnRelease: true);
        Assert.Equal((1, 1, 1), probe.Counts);

        // A release of a press the button refused clicks nothing.
        jump.Interactable = false;
        // The button is not interactable, so this press raises no down. The release after it then
        // has nothing to end, and the counts stay as they were.
        jump.SetExternalPress(true, clickOnRelease: true);
        jump.SetExternalPress(false, clickOnRelease: true);
        Assert.Equal((1, 1, 1), probe.Counts);
    }
}
