/*
 * Covers the world's queries: single raycasts, raycasts that gather several hits, and sphere
 * overlaps. The tests place simple shapes at known coordinates, so the expected distances follow
 * from sizes and positions. Most query straight after building the scene, without a single step,
 * which means that new, moved, disabled and re-layered colliders must be seen at once. Filtering
 * by trigger setting, layer mask and enabled state is checked by putting the excluded object
 * nearer than the one that should be hit.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public sealed class RaycastTests
{
    /// <summary>
    /// The shapes sit at the origin, so distance is the ray's start minus the shape's reach. The
    /// plain box reaches 1, giving 5 - 1 = 4. Turned by 45 degrees, its edge reaches sqrt(2),
    /// giving about 3.586. The lying capsule of height 3 reaches 1.5, giving 3.5. The direction of
    /// length 3 must still yield 9, the way from y = 10 down to the top at y = 1.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, Vector3> Shapes => new()
    {
        // shape, ray origin, direction, expected distance, expected normal
        { "box", V(-5, 0, 0), V(1, 0, 0), 4f, V(-1, 0, 0) },
        { "box turned 45 degrees", V(-5, 0, 0), V(1, 0, 0), 5f - MathF.Sqrt(2f), Vector3.Normalize(V(-1, 0, -1)) },
        { "box from above, unnormalised direction", V(0.2f, 10, 0.3f), V(0, -3, 0), 9f, V(0, 1, 0) },
        { "sphere", V(0, 0, -5), V(0, 0, 1), 4f, V(0, 0, -1) },
        { "capsule side", V(-5, 0.5f, 0), V(1, 0, 0), 4.5f, V(-1, 0, 0) },
        { "capsule cap", V(0, 10, 0), V(0, -1, 0), 9f, V(0, 1, 0) },
        { "capsule lying along x", V(-5, 0, 0), V(1, 0, 0), 3.5f, V(-1, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_nearest_hit_reports_distance_point_and_normal(string shape, Vector3 origin, Vector3 direction, float distance, Vector3 normal)
    {
        using var f = new PhysicsFixture();
        GameObject target = Make(f, shape);
        Assert.True(f.Physics.Raycast(origin, direction, out RaycastHit hit, 100f));
        Assert.Same(target, hit.GameObject);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.True(Vector3.Distance(normal, hit.Normal) < 1e-3f, $"normal {hit.Normal}");
        // The direction is normalised here because one row passes a longer one, while the distance
        // is in world units.
        Assert.True(Vector3.Distance(origin + Vector3.Normalize(direction) * distance, hit.Point) < 1e-3f);
        // A limit one centimetre short of the surface must miss, which also shows that the limit
        // is not scaled by the direction's length.
        Assert.False(f.Physics.Raycast(origin, direction, out _, distance - 0.01f));
    }

    /// <summary>
    /// Builds the target for a row of Shapes by its name. Both upright capsule rows fall through to
    /// the default branch, and so would a misspelt name, so a new shape needs its own case.
    /// </summary>
    private static GameObject Make(PhysicsFixture f, string shape)
    {
        switch (shape)
        {
            case "box": return f.Box("Target", V(0, 0, 0), V(2, 2, 2));
            case "box turned 45 degrees": return f.Box("Target", V(0, 0, 0), V(2, 2, 2), euler: V(0, 45, 0));
            case "box from above, unnormalised direction": return f.Box("Target", V(0, 0, 0), V(2, 2, 2));
            case "sphere": return f.Sphere("Target", V(0, 0, 0), 1f);
            case "capsule lying along x":
            {
                GameObject o = f.World.CreateObject("Target");
                var capsule = o.AddComponent<CapsuleCollider>();
                // Direction 0 lays the capsule along x, so its height of 3 spans x from -1.5 to
                // 1.5. The default branch leaves Direction alone and expects an upright capsule.
                capsule.Direction = 0;
                capsule.Height = 3f;
                capsule.Radius = 0.5f;
                return o;
            }
            default:
            {
                GameObject o = f.World.CreateObject("Target");
                var capsule = o.AddComponent<CapsuleCollider>();
                capsule.Height = 2f;
                capsule.Radius = 0.5f;
                return o;
            }
        }
    }

    [Fact]
    public void A_ray_from_inside_a_capsule_ignores_it_and_finds_what_lies_beyond()
    {
        using var f = new PhysicsFixture();
        GameObject villain = f.World.CreateObject("Villain");
        villain.AddComponent<CapsuleCollider>();
        f.Box("Wall", V(0, 0, 5), V(4, 4, 0.2f));
        // The ray starts within the capsule, which keeps its default size, so its far side must
        // not count as a hit. The wall's near face is at 5 - 0.1 = 4.9.
        Assert.True(f.Physics.Raycast(V(0, 0.5f, 0), V(0, 0, 1), out RaycastHit hit, 50f));
        Assert.Equal("Wall", hit.GameObject.Name);
        Assert.Equal(4.9f, hit.Distance, 3);
    }

    [Fact]
    public void Triggers_are_ignored_unless_asked_for()
    {
        using var f = new PhysicsFixture();
        // The volume begins at z = 1.5, well before the wall's face at 4.5, so it wins whenever
        // triggers count.
        f.Box("Door volume", V(0, 0, 2), V(2, 2, 1), trigger: true);
        f.Box("Wall", V(0, 0, 5), V(2, 2, 1));
        f.Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out RaycastHit byDefault);
        f.Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out RaycastHit asked, 50f, LayerMask.AllLayers, QueryTriggerInteraction.Collide);
        Assert.Equal("Wall", byDefault.GameObject.Name);
        Assert.Equal("Door volume", asked.GameObject.Name);
        // The world-wide setting changes the outcome for a call that passes no trigger option, the
        // same call that found the wall above.
        f.Physics.QueriesHitTriggers = true;
        f.Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out RaycastHit global);
        Assert.Equal("Door volume", global.GameObject.Name);
    }

    [Fact]
    public void Layer_masks_pick_layers_by_name_and_the_default_mask_skips_ignore_raycast()
    {
        using var f = new PhysicsFixture();
        // The layer numbers matter below: names map to bits 8 and 9 in the expected mask. Names
        // are set through static calls, not on the fixture's world.
        LayerMask.SetLayerName(8, "House");
        LayerMask.SetLayerName(9, "Player");
        f.Box("Glass", V(0, 0, 1), V(2, 2, 0.1f)).Layer = LayerMask.IgnoreRaycast;
        f.Box("Prop", V(0, 0, 2), V(2, 2, 0.1f));
        f.Box("Wall", V(0, 0, 3), V(2, 2, 0.1f)).Layer = LayerMask.NameToLayer("House");
        f.Box("Player", V(0, 0, 4), V(2, 2, 0.1f)).Layer = LayerMask.NameToLayer("Player");

        Assert.Equal(LayerMask.AllLayers & ~(1 << 2), LayerMask.DefaultRaycastLayers);
        // An unknown name adds no bit to the mask, whereas NameToLayer answers -1 for it.
        Assert.Equal((1 << 8) | (1 << 9), LayerMask.GetMask("House", "Player", "No such layer"));
        Assert.Equal(-1, LayerMask.NameToLayer("No such layer"));
        Assert.Equal("Ignore Raycast", LayerMask.LayerToName(2));

        // Gives the name of the nearest object the mask lets through, or "-" on a miss. The four
        // boxes stand in line, so each narrower mask reveals one further back.
        string First(int mask) => f.Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out RaycastHit hit, 50f, mask) ? hit.GameObject.Name : "-";
        Assert.Equal("Prop", First(LayerMask.DefaultRaycastLayers));
        Assert.Equal("Glass", First(LayerMask.AllLayers));
        Assert.Equal("Wall", First(LayerMask.GetMask("House", "Player")));
        Assert.Equal("Player", First(LayerMask.GetMask("Player")));
    }

    [Fact]
    public void Disabled_colliders_and_inactive_objects_are_not_hit()
    {
        using var f = new PhysicsFixture();
        // One box loses only its collider and the next its whole object; either is enough to let
        // the ray through.
        f.Box("Near", V(0, 0, 1), V(2, 2, 0.1f)).GetComponent<BoxCollider>()!.Enabled = false;
        f.Box("Middle", V(0, 0, 2), V(2, 2, 0.1f)).SetActive(false);
        f.Box("Far", V(0, 0, 3), V(2, 2, 0.1f));
        Assert.True(f.Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out RaycastHit hit));
        Assert.Equal("Far", hit.GameObject.Name);
    }

    [Fact]
    public void All_hits_come_nearest_first_into_a_buffer_or_a_list()
    {
        using var f = new PhysicsFixture();
        // Created farthest first, so creation order cannot pass for order by distance.
        for (int i = 5; i >= 1; i--) f.Box("Board " + i, V(0, 0, i), V(2, 2, 0.1f));
        var buffer = new RaycastHit[3];
        // Five boards compete for three slots: the nearest three must be kept, and the count is
        // what was stored, not what was crossed.
        int count = f.Physics.RaycastAll(V(0, 0, 0), V(0, 0, 1), buffer, 50f);
        Assert.Equal(3, count);
        Assert.Equal(new[] { "Board 1", "Board 2", "Board 3" }, buffer.Select(h => h.GameObject.Name));

        var list = new List<RaycastHit>();
        Assert.Equal(5, f.Physics.RaycastAll(V(0, 0, 0), V(0, 0, 1), list, 50f));
        // Each board is 0.1 thick, so board i is hit at i - 0.05.
        Assert.Equal(new[] { 0.95f, 1.95f, 2.95f, 3.95f, 4.95f }, list.Select(h => MathF.Round(h.Distance, 3)));
    }

    [Fact]
    public void A_character_controller_and_a_moved_body_are_hit_where_they_are_now()
    {
        using var f = new PhysicsFixture();
        CharacterController player = f.Character("Player", V(0, 0, 5));
        Assert.True(f.Physics.Raycast(V(0, 1, 0), V(0, 0, 1), out RaycastHit hit));
        Assert.Same(player, hit.Collider);
        Assert.Equal(4.5f, hit.Distance, 3);

        // No step runs between this move and the next ray, so the query itself must pick up the
        // new place: 8 - 0.5 = 7.5.
        player.Transform.Position = V(0, 0, 8);
        Assert.True(f.Physics.Raycast(V(0, 1, 0), V(0, 0, 1), out hit));
        Assert.Equal(7.5f, hit.Distance, 3);
    }

    [Fact]
    public void Overlap_sphere_lists_touching_colliders_in_creation_order()
    {
        using var f = new PhysicsFixture();
        f.Box("A", V(2, 0, 0), V(1, 1, 1));
        f.Sphere("B", V(0, 0, 2.2f), 0.5f);
        f.Box("Far", V(9, 0, 0), V(1, 1, 1));
        f.Box("C", V(-1, 0, 0), V(1, 1, 1), trigger: true);
        var results = new Collider[8];
        // The radius of 2 reaches A, whose near face is at x = 1.5, and B, whose surface comes to
        // 2.2 - 0.5 = 1.7. Both centres are at 2 or beyond, so surfaces decide, not centres. C is
        // near enough but is a trigger, which the default call leaves out.
        int count = f.Physics.OverlapSphere(V(0, 0, 0), 2f, results);
        // Entries past the returned count are not results, hence the Take.
        Assert.Equal(new[] { "A", "B" }, results.Take(count).Select(c => c.Name));
        count = f.Physics.OverlapSphere(V(0, 0, 0), 2f, results, LayerMask.AllLayers, QueryTriggerInteraction.Collide);
        Assert.Equal(new[] { "A", "B", "C" }, results.Take(count).Select(c => c.Name));
    }
}
