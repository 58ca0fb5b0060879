/*
 * Plays the villain's chase from the alert to its end: he screams for a second, runs, and then
 * either catches his target or loses it and goes back to his patrol. VillainFixture supplies the
 * villain, his mover and agent, the player and the HUD. Tests place the figures, raise the alert
 * and use RunTo with absolute game times, often one frame before and one after a deadline. Level
 * number and win or stun flags are set before the alert, since the catch depends on them.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Game.Core;
using Game.Npc;
using Game.Player;
using static Game.Tests.Npc.VillainFixture;
using Game.Interface;

namespace Game.Tests.Npc;

public class ChaseTests
{
    [Fact]
    public void TheAlertStopsThePatrolForAOneSecondScreamThenHeRunsAtTheCycleSpeed()
    {
        using var game = new VillainFixture();
        game.PlacePlayer(new Vector3(8f, 0f, 8f));
        // The model is turned by 40 degrees so that its return to no rotation can be checked.
        game.States.Obj!.Transform.LocalRotation = Engine.Maths.Quaternions.Euler(0f, 40f, 0f);
        // The frame lets the new positions take effect. The start time is read after it, so that
        // all deadlines count from the alert.
        game.Host.Step();
        double start = game.Time;

        game.Alert.Alert(game.Player.GameObject);

        Assert.False(game.Mover.Enabled);
        Assert.Equal((int)EnemyState.Scream, game.State);
        Assert.Equal(0f, game.Agent.Speed);
        game.RunTo(start + 0.2 + Dt);
        // The player stands at (8, 0, 8), which is 45 degrees of yaw seen from the origin.
        Assert.Equal(45f, game.Villain.Transform.EulerAngles.Y, 1f);
        Assert.True(Engine.Maths.Quaternions.Angle(game.States.Obj.Transform.LocalRotation, System.Numerics.Quaternion.Identity) < 0.5f);
        // One frame before the end of the scream and one frame after it; together they pin the
        // change to Run to within two frames.
        game.RunTo(start + NeighbourController.ScreamSeconds - Dt);
        Assert.Equal((int)EnemyState.Scream, game.State);
        game.RunTo(start + NeighbourController.ScreamSeconds + Dt);
        Assert.Equal((int)EnemyState.Run, game.State);
        Assert.Equal(NeighbourController.RunSpeed, game.Agent.Speed);
    }

    /// <summary>
    /// Level 3 leads to Kick and level 5 to Attack. Being won or stunned does not change the move,
    /// it only prevents the failure.
    /// </summary>
    public static TheoryData<int, bool, bool, int, int> Catches() => new()
    {
        // level, won, stunned, state at the catch, failures
        { 3, false, false, (int)EnemyState.Kick, 1 },
        { 5, false, false, (int)EnemyState.Attack, 1 },
        { 5, true, false, (int)EnemyState.Attack, 0 },
        { 3, false, true, (int)EnemyState.Kick, 0 },
    };

    [Theory]
    [MemberData(nameof(Catches))]
    public void APlayerWithinReachIsCaughtAtTheFirstCycleAndTheLevelFailsUnlessWonOrStunned(int level, bool won, bool stunned, int state, int failures)
    {
        using var game = new VillainFixture();
        Constants.levelNumber = level;
        game.Hud.isLevelWon = won;
        game.Villain.stunned = stunned;
        // At 1.2 units the player is within reach from the start, so the catch comes with the
        // first check after the scream and no running is needed.
        game.PlacePlayer(new Vector3(0f, 0f, 1.2f));
        game.Host.Step();
        double start = game.Time;

        game.Villain.Alert(game.Player.GameObject);
        game.RunTo(start + NeighbourController.ScreamSeconds + Dt);

        Assert.Equal(state, game.State);
        Assert.False(game.Villain.isAlert);
        // The walking speed goes to zero in all rows, even where the level does not fail.
        Assert.Equal(0f, game.Player.myController3D!.movementSpeed);
        Assert.Equal(failures == 1 ? HudOutcome.FailPending : HudOutcome.Playing, game.Hud.Outcome);
        // Only a failure switches off the agent and the player's controller. After a won or
        // stunned catch both stay on.
        Assert.Equal(failures == 0, game.Agent.Enabled);
        Assert.Equal(failures == 0, game.Player.GetComponent<Controller3DExample>()!.isActive);
        // A catch must not schedule the return to the patrol; that belongs to giving up.
        Assert.False(game.Mover.IsInvoking(nameof(WayPointMovement.StartEncounter)));
        game.RunTo(start + NeighbourController.ScreamSeconds + NeighbourController.HitOverlaySeconds - Dt);
        Assert.False(game.Hud.hitOverlay!.ActiveSelf);
        game.RunTo(start + NeighbourController.ScreamSeconds + NeighbourController.HitOverlaySeconds + Dt);
        Assert.Equal(failures == 1, game.Hud.hitOverlay!.ActiveSelf);
        // Three more seconds are enough for a pending failure to become the open offer.
        game.Host.RunSeconds(3);
        Assert.Equal(failures == 1 ? HudOutcome.OfferOpen : HudOutcome.Playing, game.Hud.Outcome);
    }

    [Fact]
    public void APlayerWhoSlipsBehindAWallIsLostAtTheLastSightingAndThePatrolResumesFourSecondsLater()
    {
        WayPoint[] route = [];
        using var game = new VillainFixture((_, scene) =>
        {
            Wall(scene, -10f, 4f, 2f, 4.4f);
            route = [Point(scene, new Vector3(-12f, 0f, -10f))];
        });
        GameObject camera = game.Host.World.FindWithTag(Tags.MainCamera)!;
        AudioSource footsteps = game.Player.GetComponent<AudioSource>()!;
        game.PlaceVillain(new Vector3(-6f, 0f, -4f));
        game.Mover.Init(route, 100f, true, false, true, 100000);
        game.PlacePlayer(new Vector3(2f, 0f, 0f));
        game.Host.RunUntil(() => game.Villain.isAlert, 2, "the sighting");
        // Kept before the player is moved, because the villain must head for this place and not
        // for the new one.
        Vector3 lastSeen = game.Player.Transform.Position;

        game.PlacePlayer(new Vector3(-6f, 0f, 8f));
        int walks = 0;
        // Attached only after the sighting, so that the first start of the patrol is not counted.
        game.Mover.OnMoveStart += () => walks++;
        game.Host.RunUntil(() => !game.Villain.isAlert, 20, "the give-up");
        double gaveUp = game.Time;

        Assert.True((game.Villain.Transform.Position - lastSeen).Length() < 1.2f, $"he stopped at {game.Villain.Transform.Position}");
        Assert.Equal(HudOutcome.Playing, game.Hud.Outcome);
        Assert.Equal((int)EnemyState.IDLE, game.State);
        Assert.Equal(0f, game.Agent.Speed);
        Assert.Equal(NeighbourController.GiveUpStoppingDistance, game.Agent.StoppingDistance);
        // The patrol is on again but not yet walking: StartEncounter is scheduled, and the walk
        // count goes from 0 to 1 only when PatrolResumeSeconds have passed.
        Assert.True(game.Mover.Enabled);
        Assert.False(game.Mover.isDistracted);
        Assert.True(game.Mover.IsInvoking(nameof(WayPointMovement.StartEncounter)));
        Assert.False(game.Alert.detectionSound!.ActiveSelf);
        Assert.Equal(1f, camera.GetComponent<Animator>()!.Speed);
        Assert.Equal(1f, footsteps.Volume);
        game.RunTo(gaveUp + NeighbourController.PatrolResumeSeconds - Dt);
        Assert.Equal(0, walks);
        game.RunTo(gaveUp + NeighbourController.PatrolResumeSeconds + Dt);
        Assert.Equal(1, walks);
    }

    [Fact]
    public void ACaughtTargetWithoutAWalkingControllerStillStopsThePlayersWalkingAndFailsOnce()
    {
        using var game = new VillainFixture();
        // The decoy has no walking controller. The player's own must still be switched off, so the
        // catch cannot rely on finding it on the target.
        GameObject decoy = game.Host.World.CreateObject("Decoy");
        decoy.Transform.Position = new Vector3(0f, 0f, 1.2f);
        game.Host.Step();

        game.Villain.Alert(decoy);
        game.Host.RunSeconds(NeighbourController.ScreamSeconds + 0.1);

        Assert.Equal(HudOutcome.FailPending, game.Hud.Outcome);
        Assert.False(game.Player.GetComponent<Controller3DExample>()!.isActive);
    }

    [Fact]
    public void ASecondAlertDuringAChaseChangesNothing()
    {
        using var game = new VillainFixture();
        game.PlacePlayer(new Vector3(6f, 0f, 0f));
        GameObject other = game.Host.World.CreateObject("Other");
        other.Transform.Position = new Vector3(-6f, 0f, 0f);

        game.Villain.Alert(game.Player.GameObject);
        // Half a second in, he is still screaming. The second alert must neither replace the
        // target nor restart anything.
        game.Host.RunSeconds(0.5);
        game.Villain.Alert(other);

        Assert.Same(game.Player.GameObject, game.Villain.Target);
        Assert.Equal((int)EnemyState.Scream, game.State);
    }

    /// <summary>
    /// Levels 9 and 10 are the two sides of the limit. Both positions are assigned, so only the
    /// level number decides.
    /// </summary>
    [Theory]
    [InlineData(9, "ChildRevivePosition")]
    [InlineData(10, "ChildRevivePosition2")]
    public void TheReviveUsesTheSecondPositionFromLevelTen(int level, string expected)
    {
        using var game = new VillainFixture((fixture, scene) =>
        {
            GameObject first = scene.CreateObject("ChildRevivePosition");
            first.Transform.Position = new Vector3(-5f, 0f, 5f);
            GameObject second = scene.CreateObject("ChildRevivePosition2");
            second.Transform.Position = new Vector3(5f, 0f, -5f);
            fixture.Villain.childRevivePosition = first;
            fixture.Villain.childRevivePosition2 = second;
        });
        Constants.levelNumber = level;
        // Switched off first, so that finding the agent enabled afterwards shows that the reset
        // turned it on again.
        game.Agent.Enabled = false;

        game.Villain.ResetChildPosition();

        Assert.Equal(game.Host.World.Find(expected)!.Transform.Position, game.Villain.Transform.Position);
        Assert.True(game.Agent.Enabled);
        Assert.Equal(0f, game.Agent.StoppingDistance);
    }
}
