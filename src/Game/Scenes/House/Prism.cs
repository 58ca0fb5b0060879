using System.Numerics;
using Engine.Rendering;

namespace Game.Scenes.House;

/// <summary>
/// A unit triangular prism for roofs: a 1 x 1 base at y -0.5, a ridge along x at y +0.5 over
/// z 0, two sloping faces and two gable triangles. Scaled, it is a house's whole roof space.
/// </summary>
public static class Prism
{
    public static Mesh Create()
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        Vector3 swBase = new(-0.5f, -0.5f, -0.5f), seBase = new(0.5f, -0.5f, -0.5f);
        Vector3 nwBase = new(-0.5f, -0.5f, 0.5f), neBase = new(0.5f, -0.5f, 0.5f);
        Vector3 wRidge = new(-0.5f, 0.5f, 0f), eRidge = new(0.5f, 0.5f, 0f);
        Face(vertices, normals, triangles, [swBase, seBase, eRidge, wRidge]);
        Face(vertices, normals, triangles, [neBase, nwBase, wRidge, eRidge]);
        Face(vertices, normals, triangles, [nwBase, swBase, wRidge]);
        Face(vertices, normals, triangles, [seBase, neBase, eRidge]);
        Face(vertices, normals, triangles, [swBase, nwBase, neBase, seBase]);
        return new Mesh("RoofPrism")
        {
            Vertices = vertices.ToArray(),
            Normals = normals.ToArray(),
            Triangles = triangles.ToArray(),
            Uvs = new Vector2[vertices.Count],
        };
    }

    // A flat face from corners in order around it; the winding is set so the face looks outwards
    // (away from the prism's middle), clockwise as its viewer sees it.
    private static void Face(List<Vector3> vertices, List<Vector3> normals, List<int> triangles, Vector3[] corners)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        Vector3 centre = Vector3.Zero;
        foreach (Vector3 c in corners) centre += c / corners.Length;
        // The prism's middle is at (0, -1/6, 0); a face whose normal points at it is turned round.
        bool reverse = Vector3.Dot(normal, centre - new Vector3(0f, -1f / 6f, 0f)) < 0f;
        if (reverse) normal = -normal;
        int first = vertices.Count;
        foreach (Vector3 c in corners)
        {
            vertices.Add(c);
            normals.Add(normal);
        }
        for (int i = 1; i + 1 < corners.Length; i++)
        {
            triangles.Add(first);
            triangles.Add(first + (reverse ? i + 1 : i));
            triangles.Add(first + (reverse ? i : i + 1));
        }
    }
}
