using Engine.Objects;

namespace Engine.Rendering;

/// <summary>
/// Components kept in creation order (by instance id), so every walk over them is deterministic
/// whatever order they were enabled in. Adding twice or removing an absent item does nothing.
/// </summary>
internal sealed class OrderedSet<T> where T : Component
{
    private readonly List<T> _items = new();

    public IReadOnlyList<T> Items => _items;

    public int Count => _items.Count;

    public bool Add(T item)
    {
        int index = Find(item.InstanceId);
        if (index >= 0) return false;
        _items.Insert(~index, item);
        return true;
    }

    public bool Remove(T item)
    {
        int index = Find(item.InstanceId);
        if (index < 0) return false;
        _items.RemoveAt(index);
        return true;
    }

    private int Find(long id)
    {
        int lo = 0, hi = _items.Count - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            long midId = _items[mid].InstanceId;
            if (midId == id) return mid;
            if (midId < id) lo = mid + 1;
            else hi = mid - 1;
        }
        return ~lo;
    }
}
