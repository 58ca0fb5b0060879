/*
 * Tests hiding: the spot that offers the hide button, the manager that glides the player's rig in
 * and out, and the flags the villain's AlertComponent reads. The Hiding helper wires these
 * together on the fixture, and the tests then arrive at the spot and call HidePlayer. That one
 * method serves as a toggle: it hides, then unhides, and while a glide is running it does neither,
 * so tests wait for ActionCompleted between presses. The hidePlayer flag is static, while
 * foundPlayer belongs to the villain's component.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Interface;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interaction;
using Game.Npc;
using Game.Tests.Core;

namespace Game.Tests.Interaction;

public class HidingTests
{
    private static readonly Vector3 SpotPosition = new(3f, 0f, 3f);
    private static readonly Vector3 HidePlace = new(3f, 0.5f, 4.5f);

    [Fact]
    public void HidingGlidesTheRigInAndUnhidingGlidesItBackAndGivesEverythingBack()
    {
        using var f = new InteractionFixture();
        (GameManagerScript manager, PlayerCheck spot, AlertComponent alert) = Hiding(f);
        Transform rig = f.Rig.Pivot;
        // A speed other than 0 makes the stop on hiding visible. Coming out is checked against
        // WalkingSpeedAfterHiding, not against this 5.
        f.Rig.Walk.movementSpeed = 5f;
        f.Arrive(SpotPosition);
        Assert.True(spot.hideBtn!.ActiveSelf);
        Assert.Contains(f.Host.InfoLines(), l => l.StartsWith(PlayerCheck.HidingPositionPrefix, StringComparison.Ordinal));
        Vector3 start = rig.Position;

        manager.HidePlayer();
        // Flags, speed, collider, sprite and sound are checked before any step, so they must
        // change within the call; only the movement is spread over frames.
        Assert.True(AlertComponent.hidePlayer);
        Assert.True(alert.foundPlayer);
        Assert.Equal(0f, f.Rig.Walk.movementSpeed);
        Assert.False(rig.GetComponent<BoxCollider>()!.Enabled);
        Assert.Same(manager.unHide, manager.hideBtn!.Sprite);
        Assert.Same(f.Sounds.HIDE, f.Sounds.efxSource!.Clip);
        Assert.True(f.Hud.GetComponent<AudioSource>()!.Enabled);
        Assert.Contains(GameManagerScript.HiddenLine, f.Host.InfoLines());

        // A press during the glide only hides the joystick.
        f.Host.Step();
        // Switched on by hand, so that the press during the glide has something to hide.
        manager.joyStick!.SetActive(true);
        manager.HidePlayer();
        Assert.True(AlertComponent.hidePlayer);
        Assert.False(manager.joyStick.ActiveSelf);

        float before = Vector3.Distance(rig.Position, HidePlace);
        f.Host.Step();
        float after = Vector3.Distance(rig.Position, HidePlace);
        // Each frame closes the fraction 2 * dt of the remaining gap, here 2/128 or about 1.6 %. A
        // gap of 2 m would shrink to about 1.969 m, a change well above the 0.01 tolerance.
        Assert.Equal(before * (1f - 2f * InteractionFixture.Frame), after, 0.01f);
        f.Host.RunUntil(() => manager.ActionCompleted, 10, "the glide in");
        // Exact equality: the glide must end on the hiding place itself, not merely close to it.
        Assert.Equal(HidePlace, rig.Position);

        manager.HidePlayer();
        Assert.False(AlertComponent.hidePlayer);
        Assert.False(alert.foundPlayer);
        Assert.Contains(GameManagerScript.AlertLinePrefix + "False", f.Host.InfoLines());
        f.Host.RunUntil(() => manager.ActionCompleted, 20, "the glide out");
        // Checked in local space, so the rig is back at its usual height above the player's own
        // origin; the last assertion compares the world position.
        Assert.Equal(new Vector3(0f, 2f, 0f), rig.LocalPosition);
        Assert.True(rig.GetComponent<BoxCollider>()!.Enabled);
        Assert.True(manager.joyStick.ActiveSelf);
        Assert.Equal(GameManagerScript.WalkingSpeedAfterHiding, f.Rig.Walk.movementSpeed);
        Assert.True(Vector3.Distance(start, rig.Position) < 0.01f);
    }

    [Fact]
    public void UnhidingDuringTheUnhideTutorialEndsItAndWinsTwoSecondsLater()
    {
        using var f = new InteractionFixture(level: 6);
        (GameManagerScript manager, _, _) = Hiding(f);
        // In level six the spot offers its button only once this value is saved, so it has to be
        // set before the arrival.
        PrefsManager.SetHideTutorial(1);
        f.Arrive(SpotPosition);
        manager.HidePlayer();
        f.Host.RunUntil(() => manager.ActionCompleted, 10);
        // Set between the two presses, so only the unhiding meets a running tutorial.
        f.Rig.Player.hideTutorialValue = 1;

        manager.HidePlayer();
        double unhidden = f.Time;

        Assert.Contains(Constants.EventPrefix + "Level6:UnHideTutorial:End", f.Events());
        Assert.Contains("DisableUnHideTutorialPanel", f.Hud.requestedTutorials);
        Assert.Equal(0, f.Rig.Player.hideTutorialValue);
        // With frames of 1/128 s the first frame at or after 1.99 s is number 255 (1.992 s), and
        // 2.0 s is exactly number 256. The win must come on that very frame.
        f.RunTo(unhidden, 1.99);
        Assert.False(f.Hud.isLevelWon);
        f.RunTo(unhidden, 2.0);
        Assert.True(f.Hud.isLevelWon);
        Assert.Equal(0, PrefsManager.GetHideTutorial());
    }

    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(6, 0, false)]
    [InlineData(6, 1, true)]
    [InlineData(8, 0, true)]
    public void ASpotShowsTheHideButtonExceptInLevelSixBeforeItsTutorial(int level, int savedTutorial, bool shown)
    {
        using var f = new InteractionFixture(level: level);
        PrefsManager.SetHideTutorial(savedTutorial);
        (_, PlayerCheck spot, _) = Hiding(f);
        f.Host.Step();
        // Hiding leaves the button active, so above level six the spot itself has switched it off
        // during the first step.
        if (level > 6) Assert.False(spot.hideBtn!.ActiveSelf);
        // Gives all four cases the same start, so a button seen afterwards was shown by the
        // arrival.
        spot.hideBtn!.SetActive(false);

        f.Arrive(SpotPosition);

        Assert.Equal(shown, spot.hideBtn.ActiveSelf);
    }

    [Fact]
    public void TheSpotsTutorialPanelGoesWithTheGameRunningAgainAndTheStateSwitchMovesNoCamera()
    {
        using var f = new InteractionFixture();
        (GameManagerScript manager, PlayerCheck spot, AlertComponent alert) = Hiding(f);
        spot.TutorialPanel = f.Thing("HideTutorialPanel", default);
        f.Host.Step();
        // Stops the clock, so that the scale of 1 afterwards can only come from HideTutorialPanel.
        f.Host.World.Clock.TimeScale = 0f;

        spot.HideTutorialPanel();
        Assert.Equal(1f, f.Host.World.Clock.TimeScale);
        Assert.False(spot.TutorialPanel.ActiveSelf);

        Vector3 rig = f.Rig.Pivot.Position;
        manager.ChangeState(HideState.HIDE);
        Assert.True(AlertComponent.hidePlayer && manager.hasHidden && alert.foundPlayer);
        Assert.Same(manager.unHide, manager.hideBtn!.Sprite);
        manager.ChangeState(HideState.UNHIDE);
        Assert.False(AlertComponent.hidePlayer || manager.hasHidden || alert.foundPlayer);
        Assert.Equal((HideState.HIDE, HideState.UNHIDE), (manager.GetPreviousGameState(), manager.GetCurrentGameState()));
        Assert.Contains("ChangeState:: UNHIDE", f.Host.InfoLines());
        // Gives a glide a frame in which to show itself; the rig must not have moved at all.
        f.Host.Step();
        Assert.Equal(rig, f.Rig.Pivot.Position);
    }

    /// <summary>
    /// Adds the hiding pieces to a loaded fixture and returns before any step, so a caller can
    /// still set fields such as TutorialPanel.
    /// </summary>
    private static (GameManagerScript, PlayerCheck, AlertComponent) Hiding(InteractionFixture f)
    {
        AlertComponent alert = f.Villain.AddComponent<AlertComponent>();
        AudioSource ambience = f.Hud.GameObject.AddComponent<AudioSource>();
        ambience.PlayOnAwake = false;
        // Starts disabled, because hiding is expected to enable it.
        ambience.Enabled = false;
        GameObject hideButton = f.Thing("HideBtn", default);
        Image picture = hideButton.AddComponent<Image>();
        GameObject manager = f.Thing("Manager", default);
        manager.Tag = Constants.Tags.manager;
        GameManagerScript hiding = manager.AddComponent<GameManagerScript>();
        hiding.player = f.Rig.Player.GameObject;
        hiding.neighbor = f.Villain;
        hiding.HUD = f.Hud.GameObject;
        hiding.hideBtn = picture;
        // Two separate sprite objects, so the Same checks can tell which one the button shows.
        hiding.hide = new Sprite("Hide", new Texture2D(2, 2));
        hiding.unHide = new Sprite("Unhide", new Texture2D(2, 2));
        hiding.joyStick = f.Thing("Joystick", default);
        // The HUD and the manager share one joystick object, so either one's change is seen by the
        // other.
        f.Hud.joyStick = hiding.joyStick;

        GameObject spotObject = f.Thing("HideSpot", SpotPosition + new Vector3(0f, 1f, 0f));
        BoxCollider trigger = spotObject.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(1.2f, 2f, 1.2f);
        PlayerCheck spot = spotObject.AddComponent<PlayerCheck>();
        spot.hideBtn = hideButton;
        spot.hidePos = f.Thing("HidePos", HidePlace).Transform;
        return (hiding, spot, alert);
    }
}
