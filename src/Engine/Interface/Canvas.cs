using System.Numerics;
using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// A screen-space canvas: the root of a tree of widgets drawn over the 3D view. Its rectangle
/// covers the screen in canvas units (screen pixels divided by <see cref="ScaleFactor"/>).
/// Canvases draw in <see cref="SortOrder"/> (higher on top; equal orders in creation order) and
/// the event system hit-tests them in the reverse of that order.
/// </summary>
public sealed class Canvas : Component
{
    private readonly List<Graphic> _graphics = new(32);

    /// <summary>Higher draws later, on top, and takes pointers first.</summary>
    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value) return;
            _sortOrder = value;
            World.Interface.MarkDrawListsDirty();
        }
    }

    private int _sortOrder;

    internal long Sequence { get; private set; }

    /// <summary>Screen pixels per canvas unit, from a <see cref="CanvasScaler"/> on this object (1 without one).</summary>
    public float ScaleFactor
    {
        get
        {
            CanvasScaler? scaler = GameObject.GetComponent<CanvasScaler>();
            return scaler is null ? 1f : scaler.ScaleFactorFor(World.Screen.Size);
        }
    }

    /// <summary>The canvas's size in canvas units.</summary>
    public Vector2 CanvasSize => World.Screen.Size / ScaleFactor;

    /// <summary>Canvas units (origin bottom left, y up) to screen pixels (origin top left, y down).</summary>
    public Matrix3x2 CanvasToScreen
    {
        get
        {
            float s = ScaleFactor;
            return Matrix3x2.CreateScale(s, -s) * Matrix3x2.CreateTranslation(0f, World.Screen.Size.Y);
        }
    }

    /// <summary>The rect transform on this object (added with the canvas if missing).</summary>
    public RectTransform RectTransform => GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>
    /// The visible graphics under this canvas in draw order (first drawn first), as of the last
    /// layout pass: the interface phase of each frame, or <see cref="InterfaceSystem.UpdateLayout"/>.
    /// </summary>
    public IReadOnlyList<Graphic> Graphics => _graphics;

    internal List<Graphic> GraphicList => _graphics;

    internal override void EngineEnable()
    {
        // The canvas's rectangle is the root its widgets lay out in.
        if (GameObject.GetComponent<RectTransform>() is null) GameObject.AddComponent<RectTransform>();
        if (Sequence == 0) Sequence = World.Interface.NextSequence();
        World.Interface.AddCanvas(this);
    }

    internal override void EngineDisable()
    {
        World.Interface.RemoveCanvas(this);
        _graphics.Clear();
    }

    internal override void EngineDestroy()
    {
        EngineDisable();
        RectTransform.LayoutChanged();
    }

    // A canvas added or removed changes which rectangles are canvas roots.
    public Canvas() => RectTransform.LayoutChanged();
}
