using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineMaterial = Engine.Rendering.Material;
using EngineMesh = Engine.Rendering.Mesh;

namespace Desktop.Rendering;

/// <summary>
/// Draws mesh renderers: the static batches (after their depth, indoors), then dynamic renderers
/// grouped by mesh and material (one instanced draw per group), then outlines, and, in a later
/// call, transparent surfaces farthest first. Renderers outside a camera's view volume, culling
/// mask or visible rooms are skipped, and so are those of a room seen through a door or window that
/// lie outside its outline on screen. Each draw uses the lit program variant for the lamps that
/// reach it, whether it is textured and whether the fog reaches it; a static batch carries the still
/// lamps' light in its light map and is lit per pixel only by the others. An inset's static batches
/// may come from the copy it kept of them (see <see cref="StillPicture"/>). Every few dozen draws the queue is flushed, so a
/// software renderer shades while the next draws are sent.
/// </summary>
internal sealed class MeshPass : IDisposable
{
    private sealed class Group
    {
        public EngineMaterial Material = null!;
        public Raylib_cs.Mesh Gpu;
        public Matrix4x4[] Models = new Matrix4x4[16];
        public float[] Distances = new float[16];
        public int Count;
        public Vector3 Min, Max;
    }

    private const int CullFront = 0, CullBack = 1;
    // Draws between two flushes: each hands what was binned to the software renderer's threads, so
    // they shade it while this thread bins the next draws (in one comparison in the yard: 52 fps without, 60 to 66 with).
    private const int DrawsPerFlush = 64;
    private int _sinceFlush;

    private readonly MeshCache _meshes;
    private readonly TextureCache _textures;
    private readonly LitShaders _shaders;
    private readonly DepthPrePass _depth;
    private readonly LightSet _lights = new();
    private LightingState _lighting = null!;
    private int _pass;
    private readonly EngineMaterial _fallback = new("Default");
    private readonly PrimitiveDetail _detail = new();
    private readonly StaticBatches _statics;
    private readonly List<DrawItem> _items = new(256);
    private readonly Dictionary<(uint Vao, EngineMaterial), Group> _groupIndex = new();
    private readonly List<Group> _groups = new();
    private readonly List<int> _outlined = new();
    private readonly List<(float Distance, int Item)> _transparent = new();
    private int _groupCount;

    public MeshPass(MeshCache meshes, TextureCache textures, Engine.Platform.Log log)
    {
        _meshes = meshes;
        _textures = textures;
        _shaders = new LitShaders(log);
        _depth = new DepthPrePass(log);
        _statics = new StaticBatches(meshes, _detail, _fallback);
    }

    /// <summary>Draw calls issued since the last <see cref="Prepare"/>, for the frame figure.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Vertices sent since the last <see cref="Prepare"/> (each instance counted), for the profile.</summary>
    public long Vertices { get; private set; }

    /// <summary>Merged static meshes built so far.</summary>
    public int StaticMeshCount => _statics.MeshCount;

    /// <summary>Texels of the static batches' light maps built so far.</summary>
    public long LightMapTexels => _statics.LightMapTexels;

    /// <summary>The lamps baked into the static batches, which their draws leave out.</summary>
    public LightBake Bake => _statics.Bake;

    /// <summary>
    /// Once per frame, before any camera: refresh the static batches and place every dynamic
    /// renderer. With <paramref name="rooms"/>, each camera draws only the rooms it can see into.
    /// </summary>
    public void Prepare(RenderingSystem rendering, RoomVisibility? rooms)
    {
        DrawCalls = 0;
        Vertices = 0;
        _rooms = rooms;
        _detail.Bind(rendering, _meshes);
        _statics.Refresh(rendering, rooms);
        _items.Clear();
        IReadOnlyList<MeshRenderer> renderers = rendering.MeshRenderers;
        for (int n = 0; n < renderers.Count; n++)
        {
            MeshRenderer r = renderers[n];
            EngineMesh? mesh = r.Mesh;
            if (mesh is null || _statics.IsMerged(r) || !_meshes.TryGet(mesh, out Raylib_cs.Mesh gpu)) continue;
            Matrix4x4 world = RaylibSpace.EngineWorld(r.Transform);
            Vector3 scale = r.Transform.LossyScale;
            float maxScale = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
            Vector3 centre = Vector3.Transform(mesh.BoundsCenter, world);
            float radius = mesh.BoundsRadius * maxScale;
            _items.Add(new DrawItem
            {
                Renderer = r,
                Gpu = gpu,
                Material = r.SharedMaterial ?? _fallback,
                Model = RaylibSpace.Matrix(world),
                Centre = centre,
                Radius = radius,
                Layer = r.GameObject.Layer,
                Mask = rooms?.MaskOf(centre - new Vector3(radius), centre + new Vector3(radius)) ?? RoomVisibility.Everything,
            });
        }
    }

