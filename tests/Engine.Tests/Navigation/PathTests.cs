/*
 * Checks the paths the navigation world plans, without an agent walking them. Each test lays out
 * floors, walls or ramps through the fixture, asks for a path and compares status, corners and
 * length with the geometry. Complete means the goal is reached, Partial that the path ends at the
 * nearest reachable point, and Invalid that no path was found. Several tests then switch, move or
 * mark parts of the scene and ask again, which shows when the mesh takes up a change.
 */
using System.Numerics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.Navigation.NavigationFixture;

namespace Engine.Tests.Navigation;

public sealed class PathTests
{
    /// <summary>
    /// The clearance in metres expected from floor edges and obstacles: a floor ending at x 4 can
    /// be walked up to 3.7. The expected corners and end points below build on it.
    /// </summary>
    private const float Radius = 0.3f;

    [Fact]
    public void An_L_shaped_corridor_turns_at_its_inner_corner_and_measures_the_sum_of_its_legs()
    {
        using var f = new NavigationFixture();
        f.Floor("Leg A", 0, 0, 10, 2);
        // Leg B joins the first floor along z 2 between x 8 and 10, so the two form an L whose
        // inner corner is (8, 2).
        f.Floor("Leg B", 8, 2, 10, 10);
        Vector3 start = V(1, 0, 1), end = V(9, 0, 9);
        NavMeshPath path = f.Path(start, end);

        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        Assert.Equal(start, path.Corners[0]);
        Assert.Equal(end, path.Corners[^1]);
        // The walkable corridor keeps the agent radius from the floor's edges, so the path bends round
        // the inner corner (8, 2) at that distance: the corners between the ends hug a quarter circle there.
        Assert.InRange(path.Corners.Count, 3, 5);
        for (int i = 1; i < path.Corners.Count - 1; i++)
        {
            Assert.InRange(Vector3.Distance(V(8, 0, 2), path.Corners[i]), Radius, Radius + 0.1f);
        }
        Vector3 corner = V(8 + Radius, 0, 2 - Radius);
        float legs = Vector3.Distance(start, corner) + Vector3.Distance(corner, end);
        // The point (8.3, 1.7) is a radius from both edges but about 0.42 m from the corner, so a
        // path hugging the arc is slightly shorter. The legs sum to about 14.67 m, which makes the
        // allowed range 14.52 to 14.67.
        Assert.InRange(path.Length, legs * 0.99f, legs);
        Assert.True(path.Length > Vector3.Distance(start, end) + 3f);
    }

    [Fact]
    public void A_path_around_a_wall_never_passes_through_it()
    {
        using var f = new NavigationFixture();
        f.Floor("Floor", -10, -10, 10, 10);
        GameObject wall = f.Wall("Wall", -6, -0.1f, 6, 0.1f);
        NavMeshPath path = f.Path(V(0, 0, -5), V(1, 0, 5));
        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        Assert.True(path.Corners.Count >= 3);
        // Every leg stays the agent radius clear of the wall, give or take half a bake cell.
        var box = wall.GetComponent<BoxCollider>()!;
        for (int i = 1; i < path.Corners.Count; i++)
        {
            // Raised by 1 m, so the leg is measured against the side of the 3 m wall and not along
            // its foot.
            Vector3 a = path.Corners[i - 1] + V(0, 1, 0), b = path.Corners[i] + V(0, 1, 0);
            // SegmentBox gives a squared distance, hence the root.
            float clearance = MathF.Sqrt(Geometry.SegmentBox(box.Shape, a, b, out _, out _));
            Assert.True(clearance > Radius - 0.05f, $"leg {a} -> {b} passes {clearance} m from the wall");
        }
        // The limit works out at 19 m. The way round the wall's right end takes about 15.4 m, so a
        // needless detour would show.
        Assert.True(path.Length < 10f + 2f * 6.5f - 4f, $"length {path.Length}");
    }

    [Fact]
    public void An_unreachable_goal_gives_a_partial_path_to_the_nearest_reachable_point()
    {
        using var f = new NavigationFixture();
        f.Floor("Island A", 0, 0, 4, 4);
        f.Floor("Island B", 6, 0, 10, 4);
        NavMeshPath path = f.Path(V(1, 0, 2), V(8, 0, 2));
        Assert.Equal(NavMeshPathStatus.Partial, path.Status);
        Vector3 last = path.Corners[^1];
        // The first island ends at x 4, so the last corner is expected at 3.7, on the side facing
        // the goal.
        Assert.True(Vector3.Distance(V(4 - Radius, 0, 2), last) < 0.02f, $"ends at {last}");

        NavMeshPath nowhere = new();
        // This goal has no floor near it, unlike the one above, which stands on a mesh that is
        // merely not connected. That is the difference between Invalid and Partial.
        Assert.False(f.Navigation.CalculatePath(V(1, 0, 2), V(30, 0, 30), nowhere));
        Assert.Equal(NavMeshPathStatus.Invalid, nowhere.Status);
        Assert.Empty(nowhere.Corners);
    }

