/*
 * Measures how far HeadBobbing lifts the camera from its rest position while the stick is pushed.
 * Both tests add the component to the fixture's rig, clear the animator's controller so nothing
 * else moves the camera, and step once before pushing. They then sample the offset frame by frame,
 * with getIsStepping counting the landings: one test walks freely, the other is stopped by a wall.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Game.Player;

namespace Game.Tests.Player;

public class HeadBobbingTests
{
    [Fact]
    public void Ten_seconds_of_walking_bob_the_camera_within_twice_the_amplitude_above_rest_and_back_each_cycle()
    {
        using var f = new PlayerFixture();
        HeadBobbing bob = f.Player.GameObject.AddComponent<HeadBobbing>();
        Transform camera = f.Look.Transform;
        // The gameplay rig bobs through the camera's animator instead; here the component has the camera to itself.
        camera.GetComponent<Animator>()!.Controller = null;
        f.Host.Step();
        float amplitude = bob.bobbingRatio * bob.halfHeight;
        // Comes to 0.0576 m, so the bob may reach about 0.115 m above rest.
        Assert.Equal(0.08f * 0.8f * 1.8f * 0.5f, amplitude, 5);

        f.PushStick(new Vector2(0f, 1f));
        float lowest = float.MaxValue, highest = float.MinValue;
        int steps = 0, nearRest = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            f.Host.Step();
            // Taking the rest point through the pivot cancels the walk itself and leaves only the
            // bob.
            Vector3 offset = camera.Position - f.Pivot.TransformPoint(bob.restPosition);
            Assert.Equal(0f, offset.X, 4);
            Assert.Equal(0f, offset.Z, 4);
            lowest = MathF.Min(lowest, offset.Y);
            highest = MathF.Max(highest, offset.Y);
            if (offset.Y < 0.05f * amplitude) nearRest++;
            if (bob.getIsStepping()) steps++;
        }

        Assert.True(lowest >= -1e-4f, $"dipped {lowest} below rest");
        Assert.True(highest <= 2f * amplitude + 1e-4f, $"rose {highest} above twice the amplitude {amplitude}");
        Assert.True(highest > 1.9f * amplitude, $"only rose {highest}");
        // 1.8 cycles a second: one landing and a return to rest per cycle, never an upward drift.
        Assert.InRange(steps, 17, 19);
        Assert.True(nearRest >= 17, $"near rest in only {nearRest} frames");
    }

    [Fact]
    public void Pushing_against_a_wall_finishes_the_cycle_under_way_and_then_rests()
    {
        // The wall is 1 m deep around z = 1.5, so its near face is at z = 1, the limit checked
        // below.
        using var f = new PlayerFixture(build: scene => PlayerFixture.Wall(scene, "Wall", new Vector3(0f, 1.5f, 1.5f), new Vector3(4f, 3f, 1f)));
        HeadBobbing bob = f.Player.GameObject.AddComponent<HeadBobbing>();
        Transform camera = f.Look.Transform;
        camera.GetComponent<Animator>()!.Controller = null;
        f.Host.Step();

        f.PushStick(new Vector2(0f, 1f));
        // A cycle lasts about 0.56 s, so two seconds cover the approach and let the last cycle
        // finish before sampling begins.
        f.Host.RunSeconds(2.0);
        Assert.True(f.Position.Z < 1.01f, $"walked through the wall to {f.Position.Z}");
        int steps = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            f.Host.Step();
            Assert.Equal(0f, (camera.Position - f.Pivot.TransformPoint(bob.restPosition)).Y, 4);
            if (bob.getIsStepping()) steps++;
        }
        Assert.Equal(0, steps);
    }
}
