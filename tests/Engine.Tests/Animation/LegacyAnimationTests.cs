/*
 * Plays clips through LegacyAnimation on a box that starts hidden, with frames of 0.1 s. Setup
 * builds the box and its two clips, and each test then shows it, steps the host and checks the
 * player, the pose and the frames in which Lid.Open was called. Each test must dispose of the host
 * that Setup returns.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Animation;

public class LegacyAnimationTests
{
    private sealed class Lid : Component
    {
        public List<int> Opened { get; } = new();

        public void Open() => Opened.Add(Time.FrameCount);
    }

    private static AnimationClip OpenClip()
    {
        var clip = new AnimationClip("Open", 0.5f);
        clip.AddTrack("", TrackProperty.LocalEulerAngles).Key(0f, Vector3.Zero).Key(0.5f, new Vector3(-90f, 0f, 0f));
        // The event lies exactly on the clip's end, so it is lost if the player stops before
        // handling the last frame's events.
        clip.AddEvent(0.5f, nameof(Lid.Open));
        return clip;
    }

    private static (HeadlessHost, LegacyAnimation, Lid) Setup(bool playAutomatically)
    {
        var host = new HeadlessHost(0.1f);
        host.Load("Main", scene =>
        {
            GameObject box = scene.CreateObject("box");
            // Hidden before any component is added, so automatic play cannot begin until a test
            // activates the box with its clips in place.
            box.SetActive(false);
            box.AddComponent<Lid>();
            LegacyAnimation player = box.AddComponent<LegacyAnimation>();
            player.PlayAutomatically = playAutomatically;
            player.Clip = OpenClip();
            player.AddClip(new AnimationClip("Shake", 1f, loop: true));
        });
        // The box is still inactive here, so a search without includeInactive would be expected to
        // miss it.
        GameObject box = host.World.FindObjectOfType<Lid>(includeInactive: true)!.GameObject;
        return (host, box.GetComponent<LegacyAnimation>()!, box.GetComponent<Lid>()!);
    }

    [Fact]
    public void TheDefaultClipPlaysWhenTheObjectIsShownAndStopsAfterItsLength()
    {
        (HeadlessHost host, LegacyAnimation player, Lid lid) = Setup(playAutomatically: true);
        using (host)
        {
            host.Step(3);
            Assert.False(player.IsPlaying);
            host.Step();
            player.GameObject.SetActive(true);
            Assert.True(player.IsPlayingClip("Open"));
            int shown = host.World.Clock.FrameCount;
            // Four frames reach 0.4 s of the 0.5 s clip; the fifth reaches the end, stops it and
            // calls Open.
            host.Step(4);
            Assert.True(player.IsPlaying);
            host.Step();
            Assert.False(player.IsPlaying);
            // The last key's -90 degrees reads back as 270, and the pose stays after the clip has
            // stopped.
            Assert.Equal(270f, player.Transform.LocalEulerAngles.X, 3);
            Assert.Equal([shown + 5], lid.Opened);
            host.Step(10);
            Assert.Single(lid.Opened);
        }
    }

    [Fact]
    public void PlayByNameReplacesTheClipAndUnknownNamesAreRefused()
    {
        (HeadlessHost host, LegacyAnimation player, _) = Setup(playAutomatically: false);
        using (host)
        {
            player.GameObject.SetActive(true);
            Assert.False(player.IsPlaying);
            // Without a name, Play starts the default Clip, which automatic play has left alone
            // here.
            Assert.True(player.Play());
            host.Step(2);
            Assert.True(player.Play("Shake"));
            Assert.True(player.IsPlayingClip("Shake"));
            // Three seconds run well past the one-second Shake, which keeps playing because it
            // loops.
            host.Step(30);
            Assert.True(player.IsPlaying);
            // A refused name returns false and must not interrupt the clip already playing.
            Assert.False(player.Play("Missing"));
            Assert.True(player.IsPlayingClip("Shake"));
        }
    }

    [Fact]
    public void DisablingStopsTheClipAndLeavesThePose()
    {
        (HeadlessHost host, LegacyAnimation player, Lid lid) = Setup(playAutomatically: true);
        using (host)
        {
            player.GameObject.SetActive(true);
            // Stops at 0.3 s, with the lid partly open and the event at 0.5 s still to come.
            host.Step(3);
            Vector3 halfOpen = player.Transform.LocalEulerAngles;
            player.Enabled = false;
            Assert.False(player.IsPlaying);
            host.Step(10);
            Assert.Equal(halfOpen, player.Transform.LocalEulerAngles);
            // Ten more frames would have passed the event, so an empty list shows that disabling
            // cancels it. Play must also refuse while the component is disabled.
            Assert.Empty(lid.Opened);
            Assert.False(player.Play());
        }
    }
}
