using System.Numerics;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>
/// The lamps whose light is baked into the static batches (their light maps and the vertices of
/// their round shapes; see <see cref="BakedGeometry"/>): the point lights that were on when the
/// batches were built and have not changed since. Each lights the static geometry wherever its range
/// reaches, not only while it is among the eight a camera pass ranks highest. The first change to one
/// of them (moved, dimmed, recoloured, switched off) takes it out of the bake for good, so a lamp the
/// game switches or flickers is lit per pixel from then on. The batches keep its old light, taken
/// back per pixel by a ghost of it (the lamp as baked, with its colour negated), so nothing is merged
/// again and the change shows in the frame it happens; the next build leaves it out. A lamp that
/// comes on after the build is lit per pixel until the next build. The baked light is the lit
/// shader's own sum for those lamps (see <see cref="LightAt"/>); ambient and sun stay live, so a
/// change to them needs no new bake.
/// </summary>
internal sealed class LightBake
{
    private readonly record struct Lamp(Light Light, long TransformVersion, Vector3 Position, Vector3 Color, float Range, float Intensity, Engine.Maths.Color Tint);

    private readonly List<Lamp> _lamps = new();
    private readonly HashSet<Light> _baked = new();
    private readonly HashSet<Light> _live = new();
    // Indices of baked lamps that changed since the build: their light is in the batches, and taken back per pixel.
    private readonly List<int> _ghosts = new();

    /// <summary>Lamps baked into the current batches and unchanged.</summary>
    public int Count => _baked.Count;

    /// <summary>Baked lamps that changed since the build, whose baked light must be taken back.</summary>
    public int GhostCount => _ghosts.Count;

    /// <summary>
    /// Ghost <paramref name="index"/>: where the changed lamp stood in engine space, its range and its
    /// colour times intensity, all as baked.
    /// </summary>
    public (Vector3 Position, float Range, Vector3 Color) Ghost(int index)
    {
        Lamp lamp = _lamps[_ghosts[index]];
        return (RaylibSpace.Point(lamp.Position), lamp.Range, lamp.Color);
    }

    /// <summary>Whether <paramref name="light"/> is baked, so draws of baked surfaces must leave it out.</summary>
    public bool IsBaked(Light light) => _baked.Contains(light);

    /// <summary>Takes the lamps to bake for a new build: every lit point light not seen changing before.</summary>
    public void Take(RenderingSystem rendering)
    {
        _lamps.Clear();
        _baked.Clear();
        _ghosts.Clear();
        _live.RemoveWhere(static light => light.IsDestroyed);
        IReadOnlyList<Light> lights = rendering.Lights;
        for (int i = 0; i < lights.Count; i++)
        {
            Light light = lights[i];
            if (light.Type != LightType.Point || light.Intensity <= 0f || light.Range <= 0f || _live.Contains(light)) continue;
            Engine.Maths.Color c = light.Color;
            _lamps.Add(new Lamp(light, light.Transform.Version, RaylibSpace.Point(light.Transform.Position),
                new Vector3(c.R, c.G, c.B) * light.Intensity, light.Range, light.Intensity, c));
            _baked.Add(light);
        }
    }

    /// <summary>
    /// Once a frame: turns every baked lamp that changed since <see cref="Take"/> into a ghost and
    /// lights it per pixel from then on; true when one did.
    /// </summary>
    public bool Changed()
    {
        bool changed = false;
        for (int i = 0; i < _lamps.Count; i++)
        {
            Lamp lamp = _lamps[i];
            Light light = lamp.Light;
            if (!_baked.Contains(light)) continue;
            if (light.IsActiveAndEnabled && light.Intensity == lamp.Intensity && light.Color == lamp.Tint
                && light.Range == lamp.Range && light.Type == LightType.Point && StaysPut(i, lamp)) continue;
            _live.Add(light);
            _baked.Remove(light);
            _ghosts.Add(i);
            changed = true;
        }
        return changed;
    }

    // A transform can be touched without moving (a body's pose written back as it was): only a new place counts.
    private bool StaysPut(int index, in Lamp lamp)
    {
        Engine.Objects.Transform transform = lamp.Light.Transform;
        if (transform.Version == lamp.TransformVersion) return true;
        if (RaylibSpace.Point(transform.Position) != lamp.Position) return false;
        _lamps[index] = lamp with { TransformVersion = transform.Version };
        return true;
    }

    /// <summary>Indices of the baked lamps whose range reaches the Raylib-space box from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public void Reaching(Vector3 min, Vector3 max, List<int> into)
    {
        into.Clear();
        for (int i = 0; i < _lamps.Count; i++)
        {
            Lamp lamp = _lamps[i];
            if (Vector3.DistanceSquared(Vector3.Clamp(lamp.Position, min, max), lamp.Position) <= lamp.Range * lamp.Range) into.Add(i);
        }
    }

    /// <summary>
    /// The light the lamps in <paramref name="lamps"/> give a surface at a Raylib-space point with
    /// unit normal <paramref name="normal"/>: for each, its colour times the cosine to it times the
    /// square of its fall-off (one at the lamp, none at its range), as the lit shader sums it per pixel.
    /// </summary>
    public Vector3 LightAt(Vector3 position, Vector3 normal, List<int> lamps)
    {
        Vector3 light = Vector3.Zero;
        foreach (int i in lamps)
        {
            Lamp lamp = _lamps[i];
            Vector3 toLamp = lamp.Position - position;
            float distance = MathF.Sqrt(MathF.Max(toLamp.LengthSquared(), 1e-8f));
            float falloff = Math.Clamp(1f - distance / lamp.Range, 0f, 1f);
            light += lamp.Color * (MathF.Max(Vector3.Dot(normal, toLamp / distance), 0f) * falloff * falloff);
        }
        return light;
    }

    /// <summary>How far baked lamp <paramref name="lamp"/> stands in front of the plane through <paramref name="point"/> with unit <paramref name="normal"/>.</summary>
    public float HeightOver(int lamp, Vector3 point, Vector3 normal) => Vector3.Dot(_lamps[lamp].Position - point, normal);
}
