namespace Valkor;

/// <summary>A kind of chest: rows that each yield one item at most.</summary>
public sealed class ChestConfiguration : DataAsset
{
    public List<ChestItemConfigurationData> m_ItemConfigurations = [];
}
