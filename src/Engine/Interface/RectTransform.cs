using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// The rectangle of an interface object, laid out inside its parent's rectangle. Added beside the
/// object's <see cref="Transform"/>, which still holds its rotation (z, degrees, counter-clockwise)
/// and scale; the anchored position is the transform's local x and y, so moving or tweening the
/// local position moves the widget.
///
/// Layout space is canvas units with y up: anchors (0,0) are the parent's bottom-left corner and
/// (1,1) its top-right. The anchors give a reference box in the parent; <see cref="SizeDelta"/> is
/// the size beyond that box; the pivot (0..1 within the rectangle) sits at the anchors' reference
/// point, interpolated by the pivot, plus <see cref="AnchoredPosition"/>. The screen values convert
/// this to pixels with the origin at the top left, which is what the host draws and hit-tests.
/// Everything is computed on read, so a value set in a handler is seen at once.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);

    private static int s_layoutChanges;
    private (int Changes, long TransformVersion, int Width, int Height) _cacheKey = (-1, -1, 0, 0);
    private Vector2 _cachedSize;
    private Matrix3x2 _cachedToCanvas;
    private Matrix3x2 _cachedToScreen;
    private Matrix3x2 _cachedFromScreen;
    private bool _cachedInvertible;

    public RectTransform() => LayoutChanged();

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }

    /// <summary>The point, 0..1 in each axis of the rectangle, that rotation and scale turn around and the position places.</summary>
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    /// <summary>The pivot's offset from the anchors' reference point, in canvas units (the transform's local x and y).</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Vector3 p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set
        {
            Vector3 p = Transform.LocalPosition;
            // Writing an unchanged position would still mark the transform moved and drop cached layout.
            if (p.X != value.X || p.Y != value.Y) Transform.LocalPosition = new Vector3(value.X, value.Y, p.Z);
        }
    }

    /// <summary>The rectangle's size minus the anchor box's size; with equal anchors it is the size itself.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>Stretches to fill the parent: anchors (0,0)-(1,1), no offset, no size delta.</summary>
    public void StretchToParent()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Anchors and pivot at one point of the parent (for example (0.5,0.5) centre, (0,1) top left), with this size.</summary>
    public void Place(Vector2 anchor, Vector2 anchoredPosition, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = anchoredPosition;
    }

    /// <summary>The parent's rect transform; null at a canvas root.</summary>
    public RectTransform? ParentRect => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>The canvas this rectangle belongs to: its own or the nearest ancestor's.</summary>
    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>The canvas at the top of this rectangle's chain of parents, which places it on the screen.</summary>
    public Canvas? RootCanvas
    {
        get
        {
            RectTransform top = this;
            for (RectTransform? up = ParentRect; up is not null; up = up.ParentRect) top = up;
            return top.GameObject.GetComponent<Canvas>();
        }
    }

    /// <summary>The rectangle in its own space, relative to the pivot, in canvas units (y up); its size is the laid-out size.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The laid-out width and height in canvas units, before scale.</summary>
    public Vector2 Size
    {
        get
        {
            Validate();
            return _cachedSize;
        }
    }

    /// <summary>Local rectangle space to canvas space (origin the canvas's bottom-left corner, y up, canvas units).</summary>
    public Matrix3x2 LocalToCanvas
    {
        get
        {
            Validate();
            return _cachedToCanvas;
        }
    }

    /// <summary>Local rectangle space to screen pixels (origin top left, y down).</summary>
    public Matrix3x2 LocalToScreen
    {
        get
        {
            Validate();
            return _cachedToScreen;
        }
    }

    /// <summary>The pivot on screen, in pixels.</summary>
    public Vector2 ScreenPivot => Vector2.Transform(Vector2.Zero, LocalToScreen);

    /// <summary>Width and height on screen in pixels, after the scales of this object, its parents and the canvas.</summary>
    public Vector2 ScreenSize
    {
        get
        {
            Matrix3x2 m = LocalToScreen;
            Vector2 size = Size;
            return new Vector2(new Vector2(m.M11, m.M12).Length() * size.X, new Vector2(m.M21, m.M22).Length() * size.Y);
        }
    }

    /// <summary>Rotation on screen in degrees, clockwise (the sense a y-down drawing call expects).</summary>
    public float ScreenRotation
    {
        get
        {
            Matrix3x2 m = LocalToScreen;
            return MathF.Atan2(m.M12, m.M11) * Mathf.Rad2Deg;
        }
    }

    /// <summary>Corners on screen in pixels: top left, top right, bottom right, bottom left of the rectangle as drawn.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        Matrix3x2 m = LocalToScreen;
        Rect r = Rect;
        corners[0] = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        corners[1] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
    }

    /// <summary>The bounding box on screen in pixels, origin top left; the drawn rectangle itself when unrotated.</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetScreenCorners(c);
            float xMin = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
            float xMax = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
            float yMin = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
            float yMax = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
            return Rect.FromMinMax(xMin, yMin, xMax, yMax);
        }
    }

    /// <summary>A screen point (pixels, top left origin) in this rectangle's local space; false when the scale is zero.</summary>
    public bool ScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        Validate();
        local = _cachedInvertible ? Vector2.Transform(screenPoint, _cachedFromScreen) : default;
        return _cachedInvertible;
    }

    /// <summary>True when the screen point lies on the rectangle as drawn (rotation and scale included).</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenToLocal(screenPoint, out Vector2 local) && Rect.Contains(local);

    /// <summary>Moves the pivot to a screen point (pixels, top left origin), keeping anchors and size.</summary>
    public void SetScreenPosition(Vector2 screenPoint)
    {
        Matrix3x2 now = LocalToScreen;
        Vector2 current = Vector2.Transform(Vector2.Zero, now);
        if (!Matrix3x2.Invert(now, out Matrix3x2 inverse)) return;
        // The offset in this rect's own axes, taken back through its rotation and scale into the parent's.
        Vector2 localOffset = Vector2.TransformNormal(screenPoint - current, inverse);
        AnchoredPosition += Vector2.TransformNormal(localOffset, OwnRotationScale());
    }

    /// <summary>Marks every cached layout stale: anchors, pivot or size changed somewhere, or a canvas or rect transform came or went.</summary>
    internal static void LayoutChanged() => Interlocked.Increment(ref s_layoutChanges);

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        LayoutChanged();
    }

    // Layout is cached per rectangle and recomputed when anything it depends on may have changed:
    // a layout setting anywhere, this transform or an ancestor's (the transform's version covers
    // both), or the screen size. Reads within a settled frame cost a comparison.
    private void Validate()
    {
        var key = (Volatile.Read(ref s_layoutChanges), Transform.Version, World.Screen.Width, World.Screen.Height);
        if (key == _cacheKey) return;
        if (IsCanvasRoot(out Canvas? canvas))
        {
            _cachedSize = canvas!.CanvasSize;
            _cachedToCanvas = Matrix3x2.CreateTranslation(_pivot * _cachedSize);
        }
        else
        {
            RectTransform? parent = ParentRect;
            if (parent is null)
            {
                _cachedSize = _sizeDelta;
                _cachedToCanvas = Own(Vector2.Zero);
            }
            else
            {
                Vector2 parentSize = parent.Size;
                _cachedSize = (_anchorMax - _anchorMin) * parentSize + _sizeDelta;
                Vector2 parentMin = -parent.Pivot * parentSize;
                Vector2 anchorLow = parentMin + _anchorMin * parentSize;
                Vector2 anchorHigh = parentMin + _anchorMax * parentSize;
                Vector2 reference = anchorLow + (anchorHigh - anchorLow) * _pivot;
                _cachedToCanvas = Own(reference) * parent.LocalToCanvas;
            }
        }
        Canvas? root = RootCanvas;
        _cachedToScreen = root is null ? _cachedToCanvas : _cachedToCanvas * root.CanvasToScreen;
        _cachedInvertible = Matrix3x2.Invert(_cachedToScreen, out _cachedFromScreen);
        _cacheKey = key;
    }

    internal override void EngineDestroy() => LayoutChanged();

    private Matrix3x2 Own(Vector2 reference) => OwnRotationScale() * Matrix3x2.CreateTranslation(reference + AnchoredPosition);

    private Matrix3x2 OwnRotationScale()
    {
        Vector3 scale = Transform.LocalScale;
        float degrees = Transform.LocalEulerAngles.Z;
        return Matrix3x2.CreateScale(scale.X, scale.Y) * Matrix3x2.CreateRotation(degrees * Mathf.Deg2Rad);
    }

    private bool IsCanvasRoot(out Canvas? canvas)
    {
        canvas = GameObject.GetComponent<Canvas>();
        if (canvas is null) return false;
        // A nested canvas lays out as an ordinary child of its parent's rectangle.
        return Transform.Parent?.GameObject.GetComponent<RectTransform>() is null;
    }
}
