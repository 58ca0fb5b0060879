using System.Numerics;
using Engine.Rendering;

namespace Game.Scenes.House;

/// <summary>
/// Coarse stand-ins for the built-in sphere and cylinder, with the same sizes (diameter 1; the
/// cylinder two units tall). The house draws hundreds of knobs, bulbs, posts, trunks and crowns,
/// and a software renderer pays for every triangle of each one every frame; at furniture size a
/// ten-sided cylinder reads just as round as a smooth one.
/// </summary>
public static class LowPoly
{
    public const int Sides = 10;
    public const int Rings = 6;

    /// <summary>A cylinder along y from -1 to 1 with flat-shaded caps and smooth sides.</summary>
    public static Mesh Cylinder()
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        for (int i = 0; i <= Sides; i++)
        {
            Vector3 dir = Around(i);
            v.Add(dir * 0.5f + Vector3.UnitY);
            n.Add(dir);
            v.Add(dir * 0.5f - Vector3.UnitY);
            n.Add(dir);
        }
        for (int i = 0; i < Sides; i++)
        {
            int a = i * 2;
            // Clockwise seen from outside: top i, bottom i+1, top i+1 and top i, bottom i, bottom i+1.
            Add(t, a, a + 3, a + 2);
            Add(t, a, a + 1, a + 3);
        }
        Cap(v, n, t, +1f);
        Cap(v, n, t, -1f);
        return Build("LowCylinder", v, n, t);
    }

    /// <summary>A sphere of diameter 1 made of <see cref="Rings"/> bands of <see cref="Sides"/> quads.</summary>
    public static Mesh Sphere()
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        for (int r = 0; r <= Rings; r++)
        {
            float lat = -MathF.PI / 2f + MathF.PI * r / Rings;
            for (int i = 0; i <= Sides; i++)
            {
                Vector3 dir = Around(i) * MathF.Cos(lat) + Vector3.UnitY * MathF.Sin(lat);
                v.Add(dir * 0.5f);
                n.Add(dir);
            }
        }
        int row = Sides + 1;
        for (int r = 0; r < Rings; r++)
        {
            for (int i = 0; i < Sides; i++)
            {
                int low = r * row + i, high = low + row;
                Add(t, high, low + 1, high + 1);
                Add(t, high, low, low + 1);
            }
        }
        return Build("LowSphere", v, n, t);
    }

    // Going round clockwise seen from above in this left-handed space: +z, then +x.
    private static Vector3 Around(int i)
    {
        float a = 2f * MathF.PI * i / Sides;
        return new Vector3(MathF.Sin(a), 0f, MathF.Cos(a));
    }

    private static void Cap(List<Vector3> v, List<Vector3> n, List<int> t, float side)
    {
        int centre = v.Count;
        v.Add(new Vector3(0f, side, 0f));
        n.Add(new Vector3(0f, side, 0f));
        for (int i = 0; i <= Sides; i++)
        {
            v.Add(Around(i) * 0.5f + new Vector3(0f, side, 0f));
            n.Add(new Vector3(0f, side, 0f));
        }
        for (int i = 0; i < Sides; i++)
        {
            if (side > 0f) Add(t, centre, centre + 1 + i, centre + 2 + i);
            else Add(t, centre, centre + 2 + i, centre + 1 + i);
        }
    }

    private static void Add(List<int> t, int a, int b, int c)
    {
        t.Add(a);
        t.Add(b);
        t.Add(c);
    }

    private static Mesh Build(string name, List<Vector3> v, List<Vector3> n, List<int> t) => new(name)
    {
        Vertices = v.ToArray(),
        Normals = n.ToArray(),
        Uvs = new Vector2[v.Count],
        Triangles = t.ToArray(),
    };
}
