using System.Numerics;
using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// A screen area that turns a finger dragged on it into look motion: <see cref="LookDelta"/> is
/// this frame's motion in screen pixels (x right, y up), and <see cref="Horizontal"/> and
/// <see cref="Vertical"/> scale it by <see cref="Sensitivity"/>. The first finger down on it owns
/// it until lifted. The host feeds a captured mouse with <see cref="FeedExternalDelta"/>. Hidden,
/// disabled or released, it reads zero; hidden under a finger it raises <see cref="FingerLifted"/>.
/// </summary>
public sealed class TouchLookArea : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const int NoPointer = int.MinValue;

    private int _pointerId = NoPointer;
    private Vector2 _delta;
    private int _deltaFrame = -1;

    /// <summary>Axis units per pixel of motion.</summary>
    public float Sensitivity { get; set; } = 0.1f;

    public WidgetEvent FingerTouched { get; } = new();

    public WidgetEvent FingerLifted { get; } = new();

    /// <summary>True while a finger holds the area.</summary>
    public bool IsTouched => _pointerId != NoPointer;

    /// <summary>Motion this frame in pixels, y up; zero in any frame without motion and while hidden.</summary>
    public Vector2 LookDelta => IsActiveAndEnabled && _deltaFrame == World.Clock.FrameCount ? _delta : Vector2.Zero;

    public float Horizontal => LookDelta.X * Sensitivity;

    public float Vertical => LookDelta.Y * Sensitivity;

    /// <summary>"Mouse X"/"Horizontal" or "Mouse Y"/"Vertical", as a named input axis would read.</summary>
    public float GetAxis(string axisName) => axisName switch
    {
        "Horizontal" or "Mouse X" => Horizontal,
        "Vertical" or "Mouse Y" => Vertical,
        _ => throw new ArgumentException($"A touch-look area has no axis '{axisName}'.", nameof(axisName)),
    };

    /// <summary>
    /// Host side: motion in screen pixels (x right, y down, as the mouse reports it) added to the
    /// look of the next frame (of this frame when called during one); ignored while hidden.
    /// </summary>
    public void FeedExternalDelta(float dx, float dy)
    {
        if (!IsActiveAndEnabled) return;
        Add(new Vector2(dx, -dy), World.InFrame ? World.Clock.FrameCount : World.Clock.FrameCount + 1);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (IsTouched) return;
        _pointerId = eventData.PointerId;
        eventData.UseDragThreshold = false;
        FingerTouched.Invoke();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.PointerId == _pointerId) Add(new Vector2(eventData.Delta.X, -eventData.Delta.Y), World.Clock.FrameCount);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.PointerId == _pointerId) Lift();
    }

    private void Add(Vector2 delta, int frame)
    {
        if (_deltaFrame != frame)
        {
            _delta = Vector2.Zero;
            _deltaFrame = frame;
        }
        _delta += delta;
    }

    private void Lift()
    {
        bool wasTouched = IsTouched;
        _pointerId = NoPointer;
        _delta = Vector2.Zero;
        if (wasTouched) FingerLifted.Invoke();
    }

    internal override void EngineDisable() => Lift();
}
