using System.Numerics;
using Engine.Maths;

namespace Engine.Interface;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, set by pressing or dragging
/// along its rectangle from left (minimum) to right. <see cref="FillRect"/> is stretched from the
/// left edge to the value and <see cref="HandleRect"/> sits at it; both are children anchored by
/// the slider. <see cref="OnValueChanged"/> is raised when the value changes.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    /// <summary>True rounds the value to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public WidgetEvent<float> OnValueChanged { get; } = new();

    /// <summary>Clamped to the range (rounded with <see cref="WholeNumbers"/>) when set.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get => MaxValue == MinValue ? 0f : Mathf.InverseLerp(MinValue, MaxValue, _value);
        set => Value = Mathf.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsPressed) return;
        eventData.UseDragThreshold = false;
        FollowPointer(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsPressed && IsInteractable()) FollowPointer(eventData.Position);
    }

    private void FollowPointer(Vector2 screenPoint)
    {
        RectTransform rect = GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        if (!rect.ScreenToLocal(screenPoint, out Vector2 local)) return;
        Rect r = rect.Rect;
        NormalizedValue = r.Width <= 0f ? 0f : (local.X - r.X) / r.Width;
    }

    private void Set(float value, bool notify)
    {
        float min = MathF.Min(MinValue, MaxValue), max = MathF.Max(MinValue, MaxValue);
        float v = float.IsNaN(value) ? min : Mathf.Clamp(value, min, max);
        if (WholeNumbers) v = MathF.Round(v);
        bool changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        float t = NormalizedValue;
        if (FillRect is not null)
        {
            FillRect.AnchorMin = Vector2.Zero;
            FillRect.AnchorMax = new Vector2(t, 1f);
            FillRect.SizeDelta = Vector2.Zero;
            FillRect.AnchoredPosition = Vector2.Zero;
        }
        if (HandleRect is not null)
        {
            HandleRect.AnchorMin = new Vector2(t, 0f);
            HandleRect.AnchorMax = new Vector2(t, 1f);
            HandleRect.AnchoredPosition = Vector2.Zero;
        }
    }
}
