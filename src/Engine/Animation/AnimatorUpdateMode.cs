namespace Engine.Animation;

/// <summary>Which clock an animator follows: scaled time, or unscaled time so it plays while the time scale is 0.</summary>
public enum AnimatorUpdateMode { Normal, UnscaledTime }
