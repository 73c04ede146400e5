/*
 * Turns tab-separated text into a list node with one node of named entries per row. Parse takes
 * the first line with content as the header, and Entries then pairs the cells of later lines with
 * those columns by position. Rows and cells carry their line, counted from 1, so that errors
 * raised long after parsing still point at the sheet. A header without rows gives an empty list.
 */
namespace Valkor.Content;

/// <summary>
/// Reads a tab-separated sheet under a header line. Blank lines, lines that start with # and empty cells are left out.
/// </summary>
public static class SheetReader
{
    public static DataNode Parse(string file, string text)
    {
        string[]? columns = null;
        var rows = new List<DataNode>();
        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
            {
                continue;
            }

            var row = new DataNode(file, index + 1, "");
            // Cutting the tabs at the end keeps empty last cells from counting against the column
            // limit: "a\tb\t\t" gives two cells. Tabs at the start must stay, since a cell's
            // position picks its column.
            var cells = line.TrimEnd('\t').Split('\t');
            if (columns == null)
            {
                columns = cells.Distinct().Count() == cells.Length ? cells : throw row.Error("expected each column only once");
            }
            else
            {
                rows.Add(row with { Value = Entries(row, columns, cells) });
            }
        }

        return columns == null
            ? throw new DataException(file, 1, "expected a header line")
            : new DataNode(file, 1, "") { Value = rows.ToArray() };
    }

    private static OrderedDictionary<string, DataNode> Entries(DataNode row, string[] columns, string[] cells)
    {
        if (cells.Length > columns.Length)
        {
            throw row.Error($"expected at most {columns.Length} cells, found {cells.Length}");
        }

        var entries = new OrderedDictionary<string, DataNode>();
        // Zip stops at the shorter side, so a short row lacks its last columns. An empty cell gets
        // no entry either, so Find returns null for it and the caller's fallback applies.
        foreach (var (column, cell) in columns.Zip(cells).Where(pair => pair.Second != ""))
        {
            entries[column] = new DataNode(row.File, row.Line, column) { Value = cell };
        }

        return entries;
    }
}
