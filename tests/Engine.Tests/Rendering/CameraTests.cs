/*
 * Checks the camera's conversions between world points, screen points, pointer positions and rays.
 * Each test gets a host and camera from MakeCamera, then compares results with values worked out
 * by hand or with the reverse conversion. Screen points have their origin at the bottom left and
 * carry the depth in Z, while pointer positions count down from the top left.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// Places the camera while the scene loads and runs setup once the component exists. The caller
    /// owns the returned host and must dispose it, hence the "using var _ = host" in the tests.
    /// </summary>
    private static (HeadlessHost Host, Camera Camera) MakeCamera(Vector3 position, Vector3 euler, Action<Camera>? setup = null)
    {
        var host = new HeadlessHost();
        Camera? camera = null;
        host.Load("Cameras", scene =>
        {
            GameObject o = scene.CreateObject("Camera");
            o.Transform.Position = position;
            o.Transform.EulerAngles = euler;
            camera = o.AddComponent<Camera>();
            setup?.Invoke(camera);
        });
        return (host, camera!);
    }

    [Fact]
    public void PointsAheadLandOnScreenWithRightAsRightAndUpAsUp()
    {
        (HeadlessHost host, Camera camera) = MakeCamera(Vector3.Zero, Vector3.Zero);
        using var _ = host;

        Vector3 centre = camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f));
        Vector3 right = camera.WorldToScreenPoint(new Vector3(1f, 0f, 10f));
        Vector3 up = camera.WorldToScreenPoint(new Vector3(0f, 1f, 10f));

        // The screen is 1280 by 720 by default, so a point straight ahead lands at 640, 360, and Z
        // keeps its distance of 10.
        PrimitiveMeshTests.AssertClose(new Vector3(640f, 360f, 10f), centre, 1e-3f);
        Assert.True(right.X > centre.X);
        Assert.True(up.Y > centre.Y, "screen y grows upwards from the bottom left");
        Assert.True(camera.WorldToScreenPoint(new Vector3(0f, 0f, -5f)).Z < 0f, "a point behind has negative depth");
    }

    [Fact]
    public void TopOfTheViewIsHalfTheFieldOfViewUp()
    {
        (HeadlessHost host, Camera camera) = MakeCamera(Vector3.Zero, Vector3.Zero, c => c.FieldOfView = 90f);
        using var _ = host;

        // With 90 degrees vertically, the top edge at 10 m is 10 m up.
        Vector3 top = camera.WorldToScreenPoint(new Vector3(0f, 10f, 10f));

        Assert.Equal(720f, top.Y, 2);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 45f, 0f)]
    [InlineData(-20f, 200f, 10f)]
    public void ScreenRaysPassThroughThePointTheyCameFrom(float pitch, float yaw, float roll)
    {
        (HeadlessHost host, Camera camera) = MakeCamera(new Vector3(2f, 3f, -4f), new Vector3(pitch, yaw, roll));
        using var _ = host;
        // Chosen in the camera's own space, 6 units ahead, so the point stays in view whatever
        // rotation the case uses.
        var world = camera.Transform.TransformPoint(new Vector3(1.5f, -0.7f, 6f));

        Vector3 screen = camera.WorldToScreenPoint(world);
        Ray ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));

        Vector3 toPoint = Vector3.Normalize(world - ray.Origin);
        // The test does not assume where along the line the ray starts, so it compares directions
        // from the ray's own origin. A dot product above 0.99999 allows about a quarter of a
        // degree.
        Assert.True(Vector3.Dot(toPoint, ray.Direction) > 0.99999f, $"ray {ray} misses {world}");
        PrimitiveMeshTests.AssertClose(world, camera.ScreenToWorldPoint(screen), 1e-3f);
    }

    [Fact]
    public void PointerPositionsFromTheTopLeftAreFlippedOnce()
    {
        (HeadlessHost host, Camera camera) = MakeCamera(Vector3.Zero, Vector3.Zero);
        using var _ = host;

        Ray fromPointer = camera.PointerToRay(new Vector2(100f, 50f));
        // 50 pixels below the top is 670 above the bottom. Flipping twice, or not at all, would
        // make the ray look down.
        Ray fromScreen = camera.ScreenPointToRay(new Vector2(100f, 720f - 50f));

        Assert.Equal(fromScreen, fromPointer);
        Assert.True(fromPointer.Direction.Y > 0f, "a pointer near the top looks up");
    }

    [Fact]
    public void InsetViewportMapsItsCentreToTheCentreOfItsRectangle()
    {
        (HeadlessHost host, Camera camera) = MakeCamera(Vector3.Zero, Vector3.Zero, c => c.Rect = new Rect(0f, 0.7f, 0.3f, 0.3f));
        using var _ = host;

        // On 1280 by 720 the rectangle starts at 0.7 * 720 = 504 and measures 0.3 * 1280 = 384 by
        // 0.3 * 720 = 216.
        Assert.Equal(new Rect(0f, 504f, 384f, 216f), camera.PixelRect);
        Assert.Equal(384f / 216f, camera.Aspect, 4);
        // Screen points include the viewport's offset: the centre is 384 / 2 = 192 across and 504
        // + 108 = 612 up.
        PrimitiveMeshTests.AssertClose(new Vector3(192f, 612f, 5f), camera.WorldToScreenPoint(new Vector3(0f, 0f, 5f)), 1e-3f);
    }

    [Fact]
    public void OrthographicCornersFollowTheSizeAndAspect()
    {
        (HeadlessHost host, Camera camera) = MakeCamera(new Vector3(0f, 0f, -10f), Vector3.Zero, c =>
        {
            c.Orthographic = true;
            c.OrthographicSize = 6.4f;
        });
        using var _ = host;
        // Resizing after the load makes the camera work from the current screen size, not the one
        // it was created with.
        host.World.Screen.SetSize(720, 1280);

        // OrthographicSize is half the height, so the half width is 6.4 * 720 / 1280 = 3.6. Depth
        // 10 from a camera at z = -10 gives z = 0.
        PrimitiveMeshTests.AssertClose(new Vector3(-3.6f, -6.4f, 0f), camera.ScreenToWorldPoint(new Vector3(0f, 0f, 10f)), 1e-4f);
        PrimitiveMeshTests.AssertClose(new Vector3(3.6f, 6.4f, 0f), camera.ScreenToWorldPoint(new Vector3(720f, 1280f, 10f)), 1e-4f);
        // Orthographic rays are parallel, so even a pixel near the corner looks straight forward.
        Assert.Equal(Vectors.Forward, camera.ScreenPointToRay(new Vector2(10f, 10f)).Direction);
    }
}
