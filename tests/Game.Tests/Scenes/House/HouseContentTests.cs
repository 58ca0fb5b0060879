/*
 * Checks the built house against what levels, sight and movement rely on: named and tagged
 * objects, door parts, static walls, openings and window panes. HouseFixture builds the house once
 * for the class, and the tests share that one world. They find objects by name or through the
 * builder's door list, or cast rays into the physics world. Static members supply the names that
 * the theories run over, one case each.
 */
using System.Numerics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Scenes.House;

namespace Game.Tests.Scenes.House;

public class HouseContentTests : IClassFixture<HouseFixture>
{
    private readonly HouseFixture _house;

    public HouseContentTests(HouseFixture house)
    {
        _house = house;
        // xUnit creates a new instance for each test, so this runs before every one. Searches and
        // rays that skip inactive objects need the inner rooms switched on.
        house.Built.InnerHouseElements.SetActive(true);
    }

    /// <summary>The objects level content finds by name.</summary>
    public static TheoryData<string> Names() => new()
    {
        "InnerHouseElements", "MainDoor", "Blocker", "DoorPoint", "CodeMachine", "PassMachine", "Highlighter", "DoorMat",
        "CrowbarBox", "Crowbar", "Cage", "CageCollider", "LadderSpot", "LadderWindow", "Grave", "GraveSoundEffect",
        "MainGarrageDoor", "GarrageDoor", "Doorlock", "LockerDoor", "DistractorSpot", "Water", "ChangedWater", "PoolEntryPoint",
        "Kennel", "DogStart", "ExitGate", "EscapeZone", "ExteriorEffect", "RoofedAreaEffect", "ThunderLight", "Moonlight",
        "Fridge", "Cake", "Freezer", "TrapDoor", "Television", "DiningTable", "Plates", "Chandelier", "targetForFloatingObjects",
        "ClosetClutter", "FoodBoxSpotKitchen", "FoodBoxSpotTvRoom", "FoodBoxSpotDiningRoom", "FoodBoxSpotCloset",
        "HighShelf", "MasterKeySpot", "LadderSpotKeyRoom", "Bed", "Wardrobe", "BedroomPicture", "PictureSpot",
        "Shower", "WaterShower", "ShowerStandPoint", "Gallery", "LastVictimPicture", "SecretDoor", "SecretDoorPivot",
        "SecretDoorLever", "LeverPanel", "SecretDoorCover", "Coffin", "SpellBook", "CoffinLidLeft", "CoffinLidRight",
        "WeaponsWall", "Weapons", "MapSpot", "SummoningCharmSpot", "PlayroomTrap", "FireSpot0",
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryNamedPlaceLevelContentLooksUpExists(string name) => Assert.NotNull(_house.Named(name));

    [Theory]
    [InlineData(Constants.Tags.mainDoor, "MainDoor")]
    [InlineData(Constants.Tags.garrageDoor, "GarrageDoor")]
    [InlineData(Constants.Tags.mainGarrageDoor, "MainGarrageDoor")]
    [InlineData(Constants.Tags.chandler, "Chandelier")]
    [InlineData(Constants.Tags.trap, "PlayroomTrap")]
    public void EachSingleTaggedObjectIsTheOneItNames(string tag, string name)
    {
        // Assert.Single fails on no match as well as on two, so a search by this tag can give only
        // this object.
        GameObject only = Assert.Single(_house.World.AllObjects, o => o.CompareTag(tag));
        Assert.Equal(name, only.Name);
    }

    [Fact]
    public void EveryDoorHasATriggerOnItsFrameAndSolidTurningLeaves()
    {
        // The minimum count keeps the loop below from passing on an empty or nearly empty list.
        Assert.True(_house.Built.Doors.Count >= 20, $"{_house.Built.Doors.Count} doors");
        foreach (DoorParts door in _house.Built.Doors)
        {
            // The secret door is excused from the frame trigger and the tag, but its leaf is still
            // checked below.
            if (door.Name != "SecretDoor")
            {
                Assert.Contains(door.Frame.GetComponents<BoxCollider>(), c => c.IsTrigger);
                Assert.True(door.Frame.CompareTag(Constants.Tags.door) || door.Frame.CompareTag(Constants.Tags.mainDoor), door.Name);
            }
            foreach (GameObject? pivot in new[] { door.Pivot, door.Pivot2 })
            {
                // A door with a single leaf has no second pivot.
                if (pivot is null) continue;
                Assert.Contains(pivot.GetComponents<BoxCollider>(), c => !c.IsTrigger);
                // Wall pieces carry a NavMeshObstacle; a leaf must not, so that paths can lead
                // through its doorway while it is shut.
                Assert.Null(pivot.GetComponent<NavMeshObstacle>());
                // A static mesh is batched where it stands, so a leaf marked static could not be
                // seen to turn.
                Assert.All(pivot.GetComponentsInChildren<MeshRenderer>(), r => Assert.False(r.IsStatic, $"{door.Name}: {r.Name}"));
            }
        }
        // The sign of the Y angle gives the way a leaf swings.
        Assert.Equal(new Vector3(0f, 90f, 0f), _house.Built.Door("BedroomDoor").PivotOpen);
        Assert.Equal(new Vector3(0f, -90f, 0f), _house.Built.Door("MainDoor").PivotOpen);
        Assert.Equal("LeftDoor", _house.Built.Door("MainDoor").Pivot.Name);
        Assert.Equal("RightDoor", _house.Built.Door("MainDoor").Pivot2!.Name);
    }

    [Fact]
    public void ThePlayroomDoorsSwingOppositeWaysSoOneTwoLeafDoorCanShutThemBoth()
    {
        Assert.Equal(new Vector3(0f, -90f, 0f), _house.Built.Door("PlayroomDoor").PivotOpen);
        Assert.Equal(new Vector3(0f, 90f, 0f), _house.Built.Door("PlayroomKitchenDoor").PivotOpen);
        Assert.True(_house.Named("PlayroomTrap").Transform.IsChildOf(_house.Built.InnerHouseElements.Transform));
    }

    [Fact]
    public void WallsAreStaticBatchedAndOnTheSightLayerWhileLeavesAndPlatesMove()
    {
        int house = LayerMask.NameToLayer(HouseLayer.Name);
        // A wall piece is an object with an obstacle, a renderer and "Wall" in its name. Inactive
        // ones count too, and the minimum below keeps the check from passing on an empty list.
        var walls = _house.Built.Root.GetComponentsInChildren<NavMeshObstacle>(includeInactive: true)
            .Select(o => o.GameObject).Where(o => o.GetComponent<MeshRenderer>() is not null && o.Name.Contains("Wall")).ToList();
        Assert.True(walls.Count > 100, $"{walls.Count} wall pieces");
        // Layer holds an index, so it is compared with NameToLayer and not with the bit mask that
        // ray casts take.
        Assert.All(walls, w => Assert.True(w.GetComponent<MeshRenderer>()!.IsStatic && w.Layer == house, w.Name));
        Assert.All(_house.Named("Plates").GetComponentsInChildren<MeshRenderer>(), r => Assert.False(r.IsStatic));
        Rigidbody chandelier = _house.Named("Chandelier").GetComponent<Rigidbody>()!;
        Assert.False(chandelier.UseGravity);
        var renderers = _house.Built.Root.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        // Of 1000 renderers, for example, more than 900 must be static.
        Assert.True(renderers.Count(r => r.IsStatic) > 0.9f * renderers.Count, "most of the house is static");
    }

    public static TheoryData<string> Openings()
    {
        var names = new TheoryData<string>();
        // The test finds its opening again by this name and takes the first match, so names must
        // be unique for each opening to be tested.
        foreach (Opening o in HouseFixture.AllOpenings()) names.Add(o.Name);
        return names;
    }

    [Theory]
    [MemberData(nameof(Openings))]
    public void SightPassesThroughEveryOpeningButNotThroughTheWallAboveIt(string name)
    {
        Opening o = HouseFixture.AllOpenings().First(x => x.Name == name);
        // A mask has one bit per layer: layer 3, for example, gives 8.
        int sight = LayerMask.GetMask(HouseLayer.Name);
        // The ray must cross the wall at a right angle, so a wall along X is probed along Z.
        Vector3 across = o.Along == WallAxis.X ? Vector3.UnitZ : Vector3.UnitX;
        // Heights count from the opening's own base: with Bottom 1 and Top 2 the ray runs 1.5
        // above o.At, and the overhead ray at 2.2.
        Vector3 middle = o.At + new Vector3(0f, (o.Bottom + o.Top) * 0.5f, 0f);
        Vector3 above = o.At + new Vector3(0f, o.Top + 0.2f, 0f);

        // The ray starts one unit before the wall and ends one unit behind it. Raycast returns
        // true on a hit, so true here means that sight is blocked.
        bool through = _house.World.Physics.Raycast(middle - across, across, 2f, sight);
        bool overhead = _house.World.Physics.Raycast(above - across, across, 2f, sight);

        // The secret door is a bookcase on a hinge: shut, it hides the room behind it.
        Assert.Equal(o.Name == "SecretDoor", through);
        Assert.True(overhead, $"nothing above {o.Name}");
    }

    [Fact]
    public void WindowPanesStopFeetButNotSight()
    {
        Opening window = HouseLayout.Hall.Opening("HallWindowWest");
        Vector3 from = window.At + new Vector3(0f, 1.5f, -1f);

        // Without a mask the ray meets the pane; limited to the house layer below, the same ray
        // passes, so the pane must lie on another layer.
        Assert.True(_house.World.Physics.Raycast(from, Vector3.UnitZ, out RaycastHit hit, 2f));
        Assert.Equal("Pane", hit.Collider!.GameObject.Name);
        Assert.False(_house.World.Physics.Raycast(from, Vector3.UnitZ, 2f, LayerMask.GetMask(HouseLayer.Name)));
    }
}
