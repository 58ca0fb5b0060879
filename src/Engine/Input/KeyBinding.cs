using System.Runtime.CompilerServices;
using Engine.Interface;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.Input;

/// <summary>
/// Beside a button: a key that holds the button as a finger would (Shift on the sprint button).
/// In each frame's input phase the button is pressed while <see cref="Key"/> or
/// <see cref="AlternateKey"/> is held in the input snapshot and let go when both are up, through
/// the button's own press and release, so whatever listens to the button cannot tell a key from a
/// finger. A key pressed and released between two frames still presses in one frame and lets go
/// in the next, as the snapshot keeps both.
/// </summary>
public sealed class KeyBinding : Component, IInputBinding
{
    private static readonly ConditionalWeakTable<World, List<KeyBinding>> s_byWorld = new();

    private Button? _button;
    private bool _holding;

    public Key Key { get; set; } = Key.LeftShift;

    public Key AlternateKey { get; set; } = Key.RightShift;

    /// <summary>True when letting go of the key also clicks the button, as lifting a finger over it would.</summary>
    public bool ClickOnRelease { get; set; }

    /// <summary>The enabled bindings on active objects of <paramref name="world"/>, in creation order.</summary>
    public static IReadOnlyList<KeyBinding> All(World world) => s_byWorld.GetOrCreateValue(world);

    void IInputBinding.ApplyInput(InputState input)
    {
        bool held = input.GetKey(Key) || input.GetKey(AlternateKey);
        if (held == _holding) return;
        _button ??= GetComponent<Button>();
        if (_button == null)
        {
            if (held) World.Log.Warning($"KeyBinding on '{Name}' has no button beside it; {Key} does nothing.");
            _holding = held;
            return;
        }
        _holding = held;
        _button.SetExternalPress(held, ClickOnRelease);
    }

    internal override void EngineEnable()
    {
        List<KeyBinding> list = s_byWorld.GetOrCreateValue(World);
        int i = list.Count;
        while (i > 0 && list[i - 1].InstanceId > InstanceId) i--;
        list.Insert(i, this);
        InputBindings.Add(World, this);
    }

    internal override void EngineDisable()
    {
        s_byWorld.GetOrCreateValue(World).Remove(this);
        InputBindings.Remove(World, this);
        // A binding switched off under a held key lets go, or the button would stay pressed.
        if (_holding && _button != null && !_button.IsDestroyed) _button.SetExternalPress(false);
        _holding = false;
    }
}
