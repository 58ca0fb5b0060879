using Engine.Hosting;
using static Raylib_cs.Raylib;

namespace Desktop.Audio;

/// <summary>
/// The audio device: Raylib's when one opens, silence when none does (CI has no sound card), so
/// the game runs the same either way.
/// </summary>
internal sealed class AudioOutput : IDisposable
{
    private AudioOutput(bool live) => IsLive = live;

    public bool IsLive { get; }

    public static AudioOutput Open(World world)
    {
        InitAudioDevice();
        bool live = IsAudioDeviceReady();
        if (!live) world.Log.Info("No audio device; sound is silent.");
        return new AudioOutput(live);
    }

    public void Dispose()
    {
        if (IsLive) CloseAudioDevice();
    }
}
