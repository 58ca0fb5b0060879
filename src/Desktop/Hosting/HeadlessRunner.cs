/*
 * Steps a scene a set number of times and returns an exit code: 2 if the scene does not open, 1 if
 * errors were logged, otherwise 0.
 */
using Engine.Hosting;
using Engine.Platform;
using Engine.Runtime;

namespace Desktop.Hosting;

/// <summary>Runs the world without a window, device or wall clock: fixed 1/60 s frames, as tests do.</summary>
internal static class HeadlessRunner
{
    public const int DefaultFrames = 120;

    public static int Run(HostOptions options, Log log)
    {
        World world = WorldFactory.Create(log);
        LaunchSettings.Apply(world, options);
        if (!SceneCatalog.Open(world, options.Scene)) return 2;
        int frames = options.Frames ?? DefaultFrames;
        for (int i = 0; i < frames && !world.Application.QuitRequested; i++)
        {
            world.Step(HeadlessHost.DefaultDeltaSeconds);
            // Applied after the step so that it overrides whatever the scene did to the camera.
            options.Camera?.Apply(world);
        }
        Console.WriteLine($"ran {world.Clock.FrameCount} frames headless in scene '{world.Scenes.ActiveScene.Name}', {log.ErrorCount} errors");
        world.Application.Quit();
        // Read after Quit, so an error logged while quitting still fails the run.
        return log.ErrorCount == 0 ? 0 : 1;
    }
}
