using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// Walks its object along paths on the navigation mesh, in the agent phase after Update, on scaled
/// time. <see cref="SetDestination"/> computes the path at once, so <see cref="RemainingDistance"/>
/// is valid straight away. It turns its object towards its motion only while it moves, so a tween
/// may turn a standing agent. Setting the transform's position while enabled re-places it on the
/// mesh (and re-plans to its destination); enabling it places it at its position. Colliders on its
/// object follow it and count as dynamic for triggers. Calls that change its course are ignored,
/// with a warning, while it is disabled or its object inactive; disabling drops its path.
/// </summary>
public sealed class NavMeshAgent : Component, IKinematicBody
{
    // How far from the mesh an agent may be put and still be placed on it, in metres.
    private const float PlaceRadius = 2f;
    private const float PlaceAbove = 2.5f;
    private const float PlaceBelow = 1f;
    // A destination off the mesh (a player on furniture) is replaced by the nearest mesh point this close.
    private const float DestinationSearch = 10f;
    // Closer than this to the path's end counts as there: the agent lands on the end and reports 0.
    private const float ArrivalTolerance = 1e-4f;

    private readonly List<Vector3> _corners = new(16);
    private readonly List<float> _lengthAfter = new(16);
    private int _next;
    private float _speed;
    private int _polygon = -1;
    private bool _placed;
    private int _placedGeneration = -1;
    private Vector3 _lastPosition;
    private bool _isStopped;
    private bool _warnedOffMesh;

    /// <summary>Top speed in metres per second; 0 stands still and keeps the path.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Turning speed in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120f;

    /// <summary>How fast it reaches <see cref="Speed"/>, in metres per second squared; 0 or less means at once.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>It stops this many metres (along the path) before the end.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent keeps its path and stands until un-stopped.</summary>
    public bool IsStopped
    {
        get => _isStopped;
        set
        {
            if (Refuse(nameof(IsStopped))) return;
            _isStopped = value;
        }
    }

    /// <summary>Enabled, active and placed on the mesh.</summary>
    public bool IsOnNavMesh => IsActiveAndEnabled && EnsurePlaced();

    public bool HasPath => _corners.Count >= 2;

    /// <summary>Always false: paths are computed when asked for.</summary>
    public bool PathPending => false;

    public NavMeshPathStatus PathStatus { get; private set; } = NavMeshPathStatus.Invalid;

    /// <summary>Where it was last sent (as asked, before projection onto the mesh). Setting it is <see cref="SetDestination"/>.</summary>
    public Vector3 Destination
    {
        get => _destination;
        set => SetDestination(value);
    }

    private Vector3 _destination;

