/*
 * Tests what the chicken's contacts do during a run of the mini game: an obstacle or the roller
 * ends it, and corn gives a shield for a while. The tests start a run through the fixture, move an
 * obstacle, the corn or the roller onto the chicken, and wait for the level's state to change.
 * Sounds serve as evidence, since the fixture returns the times at which a named sound was played,
 * so both their number and their timing can be checked.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Pogrend;

namespace Game.Tests.Pogrend;

public sealed class ContactTests
{
    // A parked obstacle of the chicken's wall, moved onto the chicken.
    private static Transform ObstacleOnChicken(MiniGameFixture game, int child = 5)
    {
        LevelObstacles o = game.Level.levelObstacles;
        // The obstacle is taken from the group on the wall the chicken is on, so changing its
        // height alone is enough to make them meet.
        Transform obstacle = (game.Level.player.atRightWall ? o.rightObstacles : o.leftObstacles).GetChild(child);
        obstacle.Position = obstacle.Position with { Y = game.ChickenPosition.Y };
        return obstacle;
    }

    private static void CollectCorn(MiniGameFixture game)
    {
        Corn corn = game.Level.corn;
        // PlaceCorn is given only a height, so the corn is then moved sideways onto the chicken.
        // The wait expects a count of exactly one, so this helper works once per game.
        corn.PlaceCorn(game.ChickenPosition.Y);
        corn.Transform.Position = corn.Transform.Position with { X = game.ChickenPosition.X };
        game.Host.RunUntil(() => game.Played("Collect").Count == 1, 0.1, "the corn collected");
    }

    [Fact]
    public void TouchingAnObstacleEndsTheRunWithADeathSquawk()
    {
        using var game = new MiniGameFixture();
        game.StartSlidingRun();

        ObstacleOnChicken(game);
        game.Host.RunUntil(() => game.Level.runEnded, 0.1, "the contact");

        // Either squawk may be played, so the two counts are added; the sum must be one.
        Assert.Equal(1, game.Played("Death0").Count + game.Played("Death1").Count);
        Assert.False(game.Level.player.GetComponent<BoxCollider>()!.Enabled);
        Assert.Empty(game.Played("Death(cylinder)"));
    }

    [Fact]
    public void TwoCausesInOneFrameEndTheRunOnce()
    {
        using var game = new MiniGameFixture();
        game.StartSlidingRun();
        // Taken before the end, to show later that no jump was counted after it.
        int landings = game.Level.jumpsLeft;

        ObstacleOnChicken(game);
        // The roller is level with the chicken at the same moment.
        game.Level.roller.Transform.Position = new Vector3(0f, game.ChickenPosition.Y - 0.2f, 0f);
        game.Host.RunUntil(() => game.Level.runEnded, 0.1, "the end");
        // Two seconds leave time for a second ending to show itself in the sounds or the popup.
        game.Host.RunSeconds(2);

        Assert.True(game.Popup<LevelCompletePopup>().GameObject.ActiveSelf);
        Assert.Equal(landings, game.Level.jumpsLeft);
        // One end: one squawk, one score popup (its first-best fanfare once).
        Assert.Equal(1, game.Played("Death0").Count + game.Played("Death1").Count + game.Played("Death(cylinder)").Count);
        Assert.Single(game.Played("Highscore"));
    }

    [Fact]
    public void TheCornShieldWarnsAtThreeAndAHalfSecondsAndEndsAtFive()
    {
        using var game = new MiniGameFixture();
        game.StartSlidingRun();
        global::Pogrend.Player player = game.Level.player;
        BoxCollider box = player.GetComponent<BoxCollider>()!;

        CollectCorn(game);
        double collected = game.Played("Collect")[0];
        Assert.True(player.bubble.ActiveSelf);
        // The shield works by disabling the chicken's collider, so this flag tells whether it is
        // still active.
        Assert.False(box.Enabled);

        // An obstacle touched during the shield does nothing.
        ObstacleOnChicken(game, 3);
        game.Host.RunSeconds(1);
        Assert.False(game.Level.runEnded);

        game.Host.RunUntil(() => !player.bubble.ActiveSelf, 3, "the bubble vanishing");
        // The bubble vanishes with the warning sound, but the collider stays off for another 1.5
        // seconds; the bubble is not a sign that the shield is over.
        Assert.Equal(3.5, game.World.Clock.UnscaledTime - collected, 3);
        Assert.Equal(collected + 3.5, game.Played("CollectableAlert").Single(), 3);
        Assert.False(box.Enabled);

        game.Host.RunUntil(() => box.Enabled, 2, "the shield ending");
        // The end may come up to one and a half frames of 1/60 s late, but not early.
        Assert.InRange(game.World.Clock.UnscaledTime - collected, 5.0 - 1e-6, 5.0 + 1.5 / 60.0);
    }

    [Fact]
    public void AnObstacleStillTouchingWhenTheShieldEndsKills()
    {
        using var game = new MiniGameFixture();
        game.StartSlidingRun();
        CollectCorn(game);
        BoxCollider box = game.Level.player.GetComponent<BoxCollider>()!;
        // This leaves about 0.2 s of the shield, so the obstacle is put in place while contact
        // still has no effect.
        game.Host.RunSeconds(4.8);

        Transform obstacle = ObstacleOnChicken(game, 4);
        game.Host.RunUntil(() => box.Enabled, 0.5, "the shield ending");
        // The chicken has moved on during the wait, so the obstacle is brought level with it again
        // to keep them touching.
        obstacle.Position = obstacle.Position with { Y = game.ChickenPosition.Y };
        game.Host.RunUntil(() => game.Level.runEnded, 0.1, "the contact at the shield's end");
    }

    [Fact]
    public void CornComesAtTheMarkersHeightsDoublingAcrossRuns()
    {
        using var game = new MiniGameFixture();
        game.StartRun();
        for (int jump = 0; jump < 4; jump++) game.Jump(90);
        game.Host.Step();

        Corn corn = game.Level.corn;
        Assert.True(corn.GameObject.ActiveSelf);
        // This is the height the next corn needs. It is kept across the restart, so the same four
        // jumps are too low for corn in the second run.
        Assert.Equal(50f, game.Level.cornHeight);

        game.Host.RunUntil(() => game.Level.runEnded, 30, "the roller");
        LevelCompletePopup popup = game.Popup<LevelCompletePopup>();
        game.Host.RunUntil(() => popup.buttonsEnabled, 3, "the score popup");
        // Hidden by hand so that corn left from the first run cannot be mistaken for new corn
        // below.
        corn.HideCorn();
        game.Tap("RestartButton");
        // Both conditions are needed before jumping: the buttons must respond and the camera must
        // follow again.
        game.Host.RunUntil(() => game.Screen.buttonsEnabled && game.Level.cameraFollow, 3, "the next run");
        for (int jump = 0; jump < 4; jump++) game.Jump(90);
        game.Host.Step();

        // The marker is as high as in the first run, below the doubled height.
        Assert.False(corn.GameObject.ActiveSelf);
        Assert.Equal(50f, game.Level.cornHeight);
    }
}
