using Engine.Audio;

namespace Engine.Doubles;

/// <summary>The device for tests: it plays nothing and remembers every voice, with times on the unscaled clock.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly List<RecordedVoice> _voices = new();
    private readonly Dictionary<int, RecordedVoice> _byNumber = new();
    private readonly List<AudioClip> _loaded = new();

    /// <summary>Every voice in the order it started.</summary>
    public IReadOnlyList<RecordedVoice> Voices => _voices;

    /// <summary>Clips in the order they were loaded.</summary>
    public IReadOnlyList<AudioClip> LoadedClips => _loaded;

    /// <summary>Unscaled seconds of the last update.</summary>
    public double Now { get; private set; }

    public IEnumerable<RecordedVoice> VoicesOf(AudioSource source) => _voices.Where(v => ReferenceEquals(v.Source, source));

    /// <summary>Voices still heard now.</summary>
    public IEnumerable<RecordedVoice> Sounding => _voices.Where(v => v.IsSoundingAt(Now));

    public void Update(double unscaledSeconds) => Now = unscaledSeconds;

    public void Load(AudioClip clip) => _loaded.Add(clip);

    public void Play(int voice, AudioSource source, AudioClip clip, bool loop, VoiceMix mix)
    {
        var recorded = new RecordedVoice(voice, source, clip, loop, Now, mix);
        _voices.Add(recorded);
        _byNumber[voice] = recorded;
    }

    public void Stop(int voice) => Find(voice).Stopped(Now);

    public void Pause(int voice) => Find(voice).Pause(Now);

    public void Resume(int voice) => Find(voice).Resume(Now);

    public void SetMix(int voice, VoiceMix mix) => Find(voice).Mixed(Now, mix);

    private RecordedVoice Find(int voice) =>
        _byNumber.TryGetValue(voice, out RecordedVoice? v) ? v : throw new InvalidOperationException($"Voice {voice} was never played.");
}
