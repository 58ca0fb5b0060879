/*
 * Resolves a fixed set of object names once and keeps the results, so level content reaches a prop
 * through a typed member instead of a string search. From calls the lookup it is given once per
 * property and stores whatever comes back, null included; the setters are private, so users of the
 * class only read. Each name stands in Names, as a property and as a literal in From, and the
 * compiler does not tie the three together. A new or renamed prop has to be changed in all of
 * them, and where the object is built.
 */
using Engine.Objects;

namespace Game.Scenes.House;

/// <summary>
/// The props and effects of the house that level content switches, moves or reacts to, as typed
/// references to the objects the builder made.
/// </summary>
public sealed class HouseProps
{
    /// <summary>The object names, in the order of the properties; the names level content and tests use.</summary>
    public static readonly string[] Names =
    [
        "Blocker", "CodeMachine", "PassMachine", "Highlighter", "DoorMat", "CrowbarBox",
        "Crowbar", "Cage", "CageCollider", "LadderWindow", "Grave", "GraveSoundEffect",
        "MainGarrageDoor", "GarrageDoor", "Doorlock", "LockerDoor", "Water", "ChangedWater",
        "Kennel", "ExteriorEffect", "RoofedAreaEffect", "ThunderLight", "Moonlight", "Cake",
        "Freezer", "Television", "DiningTable", "Plates", "Chandelier", "ClosetClutter",
        "HighShelf", "Bed", "Wardrobe", "BedroomPicture", "Shower", "WaterShower",
        "Gallery", "LastVictimPicture", "SecretDoorPivot", "SecretDoorLever", "LeverPanel", "SecretDoorCover",
        "Coffin", "SpellBook", "CoffinLidLeft", "CoffinLidRight", "WeaponsWall", "Weapons",
        "PlayroomTrap",
    ];

    /// <summary>
    /// The barrier in the main doorway. KeypadWiring looks the same name up for itself under the
    /// house root and hands the object to the keypad panel, so that the right code clears the way
    /// as well as opening the leaves. If the object is missing there, a warning is logged and the
    /// rest is still wired. Like the other properties here it can be null, so test it before use.
    /// </summary>
    public GameObject? Blocker { get; private init; }
    /// <summary>
    /// A separate lookup from PassMachine: the keypad is attached to the object of that name, not
    /// to this one.
    /// </summary>
    public GameObject? CodeMachine { get; private init; }
    /// <summary>
    /// KeypadWiring.MachineName repeats this string, so rename both together. The wiring gives the
    /// machine a "Use" child, and it is that child, not this object, which carries the press volume
    /// and is handed to the panel as its PassMachine.
    /// </summary>
    public GameObject? PassMachine { get; private init; }
    /// <summary>
    /// KeypadWiring searches for this name only under the parent of PassMachine, so the glow has to
    /// stay in the machine's group; if it is not found there, no keypad is wired at all.
    /// </summary>
    public GameObject? Highlighter { get; private init; }
    public GameObject? DoorMat { get; private init; }
    public GameObject? CrowbarBox { get; private init; }
    public GameObject? Crowbar { get; private init; }
    public GameObject? Cage { get; private init; }
    public GameObject? CageCollider { get; private init; }
    public GameObject? LadderWindow { get; private init; }
    public GameObject? Grave { get; private init; }
    public GameObject? GraveSoundEffect { get; private init; }
    /// <summary>
    /// The spelling is part of the lookup key. Changing the string in From without changing the
    /// built object's name still compiles, but leaves this null.
    /// </summary>
    public GameObject? MainGarrageDoor { get; private init; }
    public GameObject? GarrageDoor { get; private init; }
    public GameObject? Doorlock { get; private init; }
    public GameObject? LockerDoor { get; private init; }
    public GameObject? Water { get; private init; }
    public GameObject? ChangedWater { get; private init; }
    public GameObject? Kennel { get; private init; }
    public GameObject? ExteriorEffect { get; private init; }
    public GameObject? RoofedAreaEffect { get; private init; }
    public GameObject? ThunderLight { get; private init; }
    public GameObject? Moonlight { get; private init; }
    /// <summary>
    /// KitchenFurniture.Fridge builds an object of this name on the fridge's shelf: an empty group
    /// with the sponge and icing as children, so act on the group to affect both.
    /// </summary>
    public GameObject? Cake { get; private init; }
    /// <summary>
    /// KitchenFurniture.Freezer gives this name to the whole chest. The lid turns on a child called
    /// "FreezerLid", which has no property here.
    /// </summary>
    public GameObject? Freezer { get; private init; }
    public GameObject? Television { get; private init; }
    public GameObject? DiningTable { get; private init; }
    public GameObject? Plates { get; private init; }
    public GameObject? Chandelier { get; private init; }
    public GameObject? ClosetClutter { get; private init; }
    public GameObject? HighShelf { get; private init; }
    public GameObject? Bed { get; private init; }
    public GameObject? Wardrobe { get; private init; }
    public GameObject? BedroomPicture { get; private init; }
    public GameObject? Shower { get; private init; }
    public GameObject? WaterShower { get; private init; }
    public GameObject? Gallery { get; private init; }
    public GameObject? LastVictimPicture { get; private init; }
    public GameObject? SecretDoorPivot { get; private init; }
    public GameObject? SecretDoorLever { get; private init; }
    public GameObject? LeverPanel { get; private init; }
    public GameObject? SecretDoorCover { get; private init; }
    public GameObject? Coffin { get; private init; }
    public GameObject? SpellBook { get; private init; }
    public GameObject? CoffinLidLeft { get; private init; }
    public GameObject? CoffinLidRight { get; private init; }
    public GameObject? WeaponsWall { get; private init; }
    public GameObject? Weapons { get; private init; }
    /// <summary>
    /// Last here and last in Names; insert a new prop at the same position in both, because Names
    /// promises the order of the properties.
    /// </summary>
    public GameObject? PlayroomTrap { get; private init; }

