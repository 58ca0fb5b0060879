using System.Collections;
using Engine.Objects;
using Engine.Platform;

namespace Engine.Time;

/// <summary>
/// Runs the scene's waiting routines. A routine's first segment runs inside the start call;
/// after that it advances at most once per frame, in the routine phase or, for end-of-frame
/// waits, in the end-of-frame phase. Routines are stepped in the order they were started.
/// </summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = new(64);
    private readonly Clock _clock;
    private readonly Log _log;
    private long _sequence;
    private bool _hasFinished;

    internal RoutineRunner(Clock clock, Log log)
    {
        _clock = clock;
        _log = log;
    }

    /// <summary>Routines still running.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (Routine r in _routines) if (r.IsRunning) n++;
            return n;
        }
    }

    internal Routine? Start(Component owner, IEnumerator body)
    {
        if (!owner.GameObject.ActiveInHierarchy)
        {
            _log.Warning($"Routine {MethodNameOf(body)} not started: '{owner.GameObject.Name}' is inactive.");
            return null;
        }
        var routine = new Routine(owner, body, MethodNameOf(body), _sequence++);
        owner.RoutineCount++;
        _routines.Add(routine);
        Step(routine);
        return routine;
    }

    /// <summary>Advances every routine whose wait is over; skips those that already stepped this frame.</summary>
    internal void RunDue(bool endOfFrame)
    {
        int frame = _clock.FrameCount;
        // Routines started during this pass have already stepped this frame, so the count taken here is enough.
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            Routine routine = _routines[i];
            // One ordinary step per frame; an end-of-frame wait yielded earlier in the frame still resumes at its end.
            if (!routine.IsRunning || (routine.LastStepFrame == frame && (!endOfFrame || routine.LastStepAtEndOfFrame))) continue;
            bool due;
            try
            {
                due = routine.IsDue(_clock, endOfFrame);
            }
            catch (Exception ex)
            {
                Fail(routine, ex);
                continue;
            }
            if (due) Step(routine, endOfFrame);
        }
        if (_hasFinished) Compact();
    }

    private void Step(Routine routine, bool endOfFrame = false)
    {
        routine.LastStepFrame = _clock.FrameCount;
        routine.LastStepAtEndOfFrame = endOfFrame;
        try
        {
            routine.Advance(this, _clock);
        }
        catch (Exception ex)
        {
            Fail(routine, ex);
        }
        if (!routine.IsRunning) Finish(routine);
    }

    private void Fail(Routine routine, Exception ex)
    {
        _log.Error($"{ex.GetType().Name} in routine {routine.MethodName} of {routine.Owner.GetType().Name} on '{routine.Owner.GameObject.Name}': {ex.Message}");
        routine.Stop();
        Finish(routine);
    }

    private void Finish(Routine routine)
    {
        if (routine.Owner.RoutineCount > 0) routine.Owner.RoutineCount--;
        _hasFinished = true;
    }

    internal void Stop(Routine? routine)
    {
        if (routine is null || !routine.IsRunning) return;
        routine.Stop();
        Finish(routine);
    }

    internal void StopAll(Component owner, string? methodName = null)
    {
        if (owner.RoutineCount == 0) return;
        foreach (Routine routine in _routines)
        {
            if (!routine.IsRunning || !ReferenceEquals(routine.Owner, owner)) continue;
            if (methodName is not null && routine.MethodName != methodName) continue;
            routine.Stop();
            Finish(routine);
        }
    }

    internal void WarnUnknownYield(Routine routine, object value) =>
        _log.Warning($"Routine {routine.MethodName} yielded {value.GetType().Name}; waiting one frame.");

    private void Compact()
    {
        _routines.RemoveAll(static r => !r.IsRunning);
        _hasFinished = false;
    }

    /// <summary>
    /// The iterator method's name, read from the compiler's type name for iterators ("&lt;Name&gt;d__3"),
    /// so routines started from one method can be stopped together by that name.
    /// </summary>
    internal static string MethodNameOf(IEnumerator body) => s_methodNames.GetOrAdd(body.GetType(), static type =>
    {
        string typeName = type.Name;
        // Local functions compile to "<<Outer>g__Name|4_0>d"; methods to "<Name>d__3".
        int local = typeName.IndexOf("g__", StringComparison.Ordinal);
        if (local >= 0)
        {
            int bar = typeName.IndexOf('|', local);
            if (bar > local) return typeName.Substring(local + 3, bar - local - 3);
        }
        int end = typeName.IndexOf('>');
        return typeName.Length > 1 && typeName[0] == '<' && end > 1 ? typeName.Substring(1, end - 1) : typeName;
    });

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, string> s_methodNames = new();
}
