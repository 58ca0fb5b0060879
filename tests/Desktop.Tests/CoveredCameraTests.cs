/*
 * Checks when SceneRenderer.CoveredLater reports that a camera's picture is wiped by a camera
 * drawn after it. Each case loads a full-screen main view, an inset above it and a third camera
 * that varies in rectangle, clear mode and background alpha. The world then gives the draw order,
 * and the test asks about each position in that list.
 */
using Desktop.Rendering;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;

namespace Desktop.Tests;

public class CoveredCameraTests
{
    private const int Width = 1280, Height = 720;

    // The inset rectangle the game's villain view and room views share.
    private static readonly Rect Inset = new(0f, 0.7f, 0.3f, 0.3f);

    /// <summary>
    /// Depth decides the place in the draw order, and alpha goes only into the background colour,
    /// so a case can make a solid clear see-through without changing anything else.
    /// </summary>
    private static Camera Add(Engine.Objects.Scene scene, string name, float depth, Rect rect, CameraClearFlags clear, float alpha = 1f)
    {
        Camera camera = scene.CreateObject(name).AddComponent<Camera>();
        camera.Depth = depth;
        camera.Rect = rect;
        camera.ClearFlags = clear;
        camera.BackgroundColor = new Color(0.1f, 0.1f, 0.1f, alpha);
        return camera;
    }

    /// <summary>
    /// The last column is the expected answer for the inset. The cut-short row ends at 0.29 of the
    /// width instead of 0.30, about 13 pixels of 1280, which is enough to leave the inset needed.
    /// </summary>
    public static TheoryData<string, Rect, CameraClearFlags, float, bool> Covers() => new()
    {
        { "the same inset with an opaque clear", Inset, CameraClearFlags.SolidColor, 1f, true },
        { "a larger inset with an opaque clear", new Rect(0f, 0.5f, 0.5f, 0.5f), CameraClearFlags.SolidColor, 1f, true },
        { "an inset cut short on one side", new Rect(0f, 0.7f, 0.29f, 0.3f), CameraClearFlags.SolidColor, 1f, false },
        { "the same inset with a see-through clear", Inset, CameraClearFlags.SolidColor, 0.5f, false },
        { "the same inset clearing only depth", Inset, CameraClearFlags.DepthOnly, 1f, false },
        { "the whole screen clearing a see-through colour, which replaces the pixels", new Rect(0f, 0f, 1f, 1f), CameraClearFlags.SolidColor, 0.5f, true },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void AnInsetIsLeftOutOnlyWhenALaterCameraClearsOverAllOfIt(string later, Rect rect, CameraClearFlags clear, float alpha, bool covered)
    {
        using var host = new HeadlessHost();
        host.Load("Cameras", scene =>
        {
            Add(scene, "Main", 0f, new Rect(0f, 0f, 1f, 1f), CameraClearFlags.Skybox);
            Add(scene, "Villain", 1f, Inset, CameraClearFlags.SolidColor);
            Add(scene, "Room", 1.5f, rect, clear, alpha);
        });
        host.Step();
        var order = new List<Camera>();
        // Depths 0, 1 and 1.5 put Main at index 0, Villain at 1 and Room at 2; the indices below
        // rely on that.
        host.World.Rendering.GetCamerasInDrawOrder(order);
        int width = host.World.Screen.Width, height = host.World.Screen.Height;

        Assert.True(covered == SceneRenderer.CoveredLater(order, 1, width, height), later);
        // The main view lies under the insets, which cover only part of it; the last camera has none after it.
        bool wholeScreen = rect.Width >= 1f && rect.Height >= 1f;
        Assert.Equal(covered && wholeScreen, SceneRenderer.CoveredLater(order, 0, width, height));
        Assert.False(SceneRenderer.CoveredLater(order, 2, width, height));
    }
}
