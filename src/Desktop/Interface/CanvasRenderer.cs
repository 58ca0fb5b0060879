using Desktop.Rendering;
using Engine.Interface;
using Raylib_cs;
using Image = Engine.Interface.Image;
using Texture2D = Raylib_cs.Texture2D;
using static Raylib_cs.Raylib;
using Engine.Runtime;

namespace Desktop.Interface;

/// <summary>
/// The interface over the 3D view: every root canvas in its draw order, each graphic in the order
/// the last layout pass listed it, then the immediate-mode pass's textures on top of everything.
/// </summary>
internal sealed class CanvasRenderer
{
    private readonly World _world;
    private readonly TextureCache _textures;
    private readonly ImageRenderer _images;
    private readonly TextRenderer _texts;

    public CanvasRenderer(World world, TextureCache textures, FontLibrary fonts)
    {
        _world = world;
        _textures = textures;
        _images = new ImageRenderer(textures);
        _texts = new TextRenderer(fonts);
    }

    public void Draw()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        IReadOnlyList<Canvas> canvases = _world.Interface.Canvases;
        for (int c = 0; c < canvases.Count; c++)
        {
            IReadOnlyList<Graphic> graphics = canvases[c].Graphics;
            for (int g = 0; g < graphics.Count; g++)
            {
                Graphic graphic = graphics[g];
                if (graphic.DrawColor.A <= 0f) continue;
                switch (graphic)
                {
                    case Image image: _images.Draw(image); break;
                    case Text text: _texts.Draw(text); break;
                }
            }
        }
        DrawImmediatePass();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawImmediatePass()
    {
        IReadOnlyList<ImmediateDrawCommand> commands = _world.Interface.Gui.Commands;
        for (int i = 0; i < commands.Count; i++)
        {
            ImmediateDrawCommand c = commands[i];
            Texture2D texture = _textures.Get(c.Texture);
            var source = new Rectangle(0f, 0f, texture.Width, texture.Height);
            // Turning about the pivot: place the pivot at its spot and the rectangle relative to it.
            var dest = new Rectangle(c.Pivot.X, c.Pivot.Y, c.ScreenRect.Width, c.ScreenRect.Height);
            var origin = new System.Numerics.Vector2(c.Pivot.X - c.ScreenRect.X, c.Pivot.Y - c.ScreenRect.Y);
            DrawTexturePro(texture, source, dest, origin, c.RotationDegrees, LitShader.ToColor(c.Tint));
        }
    }
}
