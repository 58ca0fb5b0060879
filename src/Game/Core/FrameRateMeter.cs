using Engine.Objects;

namespace Game.Core;

/// <summary>
/// Averages the frame rate over windows of <see cref="updateInterval"/> seconds of game time.
/// Each frame adds time scale ÷ scaled frame duration, so the rate is that of real frames whatever
/// the time scale; frames of zero duration (a paused game) are left out, since they carry no rate.
/// </summary>
public abstract class FrameRateMeter : Component
{
    public float updateInterval = 0.5f;
    public float accum;
    public int frames;
    public float timeleft;

    protected override void Start()
    {
        World.Log.Info("FPS called");
        World.Application.TargetFrameRate = GameManager.FrameRate;
        timeleft = updateInterval;
    }

    protected override void Update()
    {
        float frameSeconds = Time.DeltaTime;
        if (frameSeconds <= 0f) return;
        timeleft -= frameSeconds;
        accum += Time.TimeScale / frameSeconds;
        frames++;
        if (timeleft > 0f) return;
        WindowEnded(accum / frames);
        accum = 0f;
        frames = 0;
        timeleft = updateInterval;
    }

    /// <summary>Called at the end of each window with its average rate in frames per second.</summary>
    protected abstract void WindowEnded(float framesPerSecond);
}
