/*
 * Follows the level briefing through typing, closing and reopening, and checks what it hides and
 * gives back. ShowObjective is a toggle: it closes an open popup and opens a closed one, so the
 * number of earlier calls decides what the next one does. HudFixture already makes one such call
 * unless closeBriefing is false, which is how a test chooses its starting state. While the popup
 * is up, the HUD items are hidden and the player's speed is zero.
 */
using Game.Core;
using Game.Interface;
using Game.Npc;

namespace Game.Tests.Interface;

public class ObjectivePopupTests
{
    [Fact]
    public void The_briefing_types_a_character_every_0_08_second_and_the_popup_closes_2_seconds_after()
    {
        using var f = new HudFixture(3, closeBriefing: false);
        ShowLevelObjective popup = f.Objective;
        // Descriptions are indexed from zero, so level 3 reads entry 2. The length check guards
        // the timings below, which are worked out for 81 characters.
        string briefing = LevelDescriptions.descriptions[2];
        Assert.Equal(81, briefing.Length);
        Assert.True(popup.ObjPopUp!.ActiveSelf);
        Assert.False(f.Hud.HUDITems!.ActiveSelf || f.Hud.joyStick!.ActiveSelf);
        Assert.Equal(0f, f.Player.myController3D!.movementSpeed);
        Assert.False(f.Host.World.FindObjectOfType<LevelData>(includeInactive: true)!.GameObject.ActiveSelf);
        // The popup opened in the start step of the first frame, at this frame's time.
        double opened = f.Now;

        var appeared = new List<double>();
        // The ten second cap ends the loop if the popup never closes. One entry is kept per frame
        // that adds text, so two characters landing in one frame would leave fewer than 81.
        while (popup.ObjPopUp.ActiveSelf && f.Now - opened < 10)
        {
            int before = popup.ObjText!.Value.Length;
            f.Host.Step();
            if (popup.ObjText.Value.Length > before) appeared.Add(f.Now - opened);
        }

        Assert.Equal(81, appeared.Count);
        // Character k is due at 0.08 × (k + 1) and may show up to one frame late: the first
        // between 0.08 and about 0.097 seconds. The 1e-6 allows for rounding.
        for (int k = 0; k < 81; k++) Assert.InRange(appeared[k] - 0.08 * (k + 1), -1e-6, 1.0 / 60 + 1e-6);
        // 8.56 is 81 characters at 0.08 (6.48), one further interval of 0.08, and the 2 second
        // pause; two frames of lateness are allowed.
        Assert.InRange(f.Now - opened, 8.56 - 1e-6, 8.56 + 2.0 / 60);
        Assert.Equal(briefing, popup.ObjText!.Value);
        Assert.True(f.Hud.HUDITems.ActiveSelf && f.Hud.ShowObjectivebtn!.ActiveSelf);
        Assert.True(f.Player.myController3D.movementSpeed > 0f);
        Assert.True(f.Host.World.FindObjectOfType<LevelData>()!.GameObject.ActiveSelf);
    }

    [Fact]
    public void After_closing_the_villains_timer_restarts_and_the_joystick_blinks_once_a_frame_four_times()
    {
        using var f = new HudFixture(3, closeBriefing: false);
        WayPointMovement mover = f.Hud.scaryChild!.GetComponent<WayPointMovement>()!;
        // The encounter is stopped first, so a pending StartEncounter afterwards can only have
        // been set up again later, while the popup ran and closed.
        mover.StopEncounterCode();
        f.Host.RunUntil(() => !f.Objective.ObjPopUp!.ActiveSelf, 10);
        Assert.True(mover.IsInvoking(nameof(WayPointMovement.StartEncounter)));
        Assert.Equal(Constants.enemyEncounterTime, mover.enemyEncounterTime);

        var states = new List<bool>();
        // Each state is read before stepping, so the first entry is the closing frame itself. Four
        // changes give off, on, off, on, and the last two entries show that it then stays on.
        for (int i = 0; i < 6; i++)
        {
            states.Add(f.Hud.joyStick!.ActiveSelf);
            f.Host.Step();
        }

        // The first change comes at the end of the closing frame itself.
        Assert.Equal([false, true, false, true, true, true], states);
        Assert.Equal(4, f.Objective.blinkCount);
    }

