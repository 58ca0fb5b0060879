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
/// no shadows, more lamps then shine through walls into the rooms next door.) The lamps baked into
/// the static batches are ranked apart from the rest, so a batch lit per pixel only by the others
/// gets the best eight of those, with the ghost of each baked lamp that has changed since (its
/// baked light taken back).
/// </summary>
internal sealed class LightingState
{
    private const int Max = ShaderSources.MaxLights;

    // One point or spot light as a pass shades with it: engine-space position, colour times intensity.
    private readonly record struct Entry(Vector3 Position, float Range, Vector3 Color, LightType Type, float SpotAngle, Vector3 Forward)
    {
        public static Entry Of(Light light) =>
            new(light.Transform.Position, light.Range, Rgb(light.Color, light.Intensity), light.Type, light.SpotAngle, light.Transform.Forward);
    }

    // The best-scored lights of one kind, in order.
    private sealed class Ranking
    {
        public readonly Entry[] Lights = new Entry[Max];
        public readonly float[] Scores = new float[Max];
        public int Count;

        // Ties keep creation order, so the choice is stable.
        public void Rank(in Entry light, float score)
        {
            int slot = Count;
            while (slot > 0 && Scores[slot - 1] > score) slot--;
            if (slot >= Max) return;
            for (int i = Math.Min(Count, Max - 1); i > slot; i--)
            {
                Lights[i] = Lights[i - 1];
                Scores[i] = Scores[i - 1];
            }
            Lights[slot] = light;
            Scores[slot] = score;
            if (Count < Max) Count++;
        }
    }

    private readonly Ranking _all = new();
    private readonly Ranking _unbaked = new();

    public Vector3 Ambient;
    public Vector3 SunDirection;
    public Vector3 SunColor;
    public Vector3 ViewPosition;
    public Vector4 Fog;
    public Vector2 FogRange;
    private Vector3 _eye;

    /// <summary>Point and spot lights chosen for this pass, in rank order.</summary>
    public int Count => _all.Count;

    /// <summary>Gathers the pass's lights; <paramref name="bake"/> names those baked into the static batches.</summary>
    public void Gather(RenderingSystem rendering, Vector3 cameraPosition, LightBake? bake = null)
    {
        RenderEnvironment env = rendering.Environment;
        Ambient = Rgb(env.AmbientColor, 1f);
        Fog = env.FogEnabled ? new Vector4(env.FogColor.R, env.FogColor.G, env.FogColor.B, 1f) : Vector4.Zero;
        FogRange = new Vector2(env.FogStartDistance, env.FogEndDistance);
        ViewPosition = RaylibSpace.Point(cameraPosition);
        _eye = cameraPosition;
        SunDirection = Vector3.UnitY;
        SunColor = Vector3.Zero;
        bool haveSun = false;
        _all.Count = 0;
        _unbaked.Count = 0;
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
            var entry = Entry.Of(light);
            float score = Vector3.Distance(entry.Position, cameraPosition) - entry.Range;
            _all.Rank(entry, score);
            if (bake is null || !bake.IsBaked(light)) _unbaked.Rank(entry, score);
        }
        // A baked lamp that changed is still in the baked surfaces' light: its ghost takes that back.
        for (int g = 0; g < (bake?.GhostCount ?? 0); g++)
        {
            (Vector3 position, float range, Vector3 colour) = bake!.Ghost(g);
            _unbaked.Rank(new Entry(position, range, -colour, LightType.Point, 0f, Vector3.UnitZ), Vector3.Distance(position, cameraPosition) - range);
        }
    }

    /// <summary>
    /// Fills <paramref name="into"/> with the best-ranked lights whose range reaches the engine-space
    /// box from <paramref name="min"/> to <paramref name="max"/>. A light out of reach adds exactly
    /// nothing to a pixel (its fall-off is zero there), so leaving it out keeps the picture. With
    /// <paramref name="unbakedOnly"/>, for a surface that carries the baked lamps' light already,
    /// the best of the others. The set is fogged only when some of the box lies past the fog's start:
    /// nearer, the fog adds exactly nothing.
    /// </summary>
    public void Select(Vector3 min, Vector3 max, LightSet into, bool unbakedOnly = false)
    {
        Ranking ranking = unbakedOnly ? _unbaked : _all;
        into.Count = 0;
        into.HasSpot = false;
        Vector3 farthest = Vector3.Max(Vector3.Abs(_eye - min), Vector3.Abs(_eye - max));
        into.Fogged = Fog.W > 0f && farthest.LengthSquared() >= FogRange.X * FogRange.X;
        for (int i = 0; i < ranking.Count && into.Count < Max; i++)
        {
            Entry light = ranking.Lights[i];
            if (Vector3.DistanceSquared(Vector3.Clamp(light.Position, min, max), light.Position) > light.Range * light.Range) continue;
            Write(into, into.Count++, light);
        }
    }

    /// <summary>The best-ranked lights wherever they reach, for draws without bounds.</summary>
    public void SelectNearest(LightSet into)
    {
        into.Count = 0;
        into.HasSpot = false;
        into.Fogged = Fog.W > 0f;
        for (int i = 0; i < _all.Count && into.Count < Max; i++) Write(into, into.Count++, _all.Lights[i]);
    }

    /// <summary>Adds everything this pass shades with, so a picture drawn with it can be known again.</summary>
    public void AddTo(ref Fingerprint print)
    {
        print.Add(Ambient);
        print.Add(SunDirection);
        print.Add(SunColor);
        print.Add(ViewPosition);
        print.Add(Fog);
        print.Add(new Vector3(FogRange, _all.Count));
        Add(ref print, _all);
        print.Add(new Vector3(_unbaked.Count));
        Add(ref print, _unbaked);
    }

    private static void Add(ref Fingerprint print, Ranking ranking)
    {
        for (int i = 0; i < ranking.Count; i++)
        {
            Entry light = ranking.Lights[i];
            print.Add(new Vector4(light.Position, light.Range));
            print.Add(light.Color);
            print.Add(new Vector3((float)light.Type, light.SpotAngle, 0f));
            print.Add(light.Forward);
        }
    }

    private static void Write(LightSet into, int i, in Entry light)
    {
        into.Positions[i] = RaylibSpace.Point(light.Position);
        into.Colors[i] = light.Color;
        into.InverseRanges[i] = 1f / light.Range;
        into.SpotDirections[i] = RaylibSpace.Direction(light.Forward);
        // Below -1.5 marks a point light; a spot's cosine is of half its cone.
        bool spot = light.Type == LightType.Spot;
        into.SpotCosines[i] = spot ? MathF.Cos(light.SpotAngle * 0.5f * Engine.Maths.Mathf.Deg2Rad) : -2f;
        into.HasSpot |= spot;
    }

    private static Vector3 Rgb(EngineColor c, float k) => new(c.R * k, c.G * k, c.B * k);
}
