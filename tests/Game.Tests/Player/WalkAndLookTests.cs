/*
 * Drives the player rig through simulated touch, mouse and keyboard input and checks how it walks,
 * looks, falls and freezes. Each test builds its own fixture, feeds input through it or its host,
 * steps frames and then compares the rig's position, the camera pivot's angles or the state of the
 * controls. Pitch is read as an angle from 0 to 360, so looking up shows as values just below 360.
 * Freezing and restoring go through the player, which sets the speeds that walking and looking
 * use.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Input;
using Engine.Physics;
using Game.Player;

namespace Game.Tests.Player;

public class WalkAndLookTests
{
    // A pixel of look motion turns the view 0.15 degrees either way, so 10 degrees is 66.7 pixels.
    private const float PixelsPerTenDegrees = 10f / 0.15f;

    /// <summary>
    /// Nine look frames make a 90 degree turn, so pushing forward then walks along +x and pushing
    /// right along -z. The half push expects the same speed as a full one, and the rows looking
    /// down expect no loss of ground speed.
    /// </summary>
    public static TheoryData<float, float, int, int, float, float> Walks => new()
    {
        // stick x, stick y, look frames right (10 degrees each), look frames down, walk direction x, z.
        { 0f, 1f, 0, 0, 0f, 1f },
        { 0f, 0.5f, 0, 0, 0f, 1f },
        { 0f, 1f, 9, 0, 1f, 0f },
        { 1f, 0f, 9, 0, 0f, -1f },
        { 0f, 1f, 0, 30, 0f, 1f },
        { -1f, 0f, 0, 30, -1f, 0f },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void The_stick_walks_at_full_speed_in_the_plane_relative_to_where_the_view_looks(float stickX, float stickY, int yawFrames, int pitchFrames, float dirX, float dirZ)
    {
        using var f = new PlayerFixture();
        if (yawFrames > 0) f.DragLook(PixelsPerTenDegrees, 0f, yawFrames);
        if (pitchFrames > 0) f.DragLook(0f, PixelsPerTenDegrees, pitchFrames);
        // Thirty frames ask for 300 degrees, so the pitch must be resting on its limit before the
        // walk is measured.
        if (pitchFrames > 0) Assert.Equal(CameraFollowExample.PitchDownLimit, f.Pivot.LocalEulerAngles.X, 3);

        f.PushStick(new Vector2(stickX, stickY));
        // Measuring begins after ten frames, which keeps the start of the walk out of the
        // distance.
        f.Host.Step(10);
        Vector3 before = f.Position;
        f.Host.RunSeconds(1.0);
        Vector3 moved = f.Position - before;

        Assert.Equal(5f, new Vector2(moved.X, moved.Z).Length(), 1);
        Assert.Equal(dirX, moved.X / 5f, 1);
        Assert.Equal(dirZ, moved.Z / 5f, 1);
        Assert.Equal(0f, moved.Y, 3);
    }

    [Fact]
    public void Walking_into_a_wall_at_an_angle_slides_along_it()
    {
        // A wall along z whose face is 1 m to the right of the player.
        using var f = new PlayerFixture(build: scene => PlayerFixture.Wall(scene, "Wall", new Vector3(1.5f, 1.5f, 0f), new Vector3(1f, 3f, 40f)));

        // Each component is 0.707, so the free part along the wall is about 3.54 m/s, or 7.07 m in
        // two seconds.
        f.PushStick(Vector2.Normalize(new Vector2(1f, 1f)));
        f.Host.RunSeconds(2.0);

        Vector3 p = f.Position;
        // The face is at x = 1 and the rig's centre stops 0.3 m short of it, so x must end between
        // 0.65 and 0.701.
        Assert.InRange(p.X, 1f - 0.3f - 0.05f, 1f - 0.3f + 0.001f);
        // 2 s at 5 m/s, half of it along the wall once the sideways part is stopped.
        Assert.True(p.Z > 6f, $"only {p.Z:F2} m along the wall");
    }

    [Fact]
    public void The_look_stops_at_exactly_40_degrees_down_and_40_up_and_when_the_finger_lifts()
    {
        using var f = new PlayerFixture();

        // The finger stays down, so the reversed drag below continues the same touch. It asks for
        // 200 degrees down and then 300 up, both far past the limits; 40 up reads as 320.
        f.DragLook(0f, PixelsPerTenDegrees, 20, lift: false);
        Assert.Equal(40f, f.Pivot.LocalEulerAngles.X, 3);
        f.DragLook(0f, -PixelsPerTenDegrees, 30, lift: false);
        Assert.Equal(320f, f.Pivot.LocalEulerAngles.X, 3);
        Assert.Equal(0f, f.Pivot.LocalEulerAngles.Y, 3);

        // A finger that moves and lifts in the same frame turns nothing: the lift stops the look at once.
        float yaw = f.Pivot.LocalEulerAngles.Y;
        // Move and lift are both queued before the single step, so the look sees them in one
        // frame.
        f.Host.PointerMove(new Vector2(900f, 300f), 1);
        f.Host.PointerUp(1);
        f.Host.Step();
        Assert.False(f.Look.isTouching);
        Assert.Equal(yaw, f.Pivot.LocalEulerAngles.Y, 3);
        // Further frames would reveal a turn that was only postponed by the lift.
        f.Host.Step(5);
        Assert.Equal(yaw, f.Pivot.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void The_captured_mouse_touches_the_look_area_and_obeys_freezes_and_hidden_controls()
    {
        using var f = new PlayerFixture();

        f.Host.CaptureMouse();
        f.Host.MouseLook(PixelsPerTenDegrees, 0f);
        f.Host.Step();
        Assert.True(f.Look.isTouching);
        Assert.Equal(10f, f.Pivot.LocalEulerAngles.Y, 3);

        f.Player.StopMovementAndRotation();
        f.Host.MouseLook(PixelsPerTenDegrees, 0f);
        f.Host.Step();
        Assert.Equal(10f, f.Pivot.LocalEulerAngles.Y, 3);
        // The controls are hidden before the speeds come back, so in the next frame only the
        // hidden area can be what blocks the look, not a zero speed.
        f.Player.myCNControl!.SetActive(false);
        f.Player.ResetMovementAndRotationSpeeds();
        f.Host.MouseLook(PixelsPerTenDegrees, 0f);
        f.Host.Step();
        Assert.Equal(10f, f.Pivot.LocalEulerAngles.Y, 3);

        // Shown again under the still captured mouse, the area is touched again; letting go lifts it.
        f.Player.myCNControl.SetActive(true);
        f.Host.MouseLook(PixelsPerTenDegrees, 0f);
        f.Host.Step();
        Assert.Equal(20f, f.Pivot.LocalEulerAngles.Y, 3);
        // Movement sent after the release must be ignored, so the yaw stays at the 20 degrees
        // reached by two accepted moves of 10.
        f.Host.ReleaseMouseCapture();
        f.Host.MouseLook(PixelsPerTenDegrees, 0f);
        f.Host.Step();
        Assert.False(f.Look.isTouching);
        Assert.Equal(20f, f.Pivot.LocalEulerAngles.Y, 3);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_mouse_movement_turns_the_view_by_the_same_angle_at_any_frame_rate(int framesPerSecond)
    {
        using var f = new PlayerFixture(1f / framesPerSecond);
        f.Host.CaptureMouse();
        f.Host.Step();

        // 100 pixels right and 60 up, spread over a quarter of a second of frames.
        int frames = framesPerSecond / 4;
        // Integer division gives 7 frames at 30 per second and 15 at 60. Dividing the movement by
        // that count keeps the total at 100 and 60 pixels in both cases, which is 15 and 9
        // degrees.
        for (int i = 0; i < frames; i++)
        {
            f.Host.MouseLook(100f / frames, -60f / frames);
            f.Host.Step();
        }

        Assert.Equal(15f, f.Pivot.LocalEulerAngles.Y, 2);
        // Up is a negative pitch: 9 degrees up is 351.
        Assert.Equal(351f, f.Pivot.LocalEulerAngles.X, 2);
    }

    [Fact]
    public void WASD_in_the_headless_input_walks_the_player_and_leans_the_knob()
    {
        using var f = new PlayerFixture();
        Vector3 start = f.Position;

        f.Host.PressKey(Key.W);
        f.Host.RunSeconds(1.0);
        Assert.Equal(5f, f.Position.Z - start.Z, 1);
        Assert.Equal(f.Stick.Radius, f.Stick.Handle!.AnchoredPosition.Y, 3);

        f.Host.PressKey(Key.D);
        f.Host.Step();
        // Two keys together give a diagonal of length one, so the knob stays on its circle with
        // radius / sqrt(2) on each axis instead of reaching the corner.
        float lean = f.Stick.Radius / MathF.Sqrt(2f);
        Assert.Equal(lean, f.Stick.Handle.AnchoredPosition.X, 3);
        Assert.Equal(lean, f.Stick.Handle.AnchoredPosition.Y, 3);

        f.Host.ReleaseKey(Key.W);
        f.Host.ReleaseKey(Key.D);
        f.Host.Step();
        Vector3 stopped = f.Position;
        f.Host.RunSeconds(0.5);
        // The comparison is exact: after the release no remaining glide is allowed, however small.
        Assert.Equal(stopped, f.Position);
        Assert.Equal(Vector2.Zero, f.Stick.Handle.AnchoredPosition);
    }

    [Theory]
    [InlineData(40f, 40f)]
    [InlineData(40.5f, 40f)]
    [InlineData(179.9f, 40f)]
    [InlineData(180f, 180f)]
    [InlineData(180.1f, 320f)]
    [InlineData(319.5f, 320f)]
    [InlineData(320f, 320f)]
    [InlineData(359f, 359f)]
    [InlineData(12f, 12f)]
    public void The_pitch_clamp_moves_only_angles_strictly_between_its_limits_and_180(float x, float expected)
    {
        // The 77 and 3 are arbitrary yaw and roll that must pass through unchanged. For the pitch,
        // 179.9 falls back to 40 and 180.1 goes to 320, while exactly 180 is left alone.
        Vector3 clamped = CameraFollowExample.ClampPitch(new Vector3(x, 77f, 3f));

        Assert.Equal(new Vector3(expected, 77f, 3f), clamped);
    }

    [Fact]
    public void Frozen_twice_and_restored_once_gives_back_the_configured_speeds_even_after_a_sprint()
    {
        using var f = new PlayerFixture();
        f.Player.StopMovementAndRotation();
        // The second freeze finds speeds that are already zero; if it stored those as the ones to
        // restore, the player would stay stuck.
        f.Player.StopMovementAndRotation();

        f.PushStick(new Vector2(0f, 1f));
        f.DragLook(PixelsPerTenDegrees, PixelsPerTenDegrees, 5, lift: false);
        Vector3 frozenAt = f.Position;
        f.Host.RunSeconds(0.5);

        Assert.Equal(frozenAt, f.Position);
        Assert.Equal(Vector3.Zero, f.Pivot.LocalEulerAngles);
        // Freezing works through the speeds alone and leaves the stick and look area active.
        Assert.True(f.Stick.GameObject.ActiveInHierarchy && f.LookArea.GameObject.ActiveInHierarchy);

        // Stands for a speed left behind by a sprint; the restore must return 5, not this value.
        f.Walk.movementSpeed = 9f;
        f.Player.ResetMovementAndRotationSpeeds();
        Assert.Equal((5f, 500f, 150f), (f.Walk.movementSpeed, f.Look.horizontalRotationSpeed, f.Look.verticalRotationSpeed));
        f.Host.RunSeconds(0.5);
        // The stick is still held, so walking resumes without new input and covers about 2.5 m in
        // half a second.
        Assert.True(f.Position.Z - frozenAt.Z > 2f);
    }

    [Fact]
    public void Walking_runs_the_footsteps_and_the_camera_bob_and_standing_stops_both()
    {
        using var f = new PlayerFixture();
        AudioSource footsteps = f.Player.GetComponent<AudioSource>()!;
        Animator bob = f.Walk.mainCamera!.GetComponent<Animator>()!;

        f.PushStick(new Vector2(0f, 1f));
        Assert.True(footsteps.Enabled && footsteps.IsPlaying);
        Assert.True(bob.Enabled);

        f.ReleaseStick();
        Assert.False(footsteps.Enabled);
        Assert.False(bob.Enabled);

        // Frozen, the stick still turns the body and bobs the view, but the feet stay silent.
        f.Walk.movementSpeed = 0f;
        f.PushStick(new Vector2(1f, 0f));
        // Sixty frames give the body time to turn; a dot product above 0.9 means it faces within
        // about 26 degrees of +x.
        f.Host.Step(60);
        Assert.False(footsteps.Enabled);
        Assert.True(bob.Enabled);
        Assert.True(Vector3.Dot(f.Player.Transform.Find("Cocoon")!.Forward, Vector3.UnitX) > 0.9f);
    }

    [Fact]
    public void StopMovement_hides_the_controls_and_keeps_the_player_still()
    {
        using var f = new PlayerFixture();
        f.PushStick(new Vector2(0f, 1f));

        f.Walk.StopMovement();
        Vector3 stoppedAt = f.Position;
        f.Host.RunSeconds(0.5);

        Assert.False(f.Player.myCNControl!.ActiveSelf);
        Assert.False(f.Walk.isActive);
        // Only the ground plane is compared, so a small settling in height does not matter.
        Assert.Equal(stoppedAt.X, f.Position.X, 4);
        Assert.Equal(stoppedAt.Z, f.Position.Z, 4);
    }

    [Fact]
    public void In_the_air_the_rig_falls_at_a_constant_speed_until_it_lands()
    {
        using var f = new PlayerFixture();
        f.Place(new Vector3(0f, 5f, 0f));
        f.Host.Step();
        float y0 = f.Position.Y;

        f.Host.RunSeconds(0.25);

        // At a constant 9.8 m/s a quarter of a second gives 2.45 m; a fall accelerating from rest
        // would give only about 0.31 m.
        Assert.Equal(9.8f * 0.25f, y0 - f.Position.Y, 2);
        f.Host.RunSeconds(1.0);
        Assert.InRange(f.Position.Y, 0f, 0.05f);
        Assert.True(f.Player.GetComponent<CharacterController>()!.IsGrounded);
    }
}
