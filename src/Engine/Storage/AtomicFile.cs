using System.Text;

namespace Engine.Storage;

/// <summary>
/// Writes files so that a reader, or a process killed mid-write, sees either the old content or
/// the new, never a torn mix: write a temporary file beside the target, flush it to disk, rename it over.
/// </summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string content) => WriteAllBytes(path, Encoding.UTF8.GetBytes(content));

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> content)
    {
        string directory = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(directory);
        string temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file aside under a fresh ".corrupt" name and returns that name.</summary>
    public static string MoveAside(string path)
    {
        string aside = path + ".corrupt";
        for (int n = 1; File.Exists(aside); n++) aside = path + ".corrupt" + n;
        File.Move(path, aside);
        return aside;
    }
}