    /// <summary>
    /// The reach is not symmetrical: 2.4 m above the floor still finds it and 3 m does not, while
    /// below it 0.4 m works and 1 m does not.
    /// </summary>
    public static TheoryData<float, bool> Heights => new()
    {
        // how far above the floor the start is, whether it still projects onto the mesh
        { 0f, true },
        { 1.5f, true },
        { 2.4f, true },
        { 3f, false },
        { -0.4f, true },
        { -1f, false },
    };

    [Theory]
    [MemberData(nameof(Heights))]
    public void Ends_floating_above_the_floor_still_find_the_floor(float above, bool found)
    {
        using var f = new NavigationFixture();
        f.Floor("Floor", 0, 0, 10, 10);
        NavMeshPath path = f.Path(V(2, above, 2), V(8, 0, 8));
        Assert.Equal(found, path.Status == NavMeshPathStatus.Complete);
        // The path starts at the projected point on the floor, not at the height that was passed
        // in.
        if (found) Assert.Equal(V(2, 0, 2), path.Corners[0]);
    }

    [Fact]
    public void A_region_switched_off_drops_out_and_comes_back_without_a_rebake()
    {
        using var f = new NavigationFixture();
        f.Floor("Hall", 0, 0, 4, 4);
        // Hall, corridor and room lie end to end along x, so the corridor is the sole link between
        // start and goal.
        f.Floor("Corridor", 4, 1, 8, 3);
        GameObject inner = f.World.CreateObject("Inner house");
        f.Floor("Room", 8, 0, 12, 4, parent: inner.Transform);
        Vector3 from = V(1, 0, 2), to = V(11, 0, 2);
        Assert.Equal(NavMeshPathStatus.Complete, f.Path(from, to).Status);
        // Read after the first path, when the mesh exists; the same number at the end shows that
        // switching regions did not bake again.
        int generation = f.Navigation.Generation;

        inner.SetActive(false);
        // With the room off, the nearest mesh is the corridor about 3 m away, well outside the 0.5
        // m search.
        Assert.False(f.Navigation.SamplePosition(to, out _, 0.5f));
        Assert.False(f.Navigation.CalculatePath(from, to, new NavMeshPath()));
        f.World.Find("Corridor")!.GetComponent<NavMeshSurface>()!.Enabled = false;
        // The room is back but its link is off, so the goal is on the mesh yet cannot be reached:
        // Partial instead of a failed search.
        inner.SetActive(true);
        Assert.Equal(NavMeshPathStatus.Partial, f.Path(from, to).Status);

        f.World.Find("Corridor")!.GetComponent<NavMeshSurface>()!.Enabled = true;
        Assert.Equal(NavMeshPathStatus.Complete, f.Path(from, to).Status);
        Assert.Equal(generation, f.Navigation.Generation);
    }

    [Fact]
    public void An_obstacle_switched_off_opens_the_way_and_back_on_closes_it()
    {
        using var f = new NavigationFixture();
        f.Floor("Floor", 0, 0, 12, 4);
        // The wall spans the floor's full depth, z 0 to 4, which leaves no way round it.
        GameObject blocker = f.Wall("Blocker", 5.9f, 0, 6.1f, 4);
        Vector3 from = V(1, 0, 2), to = V(11, 0, 2);
        Assert.Equal(NavMeshPathStatus.Partial, f.Path(from, to).Status);
        blocker.SetActive(false);
        NavMeshPath open = f.Path(from, to);
        Assert.Equal(NavMeshPathStatus.Complete, open.Status);
        // Once open, the path is the straight line from x 1 to x 11.
        Assert.Equal(10f, open.Length, 2);
        blocker.SetActive(true);
        Assert.Equal(NavMeshPathStatus.Partial, f.Path(from, to).Status);
    }

    [Fact]
    public void A_moved_obstacle_is_baked_where_it_came_to_rest_once_it_stands_still()
    {
        using var f = new NavigationFixture();
        f.Floor("Floor", 0, 0, 12, 4);
        GameObject blocker = f.Wall("Blocker", 5.9f, 0, 6.1f, 4);
        Vector3 from = V(1, 0, 2), to = V(11, 0, 2);
        Assert.Equal(NavMeshPathStatus.Partial, f.Path(from, to).Status);
        // It slides off the floor over ten frames, then rests.
        for (int i = 1; i <= 10; i++)
        {
            // Ten moves of 0.5 m carry the wall from z 0..4 to z 5..9, clear of the floor.
            blocker.Transform.Position += V(0, 0, 0.5f);
            f.Host.Step();
        }
        // The wall has only just stopped, so the mesh still holds its old place.
        Assert.Equal(NavMeshPathStatus.Partial, f.Path(from, to).Status);
        // 31 frames of 0.02 s are 0.62 s of standing still, enough for the new place to be taken
        // up.
        f.Host.Step(31);
        Assert.Equal(NavMeshPathStatus.Complete, f.Path(from, to).Status);
    }

