/*
 * Covers two scene cameras: CameraMovement, which follows the player and picks a place with a
 * clear view, and CameraOrbit, which circles a target by scroll, drag and keys. The helpers Follow
 * and Orbit each load a small scene and return the camera component, whose public fields the tests
 * then read. Expected values are worked out from the easing and zoom formulas, so they depend on
 * the frame length given to HeadlessHost. Follow tests using 0.02 s get one physics step per
 * frame.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Player;
using Game.Scenes;

namespace Game.Tests.Player;

public class SceneCameraTests
{
    // The player at the origin, the camera's normal place 2 m up and 6 m behind; a thin wall
    // across the line of sight at z = -2 rises to the given height.
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(1.0f, 1)]
    [InlineData(2.0f, 2)]
    [InlineData(3.0f, 3)]
    public void The_follow_camera_settles_at_the_first_candidate_that_sees_the_player(float wallHeight, int candidate)
    {
        using var host = new HeadlessHost(0.02f);
        CameraMovement follow = Follow(host);
        if (wallHeight > 0f) Wall(host.Scene, wallHeight);

        // The line from the normal place to the origin crosses z = -2 at about 0.67 m: a 0.5 m
        // wall leaves it clear, a 1 m wall blocks it. Candidate 1 crosses at about 1.3 m and
        // candidate 2 at about 2.6 m. Candidate 3 is at z = -1.5, already on the player's side of
        // the wall.
        host.Step();

        Vector3 standard = follow.relCameraPos;
        Vector3 above = Vectors.Up * follow.viewDistance;
        // The offset (0, 2, -6) has length sqrt(4 + 36), about 6.32, and the view distance is half
        // a metre less.
        Assert.Equal(MathF.Sqrt(40f) - 0.5f, follow.viewDistance, 4);
        Assert.True(Vector3.Distance(standard + (above - standard) * (candidate / 4f), follow.targetPosition) < 1e-4f);
        // Eased by 1.5 x 0.02 of the way per step.
        Assert.True(Vector3.Distance(follow.targetPosition * 0.03f, follow.Transform.Position) < 1e-4f);
    }

    // At 1/60 s frames a second holds 60 frames but 50 physics steps: easing per frame would overshoot.
    [Theory]
    [InlineData(0.02f)]
    [InlineData(1f / 60f)]
    public void The_follow_camera_eases_once_per_physics_step_at_any_frame_length(float frame)
    {
        using var host = new HeadlessHost(frame);
        CameraMovement follow = Follow(host);

        // One second of frames: 50 at 0.02 s, 60 at 1/60 s.
        host.Step((int)MathF.Round(1f / frame));

        // Each physics step leaves 97% of the gap, so after 50 about 78% of the way is covered.
        // Sixty easings would give about 84%, well outside the tolerance.
        Vector3 expected = follow.targetPosition * (1f - MathF.Pow(1f - 1.5f * 0.02f, 50));
        Assert.True(Vector3.Distance(expected, follow.Transform.Position) < 1e-3f, $"at {follow.Transform.Position}, expected {expected}");
    }

    [Fact]
    public void With_every_candidate_blocked_the_follow_camera_keeps_easing_toward_the_last_accepted_place()
    {
        using var host = new HeadlessHost(0.02f);
        CameraMovement follow = Follow(host);
        host.Step();
        // Taken while the view is still open, so this is the normal place behind the player.
        Vector3 accepted = follow.targetPosition;
        Wall(host.Scene, 3f);
        // The wall blocks the three lower candidates. This plate, 3 m up and reaching 3 m to each
        // side, cuts the steep lines from the remaining two.
        Box(host.Scene, new Vector3(0f, 3f, 0f), new Vector3(6f, 0.2f, 6f));
        float before = Vector3.Distance(follow.Transform.Position, accepted);

        host.Step(10);

        Assert.Equal(accepted, follow.targetPosition);
        Assert.True(Vector3.Distance(follow.Transform.Position, accepted) < before);
    }

    [Fact]
    public void The_orbit_zooms_in_proportion_to_its_distance_and_never_leaves_its_limits()
    {
        using var host = new HeadlessHost();
        CameraOrbit orbit = Orbit(host);

        host.World.Input.ReportScroll(new Vector2(0f, 1f));
        host.Step();
        // One notch takes off a share of the current distance: 0.1 x 1/60 x 40 x 10 is about 0.67,
        // leaving 9.33.
        Assert.Equal(10f - 0.1f * (1f / 60f) * 40f * 10f, orbit.desiredDistance, 4);

        for (int i = 0; i < 200; i++)
        {
            host.World.Input.ReportScroll(new Vector2(0f, 5f));
            host.Step();
        }
        // Two hundred strong scrolls push far past the limit, and the repeated steps also give
        // currentDistance time to arrive there.
        Assert.Equal(0.6f, orbit.currentDistance, 3);
        for (int i = 0; i < 200; i++)
        {
            host.World.Input.ReportScroll(new Vector2(0f, -5f));
            host.Step();
        }
        Assert.Equal(20f, orbit.currentDistance, 3);
        // The orbit's centre is targetHeight above the target's position, so the distance is
        // measured from there.
        Assert.Equal(20f, Vector3.Distance(orbit.target!.Position + Vectors.Up * orbit.targetHeight, orbit.Transform.Position), 3);
    }

    [Fact]
    public void A_drag_that_starts_over_a_button_leaves_the_orbit_where_it_is_and_one_elsewhere_turns_it()
    {
        using var host = new HeadlessHost();
        CameraOrbit orbit = Orbit(host);
        GameObject canvas = Widgets.Canvas(host.Scene, "Canvas");
        Widgets.Button(canvas, "Button", "Go", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 100f), Color.Grey);
        host.Step();
        Vector3 place = orbit.Transform.Position;

        host.MouseDown(new Vector2(640f, 360f));
        host.Step();
        host.MouseMove(new Vector2(700f, 360f));
        host.Step();
        Assert.Equal(place, orbit.Transform.Position);
        // Ends the first drag, so that the next press is judged by where it starts.
        host.MouseUp();
        host.Step();

        host.MouseDown(new Vector2(100f, 100f));
        host.Step();
        float yaw = orbit.orbitYaw;
        host.MouseMove(new Vector2(110f, 100f));
        host.Step();
        // Ten pixels to the right give 10 x 0.1 x 200 x 0.02 = 4 degrees of yaw.
        Assert.Equal(yaw + 10f * 0.1f * 200f * 0.02f, orbit.orbitYaw, 3);
    }

    [Fact]
    public void Movement_keys_swing_the_orbit_behind_the_target_the_short_way_round()
    {
        using var host = new HeadlessHost();
        CameraOrbit orbit = Orbit(host, cameraYaw: 350f, targetYaw: 10f);

        host.PressKey(Key.W);
        host.Step();

        // 20 degrees apart through 0; each frame covers 3 x 1/60 of the gap.
        Assert.Equal(350f + 20f * 0.05f, orbit.Transform.EulerAngles.Y, 2);
        // The arc from 10 to 350 is -20, back through 0, and not +340 the long way round.
        Assert.Equal(-20f, CameraOrbit.ShorterArc(10f, 350f), 4);
    }

    /// <summary>
    /// The camera is left at the origin, which lets the tests write its eased position as a plain
    /// fraction of targetPosition. Fields are set during the load, before the first step uses them.
    /// </summary>
    private static CameraMovement Follow(HeadlessHost host)
    {
        CameraMovement follow = null!;
        host.Load("Follow", scene =>
        {
            GameObject player = scene.CreateObject("Player");
            player.AddComponent<BoxCollider>();
            follow = scene.CreateObject("Camera").AddComponent<CameraMovement>();
            follow.player = player.Transform;
            follow.relCameraPos = new Vector3(0f, 2f, -6f);
        });
        return follow;
    }

    /// <summary>
    /// Centred at half its height so that it stands on y = 0; 10 m of width leaves no view around
    /// its sides.
    /// </summary>
    private static void Wall(Scene scene, float height) => Box(scene, new Vector3(0f, height / 2f, -2f), new Vector3(10f, height, 0.2f));

    /// <summary>
    /// The camera's yaw is set before the component is added, so the orbit starts from the
    /// requested angle.
    /// </summary>
    private static CameraOrbit Orbit(HeadlessHost host, float cameraYaw = 0f, float targetYaw = 0f)
    {
        CameraOrbit orbit = null!;
        host.Load("Orbit", scene =>
        {
            GameObject target = scene.CreateObject("Target");
            target.Transform.Rotation = Quaternions.Euler(0f, targetYaw, 0f);
            GameObject camera = scene.CreateObject("Camera");
            camera.Transform.Rotation = Quaternions.Euler(0f, cameraYaw, 0f);
            orbit = camera.AddComponent<CameraOrbit>();
            orbit.target = target.Transform;
        });
        return orbit;
    }

    private static void Box(Scene scene, Vector3 centre, Vector3 size)
    {
        GameObject o = scene.CreateObject("Blocker");
        o.Transform.Position = centre;
        o.AddComponent<BoxCollider>().Size = size;
    }
}
