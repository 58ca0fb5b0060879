using System.Numerics;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// Triangle geometry in the engine's space (left-handed, y up, z forward). A triangle's front is
/// the side from which its corners run clockwise, the side <c>cross(b - a, c - a)</c> points to.
/// Texture coordinates have (0, 0) at the bottom left of the image. The host uploads a mesh once
/// and again only after <see cref="MarkModified"/> (setting an array marks it too).
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = Array.Empty<Vector3>();
    private int[] _triangles = Array.Empty<int>();
    private Vector3[]? _normals;
    private Vector2[]? _uvs;
    private Color32[]? _colors;

    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }

    /// <summary>Increases on every change; the host re-uploads when it differs from what it holds.</summary>
    public int Version { get; private set; }

    public Vector3[] Vertices { get => _vertices; set { _vertices = value ?? Array.Empty<Vector3>(); MarkModified(); } }

    /// <summary>Vertex indices, three per triangle, clockwise seen from the front.</summary>
    public int[] Triangles { get => _triangles; set { _triangles = value ?? Array.Empty<int>(); MarkModified(); } }

    /// <summary>One per vertex, or null to have <see cref="RecalculateNormals"/> fill them in when the host uploads the mesh.</summary>
    public Vector3[]? Normals { get => _normals; set { _normals = value; MarkModified(); } }

    public Vector2[]? Uvs { get => _uvs; set { _uvs = value; MarkModified(); } }

    /// <summary>Per-vertex colours multiplied into the material colour; null is white.</summary>
    public Color32[]? Colors { get => _colors; set { _colors = value; MarkModified(); } }

    public Vector3 BoundsMin { get; private set; }

    public Vector3 BoundsMax { get; private set; }

    public Vector3 BoundsCenter => (BoundsMin + BoundsMax) * 0.5f;

    /// <summary>Distance from <see cref="BoundsCenter"/> to the farthest vertex: the radius of a sphere holding the mesh.</summary>
    public float BoundsRadius { get; private set; }

    public int VertexCount => _vertices.Length;

    public int TriangleCount => _triangles.Length / 3;

    /// <summary>Call after editing the arrays in place, so the host uploads the new geometry.</summary>
    public void MarkModified()
    {
        Version++;
        RecalculateBounds();
    }

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0)
        {
            BoundsMin = BoundsMax = Vector3.Zero;
            BoundsRadius = 0f;
            return;
        }
        Vector3 min = _vertices[0], max = _vertices[0];
        foreach (Vector3 v in _vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        BoundsMin = min;
        BoundsMax = max;
        Vector3 centre = BoundsCenter;
        float radiusSquared = 0f;
        foreach (Vector3 v in _vertices) radiusSquared = MathF.Max(radiusSquared, Vector3.DistanceSquared(v, centre));
        BoundsRadius = MathF.Sqrt(radiusSquared);
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted average of its triangles' front directions.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[_vertices.Length];
        for (int t = 0; t + 2 < _triangles.Length; t += 3)
        {
            int a = _triangles[t], b = _triangles[t + 1], c = _triangles[t + 2];
            Vector3 n = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            normals[a] += n;
            normals[b] += n;
            normals[c] += n;
        }
        for (int i = 0; i < normals.Length; i++) normals[i] = normals[i].Normalized();
        Normals = normals;
    }

    /// <summary>Null when the mesh can be drawn, else what is wrong with it (the host logs it once and skips the mesh).</summary>
    public string? Validate()
    {
        if (_triangles.Length % 3 != 0) return $"mesh '{Name}' has {_triangles.Length} indices, not a multiple of 3";
        if (_normals is not null && _normals.Length != _vertices.Length) return $"mesh '{Name}' has {_normals.Length} normals for {_vertices.Length} vertices";
        if (_uvs is not null && _uvs.Length != _vertices.Length) return $"mesh '{Name}' has {_uvs.Length} uvs for {_vertices.Length} vertices";
        if (_colors is not null && _colors.Length != _vertices.Length) return $"mesh '{Name}' has {_colors.Length} colours for {_vertices.Length} vertices";
        foreach (int index in _triangles)
        {
            if ((uint)index >= (uint)_vertices.Length) return $"mesh '{Name}' refers to vertex {index} of {_vertices.Length}";
        }
        return null;
    }

    /// <summary>Levels of detail <see cref="CreatePrimitive"/> offers, 0 (finest) to this minus one.</summary>
    public const int PrimitiveDetailLevels = PrimitiveMeshes.DetailLevels;

    /// <summary>
    /// A new mesh of one of the built-in shapes (see <see cref="PrimitiveType"/> for sizes). Round
    /// shapes come with fewer segments at higher <paramref name="detail"/> levels, which hosts use
    /// for shapes that cover few pixels; flat shapes are the same at every level.
    /// </summary>
    public static Mesh CreatePrimitive(PrimitiveType type, int detail = 0) => PrimitiveMeshes.Build(type, detail);
}
