/*
 * Pins what the HUD does when a level is won or failed, and which outcome stands when both arrive.
 * Tests call ShowLevelWin or LevelFailed directly, then step the clock past the delay after which
 * the revive offer opens. The first outcome settles the level: later calls still request adverts
 * but change no saved progress. Saved values a test depends on are set in beforeLoad, ahead of the
 * scene load.
 */
using Game.Core;
using Game.Interface;

namespace Game.Tests.Interface;

public class LevelEndTests
{
    [Fact]
    public void A_win_closes_the_level_in_order_and_a_second_win_only_asks_for_its_prompt_and_advert()
    {
        // Level 6 must be the highest unlocked one at the start, so that the win visibly moves the
        // value to 7.
        using var f = new HudFixture(6, beforeLoad: () => PrefsManager.SetUnlockedLevel(6));
        HUD hud = f.Hud;
        float speed = f.Player.myController3D!.movementSpeed;
        Assert.True(speed > 0f);

        hud.ShowLevelWin();

        // The first win alone accounts for two prompts and one advert; the totals further down
        // build on these.
        Assert.Equal(2, f.RatePrompts);
        Assert.Equal(1, f.Ads.InterstitialRequests);
        Assert.True(hud.levelEndShown && hud.isLevelWon && Constants.levelEnded);
        Assert.False(hud.ShowObjectivebtn!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.False(hud.scaryChild!.ActiveSelf);
        Assert.False(hud.HUDITems!.ActiveSelf);
        Assert.False(hud.HintMod!.ActiveSelf);
        Assert.False(hud.joyStickControl!.ActiveSelf);
        Assert.Equal(0f, f.Player.myController3D.movementSpeed);
        Assert.True(hud.LevelWinScreen!.ActiveSelf);
        Assert.Equal(7, PrefsManager.GetUnlockedLevel());

        // The repeated win adds one prompt (2 to 3) and one advert, and the late failure adds one
        // more advert (1 to 3 in all). The four seconds outlast the failure's delay of 3, so an
        // offer wrongly scheduled would be up by then.
        hud.ShowLevelWin();
        hud.LevelFailed(3f);
        f.Host.RunSeconds(4);

        Assert.Equal(3, f.RatePrompts);
        Assert.Equal(3, f.Ads.InterstitialRequests);
        Assert.Equal(7, PrefsManager.GetUnlockedLevel());
        Assert.Equal(0, PrefsManager.GetLevelFailed(6));
        Assert.False(hud.NeedChanceScreen!.ActiveSelf);
    }

    /// <summary>
    /// Level 7 stands for a level outside the set, and the last row shows that having rated
    /// suppresses the panel even on level 3.
    /// </summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(6, false, true)]
    [InlineData(9, false, true)]
    [InlineData(7, false, false)]
    [InlineData(3, true, false)]
    public void The_rate_panel_follows_the_win_of_levels_3_6_and_9_until_rated(int level, bool rated, bool shown)
    {
        using var f = new HudFixture(level, beforeLoad: () => { if (rated) PrefsManager.SetRated(); });
        f.Hud.ShowLevelWin();
        Assert.Equal(shown, f.Hud.rateUsPanel!.ActiveSelf);
    }

    [Fact]
    public void A_failure_records_itself_takes_the_controls_and_opens_the_offer_after_its_delay()
    {
        using var f = new HudFixture(5);
        HUD hud = f.Hud;
        double start = f.Now;

        hud.LevelFailed(3f);

        Assert.Equal(1, f.Ads.InterstitialRequests);
        Assert.Equal(1, PrefsManager.GetLevelFailed(5));
        Assert.False(hud.ShowObjectivebtn!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.False(hud.HUDITems!.ActiveSelf);
        Assert.Equal(0f, f.Player.myController3D!.movementSpeed);
        // Just short of the 3 second delay, so an offer opening early is caught.
        f.Host.RunSeconds(2.9);
        Assert.False(hud.NeedChanceScreen!.ActiveSelf);

        f.Host.RunUntil(() => hud.NeedChanceScreen.ActiveSelf, 1);
        // The last argument compares to one decimal, which absorbs the frame on which the delay
        // runs out: 3.02 still counts as 3.0.
        Assert.Equal(3.0, f.Now - start, 1);
        // Events written earlier are skipped up to the first failure line; the next five must then
        // match in content and order.
        Assert.Equal(
            ["LevelFail:Level5:Hint_0_Instruction_0", "RevivePopUpShown:Level5", "LevelFail:HasLives:No", "LevelFail:rAdAvailable:No", "LevelFail:RelifePaid:Shown"],
            f.Events().SkipWhile(e => !e.StartsWith("LevelFail:Level", StringComparison.Ordinal)).Take(5));
        Assert.Equal("0", hud.RelifeCounterText!.Value);
    }

    [Fact]
    public void With_a_saved_relife_the_offer_says_so_and_writes_no_missing_advert()
    {
        using var f = new HudFixture(5, beforeLoad: () => PrefsManager.SetRelifeCount(1));
        f.CatchAndWaitForOffer();
        List<string> events = f.Events();
        int has = events.IndexOf("LevelFail:HasLives:Yes");
        // IndexOf gives -1 for a missing event, so the first half must hold before the entry after
        // it is read.
        Assert.True(has > 0 && events[has + 1] == "LevelFail:RelifePaid:Shown");
        Assert.DoesNotContain("LevelFail:rAdAvailable:No", events);
        Assert.Equal("1", f.Hud.RelifeCounterText!.Value);
    }

    [Fact]
    public void A_failure_in_level_3_counts_itself_and_arms_the_inventory_lesson_once_the_key_room_was_reached()
    {
        // Two earlier failures are saved so that this one must read 3, and the key room flag is
        // the condition for arming the lesson.
        using var f = new HudFixture(3, beforeLoad: () =>
        {
            PrefsManager.SetLevel3FailCount(2);
            PrefsManager.SetKeyroomReached(1);
        });

        f.Hud.LevelFailed(3f);

        Assert.Equal(3, PrefsManager.GetLevel3FailCount());
        Assert.Contains("Level3Fail:3", f.Events());
        Assert.Equal(1, PrefsManager.GetInventoryTutorial());
    }

    [Fact]
    public void A_second_failure_before_the_offer_asks_for_its_advert_and_counts_nothing_twice()
    {
        using var f = new HudFixture(3);
        f.Hud.LevelFailed(3f);
        f.Host.RunSeconds(1);
        f.Hud.LevelFailed(4f);
        // The first offer is due at 3 seconds and a second would be due at 1 + 4 = 5. Waiting
        // until 7 covers both, so the single popup event proves the second was never scheduled.
        f.Host.RunSeconds(6);

        Assert.Equal(2, f.Ads.InterstitialRequests);
        Assert.Equal(1, PrefsManager.GetLevel3FailCount());
        Assert.Single(f.Events(), e => e == "RevivePopUpShown:Level3");
    }

    [Fact]
    public void A_win_landing_while_a_failure_is_pending_is_ignored_so_the_next_level_stays_locked()
    {
        using var f = new HudFixture(4, beforeLoad: () => PrefsManager.SetUnlockedLevel(4));
        f.Hud.LevelFailed(3f);
        f.Host.RunSeconds(1);

        f.Hud.ShowLevelWin();
        // The win lands at 1 second and the clock stops at 3.5, past the failure's delay of 3: the
        // offer must open as if the win had not happened.
        f.Host.RunSeconds(2.5);

        Assert.False(f.Hud.LevelWinScreen!.ActiveSelf);
        Assert.False(f.Hud.isLevelWon);
        Assert.Equal(4, PrefsManager.GetUnlockedLevel());
        Assert.True(f.Hud.NeedChanceScreen!.ActiveSelf);
    }
}
