namespace Valkor.Content;

/// <summary>A fault in a designer's file, worded as "file:line: what was expected".</summary>
public sealed class DataException(string file, long line, string problem) : Exception($"{file}:{line}: {problem}");
