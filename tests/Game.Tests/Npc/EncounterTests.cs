/*
 * Checks the timer that sends the villain to where the player stands, and the latch that allows
 * one such walk until it is cleared. Encounter builds the scene and each test arms the timer
 * through Init, whose last argument is the delay in seconds. Walks are counted by the warning
 * logged as one begins, while OnMoveStart counts the patrol's own steps.
 */
using System.Numerics;
using Game.Npc;
using Game.Tests.Core;
using static Game.Tests.Npc.VillainFixture;

namespace Game.Tests.Npc;

public class EncounterTests
{
    private static readonly Vector3 PlayerSpot = new(0f, 0f, 6f);

    // The player hides, so neither sight ray interferes with the walk toward him.
    private static (VillainFixture game, WayPoint[] route) Encounter()
    {
        WayPoint[] route = [];
        var game = new VillainFixture((_, scene) => route = [Point(scene, new Vector3(-8f, 0f, -8f)), Point(scene, new Vector3(8f, 0f, -8f))]);
        AlertComponent.hidePlayer = true;
        game.PlaceVillain(new Vector3(0f, 0f, -2f));
        game.PlacePlayer(PlayerSpot);
        game.Host.Step();
        return (game, route);
    }

    /// <summary>
    /// The host keeps its warnings for the whole run, so this is a running total: 2 means a second
    /// walk, not two at once.
    /// </summary>
    private static int Warnings(VillainFixture game) => game.Host.Warnings().Count(w => w == WayPointMovement.EncounterWarning);

    [Fact]
    public void TheTimerSendsHimToWhereThePlayerStoodThenHeIdlesAndPatrolsAgainAndTheTimerRearms()
    {
        (VillainFixture game, WayPoint[] route) = Encounter();
        using var _ = game;
        double start = game.Time;
        game.Mover.Init(route, 100f, true, false, true, 10);

        game.RunTo(start + 10 - Dt);
        Assert.Equal(0, Warnings(game));
        game.RunTo(start + 10);
        Assert.Equal(1, Warnings(game));
        Assert.Equal(game.Player.Transform.Position, game.Agent.Destination);
        Assert.True((game.Agent.Destination - PlayerSpot).Length() < 0.05f);
        Assert.Equal((int)EnemyState.Walk, game.State);
        Assert.Equal(1f, game.Agent.Speed);
        Assert.True(game.Mover.isDistracted && game.Mover.encounterStarted);
        Assert.All(route, p => Assert.False(p.Box!.Enabled));
        // Moved only after the walk has begun. Arriving near PlayerSpot then proves that the
        // destination was taken once and doesn't follow him.
        game.PlacePlayer(new Vector3(12f, 0f, 12f));

        game.Host.RunUntil(() => !game.Mover.isDistracted, 20, "the arrival watch");
        double arrived = game.Time;
        double sinceWalk = arrived - (start + 10);
        // Arrival is polled every 0.5 s, so the elapsed time must be close to a multiple of that.
        // For example 7.51 / 0.5 = 15.02 is 0.02 off and passes, while 7.3 / 0.5 = 14.6 is 0.4 off
        // and fails.
        Assert.True(Math.Abs(sinceWalk / 0.5 - Math.Round(sinceWalk / 0.5)) < 0.05, $"arrival seen {sinceWalk} s after the walk began");
        Assert.True((game.Villain.Transform.Position - PlayerSpot).Length() < 1.1f);
        Assert.Equal(0f, game.Agent.Speed);
        Assert.Equal((int)EnemyState.IDLE, game.State);
        Assert.False(game.Mover.encounterStarted);

        int walks = 0;
        game.Mover.OnMoveStart += () => walks++;
        game.RunTo(arrived + 5 - Dt);
        Assert.Equal(0, walks);
        game.RunTo(arrived + 5);
        Assert.Equal(1, walks);
        game.RunTo(arrived + 10 - Dt);
        Assert.Equal(1, Warnings(game));
        // The new 10 s delay counts from the arrival, not from the start of the previous walk.
        game.RunTo(arrived + 10);
        Assert.Equal(2, Warnings(game));
    }

    [Fact]
    public void OnceTheWalkHasRunARearmedTimerDoesNothingUntilTheLatchIsCleared()
    {
        (VillainFixture game, WayPoint[] route) = Encounter();
        using var _ = game;
        game.Mover.Init(route, 100f, true, false, true, 2);
        game.Host.RunUntil(() => Warnings(game) == 1, 5);

        game.Mover.StopEncounterCode();
        game.Mover.SetEnemyEncounterTime(5);
        // 20 s is four times the new delay, so the silence comes from the latch and not from a
        // timer still running.
        game.Host.RunSeconds(20);
        Assert.Equal(1, Warnings(game));
        Assert.Equal(5, Game.Core.Constants.enemyEncounterTime);

        double reset = game.Time;
        // Clearing the latch also starts the timer afresh: the second walk comes 5 s after this
        // call, though the delay was set 20 s earlier.
        game.Mover.ResetEncounterValue();
        game.Host.RunUntil(() => Warnings(game) == 2, 10);
        Assert.Equal(5, game.Time - reset, 0.03);
    }

    [Fact]
    public void TwoInitsArmTwoTimersButOnlyOneWalkFollows()
    {
        (VillainFixture game, WayPoint[] route) = Encounter();
        using var _ = game;

        game.Mover.Init(route, 100f, true, false, true, 3);
        game.Host.RunSeconds(1);
        game.Mover.Init(route, 100f, true, false, false, 3);
        // The timers fall due at 3 s and at 1 + 3 = 4 s, and the run ends at 5 s, after both. The
        // first walk sets the latch, which silences the second timer.
        game.Host.RunSeconds(4);

        Assert.Equal(1, Warnings(game));
    }

    /// <summary>
    /// The patrol is due after 1 s and the encounter after 2 s, both within the 3 s run.
    /// Deactivating him stops only the patrol; StopEncounterCode stops both.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void TheTimerOutlivesADeactivatedVillainWhileHisPatrolStepsDieWithHim(bool deactivate, bool stopCode, bool timerRuns)
    {
        (VillainFixture game, WayPoint[] route) = Encounter();
        using var _ = game;
        int walks = 0;
        game.Mover.OnMoveStart += () => walks++;
        game.Mover.Init(route, 1f, true, false, true, 2);

        if (deactivate) game.Villain.GameObject.SetActive(false);
        if (stopCode) game.Mover.StopEncounterCode();
        game.Host.RunSeconds(3);

        Assert.Equal(0, walks);
        Assert.Equal(timerRuns ? 1 : 0, Warnings(game));
    }
}
