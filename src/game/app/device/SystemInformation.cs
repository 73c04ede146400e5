namespace Valkor;

/// <summary>Lines that the debug panel lists about the running game, each read when it is shown.</summary>
public static class SystemInformation
{
    public static List<(string Category, string Name, Func<string> Read)> Lines { get; } = [];

    public static void Add(string category, string name, Func<string> read) => Lines.Add((category, name, read));
}
