namespace Valkor.Engine;

/// <summary>Names all the entries of the <see cref="Catalogue"/> that carry it.</summary>
public readonly record struct AssetLabel(string? Name)
{
    public override string ToString() => Name ?? "";
}
