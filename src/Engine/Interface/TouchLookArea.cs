using System.Numerics;
using Engine.Input;
using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// A screen area that turns a finger dragged on it into look motion: <see cref="LookDelta"/> is
/// this frame's motion in screen pixels (x right, y up). <see cref="Horizontal"/> and
/// <see cref="Vertical"/> give it as a rate, pixels per second of frame time scaled by
/// <see cref="Sensitivity"/> and <see cref="VerticalSensitivity"/>, so a controller that turns by
/// axis x speed x frame time turns by the same angle for the same motion at any frame rate. The
/// first finger down on it owns it until lifted. While the input snapshot says the mouse is
/// captured (the desktop's look mode), the mouse is that finger: it touches the area, its motion
/// is the drag, and releasing the capture lifts it. Hidden, disabled or released, it reads zero;
/// hidden under a finger it raises <see cref="FingerLifted"/>.
/// </summary>
public sealed class TouchLookArea : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, IInputBinding
{
    private const int NoPointer = int.MinValue;

    /// <summary>The pointer id the captured mouse touches the area with.</summary>
    public const int CapturedMousePointerId = -3;

    /// <summary>Degrees of view a pixel of motion turns, both ways, at the look controller's default speeds.</summary>
    public const float DefaultDegreesPerPixel = 0.15f;

    private int _pointerId = NoPointer;
    private Vector2 _delta;
    private int _deltaFrame = -1;

    /// <summary>
    /// Horizontal axis units per pixel per second: 0.15 degrees a pixel for a controller turning
    /// 500 degrees a second at a full axis.
    /// </summary>
    public float Sensitivity { get; set; } = DefaultDegreesPerPixel / 500f;

    /// <summary>Vertical axis units per pixel per second: 0.15 degrees a pixel for a controller pitching 150 degrees a second at a full axis.</summary>
    public float VerticalSensitivity { get; set; } = DefaultDegreesPerPixel / 150f;

    public WidgetEvent FingerTouched { get; } = new();

    public WidgetEvent FingerLifted { get; } = new();

    /// <summary>True while a finger holds the area.</summary>
    public bool IsTouched => _pointerId != NoPointer;

    /// <summary>Motion this frame in pixels, y up; zero in any frame without motion and while hidden.</summary>
    public Vector2 LookDelta => IsActiveAndEnabled && _deltaFrame == World.Clock.FrameCount ? _delta : Vector2.Zero;

    /// <summary>This frame's horizontal motion as a rate; zero in a frame of no time (paused).</summary>
    public float Horizontal => PerSecond(LookDelta.X) * Sensitivity;

    public float Vertical => PerSecond(LookDelta.Y) * VerticalSensitivity;

    /// <summary>True while the captured mouse, not a finger, holds the area.</summary>
    public bool IsHeldByMouse => _pointerId == CapturedMousePointerId;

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

    void IInputBinding.ApplyInput(InputState input)
    {
        if (input.MouseCaptured)
        {
            if (!IsTouched)
            {
                _pointerId = CapturedMousePointerId;
                FingerTouched.Invoke();
            }
            if (IsHeldByMouse && input.MouseDelta != Vector2.Zero) Add(new Vector2(input.MouseDelta.X, -input.MouseDelta.Y), World.Clock.FrameCount);
        }
        else if (IsHeldByMouse)
        {
            Lift();
        }
    }

    private float PerSecond(float pixels)
    {
        float dt = World.Clock.FrameDeltaTime;
        return dt > 0f ? pixels / dt : 0f;
    }

    internal override void EngineEnable() => InputBindings.Add(World, this);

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

    internal override void EngineDisable()
    {
        InputBindings.Remove(World, this);
        Lift();
    }
}
