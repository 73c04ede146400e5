/*
 * Turns a tier into a row of stars that covers one group of tiers at a time. Initialize finds the
 * reward source on the same object and stores the top tier; after that SetCurrentLevel is enough
 * to redraw. It clears the row before filling it, which matters because UpdateStars only switches
 * marks on.
 */
namespace Valkor;

/// <summary>A row of stars for the current group of tiers, with a mark on those that grant a reward.</summary>
public sealed class TierBasedStar : Component
{
    public int m_MaxTierInOneGroup = 6;
    public List<Star> m_Stars = []; // At least a group's worth.
    public HorizontalLayout m_StarLayout = null!;
    public Label? m_LevelText;

    private int _maxUpgradeLevel;
    private int _currentUpgradeLevel;
    private IHasTierReward? _hasTierReward;

    /// <summary>The top tier shows the last group full, not the start of one beyond it.</summary>
    private int CurrentGroup => Math.Max(Math.Min(_currentUpgradeLevel, _maxUpgradeLevel - 1), 0) / m_MaxTierInOneGroup;

    /// <summary>
    /// With 14 tiers in groups of 6, tier 6 gives 6 / 6 = 1, so the row moves on to tiers 7 to 12.
    /// Tier 14 counts as 13, and 13 / 6 = 2 puts 12 tiers before the group.
    /// </summary>
    private int TiersBeforeGroup => CurrentGroup * m_MaxTierInOneGroup;

    public void Initialize(int maxTier, int currentTier)
    {
        _hasTierReward = this.Get<IHasTierReward>();
        _maxUpgradeLevel = maxTier;
        SetCurrentLevel(currentTier);
    }

    public void SetCurrentLevel(int level)
    {
        _currentUpgradeLevel = Maths.Clamp(level, 0, _maxUpgradeLevel);
        InitializeStarCount();
        UpdateStars();
    }

    public void OnUpgradeButtonClick() => SetCurrentLevel(_currentUpgradeLevel + 1);

    public void UpdateText() =>
        m_LevelText?.Text = IsMaxedOut() ? "MAX" : $"{GroupsBegun(_currentUpgradeLevel)}/{GroupsBegun(_maxUpgradeLevel)}";

    public bool IsMaxedOut() => _currentUpgradeLevel == _maxUpgradeLevel;

    public bool HasReward(int tier) => _hasTierReward?.HasReward(tier) ?? false;

    /// <summary>
    /// Rounds up, so a group counts from its first tier: in groups of 6, tier 7 of 14 reads 2/3.
    /// </summary>
    private int GroupsBegun(int tier) => Maths.CeilToInt((float)tier / m_MaxTierInOneGroup);

    private void InitializeStarCount()
    {
        // The last group may be short: 14 tiers with 12 before it leave 2 stars.
        var groupSize = Math.Min(m_MaxTierInOneGroup, _maxUpgradeLevel - TiersBeforeGroup);
        foreach (var (index, star) in m_Stars.Index())
        {
            star.Object.SetActive(index < groupSize);
            star.Complete = false;
            star.Reward = false;
        }

        m_StarLayout.Enabled = true;
        Layout.Rebuild(m_StarLayout.RectTransform);
    }

    private void UpdateStars()
    {
        for (var i = 0; i < m_MaxTierInOneGroup; i++)
        {
            var tier = TiersBeforeGroup + i + 1;
            // A tier already reached shows as complete even if it granted something, so the reward
            // mark stands only on tiers ahead.
            if (tier <= _currentUpgradeLevel)
            {
                m_Stars[i].Complete = true;
            }
            else if (HasReward(tier))
            {
                m_Stars[i].Reward = true;
            }
        }
    }
}