    /// <summary>Metres left along the path to its end (the reachable end of a partial path); 0 with no path or once there.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath || _next >= _corners.Count) return 0f;
            return Vector3.Distance(Transform.Position, _corners[_next]) + _lengthAfter[_next];
        }
    }

    /// <summary>Metres per second it moved in the last agent step.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The current path's corners, from where it started to the end.</summary>
    public IReadOnlyList<Vector3> PathCorners => _corners;

    /// <summary>Plans a path from where it stands to <paramref name="target"/>; false (with no path) when there is none.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (Refuse(nameof(SetDestination))) return false;
        if (!EnsurePlaced())
        {
            World.Log.Warning($"SetDestination on the navigation agent of '{Name}', which is not on the navigation mesh; ignored.");
            return false;
        }
        _destination = target;
        return Plan();
    }

    /// <summary>Drops the path; the agent stands where it is.</summary>
    public void ResetPath()
    {
        if (Refuse(nameof(ResetPath))) return;
        ClearPath();
    }

    /// <summary>Moves it to the mesh point nearest <paramref name="position"/> (re-planning to its destination); false when none is near.</summary>
    public bool Warp(Vector3 position)
    {
        if (Refuse(nameof(Warp))) return false;
        bool hadPath = HasPath;
        if (!Place(position)) return false;
        if (hadPath) Plan();
        return true;
    }

    internal override void EngineEnable()
    {
        _placed = false;
        _warnedOffMesh = false;
        World.Navigation.AddAgent(this);
        World.Physics.MoversChanged();
        EnsurePlaced();
    }

    internal override void EngineDisable()
    {
        World.Navigation.RemoveAgent(this);
        World.Physics.MoversChanged();
        _placed = false;
        Velocity = Vector3.Zero;
        _speed = 0f;
        ClearPath();
    }

    internal override void EngineDestroy() => World.Navigation.RemoveAgent(this);

    /// <summary>One agent step of <paramref name="dt"/> seconds.</summary>
    internal void Tick(float dt, bool regionsChanged)
    {
        bool moved = _placed && Transform.Position != _lastPosition;
        if (moved || !EnsurePlaced())
        {
            // Put somewhere by hand: back onto the mesh there, and on towards where it was going.
            bool hadPath = HasPath;
            if (!Place(Transform.Position)) return;
            if (hadPath) Plan();
        }
        else if (regionsChanged && HasPath)
        {
            Plan();
        }
        LandIfThere();
        if (dt <= 0f) return;
        float remaining = RemainingDistance;
        if (!HasPath || _isStopped || Speed <= 0f || remaining <= StoppingDistance + ArrivalTolerance)
        {
            _speed = 0f;
            Velocity = Vector3.Zero;
            return;
        }
        _speed = Acceleration > 0f ? Mathf.MoveTowards(_speed, Speed, Acceleration * dt) : Speed;
        _speed = MathF.Min(_speed, Speed);
        Advance(MathF.Min(_speed * dt, remaining - StoppingDistance), dt);
    }

    private void Advance(float travel, float dt)
    {
        Vector3 start = Transform.Position;
        Vector3 position = start;
        while (travel > 0f && _next < _corners.Count)
        {
            Vector3 to = _corners[_next] - position;
            float length = to.Length();
            // The last corner is landed on exactly, not approached to within rounding.
            if (length <= travel || (_next == _corners.Count - 1 && length <= travel + ArrivalTolerance))
            {
                position = _corners[_next];
                travel -= length;
                _next++;
            }
            else
            {
                position += to * (travel / length);
                travel = 0f;
            }
        }
        position.Y = SurfaceHeight(position);
        Transform.Position = position;
        _lastPosition = Transform.Position;
        Vector3 delta = position - start;
        Velocity = delta / dt;
        var level = new Vector3(delta.X, 0f, delta.Z);
        if (level.LengthSquared() > 1e-10f)
        {
            Quaternion facing = Quaternions.LookRotation(level, Vectors.Up);
            Transform.Rotation = Quaternions.RotateTowards(Transform.Rotation, facing, AngularSpeed * dt);
        }
    }

    // Height of the mesh under a point on the path: the polygon it is on, else one next to it.
    private float SurfaceHeight(Vector3 p)
    {
        NavMeshData mesh = World.Navigation.Mesh;
        if (_polygon >= 0 && _polygon < mesh.Polygons.Length && mesh.Polygons[_polygon].ContainsPlan(p.X, p.Z)) return mesh.Polygons[_polygon].HeightAt(p.X, p.Z);
        int found = mesh.FindNearest(p, 0.05f, 1f, 1f, out Vector3 q);
        if (found < 0) return p.Y;
        _polygon = found;
        return q.Y;
    }

    private bool Plan()
    {
        NavigationWorld navigation = World.Navigation;
        NavMeshData mesh = navigation.Mesh;
        Vector3 from = Transform.Position;
        int start = mesh.FindNearest(from, PlaceRadius, PlaceAbove, PlaceBelow, out Vector3 projected);
        int end = mesh.FindNearest(_destination, NavigationWorld.ProjectionRadius, NavigationWorld.ProjectionAbove, NavigationWorld.ProjectionBelow, out Vector3 goal);
        if (end < 0) end = mesh.FindNearest(_destination, DestinationSearch, DestinationSearch, DestinationSearch, out goal);
        if (start < 0 || end < 0)
        {
            ClearPath();
            return false;
        }
        PathStatus = navigation.Finder.Find(mesh, start, projected, end, goal, _corners);
        _corners[0] = from;
        _lengthAfter.Clear();
        for (int i = 0; i < _corners.Count; i++) _lengthAfter.Add(0f);
        for (int i = _corners.Count - 2; i >= 0; i--) _lengthAfter[i] = _lengthAfter[i + 1] + Vector3.Distance(_corners[i], _corners[i + 1]);
        _next = 1;
        LandIfThere();
        return true;
    }

    /// <summary>An agent within rounding of its path's end stands on the end, so it reports exactly 0 left.</summary>
    private void LandIfThere()
    {
        if (!HasPath || _next != _corners.Count - 1) return;
        Vector3 end = _corners[_next];
        if (Vector3.Distance(Transform.Position, end) > ArrivalTolerance) return;
        Transform.Position = end;
        _lastPosition = Transform.Position;
        _next = _corners.Count;
    }

    private void ClearPath()
    {
        _corners.Clear();
        _lengthAfter.Clear();
        _next = 0;
        PathStatus = NavMeshPathStatus.Invalid;
    }

    private bool EnsurePlaced()
    {
        if (_placed && _placedGeneration == World.Navigation.Generation) return true;
        if (!IsActiveAndEnabled) return false;
        return Place(Transform.Position);
    }

    private bool Place(Vector3 position)
    {
        NavMeshData mesh = World.Navigation.Mesh;
        _placedGeneration = World.Navigation.Generation;
        _polygon = mesh.FindNearest(position, PlaceRadius, PlaceAbove, PlaceBelow, out Vector3 onMesh);
        _placed = _polygon >= 0;
        if (!_placed)
        {
            if (!_warnedOffMesh) World.Log.Warning($"The navigation agent of '{Name}' is not close enough to the navigation mesh to be placed.");
            _warnedOffMesh = true;
            Velocity = Vector3.Zero;
            return false;
        }
        Transform.Position = onMesh;
        _lastPosition = Transform.Position;
        return true;
    }

    private bool Refuse(string call)
    {
        if (IsActiveAndEnabled) return false;
        World.Log.Warning($"{call} on the navigation agent of '{Name}', which is disabled or inactive; ignored.");
        return true;
    }
}
