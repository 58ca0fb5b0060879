using System.Numerics;
using Engine.Rendering;
using static Raylib_cs.Raylib;
using EngineMaterial = Engine.Rendering.Material;

namespace Desktop.Rendering;

/// <summary>
/// Static renderers merged into world-space meshes per material, layer and region: with a room
/// graph, the rooms a renderer reaches into (see <see cref="RoomVisibility"/>), so a camera draws a
/// room's batches only when it can see into the room, and split by 4-metre floor cell, so of a room
/// seen through a door only the cells behind the door's outline are drawn; whatever reaches outside
/// is split by 16-metre cell instead, which keeps the grounds' batches small enough to cull and lets
/// far cells use coarse round shapes. The still lamps' light is baked into every one-sided batch,
/// its faces' in a light map per merged mesh and its round shapes' in their vertices (see
/// <see cref="LightBake"/>). Rebuilt only when the static set or the graph changes;
/// each level of detail is merged the first time a camera needs it. A static renderer that moves
/// after a build leaves the batches and is drawn on its own from then on; transparent ones are
/// never merged, as they need sorting.
/// </summary>
internal sealed class StaticBatches : IDisposable
{
    public const float CellSize = 16f;

    /// <summary>The floor cell that splits a room's batches.</summary>
    public const float RoomCellSize = 4f;

    internal sealed class Batch
    {
        public required EngineMaterial Material { get; init; }
        public required int Layer { get; init; }

        /// <summary>The regions the members reach into; the batch is drawn when a camera sees one of them.</summary>
        public required ulong Mask { get; init; }
        public List<MeshRenderer> Members { get; } = new();
        public Vector3 Centre { get; set; }
        public float Radius { get; set; }

        /// <summary>The engine-space box around every member's placed mesh box, for choosing the lamps that reach it and for culling.</summary>
        public Vector3 Min { get; set; }

        public Vector3 Max { get; set; }

        /// <summary>Whether the baked lamps' light is in the merged meshes; a double-sided surface is lit per pixel, as its back needs the other side's light.</summary>
        public required bool Baked { get; init; }

        /// <summary>World radius of the largest round primitive merged here; 0 when there is none, so one level serves.</summary>
        public float LargestRound { get; set; }

        public List<Raylib_cs.Mesh>?[] Levels { get; } = new List<Raylib_cs.Mesh>?[Engine.Rendering.Mesh.PrimitiveDetailLevels];

        /// <summary>Of a baked batch, each merged mesh's light map, beside <see cref="Levels"/>.</summary>
        public List<Raylib_cs.Texture2D>?[] LightMaps { get; } = new List<Raylib_cs.Texture2D>?[Engine.Rendering.Mesh.PrimitiveDetailLevels];
    }

    private readonly List<Batch> _batches = new();
    private readonly Dictionary<(EngineMaterial, int, ulong, int, int), Batch> _byKey = new();
    private readonly List<(MeshRenderer Renderer, long Version)> _members = new();
    private readonly HashSet<MeshRenderer> _merged = new();
    private readonly HashSet<MeshRenderer> _moved = new();
    private readonly GpuMeshBuilder _builder = new();
    private readonly BakedGeometry _baking = new();
    private readonly LightAtlas _atlas = new();
    private readonly List<int> _lamps = new();
    private readonly MeshCache _meshes;
    private readonly PrimitiveDetail _detail;
    private readonly EngineMaterial _fallback;
    private int _builtVersion = -1;
    private RoomVisibility? _rooms;

    public StaticBatches(MeshCache meshes, PrimitiveDetail detail, EngineMaterial fallback)
    {
        _meshes = meshes;
        _detail = detail;
        _fallback = fallback;
    }

    public IReadOnlyList<Batch> Batches => _batches;

    /// <summary>The lamps baked into the batches.</summary>
    public LightBake Bake { get; } = new();

    /// <summary>Counts the builds, so a picture of the batches can tell it was drawn from an older set.</summary>
    public int Generation { get; private set; }

