using System.Runtime.InteropServices;
using Engine.Maths;

namespace Engine.Interface;

/// <summary>
/// A texture made from pixels in code. Pixel (0,0) is the bottom-left corner, as in component
/// engines; the bytes handed to the host (<see cref="RgbaBytes"/>) are RGBA, top row first, as a
/// drawing library uploads them. Colour channels are clamped to 0..1 when written. Every write
/// raises <see cref="Version"/>, so the host re-uploads a changed texture once before drawing it.
/// </summary>
public sealed class Texture2D
{
    private readonly Color32[] _pixels;

    public Texture2D(int width, int height, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs at least one pixel.");
        Width = width;
        Height = height;
        Name = name;
        _pixels = new Color32[width * height];
        Version = 1;
    }

    public string Name { get; set; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Point keeps hard pixel edges (icons drawn at their size); bilinear smooths scaled shapes.</summary>
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    /// <summary>Raised by every write; the host compares it with the version it uploaded.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels as RGBA bytes, top row first.</summary>
    public ReadOnlySpan<byte> RgbaBytes => MemoryMarshal.AsBytes(_pixels.AsSpan());

    /// <summary>The pixels as colours, top row first (row <c>Height - 1 - y</c> holds pixel row y).</summary>
    public ReadOnlySpan<Color32> Pixels32 => _pixels;

    public Color GetPixel(int x, int y) => InRange(x, y) ? _pixels[Index(x, y)].ToColor() : Color.Clear;

    /// <summary>Sets one pixel; out-of-range coordinates are ignored, as drawing off the edge is.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (!InRange(x, y)) return;
        _pixels[Index(x, y)] = Color32.FromColor(color);
        Version++;
    }

    /// <summary>Writes a block of <paramref name="blockWidth"/> by <paramref name="blockHeight"/> colours, rows bottom first.</summary>
    public void SetPixels(int x, int y, int blockWidth, int blockHeight, ReadOnlySpan<Color> colors)
    {
        if (colors.Length < blockWidth * blockHeight) throw new ArgumentException("Fewer colours than the block holds.", nameof(colors));
        for (int j = 0; j < blockHeight; j++)
        {
            for (int i = 0; i < blockWidth; i++)
            {
                if (InRange(x + i, y + j)) _pixels[Index(x + i, y + j)] = Color32.FromColor(colors[j * blockWidth + i]);
            }
        }
        Version++;
    }

    /// <summary>Fills the whole texture with one colour.</summary>
    public void Fill(Color color)
    {
        Array.Fill(_pixels, Color32.FromColor(color));
        Version++;
    }

    /// <summary>Kept for code written against engines that upload on demand; writes already count.</summary>
    public void Apply() => Version++;

    private bool InRange(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    private int Index(int x, int y) => (Height - 1 - y) * Width + x;
}
