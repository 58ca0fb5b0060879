using System.Numerics;

namespace Engine.Physics;

/// <summary>Receives the items whose boxes overlap a query box; returns false to stop the query.</summary>
internal interface ITreeVisitor
{
    bool Visit(int item);
}

/// <summary>Receives the items whose boxes a ray enters, nearest box first; returns the new maximum distance (below 0 stops).</summary>
internal interface IRayVisitor
{
    float Visit(int item, float maxDistance);
}

/// <summary>
/// A dynamic bounding-volume tree: leaves hold items with (optionally fattened) boxes, inner nodes
/// the union of their children, kept balanced by rotations as leaves come and go. Queries walk it
/// with a fixed stack and struct visitors, so they allocate nothing.
/// </summary>
internal sealed partial class AabbTree
{
    private const int StackSize = 256;

    private struct Node
    {
        public Aabb Box;
        public int Parent; // doubles as the next free node while the node is free
        public int Child1;
        public int Child2;
        public int Height; // 0 for a leaf, -1 while free
        public int Item;

        public readonly bool IsLeaf => Child1 < 0;
    }

    private Node[] _nodes = new Node[16];
    // Queries do not nest on one tree (visitors only collect or test shapes), so one stack serves them all.
    private readonly int[] _stack = new int[StackSize];
    private readonly float[] _entries = new float[StackSize];
    private int _root = -1;
    private int _free = -1;
    private int _used;
    private int[] _leafScratch = Array.Empty<int>();

    public int Count { get; private set; }

    public int Height => _root < 0 ? 0 : _nodes[_root].Height;

    /// <summary>Leaves inserted or moved since the tree was last rebuilt.</summary>
    public int ChangesSinceRebuild { get; private set; }

    /// <summary>Adds a leaf for <paramref name="item"/> and returns its proxy.</summary>
    public int Insert(in Aabb box, int item)
    {
        int leaf = Allocate();
        ref Node n = ref _nodes[leaf];
        n.Box = box;
        n.Item = item;
        n.Height = 0;
        n.Child1 = n.Child2 = -1;
        InsertLeaf(leaf);
        Count++;
        ChangesSinceRebuild++;
        return leaf;
    }

    public void Remove(int proxy)
    {
        RemoveLeaf(proxy);
        Release(proxy);
        Count--;
    }

    /// <summary>Moves a leaf; with a margin it is only reinserted when the tight box leaves its fattened box.</summary>
    public void Move(int proxy, in Aabb tight, float margin)
    {
        if (margin > 0f && _nodes[proxy].Box.Contains(tight)) return;
        RemoveLeaf(proxy);
        _nodes[proxy].Box = margin > 0f ? tight.Expanded(margin) : tight;
        InsertLeaf(proxy);
        ChangesSinceRebuild++;
    }

    public Aabb BoxOf(int proxy) => _nodes[proxy].Box;

    public void Query<T>(in Aabb box, ref T visitor) where T : struct, ITreeVisitor
    {
        if (_root < 0) return;
        int[] stack = _stack;
        int top = 0;
        stack[top++] = _root;
        while (top > 0)
        {
            int index = stack[--top];
            ref Node n = ref _nodes[index];
            if (!n.Box.Overlaps(box)) continue;
            if (n.IsLeaf)
            {
                if (!visitor.Visit(n.Item)) return;
                continue;
            }
            if (top + 2 > StackSize) continue;
            stack[top++] = n.Child1;
            stack[top++] = n.Child2;
        }
    }

    /// <summary>Walks the leaves a ray enters within <paramref name="maxDistance"/>, nearer subtrees first, pruning by the visitor's shrinking maximum.</summary>
    public void RayCast<T>(Vector3 origin, Vector3 inverseDirection, float maxDistance, ref T visitor) where T : struct, IRayVisitor
    {
        if (_root < 0) return;
        int[] stack = _stack;
        float[] entries = _entries;
        int top = 0;
        float rootEntry = _nodes[_root].Box.RayEntry(origin, inverseDirection, maxDistance);
        if (float.IsPositiveInfinity(rootEntry)) return;
        stack[top] = _root;
        entries[top++] = rootEntry;
        while (top > 0)
        {
            top--;
            if (entries[top] > maxDistance) continue;
            ref Node n = ref _nodes[stack[top]];
            if (n.IsLeaf)
            {
                maxDistance = visitor.Visit(n.Item, maxDistance);
                if (maxDistance < 0f) return;
                continue;
            }
            float t1 = _nodes[n.Child1].Box.RayEntry(origin, inverseDirection, maxDistance);
            float t2 = _nodes[n.Child2].Box.RayEntry(origin, inverseDirection, maxDistance);
            if (top + 2 > StackSize) continue;
            // Push the farther child first so the nearer one is popped next.
            int near = n.Child1, far = n.Child2;
            if (t2 < t1) { (near, far) = (far, near); (t1, t2) = (t2, t1); }
            if (!float.IsPositiveInfinity(t2)) { stack[top] = far; entries[top++] = t2; }
            if (!float.IsPositiveInfinity(t1)) { stack[top] = near; entries[top++] = t1; }
        }
    }

    private int Allocate()
    {
        if (_free >= 0)
        {
            int index = _free;
            _free = _nodes[index].Parent;
            _nodes[index].Parent = -1;
            return index;
        }
        if (_used == _nodes.Length) Array.Resize(ref _nodes, _nodes.Length * 2);
        _nodes[_used].Parent = -1;
        return _used++;
    }

