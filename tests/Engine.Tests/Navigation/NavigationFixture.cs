/*
 * Sets up small navigation worlds for the tests. Floors and walls are box colliders with a surface
 * or obstacle component, given by their extents on the ground plane, and tests then ask for paths
 * or step the host to move agents. There is no bake call here, so tests simply query after
 * building. Disposing the fixture disposes its host.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;

namespace Engine.Tests.Navigation;

/// <summary>A headless world with helpers for floors, obstacles and agents.</summary>
internal sealed class NavigationFixture : IDisposable
{
    public NavigationFixture(float deltaSeconds = 0.02f)
    {
        Host = new HeadlessHost(deltaSeconds);
        // The callback adds nothing, so a test starts from an empty scene.
        Host.Load("Navigation", _ => { });
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public NavigationWorld Navigation => Host.World.Navigation;

    /// <summary>A walkable floor box whose top face is at <paramref name="top"/> (0.2 m thick).</summary>
    public GameObject Floor(string name, float minX, float minZ, float maxX, float maxZ, float top = 0f, Transform? parent = null)
    {
        GameObject o = parent is null ? World.CreateObject(name) : parent.GameObject.CreateChild(name);
        // The centre lies half the thickness below the top: for a top of 3 it is at 2.9.
        o.Transform.Position = new Vector3((minX + maxX) / 2, top - 0.1f, (minZ + maxZ) / 2);
        o.AddComponent<BoxCollider>().Size = new Vector3(maxX - minX, 0.2f, maxZ - minZ);
        o.AddComponent<NavMeshSurface>();
        return o;
    }

    /// <summary>A solid box standing on y = <paramref name="bottom"/>, marked as an obstacle unless told otherwise.</summary>
    public GameObject Wall(string name, float minX, float minZ, float maxX, float maxZ, float bottom = 0f, float height = 3f, bool obstacle = true)
    {
        GameObject o = World.CreateObject(name);
        o.Transform.Position = new Vector3((minX + maxX) / 2, bottom + height / 2, (minZ + maxZ) / 2);
        o.AddComponent<BoxCollider>().Size = new Vector3(maxX - minX, height, maxZ - minZ);
        // Without this component the box is still a collider, but paths run through it.
        if (obstacle) o.AddComponent<NavMeshObstacle>();
        return o;
    }

    public NavMeshAgent Agent(string name, Vector3 position)
    {
        GameObject o = World.CreateObject(name);
        // Placed before the agent is added, so the agent starts out where it should stand.
        o.Transform.Position = position;
        return o.AddComponent<NavMeshAgent>();
    }

    /// <summary>
    /// Drops the success flag of CalculatePath, so callers read Status instead; a failed search
    /// leaves it Invalid with no corners.
    /// </summary>
    public NavMeshPath Path(Vector3 from, Vector3 to)
    {
        var path = new NavMeshPath();
        Navigation.CalculatePath(from, to, path);
        return path;
    }

    public void Dispose() => Host.Dispose();

    public static Vector3 V(float x, float y, float z) => new(x, y, z);
}
