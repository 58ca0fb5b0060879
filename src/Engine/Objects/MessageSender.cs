using Engine.Platform;

namespace Engine.Objects;

/// <summary>One engine message to one component: what it runs, and its name for an error line.</summary>
internal interface IComponentMessage
{
    void Run(Component receiver);

    /// <summary>The callback's name ("OnTriggerEnter"); asked only when a receiver threw.</summary>
    string Step();
}

/// <summary>
/// Sends engine messages (trigger, collision and visibility callbacks) to every live component of
/// one object, disabled ones included, over a snapshot of its components, since handlers may add
/// or remove components or send again. A receiver that throws is logged as an error naming the
/// object and component, and the rest still hear. Messages are structs, so a send allocates nothing.
/// </summary>
internal sealed class MessageSender
{
    private readonly Log _log;
    private readonly List<Component> _receivers = new(8);

    public MessageSender(Log log) => _log = log;

    public void Send<T>(GameObject owner, in T message) where T : struct, IComponentMessage
    {
        int start = _receivers.Count;
        IReadOnlyList<Component> components = owner.Components;
        for (int i = 0; i < components.Count; i++) _receivers.Add(components[i]);
        int end = _receivers.Count;
        for (int i = start; i < end; i++)
        {
            Component c = _receivers[i];
            if (c.IsDestroyed) continue;
            try
            {
                message.Run(c);
            }
            catch (Exception ex)
            {
                _log.Error($"{ex.GetType().Name} in {c.GetType().Name}.{message.Step()} on '{owner.Name}': {ex.Message}\n{ex.StackTrace}");
            }
        }
        // A receiver may have sent again, nesting its own copy above this one; drop only this send's.
        _receivers.RemoveRange(start, end - start);
    }
}
