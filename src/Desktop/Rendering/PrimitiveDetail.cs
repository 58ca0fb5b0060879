using System.Numerics;
using Engine.Rendering;
using EngineMesh = Engine.Rendering.Mesh;

namespace Desktop.Rendering;

/// <summary>
/// Coarser copies of the world's shared round primitives, drawn in place of the shared mesh when
/// a shape covers few pixels: the software renderers CI uses pay for every vertex, and a sphere
/// twelve pixels wide looks the same with a tenth of the triangles.
/// </summary>
internal sealed class PrimitiveDetail
{
    private static readonly PrimitiveType[] s_round = { PrimitiveType.Sphere, PrimitiveType.Cylinder, PrimitiveType.Capsule };

    // Level n is used while the shape's radius on screen is at least this many pixels.
    private static readonly float[] s_minimumPixels = { 64f, 24f, 12f, 0f };

    private readonly Dictionary<EngineMesh, (EngineMesh[] Meshes, Raylib_cs.Mesh[] Uploads, int Version)> _chains = new();
    private RenderingSystem? _bound;

    public void Bind(RenderingSystem rendering, MeshCache cache)
    {
        if (ReferenceEquals(_bound, rendering)) return;
        _bound = rendering;
        _chains.Clear();
        foreach (PrimitiveType type in s_round)
        {
            EngineMesh shared = rendering.Primitive(type);
            var meshes = new EngineMesh[EngineMesh.PrimitiveDetailLevels];
            var uploads = new Raylib_cs.Mesh[meshes.Length];
            meshes[0] = shared;
            for (int level = 1; level < meshes.Length; level++) meshes[level] = EngineMesh.CreatePrimitive(type, level);
            bool ok = true;
            for (int level = 0; level < meshes.Length; level++)
            {
                // Held here and drawn without a renderer of their own, so no sweep may unload them.
                cache.Pin(meshes[level]);
                ok &= cache.TryGet(meshes[level], out uploads[level]);
            }
            if (ok) _chains[shared] = (meshes, uploads, shared.Version);
        }
    }

    /// <summary>The level of detail for a shape whose radius on screen is <paramref name="pixelRadius"/>.</summary>
    public static int LevelFor(float pixelRadius)
    {
        int level = 0;
        while (pixelRadius < s_minimumPixels[level]) level++;
        return level;
    }

    /// <summary>True when <paramref name="mesh"/> is a shared round primitive, unedited, with coarser copies.</summary>
    public bool HasLevels(EngineMesh mesh) =>
        // An edited shared primitive is no longer the shape its coarse copies show.
        _chains.TryGetValue(mesh, out var chain) && chain.Version == mesh.Version;

    /// <summary>The engine mesh of <paramref name="mesh"/> at <paramref name="level"/>; the mesh itself when it has no copies.</summary>
    public EngineMesh AtLevel(EngineMesh mesh, int level) => HasLevels(mesh) ? _chains[mesh].Meshes[level] : mesh;

    /// <summary>The upload to draw for <paramref name="mesh"/> at <paramref name="pixelRadius"/>; <paramref name="uploaded"/> when it has no copies.</summary>
    public Raylib_cs.Mesh Choose(EngineMesh mesh, Raylib_cs.Mesh uploaded, float pixelRadius) =>
        HasLevels(mesh) ? _chains[mesh].Uploads[LevelFor(pixelRadius)] : uploaded;

    /// <summary>Screen pixels covered by one metre at one metre's distance (or anywhere, orthographic).</summary>
    public static float PixelsPerMetreAtOneMetre(Camera camera)
    {
        float height = camera.PixelRect.Height;
        return camera.Orthographic
            ? height / (2f * MathF.Max(camera.OrthographicSize, 1e-3f))
            : height * 0.5f / MathF.Tan(camera.FieldOfView * 0.5f * Engine.Maths.Mathf.Deg2Rad);
    }

    /// <summary>The radius on screen, in pixels, of a sphere seen from <paramref name="eye"/>.</summary>
    public static float PixelRadius(Camera camera, Vector3 eye, float pixelsPerMetre, Vector3 centre, float radius)
    {
        float distance = camera.Orthographic ? 1f : MathF.Max(Vector3.Distance(centre, eye), camera.NearClipPlane);
        return radius * pixelsPerMetre / distance;
    }
}
