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
        int i = 0, j = 0;
        while (i < _previous.Count || j < _current.Count)
        {
            int order = i >= _previous.Count ? 1 : j >= _current.Count ? -1 : _previous[i].CompareTo(_current[j]);
            if (order < 0)
            {
                if (_previous[i].BothStillEnabled) exits.Add(_previous[i]);
                i++;
            }
            else if (order > 0)
            {
                enters.Add(_current[j]);
                j++;
            }
            else
            {
                // Switched off and on again between two steps: the old contact ended silently, a new one begins.
                if (!_previous[i].SameGenerations(_current[j])) enters.Add(_current[j]);
                i++;
                j++;
            }
        }
        (_previous, _current) = (_current, _previous);
        _current.Clear();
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

    private static void RemoveDuplicates(List<ContactPair> sorted)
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
