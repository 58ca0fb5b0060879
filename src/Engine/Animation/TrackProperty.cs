namespace Engine.Animation;

/// <summary>The local transform value a track animates. Rotations are keyed as Euler angles in degrees.</summary>
public enum TrackProperty
{
    LocalPosition,
    LocalEulerAngles,
    LocalScale,
}
