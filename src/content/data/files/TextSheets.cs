/*
 * Builds one TextTable from the rows of all text sheets, with a string for each language under the
 * row's key. Load lists and reads the sheets, and Merge checks a row's cells before it adds the
 * row. A key that the table refuses stops the load with an error at that row.
 */
using System.Text.RegularExpressions;

namespace Valkor.Content;

/// <summary>
/// The game's words: every sheet under assets/text, with the columns key, en and es. "\n" in a cell breaks the line.
/// </summary>
public static partial class TextSheets
{
    /// <summary>
    /// The first language is the reference: its cell must be filled, and other cells are checked
    /// against it. The order also fixes each string's place in the array given to the table.
    /// </summary>
    private static readonly string[] Languages = ["en", "es"];

    public static TextTable Load() => Merge(DataFiles.List("text", "*.tsv").Select(DataFiles.Sheet));

    public static TextTable Merge(IEnumerable<DataNode> sheets)
    {
        var table = new TextTable(Languages);
        foreach (var row in sheets.SelectMany(sheet => sheet.Items))
        {
            var original = row[Languages[0]].Text;
            foreach (var cell in row.Entries.Where(cell => cell.Name != "key"))
            {
                if (!Languages.Contains(cell.Name))
                {
                    throw cell.Error($"expected the columns key, {string.Join(", ", Languages)}, found '{cell.Name}'");
                }

                // Sets ignore order and repeats, so "{0} of {1}" agrees with "{1}: {0}". A missing
                // translation has no cell to check and is stored as "".
                if (!Placeholders(cell.Text).SetEquals(Placeholders(original)))
                {
                    throw cell.Expected($"the same placeholders as in '{original}'");
                }
            }

            if (!table.Add(row["key"].Text, [.. Languages.Select(language => row.Get(language, "").Replace("\\n", "\n"))]))
            {
                throw row["key"].Expected("a name that no other text has");
            }
        }

        return table;
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The match ends at the digits, so "{0}" and "{0:N0}" both count as "{0".
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
