namespace Valkor;

/// <summary>The packs of one row of the shop.</summary>
public sealed class CurrencyPackDataList : DataAsset
{
    public List<CurrencyPackData> Data = [];
}
