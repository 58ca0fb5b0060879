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
    private static readonly Vector2 PopupButton = new(200f, 64f);

    /// <summary>The waiting screen shown while the level loads; its text is the level's briefing.</summary>
    public static GameObject WaitingScreen(GameObject canvas, MainMenu menu)
    {
        GameObject screen = MenuWidgets.Screen(canvas, "WaitingBG", MenuArt.Ink);
        Text loading = Widgets.Label(screen, "Loading", "Loading...", 40, new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), new Vector2(600f, 60f));
        loading.Bold = true;
        loading.Color = MenuArt.Gold;
        menu.DescriptionText = Widgets.Label(screen, "DescriptionText", "", 30, new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(900f, 240f));
        menu.DescriptionText.Color = MenuArt.Cream;
        return screen;
    }

    public static GameObject RateUs(GameObject canvas, MainMenu menu)
    {
        GameObject popup = MenuWidgets.Screen(canvas, "RateUsPopup", MenuArt.Shade);
        GameObject box = Box(popup, "Enjoying Prank House?", "Tell others what you think: a rating helps the game grow.");
        MenuWidgets.Button(box, "RateNow", "Rate", MenuWidgets.Centre, new Vector2(-120f, -110f), PopupButton, MenuArt.Gold, menu.RateUsButtonPressed);
        MenuWidgets.Button(box, "RateLater", "Later", MenuWidgets.Centre, new Vector2(120f, -110f), PopupButton, MenuArt.Blood, () => popup.SetActive(false));
        return popup;
    }

    public static GameObject PrivacyPolicy(GameObject canvas, MainMenu menu)
    {
        GameObject popup = MenuWidgets.Screen(canvas, "PrivacyPolicyPopup", MenuArt.Shade);
        GameObject box = Box(popup, "Privacy policy", "Read how the game treats your data on our privacy page.");
        MenuWidgets.Button(box, "ReadPolicy", "Read", MenuWidgets.Centre, new Vector2(-120f, -110f), PopupButton, MenuArt.Gold, menu.PrivacyPolicyButtonPressed);
        MenuWidgets.Button(box, "ClosePolicy", "Close", MenuWidgets.Centre, new Vector2(120f, -110f), PopupButton, MenuArt.Blood, () => popup.SetActive(false));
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
