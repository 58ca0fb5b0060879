/*
 * Builds three overlays for the menu's canvas and returns the root of each, which MenuScene stores
 * on the MainMenu. RateUs and PrivacyPolicy differ in their words and in the menu method behind
 * the first button; both go through Popup, which lays a shade, has Box put the heading and body on
 * a panel, then adds two buttons to that panel. WaitingScreen also changes the menu it is given,
 * by setting its DescriptionText.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Objects;
using Game.Assets;
using Game.Interface;

namespace Game.Scenes;

/// <summary>The menu's small screens: the waiting screen with the level's briefing, the rate-us and the privacy-policy popups.</summary>
public static class MenuPopups
{
    private static readonly Vector2 PopupSize = new(640f, 340f);
    /// <summary>
    /// Popup sets its two buttons at x = -120 and 120 from the box's centre: 240 apart less the 200
    /// width leaves a gap of 40, and the outer edges at 220 stay inside the box's half width of
    /// 320.
    /// </summary>
    private static readonly Vector2 PopupButton = new(200f, 64f);

    /// <summary>The waiting screen shown while the level loads; its text is the level's briefing.</summary>
    public static GameObject WaitingScreen(GameObject canvas, MainMenu menu)
    {
        GameObject screen = MenuWidgets.Screen(canvas, "WaitingBG", MenuArt.Ink);
        Text loading = Widgets.Label(screen, "Loading", "Loading...", 40, new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), new Vector2(600f, 60f));
        loading.Bold = true;
        loading.Color = MenuArt.Gold;
        // The label starts empty and is handed over through menu.DescriptionText, since the method
        // returns the screen alone.
        menu.DescriptionText = Widgets.Label(screen, "DescriptionText", "", 30, new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(900f, 240f));
        menu.DescriptionText.Color = MenuArt.Cream;
        return screen;
    }

    public static GameObject RateUs(GameObject canvas, MainMenu menu) =>
        Popup(canvas, "RateUsPopup", "Enjoying Prank House?", "Tell others what you think: a rating helps the game grow.",
            ("RateNow", "Rate", menu.RateUsButtonPressed), ("RateLater", "Later"));

    public static GameObject PrivacyPolicy(GameObject canvas, MainMenu menu) =>
        Popup(canvas, "PrivacyPolicyPopup", "Privacy policy", "Read how the game treats your data on our privacy page.",
            ("ReadPolicy", "Read", menu.PrivacyPolicyButtonPressed), ("ClosePolicy", "Close"));

    // A question with a yes button that acts and a no button that only closes the popup.
    private static GameObject Popup(GameObject canvas, string name, string heading, string body, (string Name, string Caption, Action Act) yes, (string Name, string Caption) no)
    {
        GameObject popup = MenuWidgets.Screen(canvas, name, MenuArt.Shade);
        GameObject box = Box(popup, heading, body);
        MenuWidgets.Button(box, yes.Name, yes.Caption, MenuWidgets.Centre, new Vector2(-120f, -110f), PopupButton, MenuArt.Gold, yes.Act);
        // The handler captures the popup's root, so one press hides the shade, the box and both
        // buttons together. The yes button gets its act as it is, with no hiding added here.
        MenuWidgets.Button(box, no.Name, no.Caption, MenuWidgets.Centre, new Vector2(120f, -110f), PopupButton, MenuArt.Blood, () => popup.SetActive(false));
        return popup;
    }

    private static GameObject Box(GameObject popup, string heading, string body)
    {
        GameObject box = MenuWidgets.Panel(popup, "Box", MenuWidgets.Centre, Vector2.Zero, PopupSize, MenuArt.Ink);
        Text title = Widgets.Label(box, "Heading", heading, 38, MenuWidgets.Centre, new Vector2(0f, 110f), new Vector2(600f, 60f));
        title.Bold = true;
        title.Color = MenuArt.Gold;
        Widgets.Label(box, "Body", body, 26, MenuWidgets.Centre, new Vector2(0f, 20f), new Vector2(560f, 110f)).Color = MenuArt.Cream;
        return box;
    }
}
