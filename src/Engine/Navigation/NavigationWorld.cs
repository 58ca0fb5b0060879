using System.Numerics;
using Engine.Runtime;

namespace Engine.Navigation;

/// <summary>
/// The navigation mesh of the loaded scenes, path queries over it, and the agents walking it.
/// The mesh is baked on first use, and again only when a surface or obstacle is added or destroyed,
/// the settings change, or a source that moved has stood still for half a second (so a flagged door
/// swinging shut is re-baked once, when it has closed); switching sources on and off only changes
/// which parts count.
/// Agents move in the frame's agent phase, after Update, on scaled time.
/// </summary>
public sealed class NavigationWorld
{
    /// <summary>Path ends are projected onto the mesh from up to this far away in plan, in metres...</summary>
    public const float ProjectionRadius = 1f;

    /// <summary>...from up to this far above the surface (an arrow floating over the floor)...</summary>
    public const float ProjectionAbove = 2.5f;

    /// <summary>...and from up to this far below it.</summary>
    public const float ProjectionBelow = 0.5f;

    private readonly World _world;
    private readonly PathFinder _finder = new();
    private readonly List<NavMeshAgent> _agents = new();
    private NavMeshData? _mesh;
    private bool _dirty = true;
    private int _generation;
    private int _settingsVersion = -1;
    private int _stateVersion;
    private int _appliedStateVersion = -1;
    private int _steppedStateVersion;
    private long _movedSignature;
    private int _stillFrames;
    private const int StillFramesBeforeRebake = 30;

    internal NavigationWorld(World world) => _world = world;

    /// <summary>Agent size and bake resolution; a change rebakes at the next use.</summary>
    public NavMeshBuildSettings Settings { get; } = new();

    /// <summary>Number of polygons in the baked mesh (baking it if needed), enabled or not.</summary>
    public int PolygonCount => Mesh.Polygons.Length;

    /// <summary>Bakes the mesh now instead of at its next use; a level can call it while it loads.</summary>
    public void Bake()
    {
        _dirty = true;
        EnsureReady();
    }

    /// <summary>
    /// Computes a path from <paramref name="source"/> to <paramref name="target"/> into <paramref name="path"/>.
    /// Both ends are projected onto the enabled mesh (see <see cref="ProjectionRadius"/>); false, with an
    /// Invalid empty path, when either cannot be. An end that cannot be reached from the start gives a
    /// Partial path to the reachable point nearest to it. Runs at once and allocates nothing.
    /// </summary>
    public bool CalculatePath(Vector3 source, Vector3 target, NavMeshPath path)
    {
        path.ClearCorners();
        NavMeshData mesh = Mesh;
        int start = mesh.FindNearest(source, ProjectionRadius, ProjectionAbove, ProjectionBelow, out Vector3 from);
        if (start < 0) return false;
        int end = mesh.FindNearest(target, ProjectionRadius, ProjectionAbove, ProjectionBelow, out Vector3 to);
        if (end < 0) return false;
        path.Status = _finder.Find(mesh, start, from, end, to, path.CornerList);
        return true;
    }

    /// <summary>The nearest point of the enabled mesh within <paramref name="maxDistance"/> metres of <paramref name="position"/>.</summary>
    public bool SamplePosition(Vector3 position, out NavMeshHit hit, float maxDistance)
    {
        hit = default;
        if (!(maxDistance >= 0f)) return false;
        int polygon = Mesh.FindNearest(position, maxDistance, maxDistance, maxDistance, out Vector3 nearest);
        float distance = Vector3.Distance(position, nearest);
        if (polygon < 0 || distance > maxDistance) return false;
        hit = new NavMeshHit { Position = nearest, Distance = distance, Hit = true };
        return true;
    }

    internal NavMeshData Mesh
    {
        get
        {
            EnsureReady();
            return _mesh!;
        }
    }

    internal int Generation => _generation;

    internal World World => _world;

    internal PathFinder Finder => _finder;

    /// <summary>Moves the agents by <paramref name="deltaSeconds"/> of scaled time (none at time scale 0).</summary>
    internal void Step(float deltaSeconds)
    {
        if (_mesh is not null) WatchMovedSources();
        if (_agents.Count == 0) return;
        EnsureReady();
        bool regionsChanged = _steppedStateVersion != _stateVersion;
        _steppedStateVersion = _stateVersion;
        for (int i = 0; i < _agents.Count; i++) _agents[i].Tick(deltaSeconds, regionsChanged);
    }

    internal void AddAgent(NavMeshAgent agent) => _agents.Add(agent);

    internal void RemoveAgent(NavMeshAgent agent) => _agents.Remove(agent);

    /// <summary>A source was switched on or off; one the bake has not seen means a rebake.</summary>
    internal void SourceToggled(NavMeshSource source)
    {
        if (source.BakeGeneration != _generation || _mesh is null) _dirty = true;
        _stateVersion++;
    }

    internal void SourceRemoved(NavMeshSource source)
    {
        if (source.BakeGeneration == _generation) _dirty = true;
        _stateVersion++;
    }

    private void WatchMovedSources()
    {
        long signature = 0;
        NavMeshSource[] sources = _mesh!.Sources;
        for (int i = 0; i < sources.Length; i++)
        {
            NavMeshSource s = sources[i];
            if (!s.IsDestroyed && s.Transform.Version != s.BakedVersion) signature += s.Transform.Version;
        }
        if (signature == 0)
        {
            _stillFrames = 0;
            return;
        }
        _stillFrames = signature == _movedSignature ? _stillFrames + 1 : 0;
        _movedSignature = signature;
        if (_stillFrames >= StillFramesBeforeRebake) _dirty = true;
    }

    private void EnsureReady()
    {
        if (_dirty || _mesh is null || Settings.Version != _settingsVersion)
        {
            _generation++;
            _settingsVersion = Settings.Version;
            _dirty = false;
            _mesh = NavMeshBaker.Bake(_world, Settings, _generation);
            _appliedStateVersion = -1;
            _stateVersion++;
            _stillFrames = 0;
            _movedSignature = 0;
        }
        if (_appliedStateVersion == _stateVersion) return;
        _mesh.RefreshConditions();
        _appliedStateVersion = _stateVersion;
    }
}
