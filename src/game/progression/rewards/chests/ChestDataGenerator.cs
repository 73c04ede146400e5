/*
 * Turns each row of a chest into one reward or nothing, using the pool of SimpleRewardManager.
 * GenerateData stores the level number first, because the row helpers read it when they filter the
 * pool. RollRow checks the row's chance and its gate entry, then hands over to the helper for that
 * kind of reward. The helpers only build reward items; granting them is left to the caller.
 */
namespace Valkor;

/// <summary>Rolls a chest's contents. Rows are independent, so two of one kind can yield the same thing.</summary>
public sealed class ChestDataGenerator
{
    private int _levelNo;

    private static List<IRewardData> Pool => SimpleRewardManager.Instance.RewardDatas;

    public List<IRewardableItem> GenerateData(ChestConfiguration config, int levelNo)
    {
        _levelNo = levelNo;
        // OfType drops the nulls of rows that yielded nothing, so the result can be shorter than
        // the configuration, or empty.
        return [.. config.m_ItemConfigurations.Select(RollRow).OfType<IRewardableItem>()];
    }

    private IRewardableItem? RollRow(ChestItemConfigurationData row)
    {
        // The first pool entry of the row's type opens the row, whichever entry it then yields.
        var gate = Pool.Find(entry => entry.RewardType == row.m_RewardType);
        // The gate's level counts even if a later entry is within reach. If the first card entry
        // has minimum level 10 and the second 2, a card row at level 5 yields nothing.
        if (!RandomNumber.CheckProbability(row.m_Probability) || gate is null || !gate.IsMinimumLevelCompleted(_levelNo))
        {
            return null;
        }

        return row.m_RewardType switch
        {
            RewardType.Money or RewardType.Star or RewardType.Medkit or RewardType.Grenade => CurrencyItem(row, gate),
            RewardType.PlayerSkin or RewardType.PlayerPremiumSkin => SkinItem(row.m_RewardType),
            RewardType.Card => CardItem(row),
            RewardType.Weapon => WeaponItem(),
            >= RewardType.WeaponSkin and <= RewardType.WeaponPremiumAttachment => AttachmentItem(row.m_RewardType),
            _ => null,
        };
    }

    /// <summary>
    /// Uses the gate entry itself, so later entries of the same currency type are not tried. An
    /// amount that comes to 0, such as 1 times 0.3 after rounding, yields no item.
    /// </summary>
    private static CurrencyReward? CurrencyItem(ChestItemConfigurationData row, IRewardData gate) =>
        gate is RewardCurrencyData entry && row.Multiplied(entry.GetCurrencyAmuont()) is var amount and not 0
            ? new CurrencyReward { RewardType = row.m_RewardType, m_Currency = entry.m_Currency, m_Amount = amount }
            : null;

    private PlayerCardReward? CardItem(ChestItemConfigurationData row)
    {
        var entries = Reached<RewardCardData>(entry => entry.m_PlayerData.CardsNeededToUnlock != 0);
        if (entries.Count == 0)
        {
            return null;
        }

        // Cards alone are drawn at random among the reached entries; the other kinds follow pool
        // order.
        var chosen = RandomNumber.GetRandomElement(entries);
        return new PlayerCardReward
        {
            RewardType = row.m_RewardType,
            PlayerData = chosen.m_PlayerData,
            NoOfCards = row.Multiplied(chosen.GetCardAmuont()),
        };
    }

    /// <summary>
    /// Takes the first weapon in pool order whose BuyState is false, so the pool's order sets the
    /// order in which weapons drop.
    /// </summary>
    private WeaponUnlockReward? WeaponItem() =>
        Reached<RewardWeaponData>(entry => !entry.m_WeaponData.BuyState) is [var first, ..]
            ? new WeaponUnlockReward { RewardType = RewardType.Weapon, m_WeaponData = first.m_WeaponData }
            : null;

    private PlayerSkinReward? SkinItem(RewardType type)
    {
        // The type is compared because ordinary and premium skins share one entry class.
        var skins = Reached<RewardPlayerSkinData>(entry => entry.RewardType == type && !entry.m_PlayerSkin.Unlocked)
            .ConvertAll(entry => entry.m_PlayerSkin);
        // Prefers the first skin that belongs to a character in PlayerManager's list; it need not
        // be equipped. If none does, the first skin in pool order is used.
        var worn = skins.Find(skin => PlayerManager.Instance.CharacterDatas.Exists(character => character.Skins.Contains(skin)));
        return skins.Count == 0 ? null : new PlayerSkinReward { RewardType = type, Skin = worn ?? skins[0] };
    }

    /// <summary>
    /// IsValidAttachment is true only when a weapon is set, which the non-null assertion on the
    /// weapon relies on.
    /// </summary>
    private WeaponAttachmentReward? AttachmentItem(RewardType type) =>
        Reached<RewardWeaponAttachmentData>(entry => entry.RewardType == type && entry.IsValidAttachment()) is [var first, ..]
            ? new WeaponAttachmentReward
            {
                RewardType = type,
                m_WeaponData = first.m_WeaponData!,
                AttachmentData = first.m_Attachment!,
            }
            : null;

    /// <summary>
    /// Keeps pool order, which the helpers that take the first match depend on. The level test is
    /// strict: an entry with minimum level 5 first passes at level 6.
    /// </summary>
    private List<T> Reached<T>(Func<T, bool> isEligible)
        where T : IRewardData =>
        [.. Pool.OfType<T>().Where(entry => entry.IsMinimumLevelCompleted(_levelNo) && isEligible(entry))];
}
