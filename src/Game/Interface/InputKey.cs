using Engine.Audio;
using Engine.Interface;
using Engine.Objects;
using Engine.Runtime;
using Game.Core;

namespace Game.Interface;

/// <summary>
/// Stand-in for the keypad's digit keys until the interface widgets are built: each tap appends
/// one digit to the shared field, at most two, with a click. <see cref="ResetCount"/> lets the
/// panel take digits again after it cleared the field.
/// </summary>
public class InputKey : Component
{
    public const int MaxDigits = 2;

    /// <summary>Digits in the field, shared by every key of the keypad.</summary>
    public static int digitCount;

    public Text? KeyText;
    public GameObject? PassTutorial;
    public int digit;

    static InputKey() => StaticRegistry.Register(nameof(InputKey), () => digitCount = 0);

    protected override void OnEnable()
    {
        digitCount = 0;
        if (KeyText != null) KeyText.Value = "";
    }

    public void InputNumber() => InputNumber(digit);

    public void InputNumber(int value)
    {
        GameObject? hints = World.FindWithTag(Constants.Tags.hint);
        HintManager? manager = hints != null ? hints.GetComponent<HintManager>() : null;
        if (manager != null && manager.TutorialHint != null && manager.TutorialHint.ActiveInHierarchy) return;
        if (PassTutorial != null && PassTutorial.ActiveSelf)
        {
            Constants.LogEvent("Level" + Constants.levelNumber + ":StartEnteringPassword");
            PassTutorial.SetActive(false);
        }
        if (digitCount < MaxDigits && KeyText != null)
        {
            KeyText.Value += value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            digitCount++;
        }
        AudioSource? click = GetComponent<AudioSource>();
        if (click != null) click.Play();
    }

    /// <summary>The field was cleared: digits count from none again.</summary>
    public static void ResetCount() => digitCount = 0;
}
