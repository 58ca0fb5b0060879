using Engine.Objects;

namespace Game.Scenes.House;

/// <summary>
/// Every door of the house and grounds as a typed reference, for level content that opens, locks or
/// watches one: the same parts <see cref="House.Door"/> finds by name, without a name to misspell.
/// </summary>
public sealed class HouseDoors
{
    /// <summary>The object names, in the order of the properties; the names level content and tests use.</summary>
    public static readonly string[] Names =
    [
        "BackDoor", "MainDoor", "HallTvDoor", "HallDiningDoor", "HallCorridorDoor", "MainGarageDoor",
        "GarageSideDoor", "ExitGate", "KitchenDoor", "Fridge", "TrapDoor", "TvCorridorDoor",
        "DiningCorridorDoor", "ClosetDoor", "KeyRoomDoor", "BedroomDoor", "BathroomDoor", "PlayroomDoor",
        "PlayroomKitchenDoor", "SecretDoor",
    ];

    public DoorParts? BackDoor { get; private init; }
    public DoorParts? MainDoor { get; private init; }
    public DoorParts? HallTvDoor { get; private init; }
    public DoorParts? HallDiningDoor { get; private init; }
    public DoorParts? HallCorridorDoor { get; private init; }
    public DoorParts? MainGarageDoor { get; private init; }
    public DoorParts? GarageSideDoor { get; private init; }
    public DoorParts? ExitGate { get; private init; }
    public DoorParts? KitchenDoor { get; private init; }
    public DoorParts? Fridge { get; private init; }
    public DoorParts? TrapDoor { get; private init; }
    public DoorParts? TvCorridorDoor { get; private init; }
    public DoorParts? DiningCorridorDoor { get; private init; }
    public DoorParts? ClosetDoor { get; private init; }
    public DoorParts? KeyRoomDoor { get; private init; }
    public DoorParts? BedroomDoor { get; private init; }
    public DoorParts? BathroomDoor { get; private init; }
    public DoorParts? PlayroomDoor { get; private init; }
    public DoorParts? PlayroomKitchenDoor { get; private init; }
    public DoorParts? SecretDoor { get; private init; }

    /// <summary>Fills every property from <paramref name="find"/>, which returns null for a name that was not built.</summary>
    internal static HouseDoors From(Func<string, DoorParts?> find) => new()
    {
        BackDoor = find("BackDoor"),
        MainDoor = find("MainDoor"),
        HallTvDoor = find("HallTvDoor"),
        HallDiningDoor = find("HallDiningDoor"),
        HallCorridorDoor = find("HallCorridorDoor"),
        MainGarageDoor = find("MainGarageDoor"),
        GarageSideDoor = find("GarageSideDoor"),
        ExitGate = find("ExitGate"),
        KitchenDoor = find("KitchenDoor"),
        Fridge = find("Fridge"),
        TrapDoor = find("TrapDoor"),
        TvCorridorDoor = find("TvCorridorDoor"),
        DiningCorridorDoor = find("DiningCorridorDoor"),
        ClosetDoor = find("ClosetDoor"),
        KeyRoomDoor = find("KeyRoomDoor"),
        BedroomDoor = find("BedroomDoor"),
        BathroomDoor = find("BathroomDoor"),
        PlayroomDoor = find("PlayroomDoor"),
        PlayroomKitchenDoor = find("PlayroomKitchenDoor"),
        SecretDoor = find("SecretDoor"),
    };
}
