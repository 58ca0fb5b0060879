/*
 * Tests how reports from the host become per-frame input state. A test reports keys, pointers,
 * text or scrolling, steps a frame, and reads the state from a component's Update or after the
 * step. Reports made between two frames show in the next one, and short-lived values such as key
 * down, motion and typed text are gone a frame later. A press and its release are spread over two
 * frames, so a quick tap is not lost.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Objects;

namespace Engine.Tests.Input;

public class InputStateTests
{
    /// <summary>Samples the input in Update, as game code does.</summary>
    private sealed class KeyWatcher : Component
    {
        public List<(int Frame, bool Held, bool Down, bool Up)> Escape { get; } = new();

        protected override void Update()
        {
            InputState input = World.Input;
            Escape.Add((Time.FrameCount, input.GetKey(Key.Escape), input.BackKeyDown, input.GetKeyUp(Key.Escape)));
        }
    }

    /// <summary>
    /// The watcher is added after Load but before any step, so its first record is frame 1. The
    /// caller disposes the host.
    /// </summary>
    private static (HeadlessHost Host, KeyWatcher Watcher) Watch()
    {
        var host = new HeadlessHost();
        host.Load("Input", _ => { });
        return (host, host.World.CreateObject("Watcher").AddComponent<KeyWatcher>());
    }

    /// <summary>
    /// The press comes after frame 1 and the release after frame 3, so down is true in frame 2, up
    /// in frame 4, and held in 2 and 3.
    /// </summary>
    [Fact]
    public void Down_and_up_hold_only_in_the_frame_of_the_change()
    {
        var (host, watcher) = Watch();
        using (host)
        {
            host.Step();
            host.PressKey(Key.Escape);
            host.Step(2);
            host.ReleaseKey(Key.Escape);
            host.Step(2);

            Assert.Equal(new[]
            {
                (1, false, false, false),
                (2, true, true, false),
                (3, true, false, false),
                (4, false, false, true),
                (5, false, false, false),
            }, watcher.Escape);
        }
    }

    /// <summary>
    /// Three changes queued ahead of frame 1 are handed out one a frame: down, up, down. Frame 4
    /// has no change left and the key is simply held.
    /// </summary>
    [Fact]
    public void A_press_and_release_between_two_frames_give_a_down_frame_then_an_up_frame()
    {
        var (host, watcher) = Watch();
        using (host)
        {
            host.PressKey(Key.Escape);
            host.ReleaseKey(Key.Escape);
            host.PressKey(Key.Escape);
            host.Step(4);

            Assert.Equal(new[]
            {
                (1, true, true, false),
                (2, false, false, true),
                (3, true, true, false),
                (4, true, false, false),
            }, watcher.Escape);
        }
    }

    /// <summary>
    /// Opposite keys cancel to 0, and an axis has its full value in the first frame after the
    /// press.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.D }, 1f, 0f)]
    [InlineData(new[] { Key.A, Key.W }, -1f, 1f)]
    [InlineData(new[] { Key.LeftArrow, Key.RightArrow }, 0f, 0f)]
    [InlineData(new[] { Key.DownArrow }, 0f, -1f)]
    public void Keyboard_axes_read_the_held_keys(Key[] held, float horizontal, float vertical)
    {
        using var host = new HeadlessHost();
        foreach (Key k in held) host.PressKey(k);
        host.Step();

        Assert.Equal((horizontal, vertical), (host.World.Input.GetAxis("Horizontal"), host.World.Input.GetAxis("Vertical")));
    }

    [Fact]
    public void Mouse_axes_come_from_motion_and_the_wheel_and_an_unknown_axis_throws()
    {
        using var host = new HeadlessHost();
        InputState input = host.World.Input;
        host.MouseMove(new Vector2(100f, 100f));
        host.Step();
        host.MouseMove(new Vector2(130f, 80f));
        input.ReportMouseMotion(new Vector2(10f, 0f));
        input.ReportScroll(new Vector2(0f, 2f));
        host.Step();

        // X adds the 30 from the second move to the 10 reported as motion, times 0.1. Y takes the
        // move from 100 to 80 with its sign turned: 20 times 0.1 is 2.
        Assert.Equal(4f, input.GetAxis("Mouse X"), 4);
        Assert.Equal(2f, input.GetAxis("Mouse Y"), 4);
        Assert.Equal(0.2f, input.GetAxis("Mouse ScrollWheel"), 4);
        host.Step();
        Assert.Equal(0f, input.GetAxis("Mouse X"));
        Assert.Throws<ArgumentException>(() => input.GetAxis("Horizonal"));
    }

    /// <summary>
    /// Finger 1 goes down after finger 3 but is listed first, as the expected strings run by finger
    /// id. An ended touch stays for one frame and is then gone, as 3 is in the fourth entry.
    /// </summary>
    [Fact]
    public void Touches_pass_through_began_moved_stationary_and_ended()
    {
        using var host = new HeadlessHost();
        InputState input = host.World.Input;
        var phases = new List<string>();
        void Record() => phases.Add(string.Join(",", input.Touches.Select(t => $"{t.Id}:{t.Phase}")));

        host.PointerDown(new Vector2(10f, 10f), fingerId: 3);
        host.Step(); Record();
        host.PointerDown(new Vector2(50f, 50f), fingerId: 1);
        host.PointerMove(new Vector2(12f, 10f), fingerId: 3);
        host.Step(); Record();
        host.PointerUp(fingerId: 3);
        host.Step(); Record();
        // A tap within one frame: it began, and ends the next frame.
        host.PointerDown(new Vector2(5f, 5f), fingerId: 0);
        host.PointerUp(fingerId: 0);
        host.Step(); Record();
        host.Step(); Record();

        Assert.Equal(new[] { "3:Began", "1:Began,3:Moved", "1:Stationary,3:Ended", "0:Began,1:Stationary", "0:Ended,1:Stationary" }, phases);
        // Pointer 1 was not moved, so it is still at (50, 50), and taking away (48, 50) leaves (2,
        // 0).
        Assert.Equal(new Vector2(2f, 0f), Assert.Single(input.Pointers, p => p.Id == 1).Position - new Vector2(48f, 50f));
    }

    [Fact]
    public void Typed_characters_last_one_frame_and_focus_loss_releases_everything()
    {
        using var host = new HeadlessHost();
        InputState input = host.World.Input;
        host.TypeText("hé!");
        host.PressKey(Key.LeftShift);
        host.MouseDown(new Vector2(1f, 1f));
        host.PointerDown(Vector2.Zero, fingerId: 0);
        host.Step();
        Assert.Equal("hé!", input.TypedCharacters.ToString());
        // One pointer is the mouse and the other is finger 0.
        Assert.Equal(2, input.Pointers.Count);

        // Focus loss lifts the key and the mouse button without a release being reported; the
        // touch comes out as Canceled, not Ended.
        input.ReportFocusLost();
        host.Step();
        Assert.Equal(0, input.TypedCharacters.Length);
        Assert.True(input.GetKeyUp(Key.LeftShift) && input.GetMouseButtonUp(0));
        Assert.Equal(PointerPhase.Canceled, Assert.Single(input.Touches).Phase);
        Assert.Equal(PointerPhase.Ended, input.Pointers[0].Phase);
    }
}
