/*
 * Drives the pause screen through HudFixture, with level 5 loaded, by key taps or by calling the
 * screen's button handlers. The tests cover what pausing takes away (clock, HUD parts, level
 * sounds), that resuming returns it, and when the back key is ignored. Leaving for the menu or
 * retrying must also restart the clock, which the pause had stopped.
 */
using Engine.Audio;
using Engine.Input;
using Engine.Objects;
using Game.Core;
using Game.Interface;

namespace Game.Tests.Interface;

public class PauseScreenTests
{
    /// <summary>
    /// Adds one source under each of the two level sound tags. The background volume is 0.6, so a
    /// resume that set it to 1 instead of restoring the old value would fail.
    /// </summary>
    private static (AudioSource Background, AudioSource Danger) Sounds(HudFixture f)
    {
        GameObject rain = f.Host.Scene.CreateObject("Rain");
        rain.Tag = LevelSounds.BackgroundTag;
        AudioSource background = rain.AddComponent<AudioSource>();
        background.Volume = 0.6f;
        GameObject heart = f.Host.Scene.CreateObject("Heartbeat");
        heart.Tag = LevelSounds.DangerTag;
        return (background, heart.AddComponent<AudioSource>());
    }

    [Fact]
    public void The_back_key_pauses_stops_the_clock_and_silences_the_level_and_Resume_gives_all_back()
    {
        using var f = new HudFixture(5);
        (AudioSource background, AudioSource danger) = Sounds(f);

        f.Host.TapKey(Key.Escape);

        PauseScreen pause = f.Hud.PauseScreen!.GetComponent<PauseScreen>()!;
        Assert.True(pause.GameObject.ActiveSelf);
        Assert.Equal(0f, f.Host.World.Clock.TimeScale);
        Assert.Equal(1, f.Ads.InterstitialRequests);
        Assert.False(f.Hud.HUDITems!.ActiveSelf || f.Hud.HintMod!.ActiveSelf || f.Hud.joyStick!.ActiveSelf || f.Hud.ShowObjectivebtn!.ActiveSelf);
        Assert.Equal(0f, background.Volume);
        Assert.False(danger.Enabled);
        // The volume drops at once, but the mute is deferred, so it is looked for only after two
        // more frames.
        f.Host.Step(2);
        Assert.True(background.Mute);

        pause.OnResumePressed();

        Assert.False(pause.GameObject.ActiveSelf);
        Assert.Equal(1f, f.Host.World.Clock.TimeScale);
        Assert.Equal(0.6f, background.Volume);
        Assert.False(background.Mute);
        Assert.True(danger.Enabled);
        Assert.True(f.Hud.HUDITems.ActiveSelf && f.Hud.HintMod!.ActiveSelf && f.Hud.joyStick!.ActiveSelf && f.Hud.ShowObjectivebtn!.ActiveSelf);
    }

    [Fact]
    public void The_back_key_resumes_a_pause_but_the_press_that_paused_does_not()
    {
        using var f = new HudFixture(5);
        // PressKey holds the key down across frames, unlike a tap. The pause must survive the held
        // press, its release and two further frames; only a new press resumes.
        f.Host.PressKey(Key.Escape);
        f.Host.Step();
        Assert.True(f.Hud.PauseScreen!.ActiveSelf);
        f.Host.ReleaseKey(Key.Escape);
        f.Host.Step(2);
        Assert.True(f.Hud.PauseScreen.ActiveSelf);

        f.Host.TapKey(Key.Escape);
        Assert.False(f.Hud.PauseScreen.ActiveSelf);
    }

    [Theory]
    [InlineData("objective")]
    [InlineData("offer")]
    [InlineData("pending")]
    [InlineData("rate")]
    [InlineData("win")]
    public void The_back_key_does_nothing_while_another_screen_is_up(string screen)
    {
        // The objective case needs no branch in the switch below: leaving the briefing open
        // already puts that screen up.
        using var f = new HudFixture(5, closeBriefing: screen != "objective");
        switch (screen)
        {
            case "offer": f.CatchAndWaitForOffer(); break;
            case "pending": f.Hud.LevelFailed(3f); break;
            case "rate": f.Hud.rateUsPanel!.SetActive(true); break;
            case "win": f.Hud.ShowLevelWin(); break;
        }
        // Counted after the other screen is up, so an advert requested on the way there is not
        // blamed on the back key.
        int adverts = f.Ads.InterstitialRequests;

        f.Host.TapKey(Key.Escape);

        Assert.False(f.Hud.PauseScreen!.ActiveSelf);
        Assert.Equal(adverts, f.Ads.InterstitialRequests);
    }

    [Fact]
    public void A_deferred_mute_never_fires_after_the_pause_ended()
    {
        using var f = new HudFixture(5);
        (AudioSource background, _) = Sounds(f);
        PauseScreen pause = f.Hud.PauseScreen!.GetComponent<PauseScreen>()!;
        pause.soundsOffTime = 0.5f;

        f.Hud.OnPausePressed();
        f.Host.Step(30);
        pause.OnResumePressed();
        // If resuming left the deferred mute pending, this further second would outlast its
        // half-second delay and the mute would show.
        f.Host.RunSeconds(1);

        Assert.False(background.Mute);
    }

    [Fact]
    public void Home_from_the_pause_sets_the_clock_going_writes_the_leaving_event_and_loads_the_menu_after_two_seconds()
    {
        using var f = new HudFixture(5);
        f.Hud.OnPausePressed();
        PauseScreen pause = f.Hud.PauseScreen!.GetComponent<PauseScreen>()!;

        pause.OnHomePressed();

        Assert.Equal(1f, f.Host.World.Clock.TimeScale);
        Assert.Equal("UserLeft:Level5:Instruction:0", f.Events()[^1]);
        Assert.True(pause.waitBG!.ActiveSelf);
        // 1.9 s and then 2.1 s bracket the two-second wait: still the game scene at the first
        // check, the menu at the second.
        f.Host.RunSeconds(1.9);
        Assert.Equal(Constants.Scenes.gamePlay, f.Host.Scene.Name);
        f.Host.RunSeconds(0.2);
        Assert.Equal(Constants.Scenes.menu, f.Host.Scene.Name);
    }

    [Fact]
    public void Retry_from_the_pause_rebuilds_the_same_level_with_the_clock_going()
    {
        using var f = new HudFixture(5);
        f.Hud.OnPausePressed();
        f.Hud.PauseScreen!.GetComponent<PauseScreen>()!.OnRetryPressed();
        f.Host.Step(2);

        // Both checks matter: the level number must survive the rebuild, and a time scale left at
        // 0 would freeze the new level.
        Assert.Equal(5, LevelSpawner.currentLevel);
        Assert.Equal(1f, f.Host.World.Clock.TimeScale);
    }
}
