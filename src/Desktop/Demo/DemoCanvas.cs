/*
 * Builds the demonstration's user interface in code and connects it to the components that react
 * to it. Build creates the root canvas, then the title, help panel, click button and star, and
 * leaves the joystick, the sprint button and the visitor they steer to Controls. Widget places a
 * child rectangle, Paint puts an image on it, and Label and PanelButton combine these into
 * finished parts. After building, events drive everything: button presses call ClickCounter and
 * Walker, and Walker reads the joystick on each update.
 */
using System.Numerics;
using Engine.Input;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace Desktop.Demo;

/// <summary>
/// The demonstration's canvas: a title, a help panel, a button that counts clicks, a radially
/// filled star, and the on-screen controls (a joystick that walks a visitor, a sprint button that
/// Shift holds through its key binding).
/// </summary>
internal static class DemoCanvas
{
    public static void Build(Scene scene)
    {
        GameObject root = scene.CreateObject("Canvas");
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>();
        // The positions and sizes below are written for a 1280 by 720 canvas, which the scaler
        // fits to the real screen.
        root.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1280f, 720f);
        // One 48-pixel sprite serves the help panel and both buttons; slicing keeps its rounded
        // corners from stretching at their different sizes.
        Sprite panel = SpriteFactory.RoundedRect("Demo panel", 48, 48, 14f);

        Label(root, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(900f, 48f), "Prank House \u2014 engine demonstration", 34, true, TextAnchor.UpperCenter);
        GameObject help = Widget(root, "Help panel", Vector2.Zero, new Vector2(24f, 24f), new Vector2(470f, 118f), Vector2.Zero);
        Paint(help, panel, new Color(0.05f, 0.07f, 0.1f, 0.72f), Image.ImageType.Sliced);
        Label(help, "Help", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(430f, 96f),
            "WASD or arrows: move\nTab: capture the mouse to look   Shift: sprint\nF11: fullscreen   Esc: back", 19, false, TextAnchor.MiddleLeft);

        (Button press, Text label) = PanelButton(root, "Button", new Vector2(-24f, 24f), 64f, new Color(0.95f, 0.55f, 0.15f), panel, "Press me", 26);
        ClickCounter counter = press.GameObject.AddComponent<ClickCounter>();
        counter.Label = label;
        // The label reads "Press me" until the first click, when the counter replaces its text.
        press.OnClick.AddAuthoredListener(counter.Clicked);

        GameObject badge = Widget(root, "Badge", Vector2.One, new Vector2(-28f, -28f), new Vector2(72f, 72f), Vector2.One);
        Image star = Paint(badge, SpriteFactory.FromIcon("Demo star", Icons.Star(), 72), new Color(1f, 0.8f, 0.2f), Image.ImageType.Filled);
        star.FillMethod = Image.FillMethods.Radial360;
        star.FillOrigin = Image.Origin.Top;
        // Three quarters of the turn, 270 degrees starting from the top, so the radial fill is
        // visible as a missing wedge.
        star.FillAmount = 0.75f;

        Controls(scene, root, panel);
    }

    private static void Controls(Scene scene, GameObject root, Sprite panel)
    {
        var paint = new Material("Visitor") { Color = new Color(0.95f, 0.95f, 0.98f), Outline = 0.04f, OutlineColor = new Color(0.1f, 0.1f, 0.1f) };
        // Not static, since Walker moves it on each update; Walker keeps the height of 1 given
        // here and changes x and z.
        MeshRenderer visitor = DemoScene.Shape(scene, "Visitor", PrimitiveType.Capsule, new Vector3(0f, 1f, 3.5f), new Vector3(0.7f), paint, isStatic: false);

        GameObject stick = Widget(root, "Joystick", new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(120f, 120f), new Vector2(0.5f, 0f));
        Paint(stick, SpriteFactory.Ring("Demo ring", 96, 8f), new Color(1f, 1f, 1f, 0.6f), Image.ImageType.Simple);
        GameObject knob = Widget(stick, "Handle", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(48f, 48f), new Vector2(0.5f, 0.5f));
        // The knob lies over the ring, so it is taken out of pointer hits to let presses reach the
        // ring, whose object carries the Joystick.
        Paint(knob, SpriteFactory.Circle("Demo knob", 64), new Color(1f, 1f, 1f, 0.85f), Image.ImageType.Simple).RaycastTarget = false;
        Joystick joystick = stick.AddComponent<Joystick>();
        // Widget has already added the RectTransform, so the lookup finds it.
        joystick.Handle = knob.GetComponent<RectTransform>();
        stick.AddComponent<StickKeyBinding>();

        (Button hold, Text label) = PanelButton(root, "Sprint button", new Vector2(-24f, 100f), 56f, new Color(0.25f, 0.55f, 0.95f), panel, "Sprint (Shift)", 22);
        hold.GameObject.AddComponent<KeyBinding>();
        Walker walker = visitor.GameObject.AddComponent<Walker>();
        // Walker does nothing on update until it has a stick.
        walker.Stick = joystick;
        walker.Label = label;
        // Down and up must both be wired, or the sprint would never start or never end. They also
        // switch the label to "Sprinting" and back to its first text.
        hold.PointerDown.AddAuthoredListener(walker.SprintDown);
        hold.PointerUp.AddAuthoredListener(walker.SprintUp);
    }

    // A rounded button at the bottom right, offset by position, with a bold centred label.
    private static (Button Button, Text Label) PanelButton(GameObject root, string name, Vector2 position, float height, Color colour, Sprite panel, string text, int fontSize)
    {
        // Anchor and pivot share the corner, so position is the gap to it: the first button spans
        // heights 24 to 88, and the sprint button, starting at 100, clears it by 12.
        GameObject o = Widget(root, name, new Vector2(1f, 0f), position, new Vector2(240f, height), new Vector2(1f, 0f));
        Image image = Paint(o, panel, colour, Image.ImageType.Sliced);
        Button button = o.AddComponent<Button>();
        button.TargetGraphic = image;
        // Leaves a margin of 10 at each side and 4 above and below the text.
        Text label = Label(o, "Label", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220f, height - 8f), text, fontSize, true, TextAnchor.MiddleCenter);
        return (button, label);
    }

    private static Image Paint(GameObject o, Sprite sprite, Color colour, Image.ImageType type)
    {
        Image image = o.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = colour;
        image.Type = type;
        return image;
    }

    private static GameObject Widget(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2 pivot)
    {
        GameObject o = parent.CreateChild(name);
        o.AddComponent<RectTransform>().Place(anchor, position, size, pivot);
        return o;
    }

    private static Text Label(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string value, int fontSize, bool bold, TextAnchor alignment)
    {
        // The anchor doubles as the pivot, so a label hangs from the parent by the matching point:
        // the title, at (0.5, 1) with offset -24, has its top edge 24 below the canvas's top.
        GameObject o = Widget(parent, name, anchor, position, size, anchor);
        Text text = o.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Bold = bold;
        text.Alignment = alignment;
        return text;
    }
}
