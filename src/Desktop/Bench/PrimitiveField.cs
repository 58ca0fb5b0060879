/*
 * Lays out a grid of count spinning shapes, centred on the origin, with a directional light, four
 * point lights and a camera, so that the load grows with one number. Build creates the objects in
 * one pass and hands the turning to the Spin component. Columns fixes the grid's width, and both
 * Place and CameraPosition work from it, so shapes, lamps and view scale together. Nothing is
 * random: the same count gives the same layout.
 */
using System.Numerics;
using Desktop.Demo;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace Desktop.Bench;

/// <summary>The benchmark's scene: a field of spinning primitives of four kinds under a sun and four lamps.</summary>
internal static class PrimitiveField
{
    public const string Name = "Primitives";
    public const float Spacing = 1.6f;
    public const float DegreesPerSecond = 40f;
    public static readonly PrimitiveType[] Kinds = { PrimitiveType.Cube, PrimitiveType.Sphere, PrimitiveType.Cylinder, PrimitiveType.Capsule };
    /// <summary>
    /// Matched to Kinds by index, and also indexed by the four lamps, so it needs at least four
    /// entries and no fewer than Kinds has.
    /// </summary>
    public static readonly Color[] Colours = { new(0.85f, 0.45f, 0.25f), new(0.3f, 0.55f, 0.9f), new(0.35f, 0.8f, 0.45f), new(0.9f, 0.8f, 0.3f) };

    /// <summary>
    /// Makes the grid wider than deep: 100 gives ceil(11.18) = 12 columns, hence 9 rows. The count
    /// must be at least 1, because Place divides by this.
    /// </summary>
    public static int Columns(int count) => (int)MathF.Ceiling(MathF.Sqrt(count * 1.25f));

    /// <summary>Where primitive <paramref name="i"/> of <paramref name="count"/> stands.</summary>
    public static Vector3 Place(int i, int count)
    {
        int columns = Columns(count), rows = (count + columns - 1) / columns;
        // Subtracting half the span centres the grid: 12 columns run from x = -8.8 to 8.8.
        return new Vector3((i % columns - (columns - 1) * 0.5f) * Spacing, 0.6f, (i / columns - (rows - 1) * 0.5f) * Spacing);
    }

    public static Vector3 CameraPosition(int count) => new(0f, Columns(count) * 0.55f, -Columns(count) * 0.95f);

    public static void Build(Scene scene, int count)
    {
        var materials = new Material[Kinds.Length];
        for (int k = 0; k < Kinds.Length; k++) materials[k] = new Material(Kinds[k].ToString()) { Color = Colours[k] };
        for (int i = 0; i < count; i++)
        {
            GameObject o = scene.CreateObject("Primitive " + i);
            o.Transform.Position = Place(i, count);
            o.Transform.LocalScale = new Vector3(0.9f);
            MeshRenderer r = o.AddComponent<MeshRenderer>();
            r.SetPrimitive(Kinds[i % Kinds.Length]);
            r.SharedMaterial = materials[i % Kinds.Length];
            o.AddComponent<Spin>().DegreesPerSecond = new Vector3(0f, DegreesPerSecond, 0f);
        }
        GameObject sun = scene.CreateObject("Sun");
        sun.Transform.EulerAngles = new Vector3(50f, 30f, 0f);
        Light light = sun.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Intensity = 0.8f;
        for (int i = 0; i < 4; i++)
        {
            GameObject lamp = scene.CreateObject("Lamp " + i);
            // Takes the indices at 1/8, 3/8, 5/8 and 7/8 of the count: 12, 37, 62 and 87 of 100.
            lamp.Transform.Position = Place(count * (2 * i + 1) / 8, count) + new Vector3(0f, 2f, 0f);
            Light point = lamp.AddComponent<Light>();
            point.Color = Colours[i];
            point.Range = 12f;
            point.Intensity = 2f;
        }
        GameObject eye = scene.CreateObject("Camera");
        eye.Tag = Tags.MainCamera;
        eye.Transform.Position = CameraPosition(count);
        eye.Transform.LookAt(new Vector3(0f, 0f, Columns(count) * 0.1f));
        Camera camera = eye.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.2f, 0.22f, 0.26f);
        camera.FarClipPlane = 500f;
    }
}
