/*
 * Walks a capsule character against floors, walls, steps, ramps and triggers, and checks where it
 * ends up and which events it raises. Floor builds the fixture with a ground whose top is at y = 0
 * and a player at the origin; Walk then alternates one Move with one physics step per frame.
 * Expected positions follow from velocity times 0.02 times the frame count, less whatever an
 * obstacle blocks. The caller of Floor disposes the fixture.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public sealed class CharacterControllerTests
{
    private const float Step = 0.02f;

    // One frame of walking: the horizontal velocity plus a little gravity, as a player script does.
    private static void Walk(PhysicsFixture f, CharacterController c, Vector3 velocity, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // Move takes a displacement, not a velocity: 2 units per second becomes 0.04 per
            // frame. The downward part presses the capsule to the floor, which keeps it grounded.
            c.Move((velocity + V(0, -2f, 0)) * Step);
            f.Steps(1);
        }
    }

    private static PhysicsFixture Floor(out CharacterController player, int floorTiles = 1)
    {
        var f = new PhysicsFixture(Step);
        // A floor made of several boxes has seams the capsule must cross without noticing.
        float tile = 40f / floorTiles;
        // The tiles always cover x from -20 to 20. One tile is 40 wide and centred at 0; with 40
        // tiles each is 1 wide and the first is centred at -19.5.
        for (int i = 0; i < floorTiles; i++) f.Box("Floor " + i, V(-20 + tile * (i + 0.5f), -0.5f, 0), V(tile, 1, 40));
        player = f.Character("Player", V(0, 0, 0));
        return f;
    }

    [Fact]
    public void Walking_diagonally_into_a_wall_slides_along_it()
    {
        using PhysicsFixture f = Floor(out CharacterController player);
        // Centred at z = 2.1 and 0.2 thick, so the face towards the player is at z = 2.
        f.Box("Wall", V(0, 1.5f, 2.1f), V(40, 3, 0.2f));
        // Free movement would be 100 * 0.02 * 2 = 4 along both axes, so x should reach about 4
        // while z is held near 1.5.
        Walk(f, player, V(2, 0, 2), 100);
        Vector3 p = player.Transform.Position;
        // Blocked in z at the wall face less the radius and the skin; free in x.
        Assert.InRange(p.Z, 2f - 0.5f - 2f * player.SkinWidth, 2f - 0.5f);
        Assert.InRange(p.X, 3.9f, 4.01f);
        Assert.True(player.IsGrounded);
        // It stands a skin above the floor.
        Assert.InRange(p.Y, 0f, player.SkinWidth + 1e-3f);
    }

    /// <summary>
    /// One row splits the floor and the other the wall, so a loss of speed points to one kind of
    /// seam.
    /// </summary>
    public static TheoryData<string, int> Seams => new()
    {
        { "floor of many boxes", 40 },
        { "wall of many boxes", 1 },
    };

    [Theory]
    [MemberData(nameof(Seams))]
    public void Sliding_over_seams_between_boxes_loses_no_speed(string layout, int floorTiles)
    {
        using PhysicsFixture f = Floor(out CharacterController player, floorTiles);
        float wallTile = layout == "wall of many boxes" ? 0.5f : 40f;
        // With 0.5 wide pieces this makes 80 boxes, otherwise a single one. The near face is at z
        // = 0.5, so the capsule touches it from the start.
        for (float x = -20f; x < 20f; x += wallTile) f.Box("Wall", V(x + wallTile / 2, 1.5f, 0.6f), V(wallTile, 3, 0.2f));
        // Pressed into the wall at a slant while walking along it.
        Walk(f, player, V(3, 0, 0.5f), 100);
        // 3 * 0.02 * 100 = 6, the full distance: neither the seams nor the push into the wall may
        // cost any.
        Assert.Equal(6f, player.Transform.Position.X, 1);
        Assert.True(player.Velocity.X > 2.9f, $"velocity {player.Velocity}");
    }

    [Fact]
    public void Walking_past_the_end_of_a_wall_rounds_its_corner()
    {
        using PhysicsFixture f = Floor(out CharacterController player);
        // Covers x from -10 to 0, so the player starts level with its end and must round the
        // corner.
        f.Box("Wall", V(-5, 1.5f, 0.6f), V(10, 3, 0.2f));
        Walk(f, player, V(3, 0, 1), 100);
        Vector3 p = player.Transform.Position;
        // Being beyond z = 0.6, the middle of the wall, means that it got past the end.
        // Unhindered, x would be 6, so the corner may cost less than 0.5.
        Assert.True(p.Z > 0.6f, $"position {p}");
        Assert.True(p.X > 5.5f, $"position {p}");
    }

    [Fact]
    public void In_an_inside_corner_it_stops_still_without_entering_either_wall()
    {
        using PhysicsFixture f = Floor(out CharacterController player);
        f.Box("North", V(0, 1.5f, 2.1f), V(10, 3, 0.2f));
        f.Box("East", V(2.1f, 1.5f, 0), V(0.2f, 3, 10));
        // 60 frames ask for 2.4 along each axis, more than the 1.5 available, so the player is in
        // the corner well before the end.
        Walk(f, player, V(2, 0, 2), 60);
        Vector3 settled = player.Transform.Position;
        Walk(f, player, V(2, 0, 2), 10);
        // Ten more frames of pushing must not make it creep or jitter between the two walls.
        Assert.True(Vector3.Distance(settled, player.Transform.Position) < 1e-3f, $"moved from {settled} to {player.Transform.Position}");
        Assert.InRange(settled.X, 1.45f, 1.5f);
        Assert.InRange(settled.Z, 1.45f, 1.5f);
    }

    public static TheoryData<string, float, bool> Obstacles => new()
    {
        // obstacle, its height or slope, whether the walker gets on top
        { "step", 0.25f, true },
        { "step", 0.29f, true },
        { "wall", 0.5f, false },
        { "slope", 30f, true },
        { "slope", 60f, false },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void It_climbs_steps_and_walkable_slopes_but_not_walls_or_steep_slopes(string obstacle, float measure, bool climbs)
    {
        using PhysicsFixture f = Floor(out CharacterController player);
        // Lets the player settle on the floor before the obstacle appears.
        Walk(f, player, Vector3.Zero, 2);
        if (obstacle == "slope")
        {
            // A long plank tilted about z rises towards +x from the floor at x = 1.
            float angle = measure;
            float rad = angle * MathF.PI / 180f;
            // Half of the 5 long plank, measured along its slope from x = 1, then lowered by half
            // its thickness. At 30 degrees the centre is about (3.17, 1.2).
            var center = V(1 + 2.5f * MathF.Cos(rad), 2.5f * MathF.Sin(rad) - 0.05f, 0);
            f.Box("Ramp", center, V(5, 0.1f, 4), euler: V(0, 0, angle));
        }
        else
        {
            // Stands on the floor and spans x from 2 to 4, so its front face is at x = 2.
            f.Box(obstacle, V(3, measure / 2, 0), V(2, measure, 4));
        }
        // Asks for 90 * 0.04 = 3.6, which ends on top of a climbed step, before its far edge at 4.
        Walk(f, player, V(2, 0, 0), 90);
        Vector3 p = player.Transform.Position;
        // A blocked walker stays short of x = 1.6, the front face at 2 less the radius plus a
        // margin, and close to the floor.
        if (climbs) Assert.True(p.X > 2.5f && p.Y > 0.2f, $"stopped at {p}");
        else Assert.True(p.X < 2f - 0.5f + 0.1f && p.Y < 0.05f, $"got to {p}");
        if (obstacle == "step") Assert.InRange(p.Y, measure, measure + player.SkinWidth + 1e-3f);
    }

    [Fact]
    public void Setting_the_position_teleports_it_without_sweeping_the_way()
    {
        using PhysicsFixture f = Floor(out CharacterController player);
        // Lies between the start and the target; a swept move would be stopped before x = 4.9.
        f.Box("Wall", V(5, 1.5f, 0), V(0.2f, 3, 10));
        player.Transform.Position = V(8, 0, 0);
        Walk(f, player, V(1, 0, 0), 10);
        // The new position 8 plus 10 * 0.02 * 1 of walking.
        Assert.Equal(8.2f, player.Transform.Position.X, 2);
    }

    [Fact]
    public void It_is_grounded_only_on_something_and_reports_what_it_touched()
    {
        using PhysicsFixture f = Floor(out CharacterController player);
        EventRecorder recorder = f.Record(player.GameObject);
        f.Box("Wall", V(1.2f, 1.5f, 0), V(0.2f, 3, 10));
        Walk(f, player, V(2, 0, 0), 30);
        Assert.True(player.IsGrounded);
        // Each entry is the name of the touched object and the surface normal, which points
        // towards the player: -x from the wall, up from the floor.
        Assert.Contains("Wall (-1, 0, 0)", recorder.Hits);
        Assert.Contains("Floor 0 (0, 1, 0)", recorder.Hits);
        Assert.DoesNotContain(recorder.Hits, h => h.StartsWith("Player"));

        player.Transform.Position = V(-5, 3, 0);
        // A short drop at height 3 touches nothing, so the flags are empty and the grounded state
        // from the walk is cleared by this one Move.
        CollisionFlags flags = player.Move(V(0, -0.05f, 0));
        Assert.Equal(CollisionFlags.None, flags);
        Assert.False(player.IsGrounded);
        // About 60 moves of 0.05 cover the drop; the limit of 200 keeps a failure from looping
        // forever. No physics step is needed, as Move itself updates the grounded state.
        for (int i = 0; i < 200 && !player.IsGrounded; i++) player.Move(V(0, -0.05f, 0));
        Assert.True(player.IsGrounded);
        Assert.InRange(player.Transform.Position.Y, 0f, player.SkinWidth + 1e-3f);
    }

    [Fact]
    public void Its_motion_enters_and_leaves_triggers()
    {
        using PhysicsFixture f = Floor(out CharacterController player);
        // Clear of the floor, which it would otherwise pair with as two statics.
        f.Record(f.Box("Hint", V(3, 1.1f, 0), V(1, 2, 1), trigger: true));
        // Covers 6 units, while the trigger spans x from 2.5 to 3.5, so the player passes right
        // through it.
        Walk(f, player, V(3, 0, 0), 100);
        // Exactly two entries: nothing is repeated while the player is inside.
        Assert.Equal(2, f.Timeline.Count);
        Assert.EndsWith("Hint enter Player", f.Timeline[0]);
        Assert.EndsWith("Hint exit Player", f.Timeline[1]);
    }

    [Fact]
    public void Walking_into_a_wall_raises_a_collision_on_the_wall_and_on_the_walker_once_until_it_walks_away()
    {
        using PhysicsFixture f = Floor(out CharacterController player);
        f.Record(player.GameObject);
        EventRecorder door = f.Record(f.Box("LockedDoor", V(2, 1.5f, 0), V(0.2f, 3, 4)));
        Walk(f, player, V(0, 0, 0), 3);
        // Three frames on the floor give one entry, because a lasting contact is reported only
        // when it begins.
        Assert.Equal(new[] { "1: Player hit Floor 0" }, f.Timeline);

        f.Timeline.Clear();
        // Asks for 2.4, but the door's face at x = 1.9 leaves only about 1.4, so the player pushes
        // against it for the remaining frames.
        Walk(f, player, V(3, 0, 0), 40);
        Assert.Equal(2, f.Timeline.Count);
        Assert.Matches(@"^\d+: Player hit LockedDoor$", f.Timeline[0]);
        Assert.Matches(@"^\d+: LockedDoor hit Player$", f.Timeline[1]);
        // The wall hears the walker coming at it: the other side moves towards +x.
        Assert.Equal(3f, door.LastCollision!.RelativeVelocity.X, 2);
        Assert.Same(player, door.LastCollision.Collider);

        // Standing still keeps the contact; pushing on keeps it too.
        f.Steps(10);
        Walk(f, player, V(3, 0, 0), 5);
        // The count is unchanged, so neither the pause nor the renewed push ended the contact or
        // began a new one.
        Assert.Equal(2, f.Timeline.Count);

        // Moves about 0.6 away, enough to end the contact; each side is told once, the walker
        // first.
        Walk(f, player, V(-3, 0, 0), 10);
        Assert.Equal(4, f.Timeline.Count);
        Assert.EndsWith("Player part LockedDoor", f.Timeline[2]);
        Assert.EndsWith("LockedDoor part Player", f.Timeline[3]);
    }
}
