using Engine.Objects;

namespace Game.Scenes.House;

/// <summary>
/// The places the house marks for level content (where a tool is set down, a character starts or
/// stands, a thrown object flies to), as typed references to the marker objects the builder made.
/// </summary>
public sealed class HouseMarkers
{
    /// <summary>The object names, in the order of the properties; the names level content and tests use.</summary>
    public static readonly string[] Names =
    [
        "DoorPoint", "LadderSpot", "LadderSpotKeyRoom", "DistractorSpot", "PoolEntryPoint", "DogStart",
        "EscapeZone", "FoodBoxSpotKitchen", "FoodBoxSpotTvRoom", "FoodBoxSpotDiningRoom", "FoodBoxSpotCloset", "MasterKeySpot",
        "PictureSpot", "ShowerStandPoint", "MapSpot", "SummoningCharmSpot", "FireSpot0", "targetForFloatingObjects",
    ];

    public GameObject? DoorPoint { get; private init; }
    public GameObject? LadderSpot { get; private init; }
    public GameObject? LadderSpotKeyRoom { get; private init; }
    public GameObject? DistractorSpot { get; private init; }
    public GameObject? PoolEntryPoint { get; private init; }
    public GameObject? DogStart { get; private init; }
    public GameObject? EscapeZone { get; private init; }
    public GameObject? FoodBoxSpotKitchen { get; private init; }
    public GameObject? FoodBoxSpotTvRoom { get; private init; }
    public GameObject? FoodBoxSpotDiningRoom { get; private init; }
    public GameObject? FoodBoxSpotCloset { get; private init; }
    public GameObject? MasterKeySpot { get; private init; }
    public GameObject? PictureSpot { get; private init; }
    public GameObject? ShowerStandPoint { get; private init; }
    public GameObject? MapSpot { get; private init; }
    public GameObject? SummoningCharmSpot { get; private init; }
    public GameObject? FireSpot0 { get; private init; }
    public GameObject? TargetForFloatingObjects { get; private init; }

    /// <summary>Fills every property from <paramref name="find"/>, which returns null for a name that was not built.</summary>
    internal static HouseMarkers From(Func<string, GameObject?> find) => new()
    {
        DoorPoint = find("DoorPoint"),
        LadderSpot = find("LadderSpot"),
        LadderSpotKeyRoom = find("LadderSpotKeyRoom"),
        DistractorSpot = find("DistractorSpot"),
        PoolEntryPoint = find("PoolEntryPoint"),
        DogStart = find("DogStart"),
        EscapeZone = find("EscapeZone"),
        FoodBoxSpotKitchen = find("FoodBoxSpotKitchen"),
        FoodBoxSpotTvRoom = find("FoodBoxSpotTvRoom"),
        FoodBoxSpotDiningRoom = find("FoodBoxSpotDiningRoom"),
        FoodBoxSpotCloset = find("FoodBoxSpotCloset"),
        MasterKeySpot = find("MasterKeySpot"),
        PictureSpot = find("PictureSpot"),
        ShowerStandPoint = find("ShowerStandPoint"),
        MapSpot = find("MapSpot"),
        SummoningCharmSpot = find("SummoningCharmSpot"),
        FireSpot0 = find("FireSpot0"),
        TargetForFloatingObjects = find("targetForFloatingObjects"),
    };
}
