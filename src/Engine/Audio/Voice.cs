namespace Engine.Audio;

/// <summary>
/// One sound a source plays (its clip, or a one-shot). Its position in the clip is kept as the
/// seconds played up to the last change plus the unscaled time since, so it is exact at any
/// moment without being stepped; <see cref="Pushed"/> and the pushed fields are what the device
/// was last told.
/// </summary>
internal struct Voice
{
    public int Id;
    public AudioClip Clip;
    public float VolumeScale;
    public bool Loop;
    public double Played;
    public double Since;
    public bool Paused;
    public bool Pushed;
    public bool PushedPaused;
    public VoiceMix PushedMix;

    public Voice(int id, AudioClip clip, float volumeScale, bool loop, double now)
    {
        Id = id;
        Clip = clip;
        VolumeScale = volumeScale;
        Loop = loop;
        Since = now;
    }

    /// <summary>Seconds of the clip played at <paramref name="now"/> (unscaled) at playback <paramref name="rate"/>.</summary>
    public readonly double Position(double now, float rate) => Paused ? Played : Played + (now - Since) * rate;

    public readonly bool Finished(double now, float rate) => !Loop && Position(now, rate) + 1e-6 >= Clip.Length;

    /// <summary>Folds the time played so far into <see cref="Played"/>, before the rate or the pause changes.</summary>
    public void Rebase(double now, float rate)
    {
        Played = Position(now, rate);
        Since = now;
    }
}
