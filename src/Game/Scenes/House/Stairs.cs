using System.Numerics;
using Engine.Objects;

namespace Game.Scenes.House;

/// <summary>
/// A straight flight of solid steps standing on the floor below, each top walkable and every rise
/// low enough for the character controller's step and the navigation mesh's climb, so feet and
/// paths both go up and down it.
/// </summary>
internal sealed class Stairs
{
    private readonly Kit _kit;

    public Stairs(Kit kit) => _kit = kit;

    /// <summary>
    /// Steps between <paramref name="minX"/> and <paramref name="maxX"/> going down towards
    /// <paramref name="direction"/> (+1 north, -1 south), the first starting at
    /// <paramref name="startZ"/> one <paramref name="rise"/> below <paramref name="topY"/>, down to
    /// one rise above <paramref name="bottomY"/>, each <paramref name="run"/> deep. Returns the z
    /// where the flight meets the floor below.
    /// </summary>
    public float Down(GameObject parent, string name, float minX, float maxX, float startZ, int direction, float topY, float bottomY, float rise, float run, Surface tread)
    {
        GameObject flight = parent.CreateChild(name);
        int steps = (int)MathF.Round((topY - bottomY) / rise) - 1;
        float width = maxX - minX, cx = (minX + maxX) * 0.5f;
        for (int i = 1; i <= steps; i++)
        {
            float top = topY - rise * i;
            float z = startZ + direction * run * (i - 0.5f);
            _kit.Floor(flight, "Step" + i, new Vector3(cx, (top + bottomY) * 0.5f, z), new Vector3(width, top - bottomY, run), tread);
            _kit.Box(flight, "Nosing" + i, new Vector3(cx, top - 0.015f, z - direction * (run * 0.5f - 0.02f)), new Vector3(width, 0.04f, 0.06f), Surface.Trim);
        }
        return startZ + direction * run * steps;
    }

    /// <summary>A handrail along a wall at x, sloping with the flight.</summary>
    public void Handrail(GameObject parent, string name, float x, float startZ, float endZ, float topY, float bottomY)
    {
        float length = MathF.Sqrt((endZ - startZ) * (endZ - startZ) + (topY - bottomY) * (topY - bottomY));
        float pitch = MathF.Atan2(topY - bottomY, endZ - startZ) * 180f / MathF.PI;
        var mid = new Vector3(x, (topY + bottomY) * 0.5f + 0.9f, (startZ + endZ) * 0.5f);
        _kit.Box(parent, name, mid, new Vector3(0.06f, 0.06f, length), Surface.DarkWood, new Vector3(pitch, 0f, 0f));
    }
}
