/*
 * Drives InputMapper with a scripted device in place of the window and checks what reaches the
 * game's input. A test sets the device's keys and buttons, calls Poll to carry them into the
 * world, then usually calls Step so the game sees them as a frame. Cursor state flows the other
 * way, from the world or the capture to the device.
 */
using System.Numerics;
using Desktop.Input;
using Engine.Hosting;
using Engine.Input;
using Engine.Interface;
using Engine.Objects;
using Raylib_cs;

namespace Desktop.Tests.Input;

public class InputMapperTests
{
    [Fact]
    public void The_cursor_is_hidden_and_shown_again_as_the_game_asks_and_capture_leaves_it_to_the_capture()
    {
        using var host = new HeadlessHost();
        var device = new ScriptedDevice();
        var mapper = new InputMapper(device);

        host.World.Input.CursorVisible = false;
        mapper.Poll(host.World);
        Assert.False(device.CursorShown);

        // Tab captures the mouse. The game then asks for a visible cursor, but the poll must leave
        // it hidden for as long as the capture lasts.
        device.PressedKeys.Enqueue(KeyboardKey.Tab);
        mapper.Poll(host.World);
        host.World.Input.CursorVisible = true;
        mapper.Poll(host.World);
        Assert.True(device.Captured);
        Assert.False(device.CursorShown);

        device.PressedKeys.Enqueue(KeyboardKey.Tab);
        // The second Tab releases the capture, and the cursor appears because the game's latest
        // wish was to show it.
        mapper.Poll(host.World);
        Assert.False(device.Captured);
        Assert.True(device.CursorShown);
    }

    [Fact]
    public void A_click_pressed_and_released_within_one_frame_reaches_a_button()
    {
        using var host = new HeadlessHost();
        Button button = MakeButton(host);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The middle of the 800 by 600 screen, which the stretched button fills.
        var device = new ScriptedDevice { MousePosition = new Vector2(400f, 300f) };
        var mapper = new InputMapper(device);

        // HeldButtons stays empty, so the device reports a press but never a button being down, as
        // when both happen between two polls.
        device.PressedButtons.Add(MouseButton.Left);
        mapper.Poll(host.World);
        host.Step();
        // Reading does not use up a button press, so it must be cleared by hand or the next poll
        // would see a second click.
        device.PressedButtons.Clear();
        mapper.Poll(host.World);
        host.Step();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_key_tapped_within_one_frame_and_a_key_pressed_again_while_held_both_arrive()
    {
        using var host = new HeadlessHost();
        var device = new ScriptedDevice();
        var mapper = new InputMapper(device);
        var seen = new List<string>();

        // Space is queued but not held, a tap already over at the poll; W is held without a queued
        // press.
        device.PressedKeys.Enqueue(KeyboardKey.Space);
        device.HeldKeys.Add(KeyboardKey.W);
        mapper.Poll(host.World);
        // One poll feeds two steps: Space must go down in the first frame and up in the second,
        // because both at once would hide the tap from code that looks at one frame.
        for (int i = 0; i < 2; i++)
        {
            host.Step();
            seen.Add($"{host.World.Input.GetKeyDown(Key.Space)}/{host.World.Input.GetKeyUp(Key.Space)}/{host.World.Input.GetKey(Key.W)}");
        }
        // W let go and pressed again between two polls: up in one frame, down in the next.
        device.PressedKeys.Enqueue(KeyboardKey.W);
        mapper.Poll(host.World);
        for (int i = 0; i < 2; i++)
        {
            host.Step();
            seen.Add($"{host.World.Input.GetKeyUp(Key.W)}/{host.World.Input.GetKeyDown(Key.W)}");
        }

        // The first two entries read Space down, Space up, W held; the last two read W up, W down.
        // W is still held when its new press arrives, so its release has to be made up first.
        Assert.Equal(new[] { "True/False/True", "False/True/True", "True/False", "False/True" }, seen);
    }

    [Fact]
    public void Tab_captures_the_mouse_for_the_look_area_and_Escape_gives_it_back()
    {
        using var host = new HeadlessHost();
        var device = new ScriptedDevice();
        var mapper = new InputMapper(device);

        device.PressedKeys.Enqueue(KeyboardKey.Tab);
        mapper.Poll(host.World);
        host.Step();
        // The game's view of the capture and the device's own state are checked separately, since
        // both must change together.
        Assert.True(host.World.Input.MouseCaptured);
        Assert.True(device.Captured);

        device.PressedKeys.Enqueue(KeyboardKey.Escape);
        mapper.Poll(host.World);
        host.Step();
        Assert.False(host.World.Input.MouseCaptured);
        Assert.False(device.Captured);
    }

    private static Button MakeButton(HeadlessHost host)
    {
        // Set before the scene loads, so the canvas and the button stretched over it are laid out
        // for the size the click position assumes.
        host.World.Screen.SetSize(800, 600);
        Button? button = null;
        host.Load("Ui", scene =>
        {
            GameObject canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<RectTransform>();
            canvas.AddComponent<Canvas>();
            GameObject o = canvas.CreateChild("Button");
            o.AddComponent<RectTransform>().StretchToParent();
            o.AddComponent<Engine.Interface.Image>();
            button = o.AddComponent<Button>();
        });
        return button!;
    }

    private sealed class ScriptedDevice : IInputDevice
    {
        public HashSet<KeyboardKey> HeldKeys { get; } = new();
        public Queue<KeyboardKey> PressedKeys { get; } = new();
        public HashSet<MouseButton> HeldButtons { get; } = new();
        public HashSet<MouseButton> PressedButtons { get; } = new();
        public bool Captured { get; private set; }

        public void BeginPoll()
        {
        }

        public bool IsFocused => true;
        public bool IsKeyDown(KeyboardKey key) => HeldKeys.Contains(key);
        /// <summary>
        /// Hands out each press once, then Null, which tells the reader that the queue is empty.
        /// </summary>
        public KeyboardKey NextKeyPressed() => PressedKeys.Count > 0 ? PressedKeys.Dequeue() : KeyboardKey.Null;
        public bool IsMouseButtonDown(MouseButton button) => HeldButtons.Contains(button);
        public bool WasMouseButtonPressed(MouseButton button) => PressedButtons.Contains(button);
        public Vector2 MousePosition { get; set; }
        public Vector2 MouseDelta { get; set; }
        public Vector2 Wheel => Vector2.Zero;
        public int NextCharacter() => 0;
        // As the window does: capturing hides the cursor, releasing shows it.
        public void SetCursorCaptured(bool captured) => (Captured, CursorShown) = (captured, !captured);
        public bool CursorShown { get; private set; } = true;
        public void SetCursorVisible(bool visible) => CursorShown = visible;
    }
}
