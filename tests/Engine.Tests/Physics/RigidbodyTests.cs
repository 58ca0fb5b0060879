/*
 * Exercises rigid bodies from forces to resting contact: how impulses become velocity, how bodies
 * land, sleep, wake, stack and bounce, and what collision callbacks report. Tests build a collider
 * with PhysicsFixture, turn it into a body with the Body helper and then step the world in 0.02 s
 * slices. Exact velocities are compared after one step, where the arithmetic can be done by hand.
 * Longer simulations are judged by ranges, except for the repeatability test, which demands
 * identical results.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public sealed class RigidbodyTests
{
    /// <summary>
    /// The object should already carry its collider, as the fixture's builders leave it. Tests of
    /// pure force arithmetic switch gravity off so that it adds nothing to the velocity.
    /// </summary>
    private static Rigidbody Body(GameObject o, float mass = 1f, bool gravity = true)
    {
        var body = o.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.UseGravity = gravity;
        return body;
    }

    /// <summary>
    /// The floor's top is at y = 0, so a resting object's centre height equals half its size. Tests
    /// also look it up by the name "Floor".
    /// </summary>
    private static PhysicsFixture WithFloor()
    {
        var f = new PhysicsFixture();
        f.Box("Floor", V(0, -0.5f, 0), V(40, 1, 40));
        return f;
    }

    [Fact]
    public void A_box_thrown_by_an_impulse_lands_and_comes_to_rest_on_the_floor()
    {
        using PhysicsFixture f = WithFloor();
        Rigidbody box = Body(f.Box("Crate", V(0, 2, 0), V(0.5f, 0.5f, 0.5f)));
        box.AddForce(V(3, 4, 0), ForceMode.Impulse);
        // Forces are only stored when added; velocity stays zero until the next step applies them.
        Assert.Equal(Vector3.Zero, box.Velocity);
        f.Steps(1);
        Assert.Equal(3f, box.Velocity.X, 4);
        // One step of gravity takes off 9.81 * 0.02 = 0.1962, leaving 3.8038.
        Assert.Equal(4f - 9.81f * 0.02f, box.Velocity.Y, 4);

        var heights = new List<float>();
        for (int i = 0; i < 250; i++)
        {
            f.Steps(1);
            heights.Add(box.Position.Y);
        }
        Assert.True(box.Position.X > 1f, $"it flew to {box.Position}");
        Assert.True(box.IsSleeping);
        Assert.Equal(Vector3.Zero, box.Velocity);
        // Resting on a face: the centre half a size up, and no jitter over the last second.
        Assert.InRange(box.Position.Y, 0.24f, 0.251f);
        // 250 heights are recorded, so skipping 200 leaves 50 steps of 0.02 s, one second.
        IEnumerable<float> lastSecond = heights.Skip(200);
        Assert.True(lastSecond.Max() - lastSecond.Min() < 1e-3f);
        float tilt = Vectors.Angle(box.Transform.Up, Vectors.Up);
        // A tumbling cube may settle on any face, so upright, on its side and upside down are all
        // accepted within a degree.
        Assert.True(tilt < 1f || MathF.Abs(tilt - 90f) < 1f || tilt > 179f, $"tilted {tilt} degrees");
    }

    [Fact]
    public void A_landing_reports_the_impact_speed_to_both_sides_once()
    {
        using PhysicsFixture f = WithFloor();
        EventRecorder floor = f.Record(f.World.Find("Floor")!);
        // The ball's centre starts one radius above the drop height, so its lowest point falls
        // exactly 1.25 m.
        GameObject ball = f.Sphere("Ball", V(0, 1.25f + 0.25f, 0), 0.25f);
        EventRecorder ballEvents = f.Record(ball);
        Body(ball);
        f.Steps(100);
        // One line from the floor and one from the ball. Staying in contact must not repeat them,
        // and settling must not break the contact.
        Assert.Equal(2, f.Timeline.Count(line => line.Contains(" hit ")));
        Assert.DoesNotContain(f.Timeline, line => line.Contains(" part "));
        // Dropped 1.25 m: about sqrt(2 g h) = 4.95 m/s at impact; each side sees the other's velocity relative to itself.
        Assert.InRange(floor.LastCollision!.RelativeVelocity.Y, -5.1f, -4.8f);
        Assert.InRange(ballEvents.LastCollision!.RelativeVelocity.Y, 4.8f, 5.1f);
        Assert.Equal("Ball", floor.LastCollision.GameObject.Name);
        Assert.True(ballEvents.LastCollision.Normal.Y > 0.99f);
    }

    /// <summary>
    /// Force is 10 / 2 * 0.02 = 0.1 and Acceleration drops the mass: 10 * 0.02 = 0.2. Impulse drops
    /// the time: 10 / 2 = 5. VelocityChange drops both and gives 10.
    /// </summary>
    public static TheoryData<ForceMode, float> Modes => new()
    {
        // 10 units along x on a 2 kg body over one 0.02 s step
        { ForceMode.Force, 0.1f },
        { ForceMode.Acceleration, 0.2f },
        { ForceMode.Impulse, 5f },
        { ForceMode.VelocityChange, 10f },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Each_force_mode_changes_velocity_by_its_own_rule(ForceMode mode, float expected)
    {
        using var f = new PhysicsFixture();
        Rigidbody body = Body(f.Sphere("Body", V(0, 0, 0), 0.5f), mass: 2f, gravity: false);
        body.AddForce(V(10, 0, 0), mode);
        f.Steps(1);
        Assert.Equal(expected, body.Velocity.X, 4);
        // The second step must leave the speed alone: a force acts for one step only, and nothing
        // slows the body here.
        f.Steps(1);
        Assert.Equal(expected, body.Velocity.X, 4);
    }

    /// <summary>
    /// The speed is force * (1 - distance / 10) * 0.02, so 500 at distance 2 gives 500 * 0.8 * 0.02
    /// = 8. Beyond the radius the factor stops at zero instead of turning negative, and a negative
    /// force pulls inwards. Distance runs to the body's centre: measured to the sphere's surface,
    /// the row at 10 would give 0.5.
    /// </summary>
    public static TheoryData<float, float, float> Explosions => new()
    {
        // force, distance from the centre, expected speed away from it (mass 1, radius 10, one step)
        { 500f, 2f, 8f },
        { 500f, 5f, 5f },
        { 500f, 10f, 0f },
        { 500f, 12f, 0f },
        { -500f, 5f, -5f },
    };

    [Theory]
    [MemberData(nameof(Explosions))]
    public void An_explosion_falls_off_linearly_to_its_radius(float force, float distance, float expected)
    {
        using var f = new PhysicsFixture();
        Rigidbody body = Body(f.Sphere("Body", V(distance, 0, 0), 0.5f), gravity: false);
        body.AddExplosionForce(force, V(0, 0, 0), 10f);
        f.Steps(1);
        Assert.Equal(expected, body.Velocity.X, 3);
        Assert.Equal(0f, body.Velocity.Y, 4);
    }

    [Fact]
    public void The_upwards_modifier_lifts_what_it_throws()
    {
        using var f = new PhysicsFixture();
        Rigidbody body = Body(f.Sphere("Body", V(3, 0, 0), 0.5f), gravity: false);
        body.AddExplosionForce(100f, V(0, 0, 0), 10f, upwardsModifier: 3f, ForceMode.Impulse);
        f.Steps(1);
        // Equal speeds fit a blast centre taken 3 units lower: the offset to the body becomes (3,
        // 3, 0), a push at 45 degrees.
        Assert.Equal(body.Velocity.X, body.Velocity.Y, 3);
    }

    [Fact]
    public void Relative_force_and_torque_follow_the_body_axes()
    {
        using var f = new PhysicsFixture();
        GameObject o = f.Box("Body", V(0, 0, 0), V(1, 1, 1), euler: V(0, 90, 0));
        Rigidbody body = Body(o, gravity: false);
        // Without this, drag could shave the spin during the step, and the comparison with 90
        // would no longer be exact.
        body.AngularDrag = 0f;
        body.AddRelativeForce(V(0, 0, 1), ForceMode.VelocityChange);
        body.AddRelativeTorque(V(0, 0, 90), ForceMode.VelocityChange);
        f.Steps(1);
        // Turned 90 degrees about y, the body's forward is world +x.
        Assert.True(Vector3.Distance(V(1, 0, 0), body.Velocity) < 1e-4f, $"velocity {body.Velocity}");
        Assert.True(Vector3.Distance(V(90, 0, 0), body.AngularVelocity) < 1e-2f, $"spin {body.AngularVelocity}");
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(40f)]
    public void A_fast_stone_stops_at_a_thin_wall_instead_of_passing_through(float speed)
    {
        using var f = new PhysicsFixture();
        f.Box("Wall", V(0, 0, 5), V(4, 4, 0.05f));
        Rigidbody stone = Body(f.Sphere("Stone", V(0, 0, 0), 0.05f), gravity: false);
        // At 40 m/s the stone covers 0.8 m per step, far more than the wall's 0.05 m, so checking
        // only its position at the end of each step could miss the wall. Unhindered, even the
        // slower stone would reach z = 12 in 60 steps.
        stone.Velocity = V(0, 0, speed);
        f.Steps(60);
        Assert.True(stone.Position.Z < 5f, $"stone at {stone.Position}");
    }

    [Fact]
    public void A_kinematic_body_ignores_forces_and_gravity_but_pushes_others()
    {
        using PhysicsFixture f = WithFloor();
        Rigidbody pusher = Body(f.Box("Pusher", V(-2, 0.5f, 0), V(1, 1, 1)));
        pusher.IsKinematic = true;
        pusher.AddForce(V(100, 0, 0), ForceMode.Impulse);
        Rigidbody crate = Body(f.Box("Crate", V(0, 0.25f, 0), V(0.5f, 0.5f, 0.5f)));
        // Gives the crate time to fall asleep, so the pusher later has to wake it as well as move
        // it.
        f.Steps(50);
        Assert.Equal(V(-2, 0.5f, 0), pusher.Position);
        Assert.True(crate.IsSleeping);

        for (int i = 0; i < 50; i++)
        {
            // Moving the transform by 0.04 per step amounts to 2 m/s. Over 50 steps the pusher
            // goes from x = -2 to 0 and its front face from -1.5 to 0.5.
            pusher.Transform.Position += V(0.04f, 0, 0);
            f.Steps(1);
        }
        // The pusher's face reached the crate at x = -0.25 and went on for 0.75 m.
        Assert.True(crate.Position.X > 0.7f, $"crate at {crate.Position}");
        // Compares the crate's rear face with the pusher's front face and allows 2 cm of overlap.
        Assert.True(crate.Position.X - 0.25f >= pusher.Position.X + 0.5f - 0.02f, "the crate stays ahead of the pusher");
    }

    [Fact]
    public void A_box_dropped_on_another_comes_to_rest_on_top()
    {
        using PhysicsFixture f = WithFloor();
        Rigidbody lower = Body(f.Box("Lower", V(0, 0.5f, 0), V(1, 1, 1)));
        Rigidbody upper = Body(f.Box("Upper", V(0.1f, 2f, 0), V(1, 1, 1)));
        f.Steps(300);
        // Perfect stacking would give heights 0.5 and 1.5. The ranges allow a slight sinking, more
        // for the upper box because the lower one's adds to it.
        Assert.InRange(lower.Position.Y, 0.49f, 0.501f);
        Assert.InRange(upper.Position.Y, 1.48f, 1.501f);
        Assert.True(lower.IsSleeping && upper.IsSleeping, $"lower {lower.Velocity} {lower.AngularVelocity}, upper {upper.Velocity} {upper.AngularVelocity}, {upper.Position}");
    }

    [Fact]
    public void A_disabled_body_stops_moving_and_its_collider_stands_still()
    {
        using PhysicsFixture f = WithFloor();
        Rigidbody crate = Body(f.Box("Crate", V(0, 3, 0), V(0.5f, 0.5f, 0.5f)));
        f.Steps(5);
        float height = crate.Position.Y;
        crate.Enabled = false;
        f.Steps(20);
        // The comparison is exact: a disabled body must not drift at all, even though it was
        // falling when it was switched off.
        Assert.Equal(height, crate.Position.Y);
        // With its body off, the collider counts as static, yet it still blocks rays.
        Assert.False(crate.GetComponent<BoxCollider>()!.IsDynamic);
        Assert.True(f.Physics.Raycast(V(0, 10, 0), V(0, -1, 0), out RaycastHit hit));
        Assert.Equal("Crate", hit.GameObject.Name);
        crate.Enabled = true;
        f.Steps(100);
        Assert.InRange(crate.Position.Y, 0.24f, 0.251f);
    }

    [Fact]
    public void A_sleeping_body_falls_when_its_floor_goes_away()
    {
        using PhysicsFixture f = WithFloor();
        Rigidbody crate = Body(f.Box("Crate", V(0, 0.25f, 0), V(0.5f, 0.5f, 0.5f)));
        // The basement's top is at y = -5, so the crate should come to rest at -4.75.
        f.Box("Basement", V(0, -5.5f, 0), V(40, 1, 40));
        f.Steps(60);
        Assert.True(crate.IsSleeping);
        // Nothing touches the crate itself; the loss of its support alone must wake it.
        f.World.Find("Floor")!.SetActive(false);
        f.Steps(100);
        Assert.InRange(crate.Position.Y, -4.76f, -4.74f);
    }

    [Fact]
    public void A_bouncy_ball_bounces_back_to_the_height_its_restitution_allows()
    {
        using PhysicsFixture f = WithFloor();
        GameObject ball = f.Sphere("Ball", V(0, 2.25f, 0), 0.25f);
        ball.GetComponent<SphereCollider>()!.Bounciness = 0.8f;
        Rigidbody body = Body(ball);
        f.Record(ball);
        body.AngularDrag = 0f;
        float peak = 0f;
        bool landed = false;
        for (int i = 0; i < 150; i++)
        {
            f.Steps(1);
            // Latches at the first upward velocity. Before that the ball is still falling from 2
            // m, and its starting height would be taken for the peak.
            landed |= body.Velocity.Y > 0f;
            if (landed) peak = MathF.Max(peak, body.Position.Y - 0.25f);
        }
        // Dropped 2 m: the rebound reaches about 0.8^2 * 2 = 1.28 m (a little more, as the step meets the floor late).
        Assert.InRange(peak, 1.15f, 1.45f);
        // Each bounce must end the contact before the next landing opens a new one. Item 2 of a
        // line is its event word.
        Assert.Equal(new[] { "hit", "part", "hit" }, f.Timeline.Take(3).Select(line => line.Split(' ')[2]));

    }

    [Fact]
    public void A_character_walking_into_a_crate_bumps_it_and_both_hear_of_it_once()
    {
        using PhysicsFixture f = WithFloor();
        CharacterController player = f.Character("Player", V(0, 0, 0));
        f.Record(player.GameObject);
        // Taller than the capsule's lower sphere, so it leans on the crate's face rather than tipping it by the edge.
        GameObject crate = f.Box("Crate", V(2.5f, 0.5f, 0), V(1, 1, 1));
        EventRecorder crateEvents = f.Record(crate);
        Body(crate);
        f.Steps(50);
        // It walks at 2 m/s into the crate and keeps leaning on it; a controller stops at bodies rather than shoving them.
        for (int i = 0; i < 60; i++)
        {
            // The small downward part keeps the controller pressed to the floor while it walks.
            player.Move(V(0.04f, -0.04f, 0));
            f.Steps(1);
        }
        // Matching the line's end leaves out the player's own hit on the floor, which shares the
        // timeline.
        Assert.True(1 == f.Timeline.Count(line => line.EndsWith("Crate hit Player")), string.Join("; ", f.Timeline));
        Assert.Equal(1, f.Timeline.Count(line => line.EndsWith("Player hit Crate")));
        Assert.DoesNotContain(f.Timeline, line => line.Contains(" part "));
        // The crate sees the player approach at 0.04 / 0.02 = 2 m/s along +x.
        Assert.InRange(crateEvents.LastCollision!.RelativeVelocity.X, 1.9f, 2.1f);
    }

    [Fact]
    public void The_same_throw_gives_the_same_result_every_time()
    {
        // Each call builds and disposes its own world, so the two runs share no bodies or
        // contacts.
        static Vector3 Throw()
        {
            using PhysicsFixture f = WithFloor();
            Rigidbody a = Body(f.Box("A", V(0, 1, 0), V(0.5f, 0.5f, 0.5f)));
            Rigidbody b = Body(f.Box("B", V(1, 1, 0.2f), V(0.5f, 0.5f, 0.5f)));
            a.AddForce(V(5, 2, 0.3f), ForceMode.Impulse);
            b.AddTorque(V(0, 3, 1), ForceMode.Impulse);
            f.Steps(120);
            // Folds the end state into one vector. The factor of 10 keeps equal and opposite
            // shifts of the two boxes from cancelling out.
            return a.Position + b.Position * 10f + b.Transform.EulerAngles;
        }
        // Compared without tolerance, so even a difference in the last bit fails.
        Assert.Equal(Throw(), Throw());
    }
}
