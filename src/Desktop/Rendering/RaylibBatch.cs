using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Starting a textured primitive in Raylib's immediate batch.</summary>
internal static class RaylibBatch
{
    /// <summary>
    /// Binds before and after Begin: Begin opens a new batch entry with the default texture when
    /// the primitive kind changes, and binding first keeps an unchanged kind on the right texture.
    /// </summary>
    public static void Begin(DrawMode mode, uint textureId)
    {
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(mode);
        Rlgl.SetTexture(textureId);
    }
}
