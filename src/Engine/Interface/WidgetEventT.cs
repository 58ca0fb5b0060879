/*
 * Holds authored and run-time listeners in two arrays and passes the invoked value to each,
 * authored first. Changes to either list replace the array field.
 */
namespace Engine.Interface;

/// <summary>A widget's event with a value (a toggle's state, a slider's value, a scroll position); see <see cref="WidgetEvent"/>.</summary>
public sealed class WidgetEvent<T>
{
    private Action<T>[] _authored = [];
    private Action<T>[] _runtime = [];

    public void AddAuthoredListener(Action<T> listener) => _authored = ListenerArrays.Add(_authored, listener);

    public void AddListener(Action<T> listener) => _runtime = ListenerArrays.Add(_runtime, listener);

    public void RemoveListener(Action<T> listener) => _runtime = ListenerArrays.Remove(_runtime, listener);

    public void RemoveAllListeners() => _runtime = [];

    public int AuthoredListenerCount => _authored.Length;

    public int ListenerCount => _runtime.Length;

    public void Invoke(T value)
    {
        // Both fields are read before any listener runs, so a listener that calls
        // RemoveAllListeners still leaves this round complete. An exception in one skips the rest.
        Action<T>[] authored = _authored;
        Action<T>[] runtime = _runtime;
        foreach (Action<T> a in authored) a(value);
        foreach (Action<T> a in runtime) a(value);
    }
}
