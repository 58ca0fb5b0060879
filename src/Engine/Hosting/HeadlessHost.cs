using Engine.Doubles;
using Engine.Objects;
using Engine.Platform;
using Engine.Runtime;

namespace Engine.Hosting;

/// <summary>
/// Steps a world with a fixed delta and no window, device or wall clock: the test API. Any error
/// line logged during a step fails that step with the frame and time, unless errors are expected.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultDeltaSeconds = 1f / 60f;

    public HeadlessHost(float deltaSeconds = DefaultDeltaSeconds, WorldOptions? options = null, bool resetStatics = true)
    {
        if (resetStatics) StaticRegistry.ResetAll();
        DeltaSeconds = deltaSeconds;
        Capture = new CaptureLogSink();
        var log = options?.Log ?? new Log();
        log.AddSink(Capture);
        World = new World(new WorldOptions
        {
            ApplicationIdentifier = options?.ApplicationIdentifier ?? "com.example.tests",
            DataFolder = options?.DataFolder ?? Path.Combine(Path.GetTempPath(), "engine-headless"),
            InMemoryPreferences = options?.Preferences is null,
            Preferences = options?.Preferences,
            RandomSeed = options?.RandomSeed ?? 12345,
            Services = options?.Services,
            AudioDevice = options?.AudioDevice,
            Log = log,
        });
    }

    public World World { get; }

    public float DeltaSeconds { get; set; }

    public CaptureLogSink Capture { get; }

    /// <summary>When true, error lines are kept in <see cref="Capture"/> without failing the step.</summary>
    public bool AllowErrors { get; set; }

    public Scene Scene => World.Scenes.ActiveScene;

    /// <summary>Registers a scene under <paramref name="name"/> and loads it now.</summary>
    public Scene Load(string name, Action<Scene> build)
    {
        if (!World.Scenes.IsRegistered(name)) World.Scenes.Register(name, build);
        World.Scenes.LoadScene(name);
        ThrowOnErrors();
        return World.Scenes.ActiveScene;
    }

    /// <summary>
    /// Raised after every frame, where the window host draws: what a handler reads is that frame's
    /// picture (which scene, which screens are shown).
    /// </summary>
    public event Action? FrameEnded;

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="DeltaSeconds"/>.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step(DeltaSeconds);
            ThrowOnErrors();
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of host time have passed.</summary>
    public void RunSeconds(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / DeltaSeconds - 1e-6);
        Step(frames);
    }

    /// <summary>Steps until <paramref name="condition"/> holds; fails with the frame and time when it does not within <paramref name="maxSeconds"/>.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds = 60, string? what = null)
    {
        int maxFrames = (int)Math.Ceiling(maxSeconds / DeltaSeconds);
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            Step();
        }
        if (condition()) return;
        throw new TimeoutException(
            $"{what ?? "Condition"} not met by frame {World.Clock.FrameCount} (time {World.Clock.FrameTime:F3} s, unscaled {World.Clock.UnscaledTime:F3} s).");
    }

    private int _errorsSeen;

    private void ThrowOnErrors()
    {
        if (AllowErrors || World.Log.ErrorCount == _errorsSeen) return;
        _errorsSeen = World.Log.ErrorCount;
        string errors = string.Join("\n", Capture.Messages(LogLevel.Error));
        throw new InvalidOperationException($"Error logged by frame {World.Clock.FrameCount} (time {World.Clock.FrameTime:F3} s):\n{errors}");
    }

    public void Dispose() => World.Application.Quit();
}
