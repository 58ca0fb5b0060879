/*
 * Measures when and for whom the winning components end a level. A test builds a zone or an ending
 * object in a LevelScene, sets it off by an entry or by switching it on, and then calls
 * SecondsToWin, which runs the game on and returns the elapsed time, or null if no win came in the
 * time searched. Wins that come at once are read from Hud.isLevelWon instead. Since SecondsToWin
 * moves the clock, its place among the other calls matters.
 */
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Levels;

namespace Game.Tests.Levels;

public class WinTriggerTests
{
    /// <summary>
    /// Attribute arguments can name a case but cannot add a component, so the test below maps these
    /// values to component types.
    /// </summary>
    public enum Trigger { End, LevelEnd, BlanketTrigger, CheckPoint }

    // Entering at frame time t, the win lands on the first frame at or after t + delay; the
    // entering frame itself is counted from, so the measured time is the delay to within a frame.
    [Theory]
    [InlineData(Trigger.End, Constants.Tags.player, 2.0)]
    [InlineData(Trigger.End, Constants.Tags.enemy, null)]
    [InlineData(Trigger.LevelEnd, Constants.Tags.enemy, 15.0)]
    [InlineData(Trigger.LevelEnd, Constants.Tags.player, null)]
    [InlineData(Trigger.BlanketTrigger, Constants.Tags.enemy, 5.0)]
    [InlineData(Trigger.BlanketTrigger, Constants.Tags.player, null)]
    [InlineData(Trigger.CheckPoint, Constants.Tags.player, 0.0)]
    [InlineData(Trigger.CheckPoint, Constants.Tags.playerCam, null)]
    public void A_volume_wins_after_its_delay_only_for_its_tag(Trigger trigger, string tag, double? delay)
    {
        GameObject mover = null!;
        using var s = new LevelScene(scene =>
        {
            GameObject zone = scene.Zone();
            // The cast on the first arm gives the switch a common type, as the arms return
            // different components. CheckPoint is handled by the last arm, and so would be a new
            // enum value without an arm of its own.
            _ = trigger switch
            {
                Trigger.End => (Component)zone.AddComponent<End>(),
                Trigger.LevelEnd => zone.AddComponent<LevelEnd>(),
                Trigger.BlanketTrigger => zone.AddComponent<BlanketTrigger>(),
                _ => zone.AddComponent<CheckPoint>(),
            };
            mover = scene.Mover("Visitor", tag);
        });

        s.Enter(mover);
        double? won = s.SecondsToWin();

        // A null delay means the tag must not win at all. Otherwise one frame of lateness is
        // allowed: a delay of 2.0 accepts 1.999 up to 2.001 plus LevelScene.Step.
        if (delay is null) Assert.Null(won);
        else Assert.InRange(won!.Value, delay.Value - 0.001, delay.Value + LevelScene.Step + 0.001);
    }

    [Fact]
    public void End_switches_its_effects_off_at_once_and_still_wins_when_its_own_object_is_switched_off()
    {
        GameObject player = null!, effects = null!, zone = null!;
        using var s = new LevelScene(scene =>
        {
            effects = scene.Object("Effects");
            zone = scene.Zone();
            zone.AddComponent<End>().relatedEffects = effects;
            player = scene.Mover("Player", Constants.Tags.player);
        });

        s.Enter(player);
        Assert.False(effects.ActiveSelf);
        // Switched off straight after the entry, while the two-second wait is still running. The
        // win must come all the same, unlike with Finish and Gravity, whose waits end with their
        // object.
        zone.SetActive(false);

        Assert.InRange(s.SecondsToWin()!.Value, 1.98, 2.03);
    }

