/*
 * Follows the offer to revive that appears after the villain catches the player.
 * CatchAndWaitForOffer brings a test to the open offer, which then ends by running out, by
 * CancelRelife, or by ShowRewardedAdForRelife with or without a saved relife. The tests read the
 * countdown from the fixture's Fill, and the outcome from the HUD, the saved counts and the order
 * of logged events. Saved relifes are set in beforeLoad, so they are in place when the level
 * starts.
 */
using System.Numerics;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Npc;

namespace Game.Tests.Interface;

public class ReviveOfferTests
{
    [Fact]
    public void The_countdown_drains_from_10_in_steps_of_a_tenth_then_opens_the_fail_screen()
    {
        using var f = new HudFixture(5);
        f.CatchAndWaitForOffer();
        double opened = f.Now;
        var fills = new List<float>();
        // The 11 s limit ends the loop if the fail screen never opens; the checks below then
        // report the failure.
        while (!f.Hud.LevelFailScreen!.ActiveSelf && f.Now - opened < 11)
        {
            f.Host.Step();
            if (fills.Count == 0 || fills[^1] != f.Fill) fills.Add(f.Fill);
        }

        Assert.Equal(100, fills.Count);
        // A tenth off 10 is a hundredth of the bar, so value i is 1 - i / 100: full at 0, 0.75 at
        // 25 and 0.01 at 99. The step after that opens the fail screen instead of showing 0.
        for (int i = 0; i < 100; i++) Assert.Equal(1f - i / 100f, fills[i], 3);
        Assert.InRange(f.Now - opened, 10.0, 10.15);
        Assert.False(f.Hud.NeedChanceScreen!.ActiveSelf);
        Assert.True(Constants.levelEnded);
        Assert.Equal(HudOutcome.Lost, f.Hud.Outcome);
        Assert.Equal("LevelFail:RelifePaid:TimeUp", f.Events()[^1]);
    }

    [Fact]
    public void A_fill_step_lands_every_tenth_of_a_second_of_game_time()
    {
        using var f = new HudFixture(5);
        f.CatchAndWaitForOffer();
        // Starts timing at the first drop, to 0.99. The limit of 0.985 lies between that and the
        // next value, 0.98, so the second wait ends exactly one step later without comparing
        // floats for equality.
        f.Host.RunUntil(() => f.Fill < 1f);
        double first = f.Now;
        f.Host.RunUntil(() => f.Fill < 0.985f);
        Assert.Equal(0.1, f.Now - first, 2);

        // The clock stopped, the countdown stops with it.
        f.Host.World.Clock.TimeScale = 0f;
        // The time scale is 0 while RunSeconds passes a second, so a countdown running on real
        // time would change this value.
        float held = f.Fill;
        f.Host.RunSeconds(1);
        Assert.Equal(held, f.Fill);
        f.Host.World.Clock.TimeScale = 1f;
    }

    [Fact]
    public void A_revive_with_saved_relifes_spends_one_stops_the_countdown_and_puts_the_player_back_in_play()
    {
        using var f = new HudFixture(5, beforeLoad: () => PrefsManager.SetRelifeCount(2));
        float speed = f.Player.myController3D!.movementSpeed;
        // Shown before the catch, so that the check on hitOverlay below has something to see
        // removed.
        f.Hud.ShowHitOverlay();
        f.CatchAndWaitForOffer();
        f.Host.RunSeconds(2);
        // Taken once the offer is up, so the difference of two requests belongs to the revive
        // alone.
        int before = f.Ads.InterstitialRequests;

        f.Hud.ShowRewardedAdForRelife();
        // Read straight after the revive and compared a second later, which proves the countdown
        // stopped. Two seconds at 0.1 s a step is 20 steps, so about 0.8 is left, within the range
        // checked below.
        float stopped = f.Fill;
        Assert.False(f.Villain.isAlert);
        // Ten countdown steps; longer, and the villain back on his patrol may catch the player again.
        f.Host.RunSeconds(1);

        Assert.Equal(1, PrefsManager.GetRelifeCount());
        Assert.Equal(stopped, f.Fill);
        Assert.InRange(stopped, 0.75f, 0.85f);
        Assert.Equal(before + 2, f.Ads.InterstitialRequests);
        Assert.False(f.Hud.LevelFailScreen!.ActiveSelf);
        Assert.False(f.Hud.NeedChanceScreen!.ActiveSelf);
        Assert.False(f.Hud.hitOverlay!.ActiveSelf);
        Assert.True(f.Hud.HUDITems!.ActiveSelf && f.Hud.HintMod!.ActiveSelf && f.Hud.ShowObjectivebtn!.ActiveSelf);
        Assert.True(f.Hud.ShowObjectivebtn.Transform.Parent!.GameObject.ActiveSelf);
        Assert.True(f.Hud.joyStickControl!.ActiveSelf);
        Assert.Equal(speed, f.Player.myController3D.movementSpeed);
        Assert.False(Constants.levelEnded);
        Assert.Equal(HudOutcome.Playing, f.Hud.Outcome);
        List<string> events = f.Events();
        // Earlier events vary with the way to the offer, so the check starts from the tap and
        // compares the next three in order.
        int tap = events.IndexOf("LevelFail:RelifePaid:Tap");
        Assert.Equal(["LevelFail:RelifePaid:Tap", "LevelFail:RelifePaid:Tap:Resurrected", "Gameplay:Relife:Success:Level5"], events.Skip(tap).Take(3));
    }

