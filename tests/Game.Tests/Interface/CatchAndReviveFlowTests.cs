/*
 * Plays a catch, a revive, a second catch and a retry through a level 3 HUD in simulated time.
 * Catch starts the failure and books the hit overlay, and the test then runs the host clock on to
 * each screen in turn. The order matters: the first catch is answered with the one saved revive,
 * while the second is left unanswered and runs on to the fail screen.
 */
using Game.Core;
using Game.Interface;

namespace Game.Tests.Interface;

public class CatchAndReviveFlowTests
{
    // What the villain's catch does to the HUD: the failure at once, the hit overlay 1.2 seconds later.
    private static void Catch(HudFixture f)
    {
        f.Hud.LevelFailed(3f);
        f.Hud.Invoke(nameof(HUD.ShowHitOverlay), 1.2f);
    }

    [Fact]
    public void In_level_3_a_catch_a_revive_a_second_catch_and_Retry_from_the_fail_screen_play_the_level_again()
    {
        // With the key room reached before, the revive offers no hint lesson that would hold the player.
        using var f = new HudFixture(3, beforeLoad: () =>
        {
            PrefsManager.SetRelifeCount(1);
            PrefsManager.SetKeyroomReached(1);
        });
        float speed = f.Player.myController3D!.movementSpeed;

        Catch(f);
        // 1.25 seconds is just past the overlay's 1.2 second delay, so the overlay is up while the
        // chance screen is still to come.
        f.Host.RunSeconds(1.25);
        Assert.True(f.Hud.hitOverlay!.ActiveSelf);
        Assert.False(f.Hud.NeedChanceScreen!.ActiveSelf);
        f.Host.RunUntil(() => f.Hud.NeedChanceScreen.ActiveSelf, 2);

        f.Tap(f.Hud.WatchVideoBtn!);
        Assert.False(f.Hud.NeedChanceScreen.ActiveSelf);
        Assert.False(f.Hud.hitOverlay.ActiveSelf);
        Assert.Equal(speed, f.Player.myController3D.movementSpeed);
        Assert.True(f.Hud.joyStickControl!.ActiveSelf && f.Hud.HUDITems!.ActiveSelf);
        Assert.Equal(0, PrefsManager.GetRelifeCount());

        f.Host.RunSeconds(5);
        Catch(f);
        f.Host.RunUntil(() => f.Hud.NeedChanceScreen.ActiveSelf, 4);
        // Nobody taps the chance screen this time, so it has to give way to the fail screen within
        // 11 seconds.
        f.Host.RunUntil(() => f.Hud.LevelFailScreen!.ActiveSelf, 11);
        f.Host.RunSeconds(1.1);
        Assert.True(f.Child(f.Hud.LevelFailScreen!, "Head").ActiveSelf);

        f.Tap(f.Child(f.Hud.LevelFailScreen!, "Head/Btns/RetryBtn"));
        f.Host.RunSeconds(0.6);

        Assert.Equal(3, LevelSpawner.currentLevel);
        Assert.Equal(Constants.Scenes.gamePlay, f.Host.Scene.Name);
        Assert.False(f.Hud.LevelFailScreen!.ActiveSelf);
        Assert.False(f.Hud.levelEndShown);
        Assert.False(Constants.levelEnded);
        // Both catches count as failures; the revive does not take the first one back.
        Assert.Equal(2, PrefsManager.GetLevel3FailCount());
    }
}
