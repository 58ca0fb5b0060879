namespace Engine.Physics;

/// <summary>
/// This step's contact pairs against the last step's: a pair only in this step has begun, a pair
/// only in the last one has ended. An ended pair reports an exit only while both colliders stayed
/// enabled; one that was switched off or deactivated ends silently.
/// </summary>
internal sealed class PairTracker
{
    private List<ContactPair> _previous = new(64);
    private List<ContactPair> _current = new(64);

    public int Count => _previous.Count;

    public void Add(in ContactPair pair) => _current.Add(pair);

    /// <summary>Sorts this step's pairs and appends the begun and ended ones, in pair order; <paramref name="keep"/> says which unseen pairs last on (bodies asleep in contact).</summary>
    public void Finish(List<ContactPair> exits, List<ContactPair> enters, Func<ContactPair, bool>? keep = null)
    {
        if (keep is not null)
        {
            foreach (ContactPair p in _previous)
            {
                if (p.BothStillEnabled && keep(p) && !Contains(_current, p)) _current.Add(p);
            }
        }
        // The pair's own ordering sorts without a comparer delegate, so the step allocates nothing.
        _current.Sort();
        RemoveDuplicates(_current);
        Compare(_previous, _current, exits, enters);
        (_previous, _current) = (_current, _previous);
        _current.Clear();
    }

    /// <summary>
    /// Appends to <paramref name="exits"/> the pairs of sorted <paramref name="before"/> missing from
    /// sorted <paramref name="now"/> (only while both colliders stayed enabled), and to
    /// <paramref name="enters"/> the pairs new in <paramref name="now"/>, both in pair order.
    /// </summary>
    public static void Compare(List<ContactPair> before, List<ContactPair> now, List<ContactPair> exits, List<ContactPair> enters)
    {
        int i = 0, j = 0;
        while (i < before.Count || j < now.Count)
        {
            int order = i >= before.Count ? 1 : j >= now.Count ? -1 : before[i].CompareTo(now[j]);
            if (order < 0)
            {
                if (before[i].BothStillEnabled) exits.Add(before[i]);
                i++;
            }
            else if (order > 0)
            {
                enters.Add(now[j]);
                j++;
            }
            else
            {
                // Switched off and on again between two steps: the old contact ended silently, a new one begins.
                if (!before[i].SameGenerations(now[j])) enters.Add(now[j]);
                i++;
                j++;
            }
        }
    }

    public bool IsTouching(Collider a, Collider b)
    {
        foreach (ContactPair p in _previous)
        {
            if ((ReferenceEquals(p.A, a) && ReferenceEquals(p.B, b)) || (ReferenceEquals(p.A, b) && ReferenceEquals(p.B, a))) return true;
        }
        return false;
    }

    private static bool Contains(List<ContactPair> list, in ContactPair pair)
    {
        foreach (ContactPair p in list)
        {
            if (p.SameColliders(pair)) return true;
        }
        return false;
    }

    public static void RemoveDuplicates(List<ContactPair> sorted)
    {
        int write = 0;
        for (int read = 0; read < sorted.Count; read++)
        {
            if (write > 0 && sorted[write - 1].SameColliders(sorted[read])) continue;
            sorted[write++] = sorted[read];
        }
        sorted.RemoveRange(write, sorted.Count - write);
    }
}