    [Fact]
    public void The_revive_sets_the_camera_level_and_brings_back_the_background_sounds()
    {
        using var f = new HudFixture(5, beforeLoad: () => PrefsManager.SetRelifeCount(1));
        GameObject camera = f.Host.World.FindWithTag(Tags.MainCamera)!;
        // The tilt and the turn are put on the parent, and the camera must still end at identity,
        // so the revive has to clear both and not just the pitch.
        camera.Transform.Parent!.Rotation = Engine.Maths.Quaternions.Euler(20f, 70f, 0f);
        GameObject sound = f.Host.Scene.CreateObject("Rain");
        f.Villain.BGsound.Add(sound);
        f.CatchAndWaitForOffer();
        // Switched off only after the offer is up, so nothing but the revive can be what turns it
        // on again.
        sound.SetActive(false);

        f.Hud.ShowRewardedAdForRelife();

        Assert.True(sound.ActiveSelf);
        Assert.True(Engine.Maths.Quaternions.Angle(Quaternion.Identity, camera.Transform.Rotation) < 0.01f);
    }

    /// <summary>
    /// Level 9 is the last tested with the first place and level 10 uses the second. The two places
    /// lie far apart, so a wrong choice cannot pass within the rounding.
    /// </summary>
    [Theory]
    [InlineData(5, "Near")]
    [InlineData(9, "Near")]
    [InlineData(10, "Far")]
    public void The_villain_goes_to_the_revive_place_of_the_level(int level, string place)
    {
        using var f = new HudFixture(level, beforeLoad: () => PrefsManager.SetRelifeCount(1));
        NeighbourController villain = f.Villain;
        villain.childRevivePosition = f.Host.Scene.CreateObject("Near");
        villain.childRevivePosition.Transform.Position = new Vector3(3f, 0f, 3f);
        villain.childRevivePosition2 = f.Host.Scene.CreateObject("Far");
        villain.childRevivePosition2.Transform.Position = new Vector3(-6f, 0f, 9f);
        f.CatchAndWaitForOffer();

        f.Hud.ShowRewardedAdForRelife();

        Vector3 expected = place == "Near" ? villain.childRevivePosition.Transform.Position : villain.childRevivePosition2.Transform.Position;
        // Only the ground position is compared; the height is left free.
        Assert.Equal(expected.X, villain.Transform.Position.X, 2);
        Assert.Equal(expected.Z, villain.Transform.Position.Z, 2);
    }

    [Fact]
    public void Without_a_relife_level_3_only_writes_its_event_and_the_offer_runs_out()
    {
        // No relife is saved here. On level 3 the request must not revive: the offer stays up and
        // its countdown goes on to the fail screen.
        using var f = new HudFixture(3);
        f.CatchAndWaitForOffer();
        f.Hud.ShowRewardedAdForRelife();

        Assert.Equal("WatchCPForRevive:Level3", f.Events()[^1]);
        Assert.True(f.Hud.NeedChanceScreen!.ActiveSelf);
        f.Host.RunUntil(() => f.Hud.LevelFailScreen!.ActiveSelf, 10.5);
        Assert.Contains("LevelFail:RelifePaid:TimeUp", f.Events());
    }

