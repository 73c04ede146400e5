/*
 * Shows one price or the top-tier title, where null prices mean the top. Initialize sets up the
 * stars and the price; OnUpgradeClick deducts the prices passed to it if they can be paid, then
 * moves the stars to the given level.
 */
namespace Valkor;

/// <summary>The older upgrade face: it shows a single price, and takes the payment itself.</summary>
public sealed class UpgradeButtonUI : Component
{
    public Label m_PriceText = null!;
    public Color m_PriceTextColorNoMoney;
    public SceneObject m_MaxLevelTitle = null!;
    public SceneObject m_UpgradeIcon = null!;
    public SceneObject m_UpgradeSmallTitle = null!;
    public string m_UpgradeSfx = "";
    public TierBasedStar m_StarTier = null!;
    public string m_PlaceId = "";

    public void Initialize(List<Price>? prices, int totalStar, int tier)
    {
        // The total includes the starting tier, which has no star: 5 tiers make 4 stars.
        m_StarTier.Initialize(totalStar - 1, tier);
        UpdatePriceText(prices);
    }

    public void UpdatePriceText(List<Price>? prices)
    {
        m_MaxLevelTitle.SetActive(prices is null);
        m_UpgradeIcon.SetActive(prices is not null);
        m_UpgradeSmallTitle.SetActive(prices is not null);
        m_PriceText.Object.SetActive(prices is not null);
        if (prices is null)
        {
            (m_PriceText.Text, m_PriceText.Color) = ("MAX LEVEL", Color.White);
        }
        else
        {
            // Only the first price is shown, so a list that is not null must hold at least one.
            PriceText.ShowInline(m_PriceText, prices[0], m_PriceTextColorNoMoney);
        }
    }

    public void OnUpgradeClick(List<Price>? prices, int level)
    {
        AudioManager.Play(m_UpgradeSfx, 1f);
        VibrationController.PlayMediumTrigger();
        if (PriceHelper.IsCurrenctlyAvailable(prices))
        {
            prices!.ForEach(price =>
                price.Currency.DeductFromAccount(price.Amount, Currency.FlowType.PurchasedSomething, m_PlaceId));
        }

        m_StarTier.SetCurrentLevel(level);
        UpdatePriceText(prices);
    }
}
