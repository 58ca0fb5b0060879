namespace Engine.Navigation;

/// <summary>
/// Marks the box colliders on its object as walkable floor: their top faces (up to the bake's
/// slope limit) become navigation mesh, for ramps and stair steps too. While the component is
/// disabled or its object inactive, that floor drops out of the mesh, and comes back when it is
/// enabled again, without a rebake. Moving the object re-bakes the mesh once it stands still again.
/// </summary>
public sealed class NavMeshSurface : NavMeshSource
{
}
