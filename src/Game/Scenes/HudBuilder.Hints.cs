/*
 * Builds the hint side of the HUD: the instruction bar with its hint button, the free-hint popup
 * and the tutorial callouts. HintModule has to run before FreeHintPopup, because it sets
 * hud.HintMod, where the popup's opening button is placed, and returns the HintManager the popup
 * is given. The methods create the objects, store references to them in fields of the HUD and of
 * the hint components, and connect each button to a handler there. Those fields are the link
 * between this layout and the code that later fills, shows and hides it.
 */
using System.Numerics;
using Engine.Input;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Core;
using Game.Interface;
using Game.Levels;

namespace Game.Scenes;

// The hint module (instruction bar, hint button and count), the free-hint popup and the tutorial callouts.
public static partial class HudBuilder
{
    public const string HintManagerName = "HintManager";
    /// <summary>
    /// HintModule looks this name up in the world, so the machine must carry exactly this name.
    /// </summary>
    public const string PassMachineName = "PassMachine";

    /// <summary>
    /// The world must already be set and hold the code machine, since it is looked up once here; if
    /// it is not found, PassMachine stays null. The returned manager is needed by FreeHintPopup.
    /// </summary>
    private static HintManager HintModule(Scene scene, GameObject root, HUD hud)
    {
        GameObject module = HudStyle.Group(root, "HintMod", true);
        hud.HintMod = module;

        // Created in the scene and not under the module, so hiding the module does not switch the
        // manager off.
        GameObject holder = scene.CreateObject(HintManagerName);
        holder.Tag = Constants.Tags.hint;
        HintManager hints = holder.AddComponent<HintManager>();
        hints.c1 = HudStyle.Ink;
        hints.c2 = HudStyle.Gold;
        // Level 2's hint turns the camera to the code machine by the front door.
        hints.PassMachine = scene.World.Find(PassMachineName)?.Transform;

        Image bar = HudStyle.PanelImage(module, "InstructionBar", TopLeft, new Vector2(400f, -20f), new Vector2(500f, 80f));
        hints.instructionBar = bar.GameObject;
        hud.Hintbar = bar.GameObject;
        hints.offIcon = Dot(bar.GameObject, "OffIcon", HudStyle.Faint.WithAlpha(0.5f));
        hints.onIcon = Dot(bar.GameObject, "OnIcon", HudStyle.Gold);
        // Both dots sit on the same spot, so one of them has to be hidden at any time; the bar
        // starts with the gold one showing.
        hints.offIcon.SetActive(false);
        Text text = Widgets.Label(bar.GameObject, "InstructionText", "", 24, new Vector2(0f, 0.5f), new Vector2(66f, 0f), new Vector2(580f, 72f), TextAnchor.MiddleLeft);
        text.Color = HudStyle.Ink;
        hints.InstructionText = text;

        var buttonSize = new Vector2(100f, 80f);
        Button hintButton = HudStyle.Button(module, "HintBtn", "Hint", Key.H, TopLeft, new Vector2(400f, -110f), buttonSize, HudStyle.Primary, hints.UpdateHint);
        // Kept as an object, so that hiding it also takes away the highlight, the disabled cover
        // and the count, which are its children.
        hints.hintBtn = hintButton.GameObject;
        hints.hintHighlightBtn = Rim(hintButton.GameObject, "HintHighlight", 7f, HudStyle.Gold);
        // Over the button while no hint is available; its tap only tells which hint was used last.
        Button disabled = HudStyle.Button(hintButton.GameObject, "HintDisableBtn", "Hint", Key.None, Centre, Vector2.Zero, buttonSize, HudStyle.Secondary.WithAlpha(0.95f), hints.disableHintBtnPressed);
        // The lookup relies on the button having been built with a text child; the dimmed colour
        // sets it apart from the live button underneath.
        disabled.GetComponentInChildren<Text>()!.Color = HudStyle.Faint.WithAlpha(0.6f);
        hints.hintDisableBtn = disabled.GameObject;

        Text count = Widgets.Label(hintButton.GameObject, "HintsQuantity", "0", 22, TopRight, new Vector2(-6f, -2f), new Vector2(36f, 28f), TextAnchor.UpperRight);
        count.Color = HudStyle.Gold;
        count.Bold = true;
        hints.hintsQuantity = count;

        Text tutorial = Callout(module, "TutorialHint", "", TopLeft, new Vector2(600f, -110f), new Vector2(420f, 90f));
        // Callout returns the label, whose parent is the panel. The manager gets both: the panel
        // to show or hide and the label to write in.
        hints.TutorialHint = tutorial.Transform.Parent!.GameObject;
        hints.hintTutorialText = tutorial;
        hints.TutorialHint.SetActive(false);
        return hints;
    }

