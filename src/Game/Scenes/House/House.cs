using Engine.Objects;

namespace Game.Scenes.House;

/// <summary>
/// The built house: the grounds (always there), the shell with the entrance hall (levels 1 and 2
/// end at its closed inner doors), and <see cref="InnerHouseElements"/>, everything inside from
/// level 3 on, which the level spawner switches. Doors are listed by name with their leaves, and
/// <see cref="DoorSet"/>, <see cref="Markers"/> and <see cref="Props"/> hold typed references to
/// what level content works with, as an editor's references would.
/// </summary>
public sealed class House
{
    private readonly Dictionary<string, DoorParts> _doors = new();

    internal House(GameObject root, GameObject grounds, GameObject shell, GameObject inner)
    {
        Root = root;
        Grounds = grounds;
        Shell = shell;
        InnerHouseElements = inner;
    }

    public GameObject Root { get; }

    public GameObject Grounds { get; }

    public GameObject Shell { get; }

    /// <summary>The rooms, doors, furniture and lamps inside the hall's doors, with their floors' navigation.</summary>
    public GameObject InnerHouseElements { get; }

    /// <summary>Every door as a typed reference.</summary>
    public HouseDoors DoorSet { get; private set; } = HouseDoors.From(_ => null);

    /// <summary>The marked places (spots, start points, targets) as typed references.</summary>
    public HouseMarkers Markers { get; private set; } = HouseMarkers.From(_ => null);

    /// <summary>The props and effects level content uses, as typed references.</summary>
    public HouseProps Props { get; private set; } = HouseProps.From(_ => null);

    /// <summary>The room views of the inset, once the characters' wiring has built them; null before.</summary>
    public RoomViews? Cameras { get; internal set; }

    /// <summary>The household's characters, once they are built; null before.</summary>
    public HouseholdRigs? Household { get; internal set; }

    /// <summary>Every built door in building order.</summary>
    public IReadOnlyCollection<DoorParts> Doors => _doors.Values;

    /// <summary>The door (or door-like piece: fridge, trap door, gates) of this name.</summary>
    public DoorParts Door(string name) => _doors.TryGetValue(name, out DoorParts? d) ? d : throw new KeyNotFoundException($"The house has no door '{name}'.");

    /// <summary>
    /// Once the building is done: fills the typed references from what was built, the first object
    /// of each name, and warns naming each one that is missing instead of failing later.
    /// </summary>
    internal void Index(Engine.Platform.Log log)
    {
        var byName = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        Collect(Root.Transform, byName);
        DoorSet = HouseDoors.From(name => Found(_doors.TryGetValue(name, out DoorParts? d) ? d : null, name, log));
        Markers = HouseMarkers.From(name => Found(byName.GetValueOrDefault(name), name, log));
        Props = HouseProps.From(name => Found(byName.GetValueOrDefault(name), name, log));
    }

    private static T? Found<T>(T? value, string name, Engine.Platform.Log log) where T : class
    {
        if (value is null) log.Warning($"The house built nothing named '{name}'; level content that uses it will find nothing.");
        return value;
    }

    private static void Collect(Transform t, Dictionary<string, GameObject> byName)
    {
        byName.TryAdd(t.GameObject.Name, t.GameObject);
        foreach (Transform child in t.Children) Collect(child, byName);
    }

    internal DoorParts Add(DoorParts door)
    {
        _doors.Add(door.Name, door);
        return door;
    }
}
