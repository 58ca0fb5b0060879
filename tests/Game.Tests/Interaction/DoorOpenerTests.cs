/*
 * Tests the small components that open something: doors, a locker, a crowbar box, a window and a
 * chest. Each test builds its objects in a fresh InteractionFixture, sets the opener off by an
 * overlap, by SetActive or by a direct call, and then runs the host's clock to check angles, flags
 * and sounds. Objects and their fields must be in place before the overlap, switch-on or call,
 * because the opener works on what it finds then. Swings are timed from a frame time read just
 * after the trigger.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Game.Interaction;
using Game.Interface;
using Game.Npc;

namespace Game.Tests.Interaction;

/// <summary>The small openers: the one-shot door volume, the doorway interactable, the locker, the crowbar box, the window, the chest and the one-shot door tween.</summary>
public class DoorOpenerTests
{
    private static readonly Vector3 InDoorway = new(0f, 0f, 4.6f);

    [Fact]
    public void TheDoorVolumeSwingsOpenTheFirstDoorItMeetsOnlyAndLeavesItsFlag()
    {
        using var f = new InteractionFixture();
        DoorManual first = DoorAndLockTests.Door(f);
        GameObject opener = f.Thing("Opener", first.Transform.Position);
        BoxCollider volume = opener.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(1f, 2f, 1f);
        // Both volumes are triggers; the opener's body is what lets them meet.
        opener.AddComponent<Rigidbody>().IsKinematic = true;
        opener.AddComponent<OpenDoorManually>();

        f.Host.Step(3);
        // Read after the three frames in which the volumes meet, so the swing may already be up to
        // 3/128 s (about 0.023 s) old; waiting 2.0 s from here covers it whole.
        double met = f.Time;
        Assert.False(volume.Enabled);
        // The door swings to 90 degrees although isOpen stays false: this opener turns the pivot
        // and switches its collider off without touching the door's own flag.
        Assert.False(first.isOpen);
        Assert.False(first.doorPivot!.GetComponent<Collider>()!.Enabled);
        f.RunTo(met, 2.0);
        Assert.Equal(90f, first.doorPivot.Transform.LocalEulerAngles.Y, 0.1f);

        // Switched off, it no longer reacts: a second door brought to it stays shut.
        GameObject second = f.Thing("Door2", first.Transform.Position + new Vector3(0f, 0f, 0.1f));
        // The second door gets the first one's tag and a trigger of its own and stands 0.1 m away,
        // so the switched-off volume is what keeps it shut.
        second.Tag = first.GameObject.Tag;
        BoxCollider secondFrame = second.AddComponent<BoxCollider>();
        secondFrame.IsTrigger = true;
        DoorManual other = second.AddComponent<DoorManual>();
        other.doorPivot = second.CreateChild("Pivot");
        other.doorOpeningValue = new Vector3(0f, 90f, 0f);
        f.RunTo(f.Time, 1.0);
        Assert.Equal(0f, other.doorPivot.Transform.LocalEulerAngles.Y, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDoorwayInteractableServesThePlayerOnlyOnceItTouchedItsDoorAndThenSlamsIt(bool atTheDoor)
    {
        using var f = new InteractionFixture();
        DoorManual door = DoorAndLockTests.Door(f);
        // Either 1 m above the door's position, or at z = 12, away from it, where touchedDoor has
        // to stay null.
        Vector3 at = atTheDoor ? door.Transform.Position + new Vector3(0f, 1f, 0f) : new Vector3(0f, 1f, 12f);
        InteractableAsDoor spot = f.Spot<InteractableAsDoor>(at, new Vector3(2f, 2f, 2f));
        // Turns off the line-of-sight ray, so nothing standing between the spot and the player can
        // decide whether the button shows.
        spot.preciseInteraction = false;
        spot.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        spot.mObject = f.Thing("Card", at);
        AudioSource slam = spot.GameObject.AddComponent<AudioSource>();
        slam.Clip = f.Sounds.CLOSE_DOOR;
        spot.soundForDoor = slam;
        f.Host.Step(3);
        Assert.Equal(atTheDoor ? door : null, spot.touchedDoor);
        if (!atTheDoor)
        {
            // The spot is 2 m high and centred at y = 1, so a player with feet at y = 0 stands
            // inside it. The button stays hidden for want of a touched door, not for want of an
            // overlap.
            f.Arrive(at with { Y = 0f });
            Assert.False(f.Button.ActiveSelf);
            return;
        }
        // The door has to be fully open first; otherwise the final angle of 0 would hold without
        // the press having closed anything.
        door.OpenDoor(false);
        f.RunTo(f.Time, 2.0);

        f.Arrive(InDoorway);
        f.Press();
        double pressed = f.Time;

        // Two sources sound for one press: the slam on the spot's own AudioSource, the collection
        // sound on the sound manager's efxSource.
        Assert.True(slam.IsPlaying);
        Assert.Same(f.Sounds.CARDCOLLECTION, f.Sounds.efxSource!.Clip);
        Assert.True(door.doorPivot!.GetComponent<Collider>()!.Enabled);
        Assert.False(door.isOpen);
        f.RunTo(pressed, 2.0);
        Assert.Equal(0f, door.doorPivot.Transform.LocalEulerAngles.Y, 0.1f);
    }

    [Fact]
    public void TheLockerDoorSwingsToMinusNinetyOverTwoSecondsEvenlyAsThePlayerWalksUp()
    {
        using var f = new InteractionFixture();
        // Nothing hands this object to LockerDoor; the shared DoorName is the only link between
        // them, so the leaf must carry exactly that name.
        GameObject leaf = f.Thing(LockerDoor.DoorName, new Vector3(0f, 0f, 8f));
        GameObject approach = f.Thing("Approach", new Vector3(0f, 1f, 7f));
        BoxCollider volume = approach.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(2f, 2f, 2f);
        approach.AddComponent<LockerDoor>();
        f.Host.Step();

        f.Arrive(new Vector3(0f, 0f, 7f));
        double arrived = f.Time;
        f.RunTo(arrived, 1.0);
        // An even swing of -90 degrees in 2 s is at -45 after 1 s, which reads as 315. The
        // tolerance of 2 covers the three frames spent in Arrive: 3/128 s at 45 degrees per second
        // is about 1 degree.
        Assert.Equal(315f, leaf.Transform.EulerAngles.Y, 2f);
        f.RunTo(arrived, 2.0);
        Assert.Equal(270f, leaf.Transform.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void TheCrowbarBoxPromptsThePlayerAndOpeningItBringsOutTheCrowbar()
    {
        using var f = new InteractionFixture();
        GameObject box = f.Thing("CrowbarBox", new Vector3(0f, 0f, 7f));
        BoxCollider volume = box.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = new Vector3(0f, 1f, 0f);
        volume.Size = new Vector3(2f, 2f, 2f);
        LegacyAnimation lid = box.AddComponent<LegacyAnimation>();
        lid.Enabled = false;
        OpenBox opener = box.AddComponent<OpenBox>();
        opener.Canvas = Hidden(box, "Canvas");
        opener.Crowbar = Hidden(box, "Crowbar");
        opener.particle = box.CreateChild("Sparkle");
        f.Host.Step();
        int instruction = f.Hints.instructionIndex;

        f.Arrive(new Vector3(0f, 0f, 7f));
        Assert.True(opener.Canvas.ActiveSelf);
        f.Leave();
        Assert.False(opener.Canvas.ActiveSelf);
        // Brings the canvas back up, so that finding it hidden after Open proves that Open hid it.
        f.Arrive(new Vector3(0f, 0f, 7f));

        opener.Open();
        Assert.Equal(instruction + 1, f.Hints.instructionIndex);
        Assert.True(lid.Enabled);
        Assert.False(opener.Canvas.ActiveSelf || opener.particle.ActiveSelf || volume.Enabled);
        Assert.True(opener.Crowbar.ActiveSelf);
    }

    [Fact]
    public void SwitchingTheWindowOnGrowsTheInsetLengthensTheVillainsSightAndPlaysItsOpening()
    {
        using var f = new InteractionFixture();
        GameObject inset = f.Thing("Inset", default);
        inset.Tag = OpenWindow.SecondaryCameraTag;
        SecondaryCam cam = inset.AddComponent<SecondaryCam>();
        GameObject eyes = f.Villain.CreateChild("Eyes");
        eyes.Tag = OpenWindow.AlertTag;
        AlertComponent alert = eyes.AddComponent<AlertComponent>();
        // The window is inactive before OpenWindow is added, so the step below leaves it idle and
        // SetActive(true) is what sets it off.
        GameObject window = Hidden(f.Thing("WindowGroup", default), "Window");
        Animator sash = window.AddComponent<Animator>();
        sash.Enabled = false;
        OpenWindow opener = window.AddComponent<OpenWindow>();
        opener.particle = f.Thing("Sparkle", default);
        f.Host.Step();

        window.SetActive(true);

        // No step separates SetActive from these checks, so the whole reaction must be done by the
        // time that call returns.
        Assert.True(cam.isExpanded);
        Assert.Equal(OpenWindow.AlertDistance, alert.distance);
        Assert.True(sash.Enabled);
        Assert.False(opener.particle.ActiveSelf);
    }

    [Fact]
    public void TheChestPlaysWhenSwitchedOnAndTheOneShotDoorTurnsToNinetyInASecond()
    {
        using var f = new InteractionFixture();
        GameObject chest = f.Thing("Chest", default);
        Animator lid = chest.AddComponent<Animator>();
        lid.Enabled = false;
        GameObject mover = Hidden(f.Thing("ChestGroup", default), "ChestMover");
        mover.AddComponent<MoveChest>().Chest = chest;
        door_op door = f.Thing("DoorOp", default).AddComponent<door_op>();
        door.door = f.Thing("Leaf", new Vector3(2f, 0f, 2f));
        f.Host.Step();

        mover.SetActive(true);
        door.open();
        double opened = f.Time;
        f.RunTo(opened, 1.0);

        Assert.True(lid.Enabled);
        Assert.Equal(door_op.OpenAngles.Y, door.door.Transform.LocalEulerAngles.Y, 0.1f);
    }

    /// <summary>
    /// Returns the child already switched off. Components added to it can have their fields filled
    /// in before SetActive(true) makes them act.
    /// </summary>
    private static GameObject Hidden(GameObject parent, string name)
    {
        GameObject child = parent.CreateChild(name);
        child.SetActive(false);
        return child;
    }
}