    /// <summary>Merged meshes built so far, over every level.</summary>
    public int MeshCount { get; private set; }

    /// <summary>Texels of the light maps built so far, over every level (four bytes each).</summary>
    public long LightMapTexels { get; private set; }

    public bool IsMerged(MeshRenderer renderer) => _merged.Contains(renderer);

    /// <summary>
    /// Rebuilds when the static set or the room graph changed or a merged renderer moved; call once
    /// per frame before drawing. Without <paramref name="rooms"/> every batch is everywhere.
    /// </summary>
    public void Refresh(RenderingSystem rendering, RoomVisibility? rooms)
    {
        if (rooms != _rooms)
        {
            _rooms = rooms;
            _builtVersion = int.MinValue;
        }
        bool moved = false;
        foreach ((MeshRenderer renderer, long version) in _members)
        {
            if (renderer.Transform.Version == version || renderer.IsDestroyed) continue;
            _moved.Add(renderer);
            moved = true;
        }
        // Every frame, so the first change to a baked lamp shows in the frame it happens.
        Bake.Changed();
        if (!moved && rendering.StaticVersion == _builtVersion) return;
        _builtVersion = rendering.StaticVersion;
        Bake.Take(rendering);
        Rebuild(rendering.MeshRenderers);
    }

    /// <summary>The merged meshes of <paramref name="batch"/> at <paramref name="level"/>, merging them on first use.</summary>
    public List<Raylib_cs.Mesh> MeshesAt(Batch batch, int level)
    {
        if (batch.LargestRound <= 0f) level = 0;
        if (batch.Levels[level] is { } built) return built;
        var meshes = new List<Raylib_cs.Mesh>();
        List<Raylib_cs.Texture2D>? maps = batch.Baked ? new List<Raylib_cs.Texture2D>() : null;
        _builder.Clear();
        _atlas.Clear();
        // The box in Raylib's space, where the lamps are kept: z runs the other way.
        if (maps is not null) Bake.Reaching(new Vector3(batch.Min.X, batch.Min.Y, -batch.Max.Z), new Vector3(batch.Max.X, batch.Max.Y, -batch.Min.Z), _lamps);
        foreach (MeshRenderer r in batch.Members)
        {
            Engine.Rendering.Mesh mesh = _detail.AtLevel(r.Mesh!, level);
            Matrix4x4 world = RaylibSpace.EngineWorld(r.Transform);
            if (maps is null)
            {
                if (_builder.VertexCount + mesh.VertexCount > GpuMeshBuilder.MaxVertices) Flush(meshes, null);
                MeshCache.Append(mesh, world, _builder);
                continue;
            }
            // A mesh whose faces would need more than a whole map gets coarser texels.
            float coarsen = 1f;
            _baking.Plan(mesh, world, Bake, _lamps);
            while (_baking.TexelRows > LightAtlas.MaxHeight - 2 && coarsen < 1e4f) _baking.Plan(mesh, world, Bake, _lamps, coarsen *= 2f);
            if (_builder.VertexCount + _baking.VertexCount > GpuMeshBuilder.MaxVertices || _baking.TexelRows > _atlas.RowsLeft) Flush(meshes, maps);
            _baking.Emit(_builder, _atlas, Bake);
        }
        Flush(meshes, maps);
        batch.Levels[level] = meshes;
        batch.LightMaps[level] = maps;
        return meshes;
    }

    /// <summary>The light maps of a baked batch's meshes at <paramref name="level"/>, one per mesh; null for a batch lit per pixel.</summary>
    public List<Raylib_cs.Texture2D>? LightMapsAt(Batch batch, int level)
    {
        if (batch.LargestRound <= 0f) level = 0;
        MeshesAt(batch, level);
        return batch.LightMaps[level];
    }

