/*
 * Checks the episode menu's panels and the event that sends the player into episode 2. Panels
 * builds an EpisodeManager over bare objects with a saved unlock count, and Shown turns what is
 * visible into a short string to compare. The event test instead drives UnlockLevels through
 * GameManager's game-wide raise, with TwoRaises firing from inside a frame so that both raises
 * land before the requested scene load replaces the menu.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Core;
using Game.Interface;
using Game.Tests.Core;

namespace Game.Tests.Interface;

public class EpisodeTests
{
    // Raises the game-wide event twice in one frame, while the menu is still the scene.
    private sealed class TwoRaises : Component
    {
        public GameObject? waiting;
        public bool waitingShown;

        protected override void Update()
        {
            GameManager.RaiseLevelUnlocked();
            GameManager.RaiseLevelUnlocked();
            // Read within the same frame, since the waiting screen belongs to the scene that the
            // pending load will replace.
            waitingShown = waiting!.ActiveSelf;
            // Switching itself off keeps it to two raises, however many frames follow.
            Enabled = false;
        }
    }

    private static EpisodeManager Panels(HeadlessHost host, int unlocked)
    {
        PrefsManager.SetUnlockedLevel(unlocked);
        EpisodeManager manager = null!;
        host.Load("Episodes", scene =>
        {
            manager = scene.CreateObject("Episodes").AddComponent<EpisodeManager>();
            manager.episodeMenu = scene.CreateObject("EpisodeMenu");
            for (int i = 0; i < 3; i++)
            {
                manager.episodes[i] = scene.CreateObject("Panel" + i);
                manager.episodes[i]!.SetActive(false);
            }
        });
        return manager;
    }

    /// <summary>
    /// One digit per panel in the order easy, medium, hard, then M while the menu is up: "010-" is
    /// the medium panel alone with the menu hidden.
    /// </summary>
    private static string Shown(EpisodeManager m) =>
        string.Concat(m.episodes.Select(p => p!.ActiveSelf ? "1" : "0")) + (m.episodeMenu!.ActiveSelf ? "M" : "-");

    [Theory]
    [InlineData(5, "000M", "000M")]
    [InlineData(6, "010-", "000M")]
    [InlineData(10, "010-", "000M")]
    [InlineData(11, "010-", "001-")]
    public void The_medium_panel_opens_above_5_unlocked_levels_and_the_hard_one_above_10(int unlocked, string afterMedium, string afterHard)
    {
        using HeadlessHost host = TestGame.Start();
        EpisodeManager m = Panels(host, unlocked);

        m.ShowMediumEpisodes();
        Assert.Equal(afterMedium, Shown(m));
        // Going back first restores "000M", so the hard step starts from the menu whether or not
        // the medium panel opened. With 10 unlocked it stays "000M"; with 11 it becomes "001-".
        m.BackButtonMediumEpisodes();
        m.ShowHardEpisodes();
        Assert.Equal(afterHard, Shown(m));
    }

    [Fact]
    public void A_back_button_hides_only_its_own_panel_and_shows_the_episode_menu()
    {
        using HeadlessHost host = TestGame.Start();
        EpisodeManager m = Panels(host, 16);
        m.ShowEasyEpisodes();
        Assert.Equal("100-", Shown(m));
        // Two panels are never opened together by the buttons used here, so the hard one is forced
        // on to show that the other back buttons leave it alone.
        m.episodes[2]!.SetActive(true);

        m.BackButtonMediumEpisodes();
        Assert.Equal("101M", Shown(m));
        m.BackButtonEasyEpisodes();
        Assert.Equal("001M", Shown(m));
    }

    [Fact]
    public void The_level_unlocked_event_enters_episode_2_once_per_raise_while_the_entry_is_enabled()
    {
        using HeadlessHost host = TestGame.Start();
        UnlockLevels entry = null!;
        GameObject waiting = null!;
        host.Load("Entry", scene =>
        {
            waiting = scene.CreateObject("WaitingBG");
            waiting.SetActive(false);
            entry = scene.CreateObject("Entry").AddComponent<UnlockLevels>();
            entry.waitingBG = waiting;
            entry.Enabled = false;
        });
        // The component is disabled, so this raise must leave both the episode number and the
        // waiting screen untouched.
        GameManager.RaiseLevelUnlocked();
        Assert.Equal(0, Constants.episodeNumber);
        Assert.False(waiting.ActiveSelf);

        entry.Enabled = true;
        TwoRaises raiser = entry.GameObject.AddComponent<TwoRaises>();
        raiser.waiting = waiting;
        host.Step();

        // Two raises give two log lines: the first does not unsubscribe the entry or block the
        // second.
        Assert.Equal(2, host.InfoLines().Count(l => l == "event Is:: MainMenu:Episode2"));
        Assert.Equal(2, Constants.episodeNumber);
        Assert.True(raiser.waitingShown);
        // The gameplay load it asked for happens at the start of the next frame.
        Assert.True(host.World.Scenes.IsLoadPending);
    }
}
