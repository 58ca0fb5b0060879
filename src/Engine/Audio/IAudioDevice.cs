namespace Engine.Audio;

/// <summary>
/// Where sound goes. The audio phase (<see cref="AudioSystem"/>, near the end of each frame) pushes
/// only changes, and never asks the device anything. Voices are numbered by the engine; a number
/// is never reused within a world. A non-looping voice ends by itself after its clip; the engine
/// sends <see cref="Stop"/> only for voices cut short.
/// </summary>
public interface IAudioDevice
{
    /// <summary>Once per frame, before that frame's changes, with unscaled seconds since start (streams refill here).</summary>
    void Update(double unscaledSeconds);

    /// <summary>Prepares a clip's samples or file; called once per clip, before its first voice.</summary>
    void Load(AudioClip clip);

    /// <summary>Starts <paramref name="clip"/> from its beginning as voice <paramref name="voice"/> of <paramref name="source"/>.</summary>
    void Play(int voice, AudioSource source, AudioClip clip, bool loop, VoiceMix mix);

    void Stop(int voice);

    void Pause(int voice);

    void Resume(int voice);

    /// <summary>New volume, pitch or pan for a playing voice.</summary>
    void SetMix(int voice, VoiceMix mix);
}
