using Engine.Audio;
using Engine.Interface;
using Engine.Objects;

namespace Game.Interface;

/// <summary>
/// The keypad's code field: each key appends its digit, two digits at most, and clicks. The
/// password check reads <see cref="KeyText"/>.
/// </summary>
public class InputKey : Component
{
    public const int MaxDigits = 2;

    public Text? KeyText;
    public GameObject? PassTutorial;
    public int digitCount;

    private AudioSource? _click;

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

    public void InputNumber(int digit)
    {
        if (!KeypadGuard.Admit(this, PassTutorial)) return;
        // A wrong code clears the field without telling the keys; an empty field always takes
        // new digits, or the keypad would refuse every key after the first failed attempt.
        if (KeyText != null && KeyText.Value.Length == 0) digitCount = 0;
        if (digitCount <= MaxDigits - 1)
        {
            if (KeyText != null) KeyText.Value += digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
            digitCount++;
        }
        if (_click != null) _click.Play();
    }

    public void ResetCount() => digitCount = 0;
}
