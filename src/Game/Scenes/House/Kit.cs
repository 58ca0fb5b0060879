using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Maths;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Scenes.House;

/// <summary>
/// Makes the pieces the house is built of: static boxes and shapes with a finish from the palette.
/// Positions are in the parent's space; the area groups sit unturned at the origin, so for the
/// rooms that is world space, and for a door or a piece of furniture it is the piece's own space.
/// What a piece is for decides what it carries: a floor is walked on (a collider and a navigation
/// surface), a wall blocks feet, paths and sight (a collider on the "House" layer and a navigation
/// obstacle), a prop blocks feet and paths, trim is only drawn.
/// </summary>
internal sealed class Kit
{
    // Every gameplay load builds the house again. Its meshes are made once per world and shared by
    // the loads: the desktop host keeps each mesh it has uploaded, so fresh copies per load would
    // pile up there for the whole run.
    private static readonly ConditionalWeakTable<Engine.Runtime.World, Shapes> s_shapes = new();
    private Shapes? _shapes;

    private sealed class Shapes
    {
        public readonly Mesh Sphere = LowPoly.Sphere();
        public readonly Mesh Cylinder = LowPoly.Cylinder();
        public readonly Mesh Prism = Game.Scenes.House.Prism.Create();
        // Held by the shape, so a shape some load made for itself takes its copies with it when it goes.
        public readonly ConditionalWeakTable<Mesh, Dictionary<Surface, Mesh>> Painted = new();
    }

    public Kit(Palette palette, int houseLayer)
    {
        Palette = palette;
        HouseLayer = houseLayer;
    }

    public Palette Palette { get; }

    public int HouseLayer { get; }

    /// <summary>The white material painted pieces are drawn with, one per area (see <see cref="BeginArea"/>).</summary>
    public Material Paint { get; private set; } = new("Paint");

    /// <summary>Painted pieces made from now on share a new paint, named after the area.</summary>
    public void BeginArea(string name) => Paint = new Material("Paint" + name);

    /// <summary>A drawn box without a collider: trim, rugs, canvases, the parts of furniture.</summary>
    public GameObject Box(GameObject parent, string name, Vector3 center, Vector3 size, Surface surface) =>
        Shape(parent, name, PrimitiveType.Cube, center, size, surface);

    /// <summary>A drawn box turned by <paramref name="eulerDegrees"/> (roof planes, leaning things).</summary>
    public GameObject Box(GameObject parent, string name, Vector3 center, Vector3 size, Surface surface, Vector3 eulerDegrees)
    {
        GameObject box = Box(parent, name, center, size, surface);
        box.Transform.LocalRotation = Quaternions.Euler(eulerDegrees);
        return box;
    }

    /// <summary>A wall or tall piece: blocks walking, cuts the navigation mesh and blocks sight.</summary>
    public GameObject Wall(GameObject parent, string name, Vector3 center, Vector3 size, Surface surface) =>
        Structure<NavMeshObstacle>(parent, name, center, size, surface);

    /// <summary>A walkable slab or step whose top face is navigation mesh; on the "House" layer, as floors hide what is below.</summary>
    public GameObject Floor(GameObject parent, string name, Vector3 center, Vector3 size, Surface surface) =>
        Structure<NavMeshSurface>(parent, name, center, size, surface);

    // A solid box of the building on the sight layer, with its part in the navigation mesh.
    private GameObject Structure<TSource>(GameObject parent, string name, Vector3 center, Vector3 size, Surface surface)
        where TSource : NavMeshSource, new()
    {
        GameObject piece = Box(parent, name, center, size, surface);
        piece.AddComponent<BoxCollider>();
        piece.Layer = HouseLayer;
        piece.AddComponent<TSource>();
        return piece;
    }

    /// <summary>A drawn primitive without a collider; <paramref name="size"/> is its full extent in metres.</summary>
    public GameObject Shape(GameObject parent, string name, PrimitiveType type, Vector3 center, Vector3 size, Surface surface)
    {
        GameObject piece = parent.CreateChild(name);
        piece.Transform.LocalPosition = center;
        // The built-in cylinder and capsule are two units tall, the other shapes one.
        piece.Transform.LocalScale = type is PrimitiveType.Cylinder or PrimitiveType.Capsule ? size with { Y = size.Y * 0.5f } : size;
        Mesh mesh = type switch
        {
            PrimitiveType.Sphere => ShapesOf(parent).Sphere,
            PrimitiveType.Cylinder => ShapesOf(parent).Cylinder,
            _ => parent.World.Rendering.Primitive(type),
        };
        Draw(piece, mesh, surface);
        return piece;
    }

