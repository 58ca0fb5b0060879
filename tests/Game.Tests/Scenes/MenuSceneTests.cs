/*
 * Drives the main menu as a player would, from the splash screen to a running level, and checks
 * what it shows, saves, logs and opens. Menu prepares the saved progress and loads the scene;
 * Press then taps buttons by object name, while some tests call MainMenu's handlers directly.
 * Results are read from the scene name, the saved preferences, the log lines and the recording
 * doubles that stand in for adverts and links. Saved values must be set before the menu loads or
 * its level screen opens.
 */
using Engine.Doubles;
using Engine.Hosting;
using Engine.Input;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Core;
using Game.Interface;
using Game.Tests.Core;

namespace Game.Tests.Scenes;

public class MenuSceneTests
{
    /// <summary>
    /// The story board counts as seen unless a test passes 0, because otherwise the first press on
    /// level 1 opens the board instead of starting play.
    /// </summary>
    private static HeadlessHost Menu(int unlocked, int storyBoardSeen = 1)
    {
        HeadlessHost host = TestGame.Start();
        PrefsManager.SetUnlockedLevel(unlocked);
        PrefsManager.SetStoryBoardSeen(storyBoardSeen);
        host.Load(Constants.Scenes.menu);
        host.Step();
        return host;
    }

    /// <summary>
    /// Sends a tap to the middle of the button's screen rectangle, so the press goes through the
    /// interface's input and not straight to the handler. A name that is not found fails the test
    /// here.
    /// </summary>
    private static void Press(HeadlessHost host, string name) =>
        host.Tap(host.World.Find(name)!.GetComponent<RectTransform>()!.ScreenRect.Center);

    /// <summary>
    /// The cast holds as long as the test host supplies the recording double; any other service
    /// throws here.
    /// </summary>
    private static RecordingAdvertising Ads(HeadlessHost host) => (RecordingAdvertising)host.World.Services.Advertising;

    private static MainMenu MainMenu(HeadlessHost host) => host.World.FindObjectOfType<MainMenu>()!;

    [Fact]
    public void From_the_splash_through_the_menu_and_the_level_screen_a_level_button_plays_that_level()
    {
        using HeadlessHost host = TestGame.Start();
        PrefsManager.SetUnlockedLevel(5);
        PrefsManager.SetStoryBoardSeen(1);
        host.Load(Game.Scenes.SceneRegistry.FirstScene);
        host.RunUntil(() => host.Scene.Name == Constants.Scenes.menu, 6, "the menu");
        host.Step();

        Press(host, "Play");
        host.TapKey(Key.Escape);
        // Escape must close the level screen without leaving the menu, and Play must then be able
        // to open it again.
        Assert.False(MainMenu(host).levelScreen!.ActiveSelf);
        Assert.Equal(Constants.Scenes.menu, host.Scene.Name);

        Press(host, "Play");
        Press(host, "Level4");
        host.Step();

        Assert.Equal(Constants.Scenes.gamePlay, host.Scene.Name);
        Assert.Equal((4, 1, 4), (Constants.levelNumber, Constants.episodeNumber, LevelSpawner.currentLevel));
        // The objective popup holds the level's content back while it types the briefing.
        Assert.Equal("Level4", host.World.FindObjectOfType<LevelData>(includeInactive: true)!.Name);
        Assert.Contains("event Is:: MainMenu:LevelScreen:Level4", host.InfoLines());
    }

    [Fact]
    public void The_menu_prompts_for_a_rating_writes_its_event_and_play_opens_the_level_screen()
    {
        using HeadlessHost host = Menu(unlocked: 1);
        Assert.Equal(1, host.World.Services.Calls.Count("RatePrompt.Show"));
        Assert.Contains("event Is:: MainMenu", host.InfoLines());

        Press(host, "Play");

        Assert.True(host.World.Find("LevelScreen")!.ActiveSelf);
        Assert.Contains("event Is:: MainMenu:PLayButton", host.InfoLines());
    }

