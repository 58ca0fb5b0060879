using System.Numerics;
using Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Engine.Runtime;

namespace Desktop.Input;

/// <summary>
/// Each frame, before the step, reports what the keyboard and mouse did into the world's input
/// snapshot: key and button changes, the pointer, wheel, typed characters, focus changes. Tab
/// captures the mouse for looking (motion is then reported as relative) and releases it again;
/// Escape, the back key, also releases it.
/// </summary>
internal sealed class InputMapper
{
    private static readonly MouseButton[] s_buttons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };
    private readonly WidgetKeys _widgets = new();
    private bool _focused = true;

    /// <summary>True while the cursor is hidden and held for mouse-look.</summary>
    public bool Captured { get; private set; }

    public void Poll(World world)
    {
        InputState input = world.Input;
        bool focused = IsWindowFocused();
        if (_focused && !focused)
        {
            input.ReportFocusLost();
            Release();
        }
        // The application hears of focus changes too (the mini-game schedules its reminder then).
        if (_focused != focused) world.Application.ReportFocus(focused);
        _focused = focused;
        foreach ((Key key, KeyboardKey raylib) in KeyMap.Pairs)
        {
            if (IsKeyPressed(raylib)) input.ReportKey(key, true);
            else if (IsKeyReleased(raylib)) input.ReportKey(key, false);
        }
        for (int b = 0; b < s_buttons.Length; b++)
        {
            if (IsMouseButtonPressed(s_buttons[b])) input.ReportMouseButton(b, true);
            else if (IsMouseButtonReleased(s_buttons[b])) input.ReportMouseButton(b, false);
        }
        if (IsKeyPressed(KeyboardKey.Tab)) Toggle();
        if (IsKeyPressed(KeyboardKey.Escape)) Release();
        Vector2 delta = GetMouseDelta();
        if (Captured) input.ReportMouseMotion(delta);
        else input.ReportMousePosition(GetMousePosition());
        _widgets.Apply(world, Captured, delta);
        Vector2 wheel = GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) input.ReportScroll(wheel);
        for (int c = GetCharPressed(); c != 0; c = GetCharPressed())
        {
            if (c <= char.MaxValue) input.ReportCharacter((char)c);
        }
    }

    private void Toggle()
    {
        if (Captured) Release();
        else
        {
            DisableCursor();
            Captured = true;
        }
    }

    private void Release()
    {
        if (!Captured) return;
        EnableCursor();
        Captured = false;
    }
}
