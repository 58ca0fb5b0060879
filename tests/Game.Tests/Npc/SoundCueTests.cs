/*
 * Tests the villain's sounds: two stings that play once when the found player is near and in plain
 * view, the random mutters, and a sleeper's snoring and later speech. Most tests start from Quiet,
 * which leaves foundPlayer and all positions to the test, then run the clock to a chosen moment
 * and read the audio sources. One-shot mutters have no source of their own on the villain, so
 * OneShots counts the objects they leave in the world.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Game.Npc;
using Game.Tests.Core;
using static Game.Tests.Npc.VillainFixture;

namespace Game.Tests.Npc;

public class SoundCueTests
{
    // The villain's own sight and the player's suspicion check are switched off, so only the
    // test decides whether the player is found, and nobody walks anywhere.
    private static VillainFixture Quiet(bool wall = false)
    {
        var game = new VillainFixture((_, scene) =>
        {
            // A narrow wall across the z axis, on which both figures are placed, so it cuts the
            // line between them.
            if (wall) Wall(scene, -0.2f, 2f, 0.2f, 3f);
        });
        game.Sight.GameObject.SetActive(false);
        game.Suspicion.GameObject.SetActive(false);
        return game;
    }

    /// <summary>
    /// The distances bracket each limit: NeighborChase plays at 6.4 m but not at 6.6,
    /// DetectionSound at 6.9 but not at 7.1. The other rows take the near distance and spoil one
    /// condition, the view or the found flag.
    /// </summary>
    [Theory]
    [InlineData(false, 6.4f, false, true, true)]
    [InlineData(false, 6.6f, false, true, false)]
    [InlineData(false, 6.4f, true, true, false)]
    [InlineData(false, 6.4f, false, false, false)]
    [InlineData(true, 6.9f, false, true, true)]
    [InlineData(true, 7.1f, false, true, false)]
    [InlineData(true, 6.9f, true, true, false)]
    [InlineData(true, 6.9f, false, false, false)]
    public void AStingPlaysOnceWhenTheFoundPlayerIsNearInPlainLine(bool detection, float distance, bool blocked, bool found, bool plays)
    {
        using VillainFixture game = Quiet(blocked);
        ProximitySting sting = detection ? game.Villain.GetComponent<DetectionSound>()! : game.Villain.GetComponent<NeighborChase>()!;
        AudioSource source = detection ? ((DetectionSound)sting).enemyDetection! : ((NeighborChase)sting).enemyChase!;
        game.PlaceVillain(Vector3.Zero);
        game.PlacePlayer(new Vector3(0f, 0f, distance));
        game.Host.Step();
        game.Alert.foundPlayer = found;
        double set = game.Time;

        // Two frames of slack on top of 0.2 s, about 0.23 s in all, within which a sting has to
        // start.
        game.RunTo(set + 0.2 + 2 * Dt);
        Assert.Equal(plays, sting.played);
        Assert.Equal(plays, source.IsPlaying);
        // Stopped by hand so that a second play would show up as a playing source two seconds
        // after the flag was set.
        source.Stop();
        game.RunTo(set + 2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheChaseStingWaitsForTheAlertThenNeverPlaysAgain()
    {
        using VillainFixture game = Quiet();
        NeighborChase sting = game.Villain.GetComponent<NeighborChase>()!;
        game.PlaceVillain(Vector3.Zero);
        game.PlacePlayer(new Vector3(0f, 0f, 5f));
        // Three seconds at 5 m, inside the range, show that nearness alone does not use up the
        // single play.
        game.RunTo(3);
        Assert.False(sting.played);

        game.Alert.foundPlayer = true;
        game.RunTo(3.3);
        Assert.True(sting.enemyChase!.IsPlaying);
        sting.enemyChase.Stop();
        // Leaving and returning with foundPlayer still true meets every condition again; only the
        // memory of the first play keeps it silent.
        game.PlacePlayer(new Vector3(0f, 0f, 15f));
        game.RunTo(4);
        game.PlacePlayer(new Vector3(0f, 0f, 4f));
        game.RunTo(6);
        Assert.False(sting.enemyChase.IsPlaying);
    }

    private static int OneShots(VillainFixture game) =>
        game.Host.World.AllObjects.Count(o => o.Name == "One shot audio");

    [Fact]
    public void MuttersComeFirstAfterTwelveSecondsThenEverySixToEighteenAndHoldNearThePlayer()
    {
        using VillainFixture game = Quiet();
        RandomSounds mutters = game.Villain.GetComponent<RandomSounds>()!;
        game.PlaceVillain(Vector3.Zero);
        game.PlacePlayer(new Vector3(0f, 0f, 2.4f));
        mutters.soundTimer = 0f;
        double start = game.Time;
        game.RunTo(start + 20);
        Assert.Equal(0, OneShots(game));
        // Near the player the timer is held at zero rather than left to build up, so the full 12
        // seconds count from when he moves away.
        Assert.Equal(0f, mutters.soundTimer);

        game.PlacePlayer(new Vector3(0f, 0f, 2.6f));
        double away = game.Time;
        var times = new List<double>();
        int seen = 0;
        AudioSource? first = null;
        while (game.Time < away + 120)
        {
            game.Host.Step();
            int now = OneShots(game);
            if (now > seen)
            {
                times.Add(game.Time - away);
                first ??= game.Host.World.FindObjectsOfType<AudioSource>().First(s => s.GameObject.Name == "One shot audio");
            }
            // Follows the count down as well as up; otherwise a new sound after an old one had
            // gone would not register as a rise.
            seen = now;
        }

        Assert.InRange(times[0], 12.0, 12.0 + 2 * Dt);
        // The sound hangs on no parent, so it stays where it was uttered instead of moving with
        // the villain.
        Assert.Null(first!.Transform.Parent);
        Assert.Equal(game.Villain.Transform.Position, first.Transform.Position);
        // After the first at 12 s, 108 s remain; even with the longest gaps of 18 s that leaves
        // room for six more, so five is a cautious minimum.
        Assert.True(times.Count >= 5);
        for (int i = 1; i < times.Count; i++) Assert.InRange(times[i] - times[i - 1], 6.0 - Dt, 18.0 + 2 * Dt);
        Assert.InRange(mutters.clipIndex, 0, 2);
    }

    [Fact]
    public void ShortMutterListsNeverDrawAMissingClip()
    {
        using VillainFixture game = Quiet();
        RandomSounds mutters = game.Villain.GetComponent<RandomSounds>()!;
        mutters.duringPatroling = [mutters.duringPatroling[0]];
        for (int i = 0; i < 4; i++)
        {
            // Far past the longest gap, so the very next frame must draw a clip. Four rounds give
            // a random index several chances to go wrong.
            mutters.soundTimer = 100f;
            game.Host.Step();
            Assert.Equal(0, mutters.clipIndex);
        }
        mutters.duringPatroling = [];
        mutters.soundTimer = 100f;
        game.Host.Step();
        // With nothing to play the timer still starts over; the tolerance covers the frame's own
        // time.
        Assert.Equal(0f, mutters.soundTimer, 0.1f);
    }

    [Fact]
    public void ASleeperWokenStopsSnoringAtOnceAndSpeaksEightSecondsLater()
    {
        using var host = TestGame.Start(Dt);
        RunAway wake = null!;
        host.Load("Sleeper", scene =>
        {
            GameObject sleeper = scene.CreateObject("Sleeper");
            AudioSource snoring = sleeper.AddComponent<AudioSource>();
            snoring.Clip = Game.Assets.GameSounds.Click;
            snoring.Loop = true;
            AudioSource dialogue = sleeper.CreateChild("Voice").AddComponent<AudioSource>();
            dialogue.Clip = Game.Assets.GameSounds.Click;
            dialogue.PlayOnAwake = false;
            wake = sleeper.AddComponent<RunAway>();
            wake.snoring = snoring;
            wake.dialogue = dialogue;
            // Disabled before the first frame, so he sleeps and snores until the test wakes him.
            wake.Enabled = false;
        });
        host.Step(10);
        Assert.True(wake.snoring!.IsPlaying);
        wake.Enabled = true;
        double on = host.World.Clock.Time;
        // No frame has run since the enabling, so the snoring has to stop within that assignment.
        Assert.False(wake.snoring.IsPlaying);
        while (host.World.Clock.Time < on + 8 - Dt) { host.Step(); Assert.False(wake.dialogue!.IsPlaying); }
        host.Step(2);
        Assert.True(wake.dialogue!.IsPlaying);
    }
}
