using Engine.Audio;

namespace Engine.Doubles;

/// <summary>One voice as a <see cref="RecordingAudioDevice"/> saw it: who played what, when, and every mix it was given.</summary>
public sealed class RecordedVoice
{
    private readonly List<(double Time, VoiceMix Mix)> _mixes = new();
    private double _pausedSeconds;
    private double _pausedAt;

    internal RecordedVoice(int voice, AudioSource source, AudioClip clip, bool loop, double startedAt, VoiceMix mix)
    {
        Voice = voice;
        Source = source;
        ObjectName = source.GameObject.Name;
        Clip = clip;
        Loop = loop;
        StartedAt = startedAt;
        _mixes.Add((startedAt, mix));
    }

    public int Voice { get; }

    public AudioSource Source { get; }

    /// <summary>The source's object name when the voice started (the object may be gone since).</summary>
    public string ObjectName { get; }

    public AudioClip Clip { get; }

    public bool Loop { get; }

    /// <summary>Unscaled seconds at which it started.</summary>
    public double StartedAt { get; }

    /// <summary>When it was cut short; null if it never was.</summary>
    public double? StoppedAt { get; private set; }

    public bool Paused { get; private set; }

    /// <summary>The first mix and every change, with unscaled times.</summary>
    public IReadOnlyList<(double Time, VoiceMix Mix)> Mixes => _mixes;

    public VoiceMix Mix => _mixes[^1].Mix;

    /// <summary>Whether it is still heard at <paramref name="now"/>: not stopped or paused, and looping or within its clip at its latest pitch.</summary>
    public bool IsSoundingAt(double now)
    {
        if (StoppedAt is not null || Paused) return false;
        if (Loop) return true;
        double played = (now - StartedAt - _pausedSeconds) * MathF.Abs(Mix.Pitch);
        return played + 1e-6 < Clip.Length;
    }

    internal void Stopped(double now) => StoppedAt ??= now;

    internal void Pause(double now)
    {
        if (Paused) return;
        Paused = true;
        _pausedAt = now;
    }

    internal void Resume(double now)
    {
        if (!Paused) return;
        Paused = false;
        _pausedSeconds += now - _pausedAt;
    }

    internal void Mixed(double now, VoiceMix mix) => _mixes.Add((now, mix));

    public override string ToString() => $"voice {Voice}: '{Clip.Name}' on '{ObjectName}' at {StartedAt:F3} s";
}
