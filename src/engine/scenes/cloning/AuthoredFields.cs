using System.Collections.Concurrent;
using System.Reflection;

namespace Valkor.Engine;

/// <summary>
/// Which fields of a type hold authored values. On a component these are its public fields and the storage of its public
/// properties (unless their setter is not public); on anything else, all that are not transient.
/// </summary>
public static class AuthoredFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Known = new();

    public static FieldInfo[] Of(Type type) => Known.GetOrAdd(type, Find);

    /// <summary>The property that the compiler made this field for, or else the field itself.</summary>
    public static MemberInfo MemberOf(FieldInfo field) =>
        field.Name.StartsWith('<')
            && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) is { } property
            ? property
            : field;

    private static FieldInfo[] Find(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var level = type; level is not null; level = level.BaseType)
        {
            fields.InsertRange(0, level.GetFields(Declared));
        }

        var isComponent = type.IsAssignableTo(typeof(Component));
        return [.. fields.Where(field => isComponent ? IsAuthored(field) : !IsTransient(MemberOf(field)))];
    }

    private static bool IsAuthored(FieldInfo field)
    {
        var member = MemberOf(field);
        var isPublic = member is PropertyInfo property ? (property.SetMethod ?? property.GetMethod)!.IsPublic : field.IsPublic;
        return isPublic ? !IsTransient(member) : member.IsDefined(typeof(AuthoredAttribute));
    }

    private static bool IsTransient(MemberInfo member) => member.IsDefined(typeof(TransientAttribute));
}
