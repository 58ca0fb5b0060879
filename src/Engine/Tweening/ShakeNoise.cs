namespace Engine.Tweening;

/// <summary>
/// Deterministic smooth noise in [-1, 1] for shakes. It hashes its own seed rather than drawing
/// from the world's random source, so how many shakes run never changes the game's dice rolls.
/// </summary>
internal static class ShakeNoise
{
    public static float Sample(uint seed, float x)
    {
        float floor = MathF.Floor(x);
        int cell = (int)floor;
        float f = x - floor;
        float smooth = f * f * (3f - 2f * f);
        float a = Hash(seed, cell);
        float b = Hash(seed, cell + 1);
        return a + (b - a) * smooth;
    }

    private static float Hash(uint seed, int cell)
    {
        uint h = seed * 0x9E3779B1u ^ (uint)cell * 0x85EBCA77u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return h / (float)uint.MaxValue * 2f - 1f;
    }
}
