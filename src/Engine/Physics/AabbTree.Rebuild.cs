/*
 * Replaces the tree's inner nodes with a fresh hierarchy over the same leaves. Rebuild lists the
 * leaf indices in _leafScratch and hands the inner nodes back to the free list, from which Build
 * takes them again as it recurses. Build lets Split partition its range of that array in place,
 * then fills in links, heights and boxes on the way back up. Split and BestPlane both place leaves
 * with BinOf, so a plane means the same thing when it is priced and when it is applied.
 */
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
        // One or two leaves allow only one tree shape, so the existing nodes are kept.
        if (Count < 3) return;
        if (_leafScratch.Length < Count) _leafScratch = new int[Count];
        int leaves = 0;
        // Free slots have height -1 and match neither test. A tree of n leaves has n - 1 inner
        // nodes, so the slots released here are enough for Build.
        for (int i = 0; i < _used; i++)
        {
            if (_nodes[i].Height == 0) _leafScratch[leaves++] = i;
            else if (_nodes[i].Height > 0) Release(i);
        }
        _root = Build(_leafScratch, 0, leaves, -1);
    }

    /// <summary>
    /// Turns items[start..end) into a subtree and returns its root index. The range must hold at
    /// least one leaf, and Split must leave both halves non-empty or the recursion would not end.
    /// </summary>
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
        // The children are built first because this node's height and box come from theirs.
        ref Node n = ref _nodes[node];
        n.Parent = parent;
        n.Child1 = child1;
        n.Child2 = child2;
        n.Item = -1;
        n.Height = 1 + Math.Max(_nodes[child1].Height, _nodes[child2].Height);
        n.Box = Aabb.Union(_nodes[child1].Box, _nodes[child2].Box);
        return node;
    }

    // Binned SAH on each axis of the centres, keeping the cheapest plane; halves when the centres coincide.
    private int Split(int[] items, int start, int end)
    {
        Vector3 lo = new(float.PositiveInfinity), hi = new(float.NegativeInfinity);
        for (int i = start; i < end; i++)
        {
            Vector3 c = _nodes[items[i]].Box.Center;
            lo = Vector3.Min(lo, c);
            hi = Vector3.Max(hi, c);
        }
        int bestAxis = -1, bestPlane = -1;
        float bestCost = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float min = Geometry.Component(lo, axis), width = Geometry.Component(hi, axis) - min;
            // The width is the divisor in BinOf, so an axis on which the centres nearly coincide
            // is skipped.
            if (width < 1e-6f) continue;
            (int plane, float cost) = BestPlane(items, start, end, axis, min, width);
            if (plane >= 0 && cost < bestCost)
            {
                bestCost = cost;
                bestAxis = axis;
                bestPlane = plane;
            }
        }
        if (bestAxis < 0) return (start + end) / 2;
        float axisMin = Geometry.Component(lo, bestAxis), axisWidth = Geometry.Component(hi, bestAxis) - axisMin;
        int left = start, right = end - 1;
        // After a swap left stays put, because the leaf brought over from the right has not been
        // tested yet.
        while (left <= right)
        {
            if (BinOf(_nodes[items[left]].Box, bestAxis, axisMin, axisWidth) < bestPlane)
            {
                left++;
                continue;
            }
            (items[left], items[right]) = (items[right], items[left]);
            right--;
        }
        return left == start || left == end ? (start + end) / 2 : left;
    }

    private const int Bins = 16;

    // The split plane (a bin boundary) with the least area-times-count cost on one axis.
    private (int Plane, float Cost) BestPlane(int[] items, int start, int end, int axis, float min, float width)
    {
        Span<int> counts = stackalloc int[Bins];
        Span<Aabb> boxes = stackalloc Aabb[Bins];
        // An inverted infinite box leaves the other operand of Union unchanged. Its own surface
        // area is infinite, and infinity times a zero count is NaN, hence the count == 0 tests
        // below.
        for (int b = 0; b < Bins; b++) boxes[b] = new Aabb(new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        for (int i = start; i < end; i++)
        {
            int b = BinOf(_nodes[items[i]].Box, axis, min, width);
            counts[b]++;
            boxes[b] = Aabb.Union(boxes[b], _nodes[items[i]].Box);
        }
        Span<float> leftCost = stackalloc float[Bins];
        Aabb acc = boxes[0];
        int count = 0;
        for (int b = 0; b < Bins - 1; b++)
        {
            if (b > 0) acc = Aabb.Union(acc, boxes[b]);
            count += counts[b];
            leftCost[b] = count == 0 ? 0f : acc.SurfaceArea * count;
        }
        int bestPlane = -1;
        float bestCost = float.PositiveInfinity;
        acc = boxes[Bins - 1];
        count = 0;
        // Plane b leaves bins 0 to b - 1 on the left, so their stored cost is added to that of
        // bins b and up, accumulated here.
        for (int b = Bins - 1; b > 0; b--)
        {
            if (b < Bins - 1) acc = Aabb.Union(acc, boxes[b]);
            count += counts[b];
            float cost = leftCost[b - 1] + (count == 0 ? 0f : acc.SurfaceArea * count);
            if (count > 0 && count < end - start && cost < bestCost)
            {
                bestCost = cost;
                bestPlane = b;
            }
        }
        return (bestPlane, bestCost);
    }

    /// <summary>
    /// With min 2 and width 8, a centre at 5 lands in bin 3 / 8 * 16 = 6; one at 10 gives 16, which
    /// the clamp brings back to 15.
    /// </summary>
    private static int BinOf(in Aabb box, int axis, float min, float width) =>
        Math.Clamp((int)((Geometry.Component(box.Center, axis) - min) / width * Bins), 0, Bins - 1);
}
