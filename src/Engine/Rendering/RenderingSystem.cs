using Engine.Objects;
using Engine.Runtime;

namespace Engine.Rendering;

/// <summary>
/// What the host draws: the enabled cameras, renderers, lights, emitters and sky of one world,
/// each list in creation order, plus the lighting environment and debug lines. Nothing here
/// draws; the host reads it after every <see cref="World.Step"/>.
/// </summary>
public sealed class RenderingSystem
{
    private readonly Mesh?[] _primitives = new Mesh?[Enum.GetValues<PrimitiveType>().Length];

    internal RenderingSystem(World world)
    {
        DebugLines = new DebugLines(world.Clock);
    }

    internal OrderedSet<Camera> CameraSet { get; } = new();
    internal OrderedSet<MeshRenderer> MeshRendererSet { get; } = new();
    internal OrderedSet<Light> LightSet { get; } = new();
    internal OrderedSet<ParticleEmitter> EmitterSet { get; } = new();
    internal OrderedSet<Sky> SkySet { get; } = new();
    internal OrderedSet<SpriteRenderer> SpriteSet { get; } = new();

    public IReadOnlyList<Camera> Cameras => CameraSet.Items;

    public IReadOnlyList<MeshRenderer> MeshRenderers => MeshRendererSet.Items;

    public IReadOnlyList<Light> Lights => LightSet.Items;

    public IReadOnlyList<SpriteRenderer> Sprites => SpriteSet.Items;

    public IReadOnlyList<ParticleEmitter> ParticleEmitters => EmitterSet.Items;

    /// <summary>The sky cameras clear to: the first enabled one, or null.</summary>
    public Sky? Sky => SkySet.Count > 0 ? SkySet.Items[0] : null;

    public RenderEnvironment Environment { get; } = new();

    public DebugLines DebugLines { get; }

    /// <summary>Increases whenever the set of static renderers, or the mesh or material of one, changes.</summary>
    public int StaticVersion { get; private set; }

    /// <summary>The first enabled camera, in creation order, whose object is tagged "MainCamera"; null when there is none.</summary>
    public Camera? MainCamera
    {
        get
        {
            IReadOnlyList<Camera> cameras = CameraSet.Items;
            for (int i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].CompareTag(Tags.MainCamera)) return cameras[i];
            }
            return null;
        }
    }

    /// <summary>This world's shared mesh of a built-in shape; edit a copy from <see cref="Mesh.CreatePrimitive"/> instead.</summary>
    public Mesh Primitive(PrimitiveType type) => _primitives[(int)type] ??= Mesh.CreatePrimitive(type);

    /// <summary>Fills <paramref name="into"/> with the enabled cameras in draw order: by depth, then creation order.</summary>
    public void GetCamerasInDrawOrder(List<Camera> into)
    {
        into.Clear();
        IReadOnlyList<Camera> cameras = CameraSet.Items;
        for (int n = 0; n < cameras.Count; n++)
        {
            Camera c = cameras[n];
            // Insertion keeps equal depths in creation order without a comparer allocation.
            int i = into.Count;
            while (i > 0 && into[i - 1].Depth > c.Depth) i--;
            into.Insert(i, c);
        }
    }

    /// <summary>Adds a debug line; see <see cref="Rendering.DebugLines.Add"/>.</summary>
    public void DrawLine(System.Numerics.Vector3 from, System.Numerics.Vector3 to, Maths.Color color, float durationSeconds = 0f) =>
        DebugLines.Add(from, to, color, durationSeconds);

    internal void NotifyStaticChanged() => StaticVersion++;
}
