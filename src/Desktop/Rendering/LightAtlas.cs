using System.Numerics;

namespace Desktop.Rendering;

/// <summary>
/// The light map of one merged mesh: each lit face of the mesh gets its own block of texels,
/// packed in shelves of its height rounded up to a power of two (so a short block never leaves a
/// tall row mostly empty), whose corner texels' centres sit on the face's corners, so sampling between
/// them never reads a neighbour's light. Texels hold light divided by <see cref="Scale"/>, so light
/// brighter than one (lamps add up) survives eight bits. The first block is black, for whatever no
/// baked lamp lights.
/// </summary>
internal sealed class LightAtlas
{
    public const int Width = 512;

    /// <summary>Most rows of one map; a mesh whose faces would need more is uploaded and a new map begun.</summary>
    public const int MaxHeight = 4096;

    /// <summary>Light a texel value of one stands for.</summary>
    public const float Scale = 2f;

    private byte[] _texels = new byte[Width * 4 * 64];
    // Open shelves: where each starts, its height, and how far along it is filled.
    private readonly List<(int Y, int Height, int X)> _shelves = new();
    private int _top;

    public LightAtlas() => Clear();

    /// <summary>Rows in use.</summary>
    public int Height => _top;

    /// <summary>The rows a block of <paramref name="height"/> texels can take: the shelf height it goes in.</summary>
    public static int ShelfFor(int height) => (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(height, 1));

    /// <summary>The centre of the black block, where unlit corners read.</summary>
    public static Vector2 Dark => new(1f, 1f);

    public void Clear()
    {
        Array.Clear(_texels, 0, Math.Min(_texels.Length, Width * 4 * Math.Max(_top, 1)));
        _shelves.Clear();
        _top = 0;
        Reserve(2, 2, out _, out _);
    }

    /// <summary>Rows not yet given to any shelf.</summary>
    public int RowsLeft => MaxHeight - _top;

    /// <summary>Takes a block of <paramref name="width"/> by <paramref name="height"/> texels (at most <see cref="Width"/> wide); false when the map is full.</summary>
    public bool Reserve(int width, int height, out int x, out int y)
    {
        int shelfHeight = ShelfFor(height);
        for (int i = 0; i < _shelves.Count; i++)
        {
            (int sy, int sh, int sx) = _shelves[i];
            if (sh != shelfHeight || sx + width > Width) continue;
            _shelves[i] = (sy, sh, sx + width);
            (x, y) = (sx, sy);
            return true;
        }
        (x, y) = (0, _top);
        if (_top + shelfHeight > MaxHeight) return false;
        _shelves.Add((_top, shelfHeight, width));
        _top += shelfHeight;
        int bytes = Width * 4 * _top;
        if (bytes > _texels.Length) Array.Resize(ref _texels, Math.Max(bytes, _texels.Length * 2));
        return true;
    }

    public void Set(int x, int y, Vector3 light)
    {
        int at = (y * Width + x) * 4;
        _texels[at] = Byte(light.X);
        _texels[at + 1] = Byte(light.Y);
        _texels[at + 2] = Byte(light.Z);
        _texels[at + 3] = 255;
    }

    /// <summary>The light stored at a texel, as the shader reads it at the texel's centre.</summary>
    public Vector3 Get(int x, int y)
    {
        int at = (y * Width + x) * 4;
        return new Vector3(_texels[at], _texels[at + 1], _texels[at + 2]) * (Scale / 255f);
    }

    private static byte Byte(float light) => (byte)Math.Clamp(MathF.Round(light / Scale * 255f), 0f, 255f);

    /// <summary>
    /// Uploads the texels in use, as wide as the fullest shelf and as tall as the shelves, each
    /// rounded up to four, as a bilinear texture.
    /// </summary>
    public unsafe Raylib_cs.Texture2D Upload()
    {
        (int width, int height) = ((int)UploadSize.X, (int)UploadSize.Y);
        byte[] upload = new byte[width * height * 4];
        for (int row = 0; row < Math.Min(height, _top); row++) Array.Copy(_texels, row * Width * 4, upload, row * width * 4, width * 4);
        fixed (byte* data = upload)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            };
            Raylib_cs.Texture2D texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
            Raylib_cs.Raylib.SetTextureFilter(texture, Raylib_cs.TextureFilter.Bilinear);
            Raylib_cs.Raylib.SetTextureWrap(texture, Raylib_cs.TextureWrap.Clamp);
            return texture;
        }
    }

    /// <summary>The size in texels the upload has, for scaling the texel coordinates to it.</summary>
    public Vector2 UploadSize
    {
        get
        {
            int width = 0;
            foreach ((_, _, int x) in _shelves) width = Math.Max(width, x);
            return new Vector2(RoundUp(width), RoundUp(_top));
        }
    }

    private static int RoundUp(int n) => Math.Max(4, (n + 3) & ~3);
}
