namespace Engine.Platform;

/// <summary>
/// Localization from string tables per language, the same on the desktop and in tests. A key
/// missing from the current language falls back to the default language, then to the key
/// itself; each missing key is warned about once.
/// </summary>
public sealed class StringTables : ILocalization
{
    private readonly Dictionary<string, Dictionary<string, string>> _tables = new(StringComparer.Ordinal);
    private readonly List<string> _languages = new();
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);
    private readonly Log _log;
    private readonly string _fallback;
    private string _current;

    public StringTables(Log log, string defaultLanguage)
    {
        _log = log;
        _fallback = defaultLanguage;
        _current = defaultLanguage;
    }

    public string CurrentLanguage
    {
        get => _current;
        set
        {
            if (string.IsNullOrEmpty(value) || value == _current) return;
            _current = value;
            LanguageChanged?.Invoke();
        }
    }

    public IReadOnlyList<string> Languages => _languages;

    public event Action? LanguageChanged;

    public void AddTable(string language, IReadOnlyDictionary<string, string> strings)
    {
        if (!_tables.TryGetValue(language, out Dictionary<string, string>? table))
        {
            table = new Dictionary<string, string>(StringComparer.Ordinal);
            _tables[language] = table;
            _languages.Add(language);
        }
        foreach (KeyValuePair<string, string> pair in strings) table[pair.Key] = pair.Value;
    }

    public string Get(string key)
    {
        if (_tables.TryGetValue(_current, out var table) && table.TryGetValue(key, out string? text)) return text;
        if (_tables.TryGetValue(_fallback, out table) && table.TryGetValue(key, out text)) return text;
        if (_warned.Add(key)) _log.Warning($"No localized string for key '{key}' in {_current} or {_fallback}.");
        return key;
    }
}
