/*
 * Holds the floor plan as static data that HouseBuilder reads: it fetches rooms by field and
 * openings by name, and walks Rooms to collect the openings and glaze the outside windows. All
 * rectangles and heights share one coordinate system, and the ground-floor rooms tile Footprint
 * without gaps. An opening in a shared wall is listed by just one of the two rooms. Static fields
 * initialise from top to bottom, so a room must be declared above anything that reads it: Cellar
 * uses Kitchen, and Rooms would capture null for a room declared below it.
 */
using System.Numerics;
using static Game.Scenes.House.Opening;

namespace Game.Scenes.House;

/// <summary>
/// The house's rooms, one record each with its rectangle, floor, finishes and the doors and
/// windows it owns. The ground floor stands at y 0 and faces the street to the south (-z); the
/// basement lies under its west half and the cellar under the kitchen. Walls are
/// <see cref="WallThickness"/> inside each room's rectangle, so two rooms sharing an edge make a
/// wall twice as thick with each side in its own room's finish.
/// </summary>
public static class HouseLayout
{
    /// <summary>
    /// Also the height of the back stoop's top, so house and stoop meet without a step.
    /// </summary>
    public const float Ground = 0f;
    /// <summary>
    /// Ground less one storey and one slab: a 3-high room standing here has its ceiling at -0.2,
    /// leaving 0.2 below the ground floor.
    /// </summary>
    public const float BasementY = -3.2f;
    /// <summary>
    /// Shallower than the basement; the Cellar record derives its height from this value, so
    /// changing it keeps the ceiling in place.
    /// </summary>
    public const float CellarY = -2.6f;
    /// <summary>
    /// Also the top of the siding and the base of the roof, so a change moves the whole shell.
    /// </summary>
    public const float StoreyHeight = 3f;
    /// <summary>
    /// Taken from inside the room, so the Hall's west wall at x -5 shows its face at -4.9;
    /// wall-hung pieces are positioned by hand against that.
    /// </summary>
    public const float WallThickness = 0.1f;
    /// <summary>
    /// The gap kept between a lower room's ceiling and Ground.
    /// </summary>
    public const float SlabThickness = 0.2f;

    /// <summary>The outside of the house's walls (without the exterior skin).</summary>
    public static readonly Area Footprint = new(-15f, -6f, 15f, 15f);

    /// <summary>
    /// Openings are given as x, y, z. A window in an outside wall must carry exactly the
    /// footprint's edge value, here z -6, or the exterior leaves it unglazed. The doors to the TV
    /// room, dining room and corridor are owned here and not repeated there.
    /// </summary>
    public static readonly RoomPlan Hall = new("Hall", new Area(-5f, -6f, 5f, 4f), Ground, StoreyHeight, Surface.HallPaper, Surface.FloorBoards, Surface.Ceiling)
    {
        Spot = new Vector3(0f, Ground, 1.5f),
        Openings =
        [
            DoubleDoor("MainDoor", 0f, Ground, -6f, WallAxis.X, +1, 2f),
            Window("HallWindowWest", -3.2f, Ground, -6f, WallAxis.X),
            Window("HallWindowEast", 3.2f, Ground, -6f, WallAxis.X),
            Door("HallTvDoor", -5f, Ground, -1f, WallAxis.Z, -1),
            Door("HallDiningDoor", 5f, Ground, -1f, WallAxis.Z, +1),
            DoubleDoor("HallCorridorDoor", 0f, Ground, 4f, WallAxis.X, +1, 1.8f),
        ],
    };

    /// <summary>
    /// Its door to the hall, HallTvDoor, belongs to Hall; only the corridor door is listed here.
    /// </summary>
    public static readonly RoomPlan TvRoom = new("TvRoom", new Area(-15f, -6f, -5f, 4f), Ground, StoreyHeight, Surface.TvPaper, Surface.Carpet, Surface.Ceiling)
    {
        Spot = new Vector3(-9f, Ground, -3f),
        Openings =
        [
            Door("TvCorridorDoor", -10f, Ground, 4f, WallAxis.X, -1),
            Window("TvWindowFront", -10f, Ground, -6f, WallAxis.X, 1.8f),
            Window("TvWindowWest", -15f, Ground, -3f, WallAxis.Z),
            // The window the ladder is set against from the garden.
            Window("LadderWindow", -15f, Ground, 1.5f, WallAxis.Z),
        ],
    };

    /// <summary>
    /// Mirrors the TV room's rectangle across x 0, and likewise leaves its hall door to Hall.
    /// </summary>
    public static readonly RoomPlan DiningRoom = new("DiningRoom", new Area(5f, -6f, 15f, 4f), Ground, StoreyHeight, Surface.DiningPaper, Surface.FloorBoards, Surface.Ceiling)
    {
        Spot = new Vector3(7f, Ground, 2f),
        Openings =
        [
            Door("DiningCorridorDoor", 10f, Ground, 4f, WallAxis.X, -1),
            Window("DiningWindowFront", 10f, Ground, -6f, WallAxis.X, 1.8f),
            Window("DiningWindowEast", 15f, Ground, -1f, WallAxis.Z, 1.6f),
        ],
    };

