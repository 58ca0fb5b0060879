/*
 * Exercises the navigation agent frame by frame: travel, arrival, stopping, turning, placement on
 * the mesh and refusal of calls while it is off. Most tests start from Room, set a destination,
 * advance the host by a fixed time step and compare position, velocity and remaining distance with
 * values worked out by hand. The world's clock drives the motion, so nothing moves until the host
 * steps. The calling test owns the fixture and disposes it.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Platform;
using Engine.Tests.Physics;
using static Engine.Tests.Navigation.NavigationFixture;

namespace Engine.Tests.Navigation;

public sealed class AgentTests
{
    /// <summary>
    /// Builds a 20 m square floor at height 0 with the agent at (2, 0, 2). With acceleration 0 the
    /// tests expect full speed from the first frame, so at 2 m/s and 0.02 s a frame covers exactly
    /// 0.04 m. Tests that count frames depend on these numbers.
    /// </summary>
    private static NavigationFixture Room(out NavMeshAgent agent)
    {
        var f = new NavigationFixture();
        f.Floor("Floor", 0, 0, 20, 20);
        agent = f.Agent("Villain", V(2, 0, 2));
        agent.Acceleration = 0f;
        agent.Speed = 2f;
        return f;
    }

    [Fact]
    public void It_reaches_its_destination_with_the_remaining_distance_falling_along_the_path()
    {
        using NavigationFixture f = Room(out NavMeshAgent agent);
        // The wall runs from the floor's edge at x 0 to x 15, so the way leads round its far end.
        // The straight line would be about 14.3 m, the detour about 27 m.
        f.Wall("Wall", 0, 9.9f, 15, 10.1f);
        Assert.True(agent.SetDestination(V(5, 0, 16)));
        // No frame has run yet, so the path has to be ready as soon as SetDestination returns.
        Assert.True(agent.HasPath);
        Assert.False(agent.PathPending);
        Assert.Equal(NavMeshPathStatus.Complete, agent.PathStatus);
        float planned = agent.RemainingDistance;
        Assert.True(planned > Vector3.Distance(V(2, 0, 2), V(5, 0, 16)) + 2f, "it goes round the wall");

        // Timeline: each frame takes it 2 m/s * 0.02 s = 0.04 m further along the path.
        for (int frame = 1; frame <= 50; frame++)
        {
            f.Host.Step();
            Assert.Equal(planned - 0.04f * frame, agent.RemainingDistance, 3);
        }
        Assert.Equal(2f, agent.Velocity.Length(), 3);
        f.Host.RunUntil(() => agent.RemainingDistance == 0f, maxSeconds: 20, what: "arrival");
        Assert.True(Vector3.Distance(V(5, 0, 16), agent.Transform.Position) < 1e-3f);
        // Velocity is checked one frame after arrival, because the frame that arrives still moved.
        // The path stays in place after it has been walked.
        f.Host.Step();
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(agent.HasPath);
    }

    /// <summary>
    /// These targets and speeds do not divide evenly into frame steps, so the last step has to be
    /// cut short. The third target lies about 0.0001 m from the start.
    /// </summary>
    [Theory]
    [InlineData(13.7f, 3.3f, 1.75f)]
    [InlineData(7.123f, 11.9f, 3.5f)]
    [InlineData(2.0001f, 2.00004f, 2.5f)]
    public void An_arrived_agent_reports_exactly_zero_also_after_a_pause_and_when_sent_where_it_stands(float x, float z, float speed)
    {
        using NavigationFixture f = Room(out NavMeshAgent agent);
        f.Host.DeltaSeconds = 1f / 60f;
        agent.Speed = speed;
        agent.SetDestination(V(x, 0, z));
        // Velocity is also zero before the first step, so without the frame count the wait could
        // end before the agent had moved.
        f.Host.RunUntil(() => agent.Velocity == Vector3.Zero && f.World.Clock.FrameCount > 2, maxSeconds: 20, what: "arrival");
        Assert.Equal(0f, agent.RemainingDistance);
        Assert.True(Vector3.Distance(V(x, 0, z), agent.Transform.Position) < 1e-3f);

        // Five frames without time and five with it must not bring back a small remainder; the
        // comparison with zero is exact.
        f.World.Clock.TimeScale = 0f;
        f.Host.Step(5);
        f.World.Clock.TimeScale = 1f;
        f.Host.Step(5);
        Assert.Equal(0f, agent.RemainingDistance);

        // A target 0.03 mm away counts as already reached, with no frame in between.
        agent.SetDestination(agent.Transform.Position + V(0.00003f, 0, 0));
        Assert.Equal(0f, agent.RemainingDistance);
    }

    [Fact]
    public void At_speed_zero_it_stands_still_and_keeps_its_path()
    {
        using NavigationFixture f = Room(out NavMeshAgent agent);
        agent.SetDestination(V(15, 0, 2));
        f.Host.Step(10);
        Vector3 there = agent.Transform.Position;
        float remaining = agent.RemainingDistance;
        agent.Speed = 0f;
        f.Host.Step(30);
        // Exact equality: thirty frames at speed zero may not shift the position even by rounding.
        Assert.Equal(there, agent.Transform.Position);
        Assert.True(agent.HasPath);
        Assert.Equal(remaining, agent.RemainingDistance);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        agent.Speed = 2f;
        f.Host.Step(10);
        // Ten frames of 0.04 m take 0.4 m off the distance kept during the halt.
        Assert.Equal(remaining - 0.4f, agent.RemainingDistance, 3);
    }

    [Fact]
    public void It_turns_its_object_only_while_it_moves()
    {
        using NavigationFixture f = Room(out NavMeshAgent agent);
        // At 3600 degrees per second a frame can turn 72 degrees, so five frames are ample to face
        // +x, which is a yaw of 90.
        agent.AngularSpeed = 3600f;
        agent.SetDestination(V(12, 0, 2));
        f.Host.Step(5);
        Assert.Equal(90f, agent.Transform.EulerAngles.Y, 1);

        agent.IsStopped = true;
        // The yaw is set by hand while the agent is stopped; if it still steered, it would turn
        // back towards 90.
        agent.Transform.EulerAngles = V(0, 200, 0);
        f.Host.Step(20);
        Assert.Equal(200f, agent.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void It_stops_short_by_its_stopping_distance()
    {
        using NavigationFixture f = Room(out NavMeshAgent agent);
        agent.StoppingDistance = 0.5f;
        agent.SetDestination(V(8, 0, 2));
        f.Host.RunUntil(() => agent.Velocity == Vector3.Zero && f.World.Clock.FrameCount > 1, 10);
        // The remaining distance still counts to the destination itself, so it rests at 0.5 and
        // the agent stands at 8 - 0.5 = 7.5.
        Assert.Equal(0.5f, agent.RemainingDistance, 3);
        Assert.Equal(7.5f, agent.Transform.Position.X, 3);
    }

    [Fact]
    public void Set_on_a_spot_by_hand_it_is_placed_on_the_mesh_and_carries_on()
    {
        using NavigationFixture f = Room(out NavMeshAgent agent);
        agent.SetDestination(V(18, 0, 18));
        f.Host.Step(5);
        agent.Transform.Position = V(10, 0.6f, 2);
        // One step both drops the agent from 0.6 m onto the floor and moves it a frame onwards,
        // which is why 0.04 is taken off the new straight distance below.
        f.Host.Step();
        Assert.Equal(0f, agent.Transform.Position.Y, 3);
        Assert.True(agent.HasPath);
        Assert.Equal(Vector3.Distance(V(10, 0, 2), V(18, 0, 18)) - 0.04f, agent.RemainingDistance, 2);

        // Warp takes effect without a step, so the height is corrected at once and the full
        // distance from the new spot remains.
        Assert.True(agent.Warp(V(3, 1, 3)));
        Assert.Equal(V(3, 0, 3), agent.Transform.Position);
        Assert.Equal(Vector3.Distance(V(3, 0, 3), V(18, 0, 18)), agent.RemainingDistance, 2);
    }

    [Fact]
    public void On_activation_it_snaps_to_the_mesh_where_it_was_put()
    {
        using var f = new NavigationFixture();
        f.Floor("Floor", 0, 0, 20, 20, top: 1f);
        GameObject villain = f.World.CreateObject("Villain");
        // The object is switched off before the agent is added, so the agent first becomes active
        // at the position set below, 1.5 m above the floor's top.
        villain.SetActive(false);
        var agent = villain.AddComponent<NavMeshAgent>();
        villain.Transform.Position = V(5, 2.5f, 5);
        Assert.False(agent.IsOnNavMesh);
        villain.SetActive(true);
        Assert.True(agent.IsOnNavMesh);
        Assert.Equal(V(5, 1, 5), villain.Transform.Position);
    }

    public static TheoryData<string> Refusals => new() { "disabled", "inactive" };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Calls_on_a_disabled_or_inactive_agent_are_ignored_with_a_warning(string state)
    {
        using NavigationFixture f = Room(out NavMeshAgent agent);
        agent.SetDestination(V(15, 0, 15));
        if (state == "disabled") agent.Enabled = false;
        else agent.GameObject.SetActive(false);
        Assert.False(agent.IsOnNavMesh);
        Assert.False(agent.HasPath);
        // The floor and target are valid, so the refusal can come just from the agent's state.
        Assert.False(agent.SetDestination(V(10, 0, 10)));
        agent.ResetPath();
        agent.IsStopped = true;
        Assert.False(agent.IsStopped);
        Assert.Equal(0f, agent.RemainingDistance);
        // Three warnings match the three calls that try to change the agent: SetDestination,
        // ResetPath and setting IsStopped. Reading its properties adds none.
        Assert.Equal(3, f.Host.Capture.Messages(LogLevel.Warning).Count(m => m.Contains("navigation agent of 'Villain'")));
        Vector3 before = agent.Transform.Position;
        f.Host.Step(10);
        Assert.Equal(before, agent.Transform.Position);
    }

    [Fact]
    public void An_unreachable_destination_takes_it_to_the_nearest_reachable_point()
    {
        using NavigationFixture f = Room(out NavMeshAgent agent);
        f.Floor("Island", 30, 0, 34, 4);
        Assert.True(agent.SetDestination(V(32, 0, 2)));
        Assert.Equal(NavMeshPathStatus.Partial, agent.PathStatus);
        f.Host.RunUntil(() => agent.RemainingDistance == 0f, 20);
        // The island is 10 m beyond the floor's edge at x 20, and the mesh ends an agent radius of
        // 0.3 m before that edge, so the agent stops at 19.7.
        Assert.Equal(20f - 0.3f, agent.Transform.Position.X, 2);
    }

    [Fact]
    public void No_time_no_motion()
    {
        using NavigationFixture f = Room(out NavMeshAgent agent);
        agent.SetDestination(V(15, 0, 2));
        // With a time scale of 0 the frames still run but last no time, so the planned path is not
        // walked.
        f.World.Clock.TimeScale = 0f;
        f.Host.Step(20);
        Assert.Equal(V(2, 0, 2), agent.Transform.Position);
    }

    [Fact]
    public void Its_collider_follows_it_into_triggers()
    {
        using NavigationFixture f = Room(out NavMeshAgent agent);
        agent.GameObject.AddComponent<CapsuleCollider>().Center = V(0, 1, 0);
        GameObject waypoint = f.World.CreateObject("Waypoint");
        waypoint.Transform.Position = V(8, 1, 2);
        waypoint.AddComponent<BoxCollider>().IsTrigger = true;
        var recorder = waypoint.AddComponent<EventRecorder>();
        agent.SetDestination(V(15, 0, 2));
        // The agent walks along z 2 straight through the waypoint, which gives one enter and one
        // exit.
        f.Host.RunUntil(() => recorder.Timeline.Count == 2, 10, "enter and exit");
        Assert.EndsWith("Waypoint enter Villain", recorder.Timeline[0]);
        Assert.EndsWith("Waypoint exit Villain", recorder.Timeline[1]);
        // The ray meets the waypoint's box before the agent, which has passed it by now. Hitting
        // the agent shows that the trigger does not stop the ray and that the collider moved
        // along.
        Assert.True(f.World.Physics.Raycast(V(0, 1, 2), Vectors.Right, out RaycastHit hit) && hit.GameObject == agent.GameObject);
    }
}
