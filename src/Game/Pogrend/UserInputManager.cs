/*
 * Polls World.Input in Update and hands what it finds to the public Trigger methods, which raise
 * the matching static events. Update covers the back, begin, end and screen touch events; the
 * button events fire only when other code calls their Trigger methods. A frame takes either the
 * touch path or the mouse path, never both. As the events are static, handlers outlive this
 * component until they unsubscribe or the registered reset runs.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Runtime;

namespace Pogrend;

/// <summary>
/// Turns the back key, screen touches and button presses into the mini-game's static events.
/// Screen positions in these events are pixels with the origin at the bottom left.
/// </summary>
public sealed class UserInputManager : Component
{
    public delegate void ButtonDownEventHandler(GameObject button);
    public delegate void ButtonEventHandler(GameObject button);
    public delegate void ButtonPressedEventHandler(GameObject button, Vector2 screenPosition);
    public delegate void ButtonHoverEventHandler(GameObject button, int fingerIndex);
    public delegate void ButtonHoverExitEventHandler(GameObject button);
    public delegate void ScreenTouchEventHandler(Vector2 screenPosition);
    public delegate void TouchEventHandler();
    public delegate void BackButtonEventHandler();

    /// <summary>
    /// Runs once, before the class is first used, so the reset is registered before anyone can
    /// subscribe. It drops the handlers of all nine events; a new event needs its own line here, or
    /// its handlers survive the reset.
    /// </summary>
    static UserInputManager() => StaticRegistry.Register("Pogrend.UserInputManager", static () =>
    {
        onButtonDown = null;
        onButtonUp = null;
        onButtonPressed = null;
        onButtonHover = null;
        onButtonHoverExit = null;
        onScreenTouch = null;
        onBeginScreenTouch = null;
        onEndScreenTouch = null;
        onBackButtonPressed = null;
    });

    // Field-like events: adding and removing swap the whole list atomically.
    public static event ButtonDownEventHandler? onButtonDown;
    public static event ButtonEventHandler? onButtonUp;
    public static event ButtonPressedEventHandler? onButtonPressed;
    public static event ButtonHoverEventHandler? onButtonHover;
    public static event ButtonHoverExitEventHandler? onButtonHoverExit;
    public static event ScreenTouchEventHandler? onScreenTouch;
    public static event TouchEventHandler? onBeginScreenTouch;
    public static event TouchEventHandler? onEndScreenTouch;
    public static event BackButtonEventHandler? onBackButtonPressed;

    public static void TriggerButtonDownEvent(GameObject button) => onButtonDown?.Invoke(button);

    public static void TriggerButtonUpEvent(GameObject button) => onButtonUp?.Invoke(button);

    public static void TriggerButtonPressedEvent(GameObject button, Vector2 screenPosition) => onButtonPressed?.Invoke(button, screenPosition);

    public static void TriggerButtonHoverEvent(GameObject button, int fingerIndex) => onButtonHover?.Invoke(button, fingerIndex);

    public static void TriggerButtonHoverExitEvent(GameObject button) => onButtonHoverExit?.Invoke(button);

    public static void TriggerScreenTouchEvent(Vector2 screenPosition) => onScreenTouch?.Invoke(screenPosition);

    public static void TriggerBeginScreenTouchEvent() => onBeginScreenTouch?.Invoke();

    public static void TriggerEndScreenTouchEvent() => onEndScreenTouch?.Invoke();

    public static void TriggerBackButtonPressedEvent() => onBackButtonPressed?.Invoke();

    protected override void Update()
    {
        InputState input = World.Input;
        if (input.BackKeyDown) TriggerBackButtonPressedEvent();
        if (GameUtils.IsTouchInput(World))
        {
            // Without a finger down there is no touch 0 to read.
            if (input.TouchCount == 0) return;
            Pointer first = input.GetTouch(0);
            // Begin and end follow touch 0 alone, so further fingers raise neither. A cancelled
            // touch also counts as an end.
            if (first.Phase == PointerPhase.Began) TriggerBeginScreenTouchEvent();
            if (first.Phase is PointerPhase.Ended or PointerPhase.Canceled) TriggerEndScreenTouchEvent();
            for (int i = 0; i < input.TouchCount; i++)
            {
                Pointer touch = input.GetTouch(i);
                // Raised for each finger, only in the frame it lands.
                if (touch.Phase == PointerPhase.Began) TriggerScreenTouchEvent(FromBottom(touch.Position));
            }
            return;
        }
        // Unlike a finger, a held button raises this every frame, so handlers get a stream of
        // positions while it is dragged.
        if (input.GetMouseButton(0)) TriggerScreenTouchEvent(FromBottom(input.MousePosition));
        if (input.GetMouseButtonUp(0)) TriggerEndScreenTouchEvent();
        if (input.GetMouseButtonDown(0)) TriggerBeginScreenTouchEvent();
    }

    /// <summary>
    /// Flips Y only: on a screen 720 pixels high, 100 from the top becomes 620 from the bottom.
    /// </summary>
    private Vector2 FromBottom(Vector2 topLeftPixels) => new(topLeftPixels.X, World.Screen.Height - topLeftPixels.Y);
}
