using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Desktop.Rendering;

/// <summary>
/// Gathers vertices already in Raylib's space and uploads them as one mesh. Raylib indexes with
/// 16 bits, so one mesh holds at most <see cref="MaxVertices"/> vertices. Vertices with baked light
/// carry their own in the tangent slot and where to read the light map in the second uv set,
/// slots the lit programs otherwise leave unused.
/// </summary>
internal sealed class GpuMeshBuilder
{
    public const int MaxVertices = ushort.MaxValue;

    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<Color> _colors = new();
    private readonly List<ushort> _indices = new();
    private readonly List<Vector4> _baked = new();
    private readonly List<Vector2> _lightUvs = new();

    public int VertexCount => _positions.Count;

    public int TriangleCount => _indices.Count / 3;

    public Vector3 PositionOf(int vertex) => _positions[vertex];

    public Vector3 NormalOf(int vertex) => _normals[vertex];

    /// <summary>A baked vertex's own light and its light map texel, before scaling.</summary>
    public (Vector3 Light, Vector2 Texel) BakedOf(int vertex) => (new Vector3(_baked[vertex].X, _baked[vertex].Y, _baked[vertex].Z), _lightUvs[vertex]);

    public (int A, int B, int C) TriangleAt(int triangle) => (_indices[triangle * 3], _indices[triangle * 3 + 1], _indices[triangle * 3 + 2]);

    public bool IsEmpty => _indices.Count == 0;

    public void Clear()
    {
        _positions.Clear();
        _normals.Clear();
        _uvs.Clear();
        _colors.Clear();
        _indices.Clear();
        _baked.Clear();
        _lightUvs.Clear();
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        _colors.Add(color);
        return _positions.Count - 1;
    }

    /// <summary>
    /// A vertex with baked light: its own, and the light map's texel (in texels, scaled to the map at
    /// upload) whose light adds to it. A mesh is built of such vertices or of none.
    /// </summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color, Vector3 bakedLight, Vector2 lightTexel)
    {
        _baked.Add(new Vector4(bakedLight, 1f));
        _lightUvs.Add(lightTexel);
        return AddVertex(position, normal, uv, color);
    }

    /// <summary>Indices relative to the whole builder, already in OpenGL's front-facing order.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add((ushort)a);
        _indices.Add((ushort)b);
        _indices.Add((ushort)c);
    }

    /// <summary>Uploads what was gathered; <paramref name="lightMapSize"/> is the size in texels of the map the light texels lie in.</summary>
    public unsafe Mesh Upload(Vector2 lightMapSize = default)
    {
        var mesh = new Mesh(_positions.Count, _indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        bool baked = _baked.Count > 0;
        if (baked)
        {
            mesh.AllocTangents();
            mesh.AllocTexCoords2();
        }
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_positions).CopyTo(mesh.VerticesAs<Vector3>());
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_normals).CopyTo(mesh.NormalsAs<Vector3>());
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_uvs).CopyTo(mesh.TexCoordsAs<Vector2>());
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_colors).CopyTo(mesh.ColorsAs<Color>());
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_indices).CopyTo(mesh.IndicesAs<ushort>());
        if (baked)
        {
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_baked).CopyTo(mesh.TangentsAs<Vector4>());
            Span<Vector2> uv2 = mesh.TexCoords2As<Vector2>();
            for (int i = 0; i < _lightUvs.Count; i++) uv2[i] = _lightUvs[i] / lightMapSize;
        }
        UploadMesh(ref mesh, false);
        return mesh;
    }
}
