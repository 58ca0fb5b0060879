using System.Numerics;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>Collects vertices and clockwise triangles, then hands them over as one mesh.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<int> _triangles = new();

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _vertices.Add(position);
        _normals.Add(normal.Normalized());
        _uvs.Add(uv);
        return _vertices.Count - 1;
    }

    /// <summary>Corners in clockwise order seen from the front.</summary>
    public void Triangle(int a, int b, int c)
    {
        _triangles.Add(a);
        _triangles.Add(b);
        _triangles.Add(c);
    }

    /// <summary>Corners top left, top right, bottom right, bottom left, seen from the front.</summary>
    public void Quad(int topLeft, int topRight, int bottomRight, int bottomLeft)
    {
        Triangle(topLeft, topRight, bottomRight);
        Triangle(topLeft, bottomRight, bottomLeft);
    }

    public Mesh Build(string name) => new(name)
    {
        Vertices = _vertices.ToArray(),
        Normals = _normals.ToArray(),
        Uvs = _uvs.ToArray(),
        Triangles = _triangles.ToArray(),
    };
}