    private void Flush(List<Raylib_cs.Mesh> into, List<Raylib_cs.Texture2D>? maps)
    {
        if (_builder.IsEmpty) return;
        if (maps is not null)
        {
            into.Add(_builder.Upload(_atlas.UploadSize));
            maps.Add(_atlas.Upload());
            LightMapTexels += (long)_atlas.UploadSize.X * (long)_atlas.UploadSize.Y;
            _atlas.Clear();
        }
        else
        {
            into.Add(_builder.Upload());
        }
        MeshCount++;
        _builder.Clear();
    }

    private void Rebuild(IReadOnlyList<MeshRenderer> renderers)
    {
        Unload();
        Generation++;
        _moved.RemoveWhere(static r => r.IsDestroyed);
        foreach (MeshRenderer r in renderers)
        {
            if (!r.IsStatic || r.Mesh is null || _moved.Contains(r) || !_meshes.Accepts(r.Mesh)) continue;
            EngineMaterial material = r.SharedMaterial ?? _fallback;
            if (material.Transparent) continue;
            ulong mask = RoomVisibility.Everything;
            if (_rooms is not null)
            {
                RoomVisibility.BoxOf(r.Mesh, RaylibSpace.EngineWorld(r.Transform), out Vector3 min, out Vector3 max);
                mask = _rooms.MaskOf(min, max);
            }
            // What reaches outside is split by the large cell; what rooms hold by the small one, so the part of
            // a room that a door's outline leaves out on screen can be left out of the draw.
            bool outside = (mask & RoomVisibility.Bit(Game.Scenes.House.RoomGraph.Outside)) != 0;
            float cell = outside ? CellSize : RoomCellSize;
            Vector3 p = r.Transform.Position;
            var key = (material, r.GameObject.Layer, mask, (int)MathF.Floor(p.X / cell), (int)MathF.Floor(p.Z / cell));
            if (!_byKey.TryGetValue(key, out Batch? batch))
            {
                batch = new Batch { Material = material, Layer = r.GameObject.Layer, Mask = mask, Baked = !material.DoubleSided };
                _byKey[key] = batch;
                _batches.Add(batch);
            }
            batch.Members.Add(r);
            _members.Add((r, r.Transform.Version));
            _merged.Add(r);
        }
        foreach (Batch batch in _batches) Measure(batch);
    }

    // The box around every member's own box as placed, and the largest round member. The box is
    // drawn from the corners of each mesh's box, not from its bounding sphere: a wall's sphere reaches
    // metres past the wall, and every lamp within reach of the box is paid for on every pixel.
    private void Measure(Batch batch)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (MeshRenderer r in batch.Members)
        {
            var world = RaylibSpace.EngineWorld(r.Transform);
            RoomVisibility.BoxOf(r.Mesh!, world, out Vector3 lo, out Vector3 hi);
            min = Vector3.Min(min, lo);
            max = Vector3.Max(max, hi);
            if (!_detail.HasLevels(r.Mesh!)) continue;
            Vector3 s = r.Transform.LossyScale;
            float radius = r.Mesh!.BoundsRadius * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
            batch.LargestRound = MathF.Max(batch.LargestRound, radius);
        }
        batch.Min = min;
        batch.Max = max;
        batch.Centre = (min + max) * 0.5f;
        batch.Radius = Vector3.Distance(min, max) * 0.5f;
    }

    private void Unload()
    {
        foreach (Batch b in _batches)
        {
            foreach (List<Raylib_cs.Mesh>? level in b.Levels)
            {
                if (level is null) continue;
                foreach (Raylib_cs.Mesh m in level) UnloadMesh(m);
            }
            foreach (List<Raylib_cs.Texture2D>? maps in b.LightMaps)
            {
                if (maps is null) continue;
                foreach (Raylib_cs.Texture2D map in maps) UnloadTexture(map);
            }
        }
        _batches.Clear();
        _byKey.Clear();
        _members.Clear();
        _merged.Clear();
        MeshCount = 0;
        LightMapTexels = 0;
    }

    public void Dispose() => Unload();
}