    private void Release(int index)
    {
        _nodes[index].Parent = _free;
        _nodes[index].Height = -1;
        _free = index;
    }

    private void InsertLeaf(int leaf)
    {
        if (_root < 0)
        {
            _root = leaf;
            _nodes[leaf].Parent = -1;
            return;
        }
        Aabb leafBox = _nodes[leaf].Box;
        int index = _root;
        while (!_nodes[index].IsLeaf)
        {
            ref Node n = ref _nodes[index];
            float area = n.Box.SurfaceArea;
            float combined = Aabb.Union(n.Box, leafBox).SurfaceArea;
            // Cost of making a new parent here, against pushing the leaf further down either child.
            float cost = 2f * combined;
            float inheritance = 2f * (combined - area);
            float cost1 = DescendCost(n.Child1, leafBox) + inheritance;
            float cost2 = DescendCost(n.Child2, leafBox) + inheritance;
            if (cost < cost1 && cost < cost2) break;
            index = cost1 < cost2 ? n.Child1 : n.Child2;
        }

        int sibling = index;
        int oldParent = _nodes[sibling].Parent;
        int newParent = Allocate();
        ref Node p = ref _nodes[newParent];
        p.Parent = oldParent;
        p.Box = Aabb.Union(leafBox, _nodes[sibling].Box);
        p.Height = _nodes[sibling].Height + 1;
        p.Child1 = sibling;
        p.Child2 = leaf;
        p.Item = -1;
        if (oldParent >= 0)
        {
            if (_nodes[oldParent].Child1 == sibling) _nodes[oldParent].Child1 = newParent;
            else _nodes[oldParent].Child2 = newParent;
        }
        else
        {
            _root = newParent;
        }
        _nodes[sibling].Parent = newParent;
        _nodes[leaf].Parent = newParent;
        Refit(_nodes[leaf].Parent);
    }

    private float DescendCost(int child, in Aabb leafBox)
    {
        ref Node c = ref _nodes[child];
        float union = Aabb.Union(leafBox, c.Box).SurfaceArea;
        return c.IsLeaf ? union : union - c.Box.SurfaceArea;
    }

    private void RemoveLeaf(int leaf)
    {
        if (leaf == _root)
        {
            _root = -1;
            return;
        }
        int parent = _nodes[leaf].Parent;
        int grandParent = _nodes[parent].Parent;
        int sibling = _nodes[parent].Child1 == leaf ? _nodes[parent].Child2 : _nodes[parent].Child1;
        if (grandParent >= 0)
        {
            if (_nodes[grandParent].Child1 == parent) _nodes[grandParent].Child1 = sibling;
            else _nodes[grandParent].Child2 = sibling;
            _nodes[sibling].Parent = grandParent;
            Release(parent);
            Refit(grandParent);
        }
        else
        {
            _root = sibling;
            _nodes[sibling].Parent = -1;
            Release(parent);
        }
    }

    // Walks up from an inner node, rebalancing and refitting boxes and heights.
    private void Refit(int index)
    {
        while (index >= 0)
        {
            index = Balance(index);
            ref Node n = ref _nodes[index];
            n.Height = 1 + Math.Max(_nodes[n.Child1].Height, _nodes[n.Child2].Height);
            n.Box = Aabb.Union(_nodes[n.Child1].Box, _nodes[n.Child2].Box);
            index = n.Parent;
        }
    }

    // One rotation when the children's heights differ by more than one; returns the subtree's new root.
    private int Balance(int iA)
    {
        ref Node a = ref _nodes[iA];
        if (a.IsLeaf || a.Height < 2) return iA;
        int iB = a.Child1, iC = a.Child2;
        int balance = _nodes[iC].Height - _nodes[iB].Height;
        if (balance > 1) return RotateUp(iA, iC, iB, promotedIsSecond: true);
        if (balance < -1) return RotateUp(iA, iB, iC, promotedIsSecond: false);
        return iA;
    }

    // Promotes the taller child <paramref name="iUp"/> above <paramref name="iA"/>; its shorter grandchild moves under A.
    private int RotateUp(int iA, int iUp, int iStay, bool promotedIsSecond)
    {
        ref Node a = ref _nodes[iA];
        ref Node up = ref _nodes[iUp];
        int iF = up.Child1, iG = up.Child2;
        up.Child1 = iA;
        up.Parent = a.Parent;
        a.Parent = iUp;
        if (up.Parent >= 0)
        {
            ref Node pp = ref _nodes[up.Parent];
            if (pp.Child1 == iA) pp.Child1 = iUp;
            else pp.Child2 = iUp;
        }
        else
        {
            _root = iUp;
        }
        // The taller grandchild stays with the promoted node; the other takes the promoted node's old place under A.
        int keep = _nodes[iF].Height > _nodes[iG].Height ? iF : iG;
        int give = keep == iF ? iG : iF;
        up.Child2 = keep;
        if (promotedIsSecond) a.Child2 = give;
        else a.Child1 = give;
        _nodes[give].Parent = iA;
        a.Box = Aabb.Union(_nodes[iStay].Box, _nodes[give].Box);
        a.Height = 1 + Math.Max(_nodes[iStay].Height, _nodes[give].Height);
        up.Box = Aabb.Union(a.Box, _nodes[keep].Box);
        up.Height = 1 + Math.Max(a.Height, _nodes[keep].Height);
        return iUp;
    }
}
