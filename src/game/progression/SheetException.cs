namespace Valkor;

/// <summary>A line of a design sheet that cannot be read.</summary>
public sealed class SheetException(int line, string problem) : FormatException($"line {line}: {problem}")
{
    public int Line => line;

    public string Problem => problem;
}
