using System.Numerics;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Engine.Physics;

/// <summary>An axis-aligned box by its corners; the broad phase's currency.</summary>
internal struct Aabb
{
    public Vector3 Min;
    public Vector3 Max;

    public Aabb(Vector3 min, Vector3 max)
    {
        Min = min;
        Max = max;
    }

    public readonly Vector3 Center => (Min + Max) * 0.5f;

    public readonly float SurfaceArea
    {
        get
        {
            Vector3 d = Max - Min;
            return 2f * (d.X * d.Y + d.Y * d.Z + d.Z * d.X);
        }
    }

    public readonly bool Overlaps(in Aabb other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    public readonly bool Contains(in Aabb inner) =>
        Min.X <= inner.Min.X && Min.Y <= inner.Min.Y && Min.Z <= inner.Min.Z &&
        Max.X >= inner.Max.X && Max.Y >= inner.Max.Y && Max.Z >= inner.Max.Z;

    public readonly Aabb Expanded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public static Aabb Union(in Aabb a, in Aabb b) => new(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));

    /// <summary>The box swept along <paramref name="motion"/>.</summary>
    public readonly Aabb Swept(Vector3 motion) => new(Vector3.Min(Min, Min + motion), Vector3.Max(Max, Max + motion));

    /// <summary>Entry distance of a ray (origin, inverse direction) into the box, or +inf when it misses within <paramref name="maxT"/>.</summary>
    public readonly float RayEntry(Vector3 origin, Vector3 inverseDirection, float maxT)
    {
        if (Sse.IsSupported) return RayEntrySse(origin.AsVector128(), inverseDirection.AsVector128(), maxT);
        Vector3 t1 = (Min - origin) * inverseDirection;
        Vector3 t2 = (Max - origin) * inverseDirection;
        Vector3 lo = Vector3.Min(t1, t2);
        Vector3 hi = Vector3.Max(t1, t2);
        float enter = MathF.Max(MathF.Max(lo.X, lo.Y), MathF.Max(lo.Z, 0f));
        float exit = MathF.Min(MathF.Min(hi.X, hi.Y), MathF.Min(hi.Z, maxT));
        return enter <= exit ? enter : float.PositiveInfinity;
    }

    // The broad phase's innermost test, so it gets the branch-free form: the fourth lane is 0 in
    // every input, which makes it stand for "enter at 0 or later" and, once set, "exit by maxT".
    private readonly float RayEntrySse(Vector128<float> origin, Vector128<float> inverseDirection, float maxT)
    {
        Vector128<float> t1 = Sse.Multiply(Sse.Subtract(Min.AsVector128(), origin), inverseDirection);
        Vector128<float> t2 = Sse.Multiply(Sse.Subtract(Max.AsVector128(), origin), inverseDirection);
        Vector128<float> lo = Sse.Min(t1, t2);
        Vector128<float> hi = Sse.Max(t1, t2).WithElement(3, maxT);
        lo = Sse.Max(lo, Sse.Shuffle(lo, lo, 0b10_11_00_01));
        lo = Sse.Max(lo, Sse.Shuffle(lo, lo, 0b01_00_11_10));
        hi = Sse.Min(hi, Sse.Shuffle(hi, hi, 0b10_11_00_01));
        hi = Sse.Min(hi, Sse.Shuffle(hi, hi, 0b01_00_11_10));
        float enter = lo.ToScalar();
        return enter <= hi.ToScalar() ? enter : float.PositiveInfinity;
    }

    /// <summary>1/d per axis, with a huge finite stand-in for 1/0 so a ray lying in a slab plane gives 0, not NaN.</summary>
    public static Vector3 InverseDirection(Vector3 d) => new(Inverse(d.X), Inverse(d.Y), Inverse(d.Z));

    private static float Inverse(float v) => MathF.Abs(v) > 1e-30f ? 1f / v : (v < 0f ? -1e30f : 1e30f);
}
