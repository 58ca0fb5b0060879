using Engine.Maths;

namespace Engine.Rendering;

/// <summary>Scene-wide lighting settings the host reads every frame: the ambient term and distance fog.</summary>
public sealed class RenderEnvironment
{
    /// <summary>Light every surface receives regardless of lights; keeps unlit sides readable.</summary>
    public Color AmbientColor { get; set; } = new(0.38f, 0.40f, 0.46f);

    public bool FogEnabled { get; set; }

    public Color FogColor { get; set; } = new(0.62f, 0.70f, 0.80f);

    /// <summary>Distance from the camera, in metres, where fog begins.</summary>
    public float FogStartDistance { get; set; } = 25f;

    /// <summary>Distance from the camera, in metres, where fog hides everything.</summary>
    public float FogEndDistance { get; set; } = 90f;
}
