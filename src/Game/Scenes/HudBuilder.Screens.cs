/*
 * Builds the HUD's popups and full screens, from the objective and revive offer to the result,
 * pause, rating, waiting and briefing screens. Each method creates its objects under the given
 * root, stores the references that the HUD or a screen component will use later, and wires the
 * buttons to handlers on one of them. A component therefore has to be added before the buttons
 * that call it. Pause also copies references out of the HUD, so the hint module, HUD items and
 * joystick must be in place before it runs. The win and fail screens share ResultScreen, Row and
 * Loading.
 */
using System.Numerics;
using Engine.Input;
using Engine.Interface;
using Engine.Objects;
using Game.Interface;

namespace Game.Scenes;

// The objective popup, the revive offer, and the result and pause screens.
public static partial class HudBuilder
{
    /// <summary>
    /// Shared button size. At 220 wide, centres 250 apart leave a gap of 30, which is why rows of
    /// three use -250, 0, 250 and rows of two use -125, 125.
    /// </summary>
    private static readonly Vector2 ScreenButton = new(220f, 90f);

    private static void ObjectivePopup(GameObject root, HUD hud)
    {
        // The component stays on an always-active holder, so it can blink the joystick after hiding the popup.
        GameObject holder = root.CreateChild("ObjectivePopup");
        holder.AddComponent<RectTransform>().StretchToParent();
        GameObject popup = holder.CreateChild("LevelObjectiveScreen");
        popup.AddComponent<RectTransform>().StretchToParent();
        // Shade is lighter than on the other screens and lets taps through, so it dims the view
        // without blocking it.
        HudStyle.FullScreen(popup, "Shade", HudStyle.Shade.WithAlpha(0.35f)).RaycastTarget = false;

        ShowLevelObjective objective = holder.AddComponent<ShowLevelObjective>();
        objective.ObjPopUp = popup;
        objective.mhud = hud;
        hud.LevelObjectiveScreen = popup;

        // An invisible button, also on Space. The size given here is replaced on the next line, so
        // it fills the screen at any resolution.
        Button tap = HudStyle.Button(popup, "TapAnyWhereToPlay", "", Key.Space, Centre, Vector2.Zero, new Vector2(1280f, 720f), HudStyle.Shade.WithAlpha(0f), objective.ShowObjective);
        tap.GetComponent<RectTransform>()!.StretchToParent();
        // A child of the button, so the prompt appears and disappears together with the area that
        // takes the tap.
        Text tapText = HudStyle.Body(tap.GameObject, "Prompt", "Tap anywhere to play", new Vector2(0f, -250f), new Vector2(700f, 50f));
        tapText.Color = HudStyle.Gold;
        objective.tapAnyWheretoPlayBtn = tap.GameObject;
        // Starts hidden, so nothing can be tapped away until the button is activated through the
        // reference just stored.
        tap.GameObject.SetActive(false);

        Image panel = HudStyle.PanelImage(popup, "Panel", Centre, new Vector2(0f, 40f), new Vector2(900f, 290f));
        // The panel is added after the tap button and lies over its middle; ignoring taps lets
        // them reach the button.
        panel.RaycastTarget = false;
        HudStyle.Title(panel.GameObject, "Objective", new Vector2(0f, 100f), 44);
        // Left empty here; the objective is written in through ObjText.
        Text text = Widgets.Label(panel.GameObject, "ObjText", "", 30, Centre, new Vector2(0f, -30f), new Vector2(840f, 180f), TextAnchor.UpperLeft);
        text.Color = HudStyle.Ink;
        objective.ObjText = text;
    }

