using System.Runtime.CompilerServices;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.Input;

/// <summary>
/// Beside a button: a key that holds the button as a finger would (Shift on the sprint button).
/// The desktop host presses the button while <see cref="Key"/> or <see cref="AlternateKey"/> is
/// held and lets go when both are up, through the button's own press and release, so whatever
/// listens to the button cannot tell a key from a finger.
/// </summary>
public sealed class KeyBinding : Component
{
    private static readonly ConditionalWeakTable<World, List<KeyBinding>> s_byWorld = new();

    public Key Key { get; set; } = Key.LeftShift;

    public Key AlternateKey { get; set; } = Key.RightShift;

    /// <summary>True when letting go of the key also clicks the button, as lifting a finger over it would.</summary>
    public bool ClickOnRelease { get; set; }

    /// <summary>The enabled bindings on active objects of <paramref name="world"/>, in creation order.</summary>
    public static IReadOnlyList<KeyBinding> All(World world) => s_byWorld.GetOrCreateValue(world);

    internal override void EngineEnable()
    {
        List<KeyBinding> list = s_byWorld.GetOrCreateValue(World);
        int i = list.Count;
        while (i > 0 && list[i - 1].InstanceId > InstanceId) i--;
        list.Insert(i, this);
    }

    internal override void EngineDisable() => s_byWorld.GetOrCreateValue(World).Remove(this);
}
