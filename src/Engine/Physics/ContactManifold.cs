using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>One point of contact: where, along which normal (pointing from the second shape to the first), and how far apart (negative = overlap).</summary>
internal struct ContactPoint
{
    public Vector3 Position;
    public Vector3 Normal;
    public float Separation;
}

[InlineArray(Capacity)]
internal struct ContactPoints
{
    public const int Capacity = 4;
    private ContactPoint _first;
}

/// <summary>Up to four contact points between two shapes, produced by <see cref="ContactGenerator"/>.</summary>
internal struct ContactManifold
{
    public ContactPoints Points;
    public int Count;

    public void Add(Vector3 position, Vector3 normal, float separation)
    {
        if (Count >= ContactPoints.Capacity) return;
        Points[Count++] = new ContactPoint { Position = position, Normal = normal, Separation = separation };
    }

    public readonly float MinSeparation
    {
        get
        {
            float min = float.PositiveInfinity;
            for (int i = 0; i < Count; i++) min = MathF.Min(min, Points[i].Separation);
            return min;
        }
    }
}
