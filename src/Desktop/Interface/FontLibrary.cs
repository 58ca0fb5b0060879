using Engine.Platform;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Desktop.Interface;

/// <summary>
/// The system's TrueType font, regular and bold, rasterised at a few pixel sizes on first use with
/// bilinear filtering; text draws from the nearest size at or above the one asked for, so glyphs
/// are shrunk a little at most and stay crisp. Without a font file, Raylib's own font serves.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    private static readonly int[] s_sizes = { 12, 16, 20, 24, 32, 40, 48, 64, 80, 112 };

    // Latin-1 plus the typographic marks texts tend to use.
    private static readonly int[] s_codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96))
        .Concat(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2192, 0x2713 }).ToArray();

    private readonly string?[] _files = new string?[2];
    private readonly Font?[,] _fonts = new Font?[2, s_sizes.Length];

    public FontLibrary(Log log)
    {
        _files[0] = FontFiles.Find(bold: false);
        _files[1] = FontFiles.Find(bold: true) ?? _files[0];
        if (_files[0] is null) log.Warning("No TrueType font found under the system font folders; texts use Raylib's built-in font.");
        else log.Info($"Fonts: {_files[0]}, {_files[1]}");
    }

    /// <summary>The largest rasterised size, whose advances measure text for layout at every size.</summary>
    public Font Measuring(bool bold) => Get(bold, float.MaxValue);

    /// <summary>The font to draw <paramref name="pixelSize"/> text with.</summary>
    public Font Get(bool bold, float pixelSize)
    {
        int face = bold ? 1 : 0;
        string? file = _files[face];
        if (file is null) return GetFontDefault();
        int slot = s_sizes.Length - 1;
        for (int i = 0; i < s_sizes.Length; i++)
        {
            if (s_sizes[i] >= pixelSize) { slot = i; break; }
        }
        if (_fonts[face, slot] is { } loaded) return loaded;
        Font font = LoadFontEx(file, s_sizes[slot], s_codepoints, s_codepoints.Length);
        if (font.Texture.Id == 0) font = GetFontDefault();
        else SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _fonts[face, slot] = font;
        return font;
    }

    public void Dispose()
    {
        Font fallback = GetFontDefault();
        foreach (Font? font in _fonts)
        {
            if (font is { } f && f.Texture.Id != fallback.Texture.Id) UnloadFont(f);
        }
    }
}
