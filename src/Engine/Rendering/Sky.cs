using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>
/// A procedural sky: a gradient from the horizon to the zenith whose colours follow the time of
/// day, with a sun that rises in the east (+x), stands highest at noon and sets in the west. Cameras
/// that clear to the skybox draw it; the first enabled sky in the scene is the one drawn. By
/// default it shows the world's sky clock (<see cref="Platform.Services.SkyClock"/>) and moves that
/// clock on by the frame's game time in its Update (the drawn sky only), so the game sets the hour
/// in one place.
/// </summary>
public sealed class Sky : Component
{
    private float _timeOfDay = 12f;

    /// <summary>Hours since midnight, 0 to 24 (wraps; a value that is not a number counts as noon).</summary>
    public float TimeOfDay
    {
        get => _timeOfDay;
        set
        {
            _timeOfDay = float.IsFinite(value) ? ((value % 24f) + 24f) % 24f : 12f;
            if (FollowsSkyClock && IsActiveAndEnabled) World.Services.SkyClock.TimeOfDayHours = _timeOfDay;
        }
    }

    /// <summary>True shows (and advances) the world's sky clock; false keeps <see cref="TimeOfDay"/> as set.</summary>
    public bool FollowsSkyClock { get; set; } = true;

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

    protected override void OnEnable()
    {
        if (FollowsSkyClock) _timeOfDay = World.Services.SkyClock.TimeOfDayHours;
    }

    protected override void Update()
    {
        if (!FollowsSkyClock) return;
        Platform.ISkyClock clock = World.Services.SkyClock;
        // Only the drawn sky moves the clock on, so two skies in a scene do not run it twice as fast.
        if (ReferenceEquals(World.Rendering.Sky, this)) clock.Advance(Time.DeltaTime);
        _timeOfDay = clock.TimeOfDayHours;
    }

    internal override void EngineEnable() => World.Rendering.SkySet.Add(this);

    internal override void EngineDisable() => World.Rendering.SkySet.Remove(this);
}
