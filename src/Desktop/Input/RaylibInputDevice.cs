using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Desktop.Input;

/// <summary>
/// Raylib's keyboard and mouse. Raylib queues key presses, so a key pressed and let go between two
/// polls is still seen. A mouse button keeps only its state at each poll, so Raylib itself cannot
/// tell of a click whose press and release both fall between two polls; any press it does see, the
/// mapper keeps, whatever the button does after.
/// </summary>
internal sealed class RaylibInputDevice : IInputDevice
{
    public bool IsFocused => IsWindowFocused();

    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    public KeyboardKey NextKeyPressed() => (KeyboardKey)GetKeyPressed();

    public bool IsMouseButtonDown(MouseButton button) => Raylib.IsMouseButtonDown(button);

    public bool WasMouseButtonPressed(MouseButton button) => IsMouseButtonPressed(button);

    public Vector2 MousePosition => GetMousePosition();

    public Vector2 MouseDelta => GetMouseDelta();

    public Vector2 Wheel => GetMouseWheelMoveV();

    public int NextCharacter() => GetCharPressed();

    public void SetCursorCaptured(bool captured)
    {
        if (captured) DisableCursor();
        else EnableCursor();
    }
}
