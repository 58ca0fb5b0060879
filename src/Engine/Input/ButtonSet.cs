namespace Engine.Input;

/// <summary>
/// Held, down and up flags for a fixed set of buttons (keys, mouse buttons). The host reports
/// transitions as they happen; <see cref="BeginFrame"/> applies them so that each button changes
/// at most once per frame: a press and release that both arrive between two frames give a "down"
/// frame and then an "up" frame, so neither is lost to a poll.
/// </summary>
internal sealed class ButtonSet
{
    private readonly bool[] _held;
    private readonly bool[] _down;
    private readonly bool[] _up;
    private readonly bool[] _changed;
    private readonly List<(int Index, bool Down)> _pending = new(16);
    private readonly List<(int Index, bool Down)> _deferred = new(4);

    public ButtonSet(int count)
    {
        _held = new bool[count];
        _down = new bool[count];
        _up = new bool[count];
        _changed = new bool[count];
    }

    public int Count => _held.Length;

    public void Report(int index, bool down)
    {
        if ((uint)index < (uint)_held.Length) _pending.Add((index, down));
    }

    /// <summary>Reports a release for every held or pending-held button (focus lost).</summary>
    public void ReleaseAll()
    {
        for (int i = 0; i < _held.Length; i++) Report(i, false);
    }

    public void BeginFrame()
    {
        Array.Clear(_down);
        Array.Clear(_up);
        Array.Clear(_changed);
        _deferred.Clear();
        foreach ((int index, bool down) in _pending)
        {
            // Once a button changed this frame, its later reports keep their order for the next frame.
            if (_changed[index])
            {
                _deferred.Add((index, down));
                continue;
            }
            if (_held[index] == down) continue;
            _held[index] = down;
            _changed[index] = true;
            if (down) _down[index] = true;
            else _up[index] = true;
        }
        _pending.Clear();
        _pending.AddRange(_deferred);
    }

    public bool Held(int index) => (uint)index < (uint)_held.Length && _held[index];

    public bool Down(int index) => (uint)index < (uint)_held.Length && _down[index];

    public bool Up(int index) => (uint)index < (uint)_held.Length && _up[index];

    public bool AnyHeld() => Array.IndexOf(_held, true) >= 0;

    public bool AnyDown() => Array.IndexOf(_down, true) >= 0;
}