    [Fact]
    public void Without_a_relife_another_level_grants_one_and_takes_it_back()
    {
        using var f = new HudFixture(5);
        f.CatchAndWaitForOffer();
        f.Hud.ShowRewardedAdForRelife();

        // Zero shows that the granted relife was spent again in the same call. The events below
        // prove that it was first received and then used, which the count alone cannot tell.
        Assert.Equal(0, PrefsManager.GetRelifeCount());
        Assert.Equal(0, PrefsManager.GetFreeRelifeUsed());
        Assert.False(f.Hud.WatchVideoBtn!.ActiveSelf);
        Assert.True(f.Hud.SimpleRelifeBtn!.ActiveSelf);
        List<string> events = f.Events();
        int received = events.IndexOf("LevelFail:RelifeOffer:Received");
        Assert.Equal(["LevelFail:RelifeOffer:Received", "ReviveSuccessfullyByRad:Level5", "LevelFail:RelifeOffer:Used", "Gameplay:Relife:Success:Level5"], events.Skip(received).Take(4));
        Assert.False(f.Hud.NeedChanceScreen!.ActiveSelf);
    }

    [Fact]
    public void A_revive_of_a_hidden_player_brings_him_out_of_hiding()
    {
        using var f = new HudFixture(5, beforeLoad: () => PrefsManager.SetRelifeCount(1));
        f.Host.Scene.CreateObject("Manager").AddComponent<GameManagerScript>();
        // The hidden state is a static flag, so it can be set directly, without a hiding place in
        // the scene, and read back after the revive.
        AlertComponent.hidePlayer = true;
        f.CatchAndWaitForOffer();

        f.Hud.ShowRewardedAdForRelife();

        Assert.False(AlertComponent.hidePlayer);
    }

    [Fact]
    public void Declining_opens_the_fail_screen_and_the_countdown_still_writes_its_time_up()
    {
        using var f = new HudFixture(5);
        f.CatchAndWaitForOffer();
        f.Hud.CancelRelife();

        Assert.True(f.Hud.LevelFailScreen!.ActiveSelf);
        Assert.False(f.Hud.NeedChanceScreen!.ActiveSelf);
        Assert.False(f.Player.origin!.ActiveSelf);
        // Declining opens the fail screen but does not stop the countdown, so its time-up event
        // still arrives when the ten seconds are over. Code that reads the events must expect it
        // after a decline too.
        f.Host.RunSeconds(10.5);
        Assert.Contains("LevelFail:RelifePaid:TimeUp", f.Events());
    }

    [Fact]
    public void After_a_revive_a_later_catch_opens_a_new_offer_and_a_pending_one_never_reopens()
    {
        using var f = new HudFixture(5, beforeLoad: () => PrefsManager.SetRelifeCount(1));
        f.CatchAndWaitForOffer();
        f.Hud.ShowRewardedAdForRelife();
        // Five seconds give a leftover offer from the first catch time to reopen. The count of
        // exactly two shown events below rules out an extra one around the second catch.
        f.Host.RunSeconds(5);
        Assert.False(f.Hud.NeedChanceScreen!.ActiveSelf);

        f.CatchAndWaitForOffer();
        Assert.Equal(2, f.Events().Count(e => e == "RevivePopUpShown:Level5"));
    }

    [Fact]
    public void A_level_without_the_villain_still_gets_the_controls_back()
    {
        using var f = new HudFixture(5, beforeLoad: () => PrefsManager.SetRelifeCount(1));
        // Removed before the catch, so the revive has no villain to move or calm and must still
        // restore the player's speed and the HUD.
        f.Host.World.Destroy(f.Villain.GameObject);
        f.Hud.WitchIndicator!.SetActive(false);
        f.CatchAndWaitForOffer();

        f.Hud.ShowRewardedAdForRelife();

        Assert.True(f.Player.myController3D!.movementSpeed > 0f);
        Assert.True(f.Hud.HUDITems!.ActiveSelf);
    }
}
