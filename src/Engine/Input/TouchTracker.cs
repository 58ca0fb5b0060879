/*
 * Touch reports only queue up in arrival order; BeginFrame is the step that applies them and
 * rebuilds the list behind Frame. It drops ended fingers, saves each remaining position, applies
 * the queue and then derives phases and deltas. A Down, Move and Up that all arrive between two
 * frames give Began in one frame, then Ended at the moved position in the next.
 */
using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Turns the host's touch reports (down, move, up, cancel per finger) into one phase per finger
/// per frame. Like <see cref="ButtonSet"/>, a finger begins or ends at most once per frame; reports
/// after such a change wait, in order, for the next frame.
/// </summary>
internal sealed class TouchTracker
{
    private enum Kind { Down, Move, Up, Cancel }

    private sealed class Finger
    {
        public int Id;
        public bool Held;
        public Vector2 Position;
        public Vector2 PreviousPosition;
        public PointerPhase Phase;
        public bool Changed;
    }

    private readonly List<Finger> _fingers = new(10);
    private readonly List<(int Id, Kind Kind, Vector2 Position)> _pending = new(16);
    private readonly List<(int Id, Kind Kind, Vector2 Position)> _deferred = new(4);
    private readonly List<Pointer> _frame = new(10);

    public IReadOnlyList<Pointer> Frame => _frame;

    public void Down(int id, Vector2 position) => _pending.Add((id, Kind.Down, position));

    public void Move(int id, Vector2 position) => _pending.Add((id, Kind.Move, position));

    public void Up(int id) => _pending.Add((id, Kind.Up, default));

    public void Cancel(int id) => _pending.Add((id, Kind.Cancel, default));

    public void CancelAll()
    {
        foreach (Finger f in _fingers) if (f.Held) Cancel(f.Id);
    }

    public bool IsHeld(int id) => Find(id) is { Held: true };

    public void BeginFrame()
    {
        // Fingers that ended last frame are gone now.
        _fingers.RemoveAll(static f => !f.Held);
        foreach (Finger f in _fingers)
        {
            f.Changed = false;
            // Saved before any report is applied, so several moves add up: x going 10, 12, 15 in
            // one frame gives a delta of 5.
            f.PreviousPosition = f.Position;
        }
        _deferred.Clear();
        foreach (var report in _pending) Apply(report);
        _pending.Clear();
        _pending.AddRange(_deferred);

        _frame.Clear();
        _fingers.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        foreach (Finger f in _fingers)
        {
            // A finger that began or ended keeps the phase Apply gave it, even if it also moved.
            if (!f.Changed) f.Phase = f.Position == f.PreviousPosition ? PointerPhase.Stationary : PointerPhase.Moved;
            _frame.Add(new Pointer(f.Id, f.Position, f.Position - f.PreviousPosition, f.Phase));
        }
    }

    private void Apply((int Id, Kind Kind, Vector2 Position) report)
    {
        Finger? f = Find(report.Id);
        if (f is not null && (f.Changed || HasDeferred(report.Id)))
        {
            _deferred.Add(report);
            return;
        }
        switch (report.Kind)
        {
            case Kind.Down when f is null:
                // Equal positions make the delta zero in the frame a touch begins.
                f = new Finger { Id = report.Id, Held = true, Position = report.Position, PreviousPosition = report.Position, Phase = PointerPhase.Began, Changed = true };
                _fingers.Add(f);
                break;
            case Kind.Move when f is { Held: true }:
                f.Position = report.Position;
                break;
            // These reports carry only a default position, so the finger ends where it last was.
            case Kind.Up or Kind.Cancel when f is { Held: true }:
                f.Held = false;
                f.Changed = true;
                f.Phase = report.Kind == Kind.Up ? PointerPhase.Ended : PointerPhase.Canceled;
                break;
        }
    }

    private bool HasDeferred(int id)
    {
        foreach (var d in _deferred) if (d.Id == id) return true;
        return false;
    }

    private Finger? Find(int id)
    {
        foreach (Finger f in _fingers) if (f.Id == id) return f;
        return null;
    }
}
