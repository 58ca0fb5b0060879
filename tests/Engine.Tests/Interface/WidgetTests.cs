/*
 * Drives buttons, toggles, sliders and input fields through a headless host, the way a player
 * would. A test builds a UiFixture, places widgets on its canvas, attaches listeners that write
 * into a local list, then sends taps, drags or keys and compares that list with the expected
 * sequence. Comparing whole sequences checks order and count together, so a listener that fires
 * twice fails as surely as one that stays silent. The WidgetEvent test needs no canvas and calls
 * Invoke itself.
 */
using System.Numerics;
using Engine.Input;
using Engine.Interface;

namespace Engine.Tests.Interface;

public class WidgetTests
{
    /// <summary>
    /// Position is measured from the canvas centre: Vector2.Zero with a width of 200 spans x 300 to
    /// 500 on the fixture's default canvas.
    /// </summary>
    private static T Widget<T>(UiFixture ui, string name, Vector2 position, Vector2 size) where T : Selectable, new()
    {
        RectTransform rect = UiFixture.Rect(ui.Canvas, name, new Vector2(0.5f, 0.5f), position, size);
        rect.GameObject.AddComponent<Image>();
        return rect.GameObject.AddComponent<T>();
    }

    [Fact]
    public void Removing_all_listeners_keeps_the_authored_ones()
    {
        using var ui = new UiFixture();
        Button button = UiFixture.Button(ui.Canvas, "Level1", Vector2.Zero, new Vector2(100f, 100f));
        var calls = new List<string>();
        button.OnClick.AddAuthoredListener(() => calls.Add("authored"));
        button.OnClick.AddListener(() => calls.Add("runtime"));

        ui.Host.Tap(UiFixture.Centre(button));
        button.OnClick.RemoveAllListeners();
        ui.Host.Tap(UiFixture.Centre(button));

        // The first tap gives two entries, authored before runtime, and the second adds just the
        // authored one.
        Assert.Equal(new[] { "authored", "runtime", "authored" }, calls);
    }

    [Fact]
    public void A_listener_added_during_an_invoke_runs_from_the_next_one()
    {
        var e = new WidgetEvent<int>();
        var seen = new List<int>();
        // Invoke(1) records 1 and registers a negating listener that has to wait. Invoke(2)
        // records 2, registers another, and runs the first negating one, giving -2.
        e.AddListener(v =>
        {
            seen.Add(v);
            e.AddListener(w => seen.Add(-w));
        });

        e.Invoke(1);
        e.Invoke(2);

        Assert.Equal(new[] { 1, 2, -2 }, seen);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on_and_clicks_flip_them()
    {
        using var ui = new UiFixture();
        ToggleGroup group = ui.Canvas.GameObject.AddComponent<ToggleGroup>();
        Toggle a = Widget<Toggle>(ui, "Pages-0", new Vector2(-100f, 0f), new Vector2(50f, 50f));
        Toggle b = Widget<Toggle>(ui, "Pages-1", new Vector2(100f, 0f), new Vector2(50f, 50f));
        var check = UiFixture.Panel(b, "Check");
        b.Graphic = check;
        a.Group = group;
        b.Group = group;
        var changes = new List<(string, bool)>();
        a.OnValueChanged.AddListener(v => changes.Add(("a", v)));
        b.OnValueChanged.AddListener(v => changes.Add(("b", v)));
        // Sets the starting state silently, so the changes list is still empty when the tap comes.
        a.SetIsOnWithoutNotify(true);

        ui.Host.Tap(UiFixture.Centre(b));
        // The order matters here: the toggle that loses its place reports false before the tapped
        // one reports true.
        Assert.Equal(new[] { ("a", false), ("b", true) }, changes);
        Assert.Same(b, group.ActiveToggle);
        Assert.True(check.Enabled);

        // Clicking the one that is on leaves it on, as the group allows no switch-off.
        ui.Host.Tap(UiFixture.Centre(b));
        Assert.True(b.IsOn);
        Assert.Equal(2, changes.Count);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        using var ui = new UiFixture();
        Slider slider = Widget<Slider>(ui, "Volume", Vector2.Zero, new Vector2(200f, 20f));
        slider.MinValue = 0f;
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;
        // The fill starts with no size of its own, so the width checked below has to come from the
        // slider.
        RectTransform fill = UiFixture.Rect(slider, "Fill", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        slider.FillRect = fill;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // The slider spans x 300..500: press at 3/10, drag past the right end.
        ui.Host.Drag(new Vector2(360f, 300f), new Vector2(700f, 300f), frames: 2);

        // Pressing at x 360 gives 60 / 200 * 10 = 3, and x 700 is held at the maximum of 10.
        // Distinct removes repeats, so the number of reports per frame does not matter.
        Assert.Equal(new[] { 3f, 10f }, values.Distinct());
        Assert.Equal(10f, slider.Value);
        Assert.Equal(200f, fill.ScreenRect.Width, 3);
        slider.Value = float.NaN;
        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void An_input_field_takes_typing_after_a_click_and_ends_the_edit_on_enter()
    {
        using var ui = new UiFixture();
        InputField field = Widget<InputField>(ui, "Digits", Vector2.Zero, new Vector2(200f, 40f));
        field.ContentType = InputField.ContentKind.IntegerNumber;
        field.CharacterLimit = 2;
        var label = UiFixture.Panel(field, "Label").GameObject.AddComponent<Text>();
        field.TextComponent = label;
        var ends = new List<string>();
        field.OnEndEdit.AddListener(ends.Add);

        // Typing before focus goes nowhere.
        ui.Host.TypeText("9");
        ui.Host.Step();
        Assert.Equal("", field.Text);

        ui.Host.Tap(UiFixture.Centre(field));
        Assert.True(field.IsFocused);
        // The 4 is taken, the letter is refused without using up the limit of 2, the 2 fills it
        // and the 7 is dropped.
        ui.Host.TypeText("4a27");
        ui.Host.Step();
        Assert.Equal("42", field.Text);
        Assert.Equal("42", label.Value);

        ui.Host.TapKey(Key.Backspace);
        Assert.Equal("4", field.Text);
        ui.Host.TapKey(Key.Enter);
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "4" }, ends);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit()
    {
        using var ui = new UiFixture();
        InputField field = Widget<InputField>(ui, "Name", Vector2.Zero, new Vector2(200f, 40f));
        var ends = new List<string>();
        field.OnEndEdit.AddListener(ends.Add);

        ui.Host.Tap(UiFixture.Centre(field));
        ui.Host.TypeText("Bo");
        // This point lies outside the field. No Step comes between typing and tapping, so the
        // field must take the text before the press ends its edit.
        ui.Host.Tap(new Vector2(10f, 10f));

        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "Bo" }, ends);
    }
}
