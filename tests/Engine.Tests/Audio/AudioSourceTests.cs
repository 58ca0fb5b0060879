/*
 * Exercises AudioSource against a recording device on a headless host whose frames last 0.1 s, so
 * expected times can be counted in frames. Setup builds the scene and returns host and device; a
 * test then calls the source, steps the host and reads the recorded voices. Calls made between
 * frames change IsPlaying at once but reach the device in the next frame, so a step must come
 * between a call and the check of its voice. The caller of Setup owns the host and disposes it.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Doubles;
using Engine.Hosting;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// One hundred samples at 100 Hz last 1 s, or ten frames. The end times below are counted from
    /// this.
    /// </summary>
    private static readonly AudioClip s_second = new("second", new float[100], 100);
    private static readonly AudioClip s_half = new("half", new float[50], 100);

    private sealed class SoundChange : Component
    {
        public AudioClip? Clip;

        /// <summary>Plays its sound at its own place, then switches itself off at once.</summary>
        public void Fire()
        {
            AudioSource.PlayClipAtPoint(World, Clip!, Transform.Position);
            GameObject.SetActive(false);
        }
    }

    private static (HeadlessHost Host, RecordingAudioDevice Device) Setup(Action<Scene> build)
    {
        var device = new RecordingAudioDevice();
        var host = new HeadlessHost(0.1f, new WorldOptions { AudioDevice = device });
        host.Load("Main", build);
        return (host, device);
    }

    /// <summary>
    /// The settings are written after AddComponent has returned, so the tests depend on the source
    /// reading PlayOnAwake later than that.
    /// </summary>
    private static AudioSource AddSource(GameObject o, AudioClip clip, bool playOnAwake = true, bool loop = false)
    {
        AudioSource s = o.AddComponent<AudioSource>();
        s.Clip = clip;
        s.PlayOnAwake = playOnAwake;
        s.Loop = loop;
        return s;
    }

    /// <summary>
    /// The object is hidden while the scene is built, so three frames pass without a voice. Showing
    /// it after 0.3 s starts the loop in frame 4, at 0.4 s, and hiding it after 2.4 s stops the
    /// voice at 2.5 s.
    /// </summary>
    [Fact]
    public void APlayOnActivateSourceStartsWhenShownAndStopsWhenHidden()
    {
        (HeadlessHost host, RecordingAudioDevice device) = Setup(scene =>
        {
            GameObject detection = scene.CreateObject("detectionSound");
            AddSource(detection, s_second, loop: true);
            detection.SetActive(false);
        });
        using (host)
        {
            GameObject detection = host.World.FindObjectOfType<AudioSource>(includeInactive: true)!.GameObject;
            AudioSource source = detection.GetComponent<AudioSource>()!;
            host.Step(3);
            Assert.Empty(device.Voices);

            detection.SetActive(true);
            Assert.True(source.IsPlaying);
            host.Step();
            RecordedVoice first = Assert.Single(device.Voices);
            Assert.Equal(0.4, first.StartedAt, 6);
            Assert.True(first.Loop);

            host.Step(20);
            Assert.True(source.IsPlaying);
            detection.SetActive(false);
            Assert.False(source.IsPlaying);
            host.Step();
            Assert.Equal(2.5, first.StoppedAt!.Value, 6);

            // Showing the object and switching the component off and on all happen before the next
            // frame, so the device gets one new voice, not two.
            detection.SetActive(true);
            source.Enabled = false;
            source.Enabled = true;
            host.Step();
            Assert.Equal(2, device.Voices.Count);
            Assert.Null(device.Voices[1].StoppedAt);
        }
    }

    /// <summary>
    /// The first shot runs from 0.1 s to 1.1 s, the second from 0.6 s to 1.6 s. After 6 frames both
    /// sound, after 11 only the second, after 16 neither.
    /// </summary>
    [Fact]
    public void TwoOneShotsOverlapOnOneSource()
    {
        (HeadlessHost host, RecordingAudioDevice device) = Setup(scene => AddSource(scene.CreateObject("fx"), s_second, playOnAwake: false));
        using (host)
        {
            AudioSource fx = host.World.FindObjectOfType<AudioSource>()!;
            fx.PlayOneShot(s_second);
            host.Step(5);
            fx.PlayOneShot(s_second, 0.5f);
            host.Step();
            RecordedVoice[] voices = device.VoicesOf(fx).ToArray();
            Assert.Equal(2, voices.Length);
            Assert.All(voices, v => Assert.True(v.IsSoundingAt(device.Now)));
            Assert.Equal(0.5f, voices[1].Mix.Volume);

            host.Step(5);
            Assert.False(voices[0].IsSoundingAt(device.Now));
            Assert.True(fx.IsPlaying);
            host.Step(5);
            Assert.False(fx.IsPlaying);
            // StoppedAt stays null when a clip runs out by itself; it is set when the source stops
            // the voice.
            Assert.All(voices, v => Assert.Null(v.StoppedAt));
        }
    }

    /// <summary>
    /// Fire comes after frame 1, so the sound runs from 0.2 s to 1.2 s. Frame 11 still has the
    /// voice and its temporary object; frame 12 finds the object gone. The null StoppedAt shows
    /// that the cleanup did not cut the clip short.
    /// </summary>
    [Fact]
    public void APointOneShotOutlivesItsCallerAndCleansUpAfterItsClip()
    {
        (HeadlessHost host, RecordingAudioDevice device) = Setup(scene =>
        {
            GameObject changer = scene.CreateObject("SoundChange");
            changer.Transform.Position = new Vector3(3f, 0f, 0f);
            changer.AddComponent<SoundChange>().Clip = s_second;
        });
        using (host)
        {
            host.Step();
            host.World.FindObjectOfType<SoundChange>()!.Fire();
            Assert.NotNull(host.World.Find("One shot audio"));
            // Asked between frames, the sound starts with the next frame and lasts its second from there.
            host.Step(10);
            RecordedVoice voice = Assert.Single(device.Voices);
            Assert.Equal("One shot audio", voice.ObjectName);
            Assert.True(voice.IsSoundingAt(device.Now));
            Assert.NotNull(host.World.Find("One shot audio"));
            Assert.Equal(new Vector3(3f, 0f, 0f), voice.Source.Transform.Position);
            host.Step();
            Assert.Null(host.World.Find("One shot audio"));
            Assert.Null(voice.StoppedAt);
        }
    }

    /// <summary>
    /// Playing time is the clip length divided by the pitch, counted from frame 1 at 0.1 s. Pitch 2
    /// gives 0.5 s, so the source plays in frame 5 and is done in frame 6; pitch 0.5 gives 2 s, so
    /// frame 16 still plays. The last column is the state one frame after the given count.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 10, false)]
    [InlineData(false, 2f, 5, false)]
    [InlineData(false, 0.5f, 15, true)]
    [InlineData(true, 1f, 30, true)]
    public void IsPlayingEndsAfterTheClipOnUnscaledTimeUnlessLooping(bool loop, float pitch, int frames, bool playing)
    {
        (HeadlessHost host, _) = Setup(scene => AddSource(scene.CreateObject("a"), s_second, playOnAwake: false, loop: loop));
        using (host)
        {
            AudioSource source = host.World.FindObjectOfType<AudioSource>()!;
            source.Pitch = pitch;
            source.Play();
            // The time scale never pauses audio. Played between frames, the clip starts in the first.
            host.World.Clock.TimeScale = 0f;
            host.Step(frames);
            Assert.True(source.IsPlaying);
            host.Step();
            Assert.Equal(playing, source.IsPlaying);
        }
    }

    /// <summary>
    /// A second Play ends the running voice and opens another in the same frame, here at 0.4 s.
    /// </summary>
    [Fact]
    public void PlayRestartsTheClipAndStopAndPauseReachTheDevice()
    {
        (HeadlessHost host, RecordingAudioDevice device) = Setup(scene => AddSource(scene.CreateObject("a"), s_second, playOnAwake: false));
        using (host)
        {
            AudioSource source = host.World.FindObjectOfType<AudioSource>()!;
            source.Play();
            host.Step(3);
            source.Play();
            host.Step();
            Assert.Equal(2, device.Voices.Count);
            Assert.Equal(0.4, device.Voices[0].StoppedAt!.Value, 6);

            source.Pause();
            Assert.False(source.IsPlaying);
            // This 2 s pause is longer than the clip. The nine frames after UnPause come to 0.9 s,
            // so the voice still sounds only if paused time is not counted.
            host.Step(20);
            Assert.True(device.Voices[1].Paused);
            source.UnPause();
            host.Step(9);
            Assert.True(source.IsPlaying);
            Assert.True(device.Voices[1].IsSoundingAt(device.Now));
            source.Stop();
            host.Step();
            Assert.NotNull(device.Voices[1].StoppedAt);
            Assert.False(source.IsPlaying);
        }
    }

    /// <summary>
    /// Seven frames produce three mixes: the starting one, one for the volume, and one for mute and
    /// pitch together, as both were set before the same frame. Mute sends volume 0 and leaves the
    /// source playing.
    /// </summary>
    [Fact]
    public void VolumeMuteAndPitchChangesArePushedOnlyWhenTheyChange()
    {
        (HeadlessHost host, RecordingAudioDevice device) = Setup(scene => AddSource(scene.CreateObject("a"), s_second, loop: true));
        using (host)
        {
            AudioSource source = host.World.FindObjectOfType<AudioSource>()!;
            host.Step(3);
            source.Volume = 0.2f;
            host.Step(2);
            source.Mute = true;
            source.Pitch = 1.5f;
            host.Step(2);
            RecordedVoice voice = Assert.Single(device.Voices);
            Assert.Equal([new VoiceMix(1f, 1f, 0f), new VoiceMix(0.2f, 1f, 0f), new VoiceMix(0f, 1.5f, 0f)], voice.Mixes.Select(m => m.Mix));
            Assert.True(source.IsPlaying);
        }
    }

    /// <summary>
    /// The rows fit a gain of 1 / distance with the distance held between 1 and 500: 0.5 gives 1, 4
    /// gives 0.25, and 1000 gives 1 / 500 = 0.002. A source straight to one side is panned fully
    /// that way, -1 for negative x.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(4f, 0.25f, 1f)]
    [InlineData(-10f, 0.1f, -1f)]
    [InlineData(1000f, 0.002f, 1f)]
    public void SpatialSourcesAreAttenuatedByDistanceAndPannedByTheListener(float x, float volume, float pan)
    {
        (HeadlessHost host, RecordingAudioDevice device) = Setup(scene =>
        {
            scene.CreateObject("camera").AddComponent<AudioListener>();
            GameObject villain = scene.CreateObject("villain");
            villain.Transform.Position = new Vector3(x, 0f, 0f);
            AudioSource s = AddSource(villain, s_second, loop: true);
            s.SpatialBlend = 1f;
        });
        using (host)
        {
            host.Step();
            VoiceMix mix = Assert.Single(device.Voices).Mix;
            Assert.Equal(volume, mix.Volume, 4);
            Assert.Equal(pan, mix.Pan, 4);
        }
    }

    /// <summary>
    /// The disabled source answers Play and PlayOneShot with a warning each, hence the count plus
    /// 2. The enabled one opens three voices from s_half, yet the device loads the clip once.
    /// </summary>
    [Fact]
    public void PlayingADisabledSourceWarnsAndPlaysNothingAndClipsLoadOnce()
    {
        (HeadlessHost host, RecordingAudioDevice device) = Setup(scene =>
        {
            AddSource(scene.CreateObject("a"), s_half, playOnAwake: false).Enabled = false;
            AddSource(scene.CreateObject("b"), s_half, playOnAwake: false);
        });
        using (host)
        {
            List<AudioSource> sources = host.World.FindObjectsOfType<AudioSource>();
            int warnings = host.World.Log.WarningCount;
            // The index relies on FindObjectsOfType returning the sources in creation order, so
            // that 0 is the disabled one.
            sources[0].Play();
            sources[0].PlayOneShot(s_half);
            Assert.Equal(warnings + 2, host.World.Log.WarningCount);
            sources[1].Play();
            sources[1].PlayOneShot(s_half);
            host.Step(10);
            sources[1].Play();
            host.Step();
            Assert.Equal(3, device.Voices.Count);
            Assert.All(device.Voices, v => Assert.Same(sources[1], v.Source));
            Assert.Equal([s_half], device.LoadedClips);
        }
    }
}