    /// <summary>
    /// Makes a round lamp at the left end of the bar. The position is fixed, so two dots on one bar
    /// cover each other.
    /// </summary>
    private static GameObject Dot(GameObject bar, string name, Color colour)
    {
        Image dot = HudStyle.PanelImage(bar, name, new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(26f, 26f), colour);
        dot.Sprite = HudStyle.Circle(bar);
        // The image was made as a panel, so its type is reset along with the sprite to draw the
        // circle whole.
        dot.Type = Image.ImageType.Simple;
        // Decoration must not catch taps meant for what lies beneath.
        dot.RaycastTarget = false;
        return dot.GameObject;
    }

    /// <summary>
    /// Needs hud.HUDITems and hud.HintMod to be set already: the first is copied into the source,
    /// the second becomes the parent of the opening button.
    /// </summary>
    private static void FreeHintPopup(GameObject root, HUD hud, HintManager hints)
    {
        GameObject popup = HudStyle.HiddenScreen(root, "FreeHintPopup");
        // The source sits on the root and not on the popup, so it stays active while the popup is
        // hidden and can still open it.
        HintSource source = root.AddComponent<HintSource>();
        source.freeHintPopup = popup;
        source.hintManager = hints;
        source.ShowLevelObject = hud.HUDITems;
        HudStyle.FullScreen(popup, "Shade", HudStyle.Shade);
        Image panel = HudStyle.PanelImage(popup, "Panel", Centre, Vector2.Zero, new Vector2(640f, 340f));
        HudStyle.Title(panel.GameObject, "Need a hint?", new Vector2(0f, 110f), 40);
        // This text and the next share one place, so just one should be active at a time; the
        // source holds both to choose between them.
        source.freeHintUI = HudStyle.Body(panel.GameObject, "FreeHintUI", "Your free hint is ready.", new Vector2(0f, 30f), new Vector2(580f, 80f)).GameObject;
        source.noFreeHintInfo = HudStyle.Body(panel.GameObject, "NoFreeHintInfo", "Watch a short video to get one hint.", new Vector2(0f, 30f), new Vector2(580f, 80f)).GameObject;
        var size = new Vector2(220f, 84f);
        HudStyle.Button(panel.GameObject, "CloseBtn", "Close", Key.C, Centre, new Vector2(-125f, -100f), size, HudStyle.Secondary, source.HidePanel);
        HudStyle.Button(panel.GameObject, "WatchBtn", "Watch", Key.W, Centre, new Vector2(125f, -100f), size, HudStyle.Primary, source.WatchAdForHint);

        // Opens the popup; beside the hint button, in the hint module.
        HudStyle.Button(hud.HintMod!, "FreeHintBtn", "+", Key.G, TopLeft, new Vector2(510f, -110f), new Vector2(70f, 80f), HudStyle.Secondary, source.ShowFreeHintPopup);
    }

