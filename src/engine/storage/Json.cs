using System.Text.Encodings.Web;
using System.Text.Json;

namespace Valkor.Engine;

/// <summary>JSON for plain records: their public fields and settable properties, under their own names.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, indented ? Indented : Compact);

    /// <summary>Gives nothing for a blank text; members that the text lacks keep their initial values.</summary>
    /// <exception cref="JsonException">The text is not JSON of this shape.</exception>
    public static T? Read<T>(string? text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Compact);

    /// <summary>Replaces the members that the text names and leaves the others.</summary>
    /// <exception cref="JsonException">The text is not JSON of this shape.</exception>
    public static void Overwrite(string text, object record)
    {
        var given = Read<Dictionary<string, JsonElement>>(text) ?? [];
        foreach (var member in Compact.GetTypeInfo(record.GetType()).Properties)
        {
            if (given.TryGetValue(member.Name, out var value))
            {
                member.Set?.Invoke(record, value.Deserialize(member.PropertyType, Compact));
            }
        }
    }
}