    [Fact]
    public void Tapping_while_typing_closes_at_once_with_the_whole_text_and_no_tap_button_follows()
    {
        using var f = new HudFixture(3, closeBriefing: false);
        // One second types about 12 of the 81 characters, so the whole text seen later must come
        // from the early close.
        f.Host.RunSeconds(1);
        ShowLevelObjective popup = f.Objective;

        popup.ShowObjective();

        Assert.False(popup.ObjPopUp!.ActiveSelf);
        Assert.Equal(LevelDescriptions.descriptions[2], popup.ObjText!.Value);
        // Without a name, IsInvoking asks about every pending call: neither typing nor the timed
        // close may be left to fire.
        Assert.False(popup.IsInvoking());
        f.Host.RunSeconds(5);
        Assert.False(popup.tapAnyWheretoPlayBtn!.ActiveSelf);
        Assert.True(f.Hud.HUDITems!.ActiveSelf);
    }

    [Fact]
    public void Closing_in_the_first_moment_still_keeps_the_whole_briefing_for_reopening()
    {
        // The fixture closes the popup right after the first frame, before the first character is
        // due at 0.08 seconds. The call below is therefore the second one and reopens it.
        using var f = new HudFixture(3, closeBriefing: true);
        ShowLevelObjective popup = f.Objective;

        popup.ShowObjective();

        Assert.True(popup.ObjPopUp!.ActiveSelf);
        Assert.Equal(LevelDescriptions.descriptions[2], popup.ObjText!.Value);
    }

    [Fact]
    public void Reopening_shows_the_text_and_the_tap_button_a_second_later_and_a_second_close_does_not_blink()
    {
        using var f = new HudFixture(5);
        ShowLevelObjective popup = f.Objective;
        // The fixture's own close has already used up the four blinks.
        Assert.Equal(4, popup.blinkCount);
        float speed = f.Player.myController3D!.movementSpeed;

        popup.ShowObjective();
        Assert.True(popup.ObjPopUp!.ActiveSelf);
        Assert.Equal(0f, f.Player.myController3D.movementSpeed);
        Assert.False(f.Hud.HUDITems!.ActiveSelf);
        // 0.9 and then 1.1 seconds in total bracket the one second wait for the tap button.
        f.Host.RunSeconds(0.9);
        Assert.False(popup.tapAnyWheretoPlayBtn!.ActiveSelf);
        f.Host.RunSeconds(0.2);
        Assert.True(popup.tapAnyWheretoPlayBtn.ActiveSelf);

        popup.ShowObjective();
        var states = new List<bool>();
        for (int i = 0; i < 4; i++)
        {
            f.Host.Step();
            states.Add(f.Hud.joyStick!.ActiveSelf);
        }
        // A new blink would show as at least one false among these frames.
        Assert.All(states, Assert.True);
        Assert.Equal(speed, f.Player.myController3D.movementSpeed);
    }

    [Fact]
    public void A_catch_while_the_briefing_is_up_keeps_the_controls_away_when_it_closes()
    {
        using var f = new HudFixture(3, closeBriefing: false);
        f.Host.RunSeconds(1);
        // The catch lands during typing, well before the timed close. That close would normally
        // hand back speed and HUD items, which must not happen once the level has failed.
        f.Hud.LevelFailed(3f);

        f.Host.RunUntil(() => !f.Objective.ObjPopUp!.ActiveSelf, 10);

        Assert.Equal(0f, f.Player.myController3D!.movementSpeed);
        Assert.False(f.Hud.HUDITems!.ActiveSelf || f.Hud.ShowObjectivebtn!.ActiveSelf);
    }
}