    /// <summary>Fills every property from <paramref name="find"/>, which returns null for a name that was not built.</summary>
    internal static HouseProps From(Func<string, GameObject?> find) => new()
    {
        Blocker = find("Blocker"),
        CodeMachine = find("CodeMachine"),
        PassMachine = find("PassMachine"),
        Highlighter = find("Highlighter"),
        DoorMat = find("DoorMat"),
        CrowbarBox = find("CrowbarBox"),
        Crowbar = find("Crowbar"),
        Cage = find("Cage"),
        CageCollider = find("CageCollider"),
        LadderWindow = find("LadderWindow"),
        Grave = find("Grave"),
        GraveSoundEffect = find("GraveSoundEffect"),
        MainGarrageDoor = find("MainGarrageDoor"),
        GarrageDoor = find("GarrageDoor"),
        Doorlock = find("Doorlock"),
        LockerDoor = find("LockerDoor"),
        Water = find("Water"),
        ChangedWater = find("ChangedWater"),
        Kennel = find("Kennel"),
        ExteriorEffect = find("ExteriorEffect"),
        RoofedAreaEffect = find("RoofedAreaEffect"),
        ThunderLight = find("ThunderLight"),
        Moonlight = find("Moonlight"),
        Cake = find("Cake"),
        Freezer = find("Freezer"),
        Television = find("Television"),
        DiningTable = find("DiningTable"),
        Plates = find("Plates"),
        Chandelier = find("Chandelier"),
        ClosetClutter = find("ClosetClutter"),
        HighShelf = find("HighShelf"),
        Bed = find("Bed"),
        Wardrobe = find("Wardrobe"),
        BedroomPicture = find("BedroomPicture"),
        Shower = find("Shower"),
        WaterShower = find("WaterShower"),
        Gallery = find("Gallery"),
        LastVictimPicture = find("LastVictimPicture"),
        SecretDoorPivot = find("SecretDoorPivot"),
        SecretDoorLever = find("SecretDoorLever"),
        LeverPanel = find("LeverPanel"),
        SecretDoorCover = find("SecretDoorCover"),
        Coffin = find("Coffin"),
        SpellBook = find("SpellBook"),
        CoffinLidLeft = find("CoffinLidLeft"),
        CoffinLidRight = find("CoffinLidRight"),
        WeaponsWall = find("WeaponsWall"),
        Weapons = find("Weapons"),
        PlayroomTrap = find("PlayroomTrap"),
    };
}
