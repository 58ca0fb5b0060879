/*
 * Hands the path search its open polygon with the lowest estimate. _items holds the heap order and
 * _position its inverse, with -1 for an index not in the heap, so Update finds an item without a
 * scan. The caller owns the keys: after Resize, it writes an item's key before calling Push or
 * Update.
 */
namespace Engine.Navigation;

/// <summary>A binary min-heap of polygon indices keyed by an external array, with decrease-key.</summary>
internal sealed class NodeHeap
{
    private int[] _items = Array.Empty<int>();
    private int[] _position = Array.Empty<int>();

    public int Count { get; private set; }

    public void Resize(int capacity)
    {
        _items = new int[capacity];
        _position = new int[capacity];
        Array.Fill(_position, -1);
        Count = 0;
    }

    public void Clear()
    {
        // Resets just the items still queued; Pop has already restored -1 for those that left.
        for (int i = 0; i < Count; i++) _position[_items[i]] = -1;
        Count = 0;
    }

    public bool Contains(int item) => _position[item] >= 0;

    /// <summary>
    /// The item must be below the capacity and not already queued, as _position can track one slot
    /// per item.
    /// </summary>
    public void Push(int item, float[] keys)
    {
        _items[Count] = item;
        _position[item] = Count;
        Count++;
        Up(Count - 1, keys);
    }

    /// <summary>
    /// Moves towards the root only, so the key may have fallen but not risen.
    /// </summary>
    public void Update(int item, float[] keys) => Up(_position[item], keys);

    public int Pop(float[] keys)
    {
        int top = _items[0];
        _position[top] = -1;
        Count--;
        if (Count > 0)
        {
            // The last leaf fills the root, then sinks to its place.
            _items[0] = _items[Count];
            _position[_items[0]] = 0;
            Down(0, keys);
        }
        return top;
    }

    // Ties break on the lower index, so the search order never depends on insertion history.
    private static bool Less(int a, int b, float[] keys) => keys[a] < keys[b] || (keys[a] == keys[b] && a < b);

    private void Up(int i, float[] keys)
    {
        while (i > 0)
        {
            // Slots 3 and 4 both give parent 1, the inverse of the child formula in Down.
            int parent = (i - 1) / 2;
            if (!Less(_items[i], _items[parent], keys)) break;
            Swap(i, parent);
            i = parent;
        }
    }

    private void Down(int i, float[] keys)
    {
        while (true)
        {
            int left = 2 * i + 1, right = left + 1, smallest = i;
            if (left < Count && Less(_items[left], _items[smallest], keys)) smallest = left;
            if (right < Count && Less(_items[right], _items[smallest], keys)) smallest = right;
            if (smallest == i) return;
            Swap(i, smallest);
            i = smallest;
        }
    }

    private void Swap(int a, int b)
    {
        (_items[a], _items[b]) = (_items[b], _items[a]);
        _position[_items[a]] = a;
        _position[_items[b]] = b;
    }
}
