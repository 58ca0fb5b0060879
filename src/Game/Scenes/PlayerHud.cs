/*
 * Builds the control canvas in one pass: Build makes a stretched root, lays the look area in it,
 * then adds a second group holding the stick and the sprint button. Creation order is also
 * stacking order, so the look area has to come before that group. The finished components go back
 * in a PlayerControls record, from which PlayerRig wires the player. The Sprint in that record
 * still lacks its controller and cameraController, which PlayerRig sets once the player and camera
 * exist. Sprites are fetched from the world's interface cache by name, so widgets asking for one
 * name share one sprite.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Input;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Player;

namespace Game.Scenes;

/// <summary>
/// The player's on-screen controls on their own canvas: the touch-look area over the whole screen,
/// the movement joystick at the bottom left and the sprint button with its energy bar at the
/// bottom right. The desktop host drives these same widgets from the keyboard and mouse.
/// </summary>
public static class PlayerHud
{
    public const string CanvasName = "PlayerControlsCanvas";
    public const string ControlsName = "CNControl";
    public const string JoyStickControlName = "JoyStickControl";
    public const string MovementJoystickName = "MovementJoystick";
    public const string RotateJoystickName = "RotateJoystick";
    public const string SprintButtonName = "SprintButton";

    /// <summary>
    /// The base is much fainter than the knob, 0.18 against 0.55 alpha, so the large disc covers
    /// little of the view while the thumb's position stays readable.
    /// </summary>
    private static readonly Color s_stick = new(1f, 1f, 1f, 0.18f);
    private static readonly Color s_knob = new(1f, 1f, 1f, 0.55f);
    private static readonly Color s_sprint = new(0.95f, 0.55f, 0.15f, 0.7f);
    private static readonly Color s_energy = new(0.35f, 0.9f, 0.4f, 0.95f);

    /// <summary>
    /// PlayerRig calls this before it creates the player, since the joystick, look area and root
    /// returned here are assigned to the player's own components.
    /// </summary>
    public static PlayerControls Build(Scene scene)
    {
        GameObject canvas = Widgets.Canvas(scene, CanvasName);
        GameObject root = Stretched(canvas, ControlsName);

        // First, so it lies beneath the stick and the button: a finger anywhere else looks around.
        GameObject lookArea = Stretched(root, RotateJoystickName);
        // The image is invisible but gives touches something to hit. Its RaycastTarget is left on,
        // unlike that of the decorative images below.
        lookArea.AddComponent<Image>().Color = Color.Clear;
        TouchLookArea look = lookArea.AddComponent<TouchLookArea>();

        // This group has a rectangle but no image, so touches between the stick and the button
        // fall through to the look area.
        GameObject joyStickControl = Stretched(root, JoyStickControlName);
        Joystick stick = Stick(scene, joyStickControl);
        (Button button, Sprint sprint) = SprintButton(scene, joyStickControl);
        return new PlayerControls(root, joyStickControl, stick, look, button, sprint);
    }

    private static Joystick Stick(Scene scene, GameObject parent)
    {
        GameObject area = parent.CreateChild(MovementJoystickName);
        // Offsets run from the anchored corner: positive here at the bottom left, while the sprint
        // button at the bottom right needs a negative x.
        area.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(70f, 70f), new Vector2(240f, 240f));
        Image background = area.AddComponent<Image>();
        background.Sprite = Circle(scene);
        background.Color = s_stick;
        Joystick stick = area.AddComponent<Joystick>();

        GameObject knob = area.CreateChild("Handle");
        RectTransform handle = knob.AddComponent<RectTransform>();
        handle.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 100f));
        Image knobImage = knob.AddComponent<Image>();
        knobImage.Sprite = Circle(scene);
        knobImage.Color = s_knob;
        // A touch on the knob must reach the area behind it, which carries the Joystick.
        knobImage.RaycastTarget = false;
        stick.Handle = handle;
        // Smaller than the base's half-width of 120.
        stick.Radius = 90f;
        // WASD and the arrows push the stick as a thumb would.
        area.AddComponent<StickKeyBinding>();
        return stick;
    }

    private static (Button, Sprint) SprintButton(Scene scene, GameObject parent)
    {
        GameObject root = parent.CreateChild(SprintButtonName);
        root.AddComponent<RectTransform>().Place(new Vector2(1f, 0f), new Vector2(-90f, 90f), new Vector2(150f, 150f));
        Image face = root.AddComponent<Image>();
        face.Sprite = Circle(scene);
        face.Color = s_sprint;
        Button button = root.AddComponent<Button>();
        // The desktop holds the button while Shift is held, as a finger would.
        root.AddComponent<KeyBinding>();

        // The first child is the highlight the tutorial's copy restarts.
        Image highlight = Child(root, "Highlight", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 170f));
        // The factory runs only when no sprite is cached under "Ring"; a different ring needs a
        // different name, or it would get this one.
        highlight.Sprite = scene.World.Interface.Sprites.GetOrAdd("Ring", name => SpriteFactory.Ring(name, 64, 6f));
        highlight.Color = Color.White.WithAlpha(0.6f);
        Image icon = Child(root, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 8f), new Vector2(70f, 70f));
        icon.Sprite = scene.World.Interface.Sprites.GetOrAdd("Arrow", name => SpriteFactory.Arrow(name, 64, ArrowDirection.Up));

        Image bar = Child(root, "EnergyBar", new Vector2(0.5f, 0f), new Vector2(0f, -22f), new Vector2(130f, 14f));
        bar.Color = new Color(0f, 0f, 0f, 0.55f);
        // Centred in the bar, the fill leaves a dark rim of 3 units on each side: (130 - 124) / 2
        // across and (14 - 8) / 2 down.
        Image fill = Child(bar.GameObject, "EnergyFill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(124f, 8f));
        fill.Color = s_energy;
        fill.Type = Image.ImageType.Filled;
        fill.FillMethod = Image.FillMethods.Horizontal;
        fill.FillAmount = 1f;

        AudioSource panting = root.AddComponent<AudioSource>();
        panting.Clip = PlayerSounds.Panting;
        panting.Loop = true;
        panting.PlayOnAwake = true;
        // Starts disabled, so the looping clip is not heard as soon as the canvas exists, although
        // PlayOnAwake is set.
        panting.Enabled = false;

        Sprint sprint = root.AddComponent<Sprint>();
        sprint.eneryFiller = fill;
        // Press and release are wired separately, not as one click, so that sprinting can follow
        // how long the button is held.
        button.PointerDown.AddAuthoredListener(sprint.onDown);
        button.PointerUp.AddAuthoredListener(sprint.onUp);
        return (button, sprint);
    }

    private static GameObject Stretched(GameObject parent, string name)
    {
        GameObject o = parent.CreateChild(name);
        o.AddComponent<RectTransform>().StretchToParent();
        return o;
    }

    /// <summary>
    /// Raycasts are off, so a press on the ring, icon or energy bar still reaches the button
    /// beneath.
    /// </summary>
    private static Image Child(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        GameObject o = parent.CreateChild(name);
        o.AddComponent<RectTransform>().Place(anchor, position, size);
        Image image = o.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The stick's base, its knob and the sprint button share this sprite; their colours differ
    /// because each tint is set on the image, not on the sprite.
    /// </summary>
    private static Sprite Circle(Scene scene) => scene.World.Interface.Sprites.GetOrAdd("Circle", name => SpriteFactory.Circle(name, 64));
}