    /// <summary>
    /// Lays out the offer shown after being caught. The HUD itself handles its buttons, so no
    /// component is added, and the count, the bar and the choice of revive button are left to the
    /// HUD through the stored fields.
    /// </summary>
    private static void ReviveOffer(GameObject root, HUD hud)
    {
        GameObject screen = HudStyle.Group(root, "NeedChanceScreen", false);
        hud.NeedChanceScreen = screen;
        HudStyle.FullScreen(screen, "Shade", HudStyle.Shade);
        Image panel = HudStyle.PanelImage(screen, "Panel", Centre, Vector2.Zero, new Vector2(660f, 460f));
        GameObject p = panel.GameObject;
        HudStyle.Title(p, "Caught!", new Vector2(0f, 170f));
        HudStyle.Body(p, "Question", "Revive and keep going from here?", new Vector2(0f, 105f), new Vector2(600f, 50f));

        HudStyle.Body(p, "RelifeLabel", "Relifes:", new Vector2(-40f, 50f), new Vector2(200f, 50f)).Color = HudStyle.Faint;
        Text counter = HudStyle.Body(p, "RelifeCounterText", "0", new Vector2(60f, 50f), new Vector2(80f, 50f), 34);
        counter.Color = HudStyle.Gold;
        counter.Bold = true;
        hud.RelifeCounterText = counter;

        GameObject timer = p.CreateChild("RelifeWithinTime");
        timer.AddComponent<RectTransform>().Place(Centre, new Vector2(0f, -10f), new Vector2(560f, 40f));
        HudStyle.PanelImage(timer, "Track", Centre, Vector2.Zero, new Vector2(560f, 30f), HudStyle.Secondary).RaycastTarget = false;
        // Smaller than the track by 8 each way, which leaves a rim of 4 around the gold.
        Image fill = HudStyle.PanelImage(timer, "RelifeFiller", Centre, Vector2.Zero, new Vector2(552f, 22f), HudStyle.Gold);
        // A filled image is cut by FillAmount instead of being resized: 1 shows the whole bar, 0.5
        // half of it. It starts full.
        fill.Type = Image.ImageType.Filled;
        fill.FillMethod = Image.FillMethods.Horizontal;
        fill.FillAmount = 1f;
        fill.RaycastTarget = false;
        // The object is stored, not the Image, so whoever drives the bar has to fetch the Image
        // from it.
        hud.RelifeFiller = fill.GameObject;
        hud.relifeWithinTime = timer;
        // Belongs to the panel and not to the timer group, so hiding relifeWithinTime leaves this
        // line visible unless it is hidden too.
        hud.relifeCountDownText = HudStyle.Body(p, "RelifeCountDownText", "Decide before the bar runs out", new Vector2(0f, -50f), new Vector2(600f, 36f), 20);
        hud.relifeCountDownText.Color = HudStyle.Faint;

        GameObject buttons = p.CreateChild("Revivebtn");
        buttons.AddComponent<RectTransform>().Place(Centre, new Vector2(0f, -145f), new Vector2(600f, 100f));
        hud.Revivebtn = buttons;
        // Finds the label by name next to the counter, so the string must match the one used when
        // the label was made. The field holds the label alone; the counter is a separate object.
        hud.relifeWithoutTime = counter.Transform.Parent!.Find("RelifeLabel")!.GameObject;
        HudStyle.Button(buttons, "GiveUpBtn", "Give up", Key.N, Centre, new Vector2(-140f, 0f), ScreenButton, HudStyle.Secondary, hud.CancelRelife);
        hud.WatchVideoBtn = HudStyle.Button(buttons, "WatchVideoBtn", "Revive", Key.R, Centre, new Vector2(140f, 0f), ScreenButton, HudStyle.Primary, hud.ShowRewardedAdForRelife).GameObject;
        // Same place, key and handler as the button before it, so the two are alternatives and
        // just one should be active. This one starts hidden.
        hud.SimpleRelifeBtn = HudStyle.Button(buttons, "SimpleRelifeBtn", "Revive", Key.R, Centre, new Vector2(140f, 0f), ScreenButton, HudStyle.Primary, hud.ShowRewardedAdForRelife).GameObject;
        hud.SimpleRelifeBtn.SetActive(false);
        // Second names for the same two objects: switching a button through one field changes what
        // the other field refers to.
        hud.Revive1 = hud.WatchVideoBtn;
        hud.Revive2 = hud.SimpleRelifeBtn;
    }

    private static void WinScreen(GameObject root, HUD hud)
    {
        (GameObject screen, Image overlay, GameObject head) = ResultScreen(root, "LevelWinScreen", "Level Complete!", "The prank worked. On to the next one!");
        hud.LevelWinScreen = screen;
        // Both rows take the same place, one with a Next button and one without. LevelComplete
        // receives both so that it can pick one; the row without Next is hidden at the end.
        GameObject withNext = Row(head, "BtnsWithnext");
        GameObject withoutNext = Row(head, "BtnsWithoutNext");
        // Made after the head, so that the covers lie above the buttons while something loads.
        GameObject waitHome = Loading(screen, "WaitHome");
        GameObject waitBg = Loading(screen, "WaitBG");

        LevelComplete complete = screen.AddComponent<LevelComplete>();
        complete.Overlay = overlay;
        complete.Head = head;
        complete.BtnsWithnext = withNext;
        complete.BtnsWithoutNext = withoutNext;
        complete.waitHome = waitHome;
        complete.waitBG = waitBg;
        HudStyle.Button(withNext, "HomeBtn", "Home", Key.M, Centre, new Vector2(-250f, 0f), ScreenButton, HudStyle.Secondary, complete.OnHomePressed);
        // The only Retry button whose reference is kept; the one in the other row cannot be
        // reached through replayBtn.
        complete.replayBtn = HudStyle.Button(withNext, "RetryBtn", "Retry", Key.R, Centre, Vector2.Zero, ScreenButton, HudStyle.Secondary, complete.OnRetryPressed).GameObject;
        HudStyle.Button(withNext, "NextBtn", "Next", Key.Enter, Centre, new Vector2(250f, 0f), ScreenButton, HudStyle.Primary, complete.OnNextPressed);
        HudStyle.Button(withoutNext, "HomeBtn", "Home", Key.M, Centre, new Vector2(-125f, 0f), ScreenButton, HudStyle.Secondary, complete.OnHomePressed);
        // With no Next to offer, Retry takes the highlighted style.
        HudStyle.Button(withoutNext, "RetryBtn", "Retry", Key.R, Centre, new Vector2(125f, 0f), ScreenButton, HudStyle.Primary, complete.OnRetryPressed);
        withoutNext.SetActive(false);
    }

