using System.Text.RegularExpressions;
using Engine.Platform;

namespace Engine.Storage;

/// <summary>
/// One copy of the game at a time writes a data folder. The copy that starts first holds an
/// exclusive lock on a file there for as long as it runs (the system drops it when the process
/// ends, however it ends); a second copy is told so, reads what is saved and runs without saving,
/// so two copies can never overwrite each other's progress or lower a high score on disk.
/// </summary>
public sealed partial class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    private static readonly Lock s_gate = new();
    private static readonly Dictionary<string, DataFolderLock> s_held = new(StringComparer.Ordinal);
    private static readonly HashSet<string> s_heldElsewhere = new(StringComparer.Ordinal);
    private static readonly HashSet<string> s_unusable = new(StringComparer.Ordinal);

    private readonly FileStream _stream;
    private int _users = 1;

    private DataFolderLock(string folder, FileStream stream)
    {
        Folder = folder;
        _stream = stream;
    }

    public string Folder { get; }

    /// <summary>
    /// Takes the lock on <paramref name="folder"/>, or shares the one this process already holds.
    /// Null when another copy holds it (a warning says so, and every store in the folder stays in
    /// memory) or when the folder cannot take a lock file at all (the stores then report their own
    /// write failures).
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder, Log log)
    {
        string full = Path.GetFullPath(folder);
        lock (s_gate)
        {
            if (s_held.TryGetValue(full, out DataFolderLock? mine))
            {
                mine._users++;
                return mine;
            }
            // Said once: the host's log and the preferences both ask.
            if (s_heldElsewhere.Contains(full) || s_unusable.Contains(full)) return null;
            FileStream stream;
            try
            {
                Directory.CreateDirectory(full);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                s_unusable.Add(full);
                log.Warning($"The data folder {full} cannot be created ({ex.Message}).");
                return null;
            }
            try
            {
                // FileShare.None is an exclusive lock the system keeps until the handle closes.
                stream = new FileStream(Path.Combine(full, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException ex) when (ex is not (DirectoryNotFoundException or PathTooLongException))
            {
                // The folder exists and the lock file is there to open: only a holder can refuse it.
                s_heldElsewhere.Add(full);
                log.Warning($"Another copy of the game is using the data folder {full}; this copy runs without saving.");
                return null;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                s_unusable.Add(full);
                log.Warning($"The data folder {full} cannot be locked ({ex.Message}).");
                return null;
            }
            var held = new DataFolderLock(full, stream);
            s_held.Add(full, held);
            RemoveStaleTemporaries(full);
            return held;
        }
    }

    /// <summary>True when another copy of the game holds the folder of <paramref name="filePath"/>.</summary>
    public static bool IsHeldElsewhere(string filePath)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(filePath));
        if (folder is null) return false;
        lock (s_gate) return s_heldElsewhere.Contains(folder);
    }

    public void Dispose()
    {
        lock (s_gate)
        {
            if (_users == 0 || --_users > 0) return;
            s_held.Remove(Folder);
            _stream.Dispose();
        }
    }

    // A copy killed in the middle of a write leaves its temporary file; with the folder held, no
    // other writer can own one, so they are all leftovers.
    private static void RemoveStaleTemporaries(string folder)
    {
        try
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*.tmp"))
            {
                if (TemporaryName().IsMatch(Path.GetFileName(file))) File.Delete(file);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Leftovers only take space; the next start tries again.
        }
    }

    [GeneratedRegex(@"\.[0-9]+-[0-9]+\.tmp$")]
    private static partial Regex TemporaryName();
}
