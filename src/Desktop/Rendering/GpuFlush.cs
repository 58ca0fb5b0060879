using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>
/// Hands the draws queued so far to the GL driver's workers without waiting for them. A software
/// renderer such as Mesa's llvmpipe bins a frame's triangles on the calling thread and shades them
/// on its own threads only once the frame is flushed; flushing part-way lets the shading of what
/// was sent overlap the binning of the rest. Raylib's loader keeps the GL entry point in an exported
/// pointer; where the library does not export it, flushing does nothing.
/// </summary>
internal static unsafe class GpuFlush
{
    // The loader fills the pointer when the window's context is made, so it is read at each call.
    private static readonly IntPtr s_slot = Resolve();

    public static void Now()
    {
        if (s_slot == IntPtr.Zero) return;
        var flush = *(delegate* unmanaged<void>*)s_slot;
        if (flush == null) return;
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        flush();
    }

    private static IntPtr Resolve() =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out IntPtr library)
        && NativeLibrary.TryGetExport(library, "glad_glFlush", out IntPtr slot) ? slot : IntPtr.Zero;
}
