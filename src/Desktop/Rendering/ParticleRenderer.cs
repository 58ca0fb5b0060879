/*
 * Loads one dot texture up front, so a window must already exist, then queues a tinted quad for
 * each particle that passes the camera's layer test and the view volume.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Desktop.Rendering;

/// <summary>
/// Particles as soft round billboards facing the camera, through Raylib's batched quads (a few
/// draw calls for all of them), blended over the scene without writing depth.
/// </summary>
internal sealed class ParticleRenderer : IDisposable
{
    private readonly Texture2D _dot;

    public unsafe ParticleRenderer()
    {
        // White throughout, so the tint alone sets the colour; alpha stays full to 5.6 pixels from
        // the centre (0.35 of the 16 pixel radius), then fades.
        Image image = GenImageGradientRadial(32, 32, 0.35f, new Color(255, 255, 255, 255), new Color(255, 255, 255, 0));
        _dot = LoadTextureFromImage(image);
        UnloadImage(image);
        SetTextureFilter(_dot, TextureFilter.Bilinear);
    }

    public void Draw(RenderingSystem rendering, Camera camera, in ViewVolume volume)
    {
        if (rendering.ParticleEmitters.Count == 0) return;
        Camera3D view = CameraPass.RaylibCamera(camera);
        var source = new Rectangle(0f, 0f, _dot.Width, _dot.Height);
        // The depth mask acts when a batch is sent, not when quads are queued, so earlier draws go
        // out while they can still write depth.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        IReadOnlyList<ParticleEmitter> emitters = rendering.ParticleEmitters;
        for (int e = 0; e < emitters.Count; e++)
        {
            ParticleEmitter emitter = emitters[e];
            if (!camera.Sees(emitter.GameObject.Layer)) continue;
            foreach (ref readonly Particle p in emitter.Particles)
            {
                float size = emitter.SizeAt(p);
                // Tested in engine space, before z is negated.
                if (size <= 0f || !volume.Overlaps(p.Position, size)) continue;
                var extent = new Vector2(size, size);
                DrawBillboardPro(view, _dot, source, RaylibSpace.Point(p.Position), view.Up, extent, extent * 0.5f, 0f, LitShader.ToColor(emitter.ColorAt(p)));
            }
        }
        // Sent before the mask returns, or these quads would write depth.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    public void Dispose() => UnloadTexture(_dot);
}