    private float[] _batchKeys = [];
    private int[] _batchOrder = [];
    private int[] _batchLevels = [];
    private RoomVisibility? _rooms;
    private ulong _visible;

    /// <summary>Whether the last camera laid the depth of its room's batches before shading them.</summary>
    public bool DepthFirst { get; private set; }

    /// <summary>Static batches the last camera drew and left out for being in rooms it cannot see, for the profile.</summary>
    public int BatchesDrawn { get; private set; }

    public int BatchesHidden { get; private set; }

    /// <summary>
    /// Draws the opaque meshes. With <paramref name="still"/>, the static batches come from its kept
    /// copy when <paramref name="print"/> (the camera's fingerprint) and all else they depend on are
    /// as when it was kept.
    /// </summary>
    public void DrawOpaque(Camera camera, in ViewVolume volume, LightingState lighting, StillPicture? still = null, Fingerprint print = default)
    {
        _lighting = lighting;
        _pass++;
        _outlined.Clear();
        _transparent.Clear();
        Vector3 eye = camera.Transform.Position;
        float pixelsPerMetre = PrimitiveDetail.PixelsPerMetreAtOneMetre(camera);
        IReadOnlyList<StaticBatches.Batch> batches = _statics.Batches;
        if (_batchKeys.Length < batches.Count)
        {
            _batchKeys = new float[batches.Count * 2];
            _batchOrder = new int[batches.Count * 2];
            _batchLevels = new int[batches.Count * 2];
        }
        _visible = _rooms?.VisibleFrom(camera) ?? RoomVisibility.Everything;
        int visible = 0;
        BatchesHidden = 0;
        for (int n = 0; n < batches.Count; n++)
        {
            StaticBatches.Batch b = batches[n];
            if (!camera.Sees(b.Layer) || !volume.Overlaps(b.Centre, b.Radius)) continue;
            if ((b.Mask & _visible) == 0 || !InWindow(b.Mask, b.Min, b.Max))
            {
                BatchesHidden++;
                continue;
            }
            _batchKeys[visible] = Vector3.DistanceSquared(b.Centre, eye);
            _batchOrder[visible++] = n;
        }
        // Nearest first, like the instances: the depth test then rejects what nearer batches hide before it is shaded.
        Array.Sort(_batchKeys, _batchOrder, 0, visible);
        BatchesDrawn = visible;
        for (int v = 0; v < visible; v++)
        {
            StaticBatches.Batch b = batches[_batchOrder[v]];
            // The nearest member decides: as seen from the batch's nearest point, the largest round shape.
            float nearest = MathF.Max(Vector3.Distance(b.Centre, eye) - b.Radius, 0f);
            _batchLevels[v] = PrimitiveDetail.LevelFor(PrimitiveDetail.PixelRadius(camera, eye, pixelsPerMetre, eye + Vector3.UnitX * nearest, b.LargestRound));
        }
        if (still is null || !ReuseStill(still, print, visible))
        {
            DrawStatics(camera, eye, visible);
            still?.Store();
        }
        else
        {
            still.Restore();
            DepthFirst = false;
        }
        GroupVisible(camera, volume);
        for (int g = 0; g < _groupCount; g++) DrawGroup(_groups[g]);
        foreach (int i in _outlined) DrawOutline(_items[i].Gpu, _items[i].Material, _items[i].Model);
    }

