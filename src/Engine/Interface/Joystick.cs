using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// An on-screen stick. A pointer pressed on its rectangle drags <see cref="Handle"/> within
/// <see cref="Radius"/> of the centre, and the offset gives <see cref="Horizontal"/> and
/// <see cref="Vertical"/> in -1..1 (right and up positive) past a <see cref="DeadZone"/>. Keys
/// push it through <see cref="SetExternalAxes"/> (a <see cref="Engine.Input.StickKeyBinding"/>
/// beside it), and the knob shows their push as it shows a finger's. Released, hidden or disabled, it
/// reads zero, so freezing the widget freezes whatever it steers however the input arrives.
/// Pointer input arrives only through the event system.
/// </summary>
public sealed class Joystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const int NoPointer = int.MinValue;

    private Vector2 _pointerAxes;
    private Vector2 _externalAxes;
    private int _pointerId = NoPointer;

    /// <summary>The knob moved with the pointer; a child anchored at the stick's centre.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>How far the handle travels, in canvas units; 0 uses half the stick's smaller side.</summary>
    public float Radius { get; set; }

    /// <summary>Fraction of the radius, 0..1, inside which the stick reads zero; beyond it the axes rise from 0 to 1.</summary>
    public float DeadZone { get; set; } = 0.1f;

    /// <summary>Raised when a finger goes down on the stick.</summary>
    public WidgetEvent FingerDown { get; } = new();

    /// <summary>Raised when that finger lifts, or the stick is hidden under it.</summary>
    public WidgetEvent FingerUp { get; } = new();

    /// <summary>True while a pointer holds the stick.</summary>
    public bool IsHeld => _pointerId != NoPointer;

    /// <summary>The stick's axes: the held pointer's, else the host's external feed; zero when hidden or disabled.</summary>
    public Vector2 Direction => !IsActiveAndEnabled ? Vector2.Zero : IsHeld ? _pointerAxes : _externalAxes;

    /// <summary>-1 (left) to 1 (right).</summary>
    public float Horizontal => Direction.X;

    /// <summary>-1 (down) to 1 (up).</summary>
    public float Vertical => Direction.Y;

    /// <summary>"Horizontal" or "Vertical", as a named input axis would read.</summary>
    public float GetAxis(string axisName) => axisName switch
    {
        "Horizontal" => Horizontal,
        "Vertical" => Vertical,
        _ => throw new ArgumentException($"A joystick has no axis '{axisName}'.", nameof(axisName)),
    };

    /// <summary>
    /// Host side: axes from keys (WASD, arrows), clamped to the unit disc, held until set again.
    /// Ignored while the stick is hidden or disabled, and cleared when it is hidden.
    /// </summary>
    public void SetExternalAxes(float x, float y)
    {
        if (!IsActiveAndEnabled)
        {
            _externalAxes = Vector2.Zero;
            return;
        }
        var v = new Vector2(Mathf.Clamp(x, -1f, 1f), Mathf.Clamp(y, -1f, 1f));
        _externalAxes = v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;
        // A finger on the stick owns the knob; otherwise it leans where the keys push.
        if (!IsHeld && Handle is not null && !Handle.IsDestroyed) Handle.AnchoredPosition = _externalAxes * RadiusOf(Rect());
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (IsHeld) return;
        _pointerId = eventData.PointerId;
        // The stick follows the finger from its first movement, not after a drag threshold.
        eventData.UseDragThreshold = false;
        Follow(eventData.Position);
        FingerDown.Invoke();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.PointerId == _pointerId) Follow(eventData.Position);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.PointerId == _pointerId) Release();
    }

    private void Follow(Vector2 screenPoint)
    {
        RectTransform rect = Rect();
        if (!rect.ScreenToLocal(screenPoint, out Vector2 local)) return;
        float radius = RadiusOf(rect);
        if (radius <= 0f) return;
        Vector2 offset = (local - rect.Rect.Center) / radius;
        float length = offset.Length();
        if (length > 1f)
        {
            offset /= length;
            length = 1f;
        }
        if (Handle is not null) Handle.AnchoredPosition = offset * radius;
        float dead = Mathf.Clamp01(DeadZone);
        _pointerAxes = length <= dead || dead >= 1f ? Vector2.Zero : offset / length * ((length - dead) / (1f - dead));
    }

    private RectTransform Rect() => GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    private float RadiusOf(RectTransform rect) => Radius > 0f ? Radius : MathF.Min(rect.Size.X, rect.Size.Y) * 0.5f;

    private void Release()
    {
        bool wasHeld = IsHeld;
        _pointerId = NoPointer;
        _pointerAxes = Vector2.Zero;
        if (Handle is not null && !Handle.IsDestroyed) Handle.AnchoredPosition = Vector2.Zero;
        if (wasHeld) FingerUp.Invoke();
    }

    internal override void EngineDisable()
    {
        _externalAxes = Vector2.Zero;
        Release();
    }
}
