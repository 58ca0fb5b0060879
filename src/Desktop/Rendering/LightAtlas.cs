using System.Numerics;

namespace Desktop.Rendering;

/// <summary>
/// The light map of one merged mesh: each lit face of the mesh gets its own block of texels,
/// packed in rows, whose corner texels' centres sit on the face's corners, so sampling between
/// them never reads a neighbour's light. Texels hold light divided by <see cref="Scale"/>, so light
/// brighter than one (lamps add up) survives eight bits. The first block is black, for whatever no
/// baked lamp lights.
/// </summary>
internal sealed class LightAtlas
{
    public const int Width = 1024;

    /// <summary>Most rows of one map; a mesh whose faces would need more is uploaded and a new map begun.</summary>
    public const int MaxHeight = 4096;

    /// <summary>Light a texel value of one stands for.</summary>
    public const float Scale = 2f;

    private byte[] _texels = new byte[Width * 4 * 64];
    private int _x, _y, _rowHeight;

    public LightAtlas() => Clear();

    /// <summary>Rows in use, to the end of the current row.</summary>
    public int Height => _y + _rowHeight;

    /// <summary>The centre of the black block, where unlit corners read.</summary>
    public static Vector2 Dark => new(1f, 1f);

    public void Clear()
    {
        Array.Clear(_texels);
        _x = 0;
        _y = 0;
        _rowHeight = 0;
        Reserve(2, 2, out _, out _);
    }

    /// <summary>Rows still free for blocks, counting none of the current row's.</summary>
    public int RowsLeft => MaxHeight - Height;

    /// <summary>Takes a block of <paramref name="width"/> by <paramref name="height"/> texels (at most <see cref="Width"/> wide); false when the map is full.</summary>
    public bool Reserve(int width, int height, out int x, out int y)
    {
        if (_x + width > Width)
        {
            _y += _rowHeight;
            _x = 0;
            _rowHeight = 0;
        }
        (x, y) = (_x, _y);
        if (_y + height > MaxHeight) return false;
        _x += width;
        _rowHeight = Math.Max(_rowHeight, height);
        int bytes = Width * 4 * (_y + _rowHeight);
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

    /// <summary>Uploads the rows in use (rounded up to four) as a bilinear texture.</summary>
    public unsafe Raylib_cs.Texture2D Upload()
    {
        int height = Math.Max(4, (Height + 3) & ~3);
        if (_texels.Length < Width * 4 * height) Array.Resize(ref _texels, Width * 4 * height);
        fixed (byte* data = _texels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = Width,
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
    public Vector2 UploadSize => new(Width, Math.Max(4, (Height + 3) & ~3));
}
