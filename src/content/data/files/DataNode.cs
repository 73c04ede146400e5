using System.Collections.Immutable;

namespace Valkor.Content;

/// <summary>
/// A value, a list or a set of named entries in a designer's file, which knows its line and can say what is wrong with it.
/// </summary>
public sealed record DataNode
{
    internal DataNode(string file, long line, string name)
    {
        File = file;
        Line = line;
        Name = name;
    }

    public string File { get; }
    public long Line { get; }

    /// <summary>The key or column that this node, or the list it is in, stands under.</summary>
    public string Name { get; }

    public bool IsText => Value is string;
    public bool IsList => Value is DataNode[];
    public string Text => Value as string ?? throw Expected("a single value");

    public IEnumerable<DataNode> Items => Value switch
    {
        DataNode[] items => items.Select(Inherit),
        "" => [],
        _ => throw Expected("a list"),
    };

    /// <summary>The entries in the file's order; each one's key is its <see cref="Name"/>.</summary>
    public IEnumerable<DataNode> Entries => Value switch
    {
        OrderedDictionary<string, DataNode> entries => entries.Values.Select(Inherit),
        "" => [],
        _ => throw Expected("entries of the form 'name: value'"),
    };

    internal object Value { get; init; } = "";
    internal ImmutableDictionary<Type, Func<DataNode, object?>> Readers { get; private init; } = [];

    /// <summary>An entry that must be there.</summary>
    public DataNode this[string key] => Find(key) ?? throw Error($"expected an entry '{key}'");

    public DataNode? Find(string key) => Entries.FirstOrDefault(entry => entry.Name == key);

    /// <summary>An entry that may be left out.</summary>
    public T Get<T>(string key, T fallback) => Find(key) is { } entry ? entry.As<T>() : fallback;

    /// <summary>Reads the node as a number, vector, list, record and so on: see <see cref="DataBinder"/>.</summary>
    public T As<T>() => (T)DataBinder.Read(this, typeof(T))!;

    /// <summary>Sets the members that the entries name on an object that exists already.</summary>
    public T Fill<T>(T target)
        where T : class
    {
        DataBinder.Fill(target, Entries);
        return target;
    }

    /// <summary>This node, with every <typeparamref name="T"/> in it read in a way of the caller's, such as by name.</summary>
    public DataNode Reading<T>(Func<DataNode, T> read) => this with { Readers = Readers.SetItem(typeof(T), node => read(node)) };

    /// <summary>The choice that this node's text names.</summary>
    public T OneOf<T>(IReadOnlyDictionary<string, T> choices) =>
        choices.TryGetValue(Text, out var choice) ? choice : throw Expected($"one of {string.Join(", ", choices.Keys)}");

    /// <summary>An error to throw, as in <c>throw node.Expected("a price above 0")</c>.</summary>
    public DataException Expected(string what)
    {
        var found = Value is string text ? $"'{text}'" : IsList ? "a list" : "named entries";
        return Error($"expected {what}{(Name == "" ? "" : $" for '{Name}'")}, found {found}");
    }

    public DataException Error(string problem) => new(File, Line, problem);

    public override string ToString() => $"{File}:{Line}";

    private DataNode Inherit(DataNode child) => Readers.IsEmpty ? child : child with { Readers = Readers };
}
