using System.Numerics;
using Engine.Input;
using Engine.Interface;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Player;

namespace Game.Scenes;

/// <summary>
/// The in-level interface on its own canvas above the player's controls, laid out for a 16:9
/// window at 1280 x 720 and scaled with the window. From back to front: the hit overlay, the
/// in-play items (pause and objective buttons, the door, key and hide buttons, the danger
/// indicator), the hint module, the tutorial callouts, the toast, the objective popup, then the
/// revive offer, the result and pause screens and the small popups. The hint manager sits on an
/// object of its own, tagged "Hint", and drives the bar and button of the hint module.
/// </summary>
public static partial class HudBuilder
{
    public const string CanvasName = "HUD";
    public const int SortOrder = 10;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static HUD Build(Scene scene, GameObject player, GameObject villain)
    {
        GameObject root = Widgets.Canvas(scene, CanvasName, SortOrder);
        root.Tag = Constants.Tags.hud;
        HUD hud = root.AddComponent<HUD>();
        hud.player = player;
        hud.scaryChild = villain;
        PlayerControlsOf(player, hud);

        Image hit = HudStyle.FullScreen(root, "HitOverlay", HudStyle.Hit);
        hit.RaycastTarget = false;
        hud.hitOverlay = hit.GameObject;
        hud.hitOverlay.SetActive(false);

        PlayItems(root, hud);
        HintManager hints = HintModule(scene, root, hud);
        Tutorials(root, hud);
        ToastBox(root);
        ObjectivePopup(root, hud);
        ReviveOffer(root, hud);
        WinScreen(root, hud);
        FailScreen(root, hud);
        Pause(root, hud, hints);
        RateUs(root, hud);
        Waiting(root, hud);
        FreeHintPopup(root, hud, hints);
        BriefingPanel(root);
        hud.hintmanager = hints;
        return hud;
    }

    // The joystick the HUD blinks and hides with its items, and the control group it hides with the controls.
    private static void PlayerControlsOf(GameObject player, HUD hud)
    {
        PlayerController? controller = player.GetComponent<PlayerController>();
        GameObject? controls = controller != null ? controller.myCNControl : null;
        if (controls == null) return;
        hud.CNControlCamera = controls;
        hud.joyStickControl = controls.Transform.Find(PlayerHud.JoyStickControlName)?.GameObject;
        hud.joyStick = controls.Transform.Find(PlayerHud.JoyStickControlName + "/" + PlayerHud.MovementJoystickName)?.GameObject;
    }

    private static void PlayItems(GameObject root, HUD hud)
    {
        GameObject items = HudStyle.Group(root, "HUDItems", true);
        hud.HUDITems = items;
        hud.pauseBtn = HudStyle.Button(items, "PauseBtn", "Pause", Key.None, TopRight, new Vector2(-20f, -230f), new Vector2(110f, 80f), HudStyle.Secondary, hud.OnPausePressed).GameObject;
        // The back key pauses through the HUD itself; the button only shows it.
        HudStyle.KeyHint(hud.pauseBtn, "Esc", new Vector2(110f, 80f));

        GameObject container = items.CreateChild("ObjectiveBtnContainer");
        container.AddComponent<RectTransform>().StretchToParent();
        hud.ShowObjectivebtn = HudStyle.Button(container, "ShowObjectivebtn", "Goal", Key.O, TopRight, new Vector2(-140f, -230f), new Vector2(110f, 80f), HudStyle.Secondary,
            () => hud.World.FindObjectOfType<ShowLevelObjective>()?.ShowObjective()).GameObject;

        var contextSize = new Vector2(200f, 84f);
        hud.doorOpenButton = HudStyle.Button(items, "DoorOpenButton", "Open door", Key.E, BottomRight, new Vector2(-260f, 90f), contextSize, HudStyle.Primary, hud.DoorOpenPressed).GameObject;
        hud.doorCloseButton = HudStyle.Button(items, "DoorCloseButton", "Close door", Key.E, BottomRight, new Vector2(-260f, 90f), contextSize, HudStyle.Primary, hud.DoorOpenPressed).GameObject;
        hud.keyUnlockBtn = HudStyle.Button(items, "KeyUnlockBtn", "Use key", Key.F, BottomRight, new Vector2(-260f, 190f), contextSize, HudStyle.Primary, hud.UnlockDoorThroughKey).GameObject;
        hud.doorOpenButton.SetActive(false);
        hud.doorCloseButton.SetActive(false);
        hud.keyUnlockBtn.SetActive(false);

        TestHud pins = hud.GameObject.AddComponent<TestHud>();
        pins.interactionBtn = HudStyle.Button(items, "PinBtn", "Pin it", Key.P, BottomRight, new Vector2(-260f, 290f), contextSize, HudStyle.Primary, () => { }).GameObject;
        Image fill = HudStyle.PanelImage(pins.interactionBtn, "Fill", new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(180f, 6f), HudStyle.Gold);
        fill.Type = Image.ImageType.Filled;
        fill.FillAmount = 1f;
        fill.RaycastTarget = false;
        pins.filledImage = fill;
        pins.interactionBtn.SetActive(false);

    }

    private static void ToastBox(GameObject root)
    {
        GameObject holder = root.CreateChild("Toast");
        holder.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(620f, 64f));
        GameObject group = holder.CreateChild("Group");
        group.AddComponent<RectTransform>().StretchToParent();
        CanvasGroup canvasGroup = group.AddComponent<CanvasGroup>();
        canvasGroup.BlocksRaycasts = false;
        Image face = HudStyle.PanelImage(group, "Face", Centre, Vector2.Zero, new Vector2(620f, 64f));
        face.RaycastTarget = false;
        HudStyle.Body(face.GameObject, "Message", "", Vector2.Zero, new Vector2(600f, 60f), 24);
        holder.AddComponent<Toast>();
    }

    private static Text Callout(GameObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size)
    {
        Image panel = HudStyle.PanelImage(parent, name, anchor, position, size);
        Text label = HudStyle.Body(panel.GameObject, "Text", text, new Vector2(0f, size.Y > 120f ? 35f : 0f), new Vector2(size.X - 30f, size.Y - 20f), 24);
        return label;
    }
}
