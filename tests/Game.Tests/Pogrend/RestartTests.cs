/*
 * Checks what must not carry over from one state of a run to the next: a shield or corn past a
 * restart, a second death sound after the first, a new pause after the back key closed one. Each
 * test begins with StartSlidingRun and then moves objects onto or near the chicken instead of
 * waiting for the level to bring them. Sounds are judged through Played, which covers the time
 * since the fixture was made.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Physics;
using Pogrend;

namespace Game.Tests.Pogrend;

public sealed class RestartTests
{
    /// <summary>
    /// Puts an obstacle at the chicken's height. Only Y changes, so the obstacle must come from the
    /// wall the chicken clings to; one from the other side would miss it.
    /// </summary>
    private static void ObstacleOnChicken(MiniGameFixture game)
    {
        LevelObstacles o = game.Level.levelObstacles;
        Transform obstacle = (game.Level.player.atRightWall ? o.rightObstacles : o.leftObstacles).GetChild(5);
        obstacle.Position = obstacle.Position with { Y = game.ChickenPosition.Y };
    }

    [Fact]
    public void A_shield_and_its_warning_end_with_the_run_a_restart_replaces()
    {
        using var game = new MiniGameFixture();
        game.StartSlidingRun();
        // The global:: prefix is needed because a bare Pogrend inside this namespace means
        // Game.Tests.Pogrend.
        global::Pogrend.Player player = game.Level.player;
        Corn corn = game.Level.corn;
        corn.PlaceCorn(game.ChickenPosition.Y);
        // PlaceCorn is given a height only, so X is set by hand to have the corn collected without
        // a jump.
        corn.Transform.Position = corn.Transform.Position with { X = game.ChickenPosition.X };
        game.Host.RunUntil(() => game.Played("Collect").Count == 1, 0.1, "the corn collected");

        game.Host.RunSeconds(1);
        game.Level.RestartLevel();
        // Five seconds of the new run give a timer left from the old shield the chance to sound
        // its alert.
        game.Host.RunSeconds(5);

        Assert.False(player.bubble.ActiveSelf);
        Assert.Empty(game.Played("CollectableAlert"));
        Assert.True(player.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void Corn_left_uncollected_does_not_come_back_at_the_restart()
    {
        using var game = new MiniGameFixture();
        game.StartSlidingRun();
        // Thirty units up is out of reach, since a full jump climbs six.
        game.Level.corn.PlaceCorn(game.ChickenPosition.Y + 30f);

        game.Level.RestartLevel();
        game.Host.RunSeconds(3);

        Assert.False(game.Level.corn.GameObject.ActiveSelf);
        Assert.Empty(game.Played("Collect"));
    }

    [Fact]
    public void A_chicken_the_roller_killed_does_not_squawk_again_falling_onto_an_obstacle()
    {
        using var game = new MiniGameFixture();
        game.StartSlidingRun();
        // Just below the chicken, so the roller kills it within the 0.1 s allowed next.
        game.Level.roller.Transform.Position = new Vector3(0f, game.ChickenPosition.Y - 0.2f, 0f);
        game.Host.RunUntil(() => game.Level.runEnded, 0.1, "the roller reaching the chicken");

        ObstacleOnChicken(game);
        game.Host.RunSeconds(0.5);

        Assert.Single(game.Played("Death(cylinder)"));
        Assert.Empty(game.Played("Death0").Concat(game.Played("Death1")));
    }

    [Fact]
    public void Escape_presses_the_pause_button_during_a_run()
    {
        using var game = new MiniGameFixture();
        game.StartSlidingRun();

        game.Host.TapKey(Key.Escape);
        PausePopup pause = game.Popup<PausePopup>();
        game.WaitUntilOpen(pause);

        Assert.True(pause.GameObject.ActiveSelf);
        Assert.Equal(0f, game.World.Clock.TimeScale);

        // Escape again is the back key on the pause: it closes, the run goes on, and it does not pause anew.
        game.Host.TapKey(Key.Escape);
        game.Host.RunUntil(() => !pause.GameObject.ActiveSelf, 2, "the pause closing");
        // The extra second would reveal a pause reopened by the same key press.
        game.Host.RunSeconds(1);
        Assert.False(pause.GameObject.ActiveSelf);
        Assert.Equal(1f, game.World.Clock.TimeScale);
    }
}
