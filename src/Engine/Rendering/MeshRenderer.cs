namespace Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's transform.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh? _mesh;

    /// <summary>The geometry; null draws nothing.</summary>
    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            if (ReferenceEquals(_mesh, value)) return;
            _mesh = value;
            StaticShapeChanged();
        }
    }

    /// <summary>Sets the mesh to this world's shared copy of a built-in shape.</summary>
    public void SetPrimitive(PrimitiveType type) => Mesh = World.Rendering.Primitive(type);

    internal override void EngineEnable()
    {
        IsRegistered = true;
        World.Rendering.MeshRendererSet.Add(this);
        if (IsStatic) World.Rendering.NotifyStaticChanged();
    }

    internal override void EngineDisable()
    {
        IsRegistered = false;
        World.Rendering.MeshRendererSet.Remove(this);
        if (IsStatic) World.Rendering.NotifyStaticChanged();
    }
}
