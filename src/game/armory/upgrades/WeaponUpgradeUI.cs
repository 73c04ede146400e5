/*
 * Sells tiers of one weapon and redraws what depends on its tier. Initialize sets the weapon, from
 * which the tier, count and level overrides read, giving zero while there is none.
 * UpdateUpgradeButtonStatus then picks what the button does: nothing at the top, a paid upgrade,
 * or an advert offer. The paid click and the panel's own Upgrade both lead to UpgradeWeapon, which
 * sets the button up again when it is done.
 */
namespace Valkor;

/// <summary>The panel that upgrades a weapon.</summary>
public sealed class WeaponUpgradeUI : UpgradePanel
{
    public WeaponPreview? m_WeaponPreview;
    public WeaponStatsUI? m_WeaponStatsUI;
    public MainMenuWeaponSelectionButton? m_MainMenuWeaponSelectionButton; // Set in the pre-mission weapon choice.
    public AttachmentTabsHandler? m_AttachmentTabsHandler;
    public ButtonPlus m_UpgradeButtonPlus = null!;
    public float m_WeaponRefreshOnUpgradeDelay; // Real seconds from an upgrade until the preview shows it.
    public ArmoryTutorial? m_ArmoryTutorial;

    public WeaponData? WeaponData { get; private set; }

    protected override ButtonPlus UpgradeButton => m_UpgradeButtonPlus;

    protected override int Tier => WeaponData?.Tier ?? 0;

    /// <summary>
    /// Counts the starting tier too: five stats entries mean tiers 0 to 4, so four upgrades.
    /// </summary>
    protected override int TierCount => WeaponData?.Stats.Count ?? 0;

    protected override int ShownLevel => WeaponData?.ShownLevel ?? 0;

    public void Initialize(WeaponData weapon)
    {
        // Must be set before ShowNextTier, because the overrides that describe the tier read it.
        WeaponData = weapon;
        ShowNextTier();
    }

    public override void UpdateUpgradeButtonStatus()
    {
        ResetButton();
        if (UpgradePrices is null)
        {
            UpgradeButton.DisableUntilNextRefresh();
            return;
        }

        UpgradeButton.ChangeInteractable(true);
        if (PriceHelper.IsCurrenctlyAvailable(UpgradePrices) && WeaponData!.GetUnlockedStatus())
        {
            UpgradeButton.OnClick.AddListener(() => UpgradeWeapon(1));
            ShowUpgradeNeeded(UpgradeRequirements.WeaponRequiresUpgrading());
        }
        else
        {
            OfferAdvert(isBarred: m_ArmoryTutorial is { m_HasTutorialStarted: true }, keepsMultiplier: true);
        }
    }

    public override void OnRvSuccess()
    {
        base.OnRvSuccess();
        m_MainMenuWeaponSelectionButton?.RefreshAllWindows();
    }

    /// <summary>Buys as many of the next tiers as can be paid, and presents the result once.</summary>
    public void UpgradeWeapon(int count)
    {
        if (WeaponData is not { } weapon)
        {
            return;
        }

        // Payment is tried before each tier, and the first refusal ends the loop: with a count of
        // 3 and a refusal on the second try, the weapon gains one tier.
        for (var i = 0; i < count && TryPayNextTier(); i++)
        {
            weapon.Upgrade();
            // Asked after Upgrade, so this is the reward of the tier just reached.
            if (weapon.TryGetStateReward(weapon.Tier) is { } reward)
            {
                m_WeaponPreview?.ShowOutline(reward.Type);
            }
        }

        if (m_WeaponPreview is not null)
        {
            m_WeaponPreview.ShowUpgradeEffects();
            // Only the preview and the attachment tabs wait for the delay; the stats, level and
            // button below change at once.
            Tweens.After(m_WeaponRefreshOnUpgradeDelay, RefreshPreview).Unscaled().LinkedTo(this);
        }

        m_MainMenuWeaponSelectionButton?.ApplyUpgrades();
        UpgradeUpgradePrice();
        UpdateWeaponStats();
        UpdateLevelText();
        // Comes after UpgradeUpgradePrice, since the button face expects the prices of the tier
        // beyond the new one.
        m_DynamicUpgradeButtonUI.OnUpgradeClick(UpgradePrices, weapon.Tier);
        m_MainMenuWeaponSelectionButton?.PlayUpdateEffect();
        AnalyticsController.Instance?.UpgradeWeapon(weapon.UniqueName, weapon.Class, weapon.Tier);
        UpdateUpgradeButtonStatus();
    }

    public void UpdateWeaponStats()
    {
        if (m_WeaponStatsUI is not null && WeaponData is not null)
        {
            m_WeaponStatsUI.SetStats(WeaponData, null);
            ShowUpgradeNeeded(UpgradeRequirements.WeaponRequiresUpgrading());
        }
    }

    protected override AdIds[] Placements() => m_IsInMainMenu
        ? [AdIds.rv_up_weapon_h_1x, AdIds.rv_up_weapon_h_2x, AdIds.rv_up_weapon_h_3x]
        : [AdIds.rv_up_weapon_1x, AdIds.rv_up_weapon_2x, AdIds.rv_up_weapon_3x];

    /// <summary>
    /// Needs a weapon and a tier from 0 to TierCount - 1, as it indexes the stats directly.
    /// </summary>
    protected override List<Price> PricesOf(int tier) => WeaponData!.Stats[tier].GetPrice();

    protected override void Upgrade(int count) => UpgradeWeapon(count);

    private void RefreshPreview()
    {
        m_WeaponPreview?.Refresh();
        m_AttachmentTabsHandler?.RefreshAttachmentTabButtons(WeaponData, animateButton: false);
    }
}
