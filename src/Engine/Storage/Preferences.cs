using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine.Platform;

namespace Engine.Storage;

/// <summary>
/// Typed key-value preferences. Any string is a key, the empty one included. Reading a key of
/// another type returns the default. Every set is written through at once with an atomic replace,
/// so a crash loses nothing and never leaves a torn file. The file is strict JSON:
/// <c>{"version":1,"values":{"key":{"int":3}}}</c>; a file that does not parse is moved aside,
/// the store starts empty, and a warning is logged.
/// </summary>
public sealed class Preferences
{
    private enum Kind { Int, Float, String }

    private readonly record struct Value(Kind Kind, int Int, float Float, string? String);

    private readonly Dictionary<string, Value> _values = new(StringComparer.Ordinal);
    private readonly string? _path;
    private readonly Log _log;

    private Preferences(string? path, Log log)
    {
        _path = path;
        _log = log;
    }

    /// <summary>A store kept only in memory, for tests.</summary>
    public static Preferences InMemory(Log log) => new(null, log);

    /// <summary>Opens (or creates) the store at <paramref name="path"/>.</summary>
    public static Preferences Open(string path, Log log)
    {
        var prefs = new Preferences(path, log);
        prefs.Load();
        return prefs;
    }

    /// <summary>Where the store is written, or null in memory.</summary>
    public string? FilePath => _path;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out Value v) && v.Kind == Kind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out Value v) && v.Kind == Kind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out Value v) && v.Kind == Kind.String ? v.String! : defaultValue;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, new Value(Kind.Int, value, 0f, null));

    public void SetFloat(string key, float value) => Set(key, new Value(Kind.Float, 0, value, null));

    public void SetString(string key, string value) => Set(key, new Value(Kind.String, 0, 0f, value ?? ""));

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) Save();
    }

    public void DeleteAll()
    {
        _values.Clear();
        Save();
    }

    /// <summary>Writes the store. Every set already does; this exists for callers that save explicitly.</summary>
    public void Save()
    {
        if (_path is null) return;
        try
        {
            AtomicFile.WriteAllBytes(_path, Serialize());
        }
        catch (IOException ex)
        {
            _log.Error($"Preferences could not be written to {_path}: {ex.Message}");
        }
        catch (UnauthorizedAccessException ex)
        {
            _log.Error($"Preferences could not be written to {_path}: {ex.Message}");
        }
    }

    private void Set(string key, Value value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out Value old) && old == value) return;
        _values[key] = value;
        Save();
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", 1);
            writer.WriteStartObject("values");
            foreach ((string key, Value v) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WriteStartObject(key);
                switch (v.Kind)
                {
                    case Kind.Int: writer.WriteNumber("int", v.Int); break;
                    case Kind.String: writer.WriteString("string", v.String); break;
                    // JSON has no NaN or infinity; those floats are kept as their invariant text.
                    case Kind.Float when float.IsFinite(v.Float): writer.WriteNumber("float", v.Float); break;
                    case Kind.Float: writer.WriteString("float", v.Float.ToString(CultureInfo.InvariantCulture)); break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private void Load()
    {
        if (_path is null || !File.Exists(_path)) return;
        try
        {
            byte[] bytes = File.ReadAllBytes(_path);
            Parse(bytes);
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidDataException or InvalidOperationException or DecoderFallbackException)
        {
            _values.Clear();
            string aside = AtomicFile.MoveAside(_path);
            _log.Warning($"Preferences file {_path} is unreadable ({ex.Message}); moved to {aside} and starting from defaults.");
        }
    }

    private void Parse(byte[] bytes)
    {
        // JsonDocument is strict by default: no comments, no trailing commas, one value.
        using JsonDocument doc = JsonDocument.Parse(bytes);
        JsonElement root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("root is not an object");
        if (!root.TryGetProperty("version", out JsonElement version) || version.ValueKind != JsonValueKind.Number || version.GetInt32() != 1)
            throw new InvalidDataException("unknown version");
        if (!root.TryGetProperty("values", out JsonElement values) || values.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("no values object");
        foreach (JsonProperty entry in values.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"entry '{entry.Name}' is not an object");
            JsonProperty typed = entry.Value.EnumerateObject().SingleOrDefault();
            if (typed.Value.ValueKind == JsonValueKind.Undefined) throw new InvalidDataException($"entry '{entry.Name}' has no value");
            _values[entry.Name] = typed.Name switch
            {
                "int" => new Value(Kind.Int, typed.Value.GetInt32(), 0f, null),
                "string" => new Value(Kind.String, 0, 0f, typed.Value.GetString() ?? throw new InvalidDataException("null string")),
                "float" => new Value(Kind.Float, 0, ReadFloat(typed.Value), null),
                _ => throw new InvalidDataException($"entry '{entry.Name}' has unknown type '{typed.Name}'"),
            };
        }
    }

    private static float ReadFloat(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number => element.GetSingle(),
        JsonValueKind.String => float.Parse(element.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture),
        _ => throw new InvalidDataException("float is neither number nor text"),
    };
}
