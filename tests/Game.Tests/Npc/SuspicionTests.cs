/*
 * Covers the player's glimpse of the approaching villain: he freezes, then either walks to the
 * player or resumes his route. Walking sets up a villain passing a standing player, Entry waits
 * until he is in the check's range, and each test counts CheckSeconds and FreezeSeconds from that
 * time. The check's trigger is off while a suspicion is being handled, so its Enabled state tells
 * whether the check is ready again.
 */
using System.Numerics;
using Engine.Physics;
using Game.Npc;
using static Game.Tests.Npc.VillainFixture;

namespace Game.Tests.Npc;

public class SuspicionTests
{
    // The villain walks a route past the player; his own sight is shrunk so only the player's glimpse counts.
    private static VillainFixture Walking()
    {
        WayPoint[] route = [];
        var game = new VillainFixture((_, scene) => route = [Point(scene, new Vector3(12f, 0f, 0f))]);
        game.Sight.GetComponent<SphereCollider>()!.Radius = 0.3f;
        game.PlaceVillain(new Vector3(-12f, 0f, 0f));
        // Three metres beside the straight route along x, so the villain comes into range by
        // walking and passes without touching him.
        game.PlacePlayer(new Vector3(0f, 0f, 3f));
        game.Mover.Init(route, 0f, false, false, true, 100000);
        game.Host.Step();
        return game;
    }

    private static double Entry(VillainFixture game)
    {
        game.Host.RunUntil(() => game.Suspicion.enemyInRange, 20, "the villain in the check's range");
        return game.Time;
    }

    [Fact]
    public void SeenComingHeFreezesForFourSecondsAndThenWalksToWhereThePlayerStands()
    {
        using VillainFixture game = Walking();
        double entered = Entry(game);

        game.RunTo(entered + SeeAndDistractEnemy.CheckSeconds + Dt);
        Assert.Equal(0f, game.Agent.Speed);
        Assert.Equal((int)EnemyState.IDLE, game.State);
        // Speed and state are saved before the freeze overwrites them with 0 and IDLE; the return
        // to the route depends on these copies.
        Assert.Equal(1f, game.Suspicion.savedSpeed);
        Assert.Equal((int)EnemyState.Walk, game.Suspicion.savedAnimationState);
        Assert.False(game.Suspicion.GetComponent<SphereCollider>()!.Enabled);
        Assert.True(game.Suspicion.enemyInRange, "switching the trigger off must not count as the villain leaving");

        game.RunTo(entered + SeeAndDistractEnemy.CheckSeconds + SeeAndDistractEnemy.FreezeSeconds + Dt);
        Assert.True(game.Mover.isDistracted);
        Assert.Equal((int)EnemyState.Walk, game.State);
        Assert.True((game.Agent.Destination - game.Player.Transform.Position).Length() < 0.01f);

        game.Host.RunUntil(() => !game.Mover.isDistracted, 20, "the investigation's end");
        // The trigger comes back only when the investigation is over, so the walk towards the
        // player cannot set off a new freeze.
        Assert.True(game.Suspicion.GetComponent<SphereCollider>()!.Enabled);
    }

    [Fact]
    public void OutOfViewAtTheDecisionHeGoesOnWithHisFormerSpeedAndState()
    {
        using VillainFixture game = Walking();
        double entered = Entry(game);
        game.RunTo(entered + 1);

        // He stays hidden from here on, so he is out of view when the freeze ends and the decision
        // falls.
        AlertComponent.hidePlayer = true;
        game.RunTo(entered + SeeAndDistractEnemy.CheckSeconds + SeeAndDistractEnemy.FreezeSeconds + Dt);

        Assert.False(game.Mover.isDistracted);
        Assert.Equal(1f, game.Agent.Speed);
        Assert.Equal((int)EnemyState.Walk, game.State);
        Assert.True(game.Suspicion.GetComponent<SphereCollider>()!.Enabled);
    }

    [Fact]
    public void AVillainAlreadyChasingIsNeverFrozen()
    {
        using VillainFixture game = Walking();
        // Set before he comes into range, so the check meets a villain who is already chasing.
        game.Villain.isAlert = true;
        double entered = Entry(game);

        game.RunTo(entered + 2);

        Assert.Equal(1f, game.Agent.Speed);
        // A freeze would have switched this trigger off, so it also shows that none was begun.
        Assert.True(game.Suspicion.GetComponent<SphereCollider>()!.Enabled);
    }
}
