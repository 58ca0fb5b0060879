namespace Engine.Audio;

/// <summary>
/// How a voice sounds: <see cref="Volume"/> 0..1 after mute, the source volume, a one-shot's
/// scale and distance attenuation; <see cref="Pitch"/> as a playback-rate multiplier;
/// <see cref="Pan"/> from -1 (left) to 1 (right).
/// </summary>
public readonly record struct VoiceMix(float Volume, float Pitch, float Pan);
