/*
 * Fills a scene with one example of each of many engine features, all created in code. Build calls
 * one method per group of objects, then DemoCanvas for the interface, and finally adds the
 * crosshair. Most solid objects go through Shape, which DemoCanvas also uses for its visitor. The
 * methods only set things up: movement afterwards comes from the attached Spin, Wander and Orbit
 * components. Two links tie groups together: the fountain's layer is masked out of the inset
 * camera, and one render texture joins the monitor's camera to its screen.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace Desktop.Demo;

/// <summary>
/// The demonstration scene: a lit floor with crates and shapes, wandering lamps, a fountain of
/// particles, a camera circling it all, an inset camera in the top-left corner, a monitor showing
/// a third camera's picture, and a canvas with text, buttons and a joystick (<see cref="DemoCanvas"/>).
/// </summary>
internal static class DemoScene
{
    public const string Name = "Demo";

    public static void Build(Scene scene)
    {
        Lighting(scene);
        Floor(scene);
        Crates(scene);
        Shapes(scene);
        Lamps(scene);
        Fountain(scene);
        Cameras(scene);
        Monitor(scene);
        Pyramid(scene);
        DemoCanvas.Build(scene);
        scene.CreateObject("Crosshair").AddComponent<Crosshair>();
    }

    private static void Lighting(Scene scene)
    {
        GameObject skyObject = scene.CreateObject("Sky");
        Sky sky = skyObject.AddComponent<Sky>();
        sky.TimeOfDay = 16.5f;
        GameObject sun = scene.CreateObject("Sun");
        sun.Transform.EulerAngles = new Vector3(40f, -35f, 0f);
        Light light = sun.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = new Color(1f, 0.92f, 0.8f);
        light.Intensity = 0.8f;
        scene.World.Rendering.Environment.AmbientColor = new Color(0.32f, 0.34f, 0.42f);
        scene.World.Rendering.Environment.FogEnabled = true;
        // Fog in the horizon's colour lets distant things fade into the sky instead of standing
        // out against it. It is read after the hour has been set.
        scene.World.Rendering.Environment.FogColor = sky.HorizonColor;
    }

    /// <summary>
    /// Callers pass isStatic as false for whatever a component will move or turn later. A static
    /// shape may still be turned while the scene is being built, as the crates are.
    /// </summary>
    internal static MeshRenderer Shape(Scene scene, string name, PrimitiveType type, Vector3 position, Vector3 scale, Material material, bool isStatic)
    {
        GameObject o = scene.CreateObject(name);
        o.Transform.Position = position;
        o.Transform.LocalScale = scale;
        MeshRenderer r = o.AddComponent<MeshRenderer>();
        r.SetPrimitive(type);
        r.SharedMaterial = material;
        r.IsStatic = isStatic;
        return r;
    }

    private static void Floor(Scene scene)
    {
        var tiles = new Material("Floor") { Color = new Color(0.55f, 0.6f, 0.52f) };
        Shape(scene, "Floor", PrimitiveType.Plane, Vector3.Zero, new Vector3(4f, 1f, 4f), tiles, isStatic: true);
    }

    private static void Crates(Scene scene)
    {
        Material[] woods =
        {
            new("Crate light") { Color = new Color(0.95f, 0.78f, 0.55f), MainTexture = Planks() },
            new("Crate dark") { Color = new Color(0.6f, 0.38f, 0.22f) },
            new("Crate red") { Color = new Color(0.75f, 0.25f, 0.22f) },
        };
        for (int i = 0; i < 24; i++)
        {
            // Twenty-four crates stand 15 degrees apart, while radius and size cycle with periods
            // 3 and 4 to break up the ring. Crate 5, for example, is at 75 degrees, radius 12.2
            // and size 1.05.
            float angle = i * MathF.PI * 2f / 24f;
            float radius = 9f + (i % 3) * 1.6f;
            float size = 0.8f + (i % 4) * 0.25f;
            // Half the size as height rests the crate on the floor at y = 0.
            var position = new Vector3(MathF.Cos(angle) * radius, size * 0.5f, MathF.Sin(angle) * radius);
            MeshRenderer crate = Shape(scene, "Crate " + i, PrimitiveType.Cube, position, new Vector3(size), woods[i % 3], isStatic: true);
            crate.Transform.EulerAngles = new Vector3(0f, i * 17f, 0f);
            // Crates 0, 5, 10, 15 and 20 carry a smaller one. Its centre is half the lower crate
            // plus half of its own 0.6 higher: on crate 5 that is 0.525 + 0.525 + 0.3 = 1.35. The
            // shifted index gives it a different material from the crate below.
            if (i % 5 == 0) Shape(scene, "Crate top " + i, PrimitiveType.Cube, position + new Vector3(0f, size * 0.5f + 0.3f, 0f), new Vector3(0.6f), woods[(i + 1) % 3], isStatic: true);
        }
    }

    // Boards with dark seams and a lighter top board, so the texture's way up shows.
    private static Texture2D Planks()
    {
        var texture = new Texture2D(64, 64, "Planks");
        for (int y = 0; y < 64; y++)
        {
            for (int x = 0; x < 64; x++)
            {
                // Seams fall on rows 0, 16, 32 and 48, making four boards, and on both side
                // columns.
                bool seam = y % 16 == 0 || x == 0 || x == 63;
                // The sine keeps the grain between 0.75 and 0.95; the small y term slants its
                // streaks.
                float grain = 0.85f + 0.1f * MathF.Sin(x * 0.7f + y * 0.15f);
                Color wood = y >= 48 ? new Color(1f, 0.92f, 0.8f) : new Color(grain, grain * 0.82f, grain * 0.62f);
                texture.SetPixel(x, y, seam ? new Color(0.35f, 0.22f, 0.12f) : wood);
            }
        }
        return texture;
    }

    private static void Shapes(Scene scene)
    {
        var stone = new Material("Pedestal") { Color = new Color(0.78f, 0.78f, 0.8f) };
        (PrimitiveType Type, Color Color)[] shapes =
        {
            (PrimitiveType.Sphere, new Color(0.2f, 0.5f, 0.95f)),
            (PrimitiveType.Cylinder, new Color(0.3f, 0.8f, 0.4f)),
            (PrimitiveType.Capsule, new Color(0.95f, 0.75f, 0.2f)),
            (PrimitiveType.Cube, new Color(0.85f, 0.3f, 0.75f)),
        };
        for (int i = 0; i < shapes.Length; i++)
        {
            // Angles of 45, 135, 225 and 315 degrees keep the pedestals off the axes, where the
            // glass, the visitor and the monitor stand.
            float angle = (45f + i * 90f) * Mathf.Deg2Rad;
            var foot = new Vector3(MathF.Cos(angle) * 5f, 0f, MathF.Sin(angle) * 5f);
            Shape(scene, "Pedestal " + i, PrimitiveType.Cylinder, foot + new Vector3(0f, 0.4f, 0f), new Vector3(1.4f, 0.4f, 1.4f), stone, isStatic: true);
            // Each shape has its own material, so the outline set below stays on the cube.
            var paint = new Material(shapes[i].Type.ToString()) { Color = shapes[i].Color };
            if (shapes[i].Type == PrimitiveType.Cube)
            {
                paint.Outline = 0.06f;
                paint.OutlineColor = new Color(1f, 0.95f, 0.3f);
            }
            MeshRenderer shape = Shape(scene, shapes[i].Type.ToString(), shapes[i].Type, foot + new Vector3(0f, 1.9f, 0f), new Vector3(1.2f), paint, isStatic: false);
            // The tilt rate grows with the index, 0, 15, 30 and 45 degrees per second, so no two
            // shapes tumble alike.
            shape.GameObject.AddComponent<Spin>().DegreesPerSecond = new Vector3(15f * i, 50f, 10f);
        }
        var glass = new Material("Glass") { Color = new Color(0.6f, 0.85f, 1f, 0.35f), Transparent = true };
        Shape(scene, "Glass", PrimitiveType.Cube, new Vector3(0f, 0.6f, -3f), new Vector3(2.4f, 1.2f, 0.3f), glass, isStatic: true);
    }

    private static void Lamps(Scene scene)
    {
        Color[] colours = { new(1f, 0.45f, 0.2f), new(0.3f, 0.6f, 1f), new(0.5f, 1f, 0.4f) };
        for (int i = 0; i < colours.Length; i++)
        {
            // Emission in the same colour makes the bulb itself look lit, whatever light falls on
            // it.
            var bulb = new Material("Bulb " + i) { Color = colours[i], EmissionColor = colours[i] };
            MeshRenderer lamp = Shape(scene, "Lamp " + i, PrimitiveType.Sphere, new Vector3(0f, 2.2f, 0f), new Vector3(0.3f), bulb, isStatic: false);
            Light light = lamp.GameObject.AddComponent<Light>();
            light.Color = colours[i];
            light.Intensity = 2.2f;
            light.Range = 9f;
            Wander wander = lamp.GameObject.AddComponent<Wander>();
            wander.Centre = new Vector3(0f, 2.2f, 0f);
            wander.Radius = 6.5f;
            // The lamps start 120 degrees apart but turn at 30, 38 and 46 degrees per second, so
            // their spacing keeps changing: the third gains 16 a second on the first and draws
            // level after 7.5 seconds.
            wander.Phase = i * 120f;
            wander.DegreesPerSecond = 30f + i * 8f;
        }
    }

    /// <summary>Layer of the fountain's spray, which the inset camera leaves out.</summary>
    private const int EffectsLayer = 4;

    private static void Fountain(Scene scene)
    {
        GameObject o = scene.CreateObject("Fountain");
        o.Layer = EffectsLayer;
        o.Transform.Position = new Vector3(0f, 0.2f, 0f);
        ParticleEmitter e = o.AddComponent<ParticleEmitter>();
        e.Rate = 90f;
        e.Lifetime = 1.8f;
        e.Speed = 5.5f;
        e.SpreadAngle = 28f;
        e.Gravity = 6f;
        e.StartSize = 0.28f;
        e.EndSize = 0.08f;
        e.StartColor = new Color(0.7f, 0.9f, 1f, 0.9f);
        e.EndColor = new Color(0.3f, 0.5f, 1f, 0f);
        // Starts the spray with 40 particles at once instead of an empty fountain. After that, 90
        // a second living 1.8 seconds keep about 162 in the air.
        e.Burst(40);
    }

    private static void Cameras(Scene scene)
    {
        GameObject main = scene.CreateObject("Main Camera");
        main.Tag = Tags.MainCamera;
        Camera camera = main.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.FarClipPlane = 200f;
        // No position is set here because Orbit places the camera at its start and again in each
        // late update.
        main.AddComponent<Orbit>().Centre = Vector3.Zero;

        GameObject inset = scene.CreateObject("Inset Camera");
        inset.Tag = "SecondaryCamera";
        // The tiny z offset matters: looking exactly straight down would run parallel to the up
        // direction and leave the picture's heading undefined. With it, +z points up in the
        // picture.
        inset.Transform.Position = new Vector3(0f, 22f, -0.01f);
        inset.Transform.LookAt(Vector3.Zero);
        Camera top = inset.AddComponent<Camera>();
        top.Depth = 1f;
        // Fractions of the screen measured from the bottom left, so 0.7 to 1 in height is the top.
        top.Rect = new Rect(0f, 0.7f, 0.3f, 0.3f);
        top.ClearFlags = CameraClearFlags.SolidColor;
        top.BackgroundColor = new Color(0.1f, 0.12f, 0.16f);
        top.FieldOfView = 50f;
        // Sets every bit except bit 4, so the camera draws all layers but the spray's.
        top.CullingMask = ~(1 << EffectsLayer);
    }

    // A mesh built from vertices, triangles and vertex colours rather than a primitive.
    private static void Pyramid(Scene scene)
    {
        var apex = new Vector3(0f, 1f, 0f);
        Vector3[] corners = { new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(0.5f, 0f, 0.5f), new(-0.5f, 0f, 0.5f) };
        var vertices = new List<Vector3>();
        var colours = new List<Color32>();
        var triangles = new List<int>();
        Color32[] paint = { new(230, 80, 60), new(250, 200, 60), new(80, 190, 110), new(70, 130, 230) };
        for (int i = 0; i < 4; i++)
        {
            // Seen from outside, apex, next corner, this corner run clockwise.
            triangles.AddRange(new[] { vertices.Count, vertices.Count + 1, vertices.Count + 2 });
            // Must come after the indices are added, since they take vertices.Count as the first
            // new vertex. The remainder wraps the last side back to corner 0. Corners are repeated
            // per side so that each keeps a single colour and its own flat normal.
            vertices.AddRange(new[] { apex, corners[(i + 1) % 4], corners[i] });
            colours.AddRange(new[] { paint[i], paint[i], paint[i] });
        }
        // The base is two triangles over four further vertices: with 12 used by the sides, the
        // indices are 12, 13, 14 and 12, 14, 15. This order faces the base downwards.
        triangles.AddRange(new[] { vertices.Count, vertices.Count + 1, vertices.Count + 2, vertices.Count, vertices.Count + 2, vertices.Count + 3 });
        vertices.AddRange(corners);
        colours.AddRange(new Color32[] { new(90, 90, 90), new(90, 90, 90), new(90, 90, 90), new(90, 90, 90) });
        var mesh = new Mesh("Pyramid") { Vertices = vertices.ToArray(), Triangles = triangles.ToArray(), Colors = colours.ToArray() };
        // Needs the vertices and triangles in place, as the normals are worked out from them.
        mesh.RecalculateNormals();
        GameObject o = scene.CreateObject("Pyramid");
        o.Transform.Position = new Vector3(-3.5f, 0f, -6f);
        o.Transform.LocalScale = new Vector3(1.6f);
        MeshRenderer r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        o.AddComponent<Spin>().DegreesPerSecond = new Vector3(0f, -30f, 0f);
    }

    private static void Monitor(Scene scene)
    {
        var picture = new RenderTexture(320, 180, "Monitor picture");
        GameObject eye = scene.CreateObject("Monitor Camera");
        eye.Transform.Position = new Vector3(-3f, 1.2f, 4f);
        eye.Transform.LookAt(new Vector3(0f, 1.5f, 0f));
        Camera camera = eye.AddComponent<Camera>();
        // The camera draws into the texture that the screen's material shows below; sharing this
        // one object is what puts the picture on the monitor.
        camera.TargetTexture = picture;
        camera.FieldOfView = 70f;

        var frame = new Material("Monitor frame") { Color = new Color(0.15f, 0.15f, 0.18f) };
        var screen = new Material("Monitor screen") { RenderTexture = picture, EmissionColor = new Color(0.35f, 0.35f, 0.35f) };
        var at = new Vector3(7f, 2.2f, 0f);
        Shape(scene, "Monitor", PrimitiveType.Cube, at, new Vector3(0.2f, 1.9f, 3.3f), frame, isStatic: true);
        Shape(scene, "Monitor stand", PrimitiveType.Cylinder, at + new Vector3(0.3f, -1.6f, 0f), new Vector3(0.25f, 0.7f, 0.25f), frame, isStatic: true);

        // A sign beside it: a sprite card, facing the middle like the screen.
        GameObject sign = scene.CreateObject("Sign");
        sign.Transform.Position = at + new Vector3(0f, 0.3f, 3f);
        sign.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        SpriteRenderer card = sign.AddComponent<SpriteRenderer>();
        card.Sprite = SpriteFactory.FromIcon("Demo home", Icons.Home(), 96);
        card.Color = new Color(1f, 0.85f, 0.3f);
        // At 64 pixels to the unit, the 96-pixel icon is 1.5 units across.
        card.PixelsPerUnit = 64f;
        // The frame's face is 0.1 from its centre, so 0.11 puts the screen just in front and
        // avoids flicker between the two surfaces. The size of 3.0 by 1.69 keeps the picture's
        // 16:9 shape.
        MeshRenderer glass = Shape(scene, "Monitor screen", PrimitiveType.Quad, at + new Vector3(-0.11f, 0f, 0f), new Vector3(3.0f, 1.69f, 1f), screen, isStatic: false);
        // The quad faces -z; turned 90 degrees about y it faces -x, towards the middle of the scene.
        glass.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
    }
}
