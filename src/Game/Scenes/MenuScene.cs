/*
 * Assembles the whole menu in one call to Build. The sound objects and the backdrop come first,
 * and the backdrop's music and storm go to a MainMenu component on the canvas. That component is
 * the hub: the canvas builders take it along, buttons call its methods, and the screens that come
 * back are stored in its fields. Offers then adds a switched-off panel on an object apart from the
 * canvas.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Assets;
using Game.Interface;

namespace Game.Scenes;

/// <summary>
/// The main menu: the house at night behind the title, Play opening the level screen, the rate,
/// privacy, social and more-games buttons, the story board and the waiting screen; the back key
/// closes the level screen, or quits.
/// </summary>
public static class MenuScene
{
    private static readonly Vector2 SideButton = new(230f, 62f);

    public static void Build(Scene scene)
    {
        SoundManagerObject.Build(scene);
        (Engine.Audio.AudioSource music, Game.Levels.ExteriorEffect storm) = MenuBackdrop.Build(scene);

        GameObject canvas = Widgets.Canvas(scene, "MenuCanvas");
        // Must exist before Front and the popups are built, because they bind button handlers to
        // this instance's methods.
        MainMenu menu = canvas.AddComponent<MainMenu>();
        menu.menuBgSound = music;
        menu.exteriorEffect = storm;

        Front(canvas, menu);
        menu.levelScreen = LevelSelectBuilder.Build(canvas, menu);
        menu.rateUsPopup = MenuPopups.RateUs(canvas, menu);
        menu.privacyPolicyPopup = MenuPopups.PrivacyPolicy(canvas, menu);
        menu.storyBoard = StoryBoardBuilder.Build(canvas, menu);
        menu.waitingBG = MenuPopups.WaitingScreen(canvas, menu);
        // Reads menu.waitingBG, so it has to follow the assignment above; both components then
        // hold the same waiting screen.
        scene.CreateObject("EpisodeTwoEntry").AddComponent<UnlockLevels>().waitingBG = menu.waitingBG;
        Offers(scene);
    }

    // The title and the buttons over the view of the house.
    private static void Front(GameObject canvas, MainMenu menu)
    {
        Image veil = Widgets.Backdrop(canvas, new Color(0.02f, 0.02f, 0.06f, 0.35f));
        // The veil only tints the view; not being a raycast target, it does not catch presses
        // itself.
        veil.RaycastTarget = false;
        Text title = Widgets.Label(canvas, "Title", "PRANK HOUSE", 92, new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(1100f, 120f));
        title.Bold = true;
        title.Color = MenuArt.Gold;
        Text subtitle = Widgets.Label(canvas, "Subtitle", "Sneak in. Stage the pranks. Never get caught.", 30, new Vector2(0.5f, 1f), new Vector2(0f, -185f), new Vector2(1000f, 50f));
        subtitle.Color = MenuArt.Cream;

        Button play = MenuWidgets.Button(canvas, "Play", "PLAY", MenuWidgets.Centre, new Vector2(0f, -190f), new Vector2(300f, 100f), MenuArt.Blood, menu.OnPlayButtonPressed, 46);
        play.GameObject.AddComponent<ScaleAnim>();

        // Offsets run from the anchored corner, so the right column mirrors this one with a
        // negative x. The rows at y = 130 and 55 are 75 apart, which leaves 13 between buttons 62
        // high.
        var left = new Vector2(0f, 0f);
        MenuWidgets.Button(canvas, "RateUs", "Rate us", left, new Vector2(150f, 130f), SideButton, MenuArt.Blood, menu.OpenRateUsPopUp);
        MenuWidgets.Button(canvas, "Privacy", "Privacy", left, new Vector2(150f, 55f), SideButton, MenuArt.Blood, menu.OpenPrivacyPolicyPopUp);
        var right = new Vector2(1f, 0f);
        MenuWidgets.Button(canvas, "Facebook", "Facebook", right, new Vector2(-150f, 130f), SideButton, MenuArt.Blood, menu.FaceBookButtonPressed);
        MenuWidgets.Button(canvas, "Twitter", "Twitter", right, new Vector2(-150f, 55f), SideButton, MenuArt.Blood, menu.TwitterButtonPressed);
        // The button needs its handler before the component on that button can exist. The lambda
        // captures the variable, not its null value, so a press finds the IconShow assigned just
        // after the button is made.
        IconShow? icon = null;
        GameObject more = MenuWidgets.Button(canvas, "MoreGames", "More games", new Vector2(1f, 1f), new Vector2(-150f, -50f), SideButton, MenuArt.Blood, () => icon!.LoadIconURL()).GameObject;
        icon = more.AddComponent<IconShow>();
        icon.IconBtn = more;
        icon.IconSprite = MenuArt.Star;
    }

    // The offers record the menu carries for a campaign; nothing shows it until one runs.
    private static void Offers(Scene scene)
    {
        GameObject setup = scene.CreateObject("SetupMenu");
        SetupMenu menu = setup.AddComponent<SetupMenu>();
        GameObject panel = setup.CreateChild("OffersPanel");
        // Only the child panel is switched off; the SetupMenu's own object is left as created and
        // keeps references to both the panel and its component.
        panel.SetActive(false);
        menu.offersPanel = panel;
        menu.offersPanelComponent = panel.AddComponent<OffersPanel>();
    }
}
