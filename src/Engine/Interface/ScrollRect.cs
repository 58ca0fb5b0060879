using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// A scroll area: dragging moves <see cref="Content"/> inside <see cref="Viewport"/> (by default
/// the scroll area's own rectangle), and on release it keeps moving with the drag's velocity,
/// slowing by <see cref="DecelerationRate"/> per second. With <see cref="ScrollMovement.Clamped"/>
/// the content's edges cannot pass the viewport's. <see cref="OnValueChanged"/> reports the
/// normalised position (0 at the left or bottom end, 1 at the right or top) whenever the content
/// moved: during a drag at once, otherwise in LateUpdate. Runs on unscaled time, so it scrolls
/// while the game is paused. Needs a graphic on its object (or the viewport) to take the drag.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public enum ScrollMovement
    {
        Unrestricted,
        Clamped,
    }

    private const int NoPointer = int.MinValue;

    private int _pointerId = NoPointer;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _lastReported = new(float.NaN);

    public RectTransform? Content { get; set; }

    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; }

    public ScrollMovement MovementType { get; set; } = ScrollMovement.Clamped;

    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of velocity left after one second of coasting (0 stops at once, 1 never slows).</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content speed in canvas units per second (the content parent's units).</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _pointerId != NoPointer;

    public WidgetEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>Stops coasting at once; a drag in progress goes on.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>0 with the content's left edge at the viewport's, 1 with its right edge there; 0 when the content is not wider.</summary>
    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => SetNormalized(1, value);
    }

    public Vector2 NormalizedPosition
    {
        get
        {
            if (!Bounds(out Rect view, out Rect content)) return Vector2.Zero;
            return new Vector2(Normalized(view.XMin - content.XMin, content.Width - view.Width),
                Normalized(view.YMin - content.YMin, content.Height - view.Height));
        }
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        // Measured from where the press went down, so the content stays under the finger past the drag threshold.
        if (Content is null || IsDragging || !ViewportRect.ScreenToLocal(eventData.PressPosition, out Vector2 local)) return;
        _pointerId = eventData.PointerId;
        _pointerStart = local;
        _contentStart = Content.AnchoredPosition;
        Velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Content is null || eventData.PointerId != _pointerId || !ViewportRect.ScreenToLocal(eventData.Position, out Vector2 local)) return;
        Vector2 before = Content.AnchoredPosition;
        Vector2 target = _contentStart + ToContentParent(local - _pointerStart);
        if (!Horizontal) target.X = before.X;
        if (!Vertical) target.Y = before.Y;
        Content.AnchoredPosition = target;
        if (MovementType == ScrollMovement.Clamped) Clamp();
        float dt = Time.UnscaledDeltaTime;
        if (dt > 0f) Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - before) / dt, MathF.Min(1f, dt * 10f));
        ReportIfMoved();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.PointerId != _pointerId) return;
        _pointerId = NoPointer;
        if (!Inertia || eventData.Canceled) Velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (Content is null) return;
        float dt = Time.UnscaledDeltaTime;
        if (!IsDragging && Velocity != Vector2.Zero && dt > 0f)
        {
            Vector2 v = Velocity * MathF.Pow(Mathf.Clamp01(DecelerationRate), dt);
            if (MathF.Abs(v.X) < 1f) v.X = 0f;
            if (MathF.Abs(v.Y) < 1f) v.Y = 0f;
            if (!Horizontal) v.X = 0f;
            if (!Vertical) v.Y = 0f;
            Velocity = v;
            Vector2 before = Content.AnchoredPosition;
            Content.AnchoredPosition = before + v * dt;
            if (MovementType == ScrollMovement.Clamped && Clamp())
            {
                // Coasting into an end stops there instead of pushing on.
                Vector2 moved = Content.AnchoredPosition - before;
                Velocity = new Vector2(moved.X == 0f ? 0f : Velocity.X, moved.Y == 0f ? 0f : Velocity.Y);
            }
        }
        ReportIfMoved();
    }

    internal override void EngineDisable()
    {
        _pointerId = NoPointer;
        Velocity = Vector2.Zero;
    }

    private RectTransform ViewportRect => Viewport ?? GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    private void ReportIfMoved()
    {
        if (Content is null) return;
        Vector2 now = Content.AnchoredPosition;
        if (now == _lastReported) return;
        bool first = float.IsNaN(_lastReported.X);
        _lastReported = now;
        if (!first) OnValueChanged.Invoke(NormalizedPosition);
    }

    // A vector in the viewport's local space, expressed in the content parent's space (where the anchored position lives).
    private Vector2 ToContentParent(Vector2 viewportVector) =>
        ToContentParentFromCanvas(Vector2.TransformNormal(viewportVector, ViewportRect.LocalToCanvas));

    // The viewport's and content's rectangles in canvas units (y up); false without content.
    private bool Bounds(out Rect view, out Rect content)
    {
        view = CanvasRect(ViewportRect);
        content = Content is null ? default : CanvasRect(Content);
        return Content is not null;
    }

    private static Rect CanvasRect(RectTransform rect)
    {
        Matrix3x2 m = rect.LocalToCanvas;
        Rect r = rect.Rect;
        Vector2 a = Vector2.Transform(r.Position, m);
        Vector2 b = Vector2.Transform(r.Position + r.Size, m);
        return Rect.FromMinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    private static float Normalized(float offset, float range) => range <= 0f ? 0f : Mathf.Clamp01(offset / range);

    // Keeps the content over the viewport; true when it had to move it.
    private bool Clamp()
    {
        if (!Bounds(out Rect view, out Rect content)) return false;
        Vector2 shift = new(Shift(view.XMin, view.XMax, content.XMin, content.XMax), Shift(view.YMin, view.YMax, content.YMin, content.YMax));
        if (!Horizontal) shift.X = 0f;
        if (!Vertical) shift.Y = 0f;
        if (shift == Vector2.Zero) return false;
        Content!.AnchoredPosition += ToContentParentFromCanvas(shift);
        return true;
    }

    // How far the content must move along one axis to cover the view (or, when smaller, to sit at its low end).
    private static float Shift(float viewMin, float viewMax, float contentMin, float contentMax)
    {
        if (contentMax - contentMin <= viewMax - viewMin) return viewMin - contentMin;
        if (contentMin > viewMin) return viewMin - contentMin;
        if (contentMax < viewMax) return viewMax - contentMax;
        return 0f;
    }

    private Vector2 ToContentParentFromCanvas(Vector2 canvasVector)
    {
        RectTransform? parent = Content?.ParentRect;
        if (parent is null || !Matrix3x2.Invert(parent.LocalToCanvas, out Matrix3x2 inverse)) return canvasVector;
        return Vector2.TransformNormal(canvasVector, inverse);
    }

    private void SetNormalized(int axis, float value)
    {
        if (!Bounds(out Rect view, out Rect content)) return;
        value = Mathf.Clamp01(value);
        float shift = axis == 0
            ? (view.XMin - value * (content.Width - view.Width)) - content.XMin
            : (view.YMin - value * (content.Height - view.Height)) - content.YMin;
        if ((axis == 0 ? content.Width - view.Width : content.Height - view.Height) <= 0f) return;
        Content!.AnchoredPosition += ToContentParentFromCanvas(axis == 0 ? new Vector2(shift, 0f) : new Vector2(0f, shift));
        ReportIfMoved();
    }
}