    /// <summary>
    /// Follows the win screen but has a single row, as there is no next level to offer after a
    /// failure.
    /// </summary>
    private static void FailScreen(GameObject root, HUD hud)
    {
        (GameObject screen, Image overlay, GameObject head) = ResultScreen(root, "LevelFailScreen", "Level Failed", "The Mordrake caught you. Try another way in.");
        hud.LevelFailScreen = screen;
        GameObject row = Row(head, "Btns");
        GameObject waitHome = Loading(screen, "WaitHome");
        LevelFail fail = screen.AddComponent<LevelFail>();
        fail.Overlay = overlay;
        fail.Head = head;
        fail.waitHome = waitHome;
        // Two separate covers are handed over, so the component can show either without touching
        // the other.
        fail.waitBG = Loading(screen, "WaitBG");
        HudStyle.Button(row, "HomeBtn", "Home", Key.M, Centre, new Vector2(-125f, 0f), ScreenButton, HudStyle.Secondary, fail.OnHomePressed);
        HudStyle.Button(row, "RetryBtn", "Retry", Key.R, Centre, new Vector2(125f, 0f), ScreenButton, HudStyle.Primary, fail.OnRetryPressed);
    }

    /// <summary>
    /// Call this after hud.HintMod, hud.HUDITems and hud.joyStick have been set: their values are
    /// copied into the screen once, and a later change in the HUD does not reach it.
    /// </summary>
    private static void Pause(GameObject root, HUD hud, HintManager hints)
    {
        GameObject screen = HudStyle.HiddenScreen(root, "PauseScreen");
        hud.PauseScreen = screen;
        HudStyle.FullScreen(screen, "Shade", HudStyle.Shade);
        Image panel = HudStyle.PanelImage(screen, "Panel", Centre, Vector2.Zero, new Vector2(820f, 340f));
        HudStyle.Title(panel.GameObject, "Paused", new Vector2(0f, 110f));
        HudStyle.Body(panel.GameObject, "Level", "The house holds its breath.", new Vector2(0f, 45f), new Vector2(700f, 50f)).Color = HudStyle.Faint;
        GameObject waitBg = Loading(screen, "WaitBG");
        PauseScreen pause = screen.AddComponent<PauseScreen>();
        pause.hintModule = hud.HintMod;
        pause.hudItem = hud.HUDITems;
        pause.joystick = hud.joyStick;
        pause.waitBG = waitBg;
        GameObject row = Row(panel.GameObject, "Btns");
        // Overrides the place Row gives, lifting the buttons from -110 to -70 so that they sit
        // higher inside the 340 high panel.
        row.GetComponent<RectTransform>()!.Place(Centre, new Vector2(0f, -70f), new Vector2(780f, 100f));
        HudStyle.Button(row, "HomeBtn", "Home", Key.M, Centre, new Vector2(-250f, 0f), ScreenButton, HudStyle.Secondary, pause.OnHomePressed);
        HudStyle.Button(row, "RetryBtn", "Retry", Key.R, Centre, Vector2.Zero, ScreenButton, HudStyle.Secondary, pause.OnRetryPressed);
        // The back key resumes through the screen itself, so the press that paused cannot also resume.
        Button resume = HudStyle.Button(row, "ResumeBtn", "Resume", Key.None, Centre, new Vector2(250f, 0f), ScreenButton, HudStyle.Primary, pause.OnResumePressed);
        HudStyle.KeyHint(resume.GameObject, "Esc", ScreenButton);
    }

