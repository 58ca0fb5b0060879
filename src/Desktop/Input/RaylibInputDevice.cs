using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Desktop.Input;

/// <summary>
/// Raylib's keyboard and mouse. Raylib queues key presses, so a key pressed and let go between two
/// polls is still seen. A mouse button keeps only its state at each poll, so a click whose press
/// and release both fall between two polls comes from the X server's raw events instead, where
/// there are some (<see cref="X11RawButtons"/>); it counts only while Raylib saw the button up at
/// both polls, so a click Raylib did see is never counted twice.
/// </summary>
internal sealed class RaylibInputDevice : IInputDevice
{
    // Opened after the window, for the life of the process; the connection closes with it.
    private readonly X11RawButtons? _raw = X11RawButtons.TryOpen();

    public void BeginPoll() => _raw?.Drain();

    public bool IsFocused => IsWindowFocused();

    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    public KeyboardKey NextKeyPressed() => (KeyboardKey)GetKeyPressed();

    public bool IsMouseButtonDown(MouseButton button) => Raylib.IsMouseButtonDown(button);

    public bool WasMouseButtonPressed(MouseButton button) =>
        IsMouseButtonPressed(button)
        || (_raw is not null && IsWindowFocused() && !Raylib.IsMouseButtonDown(button) && !IsMouseButtonReleased(button) && _raw.Tapped(button));

    public Vector2 MousePosition => GetMousePosition();

    public Vector2 MouseDelta => GetMouseDelta();

    public Vector2 Wheel => GetMouseWheelMoveV();

    public int NextCharacter() => GetCharPressed();

    public void SetCursorCaptured(bool captured)
    {
        if (captured) DisableCursor();
        else EnableCursor();
    }

    public void SetCursorVisible(bool visible)
    {
        if (visible) ShowCursor();
        else HideCursor();
    }
}