    private static void Tutorials(GameObject root, HUD hud)
    {
        GameObject group = root.CreateChild("Tutorials");
        group.AddComponent<RectTransform>().StretchToParent();
        var size = new Vector2(460f, 170f);
        hud.forwardJoystickTutorial = TutorialCallout(group, "ForwardJoystickTutorial", "Push the stick up (or hold W) to walk forward.",
            new Vector2(0f, 0f), new Vector2(330f, 90f), size, hud.HideForwardTutorialScreen);
        // The button's handler needs the component, and the component needs the finished panel.
        // The lambda captures this variable and reads it when pressed, by which time the last line
        // of the method has filled it.
        GhostIndicatorTutorial? ghost = null;
        hud.ghostIndicatorTutorial = TutorialCallout(group, "GhostIndicatorTutorial", "This meter fills as the Mordrake comes closer. Keep it low!",
            TopLeft, new Vector2(180f, -230f), size, () => ghost!.Done());
        // This callout and the two hide callouts have no button of their own, so they stay open
        // until code holding the HUD field closes them.
        hud.inventoryUseTutorial = Callout(group, "InventoryUseTutorial", "Tap the tool in your tray to use it here.",
            new Vector2(0.5f, 0f), new Vector2(0f, 260f), new Vector2(520f, 90f)).Transform.Parent!.GameObject;
        hud.hideTutorial = Callout(group, "HideTutorial", "He is coming! Press Hide [Q] to hide here.",
            BottomRight, new Vector2(-260f, 360f), new Vector2(460f, 90f)).Transform.Parent!.GameObject;
        hud.unHideTutorial = Callout(group, "UnHideTutorial", "Press Hide [Q] again to come out when he is gone.",
            BottomRight, new Vector2(-260f, 360f), new Vector2(460f, 90f)).Transform.Parent!.GameObject;
        // Callouts are hidden together here, so a new one must join this list or it will show from
        // the start.
        foreach (GameObject? panel in new[] { hud.forwardJoystickTutorial, hud.ghostIndicatorTutorial, hud.inventoryUseTutorial, hud.hideTutorial, hud.unHideTutorial })
            panel!.SetActive(false);
        // Added while the panel is hidden, so the game stops only when the panel opens.
        ghost = hud.ghostIndicatorTutorial.AddComponent<GhostIndicatorTutorial>();
    }

    /// <summary>
    /// Adds a confirm button, also on Enter, to a callout and returns the panel instead of the
    /// label. The button does nothing but call gotIt, so that handler must close the panel.
    /// </summary>
    private static GameObject TutorialCallout(GameObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, Action gotIt)
    {
        Text label = Callout(parent, name, text, anchor, position, size);
        GameObject panel = label.Transform.Parent!.GameObject;
        HudStyle.Button(panel, "GotIt", "Got it", Key.Enter, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(180f, 64f), HudStyle.Primary, gotIt);
        return panel;
    }

    // A frame just outside the parent's edges, so it shows around the button and goes with it when the button is hidden.
    private static GameObject Rim(GameObject parent, string name, float width, Color colour)
    {
        GameObject rim = parent.CreateChild(name);
        rim.AddComponent<RectTransform>().StretchToParent();
        // Read once, as the parent's full size. The parent therefore needs a fixed size before
        // this call, and resizing it later leaves the strips at their old lengths.
        Vector2 size = parent.GetComponent<RectTransform>()!.SizeDelta;
        // Top and bottom strips run 2 * width longer to fill the corners, while the side strips
        // keep the parent's height. For a 100 by 80 button and width 7 that is 114 by 7 and 7 by
        // 80.
        var sides = new (Vector2 Anchor, Vector2 Position, Vector2 Size)[]
        {
            (new Vector2(0.5f, 1f), new Vector2(0f, width), new Vector2(size.X + 2f * width, width)),
            (new Vector2(0.5f, 0f), new Vector2(0f, -width), new Vector2(size.X + 2f * width, width)),
            (new Vector2(0f, 0.5f), new Vector2(-width, 0f), new Vector2(width, size.Y)),
            (new Vector2(1f, 0.5f), new Vector2(width, 0f), new Vector2(width, size.Y)),
        };
        foreach ((Vector2 anchor, Vector2 position, Vector2 sideSize) in sides)
        {
            GameObject side = rim.CreateChild("Side");
            side.AddComponent<RectTransform>().Place(anchor, position, sideSize);
            Image image = side.AddComponent<Image>();
            image.Color = colour;
            // Without this the strips would catch taps around the button.
            image.RaycastTarget = false;
        }
        return rim;
    }
}
