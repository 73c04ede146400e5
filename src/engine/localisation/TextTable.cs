namespace Valkor.Engine;

/// <summary>Texts by key, one for each language.</summary>
public sealed class TextTable(params string[] languages)
{
    private readonly Dictionary<string, string[]> _rows = [];

    public IReadOnlyList<string> Languages => languages;

    /// <summary>Adds a key's texts in the order of the languages; false when the key is taken.</summary>
    public bool Add(string key, params string[] texts) => _rows.TryAdd(key, texts);

    public bool IsTranslated(string key, int language) =>
        _rows.GetValueOrDefault(key)?.ElementAtOrDefault(language) is { Length: > 0 };

    /// <summary>An empty or absent translation gives the first language's text.</summary>
    public string? Find(string key, int language) => _rows.GetValueOrDefault(key) switch
    {
        null => null,
        var texts => language < texts.Length && texts[language] != "" ? texts[language] : texts[0],
    };
}
