/*
 * Checks that colliders without a rigid body are found where their transform now puts them, both
 * by raycasts and by trigger pairing. Each test builds a headless world with PhysicsFixture and
 * steps it so that the old placement has been processed. It then changes the transform directly,
 * or through a tween on a parent, and asks again. Some cases read the collider's bounds or cast a
 * ray between the move and the next step, and such a read must not use up the move.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

/// <summary>Colliders without a body that code moves: the broad phase must follow every move, however often their shapes are read.</summary>
public sealed class MovedStaticTests
{
    [Fact]
    public void A_trigger_moved_onto_a_standing_player_enters_even_when_its_bounds_were_read_first()
    {
        using var f = new PhysicsFixture();
        f.Box("Floor", V(0, -0.5f, 0), V(20, 1, 20));
        CharacterController player = f.Character("Player", V(0, 0, 0));
        f.Record(player.GameObject);
        GameObject check = f.Record(f.Box("Check", V(8, 1.1f, 8), V(2, 2, 2), trigger: true)).GameObject;
        f.Steps(2);
        Assert.Empty(f.Timeline);

        check.Transform.Position = V(0, 1.1f, 0);
        _ = check.GetComponent<BoxCollider>()!.Bounds;
        // The ray's result is discarded; only the query matters. Frame 3 is the two settling steps
        // plus this one.
        f.Physics.Raycast(V(0, 5, 0), V(0, -1, 0), out _, 10f);
        f.Steps(1);

        Assert.Equal(new[] { "3: Player enter Check", "3: Check enter Player" }, f.Timeline);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_moved_box_is_hit_at_its_new_place_and_missed_at_its_old_one(bool queriesInBetween)
    {
        using var f = new PhysicsFixture();
        GameObject box = f.Box("Crate", V(0, 0, 0), V(1, 1, 1));
        f.Steps(1);

        box.Transform.Position = V(10, 0, 0);
        if (queriesInBetween)
        {
            _ = box.GetComponent<BoxCollider>()!.Bounds;
            Assert.False(f.Physics.Raycast(V(0, 5, 0), V(0, -1, 0), 10f));
        }
        AssertOnlyAtNewPlace();

        f.Steps(100);
        AssertOnlyAtNewPlace();

        void AssertOnlyAtNewPlace()
        {
            // Both rays run from y = 5 down to y = -5, so a box left behind at x = 0 would be hit.
            Assert.True(f.Physics.Raycast(V(10, 5, 0), V(0, -1, 0), out RaycastHit hit, 10f));
            Assert.Same(box, hit.GameObject);
            Assert.False(f.Physics.Raycast(V(0, 5, 0), V(0, -1, 0), 10f));
        }
    }

    [Fact]
    public void A_tweened_door_leaf_blocks_a_sight_ray_at_every_frame_of_its_swing()
    {
        // At 1/60 s a frame is shorter than a 0.02 s fixed step, so some frames move the leaf
        // without running one.
        using var f = new PhysicsFixture(deltaSeconds: 1f / 60f);
        GameObject pivot = f.World.CreateObject("Pivot");
        GameObject leaf = f.Box("Leaf", V(0.5f, 1, 0), V(1, 2, 0.05f));
        leaf.Transform.SetParent(pivot.Transform);
        f.Steps(1);
        f.World.Tweens.Rotate(pivot.Transform, V(0, 90, 0), 1f);

        // The one-second tween takes 60 frames; the other ten check the leaf at rest.
        for (int frame = 0; frame < 70; frame++)
        {
            // A sight ray through where the leaf is drawn now, from two metres in front of it.
            Vector3 middle = leaf.Transform.Position;
            Vector3 facing = leaf.Transform.Forward;
            Assert.True(f.Physics.Raycast(middle + facing * 2f, -facing, out RaycastHit hit, 4f), $"frame {frame}: the ray passed the leaf");
            Assert.Same(leaf, hit.GameObject);
            // The leaf is 0.05 thick, so its face lies 0.025 nearer than its middle, at 1.975.
            Assert.Equal(2f - 0.025f, hit.Distance, 3);
            f.Steps(1);
        }
        Assert.Equal(90f, pivot.Transform.EulerAngles.Y, 2);
    }
}