    /// <summary>
    /// All three rows use the enemy tag, so the third row shows that the tag is not enough:
    /// "Villain" does not win where "Neighbor" does. The second row has the right name, but reached
    /// is hidden.
    /// </summary>
    [Theory]
    [InlineData(true, "Neighbor", true)]
    [InlineData(false, "Neighbor", false)]
    [InlineData(true, "Villain", false)]
    public void Finish_waits_ten_seconds_for_the_villain_by_name_once_the_prank_is_set(bool reachedShown, string name, bool wins)
    {
        GameObject villain = null!, reached = null!;
        using var s = new LevelScene(scene =>
        {
            reached = scene.Object("Reached", reachedShown);
            scene.Zone().AddComponent<Finish>().reached = reached;
            villain = scene.Mover(name, Constants.Tags.enemy);
        });

        s.Enter(villain);
        // Twelve seconds is longer than the ten-second wait, so null means that no win was on its
        // way.
        double? won = s.SecondsToWin(12);

        if (wins) Assert.InRange(won!.Value, 9.99, 10.03);
        else Assert.Null(won);
    }

    /// <summary>
    /// Whether reached is shown is judged at the moment of entry. An entry that comes too early
    /// starts no wait, and showing the object afterwards does not make up for it.
    /// </summary>
    [Fact]
    public void Finish_entered_before_the_prank_wins_only_from_a_later_entry()
    {
        GameObject villain = null!, reached = null!;
        using var s = new LevelScene(scene =>
        {
            reached = scene.Object("Reached", false);
            scene.Zone().AddComponent<Finish>().reached = reached;
            villain = scene.Mover(Finish.VillainName);
        });

        s.Enter(villain);
        // He has to go out first, because only a new entry can start the wait.
        s.Leave(villain);
        // This also lets 11 seconds pass. A ten-second wait begun by the first entry would have
        // ended in a win by now, so the win measured below belongs to the second entry.
        Assert.Null(s.SecondsToWin(11));
        reached.SetActive(true);
        s.Enter(villain);
        Assert.InRange(s.SecondsToWin(11)!.Value, 9.99, 10.03);
    }

