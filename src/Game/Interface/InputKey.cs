using Engine.Audio;
using Engine.Interface;
using Engine.Objects;
using Engine.Runtime;

namespace Game.Interface;

/// <summary>
/// One key of the keypad: each tap appends its digit to the shared code field, two digits at
/// most, and clicks. The count is shared by every key, because they all write one field; the
/// password check reads <see cref="KeyText"/> and calls <see cref="ResetCount"/> when it clears it.
/// </summary>
public class InputKey : Component
{
    public const int MaxDigits = 2;

    /// <summary>Digits in the field, shared by every key of the keypad.</summary>
    public static int digitCount;

    public Text? KeyText;
    public GameObject? PassTutorial;
    /// <summary>The digit this key types when tapped.</summary>
    public int digit;

    private AudioSource? _click;

    static InputKey() => StaticRegistry.Register(nameof(InputKey), () => digitCount = 0);

    protected override void Awake()
    {
        _click = GetComponent<AudioSource>();
        if (_click == null) World.Log.Warning($"InputKey on '{Name}' has no AudioSource for its click.");
    }

    protected override void OnEnable()
    {
        digitCount = 0;
        if (KeyText != null) KeyText.Value = "";
    }

    /// <summary>The button's handler: types this key's own digit.</summary>
    public void InputNumber() => InputNumber(digit);

    public void InputNumber(int value)
    {
        if (!KeypadGuard.Admit(this, PassTutorial)) return;
        if (digitCount <= MaxDigits - 1)
        {
            if (KeyText != null) KeyText.Value += value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            digitCount++;
        }
        if (_click != null) _click.Play();
    }

    /// <summary>The field was cleared: digits count from none again, the text is left alone.</summary>
    public static void ResetCount() => digitCount = 0;
}
