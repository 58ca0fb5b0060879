using Engine.Maths;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>
/// A view the host draws every frame while the camera is enabled on an active object. Cameras draw
/// in increasing <see cref="Depth"/> (creation order breaks ties), each into its normalized
/// viewport <see cref="Rect"/> of the screen, or of <see cref="TargetTexture"/> when one is set.
/// The view looks along the object's forward axis with its up axis up. The main camera is
/// <see cref="RenderingSystem.MainCamera"/>: the first enabled camera tagged "MainCamera".
/// Screen points are pixels with the origin at the bottom left and y up.
/// </summary>
public sealed partial class Camera : Component
{
    /// <summary>Vertical field of view, in degrees, of a perspective camera.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Nearest distance drawn, in metres along the view axis.</summary>
    public float NearClipPlane { get; set; } = 0.3f;

    /// <summary>Farthest distance drawn, in metres along the view axis.</summary>
    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Draw order: lower first, so a higher depth draws on top.</summary>
    public float Depth { get; set; }

    /// <summary>
    /// The part of the screen (or target) drawn into, normalized: (0, 0) is the bottom left and
    /// (1, 1) the top right, so (0, 0.7, 0.3, 0.3) is an inset at the top left.
    /// </summary>
    public Rect Rect { get; set; } = new(0f, 0f, 1f, 1f);

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.30f, 0.47f);

    /// <summary>Bit n set draws objects on layer n; all layers by default.</summary>
    public int CullingMask { get; set; } = -1;

    public bool Orthographic { get; set; }

    /// <summary>Half the view's height, in metres, of an orthographic camera.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>When set, the camera draws into this texture instead of the screen; materials and widgets can show it.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>True when the camera draws objects of <paramref name="layer"/>.</summary>
    public bool Sees(int layer) => (CullingMask & (1 << (layer & 31))) != 0;

    /// <summary>Width and height, in pixels, of what the camera draws into.</summary>
    public (int Width, int Height) TargetSize =>
        TargetTexture is { } t ? (t.Width, t.Height) : (World.Screen.Width, World.Screen.Height);

    /// <summary>The viewport in pixels of the target, origin bottom left, clipped to the target.</summary>
    public Rect PixelRect
    {
        get
        {
            (int w, int h) = TargetSize;
            float x0 = Mathf.Clamp01(Rect.X) * w, y0 = Mathf.Clamp01(Rect.Y) * h;
            float x1 = Mathf.Clamp01(Rect.XMax) * w, y1 = Mathf.Clamp01(Rect.YMax) * h;
            return Rect.FromMinMax(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
        }
    }

    /// <summary>Viewport width over height; 1 for an empty viewport.</summary>
    public float Aspect
    {
        get
        {
            Rect r = PixelRect;
            return r.Width > 0f && r.Height > 0f ? r.Width / r.Height : 1f;
        }
    }

    internal override void EngineEnable() => World.Rendering.CameraSet.Add(this);

    internal override void EngineDisable() => World.Rendering.CameraSet.Remove(this);
}
