/*
 * Builds the on-screen controls for using tools: an action button, a hide button and a six-slot
 * tray, plus the Tool components behind the tray. Build makes the canvas first because the widget
 * methods parent to it, then hands the slots and the tools to the Inventory it was given, whose
 * tap handler the slots call. The buttons and slots are inactive when Build returns, so nothing
 * shows until they are activated. Sprites are fetched by name from the world's sprite store, so
 * widgets using the same name share one sprite. The returned record carries the parts that get
 * shown, hidden or swapped during play.
 */
using System.Numerics;
using Engine.Input;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Assets;
using Game.Interaction;

namespace Game.Scenes;

/// <summary>The HUD's shared interaction button and the tool tray with its slots, as the scene builds them.</summary>
public sealed record InteractionControls(GameObject InteractionButton, GameObject[] TraySlots, Inventory Inventory, Image HideButton, Sprite Hide, Sprite Unhide);

/// <summary>
/// The interaction button (bottom right, above the sprint button; E presses it; Q the hide button above it) and the tool tray
/// (bottom centre; the number keys tap its slots), on a canvas above the movement controls, and
/// the tool catalogue the inventory draws its icons from.
/// </summary>
public static class InteractionHud
{
    public const string CanvasName = "InteractionCanvas";
    public const string ButtonHolderName = "InteractionBtnHolder";
    public const string ButtonName = "InteractionBtn";
    public const string TrayName = "InventoryTray";
    public const string CatalogueName = "ToolCatalogue";
    /// <summary>
    /// Must not exceed the number of entries in s_slotKeys, which Tray indexes by slot: a seventh
    /// slot without a seventh key would throw.
    /// </summary>
    public const int SlotCount = 6;
    /// <summary>
    /// The badge text "E" is written separately in InteractionButton, so a new key means changing
    /// both. The HUD's door buttons bind E through their own literals and do not follow this
    /// constant.
    /// </summary>
    public const Key InteractKey = Key.E;
    public const string HideButtonName = "HideBtn";
    public const Key HideKey = Key.Q;

    private const float SlotSize = 84f;
    private const float SlotGap = 12f;
    private static readonly Color s_button = new(0.1f, 0.55f, 0.85f, 0.85f);
    private static readonly Color s_slot = new(0f, 0f, 0f, 0.55f);
    private static readonly Color s_highlight = new(1f, 0.85f, 0.2f, 1f);
    /// <summary>
    /// Indexed by slot from zero, so slot i answers to the number i + 1 shown on its badge.
    /// </summary>
    private static readonly Key[] s_slotKeys = [Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Alpha4, Key.Alpha5, Key.Alpha6];

    /// <summary>
    /// The inventory must be non-null: its handler goes onto the slots, and its button and tool
    /// lists are replaced here.
    /// </summary>
    public static InteractionControls Build(Scene scene, Inventory inventory)
    {
        GameObject canvas = Widgets.Canvas(scene, CanvasName, sortOrder: 1);
        GameObject button = InteractionButton(scene, canvas);
        GameObject[] slots = Tray(scene, canvas, inventory);
        inventory.allInventoryUIbtns = slots;
        inventory.allMyTools = Catalogue(scene);
        // The drawing runs only when the store has no sprite of that name, so a repeated Build
        // reuses the first one.
        Sprite hide = scene.World.Interface.Sprites.GetOrAdd("Icon/Hide", name => SpriteFactory.FromIcon(name, ToolIcons.Hide(), 96));
        Sprite unhide = scene.World.Interface.Sprites.GetOrAdd("Icon/Unhide", name => SpriteFactory.FromIcon(name, ToolIcons.Unhide(), 96));
        // Both pictures go into the record because the hide button starts with the hide one and
        // the swap needs the other at hand.
        return new InteractionControls(button, slots, inventory, HideButton(scene, canvas, hide), hide, unhide);
    }

    private static GameObject InteractionButton(Scene scene, GameObject canvas)
    {
        // The tool placers hide the button's wrapper with the button; the next arrival shows both.
        GameObject holder = canvas.CreateChild(ButtonHolderName);
        // Stretched over the whole canvas so that the button's bottom-right anchor still means the
        // corner of the screen.
        holder.AddComponent<RectTransform>().StretchToParent();
        GameObject root = holder.CreateChild(ButtonName);
        root.AddComponent<RectTransform>().Place(new Vector2(1f, 0f), new Vector2(-90f, 270f), new Vector2(150f, 150f));
        Image face = root.AddComponent<Image>();
        // HudStyle.Circle uses the same name and size; whichever runs first creates the sprite for
        // both, so a different size here would need a different name.
        face.Sprite = scene.World.Interface.Sprites.GetOrAdd("Circle", name => SpriteFactory.Circle(name, 64));
        face.Color = s_button;
        root.AddComponent<Button>();
        KeyBinding key = root.AddComponent<KeyBinding>();
        key.Key = InteractKey;
        key.AlternateKey = InteractKey;
        key.ClickOnRelease = true;
        Image hand = Child(root, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(80f, 80f));
        hand.Sprite = scene.World.Interface.Sprites.GetOrAdd("Icon/Hand", name => SpriteFactory.FromIcon(name, ToolIcons.Hand(), 96));
        KeyCaption(root, "E", new Vector2(0f, -48f));
        // Only the button is switched off; the holder stays active, so at first activating the
        // button alone is enough to show it.
        root.SetActive(false);
        return root;
    }

