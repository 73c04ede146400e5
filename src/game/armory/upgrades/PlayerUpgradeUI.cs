/*
 * Buys tiers for one character, on top of the price tracking and adverts in UpgradePanel.
 * Initialize sets the character and draws the next tier; UpdateUpgradeButtonStatus then makes the
 * button buy, offer an advert or stay disabled. Paid clicks and adverts both end in UpgradePlayer,
 * which pays, upgrades and redraws. Balance changes lead back to UpdateUpgradeButtonStatus through
 * the base class.
 */
namespace Valkor;

/// <summary>The panel that upgrades a character.</summary>
public sealed class PlayerUpgradeUI : UpgradePanel
{
    public PlayerStatsUI m_PlayerStatsUI = null!;
    public PlayerCharacterPreview m_PlayerCharacterPreview = null!;
    public ButtonPlus m_UpgradeButtonPlusRv = null!;

    private PlayerData? _playerData;

    /// <summary>Once for each upgrade call, however many tiers it bought.</summary>
    public event Action? PlayerCharacterUpgraded;

    protected override ButtonPlus UpgradeButton => m_UpgradeButtonPlusRv;

    protected override int Tier => _playerData?.Tier ?? 0;

    /// <summary>
    /// Zero without a character, which makes the base class find no next tier, so it does not call
    /// PricesOf with a null character.
    /// </summary>
    protected override int TierCount => _playerData?.Stats.Count ?? 0;

    protected override int ShownLevel => _playerData?.ShownLevel ?? 0;

    public void Initialize(PlayerData character)
    {
        _playerData = character;
        ShowNextTier();
    }

    public override void UpdateUpgradeButtonStatus()
    {
        // Clears the old click listener first; otherwise each refresh would add one more action to
        // a click.
        ResetButton();
        ShowUpgradeNeeded(UpgradeRequirements.HealthRequiresUpgrading());
        if (UpgradePrices is null || Tier + 1 >= TierCount)
        {
            UpgradeButton.DisableUntilNextRefresh();
            return;
        }

        UpgradeButton.ChangeInteractable(true);
        if (PriceHelper.IsCurrenctlyAvailable(UpgradePrices))
        {
            UpgradeButton.OnClick.AddListener(() => UpgradePlayer(1));
        }
        else
        {
            OfferAdvert();
        }
    }

    /// <summary>Buys as many of the next tiers as can be paid, and presents the result once.</summary>
    public void UpgradePlayer(int count)
    {
        if (_playerData is not { } character)
        {
            return;
        }

        // Payment and upgrade must alternate, because TryPayNextTier prices the tier after the
        // current one. With 5 tiers, at index 3, a count of 3 buys at most one tier and stops at
        // the top.
        for (var i = 0; i < count && TryPayNextTier(); i++)
        {
            character.Upgrade();
        }

        UpgradeUpgradePrice();
        m_PlayerStatsUI.SetStats(character);
        m_DynamicUpgradeButtonUI.OnUpgradeClick(UpgradePrices, character.Tier);
        AnalyticsController.Instance?.TrackPlayerUpgrade(character.Tier);
        m_PlayerCharacterPreview.Refresh();
        m_PlayerCharacterPreview.ShowUpdateEffect();
        UpdateUpgradeButtonStatus();
        UpdateLevelText();
        PlayerCharacterUpgraded?.Invoke();
    }

    /// <summary>
    /// Moves the stored multiplier on by one, and from the last back to the first.
    /// </summary>
    public void SyncMultiplierIndex() => UpgradeMultiplier();

    protected override AdIds[] Placements() => m_IsInMainMenu
        ? [AdIds.rv_up_player_h_1x, AdIds.rv_up_player_h_2x, AdIds.rv_up_player_h_3x]
        : [AdIds.rv_up_player_1x, AdIds.rv_up_player_2x, AdIds.rv_up_player_3x];

    /// <summary>As stored: the tuned cost multiplier is for weapons only.</summary>
    protected override List<Price> PricesOf(int tier) => _playerData!.Stats[tier].Prices;

    protected override void Upgrade(int count) => UpgradePlayer(count);
}
