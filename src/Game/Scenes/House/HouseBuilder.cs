using Engine.Objects;

namespace Game.Scenes.House;

/// <summary>
/// Builds the house and its grounds into the gameplay scene, one small method per area. The
/// numbers live in <see cref="HouseLayout"/> and <see cref="GroundsLayout"/>; these methods place
/// the rooms those records describe and furnish them.
/// </summary>
public sealed partial class HouseBuilder
{
    private readonly Kit _kit;
    private readonly Walls _walls;
    private readonly RoomShell _rooms;
    private readonly Doors _doors;
    private readonly Windows _windows;
    private readonly Stairs _stairs;
    private readonly Lamps _lamps;
    private readonly LivingFurniture _living;
    private readonly BedroomFurniture _bedroom;
    private readonly KitchenFurniture _kitchen;
    private readonly BathFurniture _bath;
    private readonly PlayroomToys _toys;
    private readonly CryptProps _crypt;
    private readonly UtilityProps _utility;
    private readonly GardenProps _garden;
    private readonly YardPieces _yard;
    private readonly House _house;

    private HouseBuilder(Scene scene)
    {
        _kit = new Kit(new Palette(), HouseLayer.Ensure());
        _walls = new Walls(_kit, AllOpenings());
        _rooms = new RoomShell(_kit, _walls);
        _doors = new Doors(_kit);
        _windows = new Windows(_kit);
        _stairs = new Stairs(_kit);
        _lamps = new Lamps(_kit);
        _living = new LivingFurniture(_kit);
        _bedroom = new BedroomFurniture(_kit);
        _kitchen = new KitchenFurniture(_kit);
        _bath = new BathFurniture(_kit);
        _toys = new PlayroomToys(_kit);
        _crypt = new CryptProps(_kit);
        _utility = new UtilityProps(_kit);
        _garden = new GardenProps(_kit);
        _yard = new YardPieces(_kit);
        GameObject root = scene.CreateObject("House");
        root.AddComponent<HouseRooms>();
        _house = new House(root, root.CreateChild("Grounds"), root.CreateChild("HouseShell"), root.CreateChild("InnerHouseElements"));
    }

    /// <summary>Builds everything into <paramref name="scene"/>; the spawner switches the result's <see cref="House.InnerHouseElements"/>.</summary>
    public static House Build(Scene scene)
    {
        var builder = new HouseBuilder(scene);
        builder.BuildAll();
        builder._house.Index(scene.World.Log);
        builder._house.Root.AddComponent<BuiltHouse>().House = builder._house;
        return builder._house;
    }

    private GameObject Grounds => _house.Grounds;

    private GameObject Shell => _house.Shell;

    private GameObject Inner => _house.InnerHouseElements;

    private void BuildAll()
    {
        Exterior();
        Roof();
        Hall();
        Storm();
        Yard();
        Porch();
        Garden();
        Garage();
        Pool();
        DogYard();
        Exit();
        Corridors();
        Kitchen();
        TvRoom();
        DiningRoom();
        Closet();
        KeyRoom();
        Bedroom();
        Bathroom();
        Playroom();
        StairsDown();
        Basement();
        Cellar();
        HiddenRoom();
    }

    private static List<Opening> AllOpenings()
    {
        var all = new List<Opening>();
        foreach (RoomPlan room in HouseLayout.Rooms) all.AddRange(room.Openings);
        all.AddRange(GroundsLayout.Garage.Openings);
        return all;
    }

    /// <summary>
    /// The group of one area. Its painted pieces get a paint of their own, so the host's merged
    /// meshes stay within the area and, drawn nearest first, the room one stands in hides the rest
    /// before they are shaded.
    /// </summary>
    private GameObject Group(GameObject parent, string name)
    {
        _kit.BeginArea(name);
        return parent.CreateChild(name);
    }

    /// <summary>A room's bare shell under <paramref name="parent"/>, with a trigger volume filling it for room-by-room scripts.</summary>
    private GameObject Room(GameObject parent, RoomPlan plan)
    {
        _kit.BeginArea(plan.Name);
        GameObject room = _rooms.Build(parent, plan);
        Kit.Trigger(room, "RoomVolume", plan.Area.Center(plan.FloorY + plan.Height * 0.5f), new System.Numerics.Vector3(plan.Area.Width - 0.3f, plan.Height - 0.2f, plan.Area.Depth - 0.3f));
        return room;
    }

    private DoorParts Door(GameObject parent, RoomPlan room, string opening, int swing = +1, Surface leaf = Surface.LightWood) =>
        _house.Add(_doors.Hinged(parent, room.Opening(opening), swing, leaf: leaf));
}
