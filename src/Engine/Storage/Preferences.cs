using System.Text;
using System.Text.Json;
using Engine.Platform;

namespace Engine.Storage;

/// <summary>
/// Typed key-value preferences. Any string is a key, the empty one included. Reading a key of
/// another type returns the default. Every set is written through with an atomic replace, so a
/// crash never leaves a torn file. The game's own store (<see cref="OpenDataFolder"/>) hands the
/// disk work to the background writer, so the frame never waits for the disk: readers in this
/// process see a set at once, the newest state follows on disk within moments, and what is pending
/// is written at quit. A store opened on a path writes each set before the set returns.
/// A file that does not parse is moved aside; one that cannot be read at all is left alone and
/// the store keeps to memory. Either way it starts from defaults with one warning.
/// </summary>
public sealed class Preferences
{
    /// <summary>The file is a few dozen keys; anything this large is not one the game wrote.</summary>
    public const int MaxFileBytes = 4 * 1024 * 1024;

    /// <summary>The preferences file in the application's data folder.</summary>
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    private readonly Lock _gate = new();
    private readonly StoreFile? _file;
    private readonly Log _log;
    private readonly Func<byte[]> _snapshot;
    private readonly Action<Exception> _onWriteFailed;
    private DataFolderLock? _folderLock;

    private Preferences(string? path, Log log, FileWriter? writer)
    {
        _file = path is null ? null : new StoreFile(path, "Preferences", log, writer);
        _log = log;
        _snapshot = Snapshot;
        _onWriteFailed = ex => _log.Error($"Preferences could not be written to {_file!.Path}: {ex.Message}");
    }

    /// <summary>A store kept only in memory, for tests.</summary>
    public static Preferences InMemory(Log log) => new(null, log, null);

    /// <summary>Opens (or creates) the store at <paramref name="path"/>; each set is on disk when it returns.</summary>
    public static Preferences Open(string path, Log log) => Open(path, log, null);

    internal static Preferences Open(string path, Log log, FileWriter? writer)
    {
        var prefs = new Preferences(path, log, writer);
        prefs.Load();
        return prefs;
    }

    /// <summary>
    /// Opens the application's own store: takes the data folder for this copy of the game (a
    /// second copy reads it and runs without saving), and when the application quits writes what
    /// is pending and lets the folder go.
    /// </summary>
    public static Preferences OpenDataFolder(Application application, Log log)
    {
        DataFolderLock? folderLock = DataFolderLock.TryAcquire(application.PersistentDataPath, log);
        Preferences prefs = Open(Path.Combine(application.PersistentDataPath, FileName), log, FileWriter.Shared);
        prefs._folderLock = folderLock;
        application.Closed += prefs.Close;
        return prefs;
    }

    /// <summary>Where the store is written, or null in memory.</summary>
    public string? FilePath => _file?.Path;

    /// <summary>True when changes stay in memory: no file, an unreadable one, or a data folder held by another copy.</summary>
    public bool IsInMemoryOnly => _file is null || !_file.CanWrite;

    /// <summary>True when this copy of the game holds the data folder (and so may write there).</summary>
    public bool HoldsDataFolder => _folderLock is not null;

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate) return _values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (_gate) return _values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (_gate) return _values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.String ? v.String! : defaultValue;
    }

    public bool HasKey(string key)
    {
        lock (_gate) return _values.ContainsKey(key);
    }

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(PreferenceKind.Int, value, 0f, null));

    public void SetFloat(string key, float value) => Set(key, new PreferenceValue(PreferenceKind.Float, 0, value, null));

    public void SetString(string key, string value) => Set(key, new PreferenceValue(PreferenceKind.String, 0, 0f, value ?? ""));

    public void DeleteKey(string key)
    {
        bool removed;
        lock (_gate) removed = _values.Remove(key);
        if (removed) Save();
    }

    public void DeleteAll()
    {
        lock (_gate) _values.Clear();
        Save();
    }

    /// <summary>Writes the store (or hands it to the writer). Every set already does; this exists for callers that save explicitly.</summary>
    public void Save() => _file?.Write(_snapshot, _onWriteFailed);

    /// <summary>Waits until everything set so far is on disk; the host calls it at exit, tests and benchmarks when they need the disk.</summary>
    public void Flush() => _file?.Flush();

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_values.TryGetValue(key, out PreferenceValue old) && old == value) return;
            _values[key] = value;
        }
        Save();
    }

    // Runs on the writer thread: the newest state, taken under the lock the setters hold.
    private byte[] Snapshot()
    {
        lock (_gate) return PreferencesFormat.Serialize(_values);
    }

    private void Close()
    {
        Flush();
        _folderLock?.Dispose();
        _folderLock = null;
    }

    private void Load()
    {
        StoredRead read = _file!.Read(MaxFileBytes);
        if (read.State == StoredFileState.Oversized)
        {
            _file.SetAside(read.Problem);
            return;
        }
        if (read.State != StoredFileState.Read) return;
        try
        {
            PreferencesFormat.Parse(read.Bytes, _values);
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidDataException or InvalidOperationException or DecoderFallbackException or OverflowException)
        {
            _values.Clear();
            _file.SetAside(ex.Message);
        }
    }
}
