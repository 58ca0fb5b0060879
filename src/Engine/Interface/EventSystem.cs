using Engine.Input;

namespace Engine.Interface;

// Routes each pointer of the frame to the topmost widget under it.
internal sealed class EventSystem
{
    private readonly InterfaceSystem _owner;

    public EventSystem(InterfaceSystem owner) => _owner = owner;

    public void Process(InputState input) => _ = input;
}