    private void DrawStatics(Camera camera, Vector3 eye, int visible)
    {
        IReadOnlyList<StaticBatches.Batch> batches = _statics.Batches;
        int room = _depth.IsReady && _rooms is not null ? _rooms.Graph.RoomAt(eye) : Game.Scenes.House.RoomGraph.Outside;
        DepthFirst = room != Game.Scenes.House.RoomGraph.Outside;
        if (DepthFirst) _depth.Lay(_statics, _batchOrder, _batchLevels, visible, RoomVisibility.Bit(room));
        for (int v = 0; v < visible; v++)
        {
            StaticBatches.Batch b = batches[_batchOrder[v]];
            int level = _batchLevels[v];
            float reach = b.Material.Outline;
            _lighting.Select(b.Min - new Vector3(reach), b.Max + new Vector3(reach), _lights, unbakedOnly: b.Baked);
            LitShader.Kind kind = b.Baked ? LitShader.Kind.Baked : LitShader.Kind.Single;
            List<Raylib_cs.Mesh> meshes = _statics.MeshesAt(b, level);
            List<Texture2D>? maps = _statics.LightMapsAt(b, level);
            for (int m = 0; m < meshes.Count; m++)
            {
                Raylib_cs.Mesh mesh = meshes[m];
                DrawSingle(mesh, b.Material, Matrix4x4.Identity, kind, maps?[m] ?? default);
                if (b.Material.Outline > 0f) DrawOutline(mesh, b.Material, Matrix4x4.Identity);
            }
        }
    }

    // The static picture's fingerprint: the camera's, the lamps, and each batch drawn with its level and surface.
    private bool ReuseStill(StillPicture still, Fingerprint print, int visible)
    {
        IReadOnlyList<StaticBatches.Batch> batches = _statics.Batches;
        print.Add((ulong)_statics.Generation);
        _lighting.AddTo(ref print);
        for (int v = 0; v < visible; v++)
        {
            EngineMaterial m = batches[_batchOrder[v]].Material;
            // A surface showing a camera's picture changes without any of this changing.
            if (m.RenderTexture is not null) return false;
            print.Add(((ulong)(uint)_batchOrder[v] << 32) | (uint)_batchLevels[v]);
            print.Add(m.Color);
            print.Add(m.EmissionColor);
            print.Add(m.OutlineColor);
            print.Add(new Vector3(m.Outline, m.DoubleSided ? 1f : 0f, TextureOf(m).Id));
        }
        return still.Begin(print.Value);
    }

    // Whether the box shows through the doors and windows by which the camera sees into its rooms.
    private bool InWindow(ulong mask, Vector3 min, Vector3 max) => _rooms is null || _rooms.InWindow(mask & _visible, min, max);

    public void DrawTransparent()
    {
        if (_transparent.Count == 0) return;
        _transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach ((_, int i) in _transparent)
        {
            DrawItem item = _items[i];
            var r = new Vector3(item.Radius);
            _lighting.Select(item.Centre - r, item.Centre + r, _lights);
            DrawSingle(item.Gpu, item.Material, item.Model);
        }
        Rlgl.EnableDepthMask();
    }

    private void GroupVisible(Camera camera, in ViewVolume volume)
    {
        _groupIndex.Clear();
        _groupCount = 0;
        Vector3 eye = camera.Transform.Position;
        float pixelsPerMetre = PrimitiveDetail.PixelsPerMetreAtOneMetre(camera);
        for (int i = 0; i < _items.Count; i++)
        {
            DrawItem item = _items[i];
            if (!camera.Sees(item.Layer) || (item.Mask & _visible) == 0 || !volume.Overlaps(item.Centre, item.Radius)) continue;
            if (!InWindow(item.Mask, item.Centre - new Vector3(item.Radius), item.Centre + new Vector3(item.Radius))) continue;
            if (item.Material.Transparent)
            {
                _transparent.Add((Vector3.DistanceSquared(item.Centre, eye), i));
                continue;
            }
            if (item.Material.Outline > 0f) _outlined.Add(i);
            Raylib_cs.Mesh gpu = _detail.Choose(item.Renderer.Mesh!, item.Gpu, PrimitiveDetail.PixelRadius(camera, eye, pixelsPerMetre, item.Centre, item.Radius));
            var key = (gpu.VaoId, item.Material);
            if (!_groupIndex.TryGetValue(key, out Group? group))
            {
                if (_groupCount == _groups.Count) _groups.Add(new Group());
                group = _groups[_groupCount++];
                group.Material = item.Material;
                group.Gpu = gpu;
                group.Count = 0;
                group.Min = new Vector3(float.MaxValue);
                group.Max = new Vector3(float.MinValue);
                _groupIndex[key] = group;
            }
            if (group.Count == group.Models.Length)
            {
                Array.Resize(ref group.Models, group.Count * 2);
                Array.Resize(ref group.Distances, group.Count * 2);
            }
            var reach = new Vector3(item.Radius + item.Material.Outline);
            group.Min = Vector3.Min(group.Min, item.Centre - reach);
            group.Max = Vector3.Max(group.Max, item.Centre + reach);
            group.Distances[group.Count] = Vector3.DistanceSquared(item.Centre, eye);
            group.Models[group.Count++] = item.Model;
        }
    }

