using System.Numerics;
using Engine.Rendering;
using EngineColor = Engine.Maths.Color;

namespace Desktop.Rendering;

/// <summary>
/// The lights one camera pass shades with: ambient and fog from the environment and the first
/// directional light, in Raylib's space, and the point and spot lights that matter most to the
/// camera (nearest, allowing for their range), at most <see cref="ShaderSources.MaxLights"/>. Each
/// draw then takes of those only the ones whose range reaches its bounds, so it pays for no lamp
/// that adds nothing to it. (Taking each draw's own nearest lamps from all of them was tried: with
/// no shadows, more lamps then shine through walls into the rooms next door.)
/// </summary>
internal sealed class LightingState
{
    private const int Max = ShaderSources.MaxLights;

    private readonly Light[] _ranked = new Light[Max];
    private readonly float[] _scores = new float[Max];
    // Engine-space spheres of the ranked lights, for the reach test.
    private readonly Vector4[] _spheres = new Vector4[Max];
    private int _rankedCount;

    public Vector3 Ambient;
    public Vector3 SunDirection;
    public Vector3 SunColor;
    public Vector3 ViewPosition;
    public Vector4 Fog;
    public Vector2 FogRange;

    /// <summary>Point and spot lights chosen for this pass, in rank order.</summary>
    public int Count => _rankedCount;

    public void Gather(RenderingSystem rendering, Vector3 cameraPosition)
    {
        RenderEnvironment env = rendering.Environment;
        Ambient = Rgb(env.AmbientColor, 1f);
        Fog = env.FogEnabled ? new Vector4(env.FogColor.R, env.FogColor.G, env.FogColor.B, 1f) : Vector4.Zero;
        FogRange = new Vector2(env.FogStartDistance, env.FogEndDistance);
        ViewPosition = RaylibSpace.Point(cameraPosition);
        SunDirection = Vector3.UnitY;
        SunColor = Vector3.Zero;
        bool haveSun = false;
        _rankedCount = 0;
        IReadOnlyList<Light> lights = rendering.Lights;
        for (int l = 0; l < lights.Count; l++)
        {
            Light light = lights[l];
            if (light.Intensity <= 0f) continue;
            if (light.Type == LightType.Directional)
            {
                if (haveSun) continue;
                haveSun = true;
                SunDirection = RaylibSpace.Direction(-light.Transform.Forward);
                SunColor = Rgb(light.Color, light.Intensity);
                continue;
            }
            if (light.Range <= 0f) continue;
            Rank(light, Vector3.Distance(light.Transform.Position, cameraPosition) - light.Range);
        }
    }

    // Keeps the best-scored lights in order; ties keep creation order, so the choice is stable.
    private void Rank(Light light, float score)
    {
        int slot = _rankedCount;
        while (slot > 0 && _scores[slot - 1] > score) slot--;
        if (slot >= Max) return;
        for (int i = Math.Min(_rankedCount, Max - 1); i > slot; i--)
        {
            _ranked[i] = _ranked[i - 1];
            _scores[i] = _scores[i - 1];
            _spheres[i] = _spheres[i - 1];
        }
        _ranked[slot] = light;
        _scores[slot] = score;
        _spheres[slot] = new Vector4(light.Transform.Position, light.Range);
        if (_rankedCount < Max) _rankedCount++;
    }

    /// <summary>
    /// Fills <paramref name="into"/> with the best-ranked lights whose range reaches the engine-space
    /// box from <paramref name="min"/> to <paramref name="max"/>. A light out of reach adds exactly
    /// nothing to a pixel (its fall-off is zero there), so leaving it out keeps the picture.
    /// </summary>
    public void Select(Vector3 min, Vector3 max, LightSet into)
    {
        into.Count = 0;
        into.HasSpot = false;
        for (int i = 0; i < _rankedCount && into.Count < Max; i++)
        {
            Vector4 s = _spheres[i];
            var centre = new Vector3(s.X, s.Y, s.Z);
            if (Vector3.DistanceSquared(Vector3.Clamp(centre, min, max), centre) > s.W * s.W) continue;
            Write(into, into.Count++, _ranked[i]);
        }
    }

    /// <summary>The best-ranked lights wherever they reach, for draws without bounds.</summary>
    public void SelectNearest(LightSet into)
    {
        into.Count = 0;
        into.HasSpot = false;
        for (int i = 0; i < _rankedCount && into.Count < Max; i++) Write(into, into.Count++, _ranked[i]);
    }

    /// <summary>Adds everything this pass shades with, so a picture drawn with it can be known again.</summary>
    public void AddTo(ref Fingerprint print)
    {
        print.Add(Ambient);
        print.Add(SunDirection);
        print.Add(SunColor);
        print.Add(ViewPosition);
        print.Add(Fog);
        print.Add(new Vector3(FogRange, _rankedCount));
        for (int i = 0; i < _rankedCount; i++)
        {
            Light light = _ranked[i];
            print.Add(_spheres[i]);
            print.Add(light.Color);
            print.Add(new Vector3(light.Intensity, (float)light.Type, light.SpotAngle));
            print.Add(light.Transform.Forward);
        }
    }

    private static void Write(LightSet into, int i, Light light)
    {
        into.Positions[i] = RaylibSpace.Point(light.Transform.Position);
        into.Colors[i] = Rgb(light.Color, light.Intensity);
        into.InverseRanges[i] = 1f / light.Range;
        into.SpotDirections[i] = RaylibSpace.Direction(light.Transform.Forward);
        // Below -1.5 marks a point light; a spot's cosine is of half its cone.
        bool spot = light.Type == LightType.Spot;
        into.SpotCosines[i] = spot ? MathF.Cos(light.SpotAngle * 0.5f * Engine.Maths.Mathf.Deg2Rad) : -2f;
        into.HasSpot |= spot;
    }

    private static Vector3 Rgb(EngineColor c, float k) => new(c.R * k, c.G * k, c.B * k);
}