    /// <summary>
    /// Lists only its end windows: each door or passage along its two long walls is owned by the
    /// room on the other side.
    /// </summary>
    public static readonly RoomPlan Corridor = new("Corridor", new Area(-15f, 4f, 15f, 7f), Ground, StoreyHeight, Surface.CorridorPaper, Surface.DarkWood, Surface.Ceiling)
    {
        Spot = new Vector3(-7f, Ground, 5.5f),
        Openings =
        [
            Window("CorridorWindowWest", -15f, Ground, 5.5f, WallAxis.Z, 1f),
            Window("CorridorWindowEast", 15f, Ground, 5.5f, WallAxis.Z, 1f),
        ],
    };

    /// <summary>
    /// The wall at x -7 is shared with the bathroom up to z 11 and with the closet beyond, so
    /// ClosetDoor has to stay north of 11 to lead into the closet.
    /// </summary>
    public static readonly RoomPlan Bedroom = new("Bedroom", new Area(-15f, 7f, -7f, 15f), Ground, StoreyHeight, Surface.BedroomPaper, Surface.RedCarpet, Surface.Ceiling)
    {
        Spot = new Vector3(-10.5f, Ground, 10f),
        Openings =
        [
            Door("BedroomDoor", -9.5f, Ground, 7f, WallAxis.X, +1),
            Door("ClosetDoor", -7f, Ground, 13f, WallAxis.Z, +1),
            Window("BedroomWindowWest", -15f, Ground, 11f, WallAxis.Z),
            Window("BedroomWindowNorth", -11f, Ground, 15f, WallAxis.X),
        ],
    };

    /// <summary>
    /// Has no openings of its own; its one door is the bedroom's ClosetDoor.
    /// </summary>
    public static readonly RoomPlan Closet = new("Closet", new Area(-7f, 11f, -4f, 15f), Ground, StoreyHeight, Surface.ClosetPaper, Surface.FloorBoards, Surface.Ceiling)
    {
        Spot = new Vector3(-5.6f, Ground, 13.2f),
    };

    /// <summary>
    /// Takes the southern half of the strip it shares with the closet, which is why its door can
    /// open on the corridor at z 7.
    /// </summary>
    public static readonly RoomPlan Bathroom = new("Bathroom", new Area(-7f, 7f, -4f, 11f), Ground, StoreyHeight, Surface.BathTiles, Surface.BathFloor, Surface.Ceiling)
    {
        Spot = new Vector3(-5.3f, Ground, 8.6f),
        Openings = [Door("BathroomDoor", -5.5f, Ground, 7f, WallAxis.X, +1, 1f)],
    };

    /// <summary>
    /// Its west wall is shared with the bathroom and the closet, and neither has a door here; the
    /// corridor is the only way in.
    /// </summary>
    public static readonly RoomPlan KeyRoom = new("KeyRoom", new Area(-4f, 7f, 0f, 15f), Ground, StoreyHeight, Surface.KeyRoomPaper, Surface.DarkWood, Surface.Ceiling)
    {
        Spot = new Vector3(-2f, Ground, 10f),
        Openings =
        [
            Door("KeyRoomDoor", -2f, Ground, 7f, WallAxis.X, +1),
            Window("KeyRoomWindow", -2f, Ground, 15f, WallAxis.X, 1f),
        ],
    };

    /// <summary>The top of the stairs: only a landing by the corridor has floor; the rest is the well.</summary>
    public static readonly RoomPlan Stairwell = new("Stairwell", new Area(0f, 7f, 3.5f, 15f), Ground, StoreyHeight, Surface.CorridorPaper, Surface.DarkWood, Surface.Ceiling)
    {
        Spot = new Vector3(1.75f, Ground, 7.5f),
        Openings =
        [
            Passage("StairsMouth", 1.75f, Ground, 7f, WallAxis.X, 3f),
            Window("StairwellWindow", 1.75f, Ground, 15f, WallAxis.X, 1f),
        ],
        FloorHole = new Area(0f, 8f, 3.5f, 15f),
    };

    /// <summary>
    /// FloorHole is also the cellar's ceiling hole, so moving it shifts both, and it must stay
    /// inside the cellar's rectangle. The door to the playroom is owned by Playroom.
    /// </summary>
    public static readonly RoomPlan Kitchen = new("Kitchen", new Area(3.5f, 7f, 10f, 15f), Ground, StoreyHeight, Surface.KitchenWall, Surface.KitchenTiles, Surface.Ceiling)
    {
        Spot = new Vector3(5.6f, Ground, 9f),
        Openings =
        [
            Door("KitchenDoor", 6f, Ground, 7f, WallAxis.X, +1),
            Door("BackDoor", 7.2f, Ground, 15f, WallAxis.X, -1),
            Window("KitchenWindow", 9f, Ground, 15f, WallAxis.X, 1.1f),
        ],
        // Under the trap door in the middle of the floor the cellar stairs go down northwards.
        FloorHole = new Area(6.6f, 9.5f, 7.8f, 11.9f),
    };