    [Theory]
    [InlineData(1, true, false, true, false)]
    [InlineData(2, true, false, true, false)]
    [InlineData(3, false, true, false, true)]
    [InlineData(4, false, false, false, false)]
    public void Each_level_button_shows_locked_current_or_open_from_the_saved_highest_level(int level, bool cleared, bool current, bool normalBlack, bool boldBlack)
    {
        using HeadlessHost host = Menu(unlocked: 3);
        Press(host, "Play");
        GameObject button = host.World.Find("LevelScreen/Level" + level)!;
        Text label = button.GetComponent<ButtonLocStateManagement>()!.label!;

        // With three levels unlocked, 1 and 2 are cleared, 3 is current and 4 is locked. The
        // locked state is worked out from the level number instead of being a column of the data.
        Assert.Equal(level > 3, button.Transform.Find("Locked")!.GameObject.ActiveSelf);
        Assert.Equal(current, button.Transform.Find("Current")!.GameObject.ActiveSelf);
        Assert.Equal(cleared, button.Transform.Find("Cleared")!.GameObject.ActiveSelf);
        var black = new Color(0f, 0f, 0f, 1f);
        // No row sets both flags. Rows 1 and 2 expect normal black, row 3 bold black, and row 4
        // sets neither, so its label must have some other colour.
        if (normalBlack || boldBlack)
        {
            Assert.Equal(black, label.Color);
            Assert.Equal(boldBlack ? FontStyle.Bold : FontStyle.Normal, label.FontStyle);
        }
        else
        {
            Assert.NotEqual(black, label.Color);
        }
    }

