/*
 * Checks the built gameplay HUD as a whole: its object references are filled, its buttons name
 * their keys and fit the screen, and no shown keys clash. Each test loads its own scene through
 * HudFixture, which fixes the screen at 1280 by 720, and disposes it at the end. The candidates
 * come from reflection and component searches, so a new field or button is checked without
 * touching the tests.
 */
using System.Reflection;
using Engine.Input;
using Engine.Interface;
using Engine.Objects;
using Game.Interface;
using Game.Scenes;
using Game.Tests.Core;

namespace Game.Tests.Interface;

public class HudLayoutTests
{
    // The back key serves these through the HUD and the pause screen; the grey hint button only logs.
    private static readonly string[] s_keyedByCode = ["PauseBtn", "ResumeBtn", "HintDisableBtn"];

    [Fact]
    public void Every_object_the_HUD_drives_is_built_in_the_gameplay_scene()
    {
        using var f = new HudFixture(7);
        // Reflection picks public instance fields typed exactly GameObject; a field of another
        // type, such as the relife counter's text, needs its own assert below.
        var missing = typeof(HUD).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(GameObject) && field.GetValue(f.Hud) is null)
            .Select(field => field.Name).ToList();
        Assert.Empty(missing);
        Assert.NotNull(f.Hud.RelifeCounterText);
        Assert.NotNull(f.Hud.hintmanager);
    }

    [Fact]
    public void Every_button_says_which_key_presses_it_and_lies_inside_the_screen()
    {
        using var f = new HudFixture(7);
        GameObject canvas = f.Host.Named(HudBuilder.CanvasName);
        List<Button> buttons = canvas.GetComponentsInChildren<Button>(includeInactive: true);
        Assert.True(buttons.Count > 20);
        foreach (Button button in buttons)
        {
            KeyBinding? binding = button.GetComponent<KeyBinding>();
            Text? hint = button.Transform.Find("Key")?.GameObject.GetComponent<Text>();
            if (binding != null) Assert.Equal("[" + HudStyle.KeyName(binding.Key) + "]", hint?.Value);
            else if (!s_keyedByCode.Contains(button.Name)) Assert.Fail($"'{button.Name}' has no key.");
            Engine.Maths.Rect rect = button.GetComponent<RectTransform>()!.ScreenRect;
            // Half a pixel of overshoot is tolerated on each side: a right edge at 1280.5 passes,
            // one at 1281 fails.
            Assert.True(rect.XMin >= -0.5f && rect.YMin >= -0.5f && rect.XMax <= 1280.5f && rect.YMax <= 720.5f, $"'{button.Name}' lies at {rect}.");
        }
    }

    [Fact]
    public void No_two_buttons_shown_together_share_a_key()
    {
        using var f = new HudFixture(6);
        // Winning level 6 opens the rate panel too, so its keys are compared with those of
        // everything else on show.
        f.Hud.ShowLevelWin();
        f.Host.RunSeconds(1.1);
        Assert.True(f.Hud.rateUsPanel!.ActiveSelf);

        var keys = f.Host.World.FindObjectsOfType<KeyBinding>().Select(b => b.Key).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }
}
