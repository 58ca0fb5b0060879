using Engine.Runtime;

namespace Engine.Objects;

/// <summary>A loaded set of root objects. The persistent scene holds what is kept across loads.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(World world, string name, int buildIndex)
    {
        World = world;
        Name = name;
        BuildIndex = buildIndex;
    }

    public World World { get; }

    public string Name { get; }

    /// <summary>Index in the scene registry; -1 for the persistent scene.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<GameObject> RootObjects => _roots;

    /// <summary>Creates a root object in this scene. Inside a scene build or template its lifecycle waits for the build to end.</summary>
    public GameObject CreateObject(string name)
    {
        var o = new GameObject(World, this, name, null);
        _roots.Add(o);
        return o;
    }

    internal void AddRoot(GameObject o)
    {
        if (!_roots.Contains(o)) _roots.Add(o);
    }

    internal void RemoveRoot(GameObject o) => _roots.Remove(o);

    public override string ToString() => $"Scene '{Name}'";
}
