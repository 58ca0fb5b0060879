namespace Engine.Navigation;

/// <summary>
/// Marks the solid colliders on its object (walls, furniture) as obstacles: the mesh keeps
/// <see cref="NavMeshBuildSettings.AgentRadius"/> clear of them. A collider without it does not cut
/// the mesh, which is what door leaves want. While disabled or inactive the obstacle no longer
/// cuts, and cuts again when enabled, without a rebake. Moving the object re-bakes the mesh once it
/// stands still again.
/// </summary>
public sealed class NavMeshObstacle : NavMeshSource
{
}
