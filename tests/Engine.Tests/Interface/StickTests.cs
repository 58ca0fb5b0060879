/*
 * Checks the on-screen stick and the touch look area, alone and together with a button. Two
 * helpers build the widgets on a UiFixture canvas; tests then move fingers through the headless
 * host, or feed external axes and mouse motion straight to the widget. Fingers move in screen
 * pixels with y down, while both widgets report y up. Hiding a widget has to end its touch and
 * clear its output at once, without waiting for a step.
 */
using System.Numerics;
using Engine.Input;
using Engine.Interface;

namespace Engine.Tests.Interface;

public class StickTests
{
    private static (Joystick Stick, RectTransform Handle) MakeStick(UiFixture ui)
    {
        // A 200-wide stick at the bottom left, centre at screen (150, 450); radius 100.
        RectTransform area = UiFixture.Rect(ui.Canvas, "JoyStick", new Vector2(0f, 0f), new Vector2(50f, 50f), new Vector2(200f, 200f));
        area.GameObject.AddComponent<Image>();
        Joystick stick = area.GameObject.AddComponent<Joystick>();
        RectTransform handle = UiFixture.Rect(area, "Handle", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60f, 60f));
        handle.Pivot = new Vector2(0.5f, 0.5f);
        stick.Handle = handle;
        // Offsets up to a fifth of the radius, 20 pixels here, read as zero.
        stick.DeadZone = 0.2f;
        return (stick, handle);
    }

    /// <summary>
    /// Fills the canvas with a fully transparent image that still takes touches. Create it before
    /// other widgets that need their own, because later siblings lie on top of it.
    /// </summary>
    private static TouchLookArea MakeLookArea(UiFixture ui)
    {
        Image area = UiFixture.Panel(ui.Canvas, "TouchArea");
        area.Color = area.Color.WithAlpha(0f);
        return area.GameObject.AddComponent<TouchLookArea>();
    }

    /// <summary>
    /// The range past the dead zone is stretched back to 0..1: 60 pixels is 0.6 of the radius, and
    /// (0.6 - 0.2) / (1 - 0.2) = 0.5. At 15 pixels the stick is inside the dead zone, and at 300 it
    /// stops at full.
    /// </summary>
    [Theory]
    // Offsets from the centre in screen pixels (y down) and the axes expected (y up).
    [InlineData(100f, 0f, 1f, 0f)]
    [InlineData(0f, -100f, 0f, 1f)]
    [InlineData(-300f, 0f, -1f, 0f)]
    [InlineData(15f, 0f, 0f, 0f)]
    [InlineData(60f, 0f, 0.5f, 0f)]
    public void The_stick_reads_the_finger_offset_past_its_dead_zone(float dx, float dy, float h, float v)
    {
        using var ui = new UiFixture();
        var (stick, handle) = MakeStick(ui);
        var centre = new Vector2(150f, 450f);

        // The finger stays down, since letting go would return the axes and the handle to zero
        // before they are read.
        ui.Host.Drag(centre, centre + new Vector2(dx, dy), frames: 3, release: false);

        Assert.Equal(h, stick.Horizontal, 4);
        Assert.Equal(v, stick.Vertical, 4);
        // The handle follows the finger, up to the radius.
        float reach = MathF.Min(new Vector2(dx, dy).Length(), 100f);
        // The handle ignores the dead zone: at 15 pixels it moves 15 although the axes read zero,
        // and at 300 it stops at 100.
        Assert.Equal(reach, handle.AnchoredPosition.Length(), 3);
    }

    [Fact]
    public void Released_or_hidden_the_stick_reads_zero_and_raises_finger_up_once()
    {
        using var ui = new UiFixture();
        var (stick, handle) = MakeStick(ui);
        int downs = 0, ups = 0;
        stick.FingerDown.AddListener(() => downs++);
        stick.FingerUp.AddListener(() => ups++);
        var centre = new Vector2(150f, 450f);

        ui.Host.Drag(centre, centre + new Vector2(100f, 0f), frames: 2);
        Assert.Equal((1, 1), (downs, ups));
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, handle.AnchoredPosition);

        ui.Host.Drag(centre, centre + new Vector2(100f, 0f), frames: 2, release: false);
        Assert.Equal(1f, stick.Horizontal, 4);
        // No step follows before the checks, so the hide itself must zero the axes and raise the
        // second FingerUp.
        stick.GameObject.SetActive(false);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal((2, 2), (downs, ups));
        // The finger still moving and lifting later changes nothing, hidden or shown again.
        ui.Host.PointerMove(centre + new Vector2(-100f, 0f));
        ui.Host.Step();
        stick.GameObject.SetActive(true);
        // This lift belongs to a touch the hide already ended, so a third FingerUp here would be a
        // duplicate.
        ui.Host.PointerUp();
        ui.Host.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal((2, 2), (downs, ups));
    }

    [Fact]
    public void External_axes_drive_the_stick_until_it_is_hidden()
    {
        using var ui = new UiFixture();
        var (stick, _) = MakeStick(ui);

        stick.SetExternalAxes(1f, 1f);
        // (1, 1) has a length of about 1.414, so the pair is limited to length 1 and a diagonal is
        // no faster than a straight push.
        Assert.Equal(1f, stick.Direction.Length(), 4);
        stick.SetExternalAxes(0f, 1f);
        Assert.Equal(1f, stick.GetAxis("Vertical"));

        stick.GameObject.SetActive(false);
        Assert.Equal(Vector2.Zero, stick.Direction);
        // Axes fed while the stick is hidden are dropped, not stored for when it is shown again.
        stick.SetExternalAxes(1f, 0f);
        stick.GameObject.SetActive(true);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void The_look_area_reports_each_frames_drag_and_zero_without_motion()
    {
        using var ui = new UiFixture();
        TouchLookArea look = MakeLookArea(ui);
        int touched = 0, lifted = 0;
        look.FingerTouched.AddListener(() => touched++);
        look.FingerLifted.AddListener(() => lifted++);

        ui.Host.PointerDown(new Vector2(600f, 300f));
        ui.Host.Step();
        Assert.Equal(1, touched);
        // Moves 10 right and 10 up the screen; y falls by 10 in pixels, which the look delta
        // reports as +10.
        ui.Host.PointerMove(new Vector2(610f, 290f));
        ui.Host.Step();
        Assert.Equal(new Vector2(10f, 10f), look.LookDelta);
        // The axes are rates: pixels per second of the frame, times the sensitivity.
        Assert.Equal(10f * 60f * look.Sensitivity, look.Horizontal, 4);
        // 10 pixels in a step of 1/60 second is 600 pixels per second. The vertical axis has a
        // sensitivity of its own.
        Assert.Equal(10f * 60f * look.VerticalSensitivity, look.Vertical, 4);
        // The finger is still down but did not move, so the delta must fall back to zero and not
        // repeat the last frame's value.
        ui.Host.Step();
        Assert.Equal(Vector2.Zero, look.LookDelta);

        ui.Host.PointerMove(new Vector2(620f, 290f));
        ui.Host.Step();
        // Hides the area in the middle of a drag: the pending delta is cleared and the lift raised
        // without the finger leaving the screen.
        look.GameObject.SetActive(false);
        Assert.Equal(Vector2.Zero, look.LookDelta);
        Assert.Equal(1, lifted);
        look.FeedExternalDelta(5f, 0f);
        Assert.Equal(Vector2.Zero, look.LookDelta);
    }

    [Fact]
    public void Stick_look_and_a_sprint_button_take_three_fingers_at_once()
    {
        using var ui = new UiFixture();
        // Made first, so the stick and the button lie over it. Made last, it would cover them and
        // take all three fingers.
        TouchLookArea look = MakeLookArea(ui);
        var (stick, _) = MakeStick(ui);
        Button sprint = UiFixture.Button(ui.Canvas, "Sprint", new Vector2(300f, -200f), new Vector2(80f, 80f));
        var centre = new Vector2(150f, 450f);

        ui.Host.PointerDown(centre, fingerId: 0);
        // This point is outside the stick (x 50..250, y 350..550) and the button (x 660..740, y
        // 460..540), so it falls to the look area.
        ui.Host.PointerDown(new Vector2(500f, 200f), fingerId: 1);
        ui.Host.PointerDown(UiFixture.Centre(sprint), fingerId: 2);
        ui.Host.Step();
        ui.Host.PointerMove(centre + new Vector2(0f, -100f), fingerId: 0);
        ui.Host.PointerMove(new Vector2(480f, 200f), fingerId: 1);
        ui.Host.Step();

        Assert.Equal(1f, stick.Vertical, 4);
        // The delta is 480 - 500 = -20; movement by the stick's finger must not leak into it.
        Assert.Equal(-20f, look.LookDelta.X);
        Assert.True(sprint.IsPressed);
    }

    [Fact]
    public void Fed_mouse_motion_adds_up_for_the_next_frame_and_resets_after_it()
    {
        using var ui = new UiFixture();
        TouchLookArea look = MakeLookArea(ui);
        ui.Host.Step();

        // Fed between frames, as the host does before a step: it is the next frame's look.
        look.FeedExternalDelta(3f, 4f);
        look.FeedExternalDelta(1f, 0f);
        // Fed motion is held back until the next step, so the current frame's look does not change
        // halfway through.
        Assert.Equal(Vector2.Zero, look.LookDelta);
        ui.Host.Step();
        // The two feeds add up to (4, 4), and y changes sign because fed motion is y down like the
        // screen.
        Assert.Equal(new Vector2(4f, -4f), look.LookDelta);
        ui.Host.Step();
        Assert.Equal(Vector2.Zero, look.LookDelta);
    }
}
