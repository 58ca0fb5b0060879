using System.Numerics;

namespace Game.Scenes.House;

/// <summary>A rectangle on the ground plan, in metres: x runs east, z runs north (away from the street).</summary>
public readonly record struct Area(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;

    public float Depth => MaxZ - MinZ;

    public float CenterX => (MinX + MaxX) * 0.5f;

    public float CenterZ => (MinZ + MaxZ) * 0.5f;

    /// <summary>The centre of the rectangle at height <paramref name="y"/>.</summary>
    public Vector3 Center(float y) => new(CenterX, y, CenterZ);

    public bool Contains(float x, float z) => x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;

    /// <summary>The same rectangle grown by <paramref name="margin"/> on every side (shrunk when negative).</summary>
    public Area Grow(float margin) => new(MinX - margin, MinZ - margin, MaxX + margin, MaxZ + margin);
}
