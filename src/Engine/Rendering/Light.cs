using Engine.Maths;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>
/// A light the host shades with. It lights while the component is enabled on an active object;
/// changes to intensity or colour show from the next drawn frame. The host uses the first
/// directional light and the point and spot lights nearest the camera (up to eight); a point light
/// that stays as it was when the static geometry was built lights that geometry wherever it reaches,
/// baked into it, until it first changes.
/// </summary>
public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Point;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplier on <see cref="Color"/>; 0 is off, 1 is nominal, above 1 is brighter.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Metres at which a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Full cone angle of a spot light, in degrees.</summary>
    public float SpotAngle { get; set; } = 30f;

    internal override void EngineEnable() => World.Rendering.LightSet.Add(this);

    internal override void EngineDisable() => World.Rendering.LightSet.Remove(this);
}
