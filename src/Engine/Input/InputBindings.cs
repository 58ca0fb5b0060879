using System.Runtime.CompilerServices;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.Input;

/// <summary>
/// The components that turn the frame's input snapshot into widget input (keys holding buttons,
/// keys pushing a stick, a captured mouse on the look area). The interface's input phase applies
/// them right after the snapshot is frozen and before pointers reach widgets, so a key and a
/// finger arrive at the same moment of the frame and the host only reports what the devices did.
/// </summary>
internal static class InputBindings
{
    private static readonly ConditionalWeakTable<World, List<IInputBinding>> s_byWorld = new();
    private static readonly ConditionalWeakTable<World, List<IInputBinding>> s_snapshots = new();

    /// <summary>Adds in creation order, so bindings apply in a fixed order whatever enabled them first.</summary>
    public static void Add(World world, IInputBinding binding)
    {
        List<IInputBinding> list = s_byWorld.GetOrCreateValue(world);
        int i = list.Count;
        while (i > 0 && list[i - 1].InstanceId > binding.InstanceId) i--;
        list.Insert(i, binding);
    }

    public static void Remove(World world, IInputBinding binding) => s_byWorld.GetOrCreateValue(world).Remove(binding);

    public static void Apply(World world)
    {
        if (!s_byWorld.TryGetValue(world, out List<IInputBinding>? list) || list.Count == 0) return;
        // Applying one may switch others on or off (a press that opens a screen), so walk a copy.
        List<IInputBinding> snapshot = s_snapshots.GetOrCreateValue(world);
        snapshot.Clear();
        snapshot.AddRange(list);
        foreach (IInputBinding binding in snapshot)
        {
            if (binding.IsActiveAndEnabled) binding.ApplyInput(world.Input);
        }
        snapshot.Clear();
    }
}

/// <summary>A component that reads the frame's input snapshot in the input phase.</summary>
internal interface IInputBinding
{
    long InstanceId { get; }

    bool IsActiveAndEnabled { get; }

    void ApplyInput(InputState input);
}
