using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// A convex piece of walkable surface: a rectangle in plan lying on a plane y = A x + B z + C,
/// enabled while its condition holds (one of its floors active, none of its obstacles active).
/// </summary>
internal struct NavPolygon
{
    public float MinX;
    public float MinZ;
    public float MaxX;
    public float MaxZ;
    public float A;
    public float B;
    public float C;
    public int Condition;
    public int FirstLink;
    public int LinkCount;

    public readonly float HeightAt(float x, float z) => A * x + B * z + C;

    public readonly Vector3 Center => PointAt((MinX + MaxX) * 0.5f, (MinZ + MaxZ) * 0.5f);

    public readonly Vector3 PointAt(float x, float z) => new(x, HeightAt(x, z), z);

    /// <summary>The point of the polygon nearest to <paramref name="p"/> in plan, on the surface.</summary>
    public readonly Vector3 Closest(Vector3 p) => PointAt(Math.Clamp(p.X, MinX, MaxX), Math.Clamp(p.Z, MinZ, MaxZ));

    public readonly bool ContainsPlan(float x, float z, float tolerance = 1e-4f) =>
        x >= MinX - tolerance && x <= MaxX + tolerance && z >= MinZ - tolerance && z <= MaxZ + tolerance;
}

/// <summary>An edge shared with a neighbouring polygon, its ends named as seen crossing into the neighbour.</summary>
internal struct NavLink
{
    public int Neighbor;
    public Vector3 Left;
    public Vector3 Right;
}
