using System.Numerics;
using Engine.Rendering;
using static Raylib_cs.Raylib;
using EngineMaterial = Engine.Rendering.Material;

namespace Desktop.Rendering;

/// <summary>
/// Static renderers merged into a few world-space meshes per (material, layer), rebuilt only when
/// the static set changes. A static renderer that moves after a build leaves the batches and is
/// drawn on its own from then on; transparent ones are never merged, as they need sorting.
/// </summary>
internal sealed class StaticBatches : IDisposable
{
    internal readonly record struct Batch(Raylib_cs.Mesh Gpu, EngineMaterial Material, int Layer, Vector3 Centre, float Radius);

    private readonly List<Batch> _batches = new();
    private readonly List<(MeshRenderer Renderer, long Version)> _members = new();
    private readonly HashSet<MeshRenderer> _merged = new();
    private readonly HashSet<MeshRenderer> _moved = new();
    private readonly List<(EngineMaterial Material, int Layer, List<MeshRenderer> Renderers)> _groups = new();
    private readonly GpuMeshBuilder _builder = new();
    private readonly MeshCache _meshes;
    private readonly EngineMaterial _fallback;
    private int _builtVersion = -1;

    public StaticBatches(MeshCache meshes, EngineMaterial fallback)
    {
        _meshes = meshes;
        _fallback = fallback;
    }

    public IReadOnlyList<Batch> Batches => _batches;

    public bool IsMerged(MeshRenderer renderer) => _merged.Contains(renderer);

    /// <summary>Rebuilds when the static set changed or a merged renderer moved; call once per frame before drawing.</summary>
    public void Refresh(RenderingSystem rendering)
    {
        bool moved = false;
        foreach ((MeshRenderer renderer, long version) in _members)
        {
            if (renderer.Transform.Version == version || renderer.IsDestroyed) continue;
            _moved.Add(renderer);
            moved = true;
        }
        if (!moved && rendering.StaticVersion == _builtVersion) return;
        _builtVersion = rendering.StaticVersion;
        Rebuild(rendering.MeshRenderers);
    }

    private void Rebuild(IReadOnlyList<MeshRenderer> renderers)
    {
        Unload();
        _moved.RemoveWhere(static r => r.IsDestroyed);
        _groups.Clear();
        foreach (MeshRenderer r in renderers)
        {
            if (!r.IsStatic || r.Mesh is null || _moved.Contains(r) || !_meshes.Accepts(r.Mesh)) continue;
            EngineMaterial material = r.SharedMaterial ?? _fallback;
            if (material.Transparent) continue;
            GroupFor(material, r.GameObject.Layer).Add(r);
        }
        foreach ((EngineMaterial material, int layer, List<MeshRenderer> members) in _groups)
        {
            foreach (MeshRenderer r in members)
            {
                if (_builder.VertexCount + r.Mesh!.VertexCount > GpuMeshBuilder.MaxVertices) Flush(material, layer);
                MeshCache.Append(r.Mesh, RaylibSpace.EngineWorld(r.Transform), _builder);
                _members.Add((r, r.Transform.Version));
                _merged.Add(r);
            }
            Flush(material, layer);
        }
    }

    private List<MeshRenderer> GroupFor(EngineMaterial material, int layer)
    {
        foreach (var group in _groups)
        {
            if (ReferenceEquals(group.Material, material) && group.Layer == layer) return group.Renderers;
        }
        var list = new List<MeshRenderer>();
        _groups.Add((material, layer, list));
        return list;
    }

    private void Flush(EngineMaterial material, int layer)
    {
        if (_builder.IsEmpty) return;
        (Vector3 min, Vector3 max) = _builder.Bounds();
        Vector3 centre = RaylibSpace.EnginePoint((min + max) * 0.5f);
        _batches.Add(new Batch(_builder.Upload(), material, layer, centre, Vector3.Distance(min, max) * 0.5f));
        _builder.Clear();
    }

    private void Unload()
    {
        foreach (Batch b in _batches) UnloadMesh(b.Gpu);
        _batches.Clear();
        _members.Clear();
        _merged.Clear();
    }

    public void Dispose() => Unload();
}
