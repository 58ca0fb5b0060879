using Engine.Interface;
using Engine.Maths;

namespace Game.Interface;

public partial class Radar
{
    /// <summary>Black, then four discs from the outside in, radius k x (w / 8) for k = 4..1: colour A on even k, B on odd.</summary>
    public static void DrawRadarBackground(Texture2D texture, Color colorA, Color colorB)
    {
        int w = texture.Width, h = texture.Height;
        texture.Fill(new Color(0f, 0f, 0f, 1f));
        int step = w / 8;
        for (int k = 4; k >= 1; k--) FillCircle(texture, w / 2, h / 2, k * step, k % 2 == 0 ? colorA : colorB);
        texture.Apply();
    }

    /// <summary>A filled disc: for each column offset i in [-r, r), the 2n pixels from cy - n up to cy + n - 1, n = floor(sqrt(r² - i²)).</summary>
    public static void FillCircle(Texture2D texture, int cx, int cy, int r, Color color)
    {
        for (int i = -r; i < r; i++)
        {
            int n = (int)MathF.Sqrt(r * r - i * i);
            for (int y = cy - n; y < cy + n; y++) texture.SetPixel(cx + i, y, color);
        }
    }

    /// <summary>Sets every pixel of a texture of at most 9 by 9 to one colour.</summary>
    public void FillTexture(Texture2D texture, Color color)
    {
        int count = Math.Min(_block.Length, texture.Width * texture.Height);
        for (int i = 0; i < count; i++) _block[i] = color;
        texture.SetPixels(0, 0, texture.Width, texture.Height, _block);
        texture.Apply();
    }
}
