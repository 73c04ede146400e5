namespace Valkor.Engine;

/// <summary>Texts by key, one for each language.</summary>
public sealed class TextTable(params string[] languages)
{
    private readonly Dictionary<string, string[]> _rows = [];

    public IReadOnlyList<string> Languages => languages;

    /// <summary>Adds a key's texts in the order of the languages; false when the key is taken.</summary>
    public bool Add(string key, params string[] texts) => _rows.TryAdd(key, texts);

    /// <summary>An empty or absent translation gives the first language's text.</summary>
    public string? Find(string key, int language) =>
        _rows.TryGetValue(key, out var texts) ? texts.ElementAtOrDefault(language) is { Length: > 0 } text ? text : texts[0] : null;
}
