/*
 * Draws a 16 by 16 cross at the centre of the screen, from a texture made on the first draw and
 * kept for later ones.
 */
using Engine.Interface;
using Engine.Maths;

namespace Desktop.Demo;

/// <summary>A small cross in the middle of the screen, drawn by the immediate-mode pass above everything else.</summary>
internal sealed class Crosshair : ImmediateGuiComponent
{
    private Texture2D? _cross;

    protected override void OnImmediateGui(ImmediateGui gui)
    {
        _cross ??= Make();
        float x = gui.ScreenWidth * 0.5f, y = gui.ScreenHeight * 0.5f;
        // Half the size, 8, is taken off each way so the middle of the square falls on the
        // screen's centre.
        gui.DrawTexture(new Rect(x - 8f, y - 8f, 16f, 16f), _cross, new Color(1f, 1f, 1f, 0.8f));
    }

    private static Texture2D Make()
    {
        var texture = new Texture2D(16, 16, "Crosshair") { Filter = TextureFilter.Point };
        for (int i = 0; i < 16; i++)
        {
            texture.SetPixel(i, 7, Color.White);
            texture.SetPixel(i, 8, Color.White);
            texture.SetPixel(7, i, Color.White);
            texture.SetPixel(8, i, Color.White);
        }
        return texture;
    }
}
