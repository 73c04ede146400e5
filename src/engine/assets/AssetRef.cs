namespace Valkor.Engine;

/// <summary>Names an entry of the <see cref="Catalogue"/> without building it. The default one is missing.</summary>
public readonly record struct AssetRef(string? Id)
{
    public bool IsMissing => string.IsNullOrEmpty(Id);

    public static implicit operator AssetRef(string? id) => new(id);

    public override string ToString() => Id ?? "";
}
