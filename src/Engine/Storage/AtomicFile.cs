using System.Text;

namespace Engine.Storage;

/// <summary>
/// Writes files so that a reader, or a process killed mid-write, sees either the old content or
/// the new, never a torn mix: write a temporary file beside the target, flush it to disk, rename it over.
/// </summary>
public static class AtomicFile
{
    private static long s_writes;

    public static void WriteAllText(string path, string content) => WriteAllBytes(path, Encoding.UTF8.GetBytes(content));

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="content"/>. Every write has a temporary
    /// name of its own (process and sequence number), so two writers of one file, in this process
    /// or another, never write into each other's half-finished copy; a failed write removes its
    /// temporary file before the error goes on to the caller.
    /// </summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> content)
    {
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        string temp = TemporaryName(full);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>The temporary name of one write: beside the target, so the rename never crosses a disk.</summary>
    internal static string TemporaryName(string fullPath) =>
        $"{fullPath}.{Environment.ProcessId}-{Interlocked.Increment(ref s_writes)}.tmp";

    /// <summary>Moves an unparseable file aside under a fresh ".corrupt" name and returns that name.</summary>
    public static string MoveAside(string path)
    {
        string aside = path + ".corrupt";
        for (int n = 1; File.Exists(aside); n++) aside = path + ".corrupt" + n;
        File.Move(path, aside);
        return aside;
    }

    private static void TryDelete(string temp)
    {
        try
        {
            File.Delete(temp);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Nothing more can be done; the error that made the write fail is the one worth reporting.
        }
    }
}
