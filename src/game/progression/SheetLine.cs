namespace Valkor;

/// <summary>One line of a tab-separated design sheet. A cell that cannot be read is reported with the line's number.</summary>
public readonly record struct SheetLine(int Number, string[] Cells)
{
    /// <summary>The lines below the titles, without carriage returns or trailing blank lines.</summary>
    public static List<SheetLine> Split(string sheet)
    {
        var lines = sheet.Split('\n');
        var count = Array.FindLastIndex(lines, line => !string.IsNullOrWhiteSpace(line)) + 1;
        return [.. lines.Take(count).Select((line, i) => new SheetLine(i + 1, line.TrimEnd('\r').Split('\t'))).Skip(1)];
    }

    /// <summary>Empty beyond the last cell.</summary>
    public string Text(int column) => column < Cells.Length ? Cells[column].Trim() : "";

    public float Decimal(int column) =>
        float.TryParse(Text(column), out var value) && float.IsFinite(value) ? value : throw Malformed(column, "a number");

    /// <summary>A number, cut toward zero.</summary>
    public int Integer(int column) => (int)Decimal(column);

    public SheetException Malformed(int column, string expected) =>
        new(Number, $"expected {expected} in column {column + 1}, found '{Text(column)}'");
}
