/*
 * Looks for the field on the object's own type first and then up its base types, so the most
 * derived field of that name wins. Reading and writing go through Require, which throws for a null
 * object or an unknown name, while GetFieldInfo returns null.
 */
using System.Reflection;

namespace Pelkit.Utilities;

/// <summary>Reads and writes an instance field by name, public or not, inherited or not.</summary>
public static class ReflectionHelper
{
    /// <summary>
    /// The walk is needed because GetField does not return the private fields of a base type; it
    /// ends when BaseType is null.
    /// </summary>
    public static FieldInfo? GetFieldInfo(Type? type, string fieldName) => type is null
        ? null
        : type.GetField(fieldName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            ?? GetFieldInfo(type.BaseType, fieldName);

    public static object? GetFieldValue(object obj, string fieldName) => Require(obj, fieldName).GetValue(obj);

    /// <summary>
    /// A struct passed as obj is boxed, so only the boxed copy changes.
    /// </summary>
    public static void SetFieldValue(object obj, string fieldName, object? val) => Require(obj, fieldName).SetValue(obj, val);

    private static FieldInfo Require(object obj, string fieldName)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return GetFieldInfo(obj.GetType(), fieldName) ?? throw new ArgumentOutOfRangeException(
            nameof(fieldName), $"Couldn't find field {fieldName} in type {obj.GetType().FullName}");
    }
}
