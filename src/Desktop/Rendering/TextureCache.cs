using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineRenderTexture = Engine.Rendering.RenderTexture;
using EngineTexture = Engine.Interface.Texture2D;

namespace Desktop.Rendering;

/// <summary>
/// GPU copies of engine textures (uploaded on first use and after each change) and of render
/// textures (created on first use, recreated when resized), plus the white texture that stands
/// in for "no texture".
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<EngineTexture, (Texture2D Gpu, int Version)> _textures = new();
    private readonly Dictionary<EngineRenderTexture, RenderTexture2D> _targets = new();

    public Texture2D White { get; } = new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public Texture2D Get(EngineTexture? texture)
    {
        if (texture is null) return White;
        if (_textures.TryGetValue(texture, out var entry))
        {
            if (entry.Version == texture.Version) return entry.Gpu;
            fixed (byte* pixels = texture.RgbaBytes) UpdateTexture(entry.Gpu, pixels);
            _textures[texture] = (entry.Gpu, texture.Version);
            return entry.Gpu;
        }
        Texture2D gpu;
        fixed (byte* pixels = texture.RgbaBytes)
        {
            var image = new Image { Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = LoadTextureFromImage(image);
        }
        SetTextureFilter(gpu, texture.Filter == Engine.Interface.TextureFilter.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        _textures[texture] = (gpu, texture.Version);
        return gpu;
    }

    /// <summary>The drawing target for a camera's render texture, sized as the engine asks.</summary>
    public RenderTexture2D Target(EngineRenderTexture texture) => Target(texture, texture.Width, texture.Height);

    /// <summary>A target keyed by <paramref name="key"/>, recreated when the size changes (inset viewports use these).</summary>
    public RenderTexture2D Target(EngineRenderTexture key, int width, int height)
    {
        if (_targets.TryGetValue(key, out RenderTexture2D target))
        {
            if (target.Texture.Width == width && target.Texture.Height == height) return target;
            UnloadRenderTexture(target);
        }
        target = LoadRenderTexture(Math.Max(1, width), Math.Max(1, height));
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        _targets[key] = target;
        return target;
    }

    /// <summary>The picture of a render texture, once a camera has drawn into it; white before.</summary>
    public Texture2D Picture(EngineRenderTexture? texture) =>
        texture is not null && _targets.TryGetValue(texture, out RenderTexture2D target) ? target.Texture : White;

    public void Dispose()
    {
        foreach (RenderTexture2D target in _targets.Values) UnloadRenderTexture(target);
        foreach (var entry in _textures.Values) UnloadTexture(entry.Gpu);
        _targets.Clear();
        _textures.Clear();
    }
}
