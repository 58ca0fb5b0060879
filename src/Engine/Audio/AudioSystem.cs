using Engine.Runtime;

namespace Engine.Audio;

/// <summary>
/// Sources, the listener and the device they play through. Sources change their state at once
/// when game code calls them (so <see cref="AudioSource.IsPlaying"/> is right immediately); the
/// audio phase near the end of the frame (after end-of-frame routines, before deferred destroys)
/// pushes what changed to the device: stops first, then new voices, pauses, and mixes that moved.
/// Playback follows unscaled time: the time scale never pauses audio.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> _sources = new(32);
    private readonly List<AudioListener> _listeners = new(2);
    private readonly List<int> _pendingStops = new(16);
    private readonly HashSet<AudioClip> _loaded = new();
    private int _nextVoice = 1;

    internal AudioSystem(World world, IAudioDevice? device)
    {
        World = world;
        Device = device ?? new NullAudioDevice();
    }

    internal World World { get; }

    /// <summary>The device sound goes to; the silent one unless the host gave another in <see cref="WorldOptions"/>.</summary>
    public IAudioDevice Device { get; }

    /// <summary>The listener that hears: the first enabled one created, or null.</summary>
    public AudioListener? Listener => _listeners.Count > 0 ? _listeners[0] : null;

    /// <summary>Enabled sources on active objects.</summary>
    public int SourceCount => _sources.Count;

    internal int NextVoice() => _nextVoice++;

    internal void Add(AudioSource source) => InsertByCreation(_sources, source);

    internal void Remove(AudioSource source) => _sources.Remove(source);

    internal void AddListener(AudioListener listener) => InsertByCreation(_listeners, listener);

    internal void RemoveListener(AudioListener listener) => _listeners.Remove(listener);

    internal void QueueStop(int voice) => _pendingStops.Add(voice);

    internal void EnsureLoaded(AudioClip clip)
    {
        if (_loaded.Add(clip)) Device.Load(clip);
    }

    internal void Step()
    {
        double now = World.Clock.UnscaledTime;
        Device.Update(now);
        foreach (int voice in _pendingStops) Device.Stop(voice);
        _pendingStops.Clear();
        AudioListener? listener = Listener;
        // Pushing never calls game code, so the list cannot change under this loop.
        foreach (AudioSource source in _sources) source.Push(now, listener);
    }

    private static void InsertByCreation<T>(List<T> list, T item) where T : Objects.Component
    {
        if (list.Contains(item)) return;
        int index = list.Count;
        while (index > 0 && list[index - 1].InstanceId > item.InstanceId) index--;
        list.Insert(index, item);
    }
}
