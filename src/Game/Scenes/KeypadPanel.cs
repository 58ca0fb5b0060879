/*
 * Assembles the code-entry panel and wires its parts together through one shared Text. The digit
 * keys each carry an InputKey that points at this text, and CheckPassword holds the same text with
 * the expected code, so what is typed is what gets checked. Confirm and cancel call into
 * CheckPassword, which also holds the wrong-code message. Build deactivates the panel before
 * filling it, and returns the CheckPassword as the handle to the finished panel.
 */
using System.Globalization;
using System.Numerics;
using Engine.Audio;
using Engine.Input;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Interaction;
using Game.Interface;

namespace Game.Scenes;

/// <summary>
/// The main door's code panel: the typed code above a keypad of ten digit keys (the number keys
/// type them too), the confirm key (Enter) and the cancel key (Backspace: Escape is the back key, which pauses), and the
/// wrong-code message. It draws over the HUD.
/// It starts closed; the code machine opens it.
/// </summary>
public static class KeypadPanel
{
    public const string PanelName = "PasswordPanel";
    public const string WrongCodeText = "Wrong code";
    public const string TitleText = "Enter the code";

    /// <summary>
    /// With the gap this gives a pitch of 88; three columns take 3 * 78 + 2 * 10 = 254 of the
    /// panel's 420 width.
    /// </summary>
    private const float KeySize = 78f;
    private const float KeyGap = 10f;
    /// <summary>
    /// Ordered by digit value, zero first, because the loop indexes it with the digit and not with
    /// the key's place on the pad.
    /// </summary>
    private static readonly Key[] s_digitKeys = [Key.Alpha0, Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Alpha4, Key.Alpha5, Key.Alpha6, Key.Alpha7, Key.Alpha8, Key.Alpha9];
    private static readonly Color s_panel = new(0.08f, 0.09f, 0.12f, 0.92f);
    private static readonly Color s_key = new(0.22f, 0.25f, 0.32f, 1f);
    private static readonly Color s_confirm = new(0.2f, 0.6f, 0.3f, 1f);
    private static readonly Color s_cancel = new(0.7f, 0.2f, 0.2f, 1f);

    /// <summary>
    /// The keys supply only the digits 0 to 9, so the code should be made of those.
    /// </summary>
    public static CheckPassword Build(Scene scene, string code)
    {
        // Derived from the HUD's order, giving 11 against 10, so the panel stays in front if that
        // order changes.
        GameObject canvas = Widgets.Canvas(scene, "PasswordCanvas", sortOrder: HudBuilder.SortOrder + 1);
        GameObject panel = canvas.CreateChild(PanelName);
        panel.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 620f));
        Image back = panel.AddComponent<Image>();
        back.Sprite = scene.World.Interface.Sprites.GetOrAdd("RoundedPanel", name => SpriteFactory.RoundedRect(name, 64, 64, 16f));
        // Slicing keeps the corners of the 64-pixel sprite round when it is stretched to 420 x
        // 620.
        back.Type = Image.ImageType.Sliced;
        back.Color = s_panel;
        // Closed until the machine opens it; what it carries wakes only then.
        panel.SetActive(false);

        Widgets.Label(panel, "Title", TitleText, 30, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(380f, 44f)).Color = Color.White;
        GameObject fieldBox = panel.CreateChild("Field");
        fieldBox.AddComponent<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(0f, -105f), new Vector2(300f, 64f));
        fieldBox.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.8f);
        Text field = Widgets.Label(fieldBox, "Code", "", 44, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 64f));
        field.Color = new Color(0.5f, 1f, 0.6f);
        field.Bold = true;

        AudioClip click = SoundEffects.Click();
        for (int digit = 0; digit <= 9; digit++)
        {
            // 1 to 9 in three rows, 0 alone under the 8.
            int index = digit == 0 ? 10 : digit - 1;
            // The remainder picks the column and the whole-number division below picks the row.
            // Digit 8 has index 7, so column 1 (x = 0) and row 2 (y = -366); digit 0 has index 10,
            // so the same column and row 3 (y = -454).
            float x = (index % 3 - 1) * (KeySize + KeyGap);
            float y = -190f - index / 3 * (KeySize + KeyGap);
            Button key = Widgets.Button(panel, "Key" + digit, digit.ToString(CultureInfo.InvariantCulture), new Vector2(0.5f, 1f), new Vector2(x, y), new Vector2(KeySize, KeySize), s_key);
            InputKey input = key.GameObject.AddComponent<InputKey>();
            input.digit = digit;
            input.KeyText = field;
            AudioSource sound = key.GameObject.AddComponent<AudioSource>();
            sound.Clip = click;
            // Otherwise the ten key sounds would play together when the panel is first opened.
            sound.PlayOnAwake = false;
            key.OnClick.AddAuthoredListener(input.InputNumber);
            Bind(key.GameObject, s_digitKeys[digit], s_digitKeys[digit]);
        }

        CheckPassword check = panel.AddComponent<CheckPassword>();
        check.Password = code;
        check.PasswordText = field;
        // Row 3 again, y = -454, in the left column at x = -88; cancel mirrors it at 88, so the
        // two stand on either side of the 0.
        Button confirm = Widgets.Button(panel, "Confirm", "OK  (Enter)", new Vector2(0.5f, 1f), new Vector2(-1f * (KeySize + KeyGap), -190f - 3 * (KeySize + KeyGap)), new Vector2(KeySize, KeySize), s_confirm);
        confirm.OnClick.AddAuthoredListener(check.PasswordCheck);
        Bind(confirm.GameObject, Key.Enter, Key.Enter);
        Button cancel = Widgets.Button(panel, "Cancel", "X  (Bksp)", new Vector2(0.5f, 1f), new Vector2(KeySize + KeyGap, -190f - 3 * (KeySize + KeyGap)), new Vector2(KeySize, KeySize), s_cancel);
        cancel.OnClick.AddAuthoredListener(check.Cancel);
        Bind(cancel.GameObject, Key.Backspace, Key.Backspace);
        // The captions are too long for a 78-wide key at a large size. The panel is inactive by
        // now, so the search must include inactive objects or it would find no Text and the
        // assignment would fail.
        foreach (Button b in new[] { confirm, cancel }) b.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = 16;

        Text message = Widgets.Label(panel, "WrongCode", WrongCodeText, 30, new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(380f, 40f));
        message.Color = new Color(1f, 0.35f, 0.3f);
        // Hidden on its own account, so opening the panel does not show the message with it.
        message.GameObject.SetActive(false);
        check.Msg = message.GameObject;
        return check;
    }

    /// <summary>
    /// Callers pass the same key twice, so each button answers to one key only.
    /// </summary>
    private static void Bind(GameObject button, Key key, Key alternate)
    {
        KeyBinding binding = button.AddComponent<KeyBinding>();
        binding.Key = key;
        binding.AlternateKey = alternate;
        binding.ClickOnRelease = true;
    }
}
