using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Interaction;
using Game.Npc;

namespace Game.Scenes.House;

/// <summary>
/// The volumes at the house's hinged doors that open them for the villain and the household
/// characters as they pass. Doors that are a level's goal or lock (the front, garage and key-room
/// doors, the exit gate, the trap and secret doors) and the fridge stay for the player to open.
/// The volume covers the frame's own trigger; the player's door component, which other wiring
/// may add after the house is built, is linked when the scene starts.
/// </summary>
public sealed class CharacterDoors : Component
{
    public const string VolumeName = "CharacterDoorVolume";

    private readonly List<EnemyDoorInteraction> _volumes = new();

    /// <summary>The doors characters open and close by walking through them.</summary>
    public static IEnumerable<DoorParts?> Passable(HouseDoors doors) =>
    [
        doors.BackDoor, doors.HallTvDoor, doors.HallDiningDoor, doors.HallCorridorDoor, doors.KitchenDoor,
        doors.TvCorridorDoor, doors.DiningCorridorDoor, doors.ClosetDoor, doors.BedroomDoor, doors.BathroomDoor,
        doors.PlayroomDoor, doors.PlayroomKitchenDoor,
    ];

    public IReadOnlyList<EnemyDoorInteraction> Volumes => _volumes;

    /// <summary>Puts the volumes on <paramref name="house"/>'s passable doors and returns the house.</summary>
    public static House Attach(House house)
    {
        CharacterDoors doors = house.Root.AddComponent<CharacterDoors>();
        foreach (DoorParts? door in Passable(house.DoorSet))
        {
            if (door is not null) doors._volumes.Add(Volume(door));
        }
        return house;
    }

    protected override void Start()
    {
        foreach (EnemyDoorInteraction volume in _volumes)
            volume.doorObj ??= volume.Transform.Parent?.GameObject.GetComponent<DoorManual>();
    }

    private static EnemyDoorInteraction Volume(DoorParts door)
    {
        GameObject volume = door.Frame.CreateChild(VolumeName);
        volume.Layer = LayerMask.IgnoreRaycast;
        BoxCollider box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        BoxCollider? frame = door.Frame.GetComponent<BoxCollider>();
        box.Center = frame?.Center ?? new Vector3(0f, 1.1f, 0f);
        box.Size = frame?.Size ?? new Vector3(1.4f, 2.2f, 2.4f);
        EnemyDoorInteraction opener = volume.AddComponent<EnemyDoorInteraction>();
        opener.doorPivot = door.Pivot;
        opener.doorPivot2 = door.Pivot2;
        return opener;
    }
}
