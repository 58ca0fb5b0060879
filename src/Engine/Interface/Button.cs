namespace Engine.Interface;

/// <summary>
/// A button: <see cref="OnClick"/> when a press is released over it, <see cref="PointerDown"/>
/// and <see cref="PointerUp"/> on press and release (a release arrives even when the pointer slid
/// off, or when the button was hidden while pressed). A button that is not interactable raises nothing.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    public WidgetEvent OnClick { get; } = new();

    public WidgetEvent PointerDown { get; } = new();

    public WidgetEvent PointerUp { get; } = new();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsPressed) PointerDown.Invoke();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        bool wasPressed = IsPressed;
        base.OnPointerUp(eventData);
        if (wasPressed) PointerUp.Invoke();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) OnClick.Invoke();
    }
}
