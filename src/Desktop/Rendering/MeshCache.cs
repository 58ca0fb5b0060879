using Engine.Platform;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineMesh = Engine.Rendering.Mesh;

namespace Desktop.Rendering;

/// <summary>
/// Engine meshes uploaded to the GPU, once each and again when their version changes. A mesh that
/// cannot be drawn is logged once and skipped. Every scene builds meshes of its own, so after a
/// load <see cref="Sweep"/> lets go of those no renderer holds any more; meshes kept for another
/// reason (the coarse copies of the round shapes) are pinned.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Dictionary<EngineMesh, (Mesh Gpu, int Version)> _uploaded = new();
    private readonly HashSet<EngineMesh> _rejected = new();
    private readonly HashSet<EngineMesh> _pinned = new();
    private readonly List<EngineMesh> _unused = new();
    private readonly GpuMeshBuilder _builder = new();
    private readonly Func<GpuMeshBuilder, Mesh> _upload;
    private readonly Action<Mesh> _unload;
    private readonly Log _log;

    public MeshCache(Log log)
        : this(log, static builder => builder.Upload(), UnloadMesh)
    {
    }

    /// <summary>With stand-ins for the GPU's upload and unload, for tests without a window.</summary>
    internal MeshCache(Log log, Func<GpuMeshBuilder, Mesh> upload, Action<Mesh> unload)
    {
        _log = log;
        _upload = upload;
        _unload = unload;
    }

    /// <summary>Meshes uploaded now.</summary>
    public int Count => _uploaded.Count;

    /// <summary>The uploaded mesh, or false when <paramref name="mesh"/> cannot be drawn.</summary>
    public bool TryGet(EngineMesh mesh, out Mesh gpu)
    {
        if (_uploaded.TryGetValue(mesh, out var entry) && entry.Version == mesh.Version)
        {
            gpu = entry.Gpu;
            return true;
        }
        if (_uploaded.Remove(mesh, out var stale)) _unload(stale.Gpu);
        gpu = default;
        if (!Convert(mesh, _builder)) return false;
        gpu = _upload(_builder);
        _uploaded[mesh] = (gpu, mesh.Version);
        return true;
    }

    /// <summary>Keeps <paramref name="mesh"/>'s upload through every <see cref="Sweep"/>, for a holder that draws it without a renderer.</summary>
    public void Pin(EngineMesh mesh) => _pinned.Add(mesh);

    /// <summary>
    /// Unloads every upload that is neither pinned nor in <paramref name="inUse"/>; call when the
    /// set of renderers has changed (a scene loaded), not per frame. Returns how many went.
    /// </summary>
    public int Sweep(IReadOnlySet<EngineMesh> inUse)
    {
        _unused.Clear();
        foreach (EngineMesh mesh in _uploaded.Keys)
        {
            if (!inUse.Contains(mesh) && !_pinned.Contains(mesh)) _unused.Add(mesh);
        }
        foreach (EngineMesh mesh in _unused)
        {
            _uploaded.Remove(mesh, out var entry);
            _unload(entry.Gpu);
        }
        // A mesh that could not be drawn is remembered only so it is logged once; a gone one needs no memory.
        _rejected.IntersectWith(inUse);
        int count = _unused.Count;
        _unused.Clear();
        return count;
    }

    /// <summary>Fills <paramref name="builder"/> with <paramref name="mesh"/> in Raylib's space; false (logged once) when it cannot be drawn.</summary>
    public bool Convert(EngineMesh mesh, GpuMeshBuilder builder)
    {
        builder.Clear();
        if (!Accepts(mesh)) return false;
        Append(mesh, System.Numerics.Matrix4x4.Identity, builder);
        return true;
    }

    public bool Accepts(EngineMesh mesh)
    {
        if (_rejected.Contains(mesh)) return false;
        string? problem = mesh.Validate();
        if (problem is null && mesh.VertexCount > GpuMeshBuilder.MaxVertices) problem = $"mesh '{mesh.Name}' has {mesh.VertexCount} vertices, more than {GpuMeshBuilder.MaxVertices}";
        if (problem is null) return true;
        _rejected.Add(mesh);
        _log.Error("Cannot draw " + problem + ".");
        return false;
    }

    /// <summary>Appends the mesh moved by an engine world matrix; the builder must have room for its vertices.</summary>
    public static void Append(EngineMesh mesh, in System.Numerics.Matrix4x4 engineWorld, GpuMeshBuilder builder)
    {
        if (mesh.Normals is null) mesh.RecalculateNormals();
        System.Numerics.Matrix4x4.Invert(engineWorld, out var inverse);
        System.Numerics.Matrix4x4 normalMatrix = System.Numerics.Matrix4x4.Transpose(inverse);
        int first = builder.VertexCount;
        var v = mesh.Vertices;
        var n = mesh.Normals!;
        var uv = mesh.Uvs;
        var colors = mesh.Colors;
        for (int i = 0; i < v.Length; i++)
        {
            Engine.Maths.Color32 c = colors?[i] ?? new Engine.Maths.Color32(255, 255, 255);
            builder.AddVertex(
                RaylibSpace.TransformPoint(engineWorld, v[i]),
                RaylibSpace.TransformNormal(normalMatrix, n[i]),
                RaylibSpace.Uv(uv?[i] ?? default),
                new Color(c.R, c.G, c.B, c.A));
        }
        int[] t = mesh.Triangles;
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            (int a, int b, int c) = RaylibSpace.Triangle(t[i], t[i + 1], t[i + 2]);
            builder.AddTriangle(first + a, first + b, first + c);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _uploaded.Values) _unload(entry.Gpu);
        _uploaded.Clear();
        _pinned.Clear();
    }
}
