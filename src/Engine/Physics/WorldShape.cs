/*
 * Stores a box or a swept segment as one plain value, with Kind telling which fields count. Each
 * factory fills only its own kind's fields and leaves the rest zero. The axis conversions
 * therefore mean something only for boxes, while Bounds and Translated serve both kinds.
 */
using System.Numerics;

namespace Engine.Physics;

internal enum ShapeKind : byte
{
    /// <summary>An oriented box.</summary>
    Box,

    /// <summary>A segment swept by a radius: a sphere when both ends meet, else a capsule.</summary>
    Round,
}

/// <summary>A collider's shape in world space, recomputed when its transform or parameters change.</summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    public Vector3 Center;
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public Vector3 HalfExtents;
    public Vector3 A;
    public Vector3 B;
    public float Radius;

    /// <summary>
    /// Abs keeps the half extents non-negative, which the slab test and Bounds rely on.
    /// </summary>
    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) => new()
    {
        Kind = ShapeKind.Box,
        Center = center,
        AxisX = Vector3.Transform(Vector3.UnitX, rotation),
        AxisY = Vector3.Transform(Vector3.UnitY, rotation),
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation),
        HalfExtents = Vector3.Abs(halfExtents),
    };

    public static WorldShape Round(Vector3 a, Vector3 b, float radius) => new()
    {
        Kind = ShapeKind.Round,
        Center = (a + b) * 0.5f,
        A = a,
        B = b,
        Radius = MathF.Abs(radius),
    };

    /// <summary>
    /// Projects onto the axes, which undoes ToWorld only while they are unit length and
    /// perpendicular.
    /// </summary>
    public readonly Vector3 ToLocal(Vector3 world)
    {
        Vector3 d = world - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public readonly Vector3 ToWorld(Vector3 local) => Center + AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    public readonly Vector3 LocalDirectionToWorld(Vector3 local) => AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    public readonly Vector3 Axis(int i) => i == 0 ? AxisX : i == 1 ? AxisY : AxisZ;

    public readonly Aabb Bounds
    {
        get
        {
            if (Kind == ShapeKind.Round)
            {
                var r = new Vector3(Radius);
                return new Aabb(Vector3.Min(A, B) - r, Vector3.Max(A, B) + r);
            }
            // Sums each axis's reach along the world axes: half extents (2, 1, 1) turned 45
            // degrees about Z reach about 2.12 in X and Y, and 1 in Z.
            Vector3 e = Vector3.Abs(AxisX) * HalfExtents.X + Vector3.Abs(AxisY) * HalfExtents.Y + Vector3.Abs(AxisZ) * HalfExtents.Z;
            return new Aabb(Center - e, Center + e);
        }
    }

    /// <summary>
    /// Shifts the points of both kinds without checking Kind, since a box never reads A or B; the
    /// source shape stays unchanged.
    /// </summary>
    public readonly WorldShape Translated(Vector3 offset)
    {
        WorldShape s = this;
        s.Center += offset;
        s.A += offset;
        s.B += offset;
        return s;
    }
}
