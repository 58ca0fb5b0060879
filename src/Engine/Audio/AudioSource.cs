using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.Audio;

/// <summary>
/// Plays clips on its object. <see cref="Play"/> starts <see cref="Clip"/> from its beginning,
/// replacing what the source was playing; <see cref="PlayOneShot"/> adds overlapping sounds.
/// With <see cref="PlayOnAwake"/> (on by default) the clip starts whenever the source becomes
/// enabled on an active object, and every sound stops whenever it is disabled or its object
/// deactivated. Playback runs on unscaled time. Calls take effect at once; the device hears of
/// them in the audio phase of the frame.
/// </summary>
public sealed partial class AudioSource : Component
{
    private Voice _main;
    private bool _hasMain;
    private readonly List<Voice> _oneShots = new(2);
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _destroyWhenDone;

    public AudioClip? Clip { get; set; }

    /// <summary>0..1, applied to the clip and to one-shots.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Mathf.Clamp01(value);
    }

    /// <summary>Playback-rate multiplier, 0..3: 2 plays an octave up in half the time.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            float pitch = Mathf.Clamp(float.IsNaN(value) ? 1f : value, 0f, 3f);
            double now = Now;
            if (_hasMain) _main.Rebase(now, _pitch);
            for (int i = 0; i < _oneShots.Count; i++) RebaseOneShot(i, now);
            _pitch = pitch;
        }
    }

    /// <summary>Silences every sound of the source without stopping it.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether <see cref="Play"/> repeats the clip; read when it starts.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays the clip whenever the source becomes enabled on an active object.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>0 plays flat (2D); 1 attenuates by distance to the listener and pans fully.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this many metres a spatial source plays at full volume; beyond, volume falls as MinDistance / distance.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Beyond this many metres the volume falls no further.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>True while the clip or any one-shot is heard: false once each has played its length (unless looping), and while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            double now = Now;
            if (_hasMain && !_main.Paused && !_main.Finished(now, _pitch)) return true;
            foreach (Voice v in _oneShots)
            {
                if (!v.Paused && !v.Finished(now, _pitch)) return true;
            }
            return false;
        }
    }

    /// <summary>Seconds into the clip started by <see cref="Play"/> (counting loops); 0 when none plays.</summary>
    public float PlaybackSeconds => _hasMain ? (float)_main.Position(Now, _pitch) : 0f;

    private double Now => World.Clock.UnscaledTime;

    /// <summary>Starts <see cref="Clip"/> from its beginning, cutting what the source played before (one-shots go on).</summary>
    public void Play()
    {
        if (!CanPlay(Clip, nameof(Play))) return;
        StopMain();
        _main = new Voice(World.Audio.NextVoice(), Clip!, 1f, Loop, Now);
        _hasMain = true;
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever the source plays, at <paramref name="volumeScale"/> times its volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!CanPlay(clip, nameof(PlayOneShot))) return;
        _oneShots.Add(new Voice(World.Audio.NextVoice(), clip!, MathF.Max(0f, volumeScale), false, Now));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        foreach (Voice v in _oneShots) StopVoice(v);
        _oneShots.Clear();
    }

    /// <summary>Holds every sound where it is until <see cref="UnPause"/>.</summary>
    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    /// <summary>
    /// Plays <paramref name="clip"/> at <paramref name="position"/> on a new object of its own,
    /// fully spatial, which destroys itself once the clip has played. It belongs to no caller, so
    /// it plays on when the caller is deactivated or destroyed (until the scene unloads).
    /// </summary>
    public static AudioSource PlayClipAtPoint(World world, AudioClip clip, Vector3 position, float volume = 1f)
    {
        GameObject holder = world.CreateObject("One shot audio");
        holder.Transform.Position = position;
        AudioSource source = holder.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = clip;
        source.SpatialBlend = 1f;
        source.Volume = volume;
        source.Play();
        source._destroyWhenDone = true;
        return source;
    }

    internal override void EngineEnable()
    {
        World.Audio.Add(this);
        if (PlayOnAwake && Clip is not null) Play();
    }

    internal override void EngineDisable()
    {
        Stop();
        World.Audio.Remove(this);
    }

    internal override void EngineDestroy()
    {
        Stop();
        World.Audio.Remove(this);
    }

    private bool CanPlay(AudioClip? clip, string what)
    {
        if (!IsActiveAndEnabled)
        {
            World.Log.Warning($"AudioSource.{what} on '{Name}' ignored: the source is disabled or its object is inactive.");
            return false;
        }
        if (clip is not null) return true;
        World.Log.Warning($"AudioSource.{what} on '{Name}' ignored: no clip.");
        return false;
    }

    private void StopMain()
    {
        if (!_hasMain) return;
        StopVoice(_main);
        _hasMain = false;
    }

    private void StopVoice(in Voice v)
    {
        // A voice the device never heard of, or one that already ran out, needs no stop.
        if (v.Pushed && !v.Finished(Now, _pitch)) World.Audio.QueueStop(v.Id);
    }

    private void SetPaused(bool paused)
    {
        double now = Now;
        if (_hasMain && _main.Paused != paused)
        {
            _main.Rebase(now, _pitch);
            _main.Paused = paused;
        }
        for (int i = 0; i < _oneShots.Count; i++)
        {
            Voice v = _oneShots[i];
            if (v.Paused == paused) continue;
            v.Rebase(now, _pitch);
            v.Paused = paused;
            _oneShots[i] = v;
        }
    }

    private void RebaseOneShot(int index, double now)
    {
        Voice v = _oneShots[index];
        v.Rebase(now, _pitch);
        _oneShots[index] = v;
    }
}
