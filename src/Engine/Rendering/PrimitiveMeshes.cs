/*
 * Generates the vertices and faces of the built-in shapes, with the detail level deciding how
 * finely the round ones are divided. Build picks a shape method, which fills its own new
 * MeshBuilder and returns the finished mesh, so calls share only the detail table, which they just
 * read. Sphere, Capsule and the cylinder's side pass rows of latitudes to Lattice, while Cube
 * repeats Face. Corners go to the builder clockwise as seen from the front, and any added face
 * must keep that order.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Builds the primitive shapes. Corners are listed as a viewer in front of each face sees them;
/// in this left-handed space that viewer's right is <c>cross(up, viewDirection)</c>.
/// </summary>
internal static class PrimitiveMeshes
{
    /// <summary>Round shapes at each level of detail: segments around, rings from pole to pole.</summary>
    private static readonly (int Segments, int Rings)[] s_detail = { (24, 16), (16, 10), (10, 6), (6, 4) };

    /// <summary>
    /// Must equal the length of s_detail, because Build clamps to this and then indexes the table.
    /// </summary>
    public const int DetailLevels = 4;

    /// <summary>
    /// Out-of-range detail is clamped rather than rejected: -3 gives 24 segments and 16 rings, 9
    /// gives 6 and 4. Cube, Plane and Quad ignore it, and Cylinder uses the segments alone.
    /// </summary>
    public static Mesh Build(PrimitiveType type, int detail)
    {
        (int segments, int rings) = s_detail[Math.Clamp(detail, 0, DetailLevels - 1)];
        return type switch
        {
            PrimitiveType.Cube => Cube(),
            PrimitiveType.Sphere => Sphere(segments, rings),
            PrimitiveType.Cylinder => Cylinder(segments),
            PrimitiveType.Capsule => Capsule(segments, rings),
            PrimitiveType.Plane => Plane(),
            PrimitiveType.Quad => Quad(),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown primitive."),
        };
    }

    private static Mesh Cube()
    {
        var b = new MeshBuilder();
        Face(b, Vector3.UnitX, Vector3.UnitY);
        Face(b, -Vector3.UnitX, Vector3.UnitY);
        // The y faces take z as their up, since an up parallel to the normal makes the cross
        // product in Face zero and flattens the face to a line.
        Face(b, Vector3.UnitY, Vector3.UnitZ);
        Face(b, -Vector3.UnitY, Vector3.UnitZ);
        Face(b, Vector3.UnitZ, Vector3.UnitY);
        Face(b, -Vector3.UnitZ, Vector3.UnitY);
        return b.Build("Cube");
    }

    private static void Face(MeshBuilder b, Vector3 normal, Vector3 up)
    {
        // For normal -z and up +y this is cross(+y, +z) / 2 = (0.5, 0, 0), so the first corner
        // lands at (-0.5, 0.5, -0.5).
        Vector3 right = Vector3.Cross(up, -normal) * 0.5f;
        Vector3 c = normal * 0.5f, u = up * 0.5f;
        b.Quad(
            b.Vertex(c - right + u, normal, new Vector2(0f, 1f)),
            b.Vertex(c + right + u, normal, new Vector2(1f, 1f)),
            b.Vertex(c + right - u, normal, new Vector2(1f, 0f)),
            b.Vertex(c - right - u, normal, new Vector2(0f, 0f)));
    }

    /// <summary>
    /// Unit vector for angles in radians: longitude 0 points to +z and a quarter turn to +x, while
    /// latitude ±π/2 gives the poles. Being unit length, it serves Lattice as the normal too.
    /// </summary>
    private static Vector3 Round(float latitude, float longitude) =>
        new(MathF.Cos(latitude) * MathF.Sin(longitude), MathF.Sin(latitude), MathF.Cos(latitude) * MathF.Cos(longitude));

    private static Mesh Sphere(int segments, int rings)
    {
        var b = new MeshBuilder();
        var latitudes = new (float Latitude, float OffsetY)[rings + 1];
        for (int i = 0; i <= rings; i++) latitudes[i] = (-MathF.PI / 2f + MathF.PI * i / rings, 0f);
        Lattice(b, latitudes, 1f, segments);
        return b.Build("Sphere");
    }

    private static Mesh Capsule(int segments, int rings)
    {
        var b = new MeshBuilder();
        // Both halves include the equator, and the band between those two rows forms the straight
        // wall. With 6 rings, half is 3 and there are 8 rows: row 3 at y = -0.5 and row 4 at y =
        // 0.5. Fewer than 2 rings would make half zero and the divisions below yield NaN.
        int half = rings / 2;
        var latitudes = new (float Latitude, float OffsetY)[2 * (half + 1)];
        for (int i = 0; i <= half; i++)
        {
            latitudes[i] = (-MathF.PI / 2f + MathF.PI / 2f * i / half, -0.5f);
            latitudes[half + 1 + i] = (MathF.PI / 2f * i / half, 0.5f);
        }
        Lattice(b, latitudes, 2f, segments);
        return b.Build("Capsule");
    }

    // Rings of a round body from bottom to top, joined by quads; the duplicated seam column keeps uvs continuous.
    private static void Lattice(MeshBuilder b, (float Latitude, float OffsetY)[] rings, float height, int segments)
    {
        int columns = segments + 1;
        int first = -1;
        for (int i = 0; i < rings.Length; i++)
        {
            for (int j = 0; j < columns; j++)
            {
                Vector3 n = Round(rings[i].Latitude, 2f * MathF.PI * j / segments);
                Vector3 p = n * 0.5f + new Vector3(0f, rings[i].OffsetY, 0f);
                // Dividing by the full height maps y to v from 0 to 1: on a capsule of height 2, y
                // = -1 gives 0 and y = 1 gives 1.
                int index = b.Vertex(p, n, new Vector2((float)j / segments, p.Y / height + 0.5f));
                if (first < 0) first = index;
            }
        }
        for (int i = 0; i + 1 < rings.Length; i++)
        {
            for (int j = 0; j < segments; j++)
            {
                // Relies on the builder numbering vertices consecutively from first. With 6
                // segments a row has 7 columns, so i = 1, j = 2 gives lower = first + 9 and upper
                // = first + 16.
                int lower = first + i * columns + j, upper = lower + columns;
                // Seen from outside, longitude grows to the left: the next column is the left corner.
                b.Quad(upper + 1, upper, lower, lower + 1);
            }
        }
    }

    private static Mesh Cylinder(int segments)
    {
        var b = new MeshBuilder();
        // Latitude 0 in both rows keeps the normals horizontal; the caps add their own rim
        // vertices with vertical normals, which keeps the edge sharp.
        Lattice(b, new[] { (0f, -1f), (0f, 1f) }, 2f, segments);
        Cap(b, 1f, segments);
        Cap(b, -1f, segments);
        return b.Build("Cylinder");
    }

    /// <summary>
    /// y must not be zero: its sign sets both the normal and the winding.
    /// </summary>
    private static void Cap(MeshBuilder b, float y, int segments)
    {
        var normal = new Vector3(0f, MathF.Sign(y), 0f);
        int centre = b.Vertex(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        for (int k = 0; k < segments; k++)
        {
            float a0 = 2f * MathF.PI * k / segments, a1 = 2f * MathF.PI * (k + 1) / segments;
            int p0 = b.Vertex(new Vector3(0.5f * MathF.Sin(a0), y, 0.5f * MathF.Cos(a0)), normal, new Vector2(0.5f + 0.5f * MathF.Sin(a0), 0.5f + 0.5f * MathF.Cos(a0)));
            int p1 = b.Vertex(new Vector3(0.5f * MathF.Sin(a1), y, 0.5f * MathF.Cos(a1)), normal, new Vector2(0.5f + 0.5f * MathF.Sin(a1), 0.5f + 0.5f * MathF.Cos(a1)));
            // From above the angle runs clockwise, from below anticlockwise.
            if (y > 0f) b.Triangle(centre, p0, p1);
            else b.Triangle(centre, p1, p0);
        }
    }

    private static Mesh Plane()
    {
        const int cells = 10;
        var b = new MeshBuilder();
        int Corner(int ix, int iz)
        {
            // Multiplying by 10f first keeps the division in floating point: ix = 3 gives x = -2
            // and u = 0.3.
            float x = -5f + 10f * ix / cells, z = -5f + 10f * iz / cells;
            return b.Vertex(new Vector3(x, 0f, z), Vector3.UnitY, new Vector2((x + 5f) / 10f, (z + 5f) / 10f));
        }
        for (int ix = 0; ix < cells; ix++)
        {
            for (int iz = 0; iz < cells; iz++)
            {
                // From above, +x is right and +z is up.
                b.Quad(Corner(ix, iz + 1), Corner(ix + 1, iz + 1), Corner(ix + 1, iz), Corner(ix, iz));
            }
        }
        return b.Build("Plane");
    }

    private static Mesh Quad()
    {
        var b = new MeshBuilder();
        Vector3 n = -Vector3.UnitZ;
        b.Quad(
            b.Vertex(new Vector3(-0.5f, 0.5f, 0f), n, new Vector2(0f, 1f)),
            b.Vertex(new Vector3(0.5f, 0.5f, 0f), n, new Vector2(1f, 1f)),
            b.Vertex(new Vector3(0.5f, -0.5f, 0f), n, new Vector2(1f, 0f)),
            b.Vertex(new Vector3(-0.5f, -0.5f, 0f), n, new Vector2(0f, 0f)));
        return b.Build("Quad");
    }
}
