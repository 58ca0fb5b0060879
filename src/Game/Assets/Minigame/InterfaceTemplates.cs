/*
 * Builds the mini-game's interface objects in code, one builder method for each template. All
 * pairs each builder with the resource path under which MiniGameContent stores it. A builder fills
 * the root it is given with pictures, buttons and texts from the UiParts helpers, adds the screen
 * or popup component, and hands that component references to the parts it works with. Label takes
 * literal text, while Caption takes a word identifier such as those in MiniGameCaptions.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Input;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Pogrend;
using static Game.Assets.Minigame.UiParts;

namespace Game.Assets.Minigame;

/// <summary>The screens and popups ("UI/...") and the popups' dimming background ("Loading/PopupBg").</summary>
internal static class InterfaceTemplates
{
    private static readonly Vector2 s_centre = new(0.5f, 0.5f);

    /// <summary>
    /// The paths become dictionary keys in MiniGameContent, whose Add throws on a repeat, so each
    /// must be unique, also against the "Level/" names.
    /// </summary>
    public static IEnumerable<(string Path, Template Template)> All()
    {
        yield return ("UI/InGameInterface", new Template("InGameInterface", InGame));
        yield return ("UI/TitleScreenPopup", new Template("TitleScreenPopup", Title));
        yield return ("UI/PausePopup", new Template("PausePopup", Pause));
        yield return ("UI/LevelCompletePopup", new Template("LevelCompletePopup", LevelComplete));
        yield return ("Loading/PopupBg", new Template("PopupBg", PopupBackground));
    }

    private static void InGame(GameObject root)
    {
        Stretch(root);
        root.AddComponent<CanvasGroup>();
        // The Screen controller animates scale with an empty track path, so it scales this root,
        // whereas the Popup controller scales a child called "Panel".
        root.AddComponent<Animator>().Controller = InterfaceAnimations.Screen;
        // The whole view is the jump button; the pause button lies above it and takes its presses first.
        GameObject jump = root.CreateChild("GameplayButton");
        Stretch(jump);
        // Fully transparent with no sprite, so the button covers the view without hiding the level
        // behind it.
        Picture(jump, null, Color.Clear);
        MyButton gameplay = jump.AddComponent<MyButton>();
        // No transition, so pressing this view-sized button brings no change of look.
        gameplay.Transition = Selectable.TransitionMode.None;
        // On the desktop, Space (or Enter) holds the jump button as a finger would.
        KeyBinding keys = jump.AddComponent<KeyBinding>();
        keys.Key = Key.Space;
        keys.AlternateKey = Key.Enter;
        keys.ClickOnRelease = true;
        MyButton pause = IconButton(root, "MenuButton", MiniGameSprites.Pause, new Vector2(1f, 1f), new Vector2(-60f, -60f), 84f, Orange);
        // Escape taps the pause button, as Space holds the jump button.
        KeyBinding pauseKey = pause.GameObject.AddComponent<KeyBinding>();
        pauseKey.Key = Key.Escape;
        // Leaves Escape as the one key for pausing; Enter is already the alternate key of the jump
        // button.
        pauseKey.AlternateKey = Key.None;
        pauseKey.ClickOnRelease = true;
        // The component gets the jump button and the three texts here; the pause button is not
        // among the references set.
        InGameInterface screen = root.AddComponent<InGameInterface>();
        screen.gameplayButton = gameplay;
        screen.distanceText = Label(root, "DistanceText", new Vector2(0.5f, 1f), new Vector2(0f, -64f), new Vector2(300f, 80f), 56, Color.White, "0 m");
        // Literal text, equal to the English "TapID" entry, so this starting value is not
        // translated by itself.
        screen.counterText = Label(root, "CounterText", s_centre, new Vector2(0f, 120f), new Vector2(520f, 160f), 64, Color.White, "Tap to start");
        screen.tapLength = Label(root, "TapLength", s_centre, Vector2.Zero, new Vector2(160f, 60f), 40, Ink);
    }

    private static void Title(GameObject root)
    {
        (_, GameObject panel) = PopupRoot(root, new Vector2(440f, 520f), Cream);
        Label(panel, "Logo", new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(400f, 110f), 80, Orange, "Pogrend");
        GameObject chicken = Box(panel, "Chicken", s_centre, new Vector2(0f, 30f), new Vector2(150f, 150f));
        // Kept out of raycasts so that the picture does not catch presses.
        Picture(chicken, MiniGameSprites.Chicken, Color.White).RaycastTarget = false;
        MyButton play = Button(panel, "PlayButton", new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(280f, 96f), Green);
        TitleScreenPopup popup = root.AddComponent<TitleScreenPopup>();
        // The identifier must match a key in MiniGameCaptions.Words exactly, including case.
        popup.playText = Caption(play.GameObject, "PlayText", "PlayID", s_centre, Vector2.Zero, new Vector2(260f, 80f), 48, Color.White);
        MyButton sound = IconButton(panel, "SoundButton", MiniGameSprites.SoundOn, new Vector2(1f, 0f), new Vector2(-56f, 46f), 72f, Blue);
        // The popup needs the icon's Image, not the button. This relies on IconButton making a
        // child named "Icon"; if the child or its Image is missing, building fails here instead of
        // leaving a null for later.
        popup.soundButton = sound.GameObject.Transform.Find("Icon")?.GameObject.GetComponent<Image>() ?? throw new InvalidOperationException("The sound button was built without its icon image.");
        // Both pictures are handed over so the popup has one for each sound state; the button
        // itself is built showing SoundOn.
        popup.onTexture = MiniGameSprites.Get(MiniGameSprites.SoundOn);
        popup.offTexture = MiniGameSprites.Get(MiniGameSprites.SoundOff);
    }

    /// <summary>
    /// Unlike the other two popups, this one keeps the animator returned by PopupRoot, because it
    /// has to change its clock.
    /// </summary>
    private static void Pause(GameObject root)
    {
        (Animator animator, GameObject panel) = PopupRoot(root, new Vector2(420f, 420f), Cream);
        // The game stands still while this popup is up, so its animation runs on unscaled time.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        PausePopup popup = root.AddComponent<PausePopup>();
        popup.breakText = Caption(panel, "BreakText", "BreakID", new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(380f, 90f), 64, Ink);
        MyButton restart = Button(panel, "RestartButton", s_centre, new Vector2(0f, -20f), new Vector2(300f, 90f), Orange);
        popup.restartText = Caption(restart.GameObject, "RestartText", "RestartID", s_centre, Vector2.Zero, new Vector2(280f, 80f), 40, Color.White);
        // Anchored to the bottom edge: 80 above it in a 420-high panel is 130 below the centre.
        // Restart sits 20 below the centre, so the two 90-high buttons are 110 apart, leaving a
        // gap of 20.
        MyButton close = Button(panel, "CloseButton", new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(300f, 90f), Blue);
        popup.closeText = Caption(close.GameObject, "CloseText", "CloseID", s_centre, Vector2.Zero, new Vector2(280f, 80f), 40, Color.White);
    }

    private static void LevelComplete(GameObject root)
    {
        (_, GameObject panel) = PopupRoot(root, new Vector2(460f, 640f), Cream);
        LevelCompletePopup popup = root.AddComponent<LevelCompletePopup>();
        popup.titleText = Caption(panel, "TitleText", "LevelCompleteID", new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(420f, 80f), 48, Orange);
        // The scores are Labels because their text contains a number; "Score: 0" is just the
        // starting text.
        popup.scoreText = Label(panel, "ScoreText", new Vector2(0.5f, 1f), new Vector2(0f, -170f), new Vector2(420f, 70f), 48, Ink, "Score: 0");
        popup.highScoreText = Label(panel, "HighScoreText", new Vector2(0.5f, 1f), new Vector2(0f, -240f), new Vector2(420f, 60f), 36, Ink, "HighScore: 0");
        MyButton restart = Button(panel, "RestartButton", s_centre, new Vector2(0f, -40f), new Vector2(320f, 90f), Orange);
        popup.restartText = Caption(restart.GameObject, "RestartText", "RestartID", s_centre, Vector2.Zero, new Vector2(300f, 80f), 40, Color.White);
        MyButton submit = Button(panel, "SubmitButton", s_centre, new Vector2(0f, -145f), new Vector2(320f, 80f), Green);
        popup.submitText = Caption(submit.GameObject, "SubmitText", "SubmitID", s_centre, Vector2.Zero, new Vector2(300f, 70f), 36, Color.White);
        // The popup component gets no reference to these two buttons. At 70 either side of the
        // middle and 88 wide, they leave 52 between them.
        IconButton(panel, "LeaderboardButton", MiniGameSprites.Leaderboard, new Vector2(0.5f, 0f), new Vector2(-70f, 70f), 88f, Blue);
        IconButton(panel, "AchievementsButton", MiniGameSprites.Achievements, new Vector2(0.5f, 0f), new Vector2(70f, 70f), 88f, Blue);
    }

    // A full-view dark sheet that takes every press not meant for the popup above it.
    private static void PopupBackground(GameObject root)
    {
        Stretch(root);
        // The colour itself is opaque; the CanvasGroup added next offers a single alpha for fading
        // the whole sheet.
        Picture(root, null, new Color(0f, 0f, 0.05f, 1f));
        root.AddComponent<CanvasGroup>();
    }
}
