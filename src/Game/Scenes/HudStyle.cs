using System.Numerics;
using Engine.Input;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;

namespace Game.Scenes;

/// <summary>
/// The look every HUD panel and button shares: the house's night palette (deep blue-black panels,
/// blood-red for what moves the level on, slate for the rest, gold for what wants the eye) and
/// one button shape. Each button shows the key that presses it on the desktop.
/// </summary>
public static class HudStyle
{
    public static readonly Color Panel = new(0.06f, 0.05f, 0.11f, 0.93f);
    public static readonly Color Shade = new(0f, 0f, 0f, 0.6f);
    public static readonly Color Primary = new(0.62f, 0.14f, 0.11f);
    public static readonly Color Secondary = new(0.22f, 0.24f, 0.33f);
    public static readonly Color Gold = new(1f, 0.8f, 0.25f);
    public static readonly Color Ink = new(0.96f, 0.94f, 0.9f);
    public static readonly Color Faint = new(0.75f, 0.74f, 0.8f);
    public static readonly Color Hit = new(0.7f, 0f, 0f, 0.45f);

    public const int TitleSize = 52;
    public const int BodySize = 28;
    public const int ButtonSize = 26;
    public const int SmallSize = 20;

    /// <summary>A rounded panel; sliced, so its corners keep their size at any size.</summary>
    public static Image PanelImage(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color? colour = null)
    {
        GameObject o = parent.CreateChild(name);
        o.AddComponent<RectTransform>().Place(anchor, position, size);
        Image image = o.AddComponent<Image>();
        image.Sprite = Rounded(parent);
        image.Type = Image.ImageType.Sliced;
        image.Color = colour ?? Panel;
        return image;
    }

    /// <summary>A full-screen plain image: shades, overlays, click-catchers.</summary>
    public static Image FullScreen(GameObject parent, string name, Color colour)
    {
        GameObject o = parent.CreateChild(name);
        o.AddComponent<RectTransform>().StretchToParent();
        Image image = o.AddComponent<Image>();
        image.Color = colour;
        return image;
    }

    /// <summary>A button with its caption and, below it, the key that presses it ("Esc", "R").</summary>
    public static Button Button(GameObject parent, string name, string caption, Key key, Vector2 anchor, Vector2 position, Vector2 size, Color colour, Action onClick)
    {
        Image face = PanelImage(parent, name, anchor, position, size, colour);
        GameObject root = face.GameObject;
        Button button = root.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddAuthoredListener(onClick);
        Text text = Widgets.Label(root, "Caption", caption, ButtonSize, new Vector2(0.5f, 0.5f), new Vector2(0f, size.Y > 70f ? 9f : 0f), size);
        text.Color = Ink;
        text.Bold = true;
        if (key != Key.None) BindKey(button, key, size);
        return button;
    }

    /// <summary>A key that taps the button on the desktop, shown on the button itself.</summary>
    public static void BindKey(Button button, Key key, Vector2 size)
    {
        KeyBinding binding = button.GameObject.AddComponent<KeyBinding>();
        binding.Key = key;
        binding.AlternateKey = key;
        binding.ClickOnRelease = true;
        KeyHint(button.GameObject, KeyName(key), size);
    }

    /// <summary>The small key label in a button's lower part.</summary>
    public static Text KeyHint(GameObject button, string keyName, Vector2 size)
    {
        bool tall = size.Y > 70f;
        Text hint = Widgets.Label(button, "Key", "[" + keyName + "]", SmallSize, new Vector2(0.5f, tall ? 0f : 0.5f),
            tall ? new Vector2(0f, 16f) : new Vector2(size.X / 2f - 34f, 0f), new Vector2(tall ? size.X : 64f, 28f));
        hint.Color = Gold;
        return hint;
    }

    public static string KeyName(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Enter => "Enter",
        Key.Space => "Space",
        _ => key.ToString(),
    };

    public static Text Title(GameObject parent, string value, Vector2 position, int size = TitleSize)
    {
        Text text = Widgets.Label(parent, "Title", value, size, new Vector2(0.5f, 0.5f), position, new Vector2(900f, 80f));
        text.Color = Gold;
        text.Bold = true;
        return text;
    }

    public static Text Body(GameObject parent, string name, string value, Vector2 position, Vector2 size, int fontSize = BodySize)
    {
        Text text = Widgets.Label(parent, name, value, fontSize, new Vector2(0.5f, 0.5f), position, size);
        text.Color = Ink;
        return text;
    }

    /// <summary>An empty full-screen group, hidden when <paramref name="active"/> is false.</summary>
    public static GameObject Group(GameObject parent, string name, bool active)
    {
        GameObject o = parent.CreateChild(name);
        o.AddComponent<RectTransform>().StretchToParent();
        o.SetActive(active);
        return o;
    }

    /// <summary>A panel's object created hidden, so components added to it wake only when it is shown.</summary>
    public static GameObject HiddenScreen(GameObject parent, string name)
    {
        GameObject o = parent.CreateChild(name);
        o.SetActive(false);
        o.AddComponent<RectTransform>().StretchToParent();
        return o;
    }

    public static Sprite Rounded(GameObject anyObject) =>
        anyObject.World.Interface.Sprites.GetOrAdd("HudRounded", n => SpriteFactory.RoundedRect(n, 64, 64, 14f));

    public static Sprite Circle(GameObject anyObject) =>
        anyObject.World.Interface.Sprites.GetOrAdd("Circle", n => SpriteFactory.Circle(n, 64));
}
