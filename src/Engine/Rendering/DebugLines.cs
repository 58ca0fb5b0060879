using System.Numerics;
using Engine.Maths;
using Engine.Time;

namespace Engine.Rendering;

/// <summary>
/// Lines drawn for debugging. A line added with no duration shows in the frame it was added; one
/// with a duration shows until that much scaled time has passed. Nothing is drawn headless, but
/// tests can read what would be.
/// </summary>
public sealed class DebugLines
{
    private readonly Clock _clock;
    private readonly List<(DebugLine Line, int Frame, double Until)> _entries = new();
    private readonly List<DebugLine> _visible = new();

    internal DebugLines(Clock clock) => _clock = clock;

    /// <summary>Adds a line from <paramref name="from"/> to <paramref name="to"/> for <paramref name="durationSeconds"/> of scaled time (0: this frame).</summary>
    public void Add(Vector3 from, Vector3 to, Color color, float durationSeconds = 0f)
    {
        Prune();
        _entries.Add((new DebugLine(from, to, color), _clock.FrameCount, _clock.FrameTime + MathF.Max(0f, durationSeconds)));
    }

    /// <summary>The lines to draw now; the list is reused, so read it before the next call.</summary>
    public IReadOnlyList<DebugLine> Visible
    {
        get
        {
            Prune();
            _visible.Clear();
            foreach ((DebugLine line, _, _) in _entries) _visible.Add(line);
            return _visible;
        }
    }

    private void Prune()
    {
        int frame = _clock.FrameCount;
        double now = _clock.FrameTime;
        int kept = 0;
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (e.Frame != frame && e.Until <= now + Clock.Tolerance) continue;
            _entries[kept++] = e;
        }
        _entries.RemoveRange(kept, _entries.Count - kept);
    }
}
