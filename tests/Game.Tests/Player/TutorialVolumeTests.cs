/*
 * Checks what happens when the player rig stands inside a tagged trigger box that controls a
 * tutorial. Each test sets the level number and creates the volume in the fixture's build
 * callback, then steps the host until the contact has been handled. Results are read from four
 * places: the HUD's list of requested screens, the host's info lines, the volume's own state and
 * the saved preferences. One test covers the volumes that react at once, the other the hide
 * volume, whose panel is delayed.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Player;
using Game.Tests.Core;

namespace Game.Tests.Player;

public class TutorialVolumeTests
{
    /// <summary>
    /// ColliderOff leaves the object active with its collider disabled; Inactive switches the
    /// object off while the collider's own Enabled stays true.
    /// </summary>
    public enum After { Unchanged, ColliderOff, Inactive }

    /// <summary>
    /// A saved flag of 1 suppresses the forward screen in level 4 but not in level 1, where it is
    /// shown regardless.
    /// </summary>
    [Theory]
    [InlineData(PlayerController.ForwardTutorialTag, 0, 4, "ShowForwardTutorialScreen", "Level4:MoveForward:Start", After.ColliderOff)]
    [InlineData(PlayerController.ForwardTutorialTag, 1, 1, "ShowForwardTutorialScreen", "Level1:MoveForward:Start", After.ColliderOff)]
    [InlineData(PlayerController.ForwardTutorialTag, 1, 4, null, null, After.Unchanged)]
    [InlineData(PlayerController.HideForwardTutorialTag, 0, 2, "HideForwardTutorialScreen", null, After.Inactive)]
    [InlineData(PlayerController.GhostIndicatorTutorialTag, 0, 3, "ShowGhostIndicatorTutorial", "Level3:GhostIndicatorTutorial:Start", After.Inactive)]
    [InlineData(PlayerController.GhostIndicatorTutorialTag, 1, 3, null, null, After.Unchanged)]
    [InlineData(PlayerController.HideTutorialTag, 1, 6, null, null, After.Unchanged)]
    public void Walking_into_a_tutorial_volume_shows_its_screen_once_as_saved(string tag, int saved, int level, string? hudCall, string? eventName, After after)
    {
        BoxCollider? volume = null;
        using var f = new PlayerFixture(build: scene =>
        {
            Constants.levelNumber = level;
            Save(tag, saved);
            volume = Volume(scene, tag);
        });
        // The rig stays inside for all three frames, so the exact list comparisons below also fail
        // if a screen or event comes twice.
        f.Host.Step(3);

        Assert.Equal(hudCall is null ? [] : [hudCall], f.Hud.requestedTutorials);
        List<string> events = f.Host.InfoLines().Where(l => l.StartsWith(Constants.EventPrefix)).ToList();
        Assert.Equal(eventName is null ? [] : [Constants.EventPrefix + eventName], events);
        Assert.Equal(after != After.ColliderOff, volume!.Enabled);
        Assert.Equal(after != After.Inactive, volume.GameObject.ActiveSelf);
        // Showing the screen saves 1; a suppressed one must leave the flag as it was.
        if (tag == PlayerController.ForwardTutorialTag) Assert.Equal(hudCall is null ? saved : 1, PrefsManager.GetForwardTutorial());
        if (tag == PlayerController.GhostIndicatorTutorialTag) Assert.Equal(1, PrefsManager.GetGhostTutorial());
    }

    [Fact]
    public void The_hide_tutorial_volume_marks_the_player_at_once_and_opens_its_panel_one_second_later()
    {
        BoxCollider? volume = null;
        using var f = new PlayerFixture(build: scene =>
        {
            Constants.levelNumber = 6;
            volume = Volume(scene, PlayerController.HideTutorialTag);
        });
        // The player's mark is the only sign of entry that comes without delay, so its frame is
        // the start of the measured second.
        f.Host.RunUntil(() => f.Player.hideTutorialValue == 1, maxSeconds: 1);
        double entered = f.Host.World.Clock.FrameTime;

        Assert.False(volume!.Enabled);
        Assert.Contains("Hide Tutorial has been done1", f.Host.InfoLines());
        Assert.Empty(f.Hud.requestedTutorials);

        f.Host.RunUntil(() => f.Hud.requestedTutorials.Count > 0, maxSeconds: 2);
        // One decimal of precision tolerates the frame in which the delay happens to end.
        Assert.Equal(1.0, f.Host.World.Clock.FrameTime - entered, 1);
        Assert.Equal(["EnableHideTutorialPanel"], f.Hud.requestedTutorials);
        List<string> lines = f.Host.InfoLines();
        int panel = lines.IndexOf("HUD: EnableHideTutorialPanel");
        // IndexOf gives -1 for a missing line, so the first check is needed before the order of
        // the two means anything.
        Assert.True(panel >= 0 && lines.IndexOf(Constants.EventPrefix + "Level6:HideTutorial:Start") > panel);
        // The saved flag is level content's to write, not the volume's.
        Assert.Equal(0, PrefsManager.GetHideTutorial());
    }

    private static void Save(string tag, int saved)
    {
        // The tag that hides the forward screen has no case, so its saved value is ignored.
        switch (tag)
        {
            case PlayerController.ForwardTutorialTag: PrefsManager.SetForwardTutorial(saved); break;
            case PlayerController.GhostIndicatorTutorialTag: PrefsManager.SetGhostTutorial(saved); break;
            case PlayerController.HideTutorialTag: PrefsManager.SetHideTutorial(saved); break;
        }
    }

    // A trigger box the rig stands in from the start.
    private static BoxCollider Volume(Scene scene, string tag)
    {
        GameObject o = scene.CreateObject(tag + "Volume");
        o.Tag = tag;
        o.Transform.Position = new Vector3(0f, 1f, 0f);
        BoxCollider box = o.AddComponent<BoxCollider>();
        // Centred at height 1, the box spans 0 to 2 m in height and 1 m to each side of the
        // origin.
        box.Size = new Vector3(2f, 2f, 2f);
        box.IsTrigger = true;
        return box;
    }
}
