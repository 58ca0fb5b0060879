using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Engine.Objects;
using Engine.Platform;

namespace Engine.Time;

/// <summary>
/// Delayed calls of named parameterless methods. A call runs in the delayed-call phase of the
/// first frame whose scaled clock is at or past its due time, and never in the frame it was
/// scheduled (so a zero delay means "next frame"). Due calls run by due time, then by the order
/// they were scheduled. Calls survive their owner's deactivation and disabling; destroying the
/// owner, cancelling, or unloading its scene drops them.
/// </summary>
public sealed class DelayedCalls
{
    private struct Entry
    {
        public Component Owner;
        public Action<Component> Method;
        public string Name;
        public double Due;
        public long Sequence;
        public int ScheduledFrame;
        public bool Cancelled;
    }

    private static readonly ConcurrentDictionary<(Type, string), Action<Component>?> s_methods = new();

    private readonly Clock _clock;
    private readonly Log _log;
    private Entry[] _heap = new Entry[64];
    private int _count;
    private readonly List<Entry> _notYet = new(16);
    private long _sequence;

    internal DelayedCalls(Clock clock, Log log)
    {
        _clock = clock;
        _log = log;
    }

    /// <summary>Calls still pending.</summary>
    public int PendingCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _count; i++) if (!_heap[i].Cancelled && !_heap[i].Owner.IsDestroyed) n++;
            return n;
        }
    }

    internal void Schedule(Component owner, string methodName, float delaySeconds)
    {
        Action<Component>? method = Resolve(owner.GetType(), methodName);
        if (method is null)
        {
            // Scheduling a name that does not exist is a programming error; say so loudly now,
            // not silently when the call comes due.
            _log.Error($"Delayed call '{methodName}' has no parameterless method on {owner.GetType().Name} ('{owner.GameObject.Name}').");
            return;
        }
        Push(new Entry
        {
            Owner = owner,
            Method = method,
            Name = methodName,
            Due = _clock.FrameTime + Math.Max(0f, delaySeconds),
            Sequence = _sequence++,
            ScheduledFrame = _clock.FrameCount,
        });
        owner.InvokeCount++;
    }

    internal void Cancel(Component owner, string? methodName)
    {
        if (owner.InvokeCount == 0) return;
        for (int i = 0; i < _count; i++)
        {
            ref Entry e = ref _heap[i];
            if (e.Cancelled || !ReferenceEquals(e.Owner, owner)) continue;
            if (methodName is not null && e.Name != methodName) continue;
            e.Cancelled = true;
            owner.InvokeCount--;
        }
    }

    internal bool IsPending(Component owner, string? methodName)
    {
        if (owner.InvokeCount == 0) return false;
        for (int i = 0; i < _count; i++)
        {
            ref Entry e = ref _heap[i];
            if (!e.Cancelled && ReferenceEquals(e.Owner, owner) && (methodName is null || e.Name == methodName)) return true;
        }
        return false;
    }

    /// <summary>Runs every call that is due; the delayed-call phase of the frame.</summary>
    internal void RunDue()
    {
        double now = _clock.FrameTime + Clock.Tolerance;
        int frame = _clock.FrameCount;
        while (_count > 0 && _heap[0].Due <= now)
        {
            Entry e = Pop();
            if (e.Cancelled) continue;
            if (e.ScheduledFrame >= frame)
            {
                _notYet.Add(e);
                continue;
            }
            e.Owner.InvokeCount--;
            if (e.Owner.IsDestroyed) continue;
            try
            {
                e.Method(e.Owner);
            }
            catch (Exception ex)
            {
                _log.Error($"{ex.GetType().Name} in delayed call {e.Name} of {e.Owner.GetType().Name} on '{e.Owner.GameObject.Name}': {ex.Message}");
            }
        }
        if (_notYet.Count == 0) return;
        foreach (Entry e in _notYet) Push(e);
        _notYet.Clear();
    }

    /// <summary>
    /// Drops every call whose owner is destroyed (after a scene unload), and every cancelled one,
    /// out of the queue: a call kept there until it falls due would keep its owner, and through
    /// it the whole unloaded scene, alive for as long as its delay.
    /// </summary>
    internal void DropDestroyedOwners()
    {
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            Entry e = _heap[i];
            if (e.Cancelled) continue;
            if (e.Owner.IsDestroyed)
            {
                e.Owner.InvokeCount--;
                continue;
            }
            _heap[kept++] = e;
        }
        if (kept == _count) return;
        Array.Clear(_heap, kept, _count - kept);
        _count = kept;
        for (int i = _count / 2 - 1; i >= 0; i--) SiftDown(i);
    }

    private static Action<Component>? Resolve(Type type, string name) => s_methods.GetOrAdd((type, name), static key =>
    {
        (Type type, string name) = key;
        MethodInfo? method = null;
        for (Type? t = type; t is not null && method is null; t = t.BaseType)
        {
            method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
        }
        if (method is null) return null;
        // An open delegate compiled once per (type, name), so scheduling allocates no delegate.
        ParameterExpression target = Expression.Parameter(typeof(Component), "target");
        return Expression.Lambda<Action<Component>>(Expression.Call(Expression.Convert(target, type), method), target).Compile();
    });

    private void Push(Entry entry)
    {
        if (_count == _heap.Length) Array.Resize(ref _heap, _count * 2);
        int i = _count++;
        _heap[i] = entry;
        while (i > 0)
        {
            int parent = (i - 1) / 2;
            if (!Before(_heap[i], _heap[parent])) break;
            (_heap[i], _heap[parent]) = (_heap[parent], _heap[i]);
            i = parent;
        }
    }

    private Entry Pop()
    {
        Entry top = _heap[0];
        _heap[0] = _heap[--_count];
        _heap[_count] = default;
        SiftDown(0);
        return top;
    }

    private void SiftDown(int i)
    {
        while (true)
        {
            int left = i * 2 + 1, right = left + 1, best = i;
            if (left < _count && Before(_heap[left], _heap[best])) best = left;
            if (right < _count && Before(_heap[right], _heap[best])) best = right;
            if (best == i) return;
            (_heap[i], _heap[best]) = (_heap[best], _heap[i]);
            i = best;
        }
    }

    private static bool Before(in Entry a, in Entry b) => a.Due < b.Due || (a.Due == b.Due && a.Sequence < b.Sequence);
}
