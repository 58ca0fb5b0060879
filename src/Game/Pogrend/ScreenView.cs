using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace Pogrend;

/// <summary>
/// The mini-game's screen: the viewport of "Main Camera", kept at the largest 9:16 rectangle the
/// window holds, so the shaft is as wide on every window and the host draws bars beside it. Screen
/// points here are pixels of that viewport, origin at its bottom left; the camera looks along +z
/// from a negative z without turning, orthographic with a half-height of 6.4 metres (a 12.8 m
/// background tile fills the view).
/// </summary>
public sealed class ScreenView : Component
{
    /// <summary>Width over height of the view the mini-game is authored for.</summary>
    public const float PortraitAspect = 9f / 16f;

    public float orthographicSize = 6.4f;

    /// <summary>True keeps the viewport at 9:16 inside the window; false draws over the whole window.</summary>
    public bool letterbox = true;

    private Camera? _camera;

    public Camera Camera => _camera ??= GetComponent<Camera>() ?? throw new InvalidOperationException("The mini-game's view needs a camera on 'Main Camera'.");

    /// <summary>Pixels of the view, not of the window around it.</summary>
    public float ScreenWidth
    {
        get { Fit(); return Camera.PixelRect.Width; }
    }

    public float ScreenHeight
    {
        get { Fit(); return Camera.PixelRect.Height; }
    }

    protected override void Awake() => Fit();

    // Before anything reads the view this frame (and again whenever it is read), so a resized
    // window is followed at once.
    protected override void Update() => Fit();

    /// <summary>The world point under <paramref name="screenPoint"/> (pixels of the view); z is the depth from the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        Fit();
        Rect r = Camera.PixelRect;
        return Camera.ScreenToWorldPoint(new Vector3(r.X + screenPoint.X, r.Y + screenPoint.Y, screenPoint.Z));
    }

    /// <summary>
    /// The largest 9:16 rectangle centred in a window of <paramref name="windowWidth"/> by
    /// <paramref name="windowHeight"/> pixels, normalized (origin bottom left).
    /// </summary>
    public static Rect Letterbox(float windowWidth, float windowHeight)
    {
        if (windowWidth <= 0f || windowHeight <= 0f) return new Rect(0f, 0f, 1f, 1f);
        float aspect = windowWidth / windowHeight;
        if (aspect > PortraitAspect)
        {
            float width = PortraitAspect / aspect;
            return new Rect((1f - width) / 2f, 0f, width, 1f);
        }
        float height = aspect / PortraitAspect;
        return new Rect(0f, (1f - height) / 2f, 1f, height);
    }

    private void Fit()
    {
        Camera camera = Camera;
        camera.Orthographic = true;
        camera.OrthographicSize = orthographicSize;
        camera.Rect = letterbox ? Letterbox(World.Screen.Width, World.Screen.Height) : new Rect(0f, 0f, 1f, 1f);
    }
}
