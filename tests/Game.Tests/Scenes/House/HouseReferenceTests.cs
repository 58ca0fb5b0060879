/*
 * Ties the typed house record to the objects actually built, so that a property, a name list and
 * the scene cannot drift apart. Two tests read one house shared through HouseFixture, and whatever
 * they add to its world has to be removed again. The third starts its own host and reaches the
 * record through the BuiltHouse component of the loaded gameplay scene. AssertNamed does the
 * comparing for markers, props and doors.
 */
using System.Reflection;
using Engine.Hosting;
using Game.Tests.Core;
using Engine.Objects;
using Game.Scenes.House;
using Game.Scenes.Levels;

namespace Game.Tests.Scenes.House;

public class HouseReferenceTests : IClassFixture<HouseFixture>
{
    private readonly HouseFixture _house;

    public HouseReferenceTests(HouseFixture house) => _house = house;

    [Fact]
    public void Every_typed_reference_is_the_built_object_of_its_name()
    {
        Game.Scenes.House.House built = _house.Built;

        AssertNamed(built.Markers, HouseMarkers.Names, o => ((GameObject)o).Name);
        AssertNamed(built.Props, HouseProps.Names, o => ((GameObject)o).Name);
        AssertNamed(built.DoorSet, HouseDoors.Names, o => ((DoorParts)o).Name);
        Assert.Equal(built.Doors.Count, HouseDoors.Names.Length);
        // Looking a door up by its string and reading its typed property must give one and the
        // same object, not two equal ones.
        Assert.Same(built.Door("MainDoor"), built.DoorSet.MainDoor);
        Assert.DoesNotContain(_house.Host.Capture.Messages(Engine.Platform.LogLevel.Warning), m => m.Contains("built nothing named"));
    }

    [Fact]
    public void A_level_template_built_in_the_house_scene_receives_the_house_record()
    {
        Game.Scenes.House.House? received = null;
        // The callback stores the house it is handed. It has to run inside Instantiate, since no
        // step follows before the check.
        Template template = LevelTemplate.Create(99, HouseSpots.FrontGate, HouseSpots.Porch, [HouseSpots.HallWest], (_, house) => received = house);

        GameObject level = _house.World.Instantiate(template);

        Assert.Same(_house.Built, received);
        Assert.NotNull(received!.Markers.DoorPoint);
        // The fixture's world is shared with the other test, so the level is taken out again.
        _house.World.Destroy(level);
    }

    [Fact]
    public void The_gameplay_scenes_house_records_its_room_views_and_household()
    {
        using Engine.Hosting.HeadlessHost host = Game.Tests.Core.TestGame.Start();
        host.Load(Game.Core.Constants.Scenes.gamePlay);
        host.Step();
        Game.Scenes.House.House built = host.World.FindObjectOfType<BuiltHouse>()!.House!;

        RoomViews views = built.Cameras!;
        Assert.Equal(HouseLayout.Rooms.Length, views.Views.Count);
        Assert.All(views.Views, v => Assert.NotNull(v));
        // Reference equality: the controller and the record must share one collection, so that
        // neither can go stale.
        Assert.Same(views.Controller.CamArray, views.Views);
        HouseholdRigs household = built.Household!;
        Assert.Equal(
            [Game.Scenes.Characters.Household.DadName, Game.Scenes.Characters.Household.OdalieName, Game.Scenes.Characters.Household.DogName],
            new[] { household.Dad.Name, household.Odalie.Name, household.Dog.Name });
    }

    // The properties come in the order of the names, one each.
    private static void AssertNamed(object record, string[] names, Func<object, string> nameOf)
    {
        PropertyInfo[] properties = record.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance);
        // Comparing the counts first keeps the index below within both arrays and catches a name
        // that has no property.
        Assert.Equal(names.Length, properties.Length);
        for (int i = 0; i < names.Length; i++)
        {
            object? value = properties[i].GetValue(record);
            Assert.True(value is not null, $"{record.GetType().Name}.{properties[i].Name} is empty");
            // Pairing is by position, so the same names in another order than the properties also
            // fail.
            Assert.Equal(names[i], nameOf(value));
        }
    }
}
