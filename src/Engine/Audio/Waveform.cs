namespace Engine.Audio;

/// <summary>Shapes of a synthesised tone: sine is pure, triangle soft, square hollow and buzzy, sawtooth bright and harsh.</summary>
public enum Waveform { Sine, Triangle, Square, Sawtooth }
