/*
 * Checks which clip SoundManager plays for each SoundType, on which source, and what a new sound
 * does to the one before it. StartWithManager builds a world around a RecordingAudioDevice, which
 * keeps a record of the voices played, and loads a scene with one manager. Tests then call the
 * manager, step the host, and compare the recorded voices with the clips in GameSounds. The last
 * test loads the game's own scenes instead, to see that one manager lives through scene changes.
 */
using Engine.Audio;
using Engine.Doubles;
using Engine.Hosting;
using Engine.Runtime;
using Game.Assets;
using Game.Core;
using Game.Scenes;

namespace Game.Tests.Core;

public class SoundManagerTests
{
    [Fact]
    public void AnEffectCutsOffTheEffectPlayingOnTheEffectSource()
    {
        using var host = StartWithManager(out SoundManager manager, out RecordingAudioDevice device);

        manager.PlaySound(SoundType.DOOR_OPEN);
        host.Step();
        manager.PlaySound(SoundType.CLOSE_DOOR);
        host.Step();

        var voices = device.VoicesOf(manager.efxSource!).ToList();
        Assert.Equal([GameSounds.DoorBurst, GameSounds.CloseDoor], voices.Select(v => v.Clip));
        // A stop time on the first voice shows it was cut off and not left to mix with the second.
        Assert.NotNull(voices[0].StoppedAt);
        Assert.Equal([GameSounds.CloseDoor], device.Sounding.Select(v => v.Clip));
    }

    [Fact]
    public void OfTwoEffectsInOneFrameOnlyTheSecondIsHeard()
    {
        using var host = StartWithManager(out SoundManager manager, out RecordingAudioDevice device);

        // No step lies between the two calls, so both fall in the same frame and the second
        // replaces the first on the shared source.
        manager.PlaySound(SoundType.HIDE);
        manager.PlaySound(SoundType.CARD_COLLECTION);
        host.Step();

        Assert.Equal([GameSounds.Collect], device.Sounding.Select(v => v.Clip));
    }

    [Fact]
    public void EveryIdentifierWithAnEffectPlaysAClipOfItsOwn()
    {
        using var host = StartWithManager(out SoundManager manager, out RecordingAudioDevice device);
        var clips = new Dictionary<AudioClip, SoundType>();

        foreach (SoundType type in Enum.GetValues<SoundType>())
        {
            // These two put nothing on the effect source. The last voice there would still be the
            // previous identifier's, and TryAdd would report a false duplicate.
            if (type is SoundType.FOOTSTEP or SoundType.BREATH) continue;
            manager.PlaySound(type);
            host.Step();
            AudioClip clip = device.VoicesOf(manager.efxSource!).Last().Clip;
            Assert.True(clips.TryAdd(clip, type), $"{type} plays the clip of {(clips.TryGetValue(clip, out SoundType other) ? other : type)}");
        }
        // One clip for each of the 16 identifiers left after the two skipped above. A new
        // identifier with an effect changes this count.
        Assert.Equal(16, clips.Count);
    }

    /// <summary>
    /// A cast lets an enum hold any number, so PlaySound can receive -1 or 18 and has to ignore
    /// them as it does BREATH.
    /// </summary>
    [Theory]
    [InlineData(SoundType.BREATH)]
    [InlineData((SoundType)(-1))]
    [InlineData((SoundType)18)]
    public void AnIdentifierWithoutAnEffectLeavesTheCurrentOnePlaying(SoundType type)
    {
        using var host = StartWithManager(out SoundManager manager, out RecordingAudioDevice device);
        manager.PlaySound(SoundType.GRAVE_SOUND);
        host.Step();

        manager.PlaySound(type);
        host.Step();

        Assert.Equal([GameSounds.Grave], device.Sounding.Select(v => v.Clip));
        // Voices also holds those that have ended, so a single entry shows that the grave sound
        // was not restarted either.
        Assert.Single(device.Voices);
    }

    [Fact]
    public void TheFootstepHasItsOwnSource()
    {
        using var host = StartWithManager(out SoundManager manager, out RecordingAudioDevice device);
        manager.PlaySound(SoundType.RUNNING);

        manager.PlaySound(SoundType.FOOTSTEP);
        host.Step();

        Assert.True(manager.FootStepSound!.IsPlaying);
        // Both are heard together: the running sound on the effect source and the footstep on its
        // own.
        Assert.Equal(2, device.Sounding.Count());
    }

    [Theory]
    [InlineData(SoundType.RUNNING, false)]
    [InlineData(SoundType.HIDE, true)]
    [InlineData(SoundType.FOOTSTEP, true)]
    [InlineData(SoundType.BREATH, true)]
    public void OnlyStoppingTheRunningSoundStopsAnything(SoundType stopped, bool stillPlaying)
    {
        using var host = StartWithManager(out SoundManager manager, out _);
        manager.PlaySound(SoundType.RUNNING);
        host.Step();

        manager.StopSound(stopped);

        Assert.Equal(stillPlaying, manager.efxSource!.IsPlaying);
    }

    [Fact]
    public void RandomizeSfxPicksEveryClipAndAPitchWithinTheRange()
    {
        using var host = StartWithManager(out SoundManager manager, out RecordingAudioDevice device);
        AudioClip[] clips = [GameSounds.Hide, GameSounds.Unhide, GameSounds.Beeper];
        var pitches = new List<float>();

        // With even draws among three clips, the chance that 60 rounds miss one of them is below
        // one in a billion.
        for (int i = 0; i < 60; i++)
        {
            manager.RandomizeSfx(clips);
            pitches.Add(manager.efxSource!.Pitch);
            host.Step();
        }

        Assert.Equal(clips.ToHashSet(), device.Voices.Select(v => v.Clip).ToHashSet());
        Assert.All(pitches, p => Assert.InRange(p, 0.95f, 1.05f));
        // Rules out a fixed pitch or a short list of pitches, and still leaves room for a few
        // repeats in 60 draws.
        Assert.True(pitches.Distinct().Count() > 50);
    }

    [Fact]
    public void ReloadingScenesKeepsOneManagerWithItsSources()
    {
        using var host = TestGame.Start();
        host.Load(Constants.Scenes.gamePlay);
        SoundManager first = host.World.FindObjectOfType<SoundManager>()!;

        // The gameplay scene is loaded twice more while the first manager is alive, which is when
        // a second one could appear.
        foreach (string scene in new[] { Constants.Scenes.menu, Constants.Scenes.gamePlay, Constants.Scenes.gamePlay })
        {
            host.Load(scene);
            host.Step(2);
        }

        Assert.Same(first, Assert.Single(host.World.FindObjectsOfType<SoundManager>()));
        // Being in the persistent scene is what carries the manager and its sources over a load.
        Assert.Equal(host.World.Scenes.Persistent, first.GameObject.Scene);
        first.PlaySound(SoundType.DOOR_LOCK);
        Assert.True(first.efxSource!.IsPlaying);
    }

    private static HeadlessHost StartWithManager(out SoundManager manager, out RecordingAudioDevice device)
    {
        device = new RecordingAudioDevice();
        HeadlessHost host = TestGame.Start(options: new WorldOptions { AudioDevice = device });
        // A lambda cannot capture an out parameter, so the manager passes through this local. Load
        // runs the callback before it returns.
        SoundManager? built = null;
        host.Load("Sounds", scene => built = SoundManagerObject.Build(scene));
        manager = built!;
        return host;
    }
}
