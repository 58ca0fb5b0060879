using Engine.Audio;
using Engine.Platform;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Desktop.Audio;

/// <summary>
/// The engine's audio device on Raylib's: each clip becomes one sound (from its samples, or its
/// file), and each voice an alias of it, so voices of one clip overlap without copying samples.
/// The engine computes every voice's volume, pitch and pan (distance from the listener included);
/// this only applies them. Raylib sounds do not loop, so looping voices are restarted when they
/// run out; finished one-shots give their alias back.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private sealed class VoiceState
    {
        public Sound Alias;
        public bool Loop;
        public bool Paused;
    }

    private readonly Dictionary<AudioClip, Sound> _sounds = new();
    private readonly Dictionary<int, VoiceState> _voices = new();
    private readonly List<int> _finished = new();
    private readonly Log _log;

    public RaylibAudioDevice(Log log) => _log = log;

    public void Update(double unscaledSeconds)
    {
        _finished.Clear();
        foreach ((int voice, VoiceState state) in _voices)
        {
            if (state.Paused || IsSoundPlaying(state.Alias)) continue;
            if (state.Loop) PlaySound(state.Alias);
            else _finished.Add(voice);
        }
        foreach (int voice in _finished) Release(voice);
    }

    public void Load(AudioClip clip)
    {
        if (_sounds.ContainsKey(clip)) return;
        Sound sound = clip.HasSamples ? FromSamples(clip) : LoadSound(clip.FilePath!);
        if (!IsSoundValid(sound)) _log.Warning($"Could not load {clip}; it stays silent.");
        _sounds[clip] = sound;
    }

    private static Sound FromSamples(AudioClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave { SampleCount = (uint)clip.Samples.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 32, Channels = 1, Data = samples };
            return LoadSoundFromWave(wave);
        }
    }

    public void Play(int voice, AudioSource source, AudioClip clip, bool loop, VoiceMix mix)
    {
        Release(voice);
        if (!_sounds.TryGetValue(clip, out Sound sound))
        {
            Load(clip);
            sound = _sounds[clip];
        }
        if (!IsSoundValid(sound)) return;
        var state = new VoiceState { Alias = LoadSoundAlias(sound), Loop = loop };
        _voices[voice] = state;
        Apply(state.Alias, mix);
        PlaySound(state.Alias);
    }

    public void Stop(int voice) => Release(voice);

    public void Pause(int voice)
    {
        if (!_voices.TryGetValue(voice, out VoiceState? state)) return;
        state.Paused = true;
        PauseSound(state.Alias);
    }

    public void Resume(int voice)
    {
        if (!_voices.TryGetValue(voice, out VoiceState? state)) return;
        state.Paused = false;
        ResumeSound(state.Alias);
    }

    public void SetMix(int voice, VoiceMix mix)
    {
        if (_voices.TryGetValue(voice, out VoiceState? state)) Apply(state.Alias, mix);
    }

    // Raylib 5.5 mixes pan as the left channel's share (1 is all left, 0.5 centre); the engine's runs -1 left to 1 right.
    private static void Apply(Sound sound, VoiceMix mix)
    {
        SetSoundVolume(sound, Math.Clamp(mix.Volume, 0f, 1f));
        SetSoundPitch(sound, Math.Max(mix.Pitch, 0.01f));
        SetSoundPan(sound, 0.5f - Math.Clamp(mix.Pan, -1f, 1f) * 0.5f);
    }

    private void Release(int voice)
    {
        if (!_voices.Remove(voice, out VoiceState? state)) return;
        StopSound(state.Alias);
        UnloadSoundAlias(state.Alias);
    }

    public void Dispose()
    {
        foreach (VoiceState state in _voices.Values)
        {
            StopSound(state.Alias);
            UnloadSoundAlias(state.Alias);
        }
        _voices.Clear();
        foreach (Sound sound in _sounds.Values) UnloadSound(sound);
        _sounds.Clear();
    }
}
