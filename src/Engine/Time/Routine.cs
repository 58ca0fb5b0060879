using System.Collections;
using Engine.Objects;

namespace Engine.Time;

/// <summary>A running waiting routine. Yield it from another routine to wait for it to finish.</summary>
public sealed class Routine
{
    internal enum WaitKind { NextFrame, Seconds, Realtime, EndOfFrame, Until, While, Routine }

    private readonly Stack<IEnumerator> _stack = new(2);

    internal Routine(Component owner, IEnumerator body, string methodName, long sequence)
    {
        Owner = owner;
        MethodName = methodName;
        Sequence = sequence;
        _stack.Push(body);
    }

    public Component Owner { get; }

    /// <summary>The name of the iterator method that produced the routine, used by stop-by-name.</summary>
    public string MethodName { get; }

    /// <summary>False once the routine has run to its end or was stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal long Sequence { get; }
    internal WaitKind Kind { get; private set; }
    internal double ResumeAt { get; private set; }
    internal Func<bool>? Condition { get; private set; }
    internal Routine? Awaited { get; private set; }
    internal int LastStepFrame { get; set; } = -1;
    internal bool LastStepAtEndOfFrame { get; set; }

    internal void Stop()
    {
        IsRunning = false;
        _stack.Clear();
        Condition = null;
        Awaited = null;
    }

    /// <summary>True when the wait it is in is over at this point of the frame.</summary>
    internal bool IsDue(Clock clock, bool endOfFrame)
    {
        if (endOfFrame) return Kind == WaitKind.EndOfFrame;
        return Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.Seconds => clock.FrameTime + Clock.Tolerance >= ResumeAt,
            WaitKind.Realtime => clock.UnscaledTime + Clock.Tolerance >= ResumeAt,
            WaitKind.Until => Condition!(),
            WaitKind.While => !Condition!(),
            WaitKind.Routine => !Awaited!.IsRunning,
            _ => false,
        };
    }

    /// <summary>Runs one segment: up to the next yield that waits. Exceptions escape to the runner.</summary>
    internal void Advance(RoutineRunner runner, Clock clock)
    {
        while (IsRunning && _stack.Count > 0)
        {
            IEnumerator top = _stack.Peek();
            bool more = top.MoveNext();
            // The step may have stopped its own routine, by switching its object off: nothing is left to pop.
            if (!IsRunning) return;
            if (!more)
            {
                _stack.Pop();
                continue;
            }
            if (Accept(top.Current, runner, clock)) return;
        }
        IsRunning = false;
    }

    // Returns true when the yielded value makes the routine wait; false when it continues at once
    // (a nested iterator is entered in the same step).
    private bool Accept(object? yielded, RoutineRunner runner, Clock clock)
    {
        Condition = null;
        Awaited = null;
        switch (yielded)
        {
            case null:
                Kind = WaitKind.NextFrame;
                return true;
            case WaitForSeconds wait:
                Kind = WaitKind.Seconds;
                ResumeAt = clock.FrameTime + wait.Seconds;
                return true;
            case WaitForSecondsRealtime wait:
                Kind = WaitKind.Realtime;
                ResumeAt = clock.UnscaledTime + wait.Seconds;
                return true;
            case WaitForEndOfFrame:
                Kind = WaitKind.EndOfFrame;
                return true;
            case WaitUntil until:
                Kind = WaitKind.Until;
                Condition = until.Condition;
                return true;
            case WaitWhile whileWait:
                Kind = WaitKind.While;
                Condition = whileWait.Condition;
                return true;
            case Routine other:
                Kind = WaitKind.Routine;
                Awaited = other;
                return true;
            case IEnumerator nested:
                _stack.Push(nested);
                return false;
            default:
                // Any other value waits a frame, as component engines do for unknown yields.
                runner.WarnUnknownYield(this, yielded);
                Kind = WaitKind.NextFrame;
                return true;
        }
    }
}
