using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>
/// A procedural sky: a gradient from the horizon to the zenith whose colours follow the time of
/// day, with a sun that rises in the east (+x), stands highest at noon and sets in the west. Cameras
/// that clear to the skybox draw it; the first enabled sky in the scene is the one drawn.
/// </summary>
public sealed class Sky : Component
{
    private float _timeOfDay = 12f;

    /// <summary>Hours since midnight, 0 to 24 (wraps).</summary>
    public float TimeOfDay
    {
        get => _timeOfDay;
        set => _timeOfDay = ((value % 24f) + 24f) % 24f;
    }

    public Color DayZenith { get; set; } = new(0.24f, 0.48f, 0.86f);
    public Color DayHorizon { get; set; } = new(0.70f, 0.84f, 0.96f);
    public Color DuskHorizon { get; set; } = new(0.96f, 0.56f, 0.32f);
    public Color NightZenith { get; set; } = new(0.02f, 0.03f, 0.09f);
    public Color NightHorizon { get; set; } = new(0.08f, 0.10f, 0.20f);
    public Color GroundColor { get; set; } = new(0.30f, 0.28f, 0.25f);
    public Color SunColor { get; set; } = new(1f, 0.95f, 0.82f);

    /// <summary>Unit vector from the ground towards the sun, in world space.</summary>
    public Vector3 SunDirection
    {
        get
        {
            float angle = (_timeOfDay - 6f) / 12f * MathF.PI;
            return Vector3.Normalize(new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0.35f));
        }
    }

    /// <summary>1 in full day, 0 at night, in between around sunrise and sunset.</summary>
    public float Daylight
    {
        get
        {
            float t = Mathf.Clamp01((SunDirection.Y + 0.2f) / 0.4f);
            return t * t * (3f - 2f * t);
        }
    }

    public Color ZenithColor => Color.Lerp(NightZenith, DayZenith, Daylight);

    /// <summary>The horizon blends through the dusk colour while the sun is low.</summary>
    public Color HorizonColor
    {
        get
        {
            float d = Daylight;
            float dusk = 1f - MathF.Abs(d * 2f - 1f);
            Color baseColor = Color.Lerp(NightHorizon, DayHorizon, d);
            return Color.Lerp(baseColor, DuskHorizon, dusk * 0.8f);
        }
    }

    internal override void EngineEnable() => World.Rendering.SkySet.Add(this);

    internal override void EngineDisable() => World.Rendering.SkySet.Remove(this);
}
