using System.Globalization;

namespace Valkor.Engine;

/// <summary>
/// The texts of every language, and the language now chosen. The first language stands in for gaps in the others.
/// </summary>
public sealed class Localisation
{
    private TextTable _table = new("en");
    private int _language;
    private bool _usesFallback = true;
    private Action? _changed;

    /// <summary>Raised after the language or the table has changed, for texts on screen to read themselves again.</summary>
    public static event Action? Changed
    {
        add => Current._changed += value;
        remove => Current._changed -= value;
    }

    /// <summary>Language codes, such as "en".</summary>
    public static IReadOnlyList<string> Languages => Current._table.Languages;

    /// <summary>An index into <see cref="Languages"/>.</summary>
    public static int Language => Current._language;

    /// <summary>When off, a gap in a language shows as a message that names the key, for translators to find.</summary>
    public static bool UsesFallback
    {
        get => Current._usesFallback;
        set
        {
            Current._usesFallback = value;
            Current._changed?.Invoke();
        }
    }

    private static Localisation Current => Runtime.Current.Localisation;

    public static void Use(TextTable table)
    {
        Current._table = table;
        Current._language = 0;
        Current._changed?.Invoke();
    }

    /// <summary>An index that names no language is ignored.</summary>
    public static void Select(int language)
    {
        if (language != Language && language >= 0 && language < Languages.Count)
        {
            Current._language = language;
            Current._changed?.Invoke();
        }
    }

    public static bool Has(string key) => Current._table.Find(key, 0) != null;

    /// <summary>The text with {0}, {1} and so on filled in. An unknown key is logged and shown as it is.</summary>
    public static string Get(string key, params ReadOnlySpan<object?> arguments)
    {
        if (Current._table.Find(key, Language) is not { } text)
        {
            Log.Error($"No text has the key '{key}'.");
            return key;
        }

        if (!UsesFallback && !Current._table.IsTranslated(key, Language))
        {
            return $"No translation for '{key}'";
        }

        try
        {
            return arguments.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
        }
        catch (FormatException)
        {
            Log.Error($"The text '{key}' does not fit its {arguments.Length} arguments.");
            return text;
        }
    }
}
