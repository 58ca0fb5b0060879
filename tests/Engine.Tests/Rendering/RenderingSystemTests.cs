/*
 * Checks what the world's RenderingSystem keeps track of: cameras, mesh renderers, the static
 * geometry version and shared primitives. Components join its lists while the scene loads, and
 * leave or rejoin them as they are enabled, disabled or destroyed. The tests change components
 * after the load and read the system straight away, without running a frame.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class RenderingSystemTests
{
    [Fact]
    public void MainCameraIsTheFirstEnabledCameraTaggedMainCamera()
    {
        using var host = new HeadlessHost();
        Camera? first = null, second = null, untagged = null;
        host.Load("Cameras", scene =>
        {
            // Created first and left untagged, so picking the main camera by creation order alone
            // would fail.
            untagged = scene.CreateObject("Room").AddComponent<Camera>();
            GameObject a = scene.CreateObject("Player camera");
            a.Tag = Tags.MainCamera;
            first = a.AddComponent<Camera>();
            GameObject b = scene.CreateObject("Cinematic");
            b.Tag = Tags.MainCamera;
            second = b.AddComponent<Camera>();
        });
        RenderingSystem rendering = host.World.Rendering;

        Assert.Same(first, rendering.MainCamera);
        // Deactivating the object and disabling the component both take a camera out of the
        // running, so one of each is tried.
        first!.GameObject.SetActive(false);
        Assert.Same(second, rendering.MainCamera);
        second!.Enabled = false;
        Assert.Null(rendering.MainCamera);
        first.GameObject.SetActive(true);
        Assert.Same(first, rendering.MainCamera);
        Assert.Equal(new[] { untagged!, first }, rendering.Cameras);
    }

    [Fact]
    public void CamerasDrawByDepthThenCreationOrder()
    {
        using var host = new HeadlessHost();
        var cameras = new List<Camera>();
        host.Load("Cameras", scene =>
        {
            foreach (float depth in new[] { 1f, -1f, 1f, 0f })
            {
                Camera c = scene.CreateObject("Depth " + depth).AddComponent<Camera>();
                c.Depth = depth;
                cameras.Add(c);
            }
        });
        var order = new List<Camera>();

        host.World.Rendering.GetCamerasInDrawOrder(order);

        // Depths 1, -1, 1, 0 put the second camera first and the fourth next. The two at depth 1
        // tie and must keep their creation order, which an unstable sort would not guarantee.
        Assert.Equal(new[] { cameras[1], cameras[3], cameras[0], cameras[2] }, order);
    }

    [Fact]
    public void RenderersRegisterWhileEnabledOnActiveObjectsInCreationOrder()
    {
        using var host = new HeadlessHost();
        MeshRenderer? a = null, b = null;
        host.Load("Renderers", scene =>
        {
            a = scene.CreateObject("A").AddComponent<MeshRenderer>();
            b = scene.CreateObject("B").AddComponent<MeshRenderer>();
        });
        RenderingSystem rendering = host.World.Rendering;

        a!.Enabled = false;
        Assert.Equal(new[] { b! }, rendering.MeshRenderers);
        a.Enabled = true;
        // Once enabled again, a returns to its place ahead of b. Simply appending it would give b,
        // a.
        Assert.Equal(new[] { a, b! }, rendering.MeshRenderers);
        host.World.Destroy(b!.GameObject);
        // The destroyed object's renderer is gone from the list at once, with no Step in between.
        Assert.Equal(new[] { a }, rendering.MeshRenderers);
    }

    [Fact]
    public void StaticVersionMovesOnlyForChangesToStaticGeometry()
    {
        using var host = new HeadlessHost();
        MeshRenderer? wall = null, door = null;
        host.Load("Statics", scene =>
        {
            wall = scene.CreateObject("Wall").AddComponent<MeshRenderer>();
            wall.IsStatic = true;
            door = scene.CreateObject("Door").AddComponent<MeshRenderer>();
        });
        RenderingSystem rendering = host.World.Rendering;
        // Read after the load, so that whatever building the scene did to the version is not
        // counted.
        int version = rendering.StaticVersion;

        door!.SetPrimitive(PrimitiveType.Cube);
        // Reading Material may also give the door its own copy, and neither that nor the colour
        // may move the version while the door is not static.
        door.Material.Color = Engine.Maths.Color.Red;
        Assert.Equal(version, rendering.StaticVersion);

        wall!.SetPrimitive(PrimitiveType.Cube);
        // Each ++version expects exactly one step per change, so a change counted twice fails as
        // surely as one that is missed.
        Assert.Equal(++version, rendering.StaticVersion);
        wall.SharedMaterial = new Material("Brick");
        Assert.Equal(++version, rendering.StaticVersion);
        wall.GameObject.SetActive(false);
        Assert.Equal(++version, rendering.StaticVersion);
    }

    [Fact]
    public void PrimitivesAreSharedWithinAWorld()
    {
        using var host = new HeadlessHost();

        Assert.Same(host.World.Rendering.Primitive(PrimitiveType.Sphere), host.World.Rendering.Primitive(PrimitiveType.Sphere));
        // CreatePrimitive builds a new mesh on each call, while the world hands out one instance
        // per type. Editing that instance in place would therefore show on everything in the world
        // that uses it.
        Assert.NotSame(host.World.Rendering.Primitive(PrimitiveType.Sphere), Mesh.CreatePrimitive(PrimitiveType.Sphere));
    }
}
