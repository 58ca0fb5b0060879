using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Assets;

namespace Game.Scenes;

/// <summary>The menu's building blocks on top of <see cref="Widgets"/>: rounded buttons, framed panels, full-screen screens.</summary>
public static class MenuWidgets
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A rounded button whose click runs <paramref name="onClick"/> (an authored listener).</summary>
    public static Button Button(GameObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Color colour, Action onClick, int fontSize = 28)
    {
        Button button = Widgets.Button(parent, name, caption, anchor, position, size, colour);
        Image image = button.GetComponent<Image>()!;
        image.Sprite = MenuArt.Button;
        image.Type = Image.ImageType.Sliced;
        button.GetComponentInChildren<Text>(true)!.FontSize = fontSize;
        button.OnClick.AddAuthoredListener(onClick);
        return button;
    }

    /// <summary>A rounded panel in <paramref name="colour"/>.</summary>
    public static GameObject Panel(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color colour)
    {
        GameObject panel = parent.CreateChild(name);
        panel.AddComponent<RectTransform>().Place(anchor, position, size);
        Image image = panel.AddComponent<Image>();
        image.Sprite = MenuArt.Panel;
        image.Type = Image.ImageType.Sliced;
        image.Color = colour;
        return panel;
    }

    /// <summary>A screen over the whole canvas with a plain backing that takes every click beneath it; hidden unless asked.</summary>
    public static GameObject Screen(GameObject parent, string name, Color backing, bool shown = false)
    {
        GameObject screen = parent.CreateChild(name);
        screen.AddComponent<RectTransform>().StretchToParent();
        screen.AddComponent<Image>().Color = backing;
        screen.SetActive(shown);
        return screen;
    }

    /// <summary>A picture of <paramref name="sprite"/>, tinted, that lets clicks through.</summary>
    public static Image Picture(GameObject parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size, Color colour)
    {
        GameObject o = parent.CreateChild(name);
        o.AddComponent<RectTransform>().Place(anchor, position, size);
        Image image = o.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = colour;
        image.RaycastTarget = false;
        return image;
    }
}