    /// <summary>
    /// Both answers go straight to the HUD, which also holds the panel, so no component is needed
    /// here.
    /// </summary>
    private static void RateUs(GameObject root, HUD hud)
    {
        GameObject panelRoot = HudStyle.Group(root, "RateUsPanel", false);
        hud.rateUsPanel = panelRoot;
        HudStyle.FullScreen(panelRoot, "Shade", HudStyle.Shade);
        Image panel = HudStyle.PanelImage(panelRoot, "Panel", Centre, Vector2.Zero, new Vector2(620f, 320f));
        HudStyle.Title(panel.GameObject, "Enjoying the pranks?", new Vector2(0f, 90f), 40);
        HudStyle.Body(panel.GameObject, "Ask", "Rate the game and tell us what you think.", new Vector2(0f, 20f), new Vector2(560f, 60f));
        HudStyle.Button(panel.GameObject, "LaterBtn", "Not now", Key.N, Centre, new Vector2(-125f, -90f), ScreenButton, HudStyle.Secondary, hud.HideRateUsPanel);
        HudStyle.Button(panel.GameObject, "RateBtn", "Rate", Key.Y, Centre, new Vector2(125f, -90f), ScreenButton, HudStyle.Primary, hud.RateUsButtonPressed);
    }

    private static void Waiting(GameObject root, HUD hud)
    {
        GameObject screen = HudStyle.HiddenScreen(root, "WaitingBg");
        hud.waitingBg = screen;
        // Fully opaque, unlike the shades, so the scene behind cannot be seen while waiting.
        HudStyle.FullScreen(screen, "Background", HudStyle.Panel.WithAlpha(1f));
        Text text = HudStyle.Body(screen, "DescriptionText", "", new Vector2(0f, 40f), new Vector2(900f, 220f), 30);
        GameObject loading = HudStyle.Body(screen, "LoadImg", "Loading...", new Vector2(0f, -150f), new Vector2(400f, 50f)).GameObject;
        // Added while the screen is hidden, so both of its fields are filled before it first
        // opens.
        LevelDescription description = screen.AddComponent<LevelDescription>();
        description.DescriptionText = text;
        description.loadImg = loading;
    }

    // A briefing that holds the game until Continue; level content shows it where a level wants one.
    private static void BriefingPanel(GameObject root)
    {
        // No HUD field refers to this screen, so code that wants it has to find it in the scene,
        // and the name matters.
        GameObject screen = HudStyle.HiddenScreen(root, "BriefingPanel");
        HudStyle.FullScreen(screen, "Shade", HudStyle.Shade);
        Image panel = HudStyle.PanelImage(screen, "Panel", Centre, Vector2.Zero, new Vector2(900f, 360f));
        Text text = HudStyle.Body(panel.GameObject, "DescriptionText", "", new Vector2(0f, 40f), new Vector2(840f, 220f));
        // The screen must already be hidden at this point; added to a visible one, the component
        // could hold the game straight away.
        RetainDescription retain = screen.AddComponent<RetainDescription>();
        retain.DescriptionText = text;
        HudStyle.Button(panel.GameObject, "ContinueBtn", "Continue", Key.Enter, Centre, new Vector2(0f, -120f), ScreenButton, HudStyle.Primary, retain.ContinueBtnPressed);
    }

    // A result screen: hidden, with the overlay its fade-in brings up and the content shown after it.
    private static (GameObject Screen, Image Overlay, GameObject Head) ResultScreen(GameObject root, string name, string title, string line)
    {
        GameObject screen = HudStyle.HiddenScreen(root, name);
        // Starts fully transparent as well as inactive, so a fade has to activate it first and
        // then raise its alpha.
        Image overlay = HudStyle.FullScreen(screen, "Overlay", HudStyle.Panel.WithAlpha(0f));
        overlay.GameObject.SetActive(false);
        // Kept apart from the overlay and created after it, so the content can be shown on its own
        // and lies on top.
        GameObject head = HudStyle.Group(screen, "Head", false);
        HudStyle.Title(head, title, new Vector2(0f, 110f), 64);
        HudStyle.Body(head, "Line", line, new Vector2(0f, 30f), new Vector2(900f, 60f)).Color = HudStyle.Faint;
        // The caller passes the overlay and head on to its own component, which has to run the
        // fade and the reveal.
        return (screen, overlay, head);
    }

    /// <summary>
    /// A strip for buttons, placed below the middle. Its width of 780 holds three screen buttons,
    /// which span 720 from -360 to 360.
    /// </summary>
    private static GameObject Row(GameObject parent, string name)
    {
        GameObject row = parent.CreateChild(name);
        row.AddComponent<RectTransform>().Place(Centre, new Vector2(0f, -110f), new Vector2(780f, 100f));
        return row;
    }

    /// <summary>
    /// An opaque cover over the whole screen with a loading text. The caller must keep the returned
    /// object, because it is the handle for showing the cover, and should call this after the
    /// content it is to hide.
    /// </summary>
    private static GameObject Loading(GameObject screen, string name)
    {
        GameObject wait = HudStyle.Group(screen, name, false);
        HudStyle.FullScreen(wait, "Background", HudStyle.Panel.WithAlpha(1f));
        HudStyle.Body(wait, "Text", "Loading...", Vector2.Zero, new Vector2(400f, 60f), 34);
        return wait;
    }
}
