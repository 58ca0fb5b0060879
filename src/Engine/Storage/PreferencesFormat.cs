/*
 * Converts a dictionary of typed preference values to UTF-8 JSON bytes and back, keeping no state
 * between calls. Serialize wraps each value in an object whose one property name is its type tag.
 * Parse checks the root, the version and the values object, then dispatches on each entry's tag,
 * leaving floats to ReadFloat. Entries go into the caller's dictionary as they are read, so those
 * before a refused one stay there.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// The preferences file: strict JSON, <c>{"version":1,"values":{"key":{"int":3}}}</c>, keys in
/// ordinal order so equal stores give equal files. Anything else is refused with the reason.
/// </summary>
internal static class PreferencesFormat
{
    public static byte[] Serialize(Dictionary<string, PreferenceValue> values)
    {
        var keys = new string[values.Count];
        values.Keys.CopyTo(keys, 0);
        // Ordinal compares character codes, not culture rules: "Zoom" comes before "audio" because
        // Z is 90 and a is 97.
        Array.Sort(keys, StringComparer.Ordinal);
        using var buffer = new MemoryStream();
        // The writer holds output back until it is flushed; this inner block disposes it, which
        // flushes, before the buffer is copied.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", 1);
            writer.WriteStartObject("values");
            foreach (string key in keys)
            {
                PreferenceValue v = values[key];
                writer.WriteStartObject(key);
                // A kind with no case here would leave an empty object, which Parse refuses as
                // having 0 values, so a new kind needs a case in both methods.
                switch (v.Kind)
                {
                    case PreferenceKind.Int: writer.WriteNumber("int", v.Int); break;
                    case PreferenceKind.String: writer.WriteString("string", v.String); break;
                    // JSON has no NaN or infinity; those floats are kept as their invariant text.
                    case PreferenceKind.Float when float.IsFinite(v.Float): writer.WriteNumber("float", v.Float); break;
                    case PreferenceKind.Float: writer.WriteString("float", v.Float.ToString(CultureInfo.InvariantCulture)); break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Fills <paramref name="into"/> from <paramref name="bytes"/>, or throws saying why the file is refused.</summary>
    public static void Parse(byte[] bytes, Dictionary<string, PreferenceValue> into)
    {
        // JsonDocument is strict by default: no comments, no trailing commas, one value.
        using JsonDocument doc = JsonDocument.Parse(bytes);
        JsonElement root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("root is not an object");
        // The kind is tested first because TryGetInt32 throws on a non-number; for a number such
        // as 1.5 it returns false.
        if (!root.TryGetProperty("version", out JsonElement version) || version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out int v) || v != 1)
            throw new InvalidDataException("unknown version");
        if (!root.TryGetProperty("values", out JsonElement values) || values.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("no values object");
        foreach (JsonProperty entry in values.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"entry '{entry.Name}' is not an object");
            JsonProperty typed = default;
            int fields = 0;
            foreach (JsonProperty field in entry.Value.EnumerateObject())
            {
                typed = field;
                fields++;
            }
            // An entry {} counts 0 and {"int":1,"string":"a"} counts 2; both are refused. Past
            // this check, typed holds the one field found.
            if (fields != 1) throw new InvalidDataException($"entry '{entry.Name}' has {fields} values, not one");
            // Assigning through the indexer lets a repeated key replace the earlier value instead
            // of throwing.
            into[entry.Name] = typed.Name switch
            {
                "int" => new PreferenceValue(PreferenceKind.Int, typed.Value.GetInt32(), 0f, null),
                "string" => new PreferenceValue(PreferenceKind.String, 0, 0f, typed.Value.GetString() ?? throw new InvalidDataException("null string")),
                "float" => new PreferenceValue(PreferenceKind.Float, 0, ReadFloat(typed.Value), null),
                _ => throw new InvalidDataException($"entry '{entry.Name}' has unknown type '{typed.Name}'"),
            };
        }
    }

    /// <summary>
    /// Takes both forms Serialize writes: a JSON number, or text such as "NaN".
    /// </summary>
    private static float ReadFloat(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number => element.GetSingle(),
        JsonValueKind.String => float.Parse(element.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture),
        _ => throw new InvalidDataException("float is neither number nor text"),
    };
}
