/*
 * Converts parsed nodes to any requested type by reflection. Read tries the node's own readers,
 * then the Simple table, nullables, enumerations, collections and finally records, and calls
 * itself for whatever is nested. ReadRecord satisfies a constructor first and passes the remaining
 * entries to Fill, which can also write onto an existing object. Names are compared through
 * Matches throughout, and faults are raised from the node concerned so that the message can point
 * to its place.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Valkor.Content;

/// <summary>
/// Turns nodes into typed values: texts, numbers, true or false, enumerations by name, vectors as [x, y, z], text keys, asset
/// references, arrays, lists, dictionaries, and records or classes by constructor and public members. A key matches its member
/// whatever the case, underscores and "m_" prefix. Unknown keys are errors, and so are missing <c>required</c> members and
/// constructor parameters without a default. A member of type <see cref="DataNode"/> gets the node itself, to be read later.
/// </summary>
internal static class DataBinder
{
    /// <summary>
    /// Looked up by exact type. String has to be here: it is enumerable, so Read would otherwise
    /// take it for a collection.
    /// </summary>
    private static readonly Dictionary<Type, Func<DataNode, object>> Simple = new()
    {
        [typeof(DataNode)] = node => node,
        [typeof(string)] = node => node.Text,
        [typeof(bool)] = node => bool.TryParse(node.Text, out var value) ? value : throw node.Expected("true or false"),
        [typeof(int)] = node => Number<int>(node, NumberStyles.Integer, "a whole number"),
        [typeof(long)] = node => Number<long>(node, NumberStyles.Integer, "a whole number"),
        [typeof(float)] = node => Number<float>(node, NumberStyles.Float, "a number"),
        [typeof(double)] = node => Number<double>(node, NumberStyles.Float, "a number"),
        [typeof(Vector2)] = node => new Vector2(Numbers(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Numbers(node, 3)),
        [typeof(Vector4)] = node => new Vector4(Numbers(node, 4)),
        [typeof(Color)] = node => Color.TryParse(node.Text, out var color) ? color : throw node.Expected("a colour, \"#rrggbb\""),
        [typeof(LocalisedString)] = node => new LocalisedString(node.Text),
        [typeof(AssetRef)] = node => new AssetRef(node.Text),
        [typeof(AssetLabel)] = node => new AssetLabel(node.Text),
    };

    public static object? Read(DataNode node, Type type)
    {
        // Comes first, so a node's own reader overrides even the built-in types.
        if (node.Readers.TryGetValue(type, out var custom))
        {
            return custom(node);
        }

        if (Simple.TryGetValue(type, out var simple))
        {
            return simple(node);
        }

        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            // An empty value means null; anything else is read as the underlying type and must be
            // valid for it.
            return node.Value is "" ? null : Read(node, underlying);
        }

        if (type.IsEnum)
        {
            var names = Enum.GetNames(type);
            // Compared as loosely as keys are, so "job_key" finds JobKey. Numbers are refused,
            // since the text has to match a name.
            var name = Array.Find(names, name => Matches(name, node.Text));
            return Enum.Parse(type, name ?? throw node.Expected($"one of {string.Join(", ", names)}"));
        }

        return type.IsAssignableTo(typeof(IEnumerable)) ? ReadCollection(node, type) : ReadRecord(node, type);
    }

    /// <summary>
    /// Sets members in the order of the entries and leaves those without an entry as they were. The
    /// otherNames don't widen what is accepted; they complete the list in the error message with
    /// names the constructor has already taken.
    /// </summary>
    public static void Fill(object target, IEnumerable<DataNode> entries, IEnumerable<string>? otherNames = null)
    {
        var members = Settable(target.GetType());
        foreach (var entry in entries)
        {
            // Find gives null when nothing matches, and that falls to the default case as an
            // unknown key.
            switch (members.Find(member => Matches(member.Name, entry.Name)))
            {
                case FieldInfo field:
                    field.SetValue(target, Read(entry, field.FieldType));
                    break;
                case PropertyInfo property:
                    property.SetValue(target, Read(entry, property.PropertyType));
                    break;
                default:
                    var known = members.Select(member => member.Name).Concat(otherNames ?? []).Select(AsKey).Distinct();
                    throw entry.Error($"expected one of {string.Join(", ", known)}, found the key '{entry.Name}'");
            }
        }
    }

    private static object ReadCollection(DataNode node, Type type)
    {
        // Two type arguments mean a dictionary. An interface can't be instantiated, so Dictionary
        // stands in for it.
        if (type.GenericTypeArguments is [var keyType, var valueType])
        {
            var concrete = type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(keyType, valueType) : type;
            var dictionary = (IDictionary)Activator.CreateInstance(concrete)!;
            foreach (var entry in node.Entries)
            {
                // The copied entry carries its own name as its value, so keys go through Read like
                // values do and may be numbers or enumerations. Setting by index lets a later
                // duplicate replace an earlier one.
                dictionary[Read(entry with { Value = entry.Name }, keyType)!] = Read(entry, valueType);
            }

            return dictionary;
        }

        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = node.Items.ToList();
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            array.SetValue(Read(items[i], itemType), i);
        }

        // The array already serves for T[], IEnumerable<T> and IReadOnlyList<T>. A List<T> is made
        // by its constructor; the brackets pass the array as one argument instead of spreading its
        // items.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array])!;
    }

    private static object ReadRecord(DataNode node, Type type)
    {
        var entries = node.Entries.ToList();
        DataNode? Find(string name) => entries.Find(entry => Matches(name, entry.Name));
        DataException Lacks(string name) => node.Error($"expected an entry '{AsKey(name)}'");

        // The public constructor with the fewest parameters is chosen. A type without one, such as
        // a plain struct, yields an empty list.
        var parameters = type.GetConstructors().Select(each => each.GetParameters()).MinBy(list => list.Length) ?? [];
        // Lazy: nothing is read until the call below spreads it, so a missing entry throws before
        // the constructor runs.
        var arguments = parameters.Select(parameter => Find(parameter.Name!) is { } entry
            ? Read(entry, parameter.ParameterType)
            : parameter.HasDefaultValue ? parameter.DefaultValue : throw Lacks(parameter.Name!));
        // A struct without a declared constructor has none to find, so Activator makes its
        // default. The result is held as a boxed object, which lets Fill change a struct in place.
        var record = type.GetConstructor([.. parameters.Select(parameter => parameter.ParameterType)])?.Invoke([.. arguments])
            ?? Activator.CreateInstance(type)!;

        var taken = parameters.Select(parameter => parameter.Name!).ToList();
        // Entries used by the constructor are left out, or Fill would set them twice, or reject
        // those that have no settable member of that name.
        Fill(record, entries.Where(entry => !taken.Exists(name => Matches(name, entry.Name))), taken);
        // Reflection bypasses the compiler's check of required members, so it is made here,
        // against the entries and not the resulting values.
        var lacking = Settable(type)
            .Find(member => member.IsDefined(typeof(RequiredMemberAttribute)) && Find(member.Name) == null);
        return lacking == null ? record : throw Lacks(lacking.Name);
    }

    /// <summary>
    /// Init-only properties count, as their setter is public; readonly fields and properties with a
    /// private setter don't.
    /// </summary>
    private static List<MemberInfo> Settable(Type type) =>
    [
        .. type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => member is FieldInfo { IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true }),
    ];

    /// <summary>
    /// A value that isn't a string becomes null and fails like bad text. The invariant culture
    /// reads "1.5" alike on every machine, and IsFinite turns away "NaN" and "Infinity", which
    /// float parsing accepts.
    /// </summary>
    private static T Number<T>(DataNode node, NumberStyles style, string what)
        where T : struct, INumber<T> =>
        T.TryParse(node.Value as string, style, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw node.Expected(what);

    /// <summary>
    /// The length is checked before conversion, so a vector never gets too few or too many numbers.
    /// </summary>
    private static float[] Numbers(DataNode node, int count) =>
        node.IsList && node.Items.Count() == count ? node.As<float[]>() : throw node.Expected($"a list of {count} numbers");

    private static bool Matches(string member, string key) => Bare(member).Equals(Bare(key), StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// "m_JobKey", "job_key", "job-key" and "Job Key" all reduce to the same letters, with case
    /// left to Matches. Two members that differ in these marks alone can't be told apart.
    /// </summary>
    private static string Bare(string name) =>
        (name.StartsWith("m_", StringComparison.Ordinal) ? name[2..] : name).Replace("_", "").Replace("-", "").Replace(" ", "");

    /// <summary>
    /// The spelling shown in errors: "m_JobKey" becomes "jobKey". The name must have at least one
    /// character left after Bare.
    /// </summary>
    private static string AsKey(string member) => char.ToLowerInvariant(Bare(member)[0]) + Bare(member)[1..];
}
