using System.Numerics;
using static Game.Scenes.House.Opening;

namespace Game.Scenes.House;

/// <summary>
/// The grounds' numbers: the fenced play area and its gates, the front yard and porch, the garden
/// west of the house, the garage east of it, the pool and the dog's yard behind it. The yard lies
/// <see cref="GroundY"/> below the house's floor; the porch and the back door's stoop step down to it.
/// </summary>
public static class GroundsLayout
{
    public const float GroundY = -0.45f;
    public const float StepRise = 0.15f;
    public const float StepRun = 0.32f;

    /// <summary>The fence runs along this rectangle's edges; nothing outside it is walkable but the way out.</summary>
    public static readonly Area PlayArea = new(-34f, -24f, 36f, 36f);

    public static readonly Opening FrontGate = Passage("FrontGate", 0f, GroundY, -24f, WallAxis.X, 3f);

    /// <summary>The way out of the grounds, in the back fence.</summary>
    public static readonly Opening ExitGate = DoubleDoor("ExitGate", 10f, GroundY, 36f, WallAxis.X, +1, 2.4f);

    /// <summary>Outside the exit gate: the path to escape along, and the volume at its end.</summary>
    public static readonly Area ExitPath = new(8.5f, 36f, 11.5f, 42f);
    public static readonly Vector3 EscapeZone = new(10f, GroundY, 40f);

    public static readonly Area FrontPath = new(-1f, -24f, 1f, -9f);
    public static readonly Area Porch = new(-4f, -9f, 4f, -6f);
    public static readonly Vector3 CodeMachine = new(2.2f, 0f, -6.7f);
    public static readonly Vector3 DoorMat = new(0f, 0f, -6.8f);

    public static readonly Area Garden = new(-34f, -24f, -15.2f, 36f);
    public static readonly Vector3 CrowbarBox = new(-22f, GroundY, -4f);
    public static readonly Vector3 Cage = new(-27f, GroundY, 3f);
    /// <summary>Where the ladder stands against the house, under the ladder window.</summary>
    public static readonly Vector3 LadderSpot = new(-15.9f, GroundY, 1.5f);
    public static readonly Vector3 Grave = new(-26f, GroundY, 22f);

    public static readonly RoomPlan Garage = new("Garage", new Area(20f, -6f, 30f, 4f), GroundY + 0.03f, 3.2f, Surface.Concrete, Surface.Concrete, Surface.DarkWood)
    {
        Spot = new Vector3(22f, GroundY + 0.03f, 0f),
        Openings =
        [
            DoubleDoor("MainGarageDoor", 25f, GroundY + 0.03f, -6f, WallAxis.X, +1, 4f),
            Door("GarageSideDoor", 20f, GroundY + 0.03f, -1f, WallAxis.Z, +1),
            Window("GarageWindow", 30f, GroundY + 0.03f, -1f, WallAxis.Z),
        ],
    };

    public static readonly Area Driveway = new(22f, -24f, 28f, -6.2f);

    public static readonly Area PoolDeck = new(17f, 12f, 33f, 30f);
    public static readonly Area PoolBasin = new(20f, 16f, 29f, 26f);
    public const float PoolFloorY = -2f;
    public const float WaterY = -0.75f;

    public static readonly Area DogYard = new(-15f, 19f, 5f, 32f);
    /// <summary>The gap in the dog yard's east fence.</summary>
    public static readonly Opening DogYardGate = Passage("DogYardGate", 5f, GroundY, 22f, WallAxis.Z, 2f);
    public static readonly Vector3 Kennel = new(-10f, GroundY, 29f);

    /// <summary>The back door's stoop, from the wall out to its steps.</summary>
    public static readonly Area BackStoop = new(6.2f, 15f, 8.2f, 16.2f);

    public static readonly Vector3[] Trees =
    [
        new(-30f, GroundY, -20f), new(-22f, GroundY, -15f), new(-29f, GroundY, -8f), new(-18f, GroundY, 8f),
        new(-31f, GroundY, 12f), new(-20f, GroundY, 28f), new(-30f, GroundY, 31f), new(12f, GroundY, -19f),
        new(-12f, GroundY, -20f), new(32f, GroundY, -18f), new(33f, GroundY, 8f), new(15f, GroundY, 32f),
        new(-4f, GroundY, 34f), new(32f, GroundY, 33f),
    ];
}
