using System.Numerics;
using Engine.Input;
using Engine.Runtime;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>
/// Each frame, before the step, reports what the keyboard and mouse did into the world's input
/// snapshot: key and button changes, the pointer, wheel, typed characters, focus changes and
/// whether the mouse is captured for looking. It reports devices only: which key pushes the stick
/// or holds a button is the engine's business. A press and a release that both came since the last
/// frame are reported in order, and the snapshot gives them a frame each, so a short click or tap
/// is never lost. Tab captures the mouse for looking and releases it again; Escape, the back key,
/// also releases it.
/// </summary>
internal sealed class InputMapper
{
    private static readonly MouseButton[] s_buttons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    // The changes to report for (held at the last frame, held now, pressed since the last frame).
    private static readonly bool[] s_none = Array.Empty<bool>();
    private static readonly bool[] s_press = { true };
    private static readonly bool[] s_release = { false };
    private static readonly bool[] s_tap = { true, false };
    private static readonly bool[] s_repress = { false, true };
    private static readonly bool[] s_releaseTap = { false, true, false };

    private readonly IInputDevice _device;
    private readonly bool[] _keyHeld = new bool[KeyMap.Pairs.Length];
    private readonly bool[] _buttonHeld = new bool[s_buttons.Length];
    private readonly List<KeyboardKey> _pressed = new(8);
    private bool _focused = true;

    public InputMapper(IInputDevice? device = null) => _device = device ?? new RaylibInputDevice();

    /// <summary>True while the cursor is hidden and held for mouse-look.</summary>
    public bool Captured { get; private set; }

    private bool _cursorShown = true;

    public void Poll(World world)
    {
        InputState input = world.Input;
        _device.BeginPoll();
        bool focused = _device.IsFocused;
        if (_focused && !focused)
        {
            input.ReportFocusLost();
            Array.Clear(_keyHeld);
            Array.Clear(_buttonHeld);
            Release();
        }
        // The application hears of focus changes too (the mini-game schedules its reminder then).
        if (_focused != focused) world.Application.ReportFocus(focused);
        _focused = focused;

        _pressed.Clear();
        for (KeyboardKey k = _device.NextKeyPressed(); k != KeyboardKey.Null; k = _device.NextKeyPressed()) _pressed.Add(k);
        for (int i = 0; i < KeyMap.Pairs.Length; i++)
        {
            (Key key, KeyboardKey raylib) = KeyMap.Pairs[i];
            bool down = _device.IsKeyDown(raylib);
            foreach (bool change in Changes(_keyHeld[i], down, _pressed.Contains(raylib))) input.ReportKey(key, change);
            _keyHeld[i] = down;
        }
        // Buttons after keys, so a click's position is reported with its press.
        Vector2 delta = _device.MouseDelta;
        if (Captured) input.ReportMouseMotion(delta);
        else input.ReportMousePosition(_device.MousePosition);
        for (int b = 0; b < s_buttons.Length; b++)
        {
            bool down = _device.IsMouseButtonDown(s_buttons[b]);
            foreach (bool change in Changes(_buttonHeld[b], down, _device.WasMouseButtonPressed(s_buttons[b]))) input.ReportMouseButton(b, change);
            _buttonHeld[b] = down;
        }
        if (_pressed.Contains(KeyboardKey.Tab)) Toggle();
        if (_pressed.Contains(KeyboardKey.Escape)) Release();
        input.ReportMouseCapture(Captured);
        // Capturing hides the cursor by itself and releasing shows it; otherwise it is shown as the game asks.
        if (!Captured && input.CursorVisible != _cursorShown)
        {
            _device.SetCursorVisible(input.CursorVisible);
            _cursorShown = input.CursorVisible;
        }

        Vector2 wheel = _device.Wheel;
        if (wheel != Vector2.Zero) input.ReportScroll(wheel);
        for (int c = _device.NextCharacter(); c != 0; c = _device.NextCharacter())
        {
            if (c <= char.MaxValue) input.ReportCharacter((char)c);
        }
    }

    /// <summary>The presses (true) and releases (false) that lead from <paramref name="held"/> to <paramref name="down"/>, in order.</summary>
    internal static bool[] Changes(bool held, bool down, bool pressed) => (held, down, pressed) switch
    {
        (false, true, _) => s_press,
        (false, false, true) => s_tap,
        (true, false, false) => s_release,
        (true, false, true) => s_releaseTap,
        (true, true, true) => s_repress,
        _ => s_none,
    };

    private void Toggle()
    {
        if (Captured) Release();
        else
        {
            _device.SetCursorCaptured(true);
            Captured = true;
        }
    }

    private void Release()
    {
        if (!Captured) return;
        _device.SetCursorCaptured(false);
        Captured = false;
        _cursorShown = true;
    }
}
