/*
 * Drives the number keys and wheels of a code lock in a small hand-built scene instead of the real
 * level. Build wires one InputKey and one UpdateNumber to the same PassTutorial object and adds a
 * HintManager whose TutorialHint can block input. The tests then call InputNumber and OnTap
 * directly and read back texts, click sounds and log lines. The level number and the digit count
 * are static, so they belong to no single key.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Interface;
using Engine.Objects;
using Game.Assets;
using Game.Core;
using Game.Interface;
using Game.Tests.Core;

namespace Game.Tests.Interface;

public class KeypadTests
{
    private sealed class Keypad
    {
        public InputKey Key = null!;
        public UpdateNumber Wheel = null!;
        public GameObject TutorialHint = null!;
        public GameObject PassTutorial = null!;
        public AudioSource KeyClick => Key.GetComponent<AudioSource>()!;
        public AudioSource WheelClick => Wheel.GetComponent<AudioSource>()!;
    }

    private static Keypad Build(HeadlessHost host)
    {
        var k = new Keypad();
        // The level number becomes part of the logged event name, which is why a test below
        // expects "Level2:".
        Constants.levelNumber = 2;
        host.Load("Keypad", scene =>
        {
            GameObject hints = scene.CreateObject("HintManager");
            hints.Tag = Constants.Tags.hint;
            k.TutorialHint = hints.CreateChild("TutorialHint");
            // The hint starts hidden because keys ignore taps while it shows; a test that wants
            // the blocked state turns it on.
            k.TutorialHint.SetActive(false);
            hints.AddComponent<HintManager>().TutorialHint = k.TutorialHint;
            k.PassTutorial = scene.CreateObject("PassTutorial");

            GameObject field = scene.CreateObject("KeyField");
            Click(field);
            k.Key = field.AddComponent<InputKey>();
            k.Key.KeyText = field.AddComponent<Text>();
            k.Key.PassTutorial = k.PassTutorial;

            GameObject wheel = scene.CreateObject("Wheel");
            Click(wheel);
            k.Wheel = wheel.AddComponent<UpdateNumber>();
            k.Wheel.NumberText = wheel.AddComponent<Text>();
            k.Wheel.PassTutorial = k.PassTutorial;
        });
        return k;
    }

    /// <summary>
    /// Gives an object its click sound; it presses nothing. With PlayOnAwake off, a playing source
    /// means that a tap started it.
    /// </summary>
    private static void Click(GameObject key)
    {
        AudioSource click = key.AddComponent<AudioSource>();
        click.PlayOnAwake = false;
        click.Clip = GameSounds.Click;
    }

    [Fact]
    public void A_third_digit_is_refused_but_still_clicks_and_a_cleared_field_takes_digits_again()
    {
        using HeadlessHost host = TestGame.Start();
        Keypad k = Build(host);

        k.Key.InputNumber(4);
        k.Key.InputNumber(2);
        // These frames put time between the clicks of the two accepted digits and the click of the
        // refused one.
        host.Step(10);
        k.Key.InputNumber(7);

        Assert.Equal("42", k.Key.KeyText!.Value);
        Assert.True(k.KeyClick.IsPlaying);

        // A wrong code clears the field and the shared count together; the keys take digits again.
        k.Key.KeyText.Value = "";
        // ResetCount is called on the type because the digit count is kept apart from the text;
        // emptying the text is only half of clearing a field.
        InputKey.ResetCount();
        k.Key.InputNumber(9);
        Assert.Equal("9", k.Key.KeyText.Value);
    }

    [Fact]
    public void The_first_tap_on_any_key_writes_the_start_event_once_and_puts_the_tutorial_away()
    {
        using HeadlessHost host = TestGame.Start();
        Keypad k = Build(host);

        // Wheel, key, wheel: mixing both kinds shows that they share the once-only start event,
        // not one event each.
        k.Wheel.OnTap();
        k.Key.InputNumber(1);
        k.Wheel.OnTap();

        Assert.False(k.PassTutorial.ActiveSelf);
        Assert.Single(host.InfoLines(), l => l == "event Is:: Level2:StartEnteringPassword");
    }

    [Fact]
    public void While_the_tutorial_hint_shows_keys_and_wheels_ignore_taps_silently()
    {
        using HeadlessHost host = TestGame.Start();
        Keypad k = Build(host);
        k.TutorialHint.SetActive(true);

        k.Key.InputNumber(3);
        k.Wheel.OnTap();

        // Untouched values differ by kind: a key field starts empty, while a wheel starts at 0.
        Assert.Equal(("", "0"), (k.Key.KeyText!.Value, k.Wheel.NumberText!.Value));
        Assert.False(k.KeyClick.IsPlaying || k.WheelClick.IsPlaying);
        Assert.True(k.PassTutorial.ActiveSelf);
        Assert.DoesNotContain(host.InfoLines(), l => l.Contains("StartEnteringPassword"));
    }

    [Fact]
    public void A_wheel_turned_ten_times_from_0_shows_0_again()
    {
        using HeadlessHost host = TestGame.Start();
        Keypad k = Build(host);

        // Nine taps lead from 0 to 9, and the tenth must wrap rather than show 10.
        for (int i = 0; i < 9; i++) k.Wheel.OnTap();
        Assert.Equal("9", k.Wheel.NumberText!.Value);
        k.Wheel.OnTap();
        Assert.Equal("0", k.Wheel.NumberText.Value);
    }
}
