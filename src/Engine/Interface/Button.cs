namespace Engine.Interface;

/// <summary>
/// A button: <see cref="OnClick"/> when a press is released over it, <see cref="PointerDown"/>
/// and <see cref="PointerUp"/> on press and release (a release arrives even when the pointer slid
/// off, or when the button was hidden while pressed). A button that is not interactable raises nothing.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    private bool _releasedWhilePressed;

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
        _releasedWhilePressed = wasPressed;
        base.OnPointerUp(eventData);
        if (wasPressed) PointerUp.Invoke();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        // Only a press this button accepted can click it: one that went down while it was not interactable cannot.
        if (_releasedWhilePressed && IsInteractable()) OnClick.Invoke();
        _releasedWhilePressed = false;
    }
}
