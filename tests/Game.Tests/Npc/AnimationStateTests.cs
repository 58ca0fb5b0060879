/*
 * Checks what the villain's animation side does when he reaches a way point and when an alert is
 * raised. VillainFixture builds the scene, Mover.Init sends him along a route, and the arrival
 * shows up as a state, a sound, a hint step and a log line. Host.RunUntil waits for the arrival,
 * since the walk takes time. The last test looks at the static OnAlert event, which outlives a
 * scene and so must be left without listeners.
 */
using System.Numerics;
using System.Reflection;
using Engine.Audio;
using Engine.Objects;
using Game.Npc;
using Game.Tests.Core;
using static Game.Tests.Npc.VillainFixture;

namespace Game.Tests.Npc;

public class AnimationStateTests
{
    /// <summary>
    /// The two rows are opposites: the first point has a sound, a hint and detection and logs
    /// "Startttt", the second has none of them and logs "Stopppp".
    /// </summary>
    [Theory]
    [InlineData(EnemyState.Dancing, true, true, PlayerDetectionMode.detect, "Startttt")]
    [InlineData(EnemyState.BrushingTeeth, false, false, PlayerDetectionMode.notDetect, "Stopppp")]
    public void AnArrivalPlaysThePointsSoundStateHintAndDetection(EnemyState arrival, bool sound, bool hint, PlayerDetectionMode detection, string logged)
    {
        WayPoint point = null!;
        using var game = new VillainFixture((_, scene) =>
        {
            point = Point(scene, new Vector3(0f, 0f, 4f), 10f, arrival);
            point.shouldUpdateHint = hint;
            point.playerDetection = detection;
            if (sound)
            {
                point.myAudioOnWayPointReach = point.GameObject.AddComponent<AudioSource>();
                point.myAudioOnWayPointReach.Clip = Game.Assets.GameSounds.Click;
                point.myAudioOnWayPointReach.PlayOnAwake = false;
            }
        });
        // Read before the walk, because a hint moves the index on by one from wherever it stands.
        int before = game.Hints.instructionIndex;

        game.Mover.Init([point], 0f, false, false, true, 100000);
        game.Host.RunUntil(() => game.State == (int)arrival, 10, "the arrival state");

        // A point without a source counts as silent, which is what the second row expects.
        Assert.Equal(sound, point.myAudioOnWayPointReach != null && point.myAudioOnWayPointReach.IsPlaying);
        Assert.Equal(hint ? before + 1 : before, game.Hints.instructionIndex);
        // Keeps only the two detection messages. Comparing the whole list also fails if the right
        // one is logged twice.
        List<string> lines = game.Host.InfoLines().Where(l => l is "Startttt" or "Stopppp").ToList();
        Assert.Equal(new[] { logged }, lines);
    }

    [Fact]
    public void AnArrivalBeforeTheFirstWalkDoesNothing()
    {
        using var game = new VillainFixture();
        // An empty route with index -1 leaves no way point to read, so OnStop has to return before
        // it looks one up. Crying is set first to make an unchanged state recognisable.
        game.Mover.wayPointsData = [];
        game.Mover.nextLocation = -1;
        game.States.ChnageAnimationState((int)EnemyState.Crying);

        game.States.OnStop();

        Assert.Equal((int)EnemyState.Crying, game.State);
    }

    [Fact]
    public void DisablingAndEnablingAgainLeavesOneReactionPerArrival()
    {
        WayPoint point = null!;
        using var game = new VillainFixture((_, scene) =>
        {
            point = Point(scene, new Vector3(0f, 0f, 4f), 10f);
            point.shouldUpdateHint = true;
        });
        // If disabling did not unsubscribe, each round would add a further handler to the arrival,
        // and one arrival would move the hint index several times.
        for (int i = 0; i < 2; i++)
        {
            game.States.Enabled = false;
            game.States.Enabled = true;
        }

        game.Mover.Init([point], 0f, false, false, true, 100000);
        game.Host.RunUntil(() => game.Hints.instructionIndex >= 0, 10);
        // The extra second gives a repeated reaction time to show; it would carry the index past
        // 0.
        game.Host.RunSeconds(1);

        Assert.Equal(0, game.Hints.instructionIndex);
    }

    [Fact]
    public void TheAlertTurnsEveryVillainsModelBackAndAReloadLeavesNoListenerBehind()
    {
        EnemyAnimationController second = null!;
        using var game = new VillainFixture((_, scene) =>
        {
            GameObject other = scene.CreateObject("OtherCharacter");
            GameObject model = other.CreateChild("Model");
            // Turned by 70 degrees, so that the return to no rotation can be seen. Only the
            // fixture's villain is alerted, and this second model has to follow through the shared
            // event.
            model.Transform.LocalRotation = Engine.Maths.Quaternions.Euler(0f, 70f, 0f);
            second = other.AddComponent<EnemyAnimationController>();
            second.Obj = model;
        });
        game.Villain.Alert(game.Player.GameObject);
        game.Host.RunSeconds(0.2);
        Assert.True(Engine.Maths.Quaternions.Angle(second.Obj!.Transform.LocalRotation, Quaternion.Identity) < 0.5f);
        // One listener belongs to the fixture's villain and one to the character added here.
        Assert.Equal(2, AlertListeners());

        // Loading another scene removes both characters, and their subscriptions have to go with
        // them. A remaining one would keep a dead object reachable from the static event.
        game.Host.Load("Empty", _ => { });
        game.Host.Step();

        Assert.Equal(0, AlertListeners());
    }

    private static int AlertListeners()
    {
        // A field-like event can be read only inside its own class, so the delegate is fetched by
        // reflection from the private static field that bears the event's name. With no
        // subscribers that field is null, which counts as 0.
        FieldInfo field = typeof(NeighbourController).GetField(nameof(NeighbourController.OnAlert), BindingFlags.NonPublic | BindingFlags.Static)!;
        return (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0;
    }
}
