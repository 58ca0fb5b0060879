namespace Engine.Rendering;

public enum LightType
{
    /// <summary>Parallel rays along the light's forward axis, like the sun; position and range do not matter.</summary>
    Directional,

    /// <summary>Shines in every direction from its position, fading to nothing at its range.</summary>
    Point,

    /// <summary>A cone along the light's forward axis, of <see cref="Light.SpotAngle"/>, fading at its range.</summary>
    Spot,
}
