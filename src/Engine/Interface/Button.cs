namespace Engine.Interface;

/// <summary>
/// A button: <see cref="OnClick"/> when a press is released over it, <see cref="PointerDown"/>
/// and <see cref="PointerUp"/> on press and release (a release arrives even when the pointer slid
/// off, or when the button was hidden while pressed). A button that is not interactable raises nothing.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>The pointer id of presses made with <see cref="SetExternalPress"/>.</summary>
    public const int ExternalPointerId = -2;

    private bool _releasedWhilePressed;
    private bool _externalHeld;
    private PointerEventData? _externalData;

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

    /// <summary>
    /// Host side: holds or lets go of the button from a key (Shift for a sprint button), raising
    /// <see cref="PointerDown"/> and <see cref="PointerUp"/> as a finger would; the release clicks
    /// only when <paramref name="clickOnRelease"/> is set (a key that stands for a tap, not a hold).
    /// A hold is ignored while the button is hidden, disabled, not interactable or already pressed,
    /// and hiding the button lets go of it.
    /// </summary>
    public void SetExternalPress(bool held, bool clickOnRelease = false)
    {
        if (held == _externalHeld) return;
        _externalData ??= new PointerEventData(ExternalPointerId);
        if (held)
        {
            if (!IsActiveAndEnabled || IsPressed || !IsInteractable()) return;
            _externalHeld = true;
            OnPointerDown(_externalData);
            return;
        }
        _externalHeld = false;
        OnPointerUp(_externalData);
        if (clickOnRelease) OnPointerClick(_externalData);
        _releasedWhilePressed = false;
    }

    internal override void EngineDisable()
    {
        base.EngineDisable();
        if (_externalHeld) SetExternalPress(false);
    }
}
