namespace Engine.Storage;

/// <summary>
/// Takes the disk work of saved files off the frame: a store hands over its newest content and
/// returns at once; one background thread writes each file atomically, oldest request first, and
/// always the newest content of that file, so a burst of changes costs one write. Until a write is
/// on disk, <see cref="TryGetUnwritten"/> gives readers in this process the content they would have
/// read had it been written through at once.
/// </summary>
public sealed class FileWriter
{
    /// <summary>The writer every store uses; what it still holds is written before the process exits.</summary>
    public static FileWriter Shared { get; } = CreateShared();

    // A plain object: the writer waits and is woken on it.
    private readonly object _gate = new();
    private readonly Dictionary<string, Entry> _unwritten = new(StringComparer.Ordinal);
    private readonly Queue<Entry> _queue = new();
    private readonly Action<string>? _beforeWrite;
    private Thread? _thread;

    /// <param name="beforeWrite">Called on the writer thread before each file is written; tests hold a write back with it.</param>
    internal FileWriter(Action<string>? beforeWrite = null) => _beforeWrite = beforeWrite;

    private sealed class Entry(string path)
    {
        public readonly string Path = path;
        public byte[]? Bytes;
        public Func<byte[]>? Produce;
        public Action<Exception>? OnFailure;
        public long Version;
        public bool Queued;

        public byte[] Content() => Bytes ?? Produce!();
    }

    /// <summary>Asks for <paramref name="path"/> to hold <paramref name="content"/>; returns without waiting for the disk.</summary>
    public void Submit(string path, byte[] content, Action<Exception>? onFailure) => Submit(path, content, null, onFailure);

    /// <summary>
    /// Asks for <paramref name="path"/> to hold what <paramref name="produce"/> returns when the
    /// writer gets to it, so only the newest state is ever serialised. It runs on the writer thread
    /// (and on a reader's), so it must guard what it reads.
    /// </summary>
    public void Submit(string path, Func<byte[]> produce, Action<Exception>? onFailure) => Submit(path, null, produce, onFailure);

    private void Submit(string path, byte[]? bytes, Func<byte[]>? produce, Action<Exception>? onFailure)
    {
        lock (_gate)
        {
            if (!_unwritten.TryGetValue(path, out Entry? entry))
            {
                entry = new Entry(path);
                _unwritten.Add(path, entry);
            }
            entry.Bytes = bytes;
            entry.Produce = produce;
            entry.OnFailure = onFailure;
            entry.Version++;
            if (!entry.Queued)
            {
                entry.Queued = true;
                _queue.Enqueue(entry);
            }
            if (_thread is null)
            {
                _thread = new Thread(Run) { IsBackground = true, Name = "saved-file writer" };
                _thread.Start();
            }
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>The newest content asked for <paramref name="path"/> that is not yet known to be on disk.</summary>
    public bool TryGetUnwritten(string path, out byte[] content)
    {
        Entry? entry;
        lock (_gate)
        {
            _unwritten.TryGetValue(path, out entry);
        }
        content = entry?.Content() ?? [];
        return entry is not null;
    }

    /// <summary>Waits until everything asked for so far is on disk (or has failed and been reported).</summary>
    public void Flush()
    {
        lock (_gate)
        {
            while (_unwritten.Count > 0) Monitor.Wait(_gate);
        }
    }

    /// <summary>Waits until what was asked for <paramref name="path"/> is on disk.</summary>
    public void Flush(string path)
    {
        lock (_gate)
        {
            while (_unwritten.ContainsKey(path)) Monitor.Wait(_gate);
        }
    }

    private void Run()
    {
        while (true)
        {
            Entry entry;
            long version;
            lock (_gate)
            {
                while (_queue.Count == 0) Monitor.Wait(_gate);
                entry = _queue.Dequeue();
                entry.Queued = false;
                version = entry.Version;
            }
            Write(entry);
            lock (_gate)
            {
                // A newer request that came in meanwhile is queued again and keeps the entry readable.
                if (entry.Version == version && !entry.Queued) _unwritten.Remove(entry.Path);
                Monitor.PulseAll(_gate);
            }
        }
    }

    private void Write(Entry entry)
    {
        try
        {
            _beforeWrite?.Invoke(entry.Path);
            AtomicFile.WriteAllBytes(entry.Path, entry.Content());
        }
        catch (Exception ex)
        {
            // The thread must outlive any one failure; the store that asked says what went wrong.
            try
            {
                entry.OnFailure?.Invoke(ex);
            }
            catch (Exception)
            {
                // A report that fails has nowhere left to go; the next write tries again.
            }
        }
    }

    private static FileWriter CreateShared()
    {
        var writer = new FileWriter();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => writer.Flush();
        return writer;
    }
}
