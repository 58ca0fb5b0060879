using System.Diagnostics;
using System.Numerics;
using Desktop.Hosting;
using Desktop.Rendering;
using Engine.Hosting;
using Engine.Platform;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineMesh = Engine.Rendering.Mesh;
using Engine.Runtime;

namespace Desktop.Bench;

/// <summary>
/// Frames per second for a field of primitives drawn at 1280x720, measured three ways in one run:
/// through the host (engine step plus scene renderer), a plain Raylib loop issuing one DrawMesh per
/// primitive, and a plain Raylib loop issuing one instanced draw per kind. All three use the same
/// uploaded meshes, shader, lights and spinning transforms, so the pictures match.
/// </summary>
internal static class PrimitiveBench
{
    // Each loop runs this long before it is timed: the runtime recompiles hot code some time after it first runs.
    private static readonly TimeSpan WarmupTime = TimeSpan.FromSeconds(2);

    public static int Run(HostOptions options)
    {
        int count = options.BenchPrimitives, frames = options.Frames ?? 600;
        var log = new Log(new ConsoleLogSink());
        var world = new World(new WorldOptions { InMemoryPreferences = true, Log = log });
        world.Scenes.Register(PrimitiveField.Name, scene => PrimitiveField.Build(scene, count));

        if (!DisplayCheck.HasDisplay(out string? why))
        {
            log.Error("The window did not open: " + why);
            return 1;
        }
        RaylibLog.Attach(log);
        InitWindow(WindowHost.Width, WindowHost.Height, "Primitive benchmark");
        if (!IsWindowReady())
        {
            log.Error("The window did not open.");
            return 1;
        }
        SetTargetFPS(0);
        world.Screen.SetSize(GetScreenWidth(), GetScreenHeight());
        world.Scenes.LoadScene(PrimitiveField.Name);
        var meshes = new MeshCache(log);
        var textures = new TextureCache();
        var scene = new SceneRenderer(world, meshes, textures);

        Action hostFrame = () =>
        {
            world.Step(HeadlessHost.DefaultDeltaSeconds);
            BeginDrawing();
            scene.Draw();
            EndDrawing();
        };
        hostFrame();
        int hostCalls = scene.DrawCalls;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++) hostFrame();
        double bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60.0;
        var raw = new RawLoop(world, meshes, count);
        double[][] times = Interleaved(frames, hostFrame, raw.DrawEach, raw.DrawInstanced);
        (double host, double single, double instanced) = (Median(times[0]), Median(times[1]), Median(times[2]));
        // The same field standing still and marked static: the host merges it into a few meshes at once.
        foreach (MeshRenderer r in world.Rendering.MeshRenderers)
        {
            r.IsStatic = true;
            if (r.GetComponent<Desktop.Demo.Spin>() is { } spin) spin.Enabled = false;
        }
        double[] mergedRounds = Interleaved(frames, hostFrame)[0];
        double merged = Median(mergedRounds);
        int mergedCalls = scene.DrawCalls;
        Screenshot.Verdict look = options.ScreenshotPath is string path ? ShotOf(raw, path) : default;

        Console.WriteLine($"primitives: {count} at {GetScreenWidth()}x{GetScreenHeight()}, {frames} frames each in {Rounds} interleaved rounds (min / median / max round), OpenGL {Rlgl.GetVersion()}");
        Console.WriteLine($"  host (engine step + renderer): {Spread(times[0])}, {hostCalls} mesh draw calls, {bytesPerFrame:F0} bytes allocated per frame");
        Console.WriteLine($"  raw Raylib, DrawMesh each:     {Spread(times[1])}, {count} draw calls");
        Console.WriteLine($"  raw Raylib, instanced per mesh:{Spread(times[2])}, {raw.InstancedDrawCalls} draw calls");
        Console.WriteLine($"  host, the field marked static:  {Spread(mergedRounds)}, {mergedCalls} mesh draw calls ({scene.StaticBatchCount} merged meshes)");
        Console.WriteLine($"  host frame time / raw DrawMesh: {host / single:F2}; host / raw instanced: {host / instanced:F2}");
        if (options.ScreenshotPath is not null) Console.WriteLine($"  screenshot of the raw loop: {look}");

