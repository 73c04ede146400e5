using System.Text.RegularExpressions;

namespace Valkor.Content;

/// <summary>A fault in a designer's file, worded as "file:line: what was expected".</summary>
public sealed partial class DataException(string file, long line, string problem) : Exception($"{file}:{line}: {problem}")
{
    /// <summary>The fault that a logged error tells of, if any: loads and importers log what they meet and go on.</summary>
    public static string? Within(string error) => Wording.Match(error) is { Success: true } fault ? fault.Value : null;

    [GeneratedRegex(@"assets/[\w/.-]+:( line )?\d+: .*")]
    private static partial Regex Wording { get; }
}
