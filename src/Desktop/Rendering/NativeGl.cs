using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>
/// The few GL entry points Raylib does not wrap, taken from the pointers its loader exports (filled
/// when the window's context is made, so they are read at each call). Where the library does not
/// export them, <see cref="Flush"/> does nothing and <see cref="CanCopy"/> is false.
/// </summary>
internal static unsafe class NativeGl
{
    private const uint Texture2D = 0x0DE1, Renderbuffer = 0x8D41;

    private static readonly IntPtr s_flush = Export("glad_glFlush");
    private static readonly IntPtr s_copy = Export("glad_glCopyImageSubData");

    /// <summary>
    /// Hands the draws queued so far to the driver's workers without waiting for them. A software
    /// renderer such as Mesa's llvmpipe bins a frame's triangles on the calling thread and shades
    /// them on its own threads only once they are flushed; flushing part-way lets the shading of
    /// what was sent overlap the binning of the rest.
    /// </summary>
    public static void Flush()
    {
        var flush = (delegate* unmanaged<void>)Pointer(s_flush);
        if (flush == null) return;
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        flush();
    }

    public static bool CanCopy => Pointer(s_copy) != IntPtr.Zero;

    /// <summary>
    /// Copies the colour texture and depth buffer of one render texture into another of the same
    /// size, byte for byte (a blit would pass depth through floating point and could move it by a step).
    /// </summary>
    public static void Copy(Raylib_cs.RenderTexture2D from, Raylib_cs.RenderTexture2D to, int width, int height)
    {
        var copy = (delegate* unmanaged<uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void>)Pointer(s_copy);
        if (copy == null) return;
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        copy(from.Texture.Id, Texture2D, 0, 0, 0, 0, to.Texture.Id, Texture2D, 0, 0, 0, 0, width, height, 1);
        copy(from.Depth.Id, Renderbuffer, 0, 0, 0, 0, to.Depth.Id, Renderbuffer, 0, 0, 0, 0, width, height, 1);
    }

    private static IntPtr Pointer(IntPtr slot) => slot == IntPtr.Zero ? IntPtr.Zero : *(IntPtr*)slot;

    private static IntPtr Export(string name) =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out IntPtr library)
        && NativeLibrary.TryGetExport(library, name, out IntPtr slot) ? slot : IntPtr.Zero;
}
