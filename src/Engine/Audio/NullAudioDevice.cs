namespace Engine.Audio;

/// <summary>The silent device: used when no sound device exists (and by default), so game code never has to check.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    public void Update(double unscaledSeconds) { }

    public void Load(AudioClip clip) { }

    public void Play(int voice, AudioSource source, AudioClip clip, bool loop, VoiceMix mix) { }

    public void Stop(int voice) { }

    public void Pause(int voice) { }

    public void Resume(int voice) { }

    public void SetMix(int voice, VoiceMix mix) { }
}
