/*
 * Checks when a component is told that its object came into or went out of a camera's view. Scene
 * builds one camera at the origin and a cube behind it whose SeenProbe writes the frame number and
 * the change into a list shared with the test. The tests then move the cube or alter the cameras,
 * step the host, and compare the list, so both the count and the frame of each callback are
 * checked.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class VisibilityTests
{
    private sealed class SeenProbe : Component
    {
        public List<string> Heard { get; set; } = new();

        protected override void OnBecameVisible() => Heard.Add($"{Time.FrameCount} visible");

        protected override void OnBecameInvisible() => Heard.Add($"{Time.FrameCount} invisible");
    }

    /// <summary>
    /// The host comes back undisposed, so each test takes ownership of it with a using local.
    /// </summary>
    private static (HeadlessHost Host, GameObject Target, Camera Eye, List<string> Heard) Scene()
    {
        var host = new HeadlessHost();
        var heard = new List<string>();
        host.Load("View", scene =>
        {
            // The eye looks along +z; the target starts behind it.
            scene.CreateObject("Eye").AddComponent<Camera>();
            GameObject target = scene.CreateObject("Ghost");
            target.Transform.Position = new Vector3(0f, 0f, -10f);
            target.AddComponent<MeshRenderer>().SetPrimitive(PrimitiveType.Cube);
            target.AddComponent<SeenProbe>().Heard = heard;
        });
        return (host, host.World.Find("Ghost")!, host.World.FindObjectOfType<Camera>()!, heard);
    }

    [Fact]
    public void An_object_entering_and_leaving_a_cameras_view_raises_each_callback_once_per_change()
    {
        (HeadlessHost host, GameObject target, _, List<string> heard) = Scene();
        using HeadlessHost owned = host;
        host.Step(3);
        // An object that starts out of view gets no invisible callback, because nothing has
        // changed yet.
        Assert.Empty(heard);

        target.Transform.Position = new Vector3(0f, 0f, 10f);
        host.Step(3);
        // Just past the right edge of a 60 degree view at 16:9, half a metre of cube still shows.
        target.Transform.Position = new Vector3(10f * MathF.Tan(30f * MathF.PI / 180f) * 16f / 9f + 0.4f, 0f, 10f);
        // The cube's centre is at x of about 10.66 and its left side at about 10.16, inside the
        // view edge at about 10.26, so frames 7 to 9 add nothing.
        host.Step(3);
        target.Transform.Position = new Vector3(30f, 0f, 10f);
        host.Step(3);
        target.Transform.Position = new Vector3(0f, 0f, 10f);
        host.Step();

        // Each move is noticed in the next frame: three frames behind the eye, then seen in frame
        // 4, lost in frame 10 and seen again in frame 13.
        Assert.Equal(new[] { "4 visible", "10 invisible", "13 visible" }, heard);
    }

    [Fact]
    public void Culling_masks_inset_cameras_and_switching_the_camera_off_decide_what_counts_as_seen()
    {
        (HeadlessHost host, GameObject target, Camera eye, List<string> heard) = Scene();
        using HeadlessHost owned = host;
        target.Transform.Position = new Vector3(0f, 0f, 10f);
        target.Layer = 5;
        // Clears bit 5 alone, so the cube is in front of the eye yet its layer is masked out.
        eye.CullingMask = ~(1 << 5);
        host.Step(2);
        Assert.Empty(heard);

        // An inset camera looking back along -z sees the ghost behind the eye.
        GameObject inset = host.World.CreateObject("Inset");
        inset.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        inset.AddComponent<Camera>().Rect = new Engine.Maths.Rect(0f, 0.7f, 0.3f, 0.3f);
        target.Transform.Position = new Vector3(0f, 0f, -10f);
        host.Step();
        // Frame 3 saw the cube through the inset camera. With that camera off, the eye cannot see
        // it either, so frame 4 reports it invisible.
        inset.GetComponent<Camera>()!.Enabled = false;
        host.Step();
        Assert.Equal(new[] { "3 visible", "4 invisible" }, heard);
    }
}