    /// <summary>A drawn mesh of the house's own (the roof prism).</summary>
    public GameObject Mesh(GameObject parent, string name, Mesh mesh, Vector3 center, Vector3 size, Surface surface)
    {
        GameObject piece = parent.CreateChild(name);
        piece.Transform.LocalPosition = center;
        piece.Transform.LocalScale = size;
        Draw(piece, mesh, surface);
        return piece;
    }

    /// <summary>An unscaled group at a position and heading, for a door or a piece of furniture built in its own space.</summary>
    public static GameObject Piece(GameObject parent, string name, Vector3 position, float yawDegrees = 0f)
    {
        GameObject piece = Marker(parent, name, position);
        piece.Transform.LocalRotation = Quaternions.Euler(0f, yawDegrees, 0f);
        return piece;
    }

    /// <summary>
    /// Gives <paramref name="piece"/> a solid box (in its own space) that blocks walking and cuts the
    /// navigation mesh; tall furniture one hides behind also blocks sight.
    /// </summary>
    public GameObject Solid(GameObject piece, Vector3 center, Vector3 size, bool blocksSight)
    {
        BoxCollider box = piece.AddComponent<BoxCollider>();
        box.Center = center;
        box.Size = size;
        if (blocksSight) piece.Layer = HouseLayer;
        if (piece.GetComponent<NavMeshObstacle>() is null) piece.AddComponent<NavMeshObstacle>();
        return piece;
    }

    /// <summary>An invisible trigger volume, optionally tagged, which rays pass through.</summary>
    public static GameObject Trigger(GameObject parent, string name, Vector3 center, Vector3 size, string? tag = null)
    {
        GameObject volume = Marker(parent, name, center);
        BoxCollider box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        volume.Layer = LayerMask.IgnoreRaycast;
        if (tag is not null) volume.Tag = tag;
        return volume;
    }

    /// <summary>An invisible solid block (a blocker in a doorway, the air above a fence).</summary>
    public static GameObject Barrier(GameObject parent, string name, Vector3 center, Vector3 size)
    {
        GameObject barrier = Marker(parent, name, center);
        barrier.AddComponent<BoxCollider>().Size = size;
        return barrier;
    }

    /// <summary>An empty object: a spot, a group, an anchor for later content.</summary>
    public static GameObject Marker(GameObject parent, string name, Vector3 position)
    {
        GameObject marker = parent.CreateChild(name);
        marker.Transform.LocalPosition = position;
        return marker;
    }

    /// <summary>The gabled roof's prism, one per world.</summary>
    public Mesh Prism(GameObject parent) => ShapesOf(parent).Prism;

    private Shapes ShapesOf(GameObject piece) => _shapes ??= s_shapes.GetValue(piece.World, static _ => new Shapes());

    /// <summary>Takes a piece and everything under it out of the static batches, for leaves, lids, levers and props that switch.</summary>
    public static GameObject Movable(GameObject piece)
    {
        foreach (MeshRenderer r in piece.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) r.IsStatic = false;
        return piece;
    }

    private void Draw(GameObject piece, Mesh mesh, Surface surface)
    {
        MeshRenderer renderer = piece.AddComponent<MeshRenderer>();
        bool painted = Palette.IsPainted(surface);
        renderer.Mesh = painted ? Painted(ShapesOf(piece).Painted, mesh, surface) : mesh;
        renderer.SharedMaterial = painted ? Paint : Palette[surface];
        renderer.IsStatic = true;
    }

    // One copy of each shape per finish, its colour in every vertex.
    private static Mesh Painted(ConditionalWeakTable<Mesh, Dictionary<Surface, Mesh>> copies, Mesh shape, Surface surface)
    {
        Dictionary<Surface, Mesh> cache = copies.GetValue(shape, static _ => new Dictionary<Surface, Mesh>());
        if (cache.TryGetValue(surface, out Mesh? painted)) return painted;
        var colour = (Color32)Palette.ColourOf(surface);
        var colours = new Color32[shape.VertexCount];
        Array.Fill(colours, colour);
        painted = new Mesh(shape.Name + surface)
        {
            Vertices = shape.Vertices,
            Normals = shape.Normals,
            Uvs = shape.Uvs,
            Triangles = shape.Triangles,
            Colors = colours,
        };
        cache.Add(surface, painted);
        return painted;
    }

}
