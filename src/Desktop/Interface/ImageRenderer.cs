using System.Numerics;
using Desktop.Rendering;
using Engine.Interface;
using Raylib_cs;
using Image = Engine.Interface.Image;
using Texture2D = Raylib_cs.Texture2D;
using EngineRect = Engine.Maths.Rect;
using EngineSprite = Engine.Interface.Sprite;

namespace Desktop.Interface;

/// <summary>
/// Draws an image widget as textured quads in screen space, following its rect transform's full
/// matrix (rotation and scale included): stretched, nine-sliced by the sprite's border (one sprite
/// pixel per canvas unit), or filled by the polygon the engine computes for its fill settings.
/// </summary>
internal sealed class ImageRenderer
{
    private readonly TextureCache _textures;
    private Matrix3x2 _toScreen;
    private EngineRect _local;
    private float _texWidth, _texHeight;
    private EngineRect _uvRect;
    private uint _textureId;

    public ImageRenderer(TextureCache textures) => _textures = textures;

    public void Draw(Image image)
    {
        if (image.Type == Image.ImageType.Filled && image.FillAmount <= 0f) return;
        EngineSprite? sprite = image.Sprite;
        Texture2D texture = _textures.Get(sprite?.Texture);
        RectTransform rt = image.RectTransform;
        _toScreen = rt.LocalToScreen;
        _local = rt.Rect;
        _texWidth = texture.Width;
        _texHeight = texture.Height;
        _uvRect = sprite?.TextureRect ?? new EngineRect(0f, 0f, texture.Width, texture.Height);
        Color tint = LitShader.ToColor(image.DrawColor);
        _textureId = texture.Id;
        switch (image.Type)
        {
            case Image.ImageType.Sliced when sprite is { HasBorder: true }:
                Sliced(sprite.Border, tint);
                break;
            case Image.ImageType.Filled:
                Filled(image, tint);
                break;
            default:
                EngineRect area = image.DrawnArea;
                Patch(area.X, area.Y, area.XMax, area.YMax, area.X, area.Y, area.XMax, area.YMax, tint);
                break;
        }
        Rlgl.SetTexture(0);
    }

    // The engine gives the filled part as a polygon in the unit square; it is drawn as a fan.
    private void Filled(Image image, Color tint)
    {
        Span<Vector2> points = stackalloc Vector2[8];
        int count = image.GetFilledPolygon(points);
        if (count < 3) return;
        Begin(DrawMode.Triangles, tint);
        for (int i = 1; i + 1 < count; i++)
        {
            Vertex(points[0].X, points[0].Y);
            Vertex(points[i].X, points[i].Y);
            Vertex(points[i + 1].X, points[i + 1].Y);
        }
        Rlgl.End();
    }

    private void Sliced(Vector4 border, Color tint)
    {
        // Borders are left, bottom, right, top; they shrink together when the rectangle is too small for them.
        float w = _local.Width, h = _local.Height;
        float sx = MathF.Min(1f, w / MathF.Max(border.X + border.Z, 1e-3f)), sy = MathF.Min(1f, h / MathF.Max(border.Y + border.W, 1e-3f));
        Span<float> xs = stackalloc float[] { 0f, border.X * sx / w, 1f - border.Z * sx / w, 1f };
        Span<float> ys = stackalloc float[] { 0f, border.Y * sy / h, 1f - border.W * sy / h, 1f };
        Span<float> us = stackalloc float[] { 0f, border.X / _uvRect.Width, 1f - border.Z / _uvRect.Width, 1f };
        Span<float> vs = stackalloc float[] { 0f, border.Y / _uvRect.Height, 1f - border.W / _uvRect.Height, 1f };
        for (int j = 0; j < 3; j++)
        {
            for (int i = 0; i < 3; i++) Patch(xs[i], ys[j], xs[i + 1], ys[j + 1], us[i], vs[j], us[i + 1], vs[j + 1], tint);
        }
    }

    // A quad over normalised rect coordinates (origin bottom left) with normalised sprite coordinates.
    private void Patch(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1, Color tint)
    {
        Begin(DrawMode.Quads, tint);
        Vertex(x0, y1, u0, v1);
        Vertex(x0, y0, u0, v0);
        Vertex(x1, y0, u1, v0);
        Vertex(x1, y1, u1, v1);
        Rlgl.End();
    }

    private void Begin(DrawMode mode, Color tint)
    {
        RaylibBatch.Begin(mode, _textureId);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
    }

    private void Vertex(float x, float y) => Vertex(x, y, x, y);

    private void Vertex(float x, float y, float u, float v)
    {
        Vector2 p = Vector2.Transform(new Vector2(_local.X + x * _local.Width, _local.Y + y * _local.Height), _toScreen);
        // Sprite regions count rows from the top of the texture; v counts up from the region's bottom.
        Rlgl.TexCoord2f((_uvRect.X + u * _uvRect.Width) / _texWidth, (_uvRect.Y + (1f - v) * _uvRect.Height) / _texHeight);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
