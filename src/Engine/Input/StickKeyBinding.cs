using Engine.Interface;
using Engine.Objects;

namespace Engine.Input;

/// <summary>
/// Beside a joystick: keys that push the stick as a thumb would (WASD and the arrows by default).
/// In each frame's input phase the held keys of the input snapshot set the stick's axes, so a test
/// drives the player through the headless input exactly as the desktop's keyboard does, and the
/// stick's knob shows where the keys push it. Opposite keys cancel out.
/// </summary>
public sealed class StickKeyBinding : Component, IInputBinding
{
    private Joystick? _stick;
    private bool _pushed;

    public Key Up { get; set; } = Key.W;
    public Key Down { get; set; } = Key.S;
    public Key Left { get; set; } = Key.A;
    public Key Right { get; set; } = Key.D;
    public Key AlternateUp { get; set; } = Key.UpArrow;
    public Key AlternateDown { get; set; } = Key.DownArrow;
    public Key AlternateLeft { get; set; } = Key.LeftArrow;
    public Key AlternateRight { get; set; } = Key.RightArrow;

    void IInputBinding.ApplyInput(InputState input)
    {
        float x = Held(input, Right, AlternateRight) - Held(input, Left, AlternateLeft);
        float y = Held(input, Up, AlternateUp) - Held(input, Down, AlternateDown);
        bool pushed = x != 0f || y != 0f;
        // Only a change reaches the stick, so the keys never fight a finger or another feed at rest.
        if (!pushed && !_pushed) return;
        _stick ??= GetComponent<Joystick>();
        if (_stick == null)
        {
            World.Log.Warning($"StickKeyBinding on '{Name}' has no joystick beside it; the keys do nothing.");
            _pushed = false;
            Enabled = false;
            return;
        }
        _stick.SetExternalAxes(x, y);
        _pushed = pushed;
    }

    private static float Held(InputState input, Key key, Key alternate) => input.GetKey(key) || input.GetKey(alternate) ? 1f : 0f;

    internal override void EngineEnable() => InputBindings.Add(World, this);

    internal override void EngineDisable()
    {
        InputBindings.Remove(World, this);
        if (_pushed && _stick != null && !_stick.IsDestroyed) _stick.SetExternalAxes(0f, 0f);
        _pushed = false;
    }
}
