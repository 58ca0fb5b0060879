/*
 * Creates plain interface objects in code, each with its rectangle placed before its content is
 * filled in. Canvas makes the root that the other builders hang children on, and Button reuses
 * Label for its caption. MenuWidgets.Button starts from the button made here and then restyles it.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;

namespace Game.Scenes;

/// <summary>Small builders for the interface objects the scenes share: a scaled canvas, a label, a labelled button.</summary>
public static class Widgets
{
    /// <summary>The layout size every screen is authored for.</summary>
    public static readonly Vector2 ReferenceResolution = new(1280f, 720f);

    public static GameObject Canvas(Scene scene, string name, int sortOrder = 0)
    {
        GameObject root = scene.CreateObject(name);
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        CanvasScaler scaler = root.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = ReferenceResolution;
        // Halfway between following the width (0) and the height (1), so on screens that are not
        // 16:9 both affect the scale.
        scaler.MatchWidthOrHeight = 0.5f;
        return root;
    }

    /// <summary>A full-screen plain colour behind everything else on the canvas.</summary>
    public static Image Backdrop(GameObject canvas, Color colour)
    {
        // Call this before adding other children: later siblings draw over earlier ones, so a
        // backdrop added last would cover them.
        Image image = canvas.CreateChild("Background").AddComponent<Image>();
        image.RectTransform.StretchToParent();
        image.Color = colour;
        return image;
    }

    public static Text Label(GameObject parent, string name, string value, int fontSize, Vector2 anchor, Vector2 position, Vector2 size, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        GameObject label = parent.CreateChild(name);
        label.AddComponent<RectTransform>().Place(anchor, position, size);
        Text text = label.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        // Lets clicks pass through the text, which matters when a label covers a button's whole
        // face.
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// No click listener is attached; the caller adds one to the returned button.
    /// </summary>
    public static Button Button(GameObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Color colour)
    {
        GameObject root = parent.CreateChild(name);
        root.AddComponent<RectTransform>().Place(anchor, position, size);
        root.AddComponent<Image>().Color = colour;
        Button button = root.AddComponent<Button>();
        Text text = Label(root, "Caption", caption, 28, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        text.Color = Color.White;
        text.Bold = true;
        return button;
    }
}
