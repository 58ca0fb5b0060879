/*
 * Keeps one keypad digit and its label in step: a tap that KeypadGuard admits advances the number,
 * redraws it and plays the click.
 */
using System.Globalization;
using Engine.Audio;
using Engine.Interface;
using Engine.Objects;

namespace Game.Interface;

/// <summary>A digit wheel of the keypad: each tap turns it on by one, 9 back to 0, and clicks.</summary>
public class UpdateNumber : Component
{
    public Text? NumberText;
    public GameObject? PassTutorial;
    public int number;

    private AudioSource? _click;

    protected override void Awake()
    {
        _click = GetComponent<AudioSource>();
        if (_click == null) World.Log.Warning($"UpdateNumber on '{Name}' has no AudioSource for its click.");
    }

    /// <summary>
    /// Redraws on enabling, so the label shows the stored number before the first tap.
    /// </summary>
    protected override void OnEnable() => Show();

    public void OnTap()
    {
        if (!KeypadGuard.Admit(this, PassTutorial)) return;
        // The remainder wraps the digit: 9 + 1 = 10 leaves 0.
        number = (number + 1) % 10;
        Show();
        if (_click != null) _click.Play();
    }

    private void Show()
    {
        if (NumberText != null) NumberText.Value = number.ToString(CultureInfo.InvariantCulture);
    }
}
