using System.Numerics;

namespace Engine.Physics;

// The top-down rebuild: after a scene loads, the static tree is rebuilt once by the surface-area heuristic.
internal sealed partial class AabbTree
{
    /// <summary>
    /// Rebuilds the inner nodes top-down, splitting by the surface-area heuristic: a tree grown one
    /// insert at a time is a fair tree, this one is a good one. Leaves (and so proxies) stay as they are.
    /// </summary>
    public void Rebuild()
    {
        ChangesSinceRebuild = 0;
        if (Count < 3) return;
        if (_leafScratch.Length < Count) _leafScratch = new int[Count];
        int leaves = 0;
        for (int i = 0; i < _used; i++)
        {
            if (_nodes[i].Height == 0) _leafScratch[leaves++] = i;
            else if (_nodes[i].Height > 0) Release(i);
        }
        _root = Build(_leafScratch, 0, leaves, -1);
    }

    private int Build(int[] items, int start, int end, int parent)
    {
        if (end - start == 1)
        {
            _nodes[items[start]].Parent = parent;
            return items[start];
        }
        int split = Split(items, start, end);
        int node = Allocate();
        int child1 = Build(items, start, split, node);
        int child2 = Build(items, split, end, node);
        ref Node n = ref _nodes[node];
        n.Parent = parent;
        n.Child1 = child1;
        n.Child2 = child2;
        n.Item = -1;
        n.Height = 1 + Math.Max(_nodes[child1].Height, _nodes[child2].Height);
        n.Box = Aabb.Union(_nodes[child1].Box, _nodes[child2].Box);
        return node;
    }

    // Binned SAH along the widest axis of the centres; falls back to halving when the centres coincide.
    private int Split(int[] items, int start, int end)
    {
        const int Bins = 12;
        Vector3 lo = new(float.PositiveInfinity), hi = new(float.NegativeInfinity);
        for (int i = start; i < end; i++)
        {
            Vector3 c = _nodes[items[i]].Box.Center;
            lo = Vector3.Min(lo, c);
            hi = Vector3.Max(hi, c);
        }
        Vector3 extent = hi - lo;
        int axis = extent.X >= extent.Y && extent.X >= extent.Z ? 0 : extent.Y >= extent.Z ? 1 : 2;
        float min = Geometry.Component(lo, axis), width = Geometry.Component(extent, axis);
        if (width < 1e-6f) return (start + end) / 2;
        Span<int> counts = stackalloc int[Bins];
        Span<Aabb> boxes = stackalloc Aabb[Bins];
        for (int b = 0; b < Bins; b++) boxes[b] = new Aabb(new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        for (int i = start; i < end; i++)
        {
            int b = BinOf(_nodes[items[i]].Box, axis, min, width, Bins);
            counts[b]++;
            boxes[b] = Aabb.Union(boxes[b], _nodes[items[i]].Box);
        }
        // Cost of each split plane: area x count on both sides.
        Span<float> leftCost = stackalloc float[Bins];
        Aabb acc = boxes[0];
        int count = 0;
        for (int b = 0; b < Bins - 1; b++)
        {
            acc = b == 0 ? boxes[0] : Aabb.Union(acc, boxes[b]);
            count += counts[b];
            leftCost[b] = count == 0 ? 0f : acc.SurfaceArea * count;
        }
        int bestPlane = -1;
        float bestCost = float.PositiveInfinity;
        acc = boxes[Bins - 1];
        count = 0;
        for (int b = Bins - 1; b > 0; b--)
        {
            acc = b == Bins - 1 ? boxes[b] : Aabb.Union(acc, boxes[b]);
            count += counts[b];
            float cost = leftCost[b - 1] + (count == 0 ? 0f : acc.SurfaceArea * count);
            if (count > 0 && count < end - start && cost < bestCost)
            {
                bestCost = cost;
                bestPlane = b;
            }
        }
        if (bestPlane < 0) return (start + end) / 2;
        int left = start, right = end - 1;
        while (left <= right)
        {
            if (BinOf(_nodes[items[left]].Box, axis, min, width, Bins) < bestPlane)
            {
                left++;
                continue;
            }
            (items[left], items[right]) = (items[right], items[left]);
            right--;
        }
        return left == start || left == end ? (start + end) / 2 : left;
    }

    private static int BinOf(in Aabb box, int axis, float min, float width, int bins) =>
        Math.Clamp((int)((Geometry.Component(box.Center, axis) - min) / width * bins), 0, bins - 1);
}
