using Engine.Platform;

namespace Engine.Storage;

/// <summary>
/// One saved file and the rules every store of the game keeps for it. A read sees this process's
/// own unwritten changes first. A file that is there but cannot be read is never touched: the store
/// starts from its defaults, says so once, and keeps its changes in memory. Only a file that was
/// read and does not parse is moved aside, so a passing fault (a file in use, a permission) never
/// costs the player a save. Writes are atomic, made at once or by the background
/// <see cref="FileWriter"/>, and none are made while another copy of the game holds the data folder.
/// </summary>
public sealed class StoreFile
{
    private readonly Log _log;
    private readonly FileWriter? _writer;

    /// <summary>
    /// The file at <paramref name="path"/>; <paramref name="what"/> names the store in warnings, for
    /// example "Preferences". With a <paramref name="writer"/> the disk work happens on its thread;
    /// without one every write is on disk when <see cref="Write(byte[], Action{Exception})"/> returns.
    /// </summary>
    public StoreFile(string path, string what, Log log, FileWriter? writer = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        What = what;
        _log = log;
        _writer = writer;
    }

    public string Path { get; }

    public string What { get; }

    /// <summary>True once the file was found unreadable or could not be moved aside: nothing is written over it.</summary>
    public bool InMemoryOnly { get; private set; }

    /// <summary>Reads the file, at most <paramref name="maxBytes"/> of it; an unreadable one is reported here, once.</summary>
    public StoredRead Read(int maxBytes)
    {
        StoredRead read = Peek(Path, maxBytes, _writer);
        if (read.State == StoredFileState.Unreadable)
        {
            InMemoryOnly = true;
            _log.Warning($"{What} file {Path} cannot be read ({read.Problem}); starting from defaults and keeping changes in memory only, the file is left as it is.");
        }
        return read;
    }

    /// <summary>The file was read and does not parse: moved aside with one warning, or, when even that fails, left alone.</summary>
    public void SetAside(string why)
    {
        if (DataFolderLock.IsHeldElsewhere(Path))
        {
            // The copy that holds the folder may be writing this very file; only it moves files there.
            InMemoryOnly = true;
            _log.Warning($"{What} file {Path} does not parse ({why}); another copy of the game holds the folder, so the file is left as it is and this copy starts from defaults.");
            return;
        }
        try
        {
            string aside = AtomicFile.MoveAside(Path);
            _log.Warning($"{What} file {Path} does not parse ({why}); moved to {aside} and starting from defaults.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            InMemoryOnly = true;
            _log.Warning($"{What} file {Path} does not parse ({why}) and cannot be moved aside ({ex.Message}); starting from defaults and keeping changes in memory only, the file is left as it is.");
        }
    }

    /// <summary>True when the write is handed to the writer; false when this store keeps to memory or the folder is another copy's.</summary>
    public bool CanWrite => !InMemoryOnly && !DataFolderLock.IsHeldElsewhere(Path);

    /// <summary>
    /// Writes <paramref name="content"/>, or hands it to the writer. False when nothing was written:
    /// the store keeps to memory, the folder is another copy's, or a write on this thread failed
    /// (reported to <paramref name="onFailure"/>, as a failure on the writer's thread is).
    /// </summary>
    public bool Write(byte[] content, Action<Exception> onFailure)
    {
        if (!CanWrite) return false;
        if (_writer is null) return WriteNow(content, onFailure);
        _writer.Submit(Path, content, onFailure);
        return true;
    }

    /// <summary>As <see cref="Write(byte[], Action{Exception})"/>, with the content made when it is written.</summary>
    public bool Write(Func<byte[]> produce, Action<Exception> onFailure)
    {
        if (!CanWrite) return false;
        if (_writer is null) return WriteNow(produce(), onFailure);
        _writer.Submit(Path, produce, onFailure);
        return true;
    }

    /// <summary>Waits until this file's pending write is on disk.</summary>
    public void Flush() => _writer?.Flush(Path);

    private bool WriteNow(byte[] content, Action<Exception> onFailure)
    {
        try
        {
            AtomicFile.WriteAllBytes(Path, content);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            onFailure(ex);
            return false;
        }
    }

    /// <summary>What a store would read at <paramref name="path"/>, without reporting or remembering anything.</summary>
    public static StoredRead Peek(string path, int maxBytes, FileWriter? writer = null)
    {
        string full = System.IO.Path.GetFullPath(path);
        if ((writer ?? FileWriter.Shared).TryGetUnwritten(full, out byte[] pending)) return new StoredRead(StoredFileState.Read, pending, "");
        if (!File.Exists(full) && !Directory.Exists(full)) return new StoredRead(StoredFileState.Missing, [], "");
        return ReadFromDisk(full, maxBytes);
    }

    private static StoredRead ReadFromDisk(string path, int maxBytes)
    {
        try
        {
            using FileStream? stream = RegularFile.OpenRead(path, out string problem);
            if (stream is null) return new StoredRead(StoredFileState.Unreadable, [], problem);
            // Read one byte past the limit rather than trusting the length a device may not report.
            byte[] buffer = new byte[Math.Min(maxBytes + 1L, Math.Max(stream.Length + 1, 4096))];
            int total = 0;
            while (total < buffer.Length)
            {
                int n = stream.Read(buffer, total, buffer.Length - total);
                if (n == 0) break;
                total += n;
                if (total == buffer.Length && total <= maxBytes) Array.Resize(ref buffer, (int)Math.Min(maxBytes + 1L, buffer.Length * 2L));
            }
            if (total > maxBytes) return new StoredRead(StoredFileState.Oversized, [], $"larger than {maxBytes} bytes");
            Array.Resize(ref buffer, total);
            return new StoredRead(StoredFileState.Read, buffer, "");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return new StoredRead(StoredFileState.Unreadable, [], ex.Message);
        }
    }
}
