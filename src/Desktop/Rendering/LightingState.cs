using System.Numerics;
using Engine.Rendering;
using EngineColor = Engine.Maths.Color;

namespace Desktop.Rendering;

/// <summary>
/// The lights one camera pass shades with, already in Raylib's space: ambient and fog from the
/// environment, the first directional light, and the point and spot lights that matter most to
/// the camera (nearest, allowing for their range), at most <see cref="ShaderSources.MaxLights"/>.
/// </summary>
internal sealed class LightingState
{
    private const int Max = ShaderSources.MaxLights;
    private readonly Light?[] _chosen = new Light?[Max];
    private readonly float[] _scores = new float[Max];

    public Vector3 Ambient;
    public Vector3 SunDirection;
    public Vector3 SunColor;
    public Vector3 ViewPosition;
    public Vector4 Fog;
    public Vector2 FogRange;
    public int Count;
    public readonly Vector3[] Positions = new Vector3[Max];
    public readonly Vector3[] Colors = new Vector3[Max];
    public readonly float[] InverseRanges = new float[Max];
    public readonly Vector3[] SpotDirections = new Vector3[Max];
    public readonly float[] SpotCosines = new float[Max];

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
        Count = 0;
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
            Consider(light, Vector3.Distance(light.Transform.Position, cameraPosition) - light.Range);
        }
        for (int i = 0; i < Count; i++) Write(i, _chosen[i]!);
    }

    // Keeps the best-scored lights in order; ties keep creation order, so the choice is stable.
    private void Consider(Light light, float score)
    {
        int slot = Count;
        while (slot > 0 && _scores[slot - 1] > score) slot--;
        if (slot >= Max) return;
        int last = Math.Min(Count, Max - 1);
        for (int i = last; i > slot; i--)
        {
            _chosen[i] = _chosen[i - 1];
            _scores[i] = _scores[i - 1];
        }
        _chosen[slot] = light;
        _scores[slot] = score;
        if (Count < Max) Count++;
    }

    private void Write(int i, Light light)
    {
        Positions[i] = RaylibSpace.Point(light.Transform.Position);
        Colors[i] = Rgb(light.Color, light.Intensity);
        InverseRanges[i] = 1f / light.Range;
        SpotDirections[i] = RaylibSpace.Direction(light.Transform.Forward);
        // Below -1.5 marks a point light; a spot's cosine is of half its cone.
        SpotCosines[i] = light.Type == LightType.Spot ? MathF.Cos(light.SpotAngle * 0.5f * Engine.Maths.Mathf.Deg2Rad) : -2f;
    }

    private static Vector3 Rgb(EngineColor c, float k) => new(c.R * k, c.G * k, c.B * k);
}
