using Engine.Objects;

namespace Game.Scenes.House;

/// <summary>
/// The built house: the grounds (always there), the shell with the entrance hall (levels 1 and 2
/// end at its closed inner doors), and <see cref="InnerHouseElements"/>, everything inside from
/// level 3 on, which the level spawner switches. Doors are listed by name with their leaves.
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

    /// <summary>Every built door in building order.</summary>
    public IReadOnlyCollection<DoorParts> Doors => _doors.Values;

    /// <summary>The door (or door-like piece: fridge, trap door, gates) of this name.</summary>
    public DoorParts Door(string name) => _doors.TryGetValue(name, out DoorParts? d) ? d : throw new KeyNotFoundException($"The house has no door '{name}'.");

    internal DoorParts Add(DoorParts door)
    {
        _doors.Add(door.Name, door);
        return door;
    }
}
