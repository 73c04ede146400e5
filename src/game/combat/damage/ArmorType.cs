namespace Valkor;

/// <summary>Names a kind of armour plate.</summary>
public sealed class ArmorType : DataAsset;
