namespace Engine.Interface;

/// <summary>
/// An on/off widget: a click flips <see cref="IsOn"/> and raises <see cref="OnValueChanged"/>;
/// <see cref="Graphic"/> (the check mark) is shown only while on. In a <see cref="ToggleGroup"/>,
/// turning one on turns the others off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private bool _releasedWhilePressed;

    /// <summary>Shown while on, hidden while off.</summary>
    public Graphic? Graphic { get; set; }

    public WidgetEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Remove(this);
            _group = value;
            _group?.Add(this);
            if (_isOn) _group?.TurnOthersOff(this);
        }
    }

    /// <summary>Changes the state without raising <see cref="OnValueChanged"/> (for restoring saved state).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public override void OnPointerUp(PointerEventData eventData)
    {
        _releasedWhilePressed = IsPressed;
        base.OnPointerUp(eventData);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!_releasedWhilePressed || !IsInteractable()) return;
        _releasedWhilePressed = false;
        // In a group that must keep one on, clicking the one that is on leaves it on.
        if (_isOn && _group is { AllowSwitchOff: false }) return;
        IsOn = !_isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (Graphic is not null) Graphic.Enabled = value;
        if (_isOn == value) return;
        _isOn = value;
        if (value) _group?.TurnOthersOff(this);
        if (notify) OnValueChanged.Invoke(value);
    }

    internal void TurnOffFromGroup() => Set(false, notify: true);

    internal override void EngineDestroy()
    {
        base.EngineDestroy();
        _group?.Remove(this);
    }
}
