/*
 * Parses YAML with YamlDotNet and copies its tree into DataNodes that keep file, line and key.
 * Convert and ConvertEntries call each other down the tree, passing the depth along. Merges are
 * resolved during the copy, so readers of the nodes see plain entries. Parser faults come out as a
 * DataException.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Valkor.Content;

/// <summary>Reads YAML, with anchors and "&lt;&lt;" merges, into nodes.</summary>
public static class YamlReader
{
    /// <summary>Only an anchor that contains itself nests deeper.</summary>
    private const int MaxDepth = 64;

    public static DataNode Parse(string file, string text)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(text));
        try
        {
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException or ArgumentException)
        {
            // A YamlException knows its own line; for the other kinds the parser's last position
            // is the nearest clue.
            var line = (exception as YamlException)?.Start.Line ?? parser.Current?.Start.Line ?? 1;
            throw new DataException(file, line, $"expected valid YAML: {exception.Message}");
        }

        // An empty file gives a node with the value "", which also reads as an empty list or as no
        // entries. Documents after the first are not read.
        return stream.Documents.Count == 0 ? new DataNode(file, 1, "") : Convert(file, "", stream.Documents[0].RootNode, 0);
    }

    private static DataNode Convert(string file, string name, YamlNode yaml, int depth)
    {
        var node = new DataNode(file, yaml.Start.Line, name);
        // The depth test has to come first: children are converted at once, so an anchor inside
        // itself would otherwise recurse until the stack overflows. List items get the list's own
        // name, which lets their errors say which key they stand under.
        return yaml switch
        {
            _ when depth > MaxDepth => throw node.Error("expected an anchor that does not contain itself"),
            YamlSequenceNode list => node with { Value = list.Select(item => Convert(file, name, item, depth + 1)).ToArray() },
            YamlMappingNode mapping => node with { Value = ConvertEntries(file, mapping, depth + 1) },
            _ => node with { Value = ((YamlScalarNode)yaml).Value ?? "" },
        };
    }

    private static OrderedDictionary<string, DataNode> ConvertEntries(string file, YamlMappingNode mapping, int depth)
    {
        var entries = new OrderedDictionary<string, DataNode>();
        foreach (var (key, value) in mapping)
        {
            var entry = Convert(file, Convert(file, "", key, depth).Text, value, depth);
            if (entry.Name != "<<")
            {
                entries[entry.Name] = entry;
                continue;
            }

            foreach (var merged in entry.IsList ? entry.Items.SelectMany(item => item.Entries) : entry.Entries)
            {
                // The mapping's own keys win wherever the merge stands: TryAdd never replaces one,
                // and the assignment above overwrites a merged one. With "a: 2" beside a merged
                // "a: 1", a is 2. In a list of merges the earlier one wins.
                entries.TryAdd(merged.Name, merged);
            }
        }

        return entries;
    }
}
