namespace Engine.Interface;

/// <summary>
/// A widget's event (a button's click, a toggle's change). Listeners are of two kinds: authored
/// ones, wired when the scene is built, and run-time ones added by game code. Authored listeners
/// run first, then run-time ones, each in the order added. <see cref="RemoveAllListeners"/>
/// removes only the run-time ones, as the scene's own wiring belongs to the scene. Adding or
/// removing inside a listener takes effect from the next invoke.
/// </summary>
public sealed class WidgetEvent
{
    private Action[] _authored = [];
    private Action[] _runtime = [];

    /// <summary>Scene-building side: wires a listener that <see cref="RemoveAllListeners"/> keeps.</summary>
    public void AddAuthoredListener(Action listener) => _authored = ListenerArrays.Add(_authored, listener);

    public void AddListener(Action listener) => _runtime = ListenerArrays.Add(_runtime, listener);

    /// <summary>Removes the last matching run-time listener.</summary>
    public void RemoveListener(Action listener) => _runtime = ListenerArrays.Remove(_runtime, listener);

    /// <summary>Removes every run-time listener; authored ones stay.</summary>
    public void RemoveAllListeners() => _runtime = [];

    public int AuthoredListenerCount => _authored.Length;

    public int ListenerCount => _runtime.Length;

    public void Invoke()
    {
        Action[] authored = _authored;
        Action[] runtime = _runtime;
        foreach (Action a in authored) a();
        foreach (Action a in runtime) a();
    }
}
