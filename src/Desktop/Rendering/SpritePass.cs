/*
 * Draws one camera's sprites as quads in Raylib's deferred batch, inside the pass SceneRenderer
 * has begun. Draw refills and sorts a list reused between calls, switches the render state, then
 * passes each entry to Card, which sets texture and tint and sends four points through Corner. The
 * state changes must stay between the two batch flushes.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using EngineSprite = Engine.Interface.Sprite;

namespace Desktop.Rendering;

/// <summary>
/// Sprite renderers as textured cards through Raylib's batched quads, sorted by sorting order,
/// then farthest first, then creation order. Both sides draw; depth is tested but not written,
/// so later sprites lie over earlier ones.
/// </summary>
internal sealed class SpritePass : IDisposable
{
    private readonly TextureCache _textures;
    private readonly List<(int Order, float Distance, int Index, SpriteRenderer Renderer)> _visible = new();

    public SpritePass(TextureCache textures) => _textures = textures;

    public void Draw(RenderingSystem rendering, Camera camera)
    {
        if (rendering.Sprites.Count == 0) return;
        _visible.Clear();
        Vector3 eye = camera.Transform.Position, forward = camera.Transform.Forward;
        IReadOnlyList<SpriteRenderer> sprites = rendering.Sprites;
        for (int i = 0; i < sprites.Count; i++)
        {
            SpriteRenderer s = sprites[i];
            // Dropping null sprites here is what allows the null-forgiving call to Card below.
            if (s.Sprite is null || !camera.Sees(s.GameObject.Layer)) continue;
            // Distance is depth along the view direction: a sprite 4 ahead and 3 aside sorts at 4,
            // not 5.
            _visible.Add((s.SortingOrder, Vector3.Dot(s.Transform.Position - eye, forward), i, s));
        }
        // List.Sort is unstable, so the index settles ties and keeps equal sprites from swapping
        // between frames.
        _visible.Sort(static (a, b) =>
            a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance) : a.Index.CompareTo(b.Index));
        // Quads already waiting must go out under the old state, since the switches below act at
        // once.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        foreach (var entry in _visible) Card(entry.Renderer, entry.Renderer.Sprite!);
        // Flushes the cards before depth writes and culling return.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private void Card(SpriteRenderer s, EngineSprite sprite)
    {
        Texture2D texture = _textures.Get(sprite.Texture);
        // 64 pixels at 32 per unit give a half width of 1.
        float halfW = sprite.Size.X / s.PixelsPerUnit * 0.5f, halfH = sprite.Size.Y / s.PixelsPerUnit * 0.5f;
        // Texture coordinates of the sprite's region; row 0 of an uploaded texture is its top.
        float u0 = sprite.TextureRect.X / texture.Width, u1 = sprite.TextureRect.XMax / texture.Width;
        float vTop = sprite.TextureRect.Y / texture.Height, vBottom = sprite.TextureRect.YMax / texture.Height;
        // Flipping swaps texture coordinates, leaving the card's corners in place.
        if (s.FlipX) (u0, u1) = (u1, u0);
        if (s.FlipY) (vTop, vBottom) = (vBottom, vTop);
        Color tint = LitShader.ToColor(s.Color);
        RaylibBatch.Begin(DrawMode.Quads, texture.Id);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Corner(s, -halfW, halfH, u0, vTop);
        Corner(s, -halfW, -halfH, u0, vBottom);
        Corner(s, halfW, -halfH, u1, vBottom);
        Corner(s, halfW, halfH, u1, vTop);
        Rlgl.End();
    }

    private static void Corner(SpriteRenderer s, float x, float y, float u, float v)
    {
        Vector3 p = RaylibSpace.Point(s.Transform.TransformPoint(new Vector3(x, y, 0f)));
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>
    /// Only renderer references are dropped; the texture cache is passed in and not disposed here.
    /// </summary>
    public void Dispose() => _visible.Clear();
}
