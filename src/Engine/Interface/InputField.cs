using Engine.Input;

namespace Engine.Interface;

/// <summary>
/// A one-line text input. A click focuses it; while focused it takes the frame's typed characters
/// (<see cref="InputState.TypedCharacters"/>) in the input phase, Backspace deletes the last one,
/// and Enter, a press elsewhere or hiding it ends the edit with <see cref="OnEndEdit"/>.
/// <see cref="ContentType"/> and <see cref="CharacterLimit"/> refuse characters that do not fit.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    public enum ContentKind
    {
        Standard,
        /// <summary>Digits, with a leading minus sign.</summary>
        IntegerNumber,
        /// <summary>Digits, one decimal point, a leading minus sign.</summary>
        DecimalNumber,
        /// <summary>Letters and digits.</summary>
        Alphanumeric,
    }

    private string _text = "";
    private bool _releasedWhilePressed;

    /// <summary>Shows the text as typed.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public ContentKind ContentType { get; set; } = ContentKind.Standard;

    /// <summary>Most characters allowed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    public WidgetEvent<string> OnValueChanged { get; } = new();

    public WidgetEvent<string> OnEndEdit { get; } = new();

    /// <summary>The text; setting it (null as empty) applies the character limit and raises <see cref="OnValueChanged"/> on change.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value ?? "", notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", notify: false);

    /// <summary>Focuses the field, as a click does.</summary>
    public void ActivateInputField()
    {
        if (IsFocused || !IsActiveAndEnabled || !IsInteractable()) return;
        IsFocused = true;
        World.Interface.Focus(this);
    }

    /// <summary>Ends the edit: raises <see cref="OnEndEdit"/> with the text.</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        World.Interface.Unfocus(this);
        OnEndEdit.Invoke(_text);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        _releasedWhilePressed = IsPressed;
        base.OnPointerUp(eventData);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_releasedWhilePressed) ActivateInputField();
        _releasedWhilePressed = false;
    }

    /// <summary>Input phase, while focused: this frame's typing.</summary>
    internal void ProcessTyping(InputState input)
    {
        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }
        string next = _text;
        foreach (char c in input.TypedCharacters)
        {
            if (!char.IsControl(c) && Accepts(next, c)) next += c;
        }
        if (input.GetKeyDown(Key.Backspace) && next.Length > 0) next = next[..^1];
        SetText(next, notify: true);
        if (input.GetKeyDown(Key.Enter)) DeactivateInputField();
    }

    private bool Accepts(string current, char c)
    {
        if (CharacterLimit > 0 && current.Length >= CharacterLimit) return false;
        return ContentType switch
        {
            ContentKind.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && current.Length == 0),
            ContentKind.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && current.Length == 0) || (c == '.' && !current.Contains('.')),
            ContentKind.Alphanumeric => char.IsAsciiLetterOrDigit(c),
            _ => true,
        };
    }

    private void SetText(string value, bool notify)
    {
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        bool changed = value != _text;
        _text = value;
        if (TextComponent is not null) TextComponent.Value = value;
        if (Placeholder is not null) Placeholder.Enabled = value.Length == 0;
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    internal override void EngineDisable()
    {
        base.EngineDisable();
        DeactivateInputField();
    }
}
