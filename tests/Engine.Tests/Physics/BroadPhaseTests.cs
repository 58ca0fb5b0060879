/*
 * Checks the spatial search structures and a distance routine against slower methods that are easy
 * to trust. The tree of boxes is compared with a plain loop over the same boxes, the static tree
 * is watched through its change counter, and the segment-to-box distance is compared with dense
 * sampling. Random input comes from fixed seeds, so a failing run can be repeated.
 */
using System.Numerics;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public sealed class BroadPhaseTests
{
    /// <summary>
    /// Gathers every item the tree reports; returning true keeps the query going. Items has no
    /// default, so the caller must set the list before the query.
    /// </summary>
    private struct Collect : ITreeVisitor
    {
        public List<int> Items;

        public readonly bool Visit(int item)
        {
            Items.Add(item);
            return true;
        }
    }

    /// <summary>
    /// Keeps the closest box along a ray. The returned value is the new distance limit, so each
    /// closer hit shortens the rest of the search.
    /// </summary>
    private struct Nearest : IRayVisitor
    {
        public Aabb[] Boxes;
        public int Best;

        public float Visit(int item, float maxDistance)
        {
            // Must be the same direction the test casts along, as the visitor works out the entry
            // distance itself.
            Vector3 d = Vector3.Normalize(V(1, 0.2f, 0.5f));
            float t = Boxes[item].RayEntry(V(0, 0, 0), Aabb.InverseDirection(d), maxDistance);
            // A box entered at or beyond the current limit changes neither Best nor the limit.
            if (t >= maxDistance) return maxDistance;
            Best = item;
            return t;
        }
    }

    [Fact]
    public void The_tree_answers_like_a_brute_force_search_through_inserts_moves_removes_and_a_rebuild()
    {
        var random = new Random(7);
        var tree = new AabbTree();
        var boxes = new Aabb[300];
        var proxies = new int[300];
        // Centres lie within -20 to 20 in x and z and 0 to 10 in y; the half size is 0.1 to 2.1,
        // equal on all axes.
        Aabb RandomBox()
        {
            var c = new Vector3((float)random.NextDouble() * 40 - 20, (float)random.NextDouble() * 10, (float)random.NextDouble() * 40 - 20);
            var e = new Vector3(0.1f + (float)random.NextDouble() * 2);
            return new Aabb(c - e, c + e);
        }
        // Stores the box in the array and in the tree in one step, with its index as the item, so
        // visitors can look the box up again.
        for (int i = 0; i < boxes.Length; i++) proxies[i] = tree.Insert(boxes[i] = RandomBox(), i);
        var alive = new bool[boxes.Length];
        Array.Fill(alive, true);
        // Boxes 0 to 99 are moved, 100 to 149 are removed below, and 150 to 299 stay as inserted.
        for (int i = 0; i < 100; i++) tree.Move(proxies[i], boxes[i] = RandomBox(), 0f);
        for (int i = 100; i < 150; i++)
        {
            tree.Remove(proxies[i]);
            alive[i] = false;
        }
        // The first round searches the tree as the edits left it, the second the tree after
        // Rebuild; both must give the same answers.
        for (int round = 0; round < 2; round++)
        {
            for (int q = 0; q < 50; q++)
            {
                Aabb query = RandomBox();
                var visitor = new Collect { Items = new List<int>() };
                tree.Query(query, ref visitor);
                var expected = Enumerable.Range(0, boxes.Length).Where(i => alive[i] && boxes[i].Overlaps(query));
                // Sorted because the visiting order is not part of the contract. Comparing whole
                // sequences also catches an item reported twice.
                Assert.Equal(expected.OrderBy(i => i), visitor.Items.OrderBy(i => i));
            }
            var ray = new Nearest { Boxes = boxes, Best = -1 };
            Vector3 d = Vector3.Normalize(V(1, 0.2f, 0.5f));
            tree.RayCast(V(0, 0, 0), Aabb.InverseDirection(d), 100f, ref ray);
            int brute = Enumerable.Range(0, boxes.Length).Where(i => alive[i])
                .OrderBy(i => boxes[i].RayEntry(V(0, 0, 0), Aabb.InverseDirection(d), 100f)).First();
            Assert.Equal(brute, ray.Best);
            tree.Rebuild();
        }
        // 300 inserted less 50 removed; moves and rebuilds do not alter the count.
        Assert.Equal(250, tree.Count);
    }

    [Fact]
    public void Statics_are_left_alone_until_they_move_and_are_then_found_where_they_are()
    {
        using var f = new PhysicsFixture();
        for (int i = 0; i < 100; i++) f.Box("Box " + i, V(i * 2, 0, 10), V(1, 1, 1));
        f.Steps(2);
        // Read after two steps, so the changes from adding the boxes are already counted.
        int changes = f.Physics.StaticTree.ChangesSinceRebuild;
        f.Steps(10);
        Assert.Equal(changes, f.Physics.StaticTree.ChangesSinceRebuild);

        f.World.Find("Box 0")!.Transform.Position = V(0, 0, 5);
        f.Steps(1);
        // Exactly one more change: only the moved box is updated, not the other 99.
        Assert.Equal(changes + 1, f.Physics.StaticTree.ChangesSinceRebuild);
        Assert.True(f.Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out RaycastHit hit));
        // The box is 1 deep and centred at z = 5, so its near face is at 4.5.
        Assert.Equal(4.5f, hit.Distance, 3);
    }

    [Fact]
    public void The_exact_segment_to_box_distance_matches_dense_sampling()
    {
        var random = new Random(3);
        for (int k = 0; k < 200; k++)
        {
            var rotation = Quaternion.Normalize(new Quaternion((float)random.NextDouble(), (float)random.NextDouble(), (float)random.NextDouble(), 1f));
            WorldShape box = WorldShape.Box(V(0, 0, 0), rotation, V(1f, 0.5f, 2f));
            Vector3 a = V((float)random.NextDouble() * 8 - 4, (float)random.NextDouble() * 8 - 4, (float)random.NextDouble() * 8 - 4);
            Vector3 b = V((float)random.NextDouble() * 8 - 4, (float)random.NextDouble() * 8 - 4, (float)random.NextDouble() * 8 - 4);
            // SegmentBox returns the squared distance, hence the root.
            float exact = MathF.Sqrt(Geometry.SegmentBox(box, a, b, out Vector3 onSegment, out Vector3 onBox));
            float sampled = float.PositiveInfinity;
            for (int i = 0; i <= 2000; i++)
            {
                Vector3 p = Vector3.Lerp(a, b, i / 2000f);
                Vector3 local = box.ToLocal(p);
                // Measured in the box's local space, which is valid because a rotation keeps
                // distances.
                sampled = MathF.Min(sampled, Vector3.Distance(local, Geometry.ClosestOnBoxLocal(local, box.HalfExtents)));
            }
            // Samples can only miss the closest point, so the sampled value is never below the
            // true one, apart from rounding. The segment is at most about 13.9 long, so samples
            // are under 0.007 apart and the excess stays below 0.01.
            Assert.InRange(exact, sampled - 0.01f, sampled + 1e-4f);
            Assert.Equal(exact, Vector3.Distance(onSegment, onBox), 3);
        }
    }
}
