using Engine.Input;
using Engine.Interface;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Engine.Runtime;

namespace Desktop.Input;

/// <summary>
/// Keyboard and mouse onto the engine's on-screen controls, so the player moves the same way
/// whether a finger or a key drives it: WASD and the arrows set the joystick's axes, a captured
/// mouse feeds the look area, and a key bound to a button (Shift on the sprint button) holds it.
/// </summary>
internal sealed class WidgetKeys
{
    private const int SearchEveryFrames = 30;

    private readonly List<KeyBinding> _bindings = new();
    private Joystick? _joystick;
    private TouchLookArea? _look;
    private int _sinceSearch = SearchEveryFrames;

    public void Apply(World world, bool mouseCaptured, System.Numerics.Vector2 mouseDelta)
    {
        FindWidgets(world);
        if (_joystick is not null)
        {
            float x = Axis(KeyboardKey.D, KeyboardKey.Right) - Axis(KeyboardKey.A, KeyboardKey.Left);
            float y = Axis(KeyboardKey.W, KeyboardKey.Up) - Axis(KeyboardKey.S, KeyboardKey.Down);
            _joystick.SetExternalAxes(x, y);
        }
        if (_look is not null && mouseCaptured && mouseDelta != System.Numerics.Vector2.Zero) _look.FeedExternalDelta(mouseDelta.X, mouseDelta.Y);

        // A press may switch bindings on or off, so walk a copy.
        _bindings.Clear();
        _bindings.AddRange(KeyBinding.All(world));
        foreach (KeyBinding binding in _bindings)
        {
            if (binding.IsDestroyed || binding.GetComponent<Button>() is not { } button) continue;
            button.SetExternalPress(binding.IsActiveAndEnabled && (Held(binding.Key) || Held(binding.AlternateKey)), binding.ClickOnRelease);
        }
    }

    private static float Axis(KeyboardKey a, KeyboardKey b) => IsKeyDown(a) || IsKeyDown(b) ? 1f : 0f;

    private static bool Held(Key key) => KeyMap.ToRaylib(key) is var k && k != KeyboardKey.Null && IsKeyDown(k);

    // The first joystick and look area of the scene, hidden ones included; looked for again when they go or are missing.
    private void FindWidgets(World world)
    {
        bool missing = _joystick is null || _joystick.IsDestroyed || _look is null || _look.IsDestroyed;
        if (!missing || ++_sinceSearch < SearchEveryFrames) return;
        _sinceSearch = 0;
        if (_joystick is null || _joystick.IsDestroyed) _joystick = world.FindObjectOfType<Joystick>(includeInactive: true);
        if (_look is null || _look.IsDestroyed) _look = world.FindObjectOfType<TouchLookArea>(includeInactive: true);
    }
}
