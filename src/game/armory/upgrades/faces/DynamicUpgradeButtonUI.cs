namespace Valkor;

/// <summary>The face of an upgrade button: one price, several, or the top-tier title, with the tier stars.</summary>
public sealed class DynamicUpgradeButtonUI : Component
{
    public SceneObject m_MaxLevelTitle = null!;
    public string m_UpgradeSfx = "";
    public TierBasedStar m_StarTier = null!;
    public SceneObject m_SingleCurrencyVisual = null!;
    public Label m_PriceText = null!;
    public Color m_PriceTextColorNoMoney;
    public SceneObject m_MultiCurrencyVisual = null!;
    public List<PriceText> m_PriceTexts = [];
    public float m_ScPosition; // The anchored y of m_Others beside a single price.
    public float m_McPosition; // The same beside several.
    public RectTransform m_Others = null!;

    /// <param name="upgradePrices">Of the next tier; null at the top.</param>
    /// <param name="totalStar">The number of tiers.</param>
    /// <param name="tier">The current one.</param>
    public void Initialize(List<Price>? upgradePrices, int totalStar, int tier)
    {
        m_StarTier.Initialize(totalStar - 1, tier);
        UpdateButtonVisual(upgradePrices);
    }

    public void UpdateButtonVisual(List<Price>? prices)
    {
        var isSingle = prices is [_] or [_, { Amount: 0 }, ..];
        var several = isSingle ? null : prices;
        m_MaxLevelTitle.SetActive(prices is null);
        m_SingleCurrencyVisual.SetActive(isSingle);
        m_MultiCurrencyVisual.SetActive(several is not null);
        foreach (var (index, slot) in m_PriceTexts.Index())
        {
            var price = several?.ElementAtOrDefault(index);
            slot.Object.SetActive(price is not null);
            if (price is not null)
            {
                slot.Init(price);
            }
        }

        if (isSingle)
        {
            PriceText.ShowInline(m_PriceText, prices![0], m_PriceTextColorNoMoney);
        }

        if (prices is not null)
        {
            m_Others.AnchoredPosition = m_Others.AnchoredPosition with { Y = isSingle ? m_ScPosition : m_McPosition };
        }
    }

    /// <summary>After an upgrade, with the new tier and the prices of the one beyond it.</summary>
    public void OnUpgradeClick(List<Price>? prices, int level)
    {
        AudioManager.Play(m_UpgradeSfx, 1f);
        VibrationController.PlayMediumTrigger();
        m_StarTier.SetCurrentLevel(level);
        UpdateButtonVisual(prices);
    }
}