    // Above the interaction button; the hiding manager swaps its picture between hide and unhide.
    private static Image HideButton(Scene scene, GameObject canvas, Sprite hide)
    {
        GameObject root = canvas.CreateChild(HideButtonName);
        root.AddComponent<RectTransform>().Place(new Vector2(1f, 0f), new Vector2(-90f, 440f), new Vector2(120f, 120f));
        Image face = root.AddComponent<Image>();
        face.Sprite = scene.World.Interface.Sprites.GetOrAdd("Circle", name => SpriteFactory.Circle(name, 64));
        face.Color = new Color(0.35f, 0.2f, 0.55f, 0.85f);
        root.AddComponent<Button>();
        KeyBinding key = root.AddComponent<KeyBinding>();
        key.Key = HideKey;
        key.AlternateKey = HideKey;
        key.ClickOnRelease = true;
        Image icon = Child(root, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 8f), new Vector2(70f, 70f));
        icon.Sprite = hide;
        KeyCaption(root, "Q", new Vector2(0f, -40f));
        root.SetActive(false);
        return icon;
    }

    private static GameObject[] Tray(Scene scene, GameObject canvas, Inventory inventory)
    {
        GameObject tray = canvas.CreateChild(TrayName);
        // Six slots and the five gaps between them: 6 * 84 + 5 * 12 = 564.
        float width = SlotCount * SlotSize + (SlotCount - 1) * SlotGap;
        tray.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(width, SlotSize));
        Sprite rounded = scene.World.Interface.Sprites.GetOrAdd("RoundedSlot", name => SpriteFactory.RoundedRect(name, 64, 64, 12f));
        Sprite ring = scene.World.Interface.Sprites.GetOrAdd("SlotHighlight", name => SpriteFactory.RoundedRect(name, 64, 64, 14f));
        var slots = new GameObject[SlotCount];
        for (int i = 0; i < SlotCount; i++)
        {
            GameObject slot = tray.CreateChild("Slot" + (i + 1));
            // Slot centres measured from the middle of the tray: the first is at -282 + 42 = -240,
            // and steps of 96 bring the sixth to 240, so the row is symmetrical.
            float x = -width / 2f + SlotSize / 2f + i * (SlotSize + SlotGap);
            slot.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(SlotSize, SlotSize));
            Image background = slot.AddComponent<Image>();
            background.Sprite = rounded;
            background.Color = s_slot;
            Button button = slot.AddComponent<Button>();
            // The same handler goes on all slots and no index is passed, so it has to work out for
            // itself which slot was tapped.
            button.OnClick.AddAuthoredListener(inventory.ToolTrayItemTapped);
            KeyBinding key = slot.AddComponent<KeyBinding>();
            key.Key = s_slotKeys[i];
            key.AlternateKey = s_slotKeys[i];
            key.ClickOnRelease = true;

            // Child 0 is the highlight, child 1 the icon: the inventory relies on this order.
            Image highlight = Child(slot, "Highlight", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(SlotSize + 14f, SlotSize + 14f));
            // The ring is 98 wide, 7 beyond the slot on each side, which fits inside the 12 gap
            // without touching the next slot.
            highlight.Sprite = ring;
            highlight.Color = s_highlight;
            highlight.GameObject.SetActive(false);
            Child(slot, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(SlotSize - 16f, SlotSize - 16f)).GameObject.SetActive(false);
            // Added after the highlight and the icon so that they keep places 0 and 1. The offset
            // is (-30, 30), which puts the 30-wide badge on the top-left corner, 3 past the slot's
            // edges.
            KeyCaption(slot, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(-SlotSize / 2f + 12f, SlotSize / 2f - 12f));
            slot.SetActive(false);
            slots[i] = slot;
        }
        return slots;
    }

    /// <summary>
    /// Tool is a component, so each catalogue entry gets a child object to carry it. The list keeps
    /// the order of ToolCatalogue.All, and the icon is looked up by the entry's id.
    /// </summary>
    private static List<Tool> Catalogue(Scene scene)
    {
        GameObject root = scene.CreateObject(CatalogueName);
        var tools = new List<Tool>(ToolCatalogue.All.Length);
        foreach (ToolCatalogue.Entry entry in ToolCatalogue.All)
        {
            Tool tool = root.CreateChild(entry.Name).AddComponent<Tool>();
            tool.id = entry.Id;
            tool.canUseMultipleTime = entry.CanUseMultipleTime;
            tool.toolSprite = ToolIcons.Sprite(scene.World.Interface.Sprites, entry.Id);
            tools.Add(tool);
        }
        return tools;
    }

    // The key that presses the widget, in a small dark badge at its corner.
    private static void KeyCaption(GameObject parent, string key, Vector2 position)
    {
        Image badge = Child(parent, "Key", new Vector2(0.5f, 0.5f), position, new Vector2(30f, 30f));
        badge.Color = new Color(0f, 0f, 0f, 0.75f);
        Text text = Widgets.Label(badge.GameObject, "Caption", key, 20, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(30f, 30f));
        text.Color = Color.White;
        text.Bold = true;
    }

    private static Image Child(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        GameObject o = parent.CreateChild(name);
        o.AddComponent<RectTransform>().Place(anchor, position, size);
        Image image = o.AddComponent<Image>();
        // These images lie on top of a button's face; as raycast targets they would catch the
        // pointer in its place.
        image.RaycastTarget = false;
        return image;
    }
}