    [Theory]
    [InlineData(typeof(Finish))]
    [InlineData(typeof(Gravity))]
    public void The_waits_of_Finish_and_Gravity_end_with_their_object(Type type)
    {
        GameObject villain = null!, zone = null!;
        using var s = new LevelScene(scene =>
        {
            // The same shown object serves as reached or as cat, so both components have what they
            // need to start their wait. Without it there would be no win anyway and the test would
            // show nothing.
            GameObject shown = scene.Object("Shown");
            zone = scene.Zone();
            if (type == typeof(Finish)) zone.AddComponent<Finish>().reached = shown;
            else zone.AddComponent<Gravity>().cat = shown;
            villain = scene.Mover(Finish.VillainName);
        });

        s.Enter(villain);
        // One second lies inside both waits, three seconds for Gravity and ten for Finish, so the
        // zone goes off while the wait is running.
        s.Host.RunSeconds(1);
        zone.SetActive(false);

        Assert.Null(s.SecondsToWin(12));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Gravity_drops_the_chandelier_at_once_and_wins_three_seconds_later_only_with_the_cat_there(bool catShown, bool drops)
    {
        GameObject villain = null!, point = null!;
        Rigidbody chandelier = null!;
        using var s = new LevelScene(scene =>
        {
            GameObject lamp = scene.Object("Chandelier");
            // Gravity is given no reference to the lamp; it is found by this tag.
            lamp.Tag = Constants.Tags.chandler;
            chandelier = lamp.AddComponent<Rigidbody>();
            // Off at the start, so that the drop shows as a change to true.
            chandelier.UseGravity = false;
            point = scene.Object("Point");
            Gravity gravity = scene.Zone().AddComponent<Gravity>();
            (gravity.cat, gravity.point) = (scene.Object("Cat", catShown), point);
            villain = scene.Mover(Finish.VillainName);
        });

        s.Enter(villain);

        Assert.Equal(drops, chandelier.UseGravity);
        // The point disappears together with the drop and stays when there is no cat.
        Assert.Equal(!drops, point.ActiveSelf);
        double? won = s.SecondsToWin(5);
        if (drops) Assert.InRange(won!.Value, 2.99, 3.03);
        else Assert.Null(won);
    }

    [Fact]
    public void LevelWin_wins_five_seconds_after_it_is_switched_on()
    {
        GameObject ending = null!;
        using var s = new LevelScene(scene =>
        {
            // Hidden while the scene loads, so the five seconds count from SetActive and not from
            // the load.
            ending = scene.Object("Ending", false);
            ending.AddComponent<LevelWin>();
        });

        ending.SetActive(true);

        Assert.InRange(s.SecondsToWin()!.Value, 4.99, 5.03);
    }

    /// <summary>
    /// None leaves the field null, Shown gives an active burger and Taken an inactive one. Only the
    /// inactive one counts as taken, so a missing burger must not win.
    /// </summary>
    public enum Burger { None, Shown, Taken }

    [Theory]
    [InlineData(Burger.None, false)]
    [InlineData(Burger.Shown, false)]
    [InlineData(Burger.Taken, true)]
    public void CheckPlayer_wins_when_the_camera_comes_after_the_burger_was_taken(Burger burger, bool wins)
    {
        GameObject cam = null!;
        CheckPlayer check = null!;
        using var s = new LevelScene(scene =>
        {
            check = scene.Zone().AddComponent<CheckPlayer>();
            if (burger != Burger.None) check.burger = scene.Object("Burger", burger == Burger.Shown);
            cam = scene.Mover("PlayerCam", Constants.Tags.playerCam);
        });
        // Set to false by hand, so that the true read after the entry comes from the entry itself.
        check.IsPlayer = false;

        s.Enter(cam);
        Assert.True(check.IsPlayer);
        Assert.Equal(wins, s.Hud.isLevelWon);
        s.Leave(cam);
        Assert.False(check.IsPlayer);
    }

    [Fact]
    public void CheckPoint_wins_at_once_shows_the_flash_camera_a_second_later_and_closes()
    {
        GameObject player = null!, flashCam = null!, zone = null!;
        using var s = new LevelScene(scene =>
        {
            flashCam = scene.Object("FlashCam", false);
            zone = scene.Zone();
            zone.AddComponent<CheckPoint>().flashCam = flashCam;
            player = scene.Mover("Player", Constants.Tags.player);
        });

        s.Enter(player);
        Assert.True(s.Hud.isLevelWon);
        Assert.False(flashCam.ActiveSelf);
        // Only the collider is closed; the zone's object is not what is checked. The flash camera
        // is still to come a second later.
        Assert.False(zone.GetComponent<BoxCollider>()!.Enabled);
        // 0.97 and then 0.05 more seconds make 1.02, so the two checks lie on either side of the
        // one-second mark.
        s.Host.RunSeconds(0.97);
        Assert.False(flashCam.ActiveSelf);
        s.Host.RunSeconds(0.05);
        Assert.True(flashCam.ActiveSelf);
    }

    [Fact]
    public void BlanketTrigger_raises_its_event_when_the_villain_arrives()
    {
        int raised = 0;
        void Count() => raised++;
        GameObject villain = null!;
        using var s = new LevelScene(scene =>
        {
            scene.Zone().AddComponent<BlanketTrigger>();
            villain = scene.Mover("Villain", Constants.Tags.enemy);
        });
        // The event is static and outlives the scene. The handler is therefore removed in the
        // finally block, even when an assertion fails, or it would go on being called in later
        // tests.
        BlanketTrigger.OnReachedAtRoom += Count;
        try
        {
            s.Enter(villain);
            Assert.Equal(1, raised);
            // The event comes with the arrival itself, while the win follows only after the
            // five-second delay.
            Assert.False(s.Hud.isLevelWon);
        }
        finally
        {
            BlanketTrigger.OnReachedAtRoom -= Count;
        }
    }

    [Fact]
    public void LevelEndingSituation_shows_the_spinner_after_1_6_seconds()
    {
        GameObject spinner = null!;
        using var s = new LevelScene(scene =>
        {
            spinner = scene.Object("Spinner", false);
            scene.Object("Ending").AddComponent<LevelEndingSituation>().spinner = spinner;
        });

        // 1.55 and then 0.06 more seconds make 1.61, one check on each side of 1.6. The object is
        // active from the start, so the time counts from the load.
        s.Host.RunSeconds(1.55);
        Assert.False(spinner.ActiveSelf);
        s.Host.RunSeconds(0.06);
        Assert.True(spinner.ActiveSelf);
    }
}
