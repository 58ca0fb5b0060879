/*
 * Tests how a door reacts when characters enter or leave its trigger volume. DoorFixture builds
 * one kind of door; Snap sets the leaves to a starting pose, Move puts a character somewhere and
 * waits for the leaves to finish, and StandsAt compares them with the pose from Pose. Two things
 * are tracked apart: where the leaves stand and the isOpen flag on DoorManual. A test may set them
 * against each other, so changing one does not imply the other.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interaction;
using Game.Npc;
using Game.Tests.Core;

namespace Game.Tests.Npc;

public class CharacterDoorTests
{
    /// <summary>
    /// A power of two, so adding up frame times brings no rounding error.
    /// </summary>
    private const float Dt = 1f / 64f;
    private static readonly Vector3 Inside = new(0f, 0f, 0f);
    /// <summary>
    /// The volume reaches 1.2 from its centre along z, so 6 is well clear of it.
    /// </summary>
    private static readonly Vector3 Outside = new(0f, 0f, 6f);

    /// <summary>A door volume of the given kind with its pivots and the player's door, and characters moved by hand.</summary>
    private sealed class DoorFixture : IDisposable
    {
        public DoorFixture(string kind, params (string Tag, Vector3 At)[] characters)
        {
            Host = TestGame.Start(Dt);
            Host.Load("Door", scene =>
            {
                GameObject frame = scene.CreateObject("Frame");
                BoxCollider volume = frame.AddComponent<BoxCollider>();
                volume.IsTrigger = true;
                volume.Center = new Vector3(0f, 1f, 0f);
                volume.Size = new Vector3(2f, 2f, 2.4f);
                // On an object of its own: the door's own trigger handling (it opens for the villain too) is not what this table is about.
                Manual = frame.CreateChild("Door").AddComponent<DoorManual>();
                Door = frame.AddComponent<EnemyDoorInteraction>();
                Door.doorObj = Manual;
                // "hinged" and "double" set none of the three flags and so share the default
                // behaviour; they differ only in the second pivot, which "double" and "slider"
                // get.
                Door.isFridge = kind == "fridge";
                Door.isSlider = kind == "slider";
                Door.isBathroom = kind == "bathroom";
                Door.doorPivot = frame.CreateChild("DoorPivot");
                if (kind is "slider" or "double") Door.doorPivot2 = frame.CreateChild("DoorPivot2");
                foreach ((string tag, Vector3 at) in characters)
                {
                    GameObject c = scene.CreateObject(tag);
                    c.Tag = tag;
                    c.Transform.Position = at;
                    CapsuleCollider body = c.AddComponent<CapsuleCollider>();
                    body.Center = new Vector3(0f, 1f, 0f);
                    // Kinematic, so that a character stays where it is put instead of falling.
                    c.AddComponent<Rigidbody>().IsKinematic = true;
                    Characters.Add(c);
                }
            });
            // A character that starts inside makes its contact in these frames. Without them,
            // moving it out would not count as leaving.
            Host.Step(2);
        }

        public HeadlessHost Host { get; }
        public EnemyDoorInteraction Door { get; private set; } = null!;
        public DoorManual Manual { get; private set; } = null!;
        public List<GameObject> Characters { get; } = [];

        /// <summary>
        /// Places the character at once, then waits a little longer than the leaves need, so that
        /// the caller sees their final pose.
        /// </summary>
        public void Move(int character, Vector3 at)
        {
            Characters[character].Transform.Position = at;
            Host.RunSeconds(EnemyDoorInteraction.MoveSeconds + 0.1);
        }

        /// <summary>Puts the leaves where the door of this kind stands open or shut, without moving anything over time.</summary>
        public void Snap(bool open)
        {
            (Vector3 first, Vector3 second) = Pose(Door, open);
            // Sliders are placed by position and the others by rotation. A slider needs both
            // pivots here and in StandsAt; only the hinged branch allows the second to be missing.
            if (Door.isSlider)
            {
                Door.doorPivot!.Transform.LocalPosition = first;
                Door.doorPivot2!.Transform.LocalPosition = second;
                return;
            }
            Door.doorPivot!.Transform.LocalRotation = Quaternions.Euler(first);
            if (Door.doorPivot2 != null) Door.doorPivot2.Transform.LocalRotation = Quaternions.Euler(second);
        }

        /// <summary>
        /// Allows a small error, 0.001 units for positions and 0.5 degrees for rotations. Comparing
        /// by angle avoids comparing Euler values, which can differ for the same rotation.
        /// </summary>
        public bool StandsAt(bool open)
        {
            (Vector3 first, Vector3 second) = Pose(Door, open);
            if (Door.isSlider)
                return Vector3.Distance(Door.doorPivot!.Transform.LocalPosition, first) < 1e-3f &&
                       Vector3.Distance(Door.doorPivot2!.Transform.LocalPosition, second) < 1e-3f;
            return Quaternions.Angle(Door.doorPivot!.Transform.LocalRotation, Quaternions.Euler(first)) < 0.5f &&
                   (Door.doorPivot2 == null || Quaternions.Angle(Door.doorPivot2.Transform.LocalRotation, Quaternions.Euler(second)) < 0.5f);
        }

        public void Dispose() => Host.Dispose();
    }

    // The local targets of the leaves: rotations for hinged doors and the fridge, positions for sliders.
    private static (Vector3 First, Vector3 Second) Pose(EnemyDoorInteraction door, bool open)
    {
        // Shut is zero for all kinds, as rotation or as position. The last line serves plain
        // hinged and double doors; its second value is used only where a second pivot exists.
        if (!open) return (Vector3.Zero, Vector3.Zero);
        if (door.isFridge) return (new Vector3(0f, 0f, -90f), Vector3.Zero);
        if (door.isSlider) return (new Vector3(1.3f, 0f, 0f), new Vector3(-1.3f, 0f, 0f));
        if (door.isBathroom) return (new Vector3(0f, 0f, 90f), Vector3.Zero);
        return (new Vector3(0f, 90f, 0f), new Vector3(0f, -90f, 0f));
    }

    // Entries start with the leaves shut and exits with them open, so a door that does nothing is told apart.
    [Theory]
    [InlineData("fridge", false, true, "Enemy", true, false)]
    [InlineData("fridge", true, true, "NPC", true, true)]
    [InlineData("fridge", true, false, "NPC", false, true)]
    [InlineData("slider", false, true, "NPC", true, true)]
    [InlineData("slider", true, true, "Enemy", false, true)]
    [InlineData("slider", true, false, "Enemy", false, false)]
    [InlineData("slider", false, false, "NPC", true, false)]
    [InlineData("hinged", false, true, "Enemy", true, true)]
    [InlineData("hinged", true, true, "NPC", false, true)]
    [InlineData("hinged", true, false, "NPC", false, false)]
    [InlineData("hinged", false, false, "Enemy", true, false)]
    [InlineData("bathroom", false, true, "NPC", true, true)]
    [InlineData("bathroom", true, false, "Enemy", false, false)]
    [InlineData("double", false, true, "Enemy", true, true)]
    [InlineData("double", true, false, "NPC", false, false)]
    [InlineData("hinged", false, true, "Player", false, false)]
    [InlineData("slider", true, false, "Player", true, true)]
    [InlineData("fridge", false, true, "Player", false, false)]
    public void TheDoorTableByKindStateContactAndTag(string kind, bool openBefore, bool enters, string tag, bool leavesOpenAfter, bool flagAfter)
    {
        // The character starts on the side opposite to the contact under test. The tag also serves
        // as the object's name.
        using var door = new DoorFixture(kind, (tag, enters ? Outside : Inside));
        door.Snap(!enters);
        // Set last, since a character starting inside may already have changed the flag. It may
        // contradict the leaves: with "slider", true, true, "Enemy" the flag says open while the
        // leaves are shut, so nothing moves. The fridge ignores the flag and leaves it as it was;
        // the player changes nothing.
        door.Manual.isOpen = openBefore;

        door.Move(0, enters ? Inside : Outside);

        Assert.True(door.StandsAt(leavesOpenAfter), $"{kind} leaves should stand {(leavesOpenAfter ? "open" : "shut")}");
        Assert.Equal(flagAfter, door.Manual.isOpen);
    }

    [Fact]
    public void TheFirstOfTwoCharactersToLeaveClosesTheDoorOnTheOneStillInside()
    {
        // The second character starts 3 units to the side, so that the two do not stand in each
        // other.
        using var door = new DoorFixture("hinged", (Constants.Tags.enemy, Outside), (Constants.Tags.npc, Outside + new Vector3(3f, 0f, 0f)));
        door.Move(0, Inside);
        Assert.True(door.StandsAt(open: true));
        door.Move(1, Inside + new Vector3(0.3f, 0f, 0f));
        Assert.True(door.StandsAt(open: true));

        // The door does not count who is inside. The first exit finds the flag open, shuts the
        // leaves and clears the flag, although the other has not moved.
        door.Move(0, Outside);

        Assert.True(door.StandsAt(open: false));
        Assert.False(door.Manual.isOpen);
        // Still within the volume's 1.2 along z, so the door did shut with him inside.
        Assert.True(door.Characters[1].Transform.Position.Z < 1f);
    }

    [Fact]
    public void ADoorWithoutThePlayersSideKeepsItsOwnFlagAndASliderWithOneLeafMovesThatOne()
    {
        using var door = new DoorFixture("slider", (Constants.Tags.enemy, Outside));
        // With no DoorManual the open state has to be kept by the door itself. If it were not, the
        // exit below would find nothing to close and the leaf would stay at 1.3.
        door.Door.doorObj = null;
        // From here Snap and StandsAt cannot be used, because for a slider they read both pivots.
        // The remaining leaf is checked directly.
        door.Door.doorPivot2 = null;
        door.Move(0, Inside);
        Assert.Equal(1.3f, door.Door.doorPivot!.Transform.LocalPosition.X, 3);
        door.Move(0, Outside);
        Assert.Equal(0f, door.Door.doorPivot.Transform.LocalPosition.X, 3);
    }
}
