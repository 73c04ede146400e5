namespace Valkor.Engine;

/// <summary>An authored reference to a text. The default one is empty and reads as an empty text.</summary>
public readonly record struct LocalisedString(string? Key)
{
    public bool IsEmpty => string.IsNullOrEmpty(Key);

    public static implicit operator LocalisedString(string? key) => new(key);

    /// <summary>The text in the language now chosen, with {0}, {1} and so on filled in.</summary>
    public string Get(params ReadOnlySpan<object?> arguments) => IsEmpty ? "" : Localisation.Get(Key!, arguments);

    public override string ToString() => Get();
}