    [Fact]
    public void The_markers_follow_progress_each_time_the_level_screen_opens()
    {
        using HeadlessHost host = Menu(unlocked: 1);
        Press(host, "Play");
        // The button is kept in a variable and checked again after reopening, so the same object
        // has to be refreshed.
        GameObject two = host.World.Find("LevelScreen/Level2")!;
        Assert.True(two.Transform.Find("Locked")!.GameObject.ActiveSelf);

        MainMenu(host).LevelBackBtnPressed();
        // Progress changes while the level screen is closed, so the new markers have to come from
        // opening it again.
        PrefsManager.SetUnlockedLevel(2);
        MainMenu(host).OnPlayButtonPressed();

        Assert.False(two.Transform.Find("Locked")!.GameObject.ActiveSelf);
        Assert.True(two.Transform.Find("Current")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_locked_level_only_asks_for_an_advert_and_the_highest_open_level_starts()
    {
        using HeadlessHost host = Menu(unlocked: 2);
        Press(host, "Play");
        // The menu has already written events by now, so the count is taken here and compared
        // after the press; a locked level must add none.
        int eventsBefore = host.InfoLines().Count(l => l.StartsWith("event Is:: "));

        Press(host, "Level3");
        Assert.Equal(1, Ads(host).InterstitialRequests);
        Assert.Equal(Constants.Scenes.menu, host.Scene.Name);
        Assert.Equal(eventsBefore, host.InfoLines().Count(l => l.StartsWith("event Is:: ")));
        Assert.Equal(1, PrefsManager.GetEpisodeLevel());

        // Fetched before the press because BtnPressed leaves the menu scene, after which MainMenu
        // can no longer be looked up.
        Text briefing = MainMenu(host).DescriptionText!;
        MainMenu(host).BtnPressed(2);
        Assert.Equal(2, Ads(host).InterstitialRequests);
        // Level numbers start at 1 and the descriptions at 0, so level 2 reads index 1.
        Assert.Equal(LevelDescriptions.descriptions[1], briefing.Value);
        Assert.Equal((Constants.Scenes.gamePlay, 2, 1), (host.Scene.Name, Constants.levelNumber, Constants.episodeNumber));
        // The default of -1 makes a missing key fail rather than pass as a saved level.
        Assert.Equal(2, host.World.Prefs.GetInt("Level1", -1));
        Assert.Contains("event Is:: MainMenu:LevelScreen:Level2", host.InfoLines());
    }

    [Fact]
    public void The_first_level_1_on_a_fresh_install_opens_the_story_board_and_its_play_button_starts_the_level()
    {
        using HeadlessHost host = Menu(unlocked: 1, storyBoardSeen: 0);
        MainMenu menu = MainMenu(host);
        Press(host, "Play");

        Press(host, "Level1");

        Assert.True(menu.storyBoard!.ActiveSelf);
        // The board is marked as seen as soon as it opens, not when it has been read to the end.
        Assert.Equal(1, PrefsManager.GetStoryBoardSeen());
        Assert.Equal(MainMenuVolume, menu.menuBgSound!.Volume);
        Assert.True(menu.exteriorEffect!.ThunderSound!.Mute && menu.exteriorEffect.stormSound!.Mute);
        Assert.Equal(Constants.Scenes.menu, host.Scene.Name);

        // The back key does nothing while the story is told.
        host.TapKey(Key.Escape);
        host.Step();
        // The level screen underneath must stay open too, which shows that the key was not passed
        // on to it.
        Assert.True(menu.storyBoard.ActiveSelf && menu.levelScreen!.ActiveSelf);
        Assert.False(host.World.Application.QuitRequested);

        for (int i = 0; i < 3; i++) Press(host, "NextPage");
        host.Step();
        Press(host, "ContinueStory");
        host.Step();

        Assert.Equal(Constants.Scenes.gamePlay, host.Scene.Name);
        Assert.Equal(1, LevelSpawner.currentLevel);
    }

    /// <summary>
    /// The full name is needed because inside this class the plain name MainMenu in an expression
    /// means the helper method, not the type.
    /// </summary>
    private const float MainMenuVolume = Game.Interface.MainMenu.StoryBoardMusicVolume;

    [Fact]
    public void Closing_the_story_board_brings_the_music_and_the_storm_back_and_level_1_then_starts_directly()
    {
        using HeadlessHost host = Menu(unlocked: 1, storyBoardSeen: 0);
        MainMenu menu = MainMenu(host);
        // Read before the board opens, since opening it changes the volume and closing it must
        // bring this value back.
        float volume = menu.menuBgSound!.Volume;
        menu.BtnPressed(1);
        host.Step();

        Press(host, "CloseStory");
        host.Step();

        // Either outcome counts as closed: the board destroyed, or still there but inactive.
        Assert.True(menu.storyBoard == null || !menu.storyBoard.ActiveInHierarchy);
        Assert.Equal(volume, menu.menuBgSound.Volume);
        Assert.False(menu.exteriorEffect!.ThunderSound!.Mute || menu.exteriorEffect.stormSound!.Mute);

        // The first press already saved the board as seen, so the same call now goes straight to
        // the level.
        menu.BtnPressed(1);
        host.Step();
        Assert.Equal(Constants.Scenes.gamePlay, host.Scene.Name);
    }

    [Fact]
    public void The_back_key_closes_the_level_screen_then_quits_and_does_nothing_over_the_waiting_screen()
    {
        using HeadlessHost host = Menu(unlocked: 1);
        Press(host, "Play");

        host.TapKey(Key.Escape);
        // The pattern is false both for a missing object and for an inactive one, so either passes
        // as closed.
        Assert.False(host.World.Find("LevelScreen") is { ActiveInHierarchy: true });
        Assert.False(host.World.Application.QuitRequested);

        MainMenu(host).waitingBG!.SetActive(true);
        host.TapKey(Key.Escape);
        Assert.False(host.World.Application.QuitRequested);

        // The same key now quits, which proves that the waiting screen alone had held it back.
        MainMenu(host).waitingBG!.SetActive(false);
        host.TapKey(Key.Escape);
        Assert.True(host.World.Application.QuitRequested);
    }

    [Fact]
    public void The_rate_privacy_and_social_buttons_open_their_pages_and_write_their_events()
    {
        using HeadlessHost host = Menu(unlocked: 1);
        var links = (RecordingLinks)host.World.Services.Links;

        Press(host, "RateUs");
        Press(host, "RateNow");
        Press(host, "Privacy");
        Press(host, "ReadPolicy");
        Press(host, "Facebook");
        Press(host, "Twitter");

        // Six presses open four pages: RateUs and Privacy show popups, and RateNow, ReadPolicy and
        // the two social buttons open links. Links are recorded in the order pressed, so index 0
        // is the rating page and index 1 the policy.
        Assert.Equal(4, links.Opened.Count);
        Assert.All(links.Opened, url => Assert.StartsWith("https://", url));
        Assert.EndsWith("?id=" + host.World.Application.Identifier, links.Opened[0]);
        Assert.Equal(host.World.Services.Settings.PrivacyPolicyUrl, links.Opened[1]);
        // Following a popup's link must also close that popup.
        Assert.False(MainMenu(host).rateUsPopup!.ActiveSelf || MainMenu(host).privacyPolicyPopup!.ActiveSelf);
        string[] events = ["MainMenu:RateUsPressed", "MainMenu:PrivacyPolicyPressed", "MainMenu:FacebookPressed", "MainMenu:TwitterPressed"];
        // The log is narrowed to lines ending in one of the four names and compared as a sequence,
        // so a missing, repeated or misplaced event fails. RateNow and ReadPolicy must not write
        // any of them again.
        Assert.Equal(events.Select(e => "event Is:: " + e), host.InfoLines().Where(l => events.Any(e => l.EndsWith(e))));
    }
}
