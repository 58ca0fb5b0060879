using System.Numerics;
using Engine.Navigation;
using Engine.Objects;

namespace Game.Interface;

/// <summary>
/// Measures how far one character must walk to reach another: the length of the navigation path
/// between them, corner to corner, not the straight line through the walls.
/// </summary>
public class PathFinder : Component
{
    public Transform? target;
    public Transform? origin;

    public NavMeshPath? path;
    /// <summary>The last result, in metres.</summary>
    public float distance;

    protected override void Start() => path ??= new NavMeshPath();

    /// <summary>The walkable distance from <see cref="origin"/> to <see cref="target"/>; 0 when either is missing or no path has two corners.</summary>
    public float getWalkAbleDistance()
    {
        distance = 0f;
        if (origin == null || target == null) return distance;
        path ??= new NavMeshPath();
        World.Navigation.CalculatePath(origin.Position, target.Position, path);
        IReadOnlyList<Vector3> corners = path.Corners;
        for (int i = 1; i < corners.Count; i++) distance += Vector3.Distance(corners[i - 1], corners[i]);
        return distance;
    }
}
