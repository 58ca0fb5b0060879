/*
 * Runs the game in a window from start to exit code. Run checks what could fail early, opens the
 * window and audio, builds the world and renderers, opens the scene and hands them to Loop; it
 * then cleans up, even when the scene did not open. Loop steps and draws until the window closes,
 * the game quits or the frame limit is reached, and calls SaveScreenshot on the last counted
 * frame. The exit code is 0 for success, 1 for a failed start, screenshot or logged error, and 2
 * when the scene could not be opened.
 */
using System.Diagnostics;
using Desktop.Audio;
using Desktop.Input;
using Desktop.Interface;
using Desktop.Rendering;
using Engine.Hosting;
using Engine.Platform;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Engine.Runtime;

namespace Desktop.Hosting;

/// <summary>
/// The windowed host, shaped like the Raylib examples: open the window, then the audio device
/// (silence when none opens), then load; each frame report input, step the world by the measured
/// (clamped) delta, draw; unload in reverse. F11 toggles fullscreen; the application's target
/// frame rate, when set, paces the loop, else vsync does.
/// </summary>
internal static class WindowHost
{
    public const int Width = 1280, Height = 720;
    public const string Title = "Prank House";

    public static int Run(HostOptions options, Log log)
    {
        if (options.ScreenshotPath is string shot && Screenshot.Problem(shot) is string unusable)
        {
            log.Error($"The screenshot could not be saved to {shot}: {unusable}");
            return 1;
        }

        // Initialization: the window before anything that loads, the audio device before any sound.
        if (!DisplayCheck.HasDisplay(out string? why))
        {
            log.Error("The window did not open: " + why);
            return 1;
        }
        // Attached before InitWindow so that problems while opening the window reach the log; each
        // return below detaches it again.
        RaylibLog.Attach(log);
        ConfigFlags flags = ConfigFlags.ResizableWindow;
        // A run with a frame count does not ask for vsync, so the display's refresh rate does not
        // hold it back.
        if (options.Frames is null) flags |= ConfigFlags.VSyncHint;
        SetConfigFlags(flags);
        InitWindow(Width, Height, Title);
        if (!IsWindowReady())
        {
            log.Error("The window did not open.");
            RaylibLog.Detach();
            return 1;
        }
        // Raylib closes the window on Escape by default; the input mapper needs that key as the
        // game's back key.
        SetExitKey(KeyboardKey.Null);
        InitAudioDevice();
        RaylibAudioDevice? audio = IsAudioDeviceReady() ? new RaylibAudioDevice(log) : null;
        if (audio is null) log.Info("No audio device; the game plays silently.");
        World world = WorldFactory.Create(log, audio);
        LaunchSettings.Apply(world, options);
        var meshes = new MeshCache(log);
        var textures = new TextureCache();
        var fonts = new FontLibrary(log);
        world.Interface.TextMeasurer = new FontMeasurer(fonts);
        var scene = new SceneRenderer(world, meshes, textures);
        var canvas = new CanvasRenderer(world, textures, fonts);
        var input = new InputMapper();
        log.Info($"Window {GetScreenWidth()}x{GetScreenHeight()} on OpenGL {Rlgl.GetVersion()}; audio {(audio is null ? "silent" : "on")}.");

        // Skips a tenth of the run, at most 30 frames: --frames 120 skips 12, --frames 600 skips
        // 30, and no limit counts as 300 and skips 30.
        Desktop.Bench.FrameProfile? profile = options.Profile ? new Desktop.Bench.FrameProfile(skip: Math.Min(30, (options.Frames ?? 300) / 10)) : null;
        long opening = Stopwatch.GetTimestamp();
        bool opened = SceneCatalog.Open(world, options.Scene);
        profile?.Opened(Stopwatch.GetElapsedTime(opening));
        int status = opened ? Loop(world, options, input, scene, canvas, profile) : 2;

        // De-initialization, in reverse.
        world.Application.Quit();
        // The renderer and caches go while the graphics context still exists; CloseWindow destroys
        // it.
        scene.Dispose();
        fonts.Dispose();
        textures.Dispose();
        meshes.Dispose();
        audio?.Dispose();
        if (audio is not null) CloseAudioDevice();
        CloseWindow();
        RaylibLog.Detach();
        // An error logged during the run, Raylib's included, turns success into 1; a status of 2
        // is kept.
        if (status == 0 && log.ErrorCount > 0) status = 1;
        return status;
    }

    private static int Loop(World world, HostOptions options, InputMapper input, SceneRenderer scene, CanvasRenderer canvas, Desktop.Bench.FrameProfile? profile)
    {
        // int.MinValue differs from any likely target, so the first pass calls SetTargetFPS.
        int frames = 0, targetFps = int.MinValue, status = 0;
        var wall = Stopwatch.StartNew();
        while (!WindowShouldClose() && !world.Application.QuitRequested)
        {
            profile?.BeginFrame();
            if (world.Application.TargetFrameRate != targetFps)
            {
                targetFps = world.Application.TargetFrameRate;
                // Zero or less becomes 0, which is Raylib's value for no limit.
                SetTargetFPS(targetFps > 0 ? targetFps : 0);
            }
            if (IsKeyPressed(KeyboardKey.F11)) ToggleBorderlessWindowed();
            world.Screen.SetSize(GetScreenWidth(), GetScreenHeight());
            input.Poll(world);
            // The first frame has no measured time yet; later ones are clamped like the engine's own cap.
            float dt = frames == 0 || options.FixedFrames ? HeadlessHost.DefaultDeltaSeconds : Math.Clamp(GetFrameTime(), 0f, world.Clock.MaximumDeltaTime);
            world.Step(dt);
            // After the step, so the fixed pose overrides wherever the game moved the camera, and
            // before drawing.
            options.Camera?.Apply(world);
            profile?.End(Desktop.Bench.FrameProfile.Phase.Step);
            frames++;
            // frames already includes this one: with --frames 1 the first pass is the last.
            bool last = options.Frames is int limit && frames >= limit;

            BeginDrawing();
            scene.Draw();
            profile?.End(Desktop.Bench.FrameProfile.Phase.Scene);
            canvas.Draw();
            profile?.End(Desktop.Bench.FrameProfile.Phase.Interface);
            if (last && options.ScreenshotPath is string path) status = SaveScreenshot(world.Log, path, options.ScreenshotCheck);
            EndDrawing();
            profile?.End(Desktop.Bench.FrameProfile.Phase.Present);
            // Leaves only after EndDrawing, so the last frame is presented and its final profile
            // phase is recorded.
            if (last) break;
        }
        double seconds = wall.Elapsed.TotalSeconds;
        if (options.PrintFps) Console.WriteLine($"fps: {frames / seconds:F1} ({frames} frames in {seconds:F2} s; last frame {scene.DrawCalls} mesh draw calls, {scene.StaticBatchCount} merged static meshes)");
        if (profile is not null) Console.WriteLine(profile.Report(scene.Describe()));
        return status;
    }

    private static int SaveScreenshot(Log log, string path, bool check)
    {
        Screenshot.Verdict verdict;
        try
        {
            verdict = Screenshot.Save(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // A path that cannot be written is the caller's mistake: one line and a failing exit, no trace.
            log.Error($"The screenshot could not be saved to {path}: {ex.Message}");
            return 1;
        }
        log.Info($"screenshot {path}: {verdict}");
        // The file is already written by now; a blank picture affects only the result, and only
        // with --screenshot-check.
        if (!check || !verdict.LooksBlank) return 0;
        log.Error($"The screenshot looks blank: {verdict}.");
        return 1;
    }
}
