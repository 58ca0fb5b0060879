using Engine.Objects;

namespace Engine.Rendering;

/// <summary>
/// Base of what draws an object: mesh and sprite renderers. It draws while enabled on an active
/// object, for cameras whose culling mask includes the object's layer.
/// </summary>
public abstract class Renderer : Component
{
    private Material? _material;
    private bool _ownsMaterial;
    private bool _isStatic;

    /// <summary>The material as assigned, possibly shared with other renderers. Null draws a plain white surface.</summary>
    public Material? SharedMaterial
    {
        get => _material;
        set
        {
            if (ReferenceEquals(_material, value)) return;
            _material = value;
            _ownsMaterial = false;
            StaticShapeChanged();
        }
    }

    /// <summary>
    /// This renderer's own material: the first read copies the shared one (or makes a new one), so
    /// changing it affects this renderer alone. Assigning sets both this and the shared material.
    /// </summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial)
            {
                _material = _material is null ? new Material() : new Material(_material);
                _ownsMaterial = true;
                StaticShapeChanged();
            }
            return _material!;
        }
        set
        {
            SharedMaterial = value;
            _ownsMaterial = true;
        }
    }

    /// <summary>
    /// Marks geometry that never moves; the host merges static renderers into a few large meshes when
    /// the set changes (a scene load), so a frame issues few draw calls. A static renderer that moves
    /// anyway is drawn on its own from then on.
    /// </summary>
    public bool IsStatic
    {
        get => _isStatic;
        set
        {
            if (_isStatic == value) return;
            _isStatic = value;
            if (IsRegistered) World.Rendering.NotifyStaticChanged();
        }
    }

    internal bool IsRegistered { get; set; }

    /// <summary>In view of a camera at the last visibility pass (kept for renderers whose object listens).</summary>
    internal bool SeenByCamera { get; set; }

    /// <summary>Tells the host to rebuild its static batches after a change that alters them.</summary>
    protected void StaticShapeChanged()
    {
        if (_isStatic && IsRegistered) World.Rendering.NotifyStaticChanged();
    }
}
