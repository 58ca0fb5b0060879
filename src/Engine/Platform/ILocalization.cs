namespace Engine.Platform;

/// <summary>Strings by key in the current language, with a fallback language.</summary>
public interface ILocalization
{
    /// <summary>The language strings come from; setting one without a table keeps the fallback in use.</summary>
    string CurrentLanguage { get; set; }

    IReadOnlyList<string> Languages { get; }

    /// <summary>Adds or extends the table of a language.</summary>
    void AddTable(string language, IReadOnlyDictionary<string, string> strings);

    /// <summary>The string in the current language, else in the fallback language, else the key itself.</summary>
    string Get(string key);

    event Action? LanguageChanged;
}
