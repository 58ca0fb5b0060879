using System.Numerics;
using Engine.Hosting;
using Engine.Navigation;
using Engine.Objects;
using Engine.Runtime;
using Game.Scenes.House;

namespace Game.Tests.Scenes.House;

/// <summary>The house alone, built once for a test class, on the headless host.</summary>
public sealed class HouseFixture : IDisposable
{
    public HouseFixture()
    {
        Host = new HeadlessHost();
        Host.Load("House", scene => Built = HouseBuilder.Build(scene));
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public Game.Scenes.House.House Built { get; private set; } = null!;

    /// <summary>Where a player stands in the front yard, by the street gate.</summary>
    public static readonly Vector3 Yard = new(0f, GroundsLayout.GroundY, -18f);

    public NavMeshPath Path(Vector3 from, Vector3 to)
    {
        var path = new NavMeshPath();
        World.Navigation.CalculatePath(from, to, path);
        return path;
    }

    /// <summary>Every door, archway and window of the house and the garage.</summary>
    public static IEnumerable<Opening> AllOpenings()
    {
        foreach (RoomPlan r in HouseLayout.Rooms)
        {
            foreach (Opening o in r.Openings) yield return o;
        }
        foreach (Opening o in GroundsLayout.Garage.Openings) yield return o;
    }

    public GameObject Named(string name) =>
        World.AllObjects.FirstOrDefault(o => o.Name == name) ?? throw new InvalidOperationException($"No object named '{name}'.");

    public void Dispose() => Host.Dispose();
}
