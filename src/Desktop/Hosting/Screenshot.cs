using Engine.Storage;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Desktop.Hosting;

/// <summary>
/// Saves what was drawn this frame as a PNG (written atomically) and says how varied the picture
/// is: a blank or single-coloured window is how a broken renderer shows itself.
/// </summary>
internal static unsafe class Screenshot
{
    /// <summary>Fewer distinct colours than this, or one colour over most of the picture, counts as blank.</summary>
    public const int MinimumColours = 64;
    public const double MaximumShareOfOneColour = 0.9;

    public readonly record struct Verdict(int Width, int Height, int Colours, double TopShare)
    {
        public bool LooksBlank => Colours < MinimumColours || TopShare > MaximumShareOfOneColour;

        public override string ToString() => $"{Width}x{Height}, {Colours} colours, the commonest covers {TopShare:P1}";

        /// <summary>Counts the distinct colours (alpha ignored) of RGBA pixels and the share of the commonest.</summary>
        public static Verdict Of(int width, int height, ReadOnlySpan<byte> rgba)
        {
            int count = rgba.Length / 4;
            var tally = new Dictionary<int, int>();
            for (int i = 0; i < count; i++)
            {
                int key = rgba[i * 4] << 16 | rgba[i * 4 + 1] << 8 | rgba[i * 4 + 2];
                tally[key] = tally.GetValueOrDefault(key) + 1;
            }
            int top = 0;
            foreach (int n in tally.Values) top = Math.Max(top, n);
            return new Verdict(width, height, tally.Count, count == 0 ? 1.0 : (double)top / count);
        }
    }

    /// <summary>
    /// Why a screenshot could not be written to <paramref name="path"/>, or null when it can: asked
    /// before the window opens, so a mistyped path fails at once instead of after the whole run.
    /// </summary>
    public static string? Problem(string path)
    {
        try
        {
            string full = Path.GetFullPath(path);
            if (Directory.Exists(full)) return "it is a folder";
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            // A file of our own beside the target shows the folder takes new files; it goes when closed.
            using (new FileStream($"{full}.{Environment.ProcessId}.probe", FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return ex.Message;
        }
    }

    /// <summary>Call after drawing and before EndDrawing, while the frame is still in the back buffer.</summary>
    public static Verdict Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        Image image = LoadImageFromScreen();
        try
        {
            Verdict verdict = Inspect(image);
            int size = 0;
            byte* png;
            fixed (byte* type = ".png\0"u8) png = ExportImageToMemory(image, (sbyte*)type, &size);
            try
            {
                AtomicFile.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size));
            }
            finally
            {
                MemFree(png);
            }
            return verdict;
        }
        finally
        {
            UnloadImage(image);
        }
    }

    private static Verdict Inspect(Image image)
    {
        Color* pixels = LoadImageColors(image);
        try
        {
            return Verdict.Of(image.Width, image.Height, new ReadOnlySpan<byte>(pixels, image.Width * image.Height * 4));
        }
        finally
        {
            UnloadImageColors(pixels);
        }
    }
}
