/*
 * Hangs the main camera under a rig that is moved and turned, applies a CameraPose to the loaded
 * world, then reads the camera's world position and forward direction to show that the rig does
 * not disturb them.
 */
using System.Numerics;
using Desktop.Hosting;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace Desktop.Tests;

public class CameraPoseTests
{
    [Fact]
    public void ThePoseIsPutOnTheMainCameraWhateverItsParentDoes()
    {
        using var host = new HeadlessHost();
        GameObject camera = null!;
        host.Load("Pose", scene =>
        {
            GameObject rig = scene.CreateObject("Rig");
            rig.Transform.Position = new Vector3(5f, 0f, 5f);
            rig.Transform.Rotation = Quaternions.Euler(0f, 45f, 0f);
            camera = rig.CreateChild("Camera");
            camera.Tag = Tags.MainCamera;
            camera.AddComponent<Camera>();
        });
        host.Step();

        new CameraPose(new Vector3(1f, 1.6f, -18f), 90f, 10f).Apply(host.World);

        Assert.True(Vector3.Distance(new Vector3(1f, 1.6f, -18f), camera.Transform.Position) < 1e-4f, $"at {camera.Transform.Position}");
        // Yaw 90 looks along +x and pitch 10 tips down, so forward is about (0.985, -0.174, 0).
        // Were the rig's 45 degrees added, X would drop to about 0.70 and fail.
        Vector3 forward = camera.Transform.Forward;
        Assert.True(forward.X > 0.95f && forward.Y < -0.15f, $"forward {forward}");
    }
}