    /// <summary>
    /// PlayroomKitchenDoor sits on x 10, the edge shared with the kitchen, so the kitchen must not
    /// list it again.
    /// </summary>
    public static readonly RoomPlan Playroom = new("Playroom", new Area(10f, 7f, 15f, 15f), Ground, StoreyHeight, Surface.PlayroomWall, Surface.PlayroomFloor, Surface.Ceiling)
    {
        Spot = new Vector3(11.4f, Ground, 11.8f),
        Openings =
        [
            Door("PlayroomDoor", 12.5f, Ground, 7f, WallAxis.X, +1),
            Door("PlayroomKitchenDoor", 10f, Ground, 11f, WallAxis.Z, +1),
            Window("PlayroomWindowEast", 15f, Ground, 11f, WallAxis.Z),
            Window("PlayroomWindowNorth", 12.5f, Ground, 15f, WallAxis.X),
        ],
    };

    /// <summary>
    /// The record's name is "Basement", unlike the field's. The arch is 2 wide around z 13.75,
    /// spanning 12.75 to 14.75, and so opens onto the landing, which begins at 12.5, rather than
    /// into the stair shaft's west wall. SecretDoor leads to the hidden room.
    /// </summary>
    public static readonly RoomPlan BasementGallery = new("Basement", new Area(-8f, 7f, 0f, 15f), BasementY, StoreyHeight, Surface.GalleryPaper, Surface.BasementFloor, Surface.Concrete)
    {
        Spot = new Vector3(-4f, BasementY, 11f),
        Openings =
        [
            Passage("BasementArch", 0f, BasementY, 13.75f, WallAxis.Z, 2f, 2.4f),
            Door("SecretDoor", -8f, BasementY, 12f, WallAxis.Z, -1),
        ],
    };

    /// <summary>The space the stairs run down in, open to the landing at its north end.</summary>
    public static readonly RoomPlan StairShaft = new("StairShaft", new Area(0f, 7f, 3.5f, 12.5f), BasementY, -BasementY, Surface.Concrete, Surface.BasementFloor, Surface.Concrete)
    {
        Spot = new Vector3(1.75f, -1.6f, 10f),
        HasCeiling = false,
        WalledSides = Sides.South | Sides.West | Sides.East,
    };

    /// <summary>
    /// Its height is the full 3.2 up to Ground, not one storey, because there is no ceiling slab:
    /// the walls meet those of the stairwell above. South is left unwalled here as north is in
    /// StairShaft, which keeps the shared edge at z 12.5 open.
    /// </summary>
    public static readonly RoomPlan BasementLanding = new("BasementLanding", new Area(0f, 12.5f, 3.5f, 15f), BasementY, -BasementY, Surface.Concrete, Surface.BasementFloor, Surface.Concrete)
    {
        Spot = new Vector3(1.75f, BasementY, 13.8f),
        HasCeiling = false,
        WalledSides = Sides.North | Sides.West | Sides.East,
    };

    /// <summary>
    /// Reached only through the basement's SecretDoor, on the shared edge at x -8; with no opening
    /// listed, nothing in this record shows the way in.
    /// </summary>
    public static readonly RoomPlan HiddenRoom = new("HiddenRoom", new Area(-13f, 9f, -8f, 15f), BasementY, StoreyHeight, Surface.Stone, Surface.Stone, Surface.Stone)
    {
        Spot = new Vector3(-9.2f, BasementY, 11.5f),
    };

    /// <summary>
    /// The height works out as 2.6 - 0.2 = 2.4, which puts the ceiling one slab below the kitchen
    /// floor. Reading the hole from Kitchen keeps the two cuts aligned, but Kitchen must remain
    /// declared above, or this initialiser would dereference null.
    /// </summary>
    public static readonly RoomPlan Cellar = new("Cellar", new Area(3.5f, 9f, 10f, 15f), CellarY, -CellarY - SlabThickness, Surface.Earth, Surface.Stone, Surface.DarkWood)
    {
        Spot = new Vector3(5.2f, CellarY, 13f),
        CeilingHole = Kitchen.FloorHole,
    };

    /// <summary>Every room with floor, in building order.</summary>
    public static readonly RoomPlan[] Rooms =
    [
        Hall, TvRoom, DiningRoom, Corridor, Bedroom, Closet, Bathroom, KeyRoom, Stairwell, Kitchen, Playroom,
        BasementGallery, StairShaft, BasementLanding, HiddenRoom, Cellar,
    ];
}
