using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineMaterial = Engine.Rendering.Material;
using EngineMesh = Engine.Rendering.Mesh;

namespace Desktop.Rendering;

/// <summary>
/// Draws mesh renderers: the static batches, then dynamic renderers grouped by mesh and material
/// (one instanced draw per group), then outlines, and, in a later call, transparent surfaces
/// farthest first. Renderers outside a camera's view volume or culling mask are skipped.
/// </summary>
internal sealed class MeshPass : IDisposable
{
    private sealed class Group
    {
        public EngineMaterial Material = null!;
        public Raylib_cs.Mesh Gpu;
        public Matrix4x4[] Models = new Matrix4x4[16];
        public int Count;
    }

    private const int CullFront = 0, CullBack = 1;

    private readonly MeshCache _meshes;
    private readonly TextureCache _textures;
    private readonly LitShader _single;
    private readonly LitShader _instanced;
    private readonly EngineMaterial _fallback = new("Default");
    private readonly StaticBatches _statics;
    private readonly List<DrawItem> _items = new(256);
    private readonly Dictionary<(EngineMesh, EngineMaterial), Group> _groupIndex = new();
    private readonly List<Group> _groups = new();
    private readonly List<int> _outlined = new();
    private readonly List<(float Distance, int Item)> _transparent = new();
    private int _groupCount;

    public MeshPass(MeshCache meshes, TextureCache textures, Engine.Platform.Log log)
    {
        _meshes = meshes;
        _textures = textures;
        _single = new LitShader(false, log);
        _instanced = new LitShader(true, log);
        _statics = new StaticBatches(meshes, _fallback);
    }

    /// <summary>Draw calls issued since the last <see cref="Prepare"/>, for the frame figure.</summary>
    public int DrawCalls { get; private set; }

    public IReadOnlyList<StaticBatches.Batch> StaticBatchList => _statics.Batches;

    /// <summary>Once per frame, before any camera: refresh the static batches and place every dynamic renderer.</summary>
    public void Prepare(RenderingSystem rendering)
    {
        DrawCalls = 0;
        _statics.Refresh(rendering);
        _items.Clear();
        foreach (MeshRenderer r in rendering.MeshRenderers)
        {
            EngineMesh? mesh = r.Mesh;
            if (mesh is null || _statics.IsMerged(r) || !_meshes.TryGet(mesh, out Raylib_cs.Mesh gpu)) continue;
            Matrix4x4 world = RaylibSpace.EngineWorld(r.Transform);
            Vector3 scale = r.Transform.LossyScale;
            float maxScale = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
            _items.Add(new DrawItem
            {
                Renderer = r,
                Gpu = gpu,
                Material = r.SharedMaterial ?? _fallback,
                Model = RaylibSpace.Matrix(world),
                Centre = Vector3.Transform(mesh.BoundsCenter, world),
                Radius = (mesh.BoundsMax - mesh.BoundsMin).Length() * 0.5f * maxScale,
                Layer = r.GameObject.Layer,
            });
        }
    }

    public void DrawOpaque(Camera camera, in ViewVolume volume, LightingState lighting)
    {
        _single.SetLighting(lighting);
        if (_instanced.IsLit) _instanced.SetLighting(lighting);
        _outlined.Clear();
        _transparent.Clear();
        foreach (StaticBatches.Batch b in _statics.Batches)
        {
            if (!camera.Sees(b.Layer) || !volume.Overlaps(b.Centre, b.Radius)) continue;
            DrawSingle(b.Gpu, b.Material, Matrix4x4.Identity);
            if (b.Material.Outline > 0f) DrawOutline(b.Gpu, b.Material, Matrix4x4.Identity);
        }
        GroupVisible(camera, volume);
        for (int g = 0; g < _groupCount; g++) DrawGroup(_groups[g]);
        foreach (int i in _outlined) DrawOutline(_items[i].Gpu, _items[i].Material, _items[i].Model);
    }

    public void DrawTransparent()
    {
        if (_transparent.Count == 0) return;
        _transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach ((_, int i) in _transparent) DrawSingle(_items[i].Gpu, _items[i].Material, _items[i].Model);
        Rlgl.EnableDepthMask();
    }

    private void GroupVisible(Camera camera, in ViewVolume volume)
    {
        _groupIndex.Clear();
        _groupCount = 0;
        Vector3 eye = camera.Transform.Position;
        for (int i = 0; i < _items.Count; i++)
        {
            DrawItem item = _items[i];
            if (!camera.Sees(item.Layer) || !volume.Overlaps(item.Centre, item.Radius)) continue;
            if (item.Material.Transparent)
            {
                _transparent.Add((Vector3.DistanceSquared(item.Centre, eye), i));
                continue;
            }
            if (item.Material.Outline > 0f) _outlined.Add(i);
            var key = (item.Renderer.Mesh!, item.Material);
            if (!_groupIndex.TryGetValue(key, out Group? group))
            {
                if (_groupCount == _groups.Count) _groups.Add(new Group());
                group = _groups[_groupCount++];
                group.Material = item.Material;
                group.Gpu = item.Gpu;
                group.Count = 0;
                _groupIndex[key] = group;
            }
            if (group.Count == group.Models.Length) Array.Resize(ref group.Models, group.Count * 2);
            group.Models[group.Count++] = item.Model;
        }
    }

    private void DrawGroup(Group group)
    {
        if (group.Count == 1 || !_instanced.IsLit)
        {
            for (int i = 0; i < group.Count; i++) DrawSingle(group.Gpu, group.Material, group.Models[i]);
            return;
        }
        SetSurface(_instanced, group.Material);
        if (group.Material.DoubleSided) Rlgl.DisableBackfaceCulling();
        DrawMeshInstanced(group.Gpu, _instanced.Material, group.Models, group.Count);
        if (group.Material.DoubleSided) Rlgl.EnableBackfaceCulling();
        DrawCalls++;
    }

    private void DrawSingle(Raylib_cs.Mesh gpu, EngineMaterial material, in Matrix4x4 model)
    {
        SetSurface(_single, material);
        if (material.DoubleSided) Rlgl.DisableBackfaceCulling();
        DrawMesh(gpu, _single.Material, model);
        if (material.DoubleSided) Rlgl.EnableBackfaceCulling();
        DrawCalls++;
    }

    // The inverted hull: the surface pushed out along its normals, drawn from behind, so only a rim shows.
    private void DrawOutline(Raylib_cs.Mesh gpu, EngineMaterial material, in Matrix4x4 model)
    {
        SetSurface(_single, material);
        _single.SetOutline(material.Outline, material.OutlineColor);
        Rlgl.SetCullFace(CullFront);
        DrawMesh(gpu, _single.Material, model);
        Rlgl.SetCullFace(CullBack);
        DrawCalls++;
    }

    private void SetSurface(LitShader shader, EngineMaterial material)
    {
        // A camera's picture is stored bottom row first, the other way up from uploaded textures.
        bool camera = material.RenderTexture is not null;
        Texture2D texture = camera ? _textures.Picture(material.RenderTexture) : _textures.Get(material.MainTexture);
        shader.SetSurface(material.Color, texture, material.EmissionColor, flipV: camera);
    }

    public void Dispose()
    {
        _statics.Dispose();
        _instanced.Dispose();
        _single.Dispose();
    }
}