        raw.Dispose();
        scene.Dispose();
        textures.Dispose();
        meshes.Dispose();
        CloseWindow();
        RaylibLog.Detach();
        return log.ErrorCount == 0 ? 0 : 1;
    }

    private static Screenshot.Verdict ShotOf(RawLoop raw, string path)
    {
        BeginDrawing();
        raw.DrawScene();
        Screenshot.Verdict verdict = Screenshot.Save(path);
        EndDrawing();
        return verdict;
    }

    private const int Rounds = 5;

    /// <summary>
    /// Milliseconds per frame of each loop in each round, sorted, after a warm-up by time. The loops take
    /// turns in rounds, so a burst of load from other processes on the machine skews one round of one
    /// loop rather than a whole figure.
    /// </summary>
    private static double[][] Interleaved(int frames, params Action[] loops)
    {
        int perRound = Math.Max(1, frames / Rounds);
        var samples = new double[loops.Length][];
        for (int l = 0; l < loops.Length; l++)
        {
            samples[l] = new double[Rounds];
            long warming = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(warming) < WarmupTime) loops[l]();
        }
        for (int r = 0; r < Rounds; r++)
        {
            for (int l = 0; l < loops.Length; l++)
            {
                long start = Stopwatch.GetTimestamp();
                for (int i = 0; i < perRound; i++) loops[l]();
                samples[l][r] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / perRound;
            }
        }
        foreach (double[] rounds in samples) Array.Sort(rounds);
        return samples;
    }

    private static double Median(double[] sorted) => sorted[sorted.Length / 2];

    // Frames per second and milliseconds per frame, each as min / median / max over the rounds.
    private static string Spread(double[] sorted) =>
        $"{1000.0 / sorted[^1]:F1} / {1000.0 / Median(sorted):F1} / {1000.0 / sorted[0]:F1} fps, {sorted[0]:F2} / {Median(sorted):F2} / {sorted[^1]:F2} ms per frame";

    /// <summary>
    /// The same field drawn with nothing but Raylib calls in the loop, each primitive with the mesh
    /// the host picks for its size on screen, so both draw the same triangles.
    /// </summary>
    private sealed class RawLoop : IDisposable
    {
        private readonly int _count;
        private readonly Raylib_cs.Mesh[] _meshOf;
        private readonly int[] _kindOf;
        private readonly List<(Raylib_cs.Mesh Mesh, int Kind, List<int> Members, Matrix4x4[] Models)> _groups = new();
        private readonly LitShader _single, _instanced;
        private readonly Camera3D _camera;
        private readonly Vector3[] _positions;
        private readonly Texture2D _white = new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1 };
        private int _frame;

        public RawLoop(World world, MeshCache cache, int count)
        {
            _count = count;
            var lighting = new LightingState();
            Camera main = world.Rendering.MainCamera!;
            lighting.Gather(world.Rendering, main.Transform.Position);
            var lights = new LightSet();
            lighting.SelectNearest(lights);
            // The program the host picks for this field: its lamps, untextured.
            _single = new LitShader(LitShader.Kind.Single, lights.Variant(textured: false), world.Log);
            _instanced = new LitShader(LitShader.Kind.Instanced, lights.Variant(textured: false), world.Log);
            foreach (LitShader shader in new[] { _single, _instanced })
            {
                shader.SetScene(lighting, 0);
                shader.SetLights(lights);
            }
            _camera = CameraPass.RaylibCamera(main);
            var detail = new PrimitiveDetail();
            detail.Bind(world.Rendering, cache);
            float pixelsPerMetre = PrimitiveDetail.PixelsPerMetreAtOneMetre(main);
            _positions = new Vector3[count];
            _meshOf = new Raylib_cs.Mesh[count];
            _kindOf = new int[count];
            for (int i = 0; i < count; i++)
            {
                _positions[i] = PrimitiveField.Place(i, count);
                _kindOf[i] = i % PrimitiveField.Kinds.Length;
                EngineMesh shared = world.Rendering.Primitive(PrimitiveField.Kinds[_kindOf[i]]);
                cache.TryGet(shared, out Raylib_cs.Mesh full);
                float radius = PrimitiveDetail.PixelRadius(main, main.Transform.Position, pixelsPerMetre, _positions[i], shared.BoundsRadius * 0.9f);
                _meshOf[i] = detail.Choose(shared, full, radius);
                GroupOf(_meshOf[i], _kindOf[i]).Add(i);
            }
            for (int g = 0; g < _groups.Count; g++) _groups[g] = _groups[g] with { Models = new Matrix4x4[_groups[g].Members.Count] };
        }

        // The host's grouping: one instanced draw per uploaded mesh.
        private List<int> GroupOf(Raylib_cs.Mesh mesh, int kind)
        {
            foreach (var g in _groups)
            {
                if (g.Mesh.VaoId == mesh.VaoId) return g.Members;
            }
            var members = new List<int>();
            _groups.Add((mesh, kind, members, Array.Empty<Matrix4x4>()));
            return members;
        }

        private Matrix4x4 Model(int i)
        {
            float degrees = PrimitiveField.DegreesPerSecond * _frame / 60f;
            Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Engine.Maths.Mathf.Deg2Rad);
            return RaylibSpace.ModelMatrix(_positions[i], turn, new Vector3(0.9f));
        }

        public void DrawScene()
        {
            ClearBackground(new Color(51, 56, 66, 255));
            BeginMode3D(_camera);
            for (int i = 0; i < _count; i++)
            {
                _single.SetSurface(PrimitiveField.Colours[_kindOf[i]], _white, Engine.Maths.Color.Black, false);
                DrawMesh(_meshOf[i], _single.Material, Model(i));
            }
            EndMode3D();
        }

        public void DrawEach()
        {
            _frame++;
            BeginDrawing();
            DrawScene();
            EndDrawing();
        }

        public void DrawInstanced()
        {
            _frame++;
            BeginDrawing();
            ClearBackground(new Color(51, 56, 66, 255));
            BeginMode3D(_camera);
            foreach ((Raylib_cs.Mesh mesh, int kind, List<int> members, Matrix4x4[] models) in _groups)
            {
                for (int j = 0; j < members.Count; j++) models[j] = Model(members[j]);
                _instanced.SetSurface(PrimitiveField.Colours[kind], _white, Engine.Maths.Color.Black, false);
                DrawMeshInstanced(mesh, _instanced.Material, models, models.Length);
            }
            EndMode3D();
            EndDrawing();
        }

        public int InstancedDrawCalls => _groups.Count;

        public void Dispose()
        {
            _instanced.Dispose();
            _single.Dispose();
        }
    }
}
