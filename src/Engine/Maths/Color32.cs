namespace Engine.Maths;

/// <summary>A colour stored as four bytes in RGBA order, the layout textures hand to the host.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Clamps each channel to 0..1 before scaling it to 0..255 (so an authored 255 becomes full intensity, not a wrap).</summary>
    public static Color32 FromColor(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public Color ToColor() => Color.FromBytes(R, G, B, A);

    public static implicit operator Color32(Color c) => FromColor(c);

    public static implicit operator Color(Color32 c) => c.ToColor();

    private static byte ToByte(float channel)
    {
        // NaN compares false both ways and lands on 0 rather than an undefined cast.
        if (!(channel > 0f)) return 0;
        if (channel >= 1f) return 255;
        return (byte)MathF.Round(channel * 255f);
    }
}
