namespace Engine.Maths;

/// <summary>
/// A colour with float channels, nominally 0..1 (red, green, blue, alpha). Values outside the
/// range are kept, because tints and multipliers may exceed 1; they are clamped where a colour is
/// stored into bytes (<see cref="Color32"/>, textures).
/// </summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92f, 0.016f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The four channels. Written out because the record's own printing would also print
    /// <see cref="Clamped"/>, a colour with its own Clamped, and never end.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"Color(R = {R}, G = {G}, B = {B}, A = {A})");

    /// <summary>This colour with its alpha replaced.</summary>
    public Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Every channel clamped to 0..1.</summary>
    public Color Clamped => new(Mathf.Clamp01(R), Mathf.Clamp01(G), Mathf.Clamp01(B), Mathf.Clamp01(A));

    /// <summary>Channel-wise product, as a tint applies to a colour.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    /// <summary>Interpolates every channel with <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Mathf.Clamp01(t);
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    /// <summary>From 0..255 byte channels.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
