namespace Desktop.Rendering;

/// <summary>
/// What a lit shader program is compiled for: how many point or spot lights it loops over, whether
/// any of them is a spot (the cone code), whether the surface samples a texture, and whether any of
/// it lies far enough for the fog to reach (a draw nearer than the fog's start skips its sums).
/// </summary>
internal readonly record struct LitVariant(int Lights, bool Spot, bool Textured, bool Fogged)
{
    /// <summary>Every variant of one kind, for a flat table indexed by <see cref="Index"/>.</summary>
    public const int Count = (ShaderSources.MaxLights + 1) * 8;

    /// <summary>The program with every feature: all lights, cones, textures and fog.</summary>
    public static LitVariant Full => new(ShaderSources.MaxLights, true, true, true);

    public int Index => ((Lights * 2 + (Spot ? 1 : 0)) * 2 + (Textured ? 1 : 0)) * 2 + (Fogged ? 1 : 0);
}