    [Fact]
    public void Characters_walk_through_doorways_and_closed_leaves_cut_only_when_marked()
    {
        using var f = new NavigationFixture();
        f.Floor("Floor", 0, 0, 10, 10);
        f.Wall("Wall left", 0, 4.9f, 4.5f, 5.1f);
        f.Wall("Wall right", 5.5f, 4.9f, 10, 5.1f);
        // The leaf fills the 1 m doorway but is not marked, so paths ignore it. After the radius
        // is taken off both sides, a strip 0.4 m wide remains to walk through.
        GameObject leaf = f.Wall("Door leaf", 4.5f, 4.95f, 5.5f, 5.05f, obstacle: false);
        Vector3 from = V(2, 0, 2), to = V(8, 0, 8);
        NavMeshPath through = f.Path(from, to);
        Assert.Equal(NavMeshPathStatus.Complete, through.Status);
        Assert.Contains(through.Corners, c => c.X > 4.5f && c.X < 5.5f && MathF.Abs(c.Z - 5f) < 0.5f);

        // Marking the same box, without moving it, is what closes the doorway.
        leaf.AddComponent<NavMeshObstacle>();
        Assert.Equal(NavMeshPathStatus.Partial, f.Path(from, to).Status);
    }

    [Fact]
    public void Floors_at_different_levels_join_by_a_ramp_and_by_stairs()
    {
        using var f = new NavigationFixture();
        f.Floor("Ground", 0, 0, 20, 6);
        f.Floor("Upper", 0, 10, 20, 16, top: 3f);
        // A ramp from (2, 0, 6) up to (2, 3, 10) on the left; stairs of 0.25 m steps on the right.
        GameObject ramp = f.World.CreateObject("Ramp");
        float length = MathF.Sqrt(16 + 9), angle = MathF.Atan2(3, 4) * 180f / MathF.PI;
        // The slope is 5 m long at about 36.87 degrees, whose cosine is 0.8. Lowering the centre
        // by 0.1 / 0.8 / 2 = 0.0625 m puts the upper face, not the middle of the slab, at height
        // 1.5 halfway up.
        ramp.Transform.Position = V(3, 1.5f - 0.1f / MathF.Cos(angle * MathF.PI / 180f) * 0.5f, 8);
        // Negative, because a positive pitch tips forward down and this ramp climbs towards +z.
        ramp.Transform.EulerAngles = V(-angle, 0, 0);
        ramp.AddComponent<BoxCollider>().Size = V(2, 0.1f, length);
        ramp.AddComponent<NavMeshSurface>();
        for (int i = 0; i < 12; i++)
        {
            float z0 = 6 + i * (4f / 12f);
            // The steps are a third of a metre deep, and the twelfth has its top at 12 * 0.25 = 3,
            // level with the upper floor.
            f.Floor("Step " + i, 16, z0, 18, z0 + 4f / 12f, top: (i + 1) * 0.25f);
        }
        NavMeshPath viaRamp = f.Path(V(3, 0, 1), V(3, 3, 14));
        Assert.Equal(NavMeshPathStatus.Complete, viaRamp.Status);
        Assert.Equal(3f, viaRamp.Corners[^1].Y, 2);
        // The level distance from z 1 to z 14 is 13 m, the least a path can measure; 0.01 allows
        // for rounding.
        Assert.True(viaRamp.Length >= 13f - 0.01f && viaRamp.Length < 14f, $"length {viaRamp.Length}");

        NavMeshPath viaStairs = f.Path(V(17, 0, 1), V(17, 3, 14));
        Assert.Equal(NavMeshPathStatus.Complete, viaStairs.Status);
        // The staircase covers x 16 to 18 and the ramp x 2 to 4, so these corners show that the
        // stairs were used.
        Assert.All(viaStairs.Corners, c => Assert.InRange(c.X, 16f, 18f));

        // Nothing under the upper floor's far half connects it, so the ground's end there is not reachable from above by a straight fall.
        Assert.True(f.Navigation.SamplePosition(V(10, 3.5f, 13), out NavMeshHit hit, 1f));
        Assert.Equal(3f, hit.Position.Y, 3);
        // The sample point is at height 3.5 and the upper floor at 3, which gives 0.5 m, inside
        // the 1 m search.
        Assert.Equal(0.5f, hit.Distance, 3);
    }
}
