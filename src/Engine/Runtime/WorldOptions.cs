using Engine.Audio;
using Engine.Platform;
using Engine.Storage;

namespace Engine.Runtime;

/// <summary>What a host hands the engine when it creates a world. Anything left null gets a sensible default.</summary>
public sealed class WorldOptions
{
    /// <summary>The store identifier; a neutral placeholder until the game passes its own.</summary>
    public string ApplicationIdentifier { get; init; } = "com.example.game";

    /// <summary>The data folder; by default the user's, or the one named by <see cref="Application.DataFolderVariable"/>.</summary>
    public string? DataFolder { get; init; }

    /// <summary>True keeps preferences in memory only (tests, benchmarks).</summary>
    public bool InMemoryPreferences { get; init; }

    public int RandomSeed { get; init; } = 12345;

    public Log? Log { get; init; }

    public Preferences? Preferences { get; init; }

    public Platform.Services? Services { get; init; }

    /// <summary>Where sound goes; the silent <see cref="NullAudioDevice"/> when null.</summary>
    public IAudioDevice? AudioDevice { get; init; }
}
