using System.Numerics;

namespace Desktop.Rendering;

/// <summary>The point and spot lights one draw is shaded with, already in Raylib's space, at most <see cref="ShaderSources.MaxLights"/>.</summary>
internal sealed class LightSet
{
    private const int Max = ShaderSources.MaxLights;

    public int Count;
    public bool HasSpot;

    /// <summary>Whether the fog reaches any of the draw: some of it lies past the fog's start.</summary>
    public bool Fogged;
    public readonly Vector3[] Positions = new Vector3[Max];
    public readonly Vector3[] Colors = new Vector3[Max];
    public readonly float[] InverseRanges = new float[Max];
    public readonly Vector3[] SpotDirections = new Vector3[Max];
    public readonly float[] SpotCosines = new float[Max];

    /// <summary>The program variant for these lights on a surface with or without a texture.</summary>
    public LitVariant Variant(bool textured) => new(Count, HasSpot && Count > 0, textured, Fogged);
}
