using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineRenderTexture = Engine.Rendering.RenderTexture;
using Engine.Runtime;

namespace Desktop.Rendering;

/// <summary>
/// Draws a world's cameras in depth order. A camera with a target texture draws into it first; a
/// full-screen camera draws straight to the screen; an inset camera (a smaller viewport rect)
/// draws into an offscreen picture of its own size, which is then laid into its rectangle, so its
/// depth and clear never touch the main view. Insets are drawn before the full-screen views and
/// laid in their turn; a camera whose whole rectangle a later one clears over is not drawn at all.
/// Each camera pass: clear, opaque meshes, sky, sprites, particles, transparent meshes, debug lines.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly World _world;
    private readonly TextureCache _textures;
    private readonly MeshPass _meshes;
    private readonly SkyRenderer _sky;
    private readonly ParticleRenderer _particles;
    private readonly SpritePass _sprites;
    private readonly CameraPass _pass = new();
    private readonly LightingState _lighting = new();
    private readonly List<Camera> _order = new();
    private readonly Dictionary<Camera, EngineRenderTexture> _insets = new();
    private readonly Dictionary<Camera, StillPicture> _stills = new();
    private readonly MeshCache _uploads;
    private readonly HashSet<Engine.Rendering.Mesh> _inUse = new();
    private Engine.Objects.Scene? _sweptScene;
    private int _roomsVersion = int.MinValue;
    private RoomVisibility? _rooms;

    public SceneRenderer(World world, MeshCache meshes, TextureCache textures)
    {
        _world = world;
        _uploads = meshes;
        _textures = textures;
        _meshes = new MeshPass(meshes, textures, world.Log);
        _sky = new SkyRenderer(meshes);
        _particles = new ParticleRenderer();
        _sprites = new SpritePass(textures);
    }

    public int DrawCalls => _meshes.DrawCalls;

    public int StaticBatchCount => _meshes.StaticMeshCount;

    /// <summary>The last frame's draw figures, for the profile.</summary>
    public string Describe()
    {
        var text = new System.Text.StringBuilder();
        text.Append(System.Globalization.CultureInfo.InvariantCulture, $"{_meshes.DrawCalls} mesh draw calls, {_meshes.Vertices} vertices, {_meshes.StaticMeshCount} merged static meshes, {_meshes.Bake.Count} lamps baked into {_meshes.LightMapTexels / 1e6:0.0} M texels of light map")
            .Append(_rooms is null ? " (no room graph)" : "");
        for (int i = 0; i < _drawnCount; i++)
        {
            CameraFigures f = _drawn[i];
            text.Append(System.Globalization.CultureInfo.InvariantCulture,
                $"\n    camera {f.Name}: {f.DrawCalls} draw calls, {f.Vertices} vertices, {f.BatchesDrawn} static batches drawn, {f.BatchesHidden} left out in rooms it cannot see");
        }
        return text.ToString();
    }

    private record struct CameraFigures(string Name, int DrawCalls, long Vertices, int BatchesDrawn, int BatchesHidden);

    // Each camera's share of the last frame, for the profile; overwritten in place, so nothing is allocated per frame.
    private readonly CameraFigures[] _drawn = new CameraFigures[16];
    private int _drawnCount;

    /// <summary>Draws every enabled camera; call between BeginDrawing and the interface pass.</summary>
    public void Draw()
    {
        RenderingSystem rendering = _world.Rendering;
        int screenWidth = GetRenderWidth(), screenHeight = GetRenderHeight();
        ClearBackground(Color.Black);
        _drawnCount = 0;
        if (_world.Scenes.ActiveScene != _sweptScene) SweepUploads(rendering);
        _meshes.Prepare(rendering, RoomsOf(rendering));
        rendering.GetCamerasInDrawOrder(_order);
        if (_insets.Count > _order.Count) ForgetDestroyedInsets();
        foreach (Camera camera in _order)
        {
            if (camera.TargetTexture is not { } target) continue;
            RenderTexture2D rt = _textures.Target(target);
            Engine.Maths.Rect r = camera.PixelRect;
            BeginTextureMode(rt);
            DrawCamera(camera, (int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, rt.Texture.Width, rt.Texture.Height);
            EndTextureMode();
        }
        // Insets are drawn into their pictures before the full-screen views and laid over them in their
        // turn: the software renderer has finished them by then, so laying one waits for no shading.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int n = 0; n < _order.Count; n++)
            {
                Camera camera = _order[n];
                if (camera.TargetTexture is not null || CoveredLater(_order, n, screenWidth, screenHeight)) continue;
                Engine.Maths.Rect r = camera.PixelRect;
                int w = (int)MathF.Round(r.Width), h = (int)MathF.Round(r.Height);
                if (w <= 0 || h <= 0) continue;
                bool fullScreen = w >= screenWidth && h >= screenHeight;
                if (pass == 0 && !fullScreen) RenderInset(camera, w, h);
                else if (pass == 1 && fullScreen) DrawCamera(camera, 0, 0, screenWidth, screenHeight, screenWidth, screenHeight);
                else if (pass == 1) LayInset(camera, r, w, h, screenHeight);
            }
        }
    }

    /// <summary>
    /// Whether a camera drawn to the screen after <c>order[index]</c> lays an opaque clear over all of
    /// its rectangle, so nothing it would draw could be seen (a room's view shown over the inset that
    /// follows the villain, for one).
    /// </summary>
    internal static bool CoveredLater(IReadOnlyList<Camera> order, int index, int screenWidth, int screenHeight)
    {
        if (!ScreenBox(order[index], screenWidth, screenHeight, out Vector4 box)) return true;
        for (int n = index + 1; n < order.Count; n++)
        {
            Camera later = order[n];
            if (later.TargetTexture is not null || !ScreenBox(later, screenWidth, screenHeight, out Vector4 cover)) continue;
            bool fullScreen = cover.Z >= screenWidth && cover.W >= screenHeight && cover.X <= 0f && cover.Y <= 0f;
            if (!ClearsOpaque(later, fullScreen)) continue;
            if (cover.X <= box.X && cover.Y <= box.Y && cover.Z >= box.Z && cover.W >= box.W) return true;
        }
        return false;
    }

    // A full-screen camera's clear replaces the pixels; an inset's picture is laid over them with its alpha, so its clear must be opaque.
    private static bool ClearsOpaque(Camera camera, bool fullScreen) => camera.ClearFlags switch
    {
        CameraClearFlags.Skybox => fullScreen || (camera.World.Rendering.Sky is { } sky ? sky.HorizonColor.A : camera.BackgroundColor.A) >= 1f,
        CameraClearFlags.SolidColor => fullScreen || camera.BackgroundColor.A >= 1f,
        _ => false,
    };

    // The screen box (x0, y0, x1, y1) a screen camera's picture lands in, as Draw lays it; false when it draws nothing.
    private static bool ScreenBox(Camera camera, int screenWidth, int screenHeight, out Vector4 box)
    {
        Engine.Maths.Rect r = camera.PixelRect;
        int w = (int)MathF.Round(r.Width), h = (int)MathF.Round(r.Height);
        box = w >= screenWidth && h >= screenHeight ? new Vector4(0f, 0f, screenWidth, screenHeight) : new Vector4(r.X, r.Y, r.X + w, r.Y + h);
        return w > 0 && h > 0;
    }

    private void RenderInset(Camera camera, int width, int height)
    {
        if (!_insets.TryGetValue(camera, out EngineRenderTexture? key))
        {
            key = new EngineRenderTexture(width, height, camera.Name + " inset");
            _insets[camera] = key;
        }
        RenderTexture2D rt = _textures.Target(key, width, height);
        StillPicture? still = null;
        // A fixed view keeps its static picture; one that clears to nothing shows what lay there before, which it cannot keep.
        if (NativeGl.CanCopy && camera.ClearFlags is CameraClearFlags.SolidColor or CameraClearFlags.Skybox)
        {
            if (!_stills.TryGetValue(camera, out still)) _stills[camera] = still = new StillPicture();
            still.Bind(rt, width, height);
        }
        BeginTextureMode(rt);
        // A camera that keeps what lies beneath draws over a see-through picture, so the views under it show.
        if (camera.ClearFlags is CameraClearFlags.DepthOnly or CameraClearFlags.Nothing) ClearBackground(Color.Blank);
        DrawCamera(camera, 0, 0, width, height, width, height, still);
        EndTextureMode();
    }

    private void LayInset(Camera camera, Engine.Maths.Rect pixels, int width, int height, int screenHeight)
    {
        RenderTexture2D rt = _textures.Target(_insets[camera], width, height);
        // The picture is stored bottom row first; a negative source height turns it upright.
        var source = new Rectangle(0f, 0f, width, -height);
        var dest = new Rectangle(pixels.X, screenHeight - pixels.Y - height, width, height);
        // A view cleared to an opaque colour replaces what lies beneath: blended by its own alpha, its
        // see-through pixels (particles, glass, which lower that alpha) would let the view under it show.
        bool opaque = ClearsOpaque(camera, fullScreen: false);
        if (opaque)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
        }
        DrawTexturePro(rt.Texture, source, dest, System.Numerics.Vector2.Zero, 0f, Color.White);
        if (!opaque) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void DrawCamera(Camera camera, int x, int y, int width, int height, int framebufferWidth, int framebufferHeight, StillPicture? still = null)
    {
        RenderingSystem rendering = _world.Rendering;
        Sky? sky = camera.ClearFlags == CameraClearFlags.Skybox ? rendering.Sky : null;
        bool clearColour = camera.ClearFlags is CameraClearFlags.Skybox or CameraClearFlags.SolidColor;
        Engine.Maths.Color clear = clearColour ? camera.BackgroundColor : Engine.Maths.Color.Clear;
        if (sky is not null) clear = sky.HorizonColor;
        _pass.Begin(camera, x, y, width, height, clearColour, clear);
        int calls = _meshes.DrawCalls;
        long vertices = _meshes.Vertices;
        ViewVolume volume = ViewVolume.Of(camera);
        _lighting.Gather(rendering, camera.Transform.Position, _meshes.Bake);
        _meshes.DrawOpaque(camera, volume, _lighting, still, still is null ? default : Print(camera, clear));
        // After the opaque meshes, so the sky shades only what they left uncovered.
        if (sky is not null) _sky.Draw(sky, camera);
        _sprites.Draw(rendering, camera);
        _particles.Draw(rendering, camera, volume);
        _meshes.DrawTransparent();
        DebugLineRenderer.Draw(rendering);
        _pass.End(framebufferWidth, framebufferHeight);
        if (_drawnCount < _drawn.Length)
            _drawn[_drawnCount++] = new CameraFigures(camera.Name, _meshes.DrawCalls - calls, _meshes.Vertices - vertices, _meshes.BatchesDrawn, _meshes.BatchesHidden);
    }

    // What of the camera itself goes into its static picture.
    private static Fingerprint Print(Camera camera, Engine.Maths.Color clear)
    {
        var print = new Fingerprint();
        Engine.Objects.Transform t = camera.Transform;
        print.Add(t.Position);
        print.Add(t.Forward);
        print.Add(t.Up);
        print.Add(clear);
        print.Add(new Vector4(camera.FieldOfView, camera.NearClipPlane, camera.FarClipPlane, camera.Orthographic ? camera.OrthographicSize : 0f));
        print.Add(new Vector3(camera.PixelRect.Width, camera.PixelRect.Height, camera.Orthographic ? 1f : 0f));
        print.Add((ulong)(uint)camera.CullingMask);
        return print;
    }

    // Each load builds its scene's meshes anew: the last scene's uploads go once it is gone.
    private void SweepUploads(RenderingSystem rendering)
    {
        _sweptScene = _world.Scenes.ActiveScene;
        _inUse.Clear();
        foreach (MeshRenderer r in rendering.MeshRenderers)
        {
            if (r.Mesh is not null) _inUse.Add(r.Mesh);
        }
        _uploads.Sweep(_inUse);
        _inUse.Clear();
    }

    // The house's room graph, looked up again only when the static set changes (a scene loaded or a part switched).
    private RoomVisibility? RoomsOf(RenderingSystem rendering)
    {
        if (rendering.StaticVersion == _roomsVersion) return _rooms;
        _roomsVersion = rendering.StaticVersion;
        Game.Scenes.House.RoomGraph? graph = _world.FindObjectOfType<Game.Scenes.House.HouseRooms>()?.Graph;
        if (graph != _rooms?.Graph) _rooms = graph is null ? null : new RoomVisibility(graph);
        return _rooms;
    }

    private void ForgetDestroyedInsets()
    {
        foreach (Camera c in _insets.Keys.ToArray())
        {
            if (!c.IsDestroyed) continue;
            _insets.Remove(c);
            if (_stills.Remove(c, out StillPicture? still)) still.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (StillPicture still in _stills.Values) still.Dispose();
        _sprites.Dispose();
        _particles.Dispose();
        _sky.Dispose();
        _meshes.Dispose();
    }
}
