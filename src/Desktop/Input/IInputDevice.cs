using System.Numerics;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>
/// What the window's keyboard and mouse said since the last frame, as the input mapper reads it:
/// Raylib's in the window, a scripted one in tests.
/// </summary>
internal interface IInputDevice
{
    /// <summary>Called once at the start of each poll, before anything else is read.</summary>
    void BeginPoll();

    bool IsFocused { get; }

    bool IsKeyDown(KeyboardKey key);

    /// <summary>The next key pressed since the last frame (0 when none is left); a key pressed and let go between two frames is still here.</summary>
    KeyboardKey NextKeyPressed();

    bool IsMouseButtonDown(MouseButton button);

    /// <summary>True when the button went down since the last frame, even if it is already up again.</summary>
    bool WasMouseButtonPressed(MouseButton button);

    Vector2 MousePosition { get; }

    Vector2 MouseDelta { get; }

    Vector2 Wheel { get; }

    /// <summary>The next typed character (0 when none is left).</summary>
    int NextCharacter();

    /// <summary>Hides and holds the cursor for looking (true) or gives it back.</summary>
    void SetCursorCaptured(bool captured);

    /// <summary>Shows or hides the cursor over the window without holding it.</summary>
    void SetCursorVisible(bool visible);
}