    private void DrawGroup(Group group)
    {
        // Nearest first, so the depth test rejects hidden pixels before they are shaded.
        Array.Sort(group.Distances, group.Models, 0, group.Count);
        _lighting.Select(group.Min, group.Max, _lights);
        LitShader instanced = _shaders.Get(LitShader.Kind.Instanced, _lights.Variant(IsTextured(group.Material)));
        if (group.Count == 1 || !instanced.IsLit)
        {
            for (int i = 0; i < group.Count; i++) DrawSingle(group.Gpu, group.Material, group.Models[i]);
            return;
        }
        Use(instanced);
        SetSurface(instanced, group.Material);
        if (group.Material.DoubleSided) Rlgl.DisableBackfaceCulling();
        DrawMeshInstanced(group.Gpu, instanced.Material, group.Models, group.Count);
        if (group.Material.DoubleSided) Rlgl.EnableBackfaceCulling();
        Vertices += (long)group.Gpu.VertexCount * group.Count;
        Drawn();
    }

    // Draws with the lights last selected into _lights.
    private void DrawSingle(Raylib_cs.Mesh gpu, EngineMaterial material, in Matrix4x4 model, LitShader.Kind kind = LitShader.Kind.Single, Texture2D lightMap = default)
    {
        LitShader single = _shaders.Get(kind, _lights.Variant(IsTextured(material)));
        if (kind == LitShader.Kind.Baked) single.SetLightMap(lightMap);
        Use(single);
        SetSurface(single, material);
        if (material.DoubleSided) Rlgl.DisableBackfaceCulling();
        DrawMesh(gpu, single.Material, model);
        if (material.DoubleSided) Rlgl.EnableBackfaceCulling();
        Vertices += gpu.VertexCount;
        Drawn();
    }

    private void Drawn()
    {
        DrawCalls++;
        if (++_sinceFlush < DrawsPerFlush) return;
        _sinceFlush = 0;
        NativeGl.Flush();
    }

    // The inverted hull: the surface pushed out along its normals, drawn from behind, so only a rim shows.
    private void DrawOutline(Raylib_cs.Mesh gpu, EngineMaterial material, in Matrix4x4 model)
    {
        // The rim is painted flat before any lighting, so the plainest program draws it.
        LitShader flat = _shaders.Get(LitShader.Kind.Single, default);
        flat.SetScene(_lighting, _pass);
        SetSurface(flat, material);
        flat.SetOutline(material.Outline, material.OutlineColor);
        Rlgl.SetCullFace(CullFront);
        DrawMesh(gpu, flat.Material, model);
        Rlgl.SetCullFace(CullBack);
        Vertices += gpu.VertexCount;
        Drawn();
    }

    private void Use(LitShader shader)
    {
        shader.SetScene(_lighting, _pass);
        shader.SetLights(_lights);
    }

    private Texture2D TextureOf(EngineMaterial material) =>
        material.RenderTexture is not null ? _textures.Picture(material.RenderTexture) : _textures.Get(material.MainTexture);

    // Raylib's 1x1 white stands in for no texture: sampling it changes nothing, so those draws skip the fetch.
    private bool IsTextured(EngineMaterial material) => TextureOf(material).Id != Rlgl.GetTextureIdDefault();

    private void SetSurface(LitShader shader, EngineMaterial material)
    {
        // A camera's picture is stored bottom row first, the other way up from uploaded textures.
        shader.SetSurface(material.Color, TextureOf(material), material.EmissionColor, flipV: material.RenderTexture is not null);
    }

    public void Dispose()
    {
        _statics.Dispose();
        _shaders.Dispose();
        _depth.Dispose();
    }
}
