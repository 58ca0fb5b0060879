/*
 * Checks the generated primitive meshes and the mesh operations behind them. Theories run over
 * shapes and detail levels, where level 0 is the finest, and test size, winding, normals and
 * triangle counts. Further tests build small meshes by hand for RecalculateNormals and Validate,
 * or edit a primitive in place to follow its version. AssertClose also serves the camera and
 * particle tests.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class PrimitiveMeshTests
{
    /// <summary>
    /// Full extents, not half sizes. The plane is flat in y and the quad in z, so those extents are
    /// 0.
    /// </summary>
    public static TheoryData<PrimitiveType, Vector3> Sizes => new()
    {
        { PrimitiveType.Cube, new Vector3(1f, 1f, 1f) },
        { PrimitiveType.Sphere, new Vector3(1f, 1f, 1f) },
        { PrimitiveType.Cylinder, new Vector3(1f, 2f, 1f) },
        { PrimitiveType.Capsule, new Vector3(1f, 2f, 1f) },
        { PrimitiveType.Plane, new Vector3(10f, 0f, 10f) },
        { PrimitiveType.Quad, new Vector3(1f, 1f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void PrimitiveIsValidCentredAndOfItsDocumentedSize(PrimitiveType type, Vector3 size)
    {
        Mesh mesh = Mesh.CreatePrimitive(type);

        Assert.Null(mesh.Validate());
        Assert.NotNull(mesh.Normals);
        Assert.NotNull(mesh.Uvs);
        AssertClose(size, mesh.BoundsMax - mesh.BoundsMin);
        AssertClose(Vector3.Zero, mesh.BoundsCenter);
    }

    /// <summary>
    /// Pairs every enum value with every detail level, so a new primitive type is covered without
    /// editing the test.
    /// </summary>
    public static TheoryData<PrimitiveType, int> EveryLevel()
    {
        var data = new TheoryData<PrimitiveType, int>();
        foreach (PrimitiveType type in Enum.GetValues<PrimitiveType>())
        {
            for (int level = 0; level < Mesh.PrimitiveDetailLevels; level++) data.Add(type, level);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void EveryTriangleIsClockwiseSeenFromWhereItsNormalsPoint(PrimitiveType type, int level)
    {
        Mesh mesh = Mesh.CreatePrimitive(type, level);
        Vector3[] v = mesh.Vertices, n = mesh.Normals!;
        int[] t = mesh.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            // For corners in clockwise order this cross product points towards the viewer. The
            // vertex normals are summed, not averaged, because only the sign of the dot product
            // matters.
            Vector3 face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            if (face.LengthSquared() < 1e-12f) continue; // pole slivers of the round shapes
            Assert.True(Vector3.Dot(face, n[t[i]] + n[t[i + 1]] + n[t[i + 2]]) > 0f, $"{type} triangle {i / 3} faces against its normals");
        }
    }

    /// <summary>
    /// Plane and quad are left out because they enclose nothing. The listed shapes are convex and
    /// centred on the origin, so a vertex's position serves as its outward direction.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveType.Cube, 0)]
    [InlineData(PrimitiveType.Sphere, 0)]
    [InlineData(PrimitiveType.Sphere, 3)]
    [InlineData(PrimitiveType.Cylinder, 0)]
    [InlineData(PrimitiveType.Cylinder, 3)]
    [InlineData(PrimitiveType.Capsule, 0)]
    [InlineData(PrimitiveType.Capsule, 3)]
    public void ClosedShapesFaceOutwards(PrimitiveType type, int level)
    {
        Mesh mesh = Mesh.CreatePrimitive(type, level);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            Vector3 p = mesh.Vertices[i];
            Assert.True(Vector3.Dot(p, mesh.Normals![i]) > 0f, $"{type} vertex {i} at {p} has an inward normal");
        }
    }

    /// <summary>
    /// The radius reaches the farthest vertex: half the height of 2 for the capsule, and sqrt(3) /
    /// 2 = 0.866 for the cube's corners. Half the diagonal of the capsule's box would be 1.22, so
    /// the box cannot stand in for it.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveType.Sphere, 0.5f)]
    [InlineData(PrimitiveType.Capsule, 1f)]
    [InlineData(PrimitiveType.Cube, 0.8660254f)]
    public void CoarserLevelsKeepTheShapesSizeWithFewerTriangles(PrimitiveType type, float radius)
    {
        for (int level = 0; level < Mesh.PrimitiveDetailLevels; level++)
        {
            Mesh mesh = Mesh.CreatePrimitive(type, level);
            Assert.Equal(radius, mesh.BoundsRadius, 4);
            if (level == 0) continue;
            int finer = Mesh.CreatePrimitive(type, level - 1).TriangleCount;
            // A cube has no curve to simplify, so its count stays the same at each level. The
            // round shapes must lose triangles at each step.
            if (type == PrimitiveType.Cube) Assert.Equal(finer, mesh.TriangleCount);
            else Assert.True(mesh.TriangleCount < finer, $"{type} level {level} has {mesh.TriangleCount} triangles, level {level - 1} {finer}");
        }
    }

    [Fact]
    public void RecalculatedNormalsPointToTheClockwiseSide()
    {
        // Seen from -z (a camera looking along +z), these corners run clockwise.
        var mesh = new Mesh
        {
            Vertices = new[] { new Vector3(-1f, 1f, 0f), new Vector3(1f, 1f, 0f), new Vector3(1f, -1f, 0f) },
            Triangles = new[] { 0, 1, 2 },
        };

        mesh.RecalculateNormals();

        // The edges from the first corner are (2, 0, 0) and (2, -2, 0); their cross product is (0,
        // 0, -4), which normalises to -z.
        Assert.All(mesh.Normals!, n => AssertClose(-Vector3.UnitZ, n));
    }

    /// <summary>
    /// Each row breaks one rule for a mesh of three vertices: the index count, an index past the
    /// end, a negative index, the number of normals, then the number of uvs.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, 3, 3, "not a multiple of 3")]
    [InlineData(new[] { 0, 1, 3 }, 3, 3, "refers to vertex 3")]
    [InlineData(new[] { 0, 1, -1 }, 3, 3, "refers to vertex -1")]
    [InlineData(new[] { 0, 1, 2 }, 2, 3, "2 normals")]
    [InlineData(new[] { 0, 1, 2 }, 3, 4, "4 uvs")]
    public void ValidateNamesWhatIsWrong(int[] triangles, int normals, int uvs, string expected)
    {
        var mesh = new Mesh("bad")
        {
            Vertices = new Vector3[3],
            Triangles = triangles,
            Normals = new Vector3[normals],
            Uvs = new Vector2[uvs],
        };

        Assert.Contains(expected, mesh.Validate());
    }

    [Fact]
    public void EditingInPlaceNeedsMarkModifiedToReachTheHost()
    {
        Mesh mesh = Mesh.CreatePrimitive(PrimitiveType.Quad);
        int before = mesh.Version;

        mesh.Vertices[0] = new Vector3(-3f, 0.5f, 0f);
        // Writing to an array element gives the mesh no chance to notice, so the version stays put
        // until MarkModified raises it. The bounds must then include the moved corner as well.
        Assert.Equal(before, mesh.Version);
        mesh.MarkModified();

        Assert.True(mesh.Version > before);
        Assert.Equal(-3f, mesh.BoundsMin.X);
    }

    internal static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
