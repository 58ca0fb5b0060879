using System.Numerics;

namespace Engine.Audio;

// The audio phase's side of a source: drop voices that ran out, tell the device about new
// voices, pauses and changed mixes, and retire a point one-shot's object when it falls silent.
public sealed partial class AudioSource
{
    internal void Push(double now, AudioListener? listener)
    {
        IAudioDevice device = World.Audio.Device;
        (float gain, float pan) = Spatial(listener);
        float volume = Mute ? 0f : _volume * gain;
        if (_hasMain)
        {
            if (_main.Finished(now, _pitch)) _hasMain = false;
            else Sync(ref _main, device, volume, pan);
        }
        for (int i = 0; i < _oneShots.Count; i++)
        {
            Voice v = _oneShots[i];
            if (v.Finished(now, _pitch))
            {
                _oneShots.RemoveAt(i--);
                continue;
            }
            Sync(ref v, device, volume, pan);
            _oneShots[i] = v;
        }
        if (_destroyWhenDone && !_hasMain && _oneShots.Count == 0)
        {
            _destroyWhenDone = false;
            World.Destroy(GameObject);
        }
    }

    private void Sync(ref Voice v, IAudioDevice device, float volume, float pan)
    {
        var mix = new VoiceMix(volume * v.VolumeScale, _pitch, pan);
        if (!v.Pushed)
        {
            // The device starts the clip now; count from here, so a call made between frames
            // (a scene build, a test) ends when the device's voice does.
            v.Played = 0.0;
            v.Since = World.Clock.UnscaledTime;
            World.Audio.EnsureLoaded(v.Clip);
            device.Play(v.Id, this, v.Clip, v.Loop, mix);
            v.Pushed = true;
            v.PushedMix = mix;
        }
        else if (mix != v.PushedMix)
        {
            device.SetMix(v.Id, mix);
            v.PushedMix = mix;
        }
        if (v.Paused == v.PushedPaused) return;
        if (v.Paused) device.Pause(v.Id);
        else device.Resume(v.Id);
        v.PushedPaused = v.Paused;
    }

    /// <summary>Gain and pan from the listener: inverse distance beyond MinDistance (held from MaxDistance), blended by SpatialBlend.</summary>
    private (float Gain, float Pan) Spatial(AudioListener? listener)
    {
        if (SpatialBlend <= 0f || listener is null) return (1f, 0f);
        Vector3 offset = Transform.Position - listener.Transform.Position;
        float distance = offset.Length();
        float min = MathF.Max(1e-3f, MinDistance);
        float clamped = Math.Clamp(distance, min, MathF.Max(min, MaxDistance));
        float attenuation = min / clamped;
        float pan = distance > 1e-4f ? Vector3.Dot(offset / distance, listener.Transform.Right) : 0f;
        float blend = MathF.Min(1f, SpatialBlend);
        return (1f + (attenuation - 1f) * blend, pan * blend);
    }
}
