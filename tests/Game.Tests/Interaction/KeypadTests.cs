/*
 * Tests the code panel, CheckPassword, and the main door it opens, OpenDoor. Panel and MainDoor
 * build and wire these objects inside an InteractionFixture; the tests then enter a code, call
 * PasswordCheck or Cancel, and read the outcome from the panel, the player rig, the HUD and the
 * event log. Timed tests note f.Time at the triggering action and pass RunTo offsets from that
 * moment, so the offsets within a test must rise.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Interface;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Scenes;
using Game.Tests.Core;

namespace Game.Tests.Interaction;

public class KeypadTests
{
    /// <summary>
    /// The match covers case and full length: "ab" fails against "AB", and "4" fails against "47"
    /// even though it is a correct start.
    /// </summary>
    [Theory]
    [InlineData("12", "12", true)]
    [InlineData("12", "21", false)]
    [InlineData("", "", true)]
    [InlineData("ab", "AB", false)]
    [InlineData("4", "47", false)]
    public void TheCodeMustMatchExactly(string typed, string code, bool correct)
    {
        using var f = new InteractionFixture();
        CheckPassword panel = Panel(f, code);
        // The field is written directly because the keys take numbers, so letters such as "ab"
        // could not be typed.
        panel.PasswordText!.Value = typed;

        panel.PasswordCheck();

        Assert.Equal(correct, panel.isPasswordCorrect);
        // The right code closes the panel at once; a wrong one leaves it open for another try.
        Assert.Equal(!correct, panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheRightCodeOpensTheMainDoorAndGivesThePlayerBack()
    {
        using var f = new InteractionFixture();
        CheckPassword panel = Panel(f, "47");
        // The door is never handed to the panel, so PasswordCheck has to find it in the scene.
        OpenDoor door = MainDoor(f);
        GameObject blocker = f.Thing("Blocker", default);
        panel.Blocker = blocker;
        // The player is stopped first, so the non-zero speed at the end proves that the check gave
        // movement back.
        f.Rig.Player.StopMovementAndRotation();
        Type("47", panel);

        panel.PasswordCheck();

        Assert.Contains(Constants.EventPrefix + "Level7:CorrectPasswordEntered", f.Events());
        // Panel leaves this source switched off with PlayOnAwake false, so it can be playing only
        // if the check both enabled and started it.
        Assert.True(panel.PassMachine!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.Equal(1, door.doorValue);
        Assert.Equal(0, f.Hints.instructionIndex);
        Assert.False(blocker.ActiveSelf);
        Assert.True(f.Hud.joyStickControl!.ActiveSelf);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.False(panel.Highlighter!.GetComponent<StartHighlighter>()!.Highlighter!.ActiveSelf);
        Assert.NotEqual(0f, f.Rig.Walk.movementSpeed);
    }

    [Fact]
    public void AWrongCodeShowsTheMessageForTwoSecondsClearsTheFieldAndTakesDigitsAgain()
    {
        using var f = new InteractionFixture();
        CheckPassword panel = Panel(f, "47");
        Type("12", panel);
        panel.PasswordCheck();
        double first = f.Time;
        // The second wrong code comes one second into the message of the first. The message still
        // goes at 2.0 seconds from the first, not at 3.0, so a repeat must not extend the timer.
        f.RunTo(first, 1.0);
        Type("13", panel);
        panel.PasswordCheck();

        Assert.True(panel.Msg!.ActiveSelf);
        Assert.Equal("", panel.PasswordText!.Value);
        Assert.Equal(2, f.Events().Count(e => e.EndsWith(":WrongPasswordEntered", StringComparison.Ordinal)));
        f.RunTo(first, 1.99);
        Assert.True(panel.Msg.ActiveSelf);
        f.RunTo(first, 2.0);
        Assert.False(panel.Msg.ActiveSelf);

        Type("47", panel);
        // Exactly "47" shows that no digit of the failed tries is left in front of the new ones.
        Assert.Equal("47", panel.PasswordText.Value);
        panel.PasswordCheck();
        Assert.True(panel.isPasswordCorrect);
    }

    [Fact]
    public void CancelIsRefusedWhileTheHintTutorialShowsAndOtherwiseReArmsTheMachine()
    {
        using var f = new InteractionFixture();
        CheckPassword panel = Panel(f, "47");
        f.Hints.TutorialHint = f.Thing("TutorialHint", default);
        Collider machine = panel.PassMachine!.GetComponent<Collider>()!;
        // Switched off by hand, so finding it enabled at the end shows that Cancel turned it back
        // on.
        machine.Enabled = false;

        panel.Cancel();
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.DoesNotContain(f.Events(), e => e.EndsWith(":ClosePasswordPanel", StringComparison.Ordinal));

        f.Hints.TutorialHint.SetActive(false);
        panel.Cancel();
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.True(machine.Enabled);
        Assert.Contains(Constants.EventPrefix + "Level7:ClosePasswordPanel", f.Events());
    }

    [Fact]
    public void OpeningThePanelLogsTurnsTheViewToTheDoorAndBlinksTheHighlight()
    {
        using var f = new InteractionFixture();
        // Kept closed here so that the test itself performs the activation and can time what
        // follows from it.
        CheckPassword panel = Panel(f, "47", open: false);
        GameObject glow = panel.Highlighter!.GetComponent<StartHighlighter>()!.Highlighter!;

        panel.GameObject.SetActive(true);
        double opened = f.Time;

        Assert.Contains(Constants.EventPrefix + "Level7:OpenPasswordPanel", f.Events());
        f.RunTo(opened, 0.5);
        // DoorPoint lies at x = 10, z = 0, which from the origin is a yaw of 90 degrees. The turn
        // must be finished, within one degree, half a second after opening.
        Assert.Equal(90f, f.Rig.Pivot.EulerAngles.Y, 1f);
        bool shown = glow.ActiveSelf;
        f.RunTo(opened, 0.85);
        // The glow's first state is not fixed; what counts is that it differs between 0.5 and 0.85
        // seconds, which takes an odd number of flips in between.
        Assert.NotEqual(shown, glow.ActiveSelf);
    }

    [Fact]
    public void TheMainDoorsLeavesStayWithinTheirOpenAndClosedAnglesWhateverOpensThem()
    {
        using var f = new InteractionFixture();
        OpenDoor door = MainDoor(f);
        // One step runs before the closed angle is read, so the door has started up and the angle
        // is its resting one.
        f.Host.Step();
        float closed = door.leftDoor!.Transform.EulerAngles.Y;

        door.DoorTrigger();
        f.Host.RunSeconds(1.05);
        // The villain's entry reverses the door's state: here it closes the door that DoorTrigger
        // opened, and on the second visit it opens it again. The waits of 1.05 seconds let one
        // swing end before the next begins.
        f.VillainTo(door.Transform.Position);
        f.Host.RunSeconds(1.05);

        Assert.Contains(OpenDoor.ClosingLine, f.Host.InfoLines());
        Assert.Equal(closed, door.leftDoor.Transform.EulerAngles.Y, 0.5f);
        Assert.Equal(0, door.doorValue);
        // The villain has to leave the trigger first, or coming back would not count as a new
        // entry.
        f.VillainTo(InteractionFixture.VillainHome);
        f.VillainTo(door.Transform.Position);
        f.Host.RunSeconds(1.05);
        Assert.Contains(OpenDoor.OpeningLine, f.Host.InfoLines());
        // Open is 90 degrees below closed, written as +270 to stay within 0 to 360: a closed angle
        // of 0 gives 270, and 180 gives 90.
        Assert.Equal((closed + 270f) % 360f, door.leftDoor.Transform.EulerAngles.Y, 0.5f);
    }

    private static void Type(string digits, CheckPassword panel)
    {
        // Subtracting '0' turns a digit character into its number, '7' into 7. One InputKey serves
        // for all digits because the number is passed as an argument.
        foreach (char c in digits) panel.GetComponentInChildren<InputKey>()!.InputNumber(c - '0');
    }

    /// <summary>
    /// Wires a panel by hand and activates it last. Opening work such as the log entry, the turn to
    /// DoorPoint and the blinking runs on activation, so the fields must be filled before
    /// SetActive(true).
    /// </summary>
    private static CheckPassword Panel(InteractionFixture f, string code, bool open = true)
    {
        CheckPassword panel = KeypadPanel.Build(f.Host.Scene, code);
        GameObject group = f.Thing("CodeMachine", default);
        GameObject machine = group.CreateChild("PassMachine");
        machine.AddComponent<BoxCollider>();
        AudioSource beep = machine.AddComponent<AudioSource>();
        beep.Clip = SoundEffects.Beep();
        beep.PlayOnAwake = false;
        beep.Enabled = false;
        GameObject glow = group.CreateChild("Highlighter");
        glow.SetActive(false);
        // Two levels share a name: the panel's Highlighter is this group, while the group's
        // StartHighlighter points to the glow object that is switched on and off.
        group.AddComponent<StartHighlighter>().Highlighter = glow;
        panel.PassMachine = machine;
        panel.Highlighter = group;
        panel.DoorPoint = f.Thing("DoorPoint", new Vector3(10f, 1.6f, 0f)).Transform;
        if (open) panel.GameObject.SetActive(true);
        return panel;
    }

    private static OpenDoor MainDoor(InteractionFixture f)
    {
        GameObject frame = f.Thing("MainDoor", new Vector3(0f, 0f, 8f));
        frame.Tag = Constants.Tags.mainDoor;
        BoxCollider trigger = frame.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // Centre 1 and size 2 make the box reach from the floor to a height of 2, so a villain
        // placed at the door's own position stands inside it.
        trigger.Center = new Vector3(0f, 1f, 0f);
        trigger.Size = new Vector3(2f, 2f, 2f);
        OpenDoor door = frame.AddComponent<OpenDoor>();
        door.leftDoor = frame.CreateChild("LeftDoor");
        door.RightDoor = frame.CreateChild("RightDoor");
        return door;
    }
}
