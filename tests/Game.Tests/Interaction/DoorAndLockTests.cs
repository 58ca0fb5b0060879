/*
 * Checks doors and their locks as the player and the villain meet them: the HUD buttons, the
 * turning leaf, keys, and the random placing of locks. InteractionFixture supplies the world, the
 * HUD, the sounds and the moves of both characters, while Door and Lock build the objects under
 * test at the same spot. A lock has to touch its door before it can act on it, so tests with a
 * lock step a few frames first. After that, arriving in the doorway decides which button shows,
 * and pressing it acts on the door.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Platform;
using Game.Core;
using Game.Interaction;

namespace Game.Tests.Interaction;

public class DoorAndLockTests
{
    private static readonly Vector3 DoorPosition = new(0f, 0f, 5f);
    /// <summary>
    /// Inside both triggers: the door's runs from z = 3.8 to 6.2 and the lock's from 4.2 to 5.8.
    /// </summary>
    private static readonly Vector3 InDoorway = new(0f, 0f, 4.6f);
    private static readonly Vector3 Open = new(0f, 90f, 0f);

    [Fact]
    public void TheDoorButtonsTurnTheLeafOverTwoSecondsWithItsColliderOffWhileOpen()
    {
        using var f = new InteractionFixture();
        DoorManual door = Door(f);
        Collider leaf = door.doorPivot!.GetComponent<Collider>()!;
        f.Arrive(InDoorway);
        Assert.True(f.Hud.doorOpenButton!.ActiveSelf);
        // The HUD has to remember the door on arrival, because its button handler is called
        // without one.
        Assert.Same(door, f.Hud.rememberedDoor);

        f.Hud.DoorOpenPressed();
        // The turn is timed from this press, so the checks at 1.0 and 2.0 s fall halfway and at
        // the end.
        double opened = f.Time;
        Assert.True(door.isOpen);
        Assert.False(leaf.Enabled);
        Assert.Same(f.Sounds.OPEN_DOOR, f.Sounds.efxSource!.Clip);
        Assert.True(f.Hud.doorCloseButton!.ActiveSelf);
        f.RunTo(opened, 1.0);
        // The wide range shows the leaf is under way at half time without tying the test to an
        // exact speed curve.
        Assert.InRange(door.doorPivot.Transform.LocalEulerAngles.Y, 10f, 85f);
        f.RunTo(opened, 2.0);
        Assert.Equal(90f, door.doorPivot.Transform.LocalEulerAngles.Y, 0.1f);

        // The same handler closes a door that is open, so one method serves both directions.
        f.Hud.DoorOpenPressed();
        double closed = f.Time;
        Assert.False(door.isOpen);
        // The collider is back as soon as closing begins, not after the two seconds of turning.
        Assert.True(leaf.Enabled);
        Assert.Same(f.Sounds.CLOSE_DOOR, f.Sounds.efxSource.Clip);
        f.RunTo(closed, 2.0);
        Assert.Equal(0f, door.doorPivot.Transform.LocalEulerAngles.Y, 0.1f);
    }

    /// <summary>
    /// Either flag alone is enough to withhold both buttons.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AKeyDoorOrAHeldDoorOffersNoButton(bool key, bool held)
    {
        using var f = new InteractionFixture();
        DoorManual door = Door(f);
        door.key = key;
        door.isClosedDoor = held;

        f.Arrive(InDoorway);

        Assert.False(f.Hud.doorOpenButton!.ActiveSelf || f.Hud.doorCloseButton!.ActiveSelf);
    }

    [Fact]
    public void TheVillainOpensTheDoorSilentlyAsHeWalksThroughAndItFallsShutBehindHim()
    {
        using var f = new InteractionFixture();
        DoorManual door = Door(f);
        f.Host.Step();
        // Silences anything started by the first frame, so a playing source further down could
        // come just from the villain's opening.
        f.Sounds.efxSource!.Stop();

        f.VillainTo(DoorPosition);
        Assert.True(door.isOpen);
        Assert.False(door.doorPivot!.GetComponent<Collider>()!.Enabled);
        Assert.False(f.Sounds.efxSource.IsPlaying);
        // Leaving the trigger is what shuts the door; no button is pressed.
        f.VillainTo(InteractionFixture.VillainHome);
        Assert.False(door.isOpen);
        Assert.True(door.doorPivot.GetComponent<Collider>()!.Enabled);
    }

    [Fact]
    public void ALockRecordsTheDoorItTouchesSlamsItAndOffersTheKeyButtonOnlyThen()
    {
        using var f = new InteractionFixture();
        DoorManual door = Door(f);
        // Starts open, so that the closed state below shows the lock has slammed it.
        door.isOpen = true;
        OpenDoorByKey doorLock = Lock(f, keyId: 4);

        f.Host.Step(3);
        Assert.Same(door.GameObject, doorLock.doorObject);
        Assert.False(door.isOpen);
        // This flag is what holds back the ordinary door buttons when the player arrives below,
        // leaving the key button alone.
        Assert.True(door.isClosedDoor);
        // The lock had one key object, built inactive, and has switched it on for the player to
        // find.
        Assert.True(doorLock.keys[0].ActiveSelf);

        f.Arrive(InDoorway);
        Assert.False(f.Hud.doorOpenButton!.ActiveSelf || f.Hud.doorCloseButton!.ActiveSelf);
        Assert.True(f.Hud.keyUnlockBtn!.ActiveSelf);
        f.Leave();
        Assert.False(f.Hud.keyUnlockBtn!.ActiveSelf);
    }

    [Fact]
    public void WithoutItsKeyTheLockRattlesAndWithItTheDoorOpensAndCreaksAgainTwoSecondsLater()
    {
        using var f = new InteractionFixture();
        DoorManual door = Door(f);
        OpenDoorByKey doorLock = Lock(f, keyId: 4);
        f.Host.Step(3);
        f.Arrive(InDoorway);

        f.Hud.UnlockDoorThroughKey();
        Assert.Same(f.Sounds.DOORLOCK, f.Sounds.efxSource!.Clip);
        Assert.False(door.isOpen);
        // A failed try leaves the button up, so the player can press it again after finding the
        // key.
        Assert.True(f.Hud.keyUnlockBtn!.ActiveSelf);

        Collectable key = doorLock.keys[0].GetComponent<Collectable>()!;
        key.onCollection();
        // A second pickup of the same key must neither throw nor add another entry.
        key.onCollection();
        GameManagerScript store = f.Host.World.FindObjectOfType<GameManagerScript>()!;
        // Key 0 is in the store without being collected, and key 4 appears once despite two
        // pickups.
        Assert.Equal([0, 4], store.DoorKeys.Keys.Order().ToList());
        f.Hud.UnlockDoorThroughKey();
        double unlocked = f.Time;

        Assert.True(door.isOpen);
        // The door is no longer held, so the key button gives way to the ordinary close button.
        Assert.False(f.Hud.keyUnlockBtn!.ActiveSelf);
        Assert.True(f.Hud.doorCloseButton!.ActiveSelf);
        // The door's own open sound follows the unlock click on the one effect source.
        Assert.Same(f.Sounds.OPEN_DOOR, f.Sounds.efxSource.Clip);
        // The creak is shorter than two seconds, so the source is quiet until the second one starts.
        f.RunTo(unlocked, 1.99);
        Assert.False(f.Sounds.efxSource.IsPlaying);
        f.RunTo(unlocked, 2.0);
        Assert.True(f.Sounds.efxSource.IsPlaying);
        Assert.Same(f.Sounds.DOOR_OPEN, f.Sounds.efxSource.Clip);
    }

    [Fact]
    public void KeyZeroOpensWithoutAPickup()
    {
        using var f = new InteractionFixture();
        DoorManual door = Door(f);
        OpenDoorByKey doorLock = Lock(f, keyId: 0);
        f.Host.Step(3);

        // Key 0 is held from the start, so OpenDoor succeeds at the first try with nothing
        // collected.
        Assert.True(doorLock.OpenDoor());
        Assert.True(door.isOpen);
    }

    /// <summary>
    /// Several seeds give the random count a chance to reach both ends of its range.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void DoorLocksPutOneOrTwoOfItsLocksOnButNeverThree(int seed)
    {
        using var f = new InteractionFixture();
        GameObject[] locks = Enumerable.Range(0, 4).Select(i => Inactive(f, "Lock" + i)).ToArray();
        DoorLocks placing = f.Thing("DoorLocks", default).AddComponent<DoorLocks>();
        placing.doorLocks = locks.ToList();
        placing.minlockedDoor = 1;
        // The maximum is exclusive: with 1 and 3 the count is 1 or 2.
        placing.maxlockedDoor = 3;
        // Seeded before the step, because the locks are drawn during that first frame.
        f.Host.World.Random.Reseed(seed);

        f.Host.Step();

        Assert.InRange(locks.Count(l => l.ActiveSelf), 1, 2);
    }

    [Fact]
    public void LockSystemSwitchesOnTheLocksWhoseDrawIsDivisibleByThree()
    {
        using var f = new InteractionFixture();
        GameObject[] locks = Enumerable.Range(0, 100).Select(i => Inactive(f, "Lock" + i)).ToArray();
        f.Thing("LockSystem", default).AddComponent<LockSystem>().Locks = locks;
        f.Host.World.Random.Reseed(77);
        // A second source with the same seed yields the same numbers, so the test can work out the
        // expected locks by itself.
        var replay = new RandomSource(77);

        f.Host.Step();

        // Matches as long as LockSystem makes one draw per lock, in array order, and draws nothing
        // else first. A draw of 0 counts as divisible, so that lock is switched on.
        bool[] expected = locks.Select(_ => replay.Range(0, 100) % 3 == 0).ToArray();
        Assert.Equal(expected, locks.Select(l => l.ActiveSelf).ToArray());
        // 34 of the numbers 0 to 99 are divisible by three, so about 34 locks are expected. The
        // range makes sure the comparison above is not between arrays that are nearly all on or
        // all off.
        Assert.InRange(expected.Count(e => e), 20, 50);
    }

    /// <summary>
    /// Builds a closed door: a frame with the trigger and the DoorManual, and a child pivot that
    /// carries the solid leaf. The trigger stays with the frame, so it does not turn when the leaf
    /// does.
    /// </summary>
    internal static DoorManual Door(InteractionFixture f)
    {
        GameObject frame = f.Thing("Door", DoorPosition);
        frame.Tag = Constants.Tags.door;
        frame.Layer = LayerMask.IgnoreRaycast;
        BoxCollider trigger = frame.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 1.1f, 0f);
        trigger.Size = new Vector3(1.4f, 2.2f, 2.4f);
        GameObject pivot = frame.CreateChild("DoorPivot");
        // The pivot sits 0.5 to the left and the leaf's centre 0.5 to the right of it, so the leaf
        // fills the middle of the frame and swings about its edge.
        pivot.Transform.LocalPosition = new Vector3(-0.5f, 0f, 0f);
        BoxCollider solid = pivot.AddComponent<BoxCollider>();
        solid.Center = new Vector3(0.5f, 1f, 0f);
        solid.Size = new Vector3(1f, 2f, 0.05f);
        DoorManual door = frame.AddComponent<DoorManual>();
        door.doorPivot = pivot;
        door.doorOpeningValue = Open;
        return door;
    }

    /// <summary>
    /// Builds a lock on the door's own position so that their triggers overlap, along with one
    /// inactive key whose ObjectID matches the lock's KeyID.
    /// </summary>
    private static OpenDoorByKey Lock(InteractionFixture f, int keyId)
    {
        // The store of collected keys is made once and reused, so several locks in one test would
        // share it.
        if (f.Host.World.FindObjectOfType<GameManagerScript>() == null)
        {
            GameObject manager = f.Thing("Manager", default);
            manager.Tag = Constants.Tags.manager;
            manager.AddComponent<GameManagerScript>();
        }
        GameObject o = f.Thing("Lock", DoorPosition);
        BoxCollider trigger = o.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 1.1f, 0f);
        trigger.Size = new Vector3(1f, 2f, 1.6f);
        o.Layer = LayerMask.IgnoreRaycast;
        // Both the lock's and the frame's volumes are triggers; the lock's body lets them meet.
        o.AddComponent<Rigidbody>().IsKinematic = true;
        OpenDoorByKey doorLock = o.AddComponent<OpenDoorByKey>();
        doorLock.KeyID = keyId;
        GameObject key = Inactive(f, "Key");
        key.AddComponent<Collectable>().ObjectID = keyId;
        doorLock.keys = [key];
        return doorLock;
    }

    /// <summary>
    /// Makes an object that starts switched off, so a test that later finds it active knows the
    /// code under test did it.
    /// </summary>
    private static GameObject Inactive(InteractionFixture f, string name)
    {
        GameObject o = f.Thing(name, default);
        o.SetActive(false);
        return o;
    }
}
