/*
 * Checks the timing and triggers of three sound scripts in small hand-built scenes: a delayed
 * snore, a sound half a second after the villain enters a zone, and a way in that swaps the night
 * sound for an indoor one. Zone builds a trigger box and Mover a kinematic body; tests move a body
 * by setting its position and then stepping the host. With frames of 0.02 s, a delay can be
 * counted in frames. Start times come from the RecordingAudioDevice.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Doubles;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;
using Game.Assets;
using Game.Core;

namespace Game.Tests.Core;

public class SoundScriptTests
{
    // Frames as long as the fixed step, so each frame runs exactly one physics step.
    private const float Step = 0.02f;

    [Fact]
    public void SnoringStartsAfterItsTime()
    {
        using var host = TestGame.Start(Step);
        GameObject? snore = null;
        host.Load("Bedroom", scene =>
        {
            snore = scene.CreateObject("Snore");
            // Starts inactive, so turning active can be credited to SnoringSound.
            snore.SetActive(false);
            scene.CreateObject("Sleeper").AddComponent<SnoringSound>().snoring = snore;
        });
        // Started in frame 1 (0.02 s), so due at 2.52 s: frame 126.
        host.Step(125);
        // 125 frames of 0.02 s end at 2.50 s, one frame short of the due time.
        Assert.False(snore!.ActiveSelf);
        host.Step();
        Assert.True(snore.ActiveSelf);
    }

    [Fact]
    public void EachEntryOfTheVillainPlaysTheSoundHalfASecondLater()
    {
        var device = new RecordingAudioDevice();
        using var host = TestGame.Start(Step, new WorldOptions { AudioDevice = device });
        GameObject villain = null!;
        host.Load("Yard", scene =>
        {
            GameObject zone = Zone(scene, "Welldone");
            AudioSource sound = zone.AddComponent<AudioSource>();
            // Keeps the source from sounding on load, which would add a voice to the two expected.
            sound.PlayOnAwake = false;
            sound.Clip = GameSounds.Collect;
            zone.AddComponent<SoundOnTrigger>().welldoneSound = sound;
            villain = Mover(scene, "Villain", Constants.Tags.enemy, Outside);
            // The player stands in the zone from the start. A script that ignored the tag would
            // record a further sound for it.
            Mover(scene, "Player", Constants.Tags.player, Vector3.Zero);
        });
        host.Step(2);

        // In, out, and in again 0.3 s after the first entry, before the first sound is due.
        villain.Transform.Position = Vector3.Zero;
        host.Step();
        double firstEntry = host.World.Clock.FrameTime;
        villain.Transform.Position = Outside;
        // 14 frames outside and the one that brings him back make 15 frames, or 0.3 s.
        host.Step(14);
        villain.Transform.Position = Vector3.Zero;
        host.Step();
        Assert.Equal(0.3, host.World.Clock.FrameTime - firstEntry, 5);
        // 50 frames are 1 s, enough for the second sound, due 0.5 s after the second entry.
        host.Step(50);

        // The second start is 0.3 + 0.5 = 0.8 s after the first entry. Leaving does not cancel the
        // first sound, and entering again does not restart its delay.
        Assert.Equal([firstEntry + 0.5, firstEntry + 0.8], device.Voices.Select(v => v.StartedAt), new ToleranceComparer(1e-5));
    }

    [Fact]
    public void TheWayInSwitchesTheSoundsOnceAndAnExitRestoresTheTimeScale()
    {
        var device = new RecordingAudioDevice();
        using var host = TestGame.Start(Step, new WorldOptions { AudioDevice = device });
        GameObject player = null!, villain = null!, exit = null!, zone = null!;
        AudioSource night = null!;
        host.Load("Porch", scene =>
        {
            night = scene.CreateObject("Night").AddComponent<AudioSource>();
            night.Clip = SoundEffects.AmbienceLoop(2f);
            night.Loop = true;
            exit = scene.CreateObject("ExitCollider");
            exit.SetActive(false);
            zone = Zone(scene, "WayIn");
            SoundChange change = zone.AddComponent<SoundChange>();
            (change.nightSound, change.internalSound, change.exitCollider) = (night, GameSounds.Hide, exit);
            player = Mover(scene, "Player", Constants.Tags.player, Outside);
            villain = Mover(scene, "Villain", Constants.Tags.enemy, Outside);
        });
        host.Step(2);

        villain.Transform.Position = Vector3.Zero;
        host.Step(2);
        // Changed while the villain is inside, so the return to 1 has to come from his leaving.
        // His visit must leave the night sound playing.
        host.World.Clock.TimeScale = 0.5f;
        villain.Transform.Position = Outside;
        host.Step(2);
        Assert.Equal(1f, host.World.Clock.TimeScale);
        Assert.True(night.IsPlaying);

        player.Transform.Position = Vector3.Zero;
        host.Step(2);
        // The zone switches itself off, which is what keeps the change from happening twice.
        Assert.False(zone.ActiveSelf);
        Assert.True(exit.ActiveSelf);
        Assert.False(night.IsPlaying);
        RecordedVoice inside = Assert.Single(device.Voices, v => v.Clip == GameSounds.Hide);
        // The clip plays from an object of its own, so neither the night source nor the zone has
        // to stay active for it.
        Assert.Equal("One shot audio", inside.ObjectName);

        zone.SetActive(true);
        player.Transform.Position = Outside;
        host.Step(2);
        Assert.Equal(1f, host.World.Clock.TimeScale);
    }

    /// <summary>
    /// Well clear of a zone at the origin: the box reaches 1 unit out and a mover's sphere adds
    /// 0.4.
    /// </summary>
    private static readonly Vector3 Outside = new(10f, 0f, 0f);

    private static GameObject Zone(Scene scene, string name)
    {
        GameObject zone = scene.CreateObject(name);
        BoxCollider box = zone.AddComponent<BoxCollider>();
        box.Size = new Vector3(2f, 2f, 2f);
        box.IsTrigger = true;
        return zone;
    }

    private static GameObject Mover(Scene scene, string name, string tag, Vector3 position)
    {
        GameObject mover = scene.CreateObject(name);
        mover.Tag = tag;
        mover.Transform.Position = position;
        mover.AddComponent<SphereCollider>().Radius = 0.4f;
        // Kinematic, so the body stays where the test puts it and does not fall.
        mover.AddComponent<Rigidbody>().IsKinematic = true;
        return mover;
    }

    private sealed class ToleranceComparer(double tolerance) : IEqualityComparer<double>
    {
        public bool Equals(double a, double b) => Math.Abs(a - b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code; one constant for
        /// all of them ensures that.
        /// </summary>
        public int GetHashCode(double value) => 0;
    }
}
