using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// A path's corners, from the start projected onto the mesh to its end, turning only where the
/// way around an obstacle requires. Reuse one instance: queries overwrite it without allocating.
/// </summary>
public sealed class NavMeshPath
{
    private readonly List<Vector3> _corners = new(16);

    /// <summary>Corners in world space: [0] is the projected start; empty when <see cref="Status"/> is Invalid.</summary>
    public IReadOnlyList<Vector3> Corners => _corners;

    public NavMeshPathStatus Status { get; internal set; } = NavMeshPathStatus.Invalid;

    /// <summary>Total length along the corners, in metres.</summary>
    public float Length
    {
        get
        {
            float length = 0f;
            for (int i = 1; i < _corners.Count; i++) length += Vector3.Distance(_corners[i - 1], _corners[i]);
            return length;
        }
    }

    public void ClearCorners()
    {
        _corners.Clear();
        Status = NavMeshPathStatus.Invalid;
    }

    internal List<Vector3> CornerList => _corners;
}
