using System.Buffers;
using System.Text.Json;
using Engine.Platform;
using Engine.Storage;

namespace Pogrend;

/// <summary>
/// The file save facility of the mini-game: keeps a <see cref="SavedProperties"/> as a small JSON
/// object, read by a strict parser and written atomically, under the same rules as the preferences
/// (<see cref="StoreFile"/>). Both calls answer through their callback before they return, a save
/// once the file is on disk, so its result is the truth. The boolean option asks for indented output when saving; any
/// form reads back.
/// </summary>
public sealed class FileSave
{
    /// <summary>A save file above this size is not read: the record is three numbers.</summary>
    public const int MaxFileBytes = 4096;

    private static readonly JsonDocumentOptions s_parse = new()
    {
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
        MaxDepth = 2,
    };

    private readonly Log _log;
    private readonly Dictionary<string, StoreFile> _files = new(StringComparer.Ordinal);
    private string _failure = "";

    public FileSave(Log log) => _log = log;

    /// <summary>
    /// Reads the record at <paramref name="path"/>: <see cref="SaveResult.EmptyData"/> when there is
    /// no file, <see cref="SaveResult.Error"/> with a null record when it cannot be read or parsed.
    /// A file that cannot be read at all is reported once and never written over in this run.
    /// </summary>
    public void Load(string path, Action<SavedProperties?, SaveResult, string> onLoaded, bool humanReadable)
    {
        _ = humanReadable;
        SaveResult result = Interpret(File(path).Read(MaxFileBytes), out SavedProperties? record, out string message);
        onLoaded(record, result, message);
    }

    /// <summary>
    /// Writes <paramref name="record"/> to <paramref name="path"/> (temporary file, flush, rename)
    /// and answers with what happened: <see cref="SaveResult.Error"/> when nothing was written. A
    /// high score is never lowered on disk: the game only ever raises it, so a smaller one here
    /// means the record fell back to defaults after a failed read, and the file's score is kept
    /// (and taken into the record). A file that does not parse is moved aside, not overwritten; one
    /// that cannot be read is left alone, as is a folder another copy of the game holds.
    /// </summary>
    public void Save(string path, SavedProperties record, Action<SaveResult, string>? onSaved, bool humanReadable)
    {
        StoreFile file = File(path);
        if (file.CanWrite)
        {
            StoredRead current = file.Read(MaxFileBytes);
            SaveResult existing = Interpret(current, out SavedProperties? onDisk, out string why);
            if (existing == SaveResult.Error && current.State != StoredFileState.Unreadable) file.SetAside(why);
            else if (existing == SaveResult.Success && onDisk!.highScore > record.highScore) record.highScore = onDisk.highScore;
        }
        _failure = "";
        if (file.Write(Serialize(record, humanReadable), OnWriteFailed))
        {
            onSaved?.Invoke(SaveResult.Success, "");
            return;
        }
        string message = _failure.Length > 0 ? _failure
            : DataFolderLock.IsHeldElsewhere(file.Path) ? "another copy of the game holds the data folder"
            : "the save file cannot be read, so it is left as it is";
        onSaved?.Invoke(SaveResult.Error, message);
    }

    /// <summary>What a load of <paramref name="path"/> would give, without reporting anything.</summary>
    internal static SaveResult TryRead(string path, out SavedProperties? record, out string message) =>
        Interpret(StoreFile.Peek(path, MaxFileBytes), out record, out message);

    private void OnWriteFailed(Exception ex)
    {
        _failure = ex.Message;
        _log.Warning("The mini-game's values could not be saved: " + ex.Message);
    }

    private StoreFile File(string path)
    {
        if (!_files.TryGetValue(path, out StoreFile? file))
        {
            file = new StoreFile(path, "The mini-game's save", _log);
            _files.Add(path, file);
        }
        return file;
    }

    private static SaveResult Interpret(StoredRead read, out SavedProperties? record, out string message)
    {
        record = null;
        switch (read.State)
        {
            case StoredFileState.Missing:
                message = "no saved values yet";
                return SaveResult.EmptyData;
            case StoredFileState.Oversized:
                message = $"the file is larger than {MaxFileBytes} bytes";
                return SaveResult.Error;
            case StoredFileState.Unreadable:
                message = read.Problem;
                return SaveResult.Error;
        }
        try
        {
            using JsonDocument document = JsonDocument.Parse(read.Bytes, s_parse);
            record = Parse(document.RootElement, out message);
            return record is null ? SaveResult.Error : SaveResult.Success;
        }
        catch (JsonException ex)
        {
            message = ex.Message;
            return SaveResult.Error;
        }
    }
    // Exactly the three fields, each once and of its JSON kind; unknown fields are ignored.
    private static SavedProperties? Parse(JsonElement root, out string message)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            message = "the file does not hold an object";
            return null;
        }
        double music = double.NaN, fx = double.NaN;
        int score = 0;
        bool hasMusic = false, hasFx = false, hasScore = false;
        foreach (JsonProperty field in root.EnumerateObject())
        {
            switch (field.Name)
            {
                case "musicVolume" when !hasMusic && field.Value.ValueKind == JsonValueKind.Number && field.Value.TryGetDouble(out music):
                    hasMusic = true;
                    break;
                case "fxVolume" when !hasFx && field.Value.ValueKind == JsonValueKind.Number && field.Value.TryGetDouble(out fx):
                    hasFx = true;
                    break;
                case "highScore" when !hasScore && field.Value.ValueKind == JsonValueKind.Number && field.Value.TryGetInt32(out score):
                    hasScore = true;
                    break;
                case "musicVolume" or "fxVolume" or "highScore":
                    message = $"the field {field.Name} is repeated or not a number of its kind";
                    return null;
            }
        }
        if (!(hasMusic && hasFx && hasScore))
        {
            message = "a field is missing";
            return null;
        }
        message = "";
        return new SavedProperties { musicVolume = Volume(music), fxVolume = Volume(fx), highScore = Math.Max(0, score) };
    }

    private static byte[] Serialize(SavedProperties record, bool indented)
    {
        var buffer = new ArrayBufferWriter<byte>(128);
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = indented }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("musicVolume", Volume(record.musicVolume));
            writer.WriteNumber("fxVolume", Volume(record.fxVolume));
            writer.WriteNumber("highScore", Math.Max(0, record.highScore));
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    // A volume outside 0..1 would reach the audio sources unclamped; a non-number means full volume.
    private static float Volume(double value) => double.IsFinite(value) ? (float)Math.Clamp(value, 0.0, 1.0) : 1f;
}
