namespace Valkor;

/// <summary>One row of currency packs.</summary>
public sealed class ShopTabBody : Component
{
    public CurrencyPackDataList m_CurrencyPackList = null!;

    private List<CurrencyPack> _currencyPacks = [];

    public void Init()
    {
        var packs = m_CurrencyPackList.Data;
        foreach (var (i, tile) in _currencyPacks.Index())
        {
            tile.Object.SetActive(i < packs.Count);
            if (i < packs.Count)
            {
                tile.Init(packs[i], CalculateSaving(packs[i]));
            }
        }
    }

    /// <summary>The percentage, to one decimal, by which a pack's unit price lies under the dearest of its row.</summary>
    public float CalculateSaving(CurrencyPackData pack)
    {
        if (pack.IsIAP)
        {
            return 0;
        }

        var dearest = m_CurrencyPackList.Data.Where(other => !other.IsIAP).Max(UnitPrice);
        return UnitPrice(pack) == dearest ? 0 : MathF.Round((dearest - UnitPrice(pack)) / dearest * 100, 1);

        static float UnitPrice(CurrencyPackData pack) => (float)pack.Price / pack.Amount;
    }

    protected override void WhenCreated() => _currencyPacks = this.GetAllInChildren<CurrencyPack>();

    protected override void WhenEnabled() => Init();
}
