/*
 * Builds pieces of the interface on game objects, the small steps feeding the larger ones. Box
 * makes a placed child; Label and Button put their components on one, Caption and IconButton
 * extend those two, and PopupRoot combines Stretch, Box and Picture. Methods return the object or
 * component the caller is likely to go on with. The class keeps no state beyond its colours.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Pogrend;

namespace Game.Assets.Minigame;

/// <summary>Small builders for the interface templates. Sizes are canvas units of a 540 by 960 view.</summary>
internal static class UiParts
{
    public static readonly Color Ink = Color.FromBytes(48, 40, 64);
    public static readonly Color Cream = Color.FromBytes(255, 248, 230);
    public static readonly Color Orange = Color.FromBytes(246, 146, 46);
    public static readonly Color Green = Color.FromBytes(88, 186, 92);
    public static readonly Color Blue = Color.FromBytes(70, 140, 220);

    /// <summary>
    /// Meant for an object without a RectTransform, since it adds one; a child made by Box already
    /// has its own.
    /// </summary>
    public static RectTransform Stretch(GameObject o)
    {
        RectTransform rect = o.AddComponent<RectTransform>();
        rect.StretchToParent();
        return rect;
    }

    public static GameObject Box(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        GameObject o = parent.CreateChild(name);
        o.AddComponent<RectTransform>().Place(anchor, position, size, new Vector2(0.5f, 0.5f));
        return o;
    }

    public static Image Picture(GameObject o, string? sprite, Color color, bool sliced = false)
    {
        Image image = o.AddComponent<Image>();
        // Null leaves the image without a sprite, while an unknown name makes Get throw.
        image.Sprite = sprite is null ? null : MiniGameSprites.Get(sprite);
        image.Color = color;
        image.Type = sliced ? Image.ImageType.Sliced : Image.ImageType.Simple;
        return image;
    }

    /// <summary>A text that never takes the pointer, so what lies beneath gets the press and the release.</summary>
    public static Text Label(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, int fontSize, Color color, string value = "")
    {
        Text text = Box(parent, name, anchor, position, size).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Bold = true;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = false;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A caption whose words come from the localization facility.</summary>
    public static Text Caption(GameObject parent, string name, string wordId, Vector2 anchor, Vector2 position, Vector2 size, int fontSize, Color color)
    {
        Text text = Label(parent, name, anchor, position, size, fontSize, color);
        // Label was given no value, so the text stays empty until this component supplies the
        // words.
        text.GameObject.AddComponent<LocalizedText>().wordId = wordId;
        return text;
    }

    public static MyButton Button(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, string sprite = MiniGameSprites.Button)
    {
        GameObject o = Box(parent, name, anchor, position, size);
        // Only the default card is sliced here, as its border keeps the corners round at any size;
        // another sprite is drawn as a simple image.
        Picture(o, sprite, color, sliced: sprite == MiniGameSprites.Button);
        return o.AddComponent<MyButton>();
    }

    public static MyButton IconButton(GameObject parent, string name, string icon, Vector2 anchor, Vector2 position, float size, Color color)
    {
        MyButton button = Button(parent, name, anchor, position, new Vector2(size, size), color);
        // The glyph takes 62 per cent of the button, so a size of 100 gives 62 and the card shows
        // around it.
        GameObject glyph = Box(button.GameObject, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 0.62f, size * 0.62f));
        // The glyph lies over the button's card and must let the pointer through, or it would take
        // the press itself.
        Picture(glyph, icon, Color.White).RaycastTarget = false;
        return button;
    }

    /// <summary>The popup's root: the whole view, a canvas group for its input and its animator.</summary>
    public static (Animator Animator, GameObject Panel) PopupRoot(GameObject root, Vector2 panelSize, Color panelColor)
    {
        // Comes first, so the panel is centred in a root that already fills its parent.
        Stretch(root);
        root.AddComponent<CanvasGroup>();
        GameObject panel = Box(root, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, panelSize);
        Picture(panel, MiniGameSprites.Panel, panelColor, sliced: true);
        Animator animator = root.AddComponent<Animator>();
        animator.Controller = InterfaceAnimations.Popup;
        return (animator, panel);
    }
}
