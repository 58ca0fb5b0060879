/*
 * Exercises the win and fail screens that the HUD opens at the end of a level. The win screen is
 * reached with ShowLevelWin and the fail screen with CancelRelife. From there the tests check the
 * saved progress, the timed fade, the sounds and the buttons that lead to another level or the
 * menu. The current level in LevelSpawner and the saved episode level can differ, and several
 * tests depend on which of the two a button uses.
 */
using Engine.Audio;
using Engine.Interface;
using Engine.Objects;
using Game.Core;
using Game.Interface;

namespace Game.Tests.Interface;

public class ResultScreenTests
{
    /// <summary>
    /// Winning 4 with 4 unlocked opens 5. Replaying 2 with 5 unlocked leaves 5 alone but stores 3
    /// as the episode level. After level 16 the unlocked number still rises to 17, while the
    /// episode level stays at 16 and the buttons without Next are shown.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 5, 5)]
    [InlineData(2, 5, 5, 3)]
    [InlineData(16, 16, 17, 16)]
    public void The_win_unlocks_the_next_level_only_from_the_highest_and_stores_the_next_as_the_episodes(int level, int locked, int lockedAfter, int episodeAfter)
    {
        using var f = new HudFixture(level, beforeLoad: () => PrefsManager.SetUnlockedLevel(locked));
        f.Hud.ShowLevelWin();

        Assert.Equal(lockedAfter, PrefsManager.GetUnlockedLevel());
        Assert.Equal(episodeAfter, PrefsManager.GetEpisodeLevel());
        LevelComplete screen = f.Hud.LevelWinScreen!.GetComponent<LevelComplete>()!;
        Assert.Equal(level != 16, screen.BtnsWithnext!.ActiveSelf);
        Assert.Equal(level == 16, screen.BtnsWithoutNext!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_result_screens_fade_in_over_a_second_then_show_their_content(bool win)
    {
        using var f = new HudFixture(5);
        if (win) f.Hud.ShowLevelWin();
        else f.Hud.CancelRelife();
        GameObject screen = win ? f.Hud.LevelWinScreen! : f.Hud.LevelFailScreen!;
        Image overlay = f.Child(screen, "Overlay").GetComponent<Image>()!;
        GameObject head = f.Child(screen, "Head");
        double opened = f.Now;

        Assert.True(overlay.GameObject.ActiveSelf);
        Assert.Equal(0.1f, overlay.Color.A, 4);
        var alphas = new List<(double, float)> { (0.0, overlay.Color.A) };
        while (!head.ActiveSelf)
        {
            f.Host.Step();
            // Adds an entry only when the alpha has changed, with the time since opening, so the
            // list holds one entry per fade step and not one per frame.
            if (alphas[^1].Item2 != overlay.Color.A) alphas.Add((f.Now - opened, overlay.Color.A));
        }

        Assert.Equal(10, alphas.Count);
        for (int i = 0; i < 10; i++)
        {
            // Step i comes at 0.1 x i seconds with alpha 0.1 x (i + 1): 0.1 at once, 0.5 after 0.4
            // s and about 1 after 0.9 s.
            Assert.Equal(0.1 * i, alphas[i].Item1, 2);
            Assert.Equal(0.1f * (i + 1), alphas[i].Item2, 4);
        }
        // Single precision: the tenth value overshoots 1, which ends the fade one step later.
        Assert.True(alphas[9].Item2 > 1f);
        Assert.Equal(1.0, f.Now - opened, 2);
    }

    [Fact]
    public void Next_builds_the_following_level_and_Retry_the_same_one()
    {
        using var f = new HudFixture(7, beforeLoad: () => PrefsManager.SetUnlockedLevel(7));
        f.Hud.ShowLevelWin();
        f.Hud.LevelWinScreen!.GetComponent<LevelComplete>()!.OnNextPressed();
        f.Host.Step(2);
        Assert.Equal(8, LevelSpawner.currentLevel);

        f.Hud.ShowLevelWin();
        f.Hud.LevelWinScreen!.GetComponent<LevelComplete>()!.OnRetryPressed();
        f.Host.Step(2);
        Assert.Equal(8, LevelSpawner.currentLevel);
        // Winning level 8 stored 9 as the episode level, yet Retry rebuilt 8, so it does not take
        // its level from the saved value.
        Assert.Equal(9, PrefsManager.GetEpisodeLevel());
    }

    [Fact]
    public void Retry_after_a_failure_plays_the_failed_level_even_when_it_was_reached_by_retrying_a_win()
    {
        using var f = new HudFixture(7, beforeLoad: () => PrefsManager.SetUnlockedLevel(7));
        f.Hud.ShowLevelWin();
        f.Hud.LevelWinScreen!.GetComponent<LevelComplete>()!.OnRetryPressed();
        f.Host.Step(2);
        // Retrying the won level leaves 7 being played with 8 stored. The retry after the failure
        // below must choose 7; reading the stored level would skip ahead.
        Assert.Equal((7, 8), (LevelSpawner.currentLevel, PrefsManager.GetEpisodeLevel()));

        f.Hud.LevelFailed(3f);
        f.Host.RunUntil(() => f.Hud.NeedChanceScreen!.ActiveSelf, 4);
        f.Hud.CancelRelife();
        f.Hud.LevelFailScreen!.GetComponent<LevelFail>()!.OnRetryPressed();
        // The retry from the fail screen is given 0.6 s before the check, where the win screen's
        // needs only two frames.
        f.Host.RunSeconds(0.6);

        Assert.Equal(7, LevelSpawner.currentLevel);
    }

    [Fact]
    public void Home_from_the_fail_screen_shows_the_wait_at_half_a_second_and_the_menu_at_two()
    {
        using var f = new HudFixture(5);
        f.Hud.CancelRelife();
        LevelFail fail = f.Hud.LevelFailScreen!.GetComponent<LevelFail>()!;
        double start = f.Now;

        fail.OnHomePressed();
        // Both waits are measured from the same press, so the menu's 2.0 s includes the half
        // second before the wait panel appears.
        f.Host.RunUntil(() => fail.waitHome!.ActiveSelf, 1);
        Assert.Equal(0.5, f.Now - start, 1);
        f.Host.RunUntil(() => f.Host.Scene.Name == Constants.Scenes.menu, 3);
        Assert.Equal(2.0, f.Now - start, 1);
    }

    [Fact]
    public void A_result_screen_reached_with_the_clock_stopped_sets_it_going()
    {
        using var f = new HudFixture(5);
        f.Host.World.Clock.TimeScale = 0f;
        f.Hud.ShowLevelWin();
        f.Host.RunSeconds(1.1);
        // Head appears only when the one-second fade has finished, so seeing it after 1.1 s shows
        // that the fade was not held at a stopped clock.
        Assert.True(f.Child(f.Hud.LevelWinScreen!, "Head").ActiveSelf);
    }

    [Fact]
    public void A_second_after_a_result_screen_opens_the_level_is_muted_but_the_interface_click_is_not()
    {
        using var f = new HudFixture(5);
        AudioSource level = f.Host.Scene.CreateObject("Clock").AddComponent<AudioSource>();
        // The click plays through the SoundManager's own source, which the mute must spare so that
        // the result screen's buttons stay audible.
        AudioSource click = f.Host.World.FindObjectOfType<SoundManager>()!.efxSource!;
        f.Hud.CancelRelife();

        // 0.9 s and then 1.1 s bracket the mute, which is due one second after the screen opens.
        f.Host.RunSeconds(0.9);
        Assert.False(level.Mute);
        f.Host.RunSeconds(0.2);
        Assert.True(level.Mute);
        Assert.False(click.Mute);
    }
}
