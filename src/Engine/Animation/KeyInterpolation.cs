namespace Engine.Animation;

/// <summary>How a track moves between two keys: at a steady rate, or easing out of one key and into the next.</summary>
public enum KeyInterpolation
{
    Linear,
    Smooth,
}
