namespace Engine.Navigation;

public enum NavMeshPathStatus
{
    /// <summary>The path reaches the (projected) destination.</summary>
    Complete,

    /// <summary>The destination cannot be reached; the path ends at the reachable point nearest to it.</summary>
    Partial,

    /// <summary>No path: the start or the end is not on the mesh.</summary>
    Invalid,
}
